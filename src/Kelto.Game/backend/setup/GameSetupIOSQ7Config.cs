namespace NimbaGameSetup;

/// <summary>Start-up settings for the Q7 variant of the iOS build.</summary>
public sealed record GameSetupIOSQ7Config : GameSetupRawConfig;

namespace NimbaGameSetup;

/// <summary>Start-up settings for an iOS build.</summary>
public sealed record GameSetupiOSConfig : GameSetupRawConfig;

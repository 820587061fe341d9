namespace NimbaGameSetup;

/// <summary>Start-up settings for an Android build.</summary>
public sealed record GameSetupAndroidConfig : GameSetupRawConfig;

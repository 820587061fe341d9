namespace NimbaGameSetup;

/// <summary>The start-up settings that are used just as a build ships them.</summary>
public abstract record GameSetupSettings
{
    /// <summary>A platform word, an underscore and the app's name.</summary>
    public string? ClientName { get; init; }

    public string? MoneySceneName { get; init; }
    public string? GoodSceneName { get; init; }
    public string? HarmlessSceneName { get; init; }
    public bool AutoSwitchScenes { get; init; } = true;

    /// <summary>The SDK logs in by itself instead of waiting for a native host.</summary>
    public bool ShouldStartIndependently { get; init; }

    public bool ShouldShowSetting { get; init; }

    /// <summary>Takes effect in development builds only.</summary>
    public bool InDebugMode { get; init; }

    public string? ApplicationIdentifier { get; init; }
    public string? FacebookId { get; init; }
    public string? AppsFlyerKey { get; init; }
    public string AppsFlyerIOSAppID { get; init => field = value ?? ""; } = "";
    public bool IOSEventLoggerType { get; init; }
    public bool UmengEventLoggerType { get; init; }
    public string? UmengAppKey { get; init; }
}

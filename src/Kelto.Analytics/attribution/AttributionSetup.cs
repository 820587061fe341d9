namespace MonetizationAppsFlyer;

/// <summary>What the attribution service is started with.</summary>
public sealed record AttributionSetup(
    string DeveloperKey,
    bool Debug,
    string CustomerUserId,
    bool CollectHardwareId,
    string AppId,
    string AndroidId,
    string CallbackObject);

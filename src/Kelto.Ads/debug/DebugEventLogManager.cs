/*
 * Collects debug entries about ads in memory and hands them out as filtered text. The Did methods
 * and the first LogDebugInfo overload end in UpdateLogs, which files an entry under its format in
 * LogList and raises LogUpdateEvents; free-text lines go to DevDebugLogs instead. Both routes do
 * nothing unless the debug preference was set when the singleton was built. Each format's
 * configuration text is held separately and does not depend on that switch.
 */
using System.Text.Json;
using NimbaMonetizationAds;
using NimbaNetwork;

namespace NimbaAdsHelper;

/// <summary>
/// Passes the format that changed and not the entry, so a listener gets the text itself through
/// GetLogs.
/// </summary>
public delegate void DebugEventLogUpdate(AdsFormat adsFormat);

/// <summary>Keeps every adapter report of the run, per format, for the ads console.</summary>
public class DebugEventLogManager : Singleton<DebugEventLogManager>
{
    public const string kAllItemKey = "all";
    private const string EnabledKey = "nimba_unity_ads_debug_log_enable";

    /// <summary>
    /// System.Text.Json skips public fields unless IncludeFields is set, so a model that keeps its
    /// values in fields would print without them.
    /// </summary>
    private static readonly JsonSerializerOptions indented = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>
    /// Read once, at construction. EnableDebugLog changes the stored preference but not this field,
    /// so the running session keeps its state.
    /// </summary>
    private readonly bool isDebugEnabled = Prefs.GetInt(EnabledKey) != 0;
    private readonly List<string> statusList = [];
    private readonly List<string> platformList = [];
    /// <summary>
    /// Free-text entries, which have no platform and are reached in GetLogs through the DEBUG
    /// status alone.
    /// </summary>
    private readonly Dictionary<AdsFormat, List<DebugLogModel>> DevDebugLogs = [];
    private readonly Dictionary<AdsFormat, List<DebugLogModel>> LogList = [];
    private readonly Dictionary<AdsFormat, string> monetizationAdsConfig = [];

    public event DebugEventLogUpdate? LogUpdateEvents;

    /// <summary>Recording starts with the next launch, so that a log is always whole.</summary>
    public static void EnableDebugLog()
    {
        if (!Instance.isDebugEnabled)
            Prefs.SetInt(EnabledKey, 1);
    }

    public bool isDebugLogEnabled() => isDebugEnabled;

    public void DidRequest(AdsFormat adsFormat, AdsPlatform platform, string placementId) =>
        Record(adsFormat, platform, placementId, AdLogStage.DidRequest);

    /// <summary>
    /// An empty error counts as success just as null does: "" gives LoadOK, "no fill" gives
    /// LoadFailed.
    /// </summary>
    public void DidResponse(AdsFormat adsFormat, AdsPlatform platform, string placementId, string? error) =>
        Record(adsFormat, platform, placementId, string.IsNullOrEmpty(error) ? AdLogStage.LoadOK : AdLogStage.LoadFailed, error);

    public void DidShow(AdsFormat adsFormat, AdsPlatform platform, string placementId, string? error) =>
        Record(adsFormat, platform, placementId, string.IsNullOrEmpty(error) ? AdLogStage.PlayOK : AdLogStage.PlayFailed, error);

    public void DidImpression(AdsFormat adsFormat, AdsPlatform platform, string placementId) =>
        Record(adsFormat, platform, placementId, AdLogStage.Impression);

    public void DidClick(AdsFormat adsFormat, AdsPlatform platform, string placementId) =>
        Record(adsFormat, platform, placementId, AdLogStage.Click);

    public void DidClose(AdsFormat adsFormat, AdsPlatform platform, string placementId, bool receivedReward) =>
        Record(adsFormat, platform, placementId, AdLogStage.Close, rewarded: receivedReward);

    public void DidDestroy(AdsFormat adsFormat, AdsPlatform platform, string placementId, string? error) =>
        Record(adsFormat, platform, placementId, AdLogStage.Destroy, error);

    public void LogDebugInfo(AdsFormat adsFormat, string platform, string placementId, AdLogStage status, string? error)
    {
        if (isDebugEnabled)
            UpdateLogs(adsFormat, new DebugLogModel(adsFormat, platform, placementId, status, error));
    }

    public void LogDebugInfo(AdsFormat adsFormat, string debugInfo)
    {
        if (isDebugEnabled)
            UpdateDevDebugLogs(adsFormat, new DebugLogModel(adsFormat, debugInfo));
    }

    /// <summary>
    /// Returns a new list on each call, so a caller may change it without touching the names
    /// gathered here.
    /// </summary>
    public List<string> GetStatusList() => [kAllItemKey, .. statusList];

    public List<string> GetPlatformList() => [kAllItemKey, .. platformList];

    /// <summary>The matching lines in order of recording, each followed by an empty line.</summary>
    public string GetLogs(AdsFormat adsFormat, string status, string platform)
    {
        // DEBUG selects the free-text store and ignores the platform filter. Any other status,
        // "all" included, reads LogList only, where an entry must pass both filters: "LoadOK" with
        // "all" gives the successful loads of every network.
        var entries = status == nameof(AdLogStage.DEBUG)
            ? DevDebugLogs.GetOrCreate(adsFormat)
            : LogList.GetOrCreate(adsFormat)
                .Where(entry => Passes(status, $"{entry.status}") && Passes(platform, entry.platform));
        return string.Concat(entries.Select(entry => entry.log + "\n\n"));

        static bool Passes(string filter, string? value) => filter == kAllItemKey || filter == value;
    }

    /// <summary>Clears the logs of every format; the one given is only announced.</summary>
    public void ClearLogs(AdsFormat adsFormat)
    {
        // The names in statusList and platformList stay, so the filter choices outlive the entries
        // they came from.
        DevDebugLogs.Clear();
        LogList.Clear();
        LogUpdateEvents?.Invoke(adsFormat);
    }

    public string GetMonetizationAdsConfig(AdsFormat adsFormat)
    {
        // Built on first demand and then kept. A later change of configuration shows only after
        // SetAdConfigWithPrettyPrintJson stores a new text for the format.
        if (!monetizationAdsConfig.ContainsKey(adsFormat))
        {
            var model = NimbaMonetizationAdsManager.Instance.GetMonetizationInitializationConfig(adsFormat);
            SetAdConfigWithPrettyPrintJson(adsFormat, JsonSerializer.Serialize(model, indented));
        }
        return monetizationAdsConfig[adsFormat];
    }

    /// <summary>
    /// Both ways of filling the cache pass through here, so the text is masked before it is stored.
    /// </summary>
    public void SetAdConfigWithPrettyPrintJson(AdsFormat adsFormat, string json) =>
        monetizationAdsConfig[adsFormat] = Secrets.Mask(json);

    private void Record(
        AdsFormat adsFormat, AdsPlatform platform, string id, AdLogStage stage, string? error = null, bool rewarded = false)
    {
        if (isDebugEnabled)
            UpdateLogs(adsFormat, new DebugLogModel(adsFormat, platform.ToString(), id, stage, error, rewarded));
    }

    private void UpdateLogs(AdsFormat adsFormat, DebugLogModel log)
    {
        Note(statusList, log.status.ToString());
        Note(platformList, log.platform);
        LogList.GetOrCreate(adsFormat).Add(log);
        LogUpdateEvents?.Invoke(adsFormat);
    }

    /// <summary>
    /// Unlike UpdateLogs, this raises no event; a listener sees the new line the next time it calls
    /// GetLogs.
    /// </summary>
    private void UpdateDevDebugLogs(AdsFormat adsFormat, DebugLogModel log)
    {
        Note(statusList, log.status.ToString());
        DevDebugLogs.GetOrCreate(adsFormat).Add(log);
    }

    /// <summary>
    /// Keeps names unique and in order of first appearance, and skips null and empty ones.
    /// </summary>
    private static void Note(List<string> seen, string? name)
    {
        if (!string.IsNullOrEmpty(name) && !seen.Contains(name))
            seen.Add(name);
    }
}

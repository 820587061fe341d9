/*
 * Keeps a history per format, network and placement id, and derives from it whether the id may be
 * requested. OnBeginRequest moves an id to Requesting, and OnFinishRequest returns it to Idle on
 * success or to CalmDown or Disable on failure; OnPlayFailed puts it on BlackList. State ends a
 * CalmDown once the rest time is over, while Disable and BlackList do not expire with time. Limits
 * on failures come from the SDK settings, and limits on parallel work come from the adapters.
 */
using NimbaAdsHelper;
using NimbaAdsPlatform;

namespace NimbaMonetizationAds;

/// <summary>Which placement ids are in flight, resting or given up on, and how many each network may have at once.</summary>
public class NimbaMonetizationAdsRequestState
{
    /// <summary>
    /// The first three defaults apply where a network has no record or its setting is not above 0;
    /// the last applies where a network has no adapter.
    /// </summary>
    private const int mDefaultFailRetryInterval = 90;
    private const int mDefaultMaxContinousFailTimes = 5;
    private const int mDefaultMaxTotalFailTimes = 15;
    private const int mDefaultMaxConcurrentPlacementNumber = 1;

    private readonly Dictionary<AdsFormat, NimbaMonetizationAdsInitializationSDKModels?> mSDKsConfig = [];
    private readonly Dictionary<AdsFormat, Dictionary<(AdsPlatform, string), NimbaMonetizationAdsRequestItem>> mStates = [];

    /// <summary>The histories of an earlier configuration are kept.</summary>
    public void Config(AdsFormat adsFormat, NimbaMonetizationAdsInitializationSDKModels? sdkConfig) =>
        mSDKsConfig[adsFormat] = sdkConfig;

    /// <summary>
    /// An id without a history is Idle, and asking does not create one.
    /// </summary>
    public PlacementIDState State(AdsFormat adsFormat, AdsPlatform platform, string placementId)
    {
        if (!mStates.GetOrCreate(adsFormat).TryGetValue((platform, placementId), out var item))
            return PlacementIDState.Idle;
        var rest = OrDefault(SettingsOf(item)?.id_failure_retry_interval, mDefaultFailRetryInterval);
        // The rest ends when someone asks, not by a timer. With the default 90, an id that failed
        // at 100 is still resting at 189 and Idle at 190.
        if (item.requestState == PlacementIDState.CalmDown && Time.Real - item.lastFailTime >= rest)
            item.requestState = PlacementIDState.Idle;
        return item.requestState;
    }

    public void OnBeginRequest(AdsFormat adsFormat, AdsPlatform platform, string placementId) =>
        Item(adsFormat, platform, placementId).requestState = PlacementIDState.Requesting;

    public void OnFinishRequest(AdsFormat adsFormat, AdsPlatform platform, string placementId, bool success)
    {
        if (string.IsNullOrEmpty(placementId))
            return;
        var item = Item(adsFormat, platform, placementId);
        if (success)
        {
            // A success clears the run of failures but not the total, which keeps growing for the
            // life of the history.
            item.requestState = PlacementIDState.Idle;
            item.lastFailTime = 0;
            item.continuousFailedTimes = 0;
            return;
        }

        item.continuousFailedTimes++;
        item.totalFailTimes++;
        item.lastFailTime = Time.Real;
        var settings = SettingsOf(item);
        // Either limit is enough. By default five failures in a row disable an id, and so do
        // fifteen in all, such as runs of 4, 4, 4 and 3 with successes between them.
        var failedTooOften =
            item.continuousFailedTimes >= OrDefault(settings?.id_max_continous_failure_count, mDefaultMaxContinousFailTimes)
            || item.totalFailTimes >= OrDefault(settings?.id_max_failure_count, mDefaultMaxTotalFailTimes);
        item.requestState = failedTooOften ? PlacementIDState.Disable : PlacementIDState.CalmDown;
    }

    public void OnPlayFailed(AdsFormat adsFormat, AdsPlatform platform, string placementId) =>
        Item(adsFormat, platform, placementId).requestState = PlacementIDState.BlackList;

    /// <summary>
    /// This counts the stored states, so an id whose rest is over still counts as CalmDown until
    /// State is called for it.
    /// </summary>
    public int GetCountsWithRequestState(AdsFormat adsFormat, PlacementIDState state) =>
        Items(adsFormat).Count(item => item.requestState == state);

    public int GetCountsWithPlatformAndState(AdsFormat adsFormat, AdsPlatform platform, PlacementIDState state) =>
        Items(adsFormat).Count(item => item.platform == platform && item.requestState == state);

    public int getMaxConcurrentPlacementNumber(AdsFormat adsFormat, AdsPlatform platform) =>
        NimbaAdTurkBuilder.Instance.GetAdTurk(platform)?.GetMaxConcurrentNumber(adsFormat)
            ?? mDefaultMaxConcurrentPlacementNumber;

    /// <summary>
    /// Without an adapter there is no limit here, unlike the limit above, which falls back to 1.
    /// </summary>
    public int getMaxRequestConcurrentPlacementNumber(AdsFormat adsFormat, AdsPlatform platform) =>
        NimbaAdTurkBuilder.Instance.GetAdTurk(platform)?.GetMaxRequestConcurrentNumber(adsFormat) ?? int.MaxValue;

    /// <summary>How many more ids the network may hold or request.</summary>
    public int IsMaxConcurrentReached(AdsFormat adsFormat, AdsPlatform platform, int cachedAndRequestingCount) =>
        getMaxConcurrentPlacementNumber(adsFormat, platform) - cachedAndRequestingCount;

    /// <summary>How many more requests the network accepts in parallel.</summary>
    public int IsMaxRequestConcurrentReached(AdsFormat adsFormat, AdsPlatform platform, int requestingCount) =>
        getMaxRequestConcurrentPlacementNumber(adsFormat, platform) - requestingCount;

    /// <summary>
    /// Ids in flight are skipped, because their result is still to come and an Idle mark would let
    /// them be requested twice. Failure counts are kept.
    /// </summary>
    public void ResetState(AdsFormat adsFormat)
    {
        foreach (var item in Items(adsFormat).Where(item => item.requestState != PlacementIDState.Requesting))
            item.requestState = PlacementIDState.Idle;
    }

    private IEnumerable<NimbaMonetizationAdsRequestItem> Items(AdsFormat adsFormat) => mStates.GetOrCreate(adsFormat).Values;

    /// <summary>
    /// Creates the history on first use. It relies on SafeAdd leaving an existing entry alone, or
    /// the failure counts would be lost with each report.
    /// </summary>
    private NimbaMonetizationAdsRequestItem Item(AdsFormat adsFormat, AdsPlatform platform, string placementId)
    {
        var items = mStates.GetOrCreate(adsFormat);
        items.SafeAdd((platform, placementId), new NimbaMonetizationAdsRequestItem(adsFormat, platform, placementId));
        return items[(platform, placementId)];
    }

    private NimbaMonetizationAdsInitializationSDK? SettingsOf(NimbaMonetizationAdsRequestItem item) =>
        mSDKsConfig.SafeGetValue(item.adsFormat)?.GetSDKConfig(item.platform);

    /// <summary>
    /// A null compared with 0 gives false, so null, 0 and negative settings all take the fallback:
    /// 0 gives 90 for the retry interval, and 30 stays 30.
    /// </summary>
    private static int OrDefault(int? configured, int fallback) => configured > 0 ? configured.Value : fallback;
}

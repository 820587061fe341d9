/*
 * Stores loaded ads by format until they are shown and counts down how often each placement id may
 * still be shown. Config sets the placement lists and fills the counts; CacheReadyMonetizationAds
 * adds an ad unless its id is capped, the Take methods remove one, and OnShowMonetizationAds
 * lowers the count. Taking an ad does not touch its cap, so a show needs both calls. Along the way
 * the class tracks mediation requests and fills, where a fill means that the format has something
 * to show.
 */
using NimbaAdsHelper;
using VexEventSystem;
using CacheItem = NimbaMonetizationAds.NimbaMonetizationAdsAdCacheItem;

namespace NimbaMonetizationAds;

/// <summary>The loaded ads of each format, and the shows each placement id has left in the cap period.</summary>
public class NimbaMonetizationAdsCache
{
    /// <summary>
    /// An id with no configured count starts from here, so its first show leaves 998.
    /// </summary>
    private const int UnconfiguredCap = 999;

    /// <summary>
    /// The inner dictionary keeps the order of loading, so the "any" methods return the ad that has
    /// waited longest.
    /// </summary>
    private readonly Dictionary<AdsFormat, OrderedDictionary<string, CacheItem>> mCachedAds = [];
    private readonly Dictionary<(AdsFormat Format, AdsPlacementKey Key, AdsPlatform Platform, string Id), int> caps = [];
    private readonly Dictionary<AdsFormat, List<NimbaMonetizationAdsPlacementModel>> mPlacementModels = [];

    // One period and one refill time serve all formats.
    private int mCapResetInterval = 1800;
    private double mLastResetCapTime;

    /// <summary>
    /// A period below 1 leaves the current one in force. The counts are refilled at once, whatever
    /// was used up before.
    /// </summary>
    public void Config(AdsFormat adsFormat, List<NimbaMonetizationAdsPlacementModel> placementModels, int capRestInterval)
    {
        if (capRestInterval >= 1)
            mCapResetInterval = capRestInterval;
        mPlacementModels[adsFormat] = placementModels;
        mResetCap(adsFormat);
    }

    /// <summary>An id shares its counts across formats and networks: it is capped once all of them are used up.</summary>
    public bool IsCapReached(AdsFormat adsFormat, AdsPlatform platform, string placementId)
    {
        // An empty id cannot be matched to a count, so it is logged and treated as not capped.
        if (string.IsNullOrEmpty(placementId))
        {
            NimbaAdDebug.LogStrategyError(adsFormat,
                $"{adsFormat} about to confirm {platform} cap reached , but the placement id is empty");
            return false;
        }
        // No timer refills the counts; the first check after the period does. With the default
        // 1800 and a refill at 100, a check at 1899 sees the old counts and one at 1900 sees fresh
        // ones.
        if (Time.Real - mLastResetCapTime >= mCapResetInterval)
            mResetCap(adsFormat);
        // Counts of 0 and 2 for the same id leave it open, 0 and 0 cap it, and an id with no count
        // is open.
        var counts = caps.Where(cap => cap.Key.Id == placementId).Select(cap => cap.Value).ToList();
        return counts.Count > 0 && counts.Max() < 1;
    }

    public void CacheReadyMonetizationAds(AdsFormat adsFormat, AdsPlatform aPlatform, string aPlacementId)
    {
        var key = CacheKey(aPlatform, aPlacementId);
        if (string.IsNullOrEmpty(aPlacementId))
        {
            NimbaAdDebug.LogStrategyError(adsFormat, $"about to cache {aPlatform} ad, but the placement id is empty");
            // The suffix keeps this ad apart from lookups by id, which never build such a key for
            // an empty id; the "any" methods still find it.
            key += "_missed_placement";
        }
        // One ad is held per network and id, so a second one is dropped, as is an ad whose id has
        // no shows left.
        if (Ads(adsFormat).ContainsKey(key) || IsCapReached(adsFormat, aPlatform, aPlacementId))
            return;
        // This has to run before the ad is added, as only the step from empty to filled counts as
        // a fill. Two ads loaded into an empty cache give one fill event.
        if (!HasCache(adsFormat))
            mMarkMediationFill(adsFormat);
        Ads(adsFormat).Add(key, new CacheItem(adsFormat, aPlatform, aPlacementId));
    }

    public void OnShowMonetizationAds(AdsFormat adFormat, AdsPlacementKey placementKey, AdsPlatform platform, string placementId)
    {
        // The count is lowered only if all four parts match the configured entry; any other
        // combination gets a count of its own.
        var key = (adFormat, placementKey, platform, placementId);
        caps[key] = caps.GetValueOrDefault(key, UnconfiguredCap) - 1;
    }

    public bool HasCache(AdsFormat adsFormat) => GetCacheCount(adsFormat) > 0;

    public int GetCacheCount(AdsFormat adsFormat) => Ads(adsFormat).Count;

    public bool HasCacheAtPlacementId(AdsFormat adsFormat, AdsPlatform platform, string placementId) =>
        Ads(adsFormat).ContainsKey(CacheKey(platform, placementId));

    /// <summary>
    /// The ad must belong to an id in the current configuration. A cached ad whose id is no longer
    /// listed does not count.
    /// </summary>
    public bool HasCacheAtPlacementKey(AdsFormat adsFormat, AdsPlacementKey placementKey) =>
        mPlacementModels.GetOrCreate(adsFormat)
            .Where(placement => placement.placementKey == placementKey)
            .SelectMany(placement => placement.placementIdModels)
            .Any(id => HasCacheAtPlacementId(adsFormat, id.platform, id.placementId));

    public int GetCachedCountInPlatform(AdsFormat adsFormat, AdsPlatform platform) =>
        Ads(adsFormat).Values.Count(item => item.platform == platform);

    public CacheItem? GetMonetizationAds(AdsFormat adsFormat, AdsPlatform platform, string placementId) =>
        Ads(adsFormat).SafeGetValue(CacheKey(platform, placementId));

    public CacheItem? GetAnyMonetizationAds(AdsFormat adsFormat) => Ads(adsFormat).Values.FirstOrDefault();

    public CacheItem? TakeMonetizationAds(AdsFormat adsFormat, AdsPlatform platform, string placementId) =>
        Take(adsFormat, CacheKey(platform, placementId));

    public CacheItem? TakeAnyMonetizationAds(AdsFormat adsFormat) =>
        HasCache(adsFormat) ? Take(adsFormat, Ads(adsFormat).Keys.First()) : null;

    public void ClearCache(AdsFormat adsFormat) => Ads(adsFormat).Clear();

    public void ClearCap() => caps.Clear();

    /// <summary>
    /// With CheckFill, a request that the cache can already answer is marked as filled at once.
    /// Taking one of two cached ads tracks a request and a fill; taking the last one tracks just
    /// the request.
    /// </summary>
    public void mMarkMediationRequest(AdsFormat adsFormat, bool CheckFill)
    {
        Track(VexEventAdSDKInternalEventEnum.mediation_request, adsFormat);
        if (CheckFill && HasCache(adsFormat))
            mMarkMediationFill(adsFormat);
    }

    private static void mMarkMediationFill(AdsFormat adsFormat) => Track(VexEventAdSDKInternalEventEnum.mediation_fill, adsFormat);

    private static void Track(VexEventAdSDKInternalEventEnum adEvent, AdsFormat adsFormat) =>
        VexEventTracker.Instance.OnlyMonetizationAdsInternalCall_TrackAdSDKMediationEvent(
            adEvent, MonetizationAdsEnumToVexEventHelper.ConvertAdFormat(adsFormat));

    /// <summary>
    /// The result is null when the key is not cached, and then nothing is tracked.
    /// </summary>
    private CacheItem? Take(AdsFormat adsFormat, string key)
    {
        if (Ads(adsFormat).Remove(key, out var item))
            mMarkMediationRequest(adsFormat, CheckFill: true);
        return item;
    }

    private void mResetCap(AdsFormat adsFormat)
    {
        // Each refill, including the one in Config, starts a new period.
        mLastResetCapTime = Time.Real;
        foreach (var placement in mPlacementModels.GetOrCreate(adsFormat))
        {
            foreach (var id in placement.placementIdModels)
                caps[(adsFormat, placement.placementKey, id.platform, id.placementId)] = id.cap;
        }
    }

    private OrderedDictionary<string, CacheItem> Ads(AdsFormat adsFormat) => mCachedAds.GetOrCreate(adsFormat);

    private static string CacheKey(AdsPlatform platform, string placementId) => $"{platform}_{placementId}";
}

/*
 * Remembers, per format, the cached ad that is on show, from the start of a show until a failed
 * start, a close or a destroy removes it.
 */
using NimbaAdsHelper;

namespace NimbaMonetizationAds;

/// <summary>The ad of each format that is being shown.</summary>
public class NimbaMonetizationAdsShowState
{
    private readonly Dictionary<AdsFormat, NimbaMonetizationAdsAdCacheItem?> _isShowingAdsItem = [];

    public NimbaMonetizationAdsAdCacheItem? GetIsShowingMonetizationAds(AdsFormat adsFormat) =>
        _isShowingAdsItem.SafeGetValue(adsFormat);

    /// <summary>
    /// Storing null reads back the same as having no entry, so it also clears the format.
    /// </summary>
    public void BeginToShowMonetizationAds(AdsFormat adsFormat, NimbaMonetizationAdsAdCacheItem? itemToPlay) =>
        _isShowingAdsItem[adsFormat] = itemToPlay;

    public void MonetizationAdsWillStart(AdsFormat adsFormat, string? error)
    {
        // A null or empty error means the ad did start, so its entry stays.
        if (!string.IsNullOrEmpty(error))
            _isShowingAdsItem.Remove(adsFormat);
    }

    public void MonetizationAdsClose(AdsFormat adsFormat) => _isShowingAdsItem.Remove(adsFormat);

    public void MonetizationAdsDestroy(AdsFormat adsFormat) => _isShowingAdsItem.Remove(adsFormat);
}

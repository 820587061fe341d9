/*
 * Decides which requestable placement ids are asked for in the next pass. For formats other than
 * banner, ids are grouped by platform and each group is cut to the room that platform has left,
 * keeping the incoming order. A banner is requested only while none is recorded in the show state.
 */
using IdModel = NimbaMonetizationAds.NimbaMonetizationAdsPlacementIdModel;

namespace NimbaMonetizationAds;

/// <summary>Keeps every network as full as it allows. Banners show as soon as they load, so only one is asked for.</summary>
public class NimbaMonetizationAdsRequestStrategyByConfigOrder : NimbaMonetizationAdsRequestAbstractStrategy
{
    protected override IEnumerable<IdModel> Choose(AdsFormat adsFormat, IEnumerable<IdModel> requestable)
    {
        if (adsFormat != AdsFormat.banner)
            return CatchConcurrentIdFromEveryPlatform(adsFormat, requestable);
        var isShowing = _showState.GetIsShowingMonetizationAds(adsFormat) != null;
        return isShowing ? [] : CatchTheSingleTopPlacement(adsFormat, requestable);
    }

    private IEnumerable<IdModel> CatchConcurrentIdFromEveryPlatform(AdsFormat adsFormat, IEnumerable<IdModel> requestable) =>
        requestable.GroupBy(id => id.platform).SelectMany(network => network.Take(Room(adsFormat, network.Key)));

    private int Room(AdsFormat adsFormat, AdsPlatform platform)
    {
        var cached = _mMonetizationCache.GetCachedCountInPlatform(adsFormat, platform);
        var requesting = mRequestState.GetCountsWithPlatformAndState(adsFormat, platform, PlacementIDState.Requesting);
        // Both calls return a number despite their names, and the smaller one limits the platform.
        // Take yields nothing for zero or a negative count, so a full platform simply drops out.
        return Math.Min(
            mRequestState.IsMaxRequestConcurrentReached(adsFormat, platform, requesting),
            mRequestState.IsMaxConcurrentReached(adsFormat, platform, cached + requesting));
    }
}

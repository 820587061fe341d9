using IdModel = NimbaMonetizationAds.NimbaMonetizationAdsPlacementIdModel;

namespace NimbaMonetizationAds;

/// <summary>Holds one ad of a format at a time: the best that can be had.</summary>
public class NimbaMonetizationAdsRequestSingleTop : NimbaMonetizationAdsRequestAbstractStrategy
{
    protected override IEnumerable<IdModel> Choose(AdsFormat adsFormat, IEnumerable<IdModel> requestable) =>
        CatchTheSingleTopPlacement(adsFormat, requestable);
}

/*
 * Runs the ad life cycle of each format, from request through cache to show and close.
 * OnInitializationConfig has to come first, because requests and shows do nothing for a format
 * without a stored model. RequestMonetizationAds takes ids from the strategy and hands them to the
 * platform adapters, and the On methods record what happened to them. RequestState,
 * MonetizationCache and ShowState are shared with the strategy, so they are updated before the
 * next pass starts and its choice rests on current data.
 */
using NimbaAdsHelper;
using NimbaAdsPlatform;

namespace NimbaMonetizationAds;

/// <summary>
/// Requests, caches and shows ads for the manager. There is no timer: every failure and every close starts the next request pass.
/// </summary>
public class NimbaMonetizationAdsWorkDispatcher(NimbaMonetizationAdsRequestAbstractStrategy mRequestStrategy)
{
    private readonly Dictionary<AdsFormat, NimbaMonetizationAdsInitializationModel?> _mMonetizationAdsConfig = [];
    /// <summary>
    /// A format with no entry counts as not yet requested, because the lookup defaults to true.
    /// </summary>
    private readonly Dictionary<AdsFormat, bool> mISFirstRequest = [];

    public NimbaMonetizationAdsCache MonetizationCache { get; } = new();
    public NimbaMonetizationAdsRequestState RequestState { get; } = new();
    public NimbaMonetizationAdsShowState ShowState { get; } = new();

    private static NimbaAdTurkBuilder Turks => NimbaAdTurkBuilder.Instance;

    public void OnInitializationConfig(
        AdsFormat adsFormat, NimbaMonetizationAdsInitializationModel? model, INimbaMonetizationAdsManager monetizationAdsDelegate)
    {
        // Stored before the check, so a null model replaces an earlier one and switches the format
        // off.
        _mMonetizationAdsConfig[adsFormat] = model;
        if (!mVerifyConfig(adsFormat))
            return;
        MonetizationCache.Config(adsFormat, model!.placementModels ?? [], model.management_config?.cap_reset_interval ?? 0);
        RequestState.Config(adsFormat, model.SDKs);
        // The strategy receives the same objects that this class goes on changing, not a snapshot
        // made for it here, so later passes see new requests, cached ads and shows.
        mRequestStrategy.ConfigComponents(_mMonetizationAdsConfig, RequestState, MonetizationCache, ShowState);
        Turks.PrepareTurks(adsFormat, model, monetizationAdsDelegate);
    }

    public NimbaMonetizationAdsInitializationModel? GetMonetizationInitializationConfig(AdsFormat adsFormat) =>
        _mMonetizationAdsConfig.SafeGetValue(adsFormat);

    public NimbaMonetizationAdsAdCacheItem? GetIsShowingMonetizationAds(AdsFormat adsFormat) =>
        ShowState.GetIsShowingMonetizationAds(adsFormat);

    public void RequestMonetizationAds(AdsFormat adsFormat)
    {
        if (mISFirstRequest.SafeGetValue(adsFormat, true))
        {
            // This happens before the config check, so the first call uses up the flag even when
            // the format has no config.
            mISFirstRequest[adsFormat] = false;
            MonetizationCache.mMarkMediationRequest(adsFormat, CheckFill: false);
        }
        if (!mVerifyConfig(adsFormat))
            return;
        foreach (var id in mRequestStrategy.OrderedRequestCandidates(adsFormat, AdsPlacementKey.global))
            Turks.GetAdTurk(id.platform)?.LoadMonetizationAds(adsFormat, id.placementId);
    }

    public NimbaMonetizationAdsAdCacheItem? GetTopPriorityReadyMonetizationAds(AdsFormat adsFormat, AdsPlacementKey placementKey)
    {
        if (!mVerifyConfig(adsFormat))
            return null;
        if (GetMonetizationInitializationConfig(adsFormat)?.GetPlacementModel(placementKey) is not { } placement)
            return null;
        // The order of placementIdModels is the priority. With ids A, B and C of which only B and
        // C are cached, B is returned; with none of them cached, any cached ad of the format will
        // do. The ad is only looked up here, not taken out.
        return placement.placementIdModels
            .Select(id => MonetizationCache.GetMonetizationAds(adsFormat, id.platform, id.placementId))
            .FirstOrDefault(item => item != null) ?? MonetizationCache.GetAnyMonetizationAds(adsFormat);
    }

    /// <summary>The adapter that got the show. Cached ads that their network can no longer show are dropped on the way.</summary>
    public NimbaAdTurk? ShowMonetizationAds(AdsFormat adsFormat, AdsPlacementKey placementKey)
    {
        // Each pass takes another ad out of the cache, so one that was refused is not tried again.
        // The loop ends with a show, or when no ad is left.
        while (mVerifyConfig(adsFormat))
        {
            var item = mTakeCachedItemOutWithRespectingConfigOrder(adsFormat, placementKey);
            // Recorded before the adapter is called, so a callback raised during the show already
            // finds the ad. When the cache runs out this stores null, which clears an ad refused
            // in the previous pass.
            ShowState.BeginToShowMonetizationAds(adsFormat, item);
            if (item == null || Turks.GetAdTurk(item.platform) is not { } turk)
                break;
            if (!turk.CanShowMonetizationAds(adsFormat, item.placementId))
            {
                turk.DropMonetizationAds(adsFormat, item.placementId);
                continue;
            }
            MonetizationCache.OnShowMonetizationAds(adsFormat, placementKey, item.platform, item.placementId);
            turk.ShowMonetizationAds(adsFormat, item.placementId);
            return turk;
        }
        return null;
    }

    public void DestroyMonetizationAds(AdsFormat adsFormat, string message)
    {
        // Only the adapter is told here; the show entry is removed in OnMoetizationAdsDestroy.
        if (mVerifyConfig(adsFormat) && GetIsShowingMonetizationAds(adsFormat) is { } item)
            Turks.GetAdTurk(item.platform)?.DestroyMonetizationAds(adsFormat, item.placementId, message);
    }

    public void OnRequestBegin(AdsFormat adsFormat, AdsPlatform platform, string placementId)
    {
        if (mVerifyConfig(adsFormat))
            RequestState.OnBeginRequest(adsFormat, platform, placementId);
    }

    public void OnRequestFinished(
        AdsFormat adsFormat, AdsPlacementKey placementKey, AdsPlatform platform, string placementId, bool success)
    {
        if (!mVerifyConfig(adsFormat))
            return;
        // The result is recorded before any new pass, because the strategy counts the ids still in
        // the Requesting state when it works out the room left.
        RequestState.OnFinishRequest(adsFormat, platform, placementId, success);
        if (!success)
        {
            RequestMonetizationAds(adsFormat);
            return;
        }

        MonetizationCache.CacheReadyMonetizationAds(adsFormat, platform, placementId);
        // A success leads to another pass only if this id has now reached its cap.
        if (!string.IsNullOrEmpty(placementId) && MonetizationCache.IsCapReached(adsFormat, platform, placementId))
            RequestMonetizationAds(adsFormat);
        if (adsFormat != AdsFormat.banner)
            return;
        // The old banner has to go first: the destroy looks up the ad on show, and
        // ShowMonetizationAds overwrites that entry with the new one.
        DestroyMonetizationAds(adsFormat, "before show");
        ShowMonetizationAds(adsFormat, placementKey);
    }

    public void OnMonetizationAdsWillStart(AdsFormat adsFormat, AdsPlatform platform, string placementId, string? error)
    {
        if (!mVerifyConfig(adsFormat))
            return;
        ShowState.MonetizationAdsWillStart(adsFormat, error);
        if (string.IsNullOrEmpty(error))
            return;
        // The failed id is marked before the new pass, so that its changed state is known when
        // candidates are picked.
        RequestState.OnPlayFailed(adsFormat, platform, placementId);
        RequestMonetizationAds(adsFormat);
    }

    public void OnMonetizationAdsClose(AdsFormat adsFormat)
    {
        if (!mVerifyConfig(adsFormat))
            return;
        // Cleared before the request, since the config-order strategy picks no banner while one is
        // still recorded as showing.
        ShowState.MonetizationAdsClose(adsFormat);
        RequestMonetizationAds(adsFormat);
    }

    public void OnMoetizationAdsDestroy(AdsFormat adsFormat)
    {
        ShowState.MonetizationAdsDestroy(adsFormat);
        RequestMonetizationAds(adsFormat);
    }

    private NimbaMonetizationAdsAdCacheItem? mTakeCachedItemOutWithRespectingConfigOrder(
        AdsFormat adsFormat, AdsPlacementKey placementKey)
    {
        if (GetTopPriorityReadyMonetizationAds(adsFormat, placementKey) is not { } best)
            return null;
        return MonetizationCache.TakeMonetizationAds(adsFormat, best.platform, best.placementId)
            ?? MonetizationCache.TakeAnyMonetizationAds(adsFormat);
    }

    private bool mVerifyConfig(AdsFormat adsFormat)
    {
        // A format configured with a null model is treated like one that was never configured.
        if (GetMonetizationInitializationConfig(adsFormat) != null)
            return true;
        NimbaAdDebug.LogStrategyError(adsFormat, $"No {adsFormat} Config");
        return false;
    }
}

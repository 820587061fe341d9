/*
 * Turns a format's configured id list into the ids to request now. OrderedRequestCandidates drops
 * repeated ids, keeps those that pass CanRequest and lets the subclass pick through Choose, then
 * tracks the choice and returns it. The request states, the cache and the configuration are
 * objects handed in by ConfigComponents, which must run first. The class reads them but does not
 * mark the chosen ids as requested.
 */
using NimbaAdsHelper;
using NimbaAdsPlatform;
using VexEventSystem;
using IdModel = NimbaMonetizationAds.NimbaMonetizationAdsPlacementIdModel;

namespace NimbaMonetizationAds;

/// <summary>Decides which placement ids a request pass asks for.</summary>
public abstract class NimbaMonetizationAdsRequestAbstractStrategy
{
    private const int ScannedIdLength = 5;

    /// <summary>
    /// Empty instances serve until ConfigComponents replaces them. With no configuration, there are
    /// no candidates and orders are 0.
    /// </summary>
    protected NimbaMonetizationAdsRequestState mRequestState = new();
    protected NimbaMonetizationAdsCache _mMonetizationCache = new();
    protected NimbaMonetizationAdsShowState _showState = new();
    private Dictionary<AdsFormat, NimbaMonetizationAdsInitializationModel?> _mMonetizationAdsConfig = [];

    public void ConfigComponents(
        Dictionary<AdsFormat, NimbaMonetizationAdsInitializationModel?> monetizationAdsConfig,
        NimbaMonetizationAdsRequestState requestState, NimbaMonetizationAdsCache cacheState,
        NimbaMonetizationAdsShowState showState)
    {
        _mMonetizationAdsConfig = monetizationAdsConfig;
        mRequestState = requestState;
        _mMonetizationCache = cacheState;
        _showState = showState;
    }

    public List<IdModel> OrderedRequestCandidates(AdsFormat adsFormat, AdsPlacementKey placementKey)
    {
        // A missing format, key or list ends the pass before anything is tracked. A pass that has
        // ids but chooses none is still tracked, with an empty scan.
        if (PlacementOf(adsFormat, placementKey) is not { placementIdModels: { Count: > 0 } ids })
            return [];

        // An id is marked only once its network reports the request, so one listed twice would be chosen twice.
        var requestable = ids.DistinctBy(id => (id.platform, id.placementId))
            .Where(id => CanRequest(adsFormat, placementKey, id));
        // The filter is lazy, so CanRequest runs only for as many ids as Choose draws. ToList
        // fixes the result, or building the scan and reading the return value would repeat the
        // checks.
        var chosen = Choose(adsFormat, requestable).ToList();
        var scan = string.Concat(chosen.Select(id => $"[{id.platform}-~{Tail(id.placementId)}],"));
        VexEventTracker.Instance.OnlyMonetizationAdsInternalCall_TrackScan(
            MonetizationAdsEnumToVexEventHelper.ConvertAdFormat(adsFormat), scan);
        return chosen;

        // The id 12345678 gives 45678; an id of five characters or fewer is kept whole.
        static string Tail(string id) => id[Math.Max(0, id.Length - ScannedIdLength)..];
    }

    /// <summary>
    /// All five conditions must hold, and the adapter is asked last, once the local checks have
    /// passed. A network without an adapter is never requested. The checks can change state: State
    /// may end a rest, and IsCapReached may refill the counts.
    /// </summary>
    public bool CanRequest(AdsFormat adsFormat, AdsPlacementKey placementKey, IdModel idModel) =>
        mRequestState.State(adsFormat, idModel.platform, idModel.placementId) == PlacementIDState.Idle
        && !_mMonetizationCache.HasCacheAtPlacementId(adsFormat, idModel.platform, idModel.placementId)
        && !_mMonetizationCache.IsCapReached(adsFormat, idModel.platform, idModel.placementId)
        && NimbaAdTurkBuilder.Instance.GetAdTurk(idModel.platform) is { } turk
        && turk.CanExplicitLoadMonetizationAds(adsFormat, idModel.placementId);

    /// <summary>The id's position in the configuration, from 1; 0 when it is not there.</summary>
    public int GetPlacementIdOrder(AdsFormat adsFormat, AdsPlacementKey placementKey, string placementId) =>
        PlacementOf(adsFormat, placementKey)?.GetPlacementIdModelByPlacementId(placementId)?.placementOrder ?? 0;

    /// <summary>Picks from the ids that may be requested now, which come in configuration order.</summary>
    protected abstract IEnumerable<IdModel> Choose(AdsFormat adsFormat, IEnumerable<IdModel> requestable);

    /// <summary>
    /// Gives the first requestable id, but nothing while an ad of the format is in flight or
    /// cached, so no second request starts beside the first.
    /// </summary>
    protected IEnumerable<IdModel> CatchTheSingleTopPlacement(AdsFormat adsFormat, IEnumerable<IdModel> requestable)
    {
        var isRequesting = mRequestState.GetCountsWithRequestState(adsFormat, PlacementIDState.Requesting) > 0;
        return isRequesting || _mMonetizationCache.HasCache(adsFormat) ? [] : requestable.Take(1);
    }

    private NimbaMonetizationAdsPlacementModel? PlacementOf(AdsFormat adsFormat, AdsPlacementKey placementKey) =>
        _mMonetizationAdsConfig.SafeGetValue(adsFormat)?.GetPlacementModel(placementKey);
}

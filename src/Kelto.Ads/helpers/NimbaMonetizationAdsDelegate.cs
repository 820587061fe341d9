/*
 * Connects one ad format to the shared manager. The constructor subscribes to five manager events
 * that cover every format, and each subscription drops reports of other formats before calling the
 * matching delegate. Subclasses choose the format and fill the delegates, which may happen at any
 * time because they are read when an event arrives.
 */
namespace NimbaMonetizationAds;

/// <summary>The base of the format helpers: passes the manager's events of one format on to that format's handlers.</summary>
public abstract class NimbaMonetizationAdsDelegate<T> : Singleton<T> where T : class, new()
{
    private readonly AdsFormat format;

    protected NimbaMonetizationAdsStatusDidUpdateHandler? _statusUpdateDelegate;
    protected NimbaMonetizationAdsWillPlayHandler? _willPlayDelegate;
    protected NimbaMonetizationAdsDidImpressionHandler? _didImpressionDelegate;
    protected NimbaMonetizationAdsDidClickHandler? _didClickDelegate;
    protected NimbaMonetizationAdsDidFinishHandler? _didFinishDelegate;

    /// <summary>
    /// Nothing here unsubscribes, so each instance stays attached to the manager; a second one of
    /// the same type would relay events as well.
    /// </summary>
    protected NimbaMonetizationAdsDelegate(AdsFormat format)
    {
        this.format = format;
        Manager.MonetizationAdsDidUpdateStatus += (reported, key, status) =>
        {
            // Every status other than Ready reaches observers as false, so they can't tell the
            // reasons apart.
            if (reported == format)
                _statusUpdateDelegate?.Invoke(key.ToString(), status == NimbaMonetizationAdsStatus.Ready);
        };
        Manager.MonetizationAdsWillStartPlaying += (reported, platform, key, id, error) =>
        {
            if (reported == format)
                _willPlayDelegate?.Invoke(platform, key.ToString(), id, error);
        };
        Manager.MonetizationAdsDidImpression += (reported, platform, key, id) =>
        {
            if (reported == format)
                _didImpressionDelegate?.Invoke(platform, key.ToString(), id);
        };
        Manager.MonetizationAdsDidClick += (reported, platform, key, id) =>
        {
            if (reported == format)
                _didClickDelegate?.Invoke(platform, key.ToString(), id);
        };
        Manager.MonetizationAdsDidFinished += (reported, platform, key, id, rewarded) =>
        {
            if (reported == format)
                _didFinishDelegate?.Invoke(platform, key.ToString(), id, rewarded);
        };
    }

    protected static NimbaMonetizationAdsManager Manager => NimbaMonetizationAdsManager.Instance;

    public void StartWithConfigure(NimbaMonetizationAdsInitializationModel? model)
    {
        // Configuration has to come before the request, which would otherwise start without the
        // given model.
        Manager.ConfigMonetizationAds(format, model);
        Manager.StartRequest(format);
    }

    public NimbaMonetizationAdsAdCacheItem? GetTopPriorityReadyAds(AdsPlacementKey placementKey) =>
        Manager.GetTopPriorityReadyAds(format, placementKey);
}

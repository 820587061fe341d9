/*
 * Tracks the settings, ids and waiting loads of one network by format, and decides whether a call
 * may reach the format's operation. InitMonetizationAds has to come first for a format; until then
 * its load and show calls do nothing and the matching tests answer false. An adapter calls
 * OnPlatformInitialized once its SDK is up, which replays the loads that waited. The started flag
 * is shared by all formats, so one successful start opens them all.
 */
using NimbaAdsHelper;
using NimbaMonetizationAds;

namespace NimbaAdsPlatform;

/// <summary>
/// The base of every network's adapter: the door the mediation core calls, which holds loads back until the network has started
/// and routes each call to the operation of its format.
/// </summary>
public abstract partial class NimbaAdTurk
{
    /// <summary>
    /// Replaced at each configuration: an adapter that reads it at load time gets the newest
    /// settings, while a value copied in an Init operation stays as first given.
    /// </summary>
    protected readonly Dictionary<AdsFormat, NimbaMonetizationAdsInitializationSDK> _monetizationAdsInitializationSdks = [];
    protected readonly Dictionary<AdsFormat, List<string>> _allPlacementIds = [];
    private readonly HashSet<AdsFormat> _hasConfigPlatform = [];
    /// <summary>
    /// Ordered, so the replay takes formats in the order of their configuration and the ids of each
    /// in the order of their loads.
    /// </summary>
    private readonly OrderedDictionary<AdsFormat, List<string>> _adNeedLoadBeforeInit = [];
    private bool _isPlatformInitialized;

    public INimbaMonetizationAdsManager? MonetizationAdsDelegate { get; set; }

    public abstract AdsPlatform Platform { get; }

    /// <summary>The formats of which the network accepts only so many requests in parallel.</summary>
    protected virtual Dictionary<AdsFormat, int> MaxRequestConcurrentNumber => [];

    /// <summary>Configuring a format again replaces its settings and adds ids, and nothing else.</summary>
    public void InitMonetizationAds(
        AdsFormat adsFormat, NimbaMonetizationAdsInitializationSDK? monetizationAdsConfig, List<string>? placementIds)
    {
        // An empty id list still configures the format; only a null argument leaves everything as
        // it was.
        if (monetizationAdsConfig == null || placementIds == null)
            return;
        _monetizationAdsInitializationSdks[adsFormat] = monetizationAdsConfig;
        _allPlacementIds.GetOrCreate(adsFormat).AddRange(placementIds);
        // The load paths index this queue directly and would throw on a missing key, so it must
        // exist before the format counts as configured.
        _adNeedLoadBeforeInit.GetOrCreate(adsFormat);
        // Add answers false for a known format, which keeps an Init operation from attaching its
        // SDK handlers twice.
        if (!_hasConfigPlatform.Add(adsFormat))
            return;

        if (adsFormat == AdsFormat.video)
            InitVideo(monetizationAdsConfig, placementIds);
        else if (adsFormat == AdsFormat.interstitials)
            InitInterstitial(monetizationAdsConfig, placementIds);
        else if (adsFormat == AdsFormat.banner)
            InitBanner(monetizationAdsConfig, placementIds);
    }

    public bool HasConfigPlatform(AdsFormat adsFormat) => _hasConfigPlatform.Contains(adsFormat);

    public bool HasConfigInPlacementIdList(AdsFormat adsFormat, string placementId) =>
        _allPlacementIds.GetOrCreate(adsFormat).Contains(placementId);

    public bool CanExplicitLoadMonetizationAds(AdsFormat adsFormat, string placementId)
    {
        if (!HasConfigPlatform(adsFormat) || string.IsNullOrEmpty(placementId))
            return false;
        // Before the start an id has to fit the queue and also be accepted by the adapter;
        // afterwards the adapter alone decides.
        if (!_isPlatformInitialized && !HasRoomFor(placementId, _adNeedLoadBeforeInit[adsFormat], adsFormat))
            return false;
        return adsFormat switch
        {
            AdsFormat.video => CanExplicitLoadVideo(placementId),
            AdsFormat.interstitials => CanExplicitLoadInterstitial(placementId),
            AdsFormat.banner => CanExplicitLoadBanner(placementId),
            _ => false,
        };
    }

    public void LoadMonetizationAds(AdsFormat adsFormat, string placementId)
    {
        if (string.IsNullOrEmpty(placementId))
        {
            NimbaAdDebug.LogWarning(adsFormat, Platform, "can not load, cuz the placement id is null");
            return;
        }
        if (!HasConfigPlatform(adsFormat))
            return;

        // The queue takes the id as it comes. Room and duplicates are judged in
        // CanExplicitLoadMonetizationAds, so a caller asks that first.
        if (!_isPlatformInitialized)
            _adNeedLoadBeforeInit[adsFormat].Add(placementId);
        else if (adsFormat == AdsFormat.video)
            LoadVideo(placementId);
        else if (adsFormat == AdsFormat.interstitials)
            LoadInterstitial(placementId);
        else if (adsFormat == AdsFormat.banner)
            LoadBanner(placementId);
    }

    /// <summary>
    /// The switch is the last operand of the &amp;&amp; chain, so the adapter's test, which may
    /// query the SDK, is not run before the start.
    /// </summary>
    public bool CanShowMonetizationAds(AdsFormat adsFormat, string placementId) =>
        HasConfigPlatform(adsFormat) && !string.IsNullOrEmpty(placementId) && _isPlatformInitialized && adsFormat switch
        {
            AdsFormat.video => CanPlayVideo(placementId),
            AdsFormat.interstitials => CanShowInterstitial(placementId),
            AdsFormat.banner => CanShowBanner(placementId),
            _ => false,
        };

    public void ShowMonetizationAds(AdsFormat adsFormat, string placementId)
    {
        if (!HasConfigPlatform(adsFormat))
            return;
        if (adsFormat == AdsFormat.video)
            PlayVideo(placementId);
        else if (adsFormat == AdsFormat.interstitials)
            ShowInterstitial(placementId);
        else if (adsFormat == AdsFormat.banner)
            ShowBanner(placementId);
    }

    /// <summary>The mediation has dropped the cached ad of that id, which the network could no longer show.</summary>
    public void DropMonetizationAds(AdsFormat adsFormat, string placementId)
    {
        if (adsFormat == AdsFormat.video && HasConfigPlatform(adsFormat))
            DropVideo(placementId);
    }

    public void DestroyMonetizationAds(AdsFormat adsFormat, string placementId, string message)
    {
        if (adsFormat == AdsFormat.banner && HasConfigPlatform(adsFormat))
            DestroyBanner(placementId, message);
    }

    /// <summary>How many of the network's ids may be cached or in flight at once.</summary>
    public int GetMaxConcurrentNumber(AdsFormat adsFormat)
    {
        // AdMob has one rewarded-video object, which holds one ad.
        if (adsFormat == AdsFormat.video && Platform == AdsPlatform.admob)
            return 1;
        // Missing settings count as 0, and anything below 1 is raised to 1, so a format can have
        // at least one ad; a setting of 3 stays 3.
        return Math.Max(1, _monetizationAdsInitializationSdks.SafeGetValue(adsFormat)?.max_concurrent_placement_number ?? 0);
    }

    /// <summary>
    /// A format that the adapter does not list gets int.MaxValue, in effect no limit.
    /// </summary>
    public int GetMaxRequestConcurrentNumber(AdsFormat adsFormat) =>
        MaxRequestConcurrentNumber.SafeGetValue(adsFormat, int.MaxValue);

    public void OnPlatformInitialized(bool success)
    {
        // A failed start changes nothing, so the loads keep waiting for a later success; a second
        // success is ignored.
        if (_isPlatformInitialized || !success)
            return;
        // Set before the replay, because LoadMonetizationAds would otherwise add each id back to
        // the very list being enumerated.
        _isPlatformInitialized = true;
        foreach (var (adsFormat, ids) in _adNeedLoadBeforeInit)
        {
            foreach (var id in ids)
                LoadMonetizationAds(adsFormat, id);
        }
        _adNeedLoadBeforeInit.Clear();
    }

    /// <summary>
    /// With a limit of 2 and one id waiting, a different id fits and makes two; a repeat of the
    /// first or a third id is refused.
    /// </summary>
    protected bool HasRoomFor(string placementId, List<string> startQueue, AdsFormat adsFormat) =>
        !startQueue.Contains(placementId) && startQueue.Count < GetMaxConcurrentNumber(adsFormat);
}

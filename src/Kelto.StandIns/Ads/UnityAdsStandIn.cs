/*
 * Plays Unity Ads, where the game starts the network once and placements then load by themselves.
 * Initialize looks up the placements of the game id and refills both; each show that finishes
 * refills its placement again. GetPlacementContent hands out content whose callback leads to Show,
 * and from there to the shared Present. Banners go a separate way: they use neither the loaded ids
 * nor Raise, and their callbacks are run by AdStage directly.
 */
using NimbaAdsPlatform;

namespace Kelto.StandIns.Ads;

/// <summary>Stands in for Unity Ads, which loads its placements unasked. A failed show starts first, then fails.</summary>
public sealed class UnityAdsStandIn() : StandInAdNetwork(AdsPlatform.unity), IUnityAdsSdk
{
    // The network is never told the ids: these must match the shipped configurations.
    private static readonly Dictionary<string, (string Video, string Interstitial)> placementsByGame = new()
    {
        ["demo-un"] = ("rv-un", "it-un"),
    };

    private readonly BannerSlot banner = new();
    /// <summary>
    /// Null until Initialize has matched a game id. Show compares against it to decide whether an
    /// ad is rewarded.
    /// </summary>
    private string? videoId;
    private Action? onBannerHide;

    public event Action<PlacementContent>? onPlacementContentReady;
    public event Action<PlacementContent>? onPlacementContentStateChange;

    public bool isSupported { get; set; } = true;
    public bool isInitialized { get; private set; }
    public bool IsBannerLoaded { get; private set; }
    public double StartSeconds { get; set; } = 0.1;

    /// <summary>Off, a ready placement holds content that is no ad.</summary>
    public bool HoldsShowableContent { get; set; } = true;

    public void SetMetaData(string category, string key, string value) => Record($"{category} {key} {value}");

    public void Initialize(string gameId, bool testMode)
    {
        Record($"{gameId} {testMode}");
        AdStage.Instance.After(StartSeconds, () =>
        {
            // Set before the lookup, so an unknown game id still counts as initialized but gets no
            // placements and no content events.
            isInitialized = true;
            if (!placementsByGame.TryGetValue(gameId, out var placements))
                return;
            videoId = placements.Video;
            Refill(placements.Video);
            Refill(placements.Interstitial);
        });
    }

    public bool IsReady(string placementId) => IsLoaded(placementId);

    public PlacementContent GetPlacementContent(string placementId)
    {
        // The state is worked out once per call. Content handed out earlier does not follow a
        // later load or expiry through this method.
        var state = IsReady(placementId) ? PlacementContentState.Ready : PlacementContentState.Waiting;
        return HoldsShowableContent
            ? new ShowAdPlacementContent(placementId, state, (finished, started) => Show(placementId, finished, started))
            : new PlacementContent(placementId, state);
    }

    public void LoadBanner(string placementId, Action<string> onError, Action onLoad)
    {
        Record(placementId);
        AdStage.Instance.After(LoadSeconds, () =>
        {
            // Fills is read when the answer is due. An unfilled load also clears the flag left by
            // an earlier successful one.
            IsBannerLoaded = Fills;
            if (Fills)
                onLoad();
            else
                onError(NoFill);
        });
    }

    public void ShowBanner(string placementId, Action onShow, Action onHide)
    {
        banner.Show();
        // Kept until HideBanner, which is where the callback is due; a further ShowBanner replaces
        // it.
        onBannerHide = onHide;
        AdStage.Instance.After(0, onShow);
    }

    public void HideBanner(bool destroy)
    {
        // IsShowing is tested before the banner is hidden, so that the callback goes out only for
        // a banner that was on show.
        if (banner.IsShowing && onBannerHide != null)
            AdStage.Instance.After(0, onBannerHide);
        banner.Hide();
        if (destroy)
            IsBannerLoaded = false;
    }

    /// <summary>
    /// Load adds the id before it calls the first lambda, so the content built there is Ready.
    /// Without a fill, NoFill is reported and nothing here schedules another try.
    /// </summary>
    private void Refill(string id) => Load(id,
        () => onPlacementContentReady?.Invoke(GetPlacementContent(id)),
        () => onPlacementContentStateChange?.Invoke(new PlacementContent(id, PlacementContentState.NoFill)));

    private void Show(string id, Action<ShowResult> finished, Action started)
    {
        Present(id, new AdShow
        {
            Rewarded = id == videoId,
            Opened = started,
            Clicked = () => { },
            Ended = watched => Finish(watched ? ShowResult.Finished : ShowResult.Skipped),
            Failed = () =>
            {
                started();
                Finish(ShowResult.Failed);
            },
        });

        void Finish(ShowResult result)
        {
            finished(result);
            // Finish runs inside Raise, on its worker thread. Posting takes the new load back to
            // the main thread, and places it after the game's own finished callback.
            Runtime.Current.MainThread.Post(() => Refill(id));
        }
    }
}

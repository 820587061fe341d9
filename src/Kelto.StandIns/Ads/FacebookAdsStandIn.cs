/*
 * Answers the game's Audience Network calls with one Ad object per placement request, each with
 * its own handlers, banner slot and owner node. An ad must be registered with a live node, then
 * loaded, then shown. Loads and full-screen shows go to the network by placement id, and the
 * outcomes come back as the ad's events. Raise decides when those events run: at once, or after
 * the pause if the game is paused.
 */
using NimbaAdsPlatform;

namespace Kelto.StandIns.Ads;

/// <summary>Stands in for the Facebook Audience Network. A failed show is an activity destroyed without a close.</summary>
public sealed class FacebookAdsStandIn() : StandInAdNetwork(AdsPlatform.fb_an), IFacebookAdsSdk
{
    /// <summary>Off, a close is not followed by the event that the ad's activity was destroyed.</summary>
    public bool DestroysActivityAfterClose { get; set; } = true;

    public void Init() => Record();

    public void AddTestDevice(string hash) => Record(hash);

    public void SetIsChildDirected(bool childDirected) => Record($"{childDirected}");

    public IFacebookAd CreateRewardedVideoAd(string placementId) => new Ad(this, AdsFormat.video, placementId);

    public IFacebookAd CreateInterstitialAd(string placementId) => new Ad(this, AdsFormat.interstitials, placementId);

    public IFacebookAd CreateAdView(string placementId) => new Ad(this, AdsFormat.banner, placementId);

    // Its events come on the game's main thread, so those raised behind an ad wait for the resume.
    protected override void Raise(Action events)
    {
        if (Runtime.Current.IsPaused)
            Runtime.Current.MainThread.Post(events);
        else
            events();
    }

    private sealed class Ad(FacebookAdsStandIn network, AdsFormat format, string placementId) : IFacebookAd
    {
        private readonly BannerSlot banner = new();
        private Node? owner;
        private bool disposed;

        public event Action? DidLoad;
        public event Action<string>? DidFailWithError;
        public event Action? WillLogImpression;
        public event Action? DidClick;
        public event Action? Complete;
        public event Action? DidClose;
        public event Action? ActivityDestroyed;
        public event Action? DidFinishClick;

        public void Register(Node owner) => this.owner = owner;

        public void LoadAd()
        {
            // Covers an ad that was never registered as well as one whose owner is gone. It throws
            // before anything is recorded or loaded.
            if (!owner.IsAlive())
                throw new InvalidOperationException("An ad must be registered before it is loaded.");
            network.Record(placementId);
            network.Load(placementId, () => DidLoad?.Invoke(), () => DidFailWithError?.Invoke(NoFill));
        }

        /// <summary>
        /// Loaded ads are tracked by placement id, not by object, so a disposed ad must rule itself
        /// out even if its placement still has one loaded.
        /// </summary>
        public bool IsValid() => !disposed && network.IsLoaded(placementId);

        public void Show()
        {
            if (format == AdsFormat.banner)
            {
                banner.Show(clicked: () => network.Later(ClickBanner));
                // A banner has no opening moment, so its impression is reported on being shown.
                // Full-screen ads report theirs from Opened.
                network.Later(() => WillLogImpression?.Invoke());
                return;
            }

            network.Present(placementId, new AdShow
            {
                Rewarded = format == AdsFormat.video,
                Opened = () => WillLogImpression?.Invoke(),
                Clicked = () => DidClick?.Invoke(),
                Ended = Close,
                Failed = () => ActivityDestroyed?.Invoke(),
            });
        }

        public void Dispose()
        {
            disposed = true;
            banner.Hide();
        }

        private void Close(bool watched)
        {
            // Complete comes first, so the reward is known by the time DidClose arrives. A skipped
            // ad gives DidClose and then, if the switch is on, ActivityDestroyed. A failed show
            // gives ActivityDestroyed without DidClose, which is how a listener tells the two
            // apart.
            if (watched)
                Complete?.Invoke();
            DidClose?.Invoke();
            if (network.DestroysActivityAfterClose)
                ActivityDestroyed?.Invoke();
        }

        private void ClickBanner()
        {
            // A tap takes the banner down before its events go out, so a handler that shows it
            // again is not undone by this call.
            banner.Hide();
            DidClick?.Invoke();
            DidFinishClick?.Invoke();
        }
    }
}

/*
 * Answers the game's AdMob calls by passing loads and shows to the base network and turning the
 * outcomes into AdMob's events. Each Ad object keeps its own unit id and handlers, while loaded
 * ads are tracked by the network under that id. An ad is loaded, asked about with IsLoaded and
 * then shown: a video or interstitial goes through Present, a banner goes straight into its slot.
 */
using NimbaAdsPlatform;

namespace Kelto.StandIns.Ads;

/// <summary>Stands in for AdMob. It has no event for a failed show: the ad just closes.</summary>
public sealed class AdmobStandIn() : StandInAdNetwork(AdsPlatform.admob), IAdmobSdk
{
    private const double BannerRefreshSeconds = 30;

    /// <summary>
    /// Made on the first read and then kept, so handlers added once stay attached for later loads.
    /// It has no unit id until a load brings one.
    /// </summary>
    public IAdmobRewardedVideo RewardBasedVideoAd => field ??= new Ad(this, AdsFormat.video, "");

    public void Initialize(string appId) => Record(appId);

    public IAdmobAd CreateInterstitialAd(string adUnitId) => new Ad(this, AdsFormat.interstitials, adUnitId);

    public IAdmobAd CreateBannerView(string adUnitId) => new Ad(this, AdsFormat.banner, adUnitId);

    private sealed class Ad(AdmobStandIn network, AdsFormat format, string unitId) : IAdmobRewardedVideo, IAdmobAd
    {
        private readonly BannerSlot banner = new();

        public event Action? OnAdLoaded;
        public event Action<string>? OnAdFailedToLoad;
        public event Action? OnAdOpening;
        public event Action? OnAdRewarded;
        public event Action? OnAdClosed;
        public event Action? OnAdLeavingApplication;

        public void LoadAd(AdmobRequest request) => LoadAd(request, unitId);

        public void LoadAd(AdmobRequest request, string adUnitId)
        {
            // Kept because IsLoaded, Show and Destroy take no id: they act on the unit that was
            // loaded last.
            unitId = adUnitId;
            var tag = request.TestDevice is { } device ? $"test:{device}" : $"child:{request.TagForChildDirectedTreatment}";
            network.Record($"{unitId} {tag}");
            network.Load(unitId, () => OnAdLoaded?.Invoke(), () => OnAdFailedToLoad?.Invoke(NoFill));
        }

        public bool IsLoaded() => network.IsLoaded(unitId);

        public void Show()
        {
            if (format == AdsFormat.banner)
            {
                banner.Show(clicked: () => network.Later(() => OnAdOpening?.Invoke()));
                KeepRefreshing();
                return;
            }

            network.Present(unitId, new AdShow
            {
                Rewarded = format == AdsFormat.video,
                Opened = () => OnAdOpening?.Invoke(),
                Clicked = () => OnAdLeavingApplication?.Invoke(),
                Ended = Close,
                Failed = () => Close(watched: false),
            });
        }

        public void Destroy()
        {
            network.Consume(unitId);
            banner.Hide();
        }

        private void Close(bool watched)
        {
            // The reward goes out before the close, so a listener that settles up on OnAdClosed
            // already knows of it. A failed show comes in as not watched and raises OnAdClosed
            // alone.
            if (watched)
                OnAdRewarded?.Invoke();
            OnAdClosed?.Invoke();
        }

        /// <summary>
        /// Each turn sets the next timer only while the banner is up. A timer that fires after
        /// Destroy has hidden it raises nothing and ends the chain.
        /// </summary>
        private void KeepRefreshing() => AdStage.Instance.After(BannerRefreshSeconds, () =>
        {
            if (!banner.IsShowing)
                return;
            network.Raise(() => OnAdLoaded?.Invoke());
            KeepRefreshing();
        });
    }
}

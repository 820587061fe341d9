/*
 * Answers the game's AppLovin calls and reports back by sending event names to one scene object
 * instead of raising C# events. SetEventReceiver names that object, so it has to come before any
 * event that should arrive. Videos and interstitials are loaded by zone, asked about and then
 * presented, and each outcome becomes an ordered list of names. A banner has no separate show
 * call: it appears when its load succeeds.
 */
using NimbaAdsPlatform;

namespace Kelto.StandIns.Ads;

/// <summary>Stands in for AppLovin. A failed video is one whose reward timed out.</summary>
public sealed class ApplovinStandIn() : StandInAdNetwork(AdsPlatform.applovin), IApplovinSdk
{
    private readonly BannerSlot banner = new();
    private string receiverName = "";
    /// <summary>
    /// True from ShowAd until HideAd. It lets a load that finishes late see whether the banner is
    /// still wanted.
    /// </summary>
    private bool bannerWanted;

    public void SetVerboseLoggingOn(string on) => Record(on);

    public void SetHasUserConsent(string consent) => Record(consent);

    public void SetSdkKey(string key) => Record(key);

    public void InitializeSdk() => Record();

    public void SetEventReceiver(string objectName) => receiverName = objectName;

    public void SetTestAdsEnabled(string enabled) => Record(enabled);

    public void LoadRewardedInterstitial(string zone)
    {
        Record(zone);
        Load(zone, () => Send("LOADEDREWARDED"), () => Send("LOADREWARDEDFAILED"));
    }

    public bool IsIncentInterstitialReady(string zone) => IsLoaded(zone);

    /// <summary>
    /// The order of the names is the order of delivery. An ad closed early gives USERCLOSEDEARLY,
    /// VIDEOSTOPPED, HIDDENREWARDED; a failed one gives no VIDEOSTOPPED but still finishes with
    /// HIDDENREWARDED.
    /// </summary>
    public void ShowRewardedInterstitialForZoneId(string zone) => Present(zone, new AdShow
    {
        Rewarded = true,
        Opened = () => Send("DISPLAYEDREWARDED", "VIDEOBEGAN"),
        Clicked = () => Send("CLICKED"),
        Ended = watched => Send(watched ? "REWARDAPPROVED" : "USERCLOSEDEARLY", "VIDEOSTOPPED", "HIDDENREWARDED"),
        Failed = () => Send("REWARDTIMEOUT", "HIDDENREWARDED"),
    });

    public void PreloadInterstitial(string zone)
    {
        Record(zone);
        Load(zone, () => Send("LOADEDINTER"), () => Send("LOADINTERFAILED"));
    }

    public bool HasPreloadedInterstitial(string zone) => IsLoaded(zone);

    /// <summary>
    /// Skipped or watched makes no difference here, as there is no reward to settle.
    /// </summary>
    public void ShowInterstitialForZoneId(string zone) => Present(zone, new AdShow
    {
        Rewarded = false,
        Opened = () => Send("DISPLAYEDINTER", "VIDEOBEGAN"),
        Clicked = () => Send("CLICKED"),
        Ended = _ => Send("VIDEOSTOPPED", "HIDDENINTER"),
        Failed = () => Send("HIDDENINTER"),
    });

    /// <summary>Only noted: the banner always shows at the bottom.</summary>
    public void SetAdPosition(float x, float y) => Record($"{x} {y}");

    public void ShowAd(string zone)
    {
        Record(zone);
        // Set before the load starts, because DisplayBanner reads it as soon as the load succeeds.
        bannerWanted = true;
        Load(zone, DisplayBanner, () => Send("LOADBANNERFAILED"));
    }

    public void HideAd()
    {
        bannerWanted = false;
        banner.Hide();
        Later(() => Send("HIDDENBANNER"));
    }

    // Messages to a scene object are delivered on the main thread.
    protected override void Raise(Action events) => events();

    private void Send(params string[] events)
    {
        // Looked up for each batch, so a receiver created or replaced later is still found. With
        // no such object or component the events are dropped silently.
        var receiver = Scene.Find(receiverName)?.Find<AdSDKInitializtionCoordinator>();
        foreach (var ev in events)
            receiver?.onAppLovinEventReceived(ev);
    }

    private void DisplayBanner()
    {
        if (!bannerWanted)
            return;
        // The slot removes a banner already up, so repeated ShowAd calls do not stack.
        banner.Show(clicked: () => Send("CLICKED"));
        Send("LOADEDBANNER", "DISPLAYEDBANNER");
    }
}

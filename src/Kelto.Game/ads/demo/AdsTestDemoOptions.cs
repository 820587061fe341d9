/*
 * Passes each flipped switch on to the option manager and then rewrites both status labels from
 * what the manager reports. The panel holds no choice of its own: TestAds reads the same manager
 * when it starts the formats, so a flip affects starts made after it.
 */
namespace NimbaAdsDemo;

/// <summary>The test scene's panel of switches, one per network and one per format.</summary>
public partial class AdsTestDemoOptions : Component
{
    private static TestDemoDebugOptionManager Options => TestDemoDebugOptionManager.Instance;

    public void toggleFb() => Toggle(AdsPlatform.fb_an);
    public void toggleAdmob() => Toggle(AdsPlatform.admob);
    public void toggleApplovin() => Toggle(AdsPlatform.applovin);
    public void toggleIronsource() => Toggle(AdsPlatform.ironsource);
    public void toggleVungle() => Toggle(AdsPlatform.vungle);
    public void toggleFyber() => Toggle(AdsPlatform.fyber);
    public void toggleUnity() => Toggle(AdsPlatform.unity);
    public void toggleChartboost() => Toggle(AdsPlatform.chartboost);
    public void toggleBytedanceUnion() => Toggle(AdsPlatform.bytedance_union);
    public void toggleTapjoy() => Toggle(AdsPlatform.tapjoy);
    public void toggleAdcolony() => Toggle(AdsPlatform.adcolony);
    public void toggleSen() => Toggle(AdsPlatform.sen);
    public void toggleMintegral() => Toggle(AdsPlatform.mintegral);

    public void toggleVideo() => Toggle(AdsFormat.video);
    public void toggleIntersAds() => Toggle(AdsFormat.interstitials);
    public void toggleBanner() => Toggle(AdsFormat.banner);

    /// <summary>
    /// Fills the labels once before any switch is touched; Build leaves them without text.
    /// </summary>
    protected override void OnStarted() => Refresh();

    private void Toggle(AdsPlatform network)
    {
        // Networks go to the manager by name, formats by enum value, so renaming a network member
        // changes its key.
        Options.togglePlatform(network.ToString());
        Refresh();
    }

    private void Toggle(AdsFormat format)
    {
        Options.toggleAdsFormat(format);
        Refresh();
    }

    /// <summary>
    /// Has to run after the manager has flipped its value, or the labels would show the previous
    /// choice.
    /// </summary>
    private void Refresh()
    {
        platformStatus.Text = $"Platforms: {Options.availablePlatformsString()}";
        typeStatus.Text = $"AdsFormat: {Options.availableTypesString()}";
    }
}

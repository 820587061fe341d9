namespace NimbaAdsDemo;

/// <summary>The test scene's panel of switches, one per network and one per format.</summary>
public partial class AdsTestDemoOptions : Component
{
    public static readonly IReadOnlyList<AdsPlatform> Networks =
    [
        AdsPlatform.fb_an, AdsPlatform.admob, AdsPlatform.applovin, AdsPlatform.ironsource, AdsPlatform.vungle, AdsPlatform.fyber,
        AdsPlatform.unity, AdsPlatform.chartboost, AdsPlatform.bytedance_union, AdsPlatform.tapjoy, AdsPlatform.adcolony,
        AdsPlatform.sen, AdsPlatform.mintegral,
    ];

    static readonly IReadOnlyList<AdsFormat> formats = [AdsFormat.video, AdsFormat.interstitials, AdsFormat.banner];

    static TestDemoDebugOptionManager Options => TestDemoDebugOptionManager.Instance;

    protected override void OnStarted() => Refresh();

    void Toggle(AdsPlatform network)
    {
        Options.togglePlatform(network.ToString());
        Refresh();
    }

    void Toggle(AdsFormat format)
    {
        Options.toggleAdsFormat(format);
        Refresh();
    }

    void Refresh()
    {
        platformStatus.Text = $"Platforms: {Options.availablePlatformsString()}";
        typeStatus.Text = $"AdsFormat: {Options.availableTypesString()}";
    }
}

/*
 * Drives the ads test scene: InitSDK starts each format that is switched on, and the play buttons
 * then ask the format's helper to show an ad. Starting a format waits for a delay, reads its
 * sample file, strips the networks that are switched off and hands the resulting model to the
 * helper. The helpers report readiness through observers registered in OnStarted, which keep the
 * two state labels current. Network and format choices come from the option manager that the panel
 * of switches changes.
 */
using System.Diagnostics;
using NimbaAdsHelper;
using NimbaMonetizationAds;
using NimbaNetwork;

namespace NimbaAdsDemo;

/// <summary>A developer scene that starts the mediation layer from sample files and shows an ad of each format.</summary>
[Template(Scene.TemplateRoot + SceneName)]
public partial class TestAds : Component
{
    public const string SceneName = "TestAds";

    private const string Place = "demo";
    private const string DestroyReason = "test force destroy";
    private const float StartDelaySeconds = 2;

    /// <summary>
    /// Set by the destroy button and not cleared again, so from then on the observer also destroys
    /// a banner that becomes ready later.
    /// </summary>
    private bool _hasDestroy;

    private static NimbaVideoAdHelper Video => NimbaVideoAdHelper.Instance;

    private static NimbaInterstitialHelper Interstitial => NimbaInterstitialHelper.Instance;

    private static NimbaBannerAdHelper Banner => NimbaBannerAdHelper.Instance;

    private static TestDemoDebugOptionManager Options => TestDemoDebugOptionManager.Instance;

    /// <summary>
    /// Observers are registered here, before the init button can start a helper, so the first
    /// status change already reaches the labels.
    /// </summary>
    protected override void OnStarted()
    {
        DebugEventLogManager.EnableDebugLog();
        Banner.AddBannerStatusUpdatingObserver((_, isReady) =>
        {
            // Covers a banner still loading when the button was pressed: it is destroyed as soon
            // as it reports ready.
            if (isReady && _hasDestroy)
                Banner.DestroyBanner(Place, DestroyReason);
        });
        Video.AddVideoStatusUpdatingObserver((_, isReady) => videoState.Text = isReady.ToString());
        Interstitial.AddInterstitialStatusUpdatingObserver((_, isReady) => interstitialState.Text = isReady.ToString());
    }

    protected override void OnAppPause(bool paused) => Log.Info($"{Node.Name} OnAppPause {paused}");

    protected override void OnAppFocus(bool focused) => Log.Info($"{Node.Name} OnAppFocus {focused}");

    protected override void OnAppQuit() => Log.Info($"{Node.Name} OnAppQuit");

    public void InitSDK()
    {
        startVideo();
        startInterstitial();
        startBanner();
    }

    public static void PlayVideo()
    {
        // A press while no video is ready does nothing; the state label shows when it will work.
        if (Video.IsVideoReady(Place, AdsPlacementKey.global))
            Video.PlayVideo(Place, AdsPlacementKey.global);
    }

    public static void PlayInterstitial()
    {
        if (Interstitial.IsInterstitialReady(Place, AdsPlacementKey.global))
            Interstitial.ShowInterstitial(Place, AdsPlacementKey.global);
    }

    /// <summary>
    /// Unlike video and interstitial, the banner is asked for without a readiness check.
    /// </summary>
    public static void PlayBanner() => Banner.ShowBanner(Place, NimbaMonetizationBannerPosition.Bottom, AdsPlacementKey.global);

    public void DestroyBanner()
    {
        // Set before the call, so a status update raised during the destruction already sees the
        // flag.
        _hasDestroy = true;
        Banner.DestroyBanner(Place, DestroyReason);
    }

    public static void ShowLog() => DebugEventLogController.ShowDebugView();

    /// <summary>The sample file's model, without the networks that are switched off.</summary>
    public static NimbaMonetizationAdsInitializationModel GetMonetizationAdsInitializationModel(AdsFormat format, string fileName)
    {
        // A file that reads as null becomes an empty config whose sections are null, and the
        // removals below then have nothing to do.
        var config = BackendJson.Read<NimbaTestAnalysisAdsConfig>(Content.LoadText(fileName)) ?? new();
        // The count member is left out because it is not treated as a network.
        var networks = Enum.GetValues<AdsPlatform>().Except([AdsPlatform.count]);
        foreach (var network in networks.Where(network => !Options.isPlatformAvailable($"{network}")))
        {
            // Settings are keyed by the network's word, while placement entries are matched by the
            // network parsed from them. Both must go, or the model would keep settings without
            // entries or the reverse.
            config.sdk_config?.Remove(NimbaMonetizationAdsConfigConvert.WordFor(network));
            config.placement_config?.global?.RemoveAll(entry => NimbaMonetizationAdsConfigConvert.NetworkOf(entry) == network);
        }

        var model = NimbaMonetizationAdsConfigConvert.ToInitializationModel(config);
        model.internalEventPercentage = 100;
        Log.Info($"{format} Initializtion Model {Secrets.Mask(BackendJson.Write(model))}");
        return model;
    }

    private void startVideo() => StartFormat(AdsFormat.video, "video_ad_demo_config_android_bramlets", Video.StartWithConfigure);

    private void startInterstitial() =>
        StartFormat(AdsFormat.interstitials, "interstital_ad_demo_config_android_bramlets", Interstitial.StartWithConfigure);

    private void startBanner() => StartFormat(AdsFormat.banner, "banner_ad_demo_config_android", Banner.StartWithConfigure);

    private void StartFormat(AdsFormat format, string fileName, Action<NimbaMonetizationAdsInitializationModel> start)
    {
        // The format switch is read at the press, but the network switches only when the delay
        // ends, so flipping a network within those two seconds still counts.
        if (!Options.isAdsFormatOn(format))
            return;
        StartRoutine(CoroutineUtil.DelayAction(StartDelaySeconds, () =>
        {
            // Times reading the file, building the model and the start call itself, not loading
            // that goes on after the call returns.
            var watch = Stopwatch.StartNew();
            start(GetMonetizationAdsInitializationModel(format, fileName));
            if (format != AdsFormat.banner)
                Log.Info($"------> {format} init time : {watch.ElapsedMilliseconds}");
        }));
    }
}

using Kelto.StandIns;
using Kelto.StandIns.Ads;
using NimbaMonetizationAds;

namespace Kelto.Tests.Ads;

/// <summary>The mediation layer over the stand-in networks, without the game, noting what the manager raises.</summary>
public sealed class AdsRig : HeadlessHost
{
    public AdsRig(bool development = false) : base(Launch, options => options with { IsDevelopment = development })
    {
        // One event carries both outcomes: a null error gives a started line with the id, anything
        // else a failed line with the error and no id.
        Manager.MonetizationAdsWillStartPlaying += (_, _, _, id, error) =>
            Heard.Add(error == null ? $"started {id}" : $"failed: {error}");
        Manager.MonetizationAdsDidImpression += (_, _, _, id) => Heard.Add($"seen {id}");
        Manager.MonetizationAdsDidClick += (_, _, _, id) => Heard.Add($"clicked {id}");
        Manager.MonetizationAdsDidFinished += (_, _, _, id, rewarded) =>
            Heard.Add(rewarded ? $"rewarded {id}" : $"unrewarded {id}");
    }

    /// <summary>
    /// Evaluated at each call, so it can stand above shortNames, which is filled during static
    /// initialisation. A network added to that table joins the theories that use this property.
    /// </summary>
    public static TheoryData<AdsPlatform> SixNetworks => [.. shortNames.Keys];

    public static NimbaMonetizationAdsManager Manager => NimbaMonetizationAdsManager.Instance;

    public List<string> Heard { get; } = [];

    public StandInAdNetworks Networks => this.AdNetworks;

    /// <summary>
    /// IdOf throws for a network that is missing here, so tests with other networks must pass an
    /// explicit id.
    /// </summary>
    private static readonly Dictionary<AdsPlatform, string> shortNames = new()
    {
        [AdsPlatform.fb_an] = "fb",
        [AdsPlatform.ironsource] = "is",
        [AdsPlatform.applovin] = "al",
        [AdsPlatform.unity] = "un",
        [AdsPlatform.vungle] = "vg",
        [AdsPlatform.admob] = "am",
    };

    /// <summary>The id that the shipped configurations use for the network and format.</summary>
    public static string IdOf(AdsPlatform network, AdsFormat format = AdsFormat.video) =>
        (format == AdsFormat.video ? "rv-" : format == AdsFormat.banner ? "bn-" : "it-") + shortNames[network];

    /// <summary>
    /// Without an id this falls back to the video id, so other formats must name theirs, as Start
    /// does. The cap of 99 keeps tests that are not about caps from reaching it.
    /// </summary>
    public static NimbaMonetizationAdsPlacementIdModel Id(AdsPlatform network, string? id = null, int cap = 99) =>
        new(network, id ?? IdOf(network), cap);

    /// <summary>
    /// Settings are filled in for six networks even if the ids name one, and tune is applied to
    /// each of them. A test that sets a limit through tune therefore sets it everywhere.
    /// </summary>
    public static NimbaMonetizationAdsInitializationModel Model(
        List<NimbaMonetizationAdsPlacementIdModel> ids, Action<NimbaMonetizationAdsInitializationSDK>? tune = null)
    {
        return new()
        {
            placementModels = [new(AdsPlacementKey.global, ids)],
            SDKs = new()
            {
                facebook = Sdk("fb"),
                ironsource = Sdk("is"),
                applovin = Sdk("al"),
                unity = Sdk("un"),
                vungle = Sdk("vg"),
                admob = Sdk("am"),
            },
        };

        NimbaMonetizationAdsInitializationSDK Sdk(string name)
        {
            // The app id for am becomes demo-am. It is set before tune runs, so tune can still
            // replace it.
            var settings = new NimbaMonetizationAdsInitializationSDK { app_id = $"demo-{name}" };
            tune?.Invoke(settings);
            return settings;
        }
    }

    /// <summary>
    /// Passes false for logEvent, unlike the tracking test, which asks for the event.
    /// </summary>
    public static bool IsReady(AdsFormat format = AdsFormat.video) => Manager.IsMonetizationAdsReady(format, "test", false);

    public static void Show(AdsFormat format = AdsFormat.video) =>
        Manager.ShowMonetizationAds(format, AdsPlacementKey.global, "test");

    /// <summary>Configures the format and gives the networks time to answer.</summary>
    public void Start(NimbaMonetizationAdsInitializationModel? model, AdsFormat format = AdsFormat.video)
    {
        // The configuration has to be in place before the request. A null model is passed on, and
        // the manager then looks for one saved earlier.
        Manager.ConfigMonetizationAds(format, model);
        Request(format);
    }

    public void Start(AdsPlatform network, AdsFormat format = AdsFormat.video) =>
        Start(Model([Id(network, IdOf(network, format))]), format);

    public void Request(AdsFormat format = AdsFormat.video)
    {
        Manager.StartRequest(format);
        // One second is enough for a network to answer, unless a test raises its LoadSeconds or
        // StartSeconds.
        Run(1);
    }

    /// <summary>Shows an ad, sits through it and gives its network time to load again.</summary>
    public void Watch(AdsFormat format = AdsFormat.video)
    {
        Show(format);
        this.WatchVideo();
        // Without this second the reload would still be pending, and a Show straight afterwards
        // could find no ad.
        Run(1);
    }

    /// <summary>The ids that the network was asked to load, in order.</summary>
    public List<string> Loads(AdsPlatform network) =>
        [.. Networks[network].Calls.Where(call => call.Contains("load", StringComparison.OrdinalIgnoreCase))
            .Select(call => call.Split(' ')[1])];

    private static void Launch()
    {
        StandInServices.Install();
        KeltoApp.AddTemplates();
    }
}

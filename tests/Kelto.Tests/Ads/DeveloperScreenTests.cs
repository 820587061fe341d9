/*
 * Exercises the ads test scene, the converter for its sample configurations and the debug console
 * that lists ad events. Tests of the screens tap through a running game or an AdsRig and read the
 * texts that appear. Tests of the conversion use a bare HeadlessHost and inspect the resulting
 * model. Each test creates and disposes its own host, so network choices and log entries are set
 * up afresh.
 */
using Kelto.StandIns.Ads;
using NimbaAdsDemo;
using NimbaAdsHelper;
using NimbaNetwork;

namespace Kelto.Tests.Ads;

public sealed class DeveloperScreenTests
{
    [Fact]
    public void The_test_scene_starts_nothing_until_it_is_switched_on()
    {
        // The format is named twice here, while the next test names each of its formats once and
        // does get ads.
        using var game = Play.AdsTestScene("admob", "video", "video");

        Assert.All(game.AdNetworks.All, network => Assert.Empty(network.Calls));
        Assert.Contains("Platforms: admob", game.Texts);
    }

    [Fact]
    public void The_test_scene_shows_each_format_through_the_chosen_network_alone()
    {
        using var game = Play.AdsTestScene("admob", "video", "interstitials", "banner");
        // The video has to be reported ready before the button is tapped, or there would be no
        // advert to wait for.
        Assert.Equal("True", Scene.Find("VideoState")!.Get<Label>().Text);

        game.TapText("Play video");
        Assert.True(game.WaitForAdvert().IsRewarded);
        game.WatchVideo();
        game.TapText("Play interstitial");
        Assert.False(game.WaitForAdvert().IsRewarded);
        game.SkipVideo();
        var banner = game.WaitFor<HouseBannerView>();
        game.TapText("Destroy banner");

        Assert.False(banner.IsAlive());
        // Assert.Single returns the one match and fails on a second, so a single call to any other
        // network breaks the test.
        Assert.Same(game.AdNetworks.Admob, Assert.Single(game.AdNetworks.All, network => network.Calls.Count > 0));
    }

    [Fact]
    public void The_sample_converter_reads_names_caps_and_the_child_directed_flag()
    {
        using var host = new HeadlessHost();
        // An entry reads network#id#cap. A missing cap becomes 1, as for bytedance#c, and facebook
        // and bytedance map to fb_an and bytedance_union. The mopub entry is dropped although it
        // has settings, while AdMob is accepted in mixed case and without settings.
        var config = BackendJson.Read<NimbaTestAnalysisAdsConfig>("""
            {
              "sdk_config": { "mopub": {}, "bytedance": { "is_child_directed": true } },
              "placement_config": { "global": ["facebook#a#3", "mopub#b", "bytedance#c", "AdMob#absent#2"] }
            }
            """)!;

        var model = NimbaMonetizationAdsConfigConvert.ToInitializationModel(config);

        Assert.Equal(
            [(AdsPlatform.fb_an, "a", 3), (AdsPlatform.bytedance_union, "c", 1), (AdsPlatform.admob, "absent", 2)],
            model.placementModels![0].placementIdModels.Select(id => (id.platform, id.placementId, id.cap)));
        Assert.True(model.SDKs!.bytedance!.is_child_directed);
        Assert.Null(model.management_config);
    }

    [Fact]
    public void Switching_a_network_off_spares_the_ids_of_others_that_contain_its_name()
    {
        // Each id is a trap for matching by text: present contains sen, community contains unity,
        // and one Facebook id is admob itself. Removing by substring would lose the first two, and
        // keeping by substring would retain the third.
        const string sample = """
            {
              "sdk_config": { "admob": {}, "sen": {}, "facebook": {} },
              "placement_config": { "global": ["sen#a", "admob#present", "facebook#admob", "admob#community"] }
            }
            """;
        using var host = new HeadlessHost(() => { },
            options => options with { Content = options.Content.With("config/sample.json", sample) });
        // Choosing admob leaves the other networks off. It happens before the model is read,
        // because the choice is applied while the configuration is turned into a model.
        TestDemoDebugOptionManager.Instance.togglePlatform("admob");

        var model = TestAds.GetMonetizationAdsInitializationModel(AdsFormat.video, "sample");

        Assert.Equal(["present", "community"], model.placementModels![0].placementIdModels.Select(id => id.placementId));
        // Walks through the whole enum, so settings left behind for a network that is off would
        // show up here.
        Assert.Equal([AdsPlatform.admob], Enum.GetValues<AdsPlatform>().Where(name => model.SDKs!.GetSDKConfig(name) != null));
    }

    [Fact]
    public void The_console_filters_by_stage_and_network_and_follows_the_log()
    {
        // Two networks are chosen so that the network filter has entries to hide.
        using var game = Play.AdsTestScene("admob", "fb_an", "video");
        game.TapText("Show log");
        var console = game.WaitFor<DebugEventLogView>();

        game.TapText("Network: all");
        game.TapText("fb_an");
        game.TapText("Stage: all");
        game.TapText("LoadOK");
        // The pattern spans the whole text and the dot does not match a line break, so exactly one
        // entry may be left.
        Assert.Matches(@"^<color=.+>\d{4}-\d\d-\d\d \d\d:\d\d:\d\d:\d{3}: video: LoadOK, fb_an, rv-fb</color>\n\n$",
            console.ContentText.Text);

        game.TapText("Clear");
        Assert.Empty(console.ContentText.Text);
        for (var i = 0; i < 3; i++)
            game.TapText("Next type");
        Assert.Contains("Type:native", game.Texts);
        game.Tap(console.CloseButton);
        Assert.False(game.IsOpen<DebugEventLogView>());
    }

    [Fact]
    public void Recording_starts_with_the_launch_after_the_console_was_first_opened()
    {
        using var ads = new AdsRig();
        // Repeats the same failing load before and after the relaunch, so the launch is what
        // separates the empty log from the filled one.
        string LogOfAFailedLoad()
        {
            ads.Networks.Admob.Fills = false;
            ads.Start(AdsPlatform.admob);
            return DebugEventLogManager.Instance.GetLogs(AdsFormat.video, "LoadFailed", "all");
        }

        // Opening the console does not begin recording in the current run, which is why the failed
        // load just after it leaves no entry.
        DebugEventLogController.ShowDebugView();
        Assert.Empty(LogOfAFailedLoad());

        ads.Relaunch();
        Assert.Matches("^<color=Red>.*: video: LoadFailed, admob, rv-am\nNo fill</color>", LogOfAFailedLoad());
    }

    [Fact]
    public void The_console_shows_the_configuration_without_its_keys()
    {
        using var ads = new AdsRig();
        // The key goes into the settings of each network in the model, so leaving it out for one
        // network would not be enough.
        ads.Start(AdsRig.Model([], sdk => sdk.api_key = "hush"));
        DebugEventLogController.ShowDebugView();
        var console = Scene.Find<DebugEventLogView>()!;

        ads.TapWhenReady(console.ConfigButton);

        // Proves that the configuration is on display; otherwise the missing key could simply mean
        // an empty console.
        Assert.Contains("demo-am", console.ContentText.Text);
        Assert.DoesNotContain("hush", console.ContentText.Text);
    }
}

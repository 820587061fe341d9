using System.Text.Json.Nodes;
using Kelto.StandIns;
using Kelto.Tests.Backend;
using VexEventSystem;
using static Kelto.Tests.Ads.AdsRig;

namespace Kelto.Tests.Ads;

/// <summary>What the collector is told about ads.</summary>
public sealed class AdTrackingTests : IDisposable
{
    private readonly AdsRig ads = new();

    public void Dispose() => ads.Dispose();

    [Fact]
    public void A_sampled_player_reports_every_step_from_the_first_request_to_the_reload()
    {
        ClickAndSkipAVideo(sampledPercentage: 100);

        // The scan lines carry the last five characters of an id, so rv-long appears as -long
        // while rv-fb fits whole. A scan with nothing behind it found no further id to ask for.
        var events = ServiceHost.Collector.Events(StandInCollector.AdsInternal);
        Assert.Equal(
            [
                "launch",
                "mediation_request video",
                "scan video [fb_an-~rv-fb],[admob-~-long],",
                "request video fb_an global rv-fb 1 true",
                "request video admob global rv-long 2 true",
                "fill_failed video fb_an global rv-fb 1 No fill true",
                "scan video",
                "fill video admob global rv-long 2 1 1",
                "mediation_fill video",
                "ready video shop rv-long",
                "mediation_request video",
                "try_play video bus ok",
                "try_play video vip there's already a ad playing",
                "will_play video admob global rv-long 2 true",
                "click video admob global rv-long 2 true",
                "impression video admob global rv-long 2",
                "close video admob global rv-long 2 no reward true",
                "scan video [admob-~-long],",
                "request video admob global rv-long 2 true",
                "fill video admob global rv-long 2 2 2",
                "mediation_fill video",
            ],
            events.Select(Describe));
        // The version sits in the envelope around the record, which Root reaches from the nested
        // node, so Describe does not print it.
        Assert.Equal("2.9.11.0", $"{events[^1].Root["ad_sdk_version"]}");
    }

    [Fact]
    public void Any_other_player_reports_only_clicks_and_impressions_under_the_place_of_the_show()
    {
        ClickAndSkipAVideo(sampledPercentage: 0);

        Assert.Empty(ServiceHost.Collector.Events(StandInCollector.AdsInternal));
        // The place in both lines is bus, where the ad was shown, and not shop, where readiness
        // was asked. Launch records share this stream and are filtered out.
        Assert.Equal(["video_click admob global rv-long bus true", "video_imp admob global rv-long bus"],
            ServiceHost.Collector.Events(StandInCollector.Monetization).Select(Describe).Where(line => !line.EndsWith("launch")));
    }

    private void ClickAndSkipAVideo(int sampledPercentage)
    {
        // Comes before the ads start, since the expected sequence opens with the launch record,
        // ahead of the first request.
        VexEventTracker.Instance.InitVexEvent("Android_Kelto", "group_1");
        // Facebook heads the list, so its missing fill produces the fill_failed record and leaves
        // the AdMob id as the one to show.
        ads.Networks.Facebook.Fills = false;
        var model = Model([Id(AdsPlatform.fb_an), Id(AdsPlatform.admob, "rv-long")]);
        model.internalEventPercentage = sampledPercentage;
        ads.Start(model);

        Manager.IsMonetizationAdsReady(AdsFormat.video, "shop", logEvent: true);
        Manager.ShowMonetizationAds(AdsFormat.video, AdsPlacementKey.global, "bus");
        // The video for bus is still playing, so this attempt is refused: it leaves a try_play
        // record with the reason, but no will_play.
        Manager.ShowMonetizationAds(AdsFormat.video, AdsPlacementKey.global, "vip");
        ads.Tap(ads.WaitForAdvert().Picture);
        ads.SkipVideo();
        // Gives the network time to load again; the last request and fill in the expected list
        // come from here.
        ads.Run(1);
        ads.Quit();
    }

    // The values that are set, in the order they are sent, without clocks and serial numbers.
    private static string Describe(JsonNode record) => string.Join(' ', record.AsObject()
        .Where(field => field.Key is not
            ("time" or "custom_local_event_id" or "milisecs_in_session" or "ms_interval_since_sdk_launch" or "retention_time"))
        .Select(field => $"{field.Value}")
        .Where(value => value is not ("" or "0" or "false")));
}

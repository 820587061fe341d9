using System.Net;
using System.Text.Json.Nodes;
using Kelto.StandIns;
using Kelto.Tests.Backend;
using NimbaNetwork;
using VexEventSystem;

namespace Kelto.Tests.Analytics;

public sealed class TrackerTests
{
    private const string Behavior = StandInCollector.Behavior;
    private const string Monetization = StandInCollector.Monetization;

    private static VexEventTracker Tracker => VexEventTracker.Instance;

    [Fact]
    public void Only_the_first_run_is_a_first_launch_and_the_ids_outlast_it()
    {
        using var host = ServiceHost.LoggedIn();
        host.Run(61);
        Assert.Equal(["first_launch", "launch"], ServiceHost.Names(Monetization));
        var first = ServiceHost.Collector.Events(Monetization)[^1].Root;

        host.Relaunch(TimeSpan.FromMinutes(1));
        host.StartSetup();
        Assert.Equal(["launch"], ServiceHost.Names(Monetization));
        var second = ServiceHost.Collector.Events(Monetization)[0].Root;

        // Assert.Single returns the first run's value only if it is not empty, so two blank
        // identifiers cannot pass as equal.
        foreach (var id in (string[])["customer_user_id", "android_id", "gaid", "init_time", "appsflyer_device_id"])
            Assert.Equal(Assert.Single([$"{first[id]}"], text => text != ""), $"{second[id]}");
        Assert.NotEqual($"{first["session"]}", $"{second["session"]}");
        // A session is the customer id, an underscore and ten more characters; cutting those ten
        // off leaves the part that must match the first run.
        Assert.Equal($"{first["customer_user_id"]}_", $"{second["session"]}"[..^10]);
    }

    [Fact]
    public void A_batch_lists_every_field_in_order_and_only_behaviour_events_are_trimmed()
    {
        using var host = ServiceHost.LoggedIn();
        // The infinite amount is deliberate: the batch must still be written, with user_cash among
        // its keys.
        Tracker.TrackBehaviorEvent(new() { event_name = "upgrade", ad_boost_mul = 1.5f, user_cash = double.PositiveInfinity });
        host.Run(1);

        var launch = ServiceHost.Collector.Events(Monetization)[0];
        var upgrade = Assert.Single(ServiceHost.Collector.Events(Behavior));
        Assert.Equal("bundle_id app_name platform app_version os_version session init_time time wifi country_code user_id "
            + "appsflyer_device_id customer_user_id user_group device_type android_id gaid ad_sdk_version events",
                Keys(upgrade.Root));
        // The launch event lists fields it never set, such as an empty place, whereas the upgrade
        // event below keeps only the common fields and the two that were given.
        Assert.Equal("event_name time custom_local_event_id milisecs_in_session ad_platform placement_key placement_id place "
            + "received_reward", Keys(launch));
        Assert.Equal("event_name time custom_local_event_id milisecs_in_session user_cash ad_boost_mul", Keys(upgrade));
        Assert.Equal(("", "android"), (launch["place"]!.GetValue<string>(), $"{launch.Root["platform"]}"));
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z$", $"{launch["time"]}");

        static string Keys(JsonNode node) => string.Join(' ', node.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void Events_go_out_at_the_trigger_count_at_most_every_five_seconds_and_else_each_minute()
    {
        using var host = Settled();
        Tracker.ConfigBehaviorEventsSendingInterval(0);

        // The fourth event triggers the first upload. The next four are queued because five
        // seconds have not passed, so the total stays at 4.
        Assert.Equal([0, 0, 0, 4, 4, 4, 4, 4], Enumerable.Range(0, 8).Select(_ => Sent(host, "a")));
        host.Run(5);
        // The ninth event takes the four waiting ones with it, 4 + 5 = 9, and the tenth has to
        // wait again.
        Assert.Equal([9, 9], Enumerable.Range(0, 2).Select(_ => Sent(host, "a")));

        // The one-minute schedule follows scaled time: 70 seconds at scale 0 send nothing, and 60
        // at scale 1 deliver the tenth event.
        Time.Scale = 0;
        host.Run(70);
        Assert.Equal(9, ServiceHost.Names(Behavior).Length);
        Time.Scale = 1;
        host.Run(60);
        Assert.Equal(10, ServiceHost.Names(Behavior).Length);
    }

    [Fact]
    public void The_ads_stream_is_shut_until_the_ads_layer_opens_it()
    {
        using var host = Settled();
        // Recorded before the stream is opened, so it must be lost and not merely delayed; it is
        // missing from the events read after the quit.
        Tracker.TrackScan(VexAdFormatNameEnum.video, "dropped");
        Tracker.SetAdInternalEventEnable(true);
        Tracker.ConfigAdConfig("{}");
        Tracker.TrackAdSDKLaunchEvent();
        // These two seconds become the 2000 ms since the SDK launch in both later events.
        host.Run(2);
        Tracker.TrackAdSDKAdStatus(false, VexAdFormatNameEnum.video, "bus", "");
        Tracker.TrackAdSDKInternalFillEvent(VexAdFormatNameEnum.video, VexEventAdPlatformEnum.fb_an, "global", "id", 1, 7, 3);
        host.Quit();

        var events = ServiceHost.Collector.Events(StandInCollector.AdsInternal);
        Assert.Equal(["launch  0 {}", "not_ready video 2000 ", "fill video 2000 "],
            events.Select(e => $"{e["event_name"]} {e["ad_format"]} {e["ms_interval_since_sdk_launch"]} {e["ad_config"]}"));
        Assert.Equal("7 3", $"{events[2]["fillth_since_launch"]} {events[2]["fillth_in_platform_since_launch"]}");
    }

    [Fact]
    public void Each_failure_lengthens_the_wait_and_a_success_ends_it()
    {
        using var host = new HeadlessHost();

        // The wait grows with each failure in a row and stays at 180 seconds once there. Each
        // round checks half a second before the end and half a second after it.
        foreach (var wait in (int[])[15, 30, 60, 180, 180])
        {
            VexEventsSendingFailRetryController.EventsSendingComplete(false);
            host.Run(wait - 0.5);
            Assert.False(VexEventsSendingFailRetryController.CanSendEvents);
            host.Run(1);
            Assert.True(VexEventsSendingFailRetryController.CanSendEvents);
        }

        // No time passes between these two calls, so only the success can have lifted the wait.
        VexEventsSendingFailRetryController.EventsSendingComplete(false);
        VexEventsSendingFailRetryController.EventsSendingComplete(true);
        Assert.True(VexEventsSendingFailRetryController.CanSendEvents);
    }

    /// <summary>
    /// A status of 200 is not enough: a reply whose body is not the collector's JSON leaves the
    /// events unsent, just as a 500 does.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    public void Unsent_events_survive_relaunches_and_crashes_and_arrive_once(int status, string body)
    {
        using var host = Settled();
        void CollectorFails() =>
            Http.Serve(ServerSettings.LocalCollectorHost, _ => HttpReply.Answer((HttpStatusCode)status, body));
        CollectorFails();
        Sent(host, "a");
        Sent(host, "b");

        host.Relaunch();
        // The failing answer is put in place again before setup, so that the resend at startup
        // fails too and the events have to survive a second time.
        CollectorFails();
        host.StartSetup();
        host.Runtime.Kill();

        host.Relaunch();
        host.StartSetup();
        Assert.Equal(["a", "b"], ServiceHost.Names(Behavior));

        // Killing the process right after delivery leaves no quit to tidy up, so the acknowledged
        // events must already be gone from the saved copy.
        host.Runtime.Kill();
        host.Relaunch();
        host.StartSetup();
        host.Run(2);
        Assert.Empty(ServiceHost.Names(Behavior));
    }

    [Fact]
    public void A_quit_uploads_every_stream_and_leaves_nothing_to_send_again()
    {
        using var host = Settled();
        Sent(host, "a");
        Tracker.TrackAdEvent(VexMonetizationEventEnum.video_imp, VexEventAdPlatformEnum.admob, "global", "id", "bus", true);

        host.Quit();
        Assert.Equal(["first_launch", "launch", "video_imp"], ServiceHost.Names(Monetization));
        Assert.Equal(["a"], ServiceHost.Names(Behavior));

        host.Relaunch();
        host.StartSetup();
        // Gives the scheduler's first pass time to run, so that leftovers would have been sent by
        // now.
        host.Run(2);
        Assert.Equal(["launch"], ServiceHost.Names(Monetization));
        Assert.Empty(ServiceHost.Names(Behavior));
    }

    [Fact]
    public void The_saved_copy_holds_exactly_what_is_not_acknowledged()
    {
        using var host = new HeadlessHost();
        var sender = new HeldSender();
        var queue = new VexEventsSendController<VexEventModel>(sender) { EventSendingTriggerCount = 1 };

        queue.AddNewRecord(new() { event_name = "old" });
        queue.AddNewRecord(new() { event_name = "new" });
        queue.HandleAppEnterBackground();
        // Nothing has been acknowledged yet, so the saved copy also has to hold the event whose
        // upload is still open.
        Assert.Equal("old new", Saved());

        sender.Uploads[0].Finish(true);
        Assert.Equal("new", Saved());

        queue.AddNewRecord(new() { event_name = "newest" });
        sender.Uploads[1].Finish(false);
        // The first failure imposes a 15-second wait, so 16 seconds are enough for the next send
        // to go through.
        host.Run(16);
        queue.SendCurrentEvents(saveBeforeSending: false);
        // The failed event goes back behind the one recorded meanwhile, so position in the queue
        // does not tell age.
        Assert.Equal("newest new", sender.Uploads[2].Names);

        sender.Uploads[2].Finish(true);
        Assert.Equal("", Saved());
    }

    [Fact]
    public void A_full_queue_drops_its_oldest_events_even_when_they_failed_and_stand_last()
    {
        using var host = new HeadlessHost();
        var sender = new HeldSender();
        var queue = new VexEventsSendController<VexEventModel>(sender) { EventSendingTriggerCount = 1 };
        queue.AddNewRecord(new() { event_name = "oldest" });
        // Without a connection the records below stay queued while the upload of the oldest event
        // is still open.
        Http.Reachability = Reachability.NotReachable;
        host.Frame();
        var names = Enumerable.Range(0, VexEventsSendController<VexEventModel>.MaxQueuedEvents).Select(i => $"{i}").ToList();
        names.ForEach(name => queue.AddNewRecord(new() { event_name = name }));

        // The failure returns a further event to a queue that is already full. It lands at the
        // end, yet it must be the one dropped, because it is the oldest.
        Assert.Single(sender.Uploads).Finish(false);
        queue.HandleAppEnterBackground();

        Assert.Equal(string.Join(' ', names), Saved());
    }

    // Past the scheduler's first pass, so that only the test starts uploads for the next minute.
    private static ServiceHost Settled()
    {
        var host = ServiceHost.LoggedIn();
        host.Run(2);
        return host;
    }

    /// <summary>
    /// Returns the number of behaviour events received so far, not whether this one was sent.
    /// </summary>
    private static int Sent(ServiceHost host, string name)
    {
        Tracker.TrackBehaviorEvent(new() { event_name = name });
        host.Frame();
        return ServiceHost.Names(Behavior).Length;
    }

    private static string NamesIn(string batch) =>
        string.Join(' ', TrackerJson.ReadBatch<VexEventModel>(batch).events.Select(e => e.event_name));

    private static string Saved() => NamesIn(Prefs.GetString("VexEventSystem.VexEventModel_Local_Saved_Events_Key_V2"));

    /// <summary>
    /// Never answers by itself. The test ends each upload by calling its Finish with the outcome,
    /// in whatever order it needs.
    /// </summary>
    private sealed class HeldSender : VexEventsSender
    {
        public List<(string Names, Action<bool> Finish)> Uploads { get; } = [];

        public void SendEventsData(string? batchedEvents, Action<bool>? resultHandler) =>
            Uploads.Add((NamesIn(batchedEvents!), resultHandler!));
    }
}

using Kelto.StandIns;
using Kelto.Tests.Backend;

namespace Kelto.Tests.Analytics;

public sealed class EventLoggerTests
{
    private static EventLogger Logger => EventLogger.Instance;

    private static IReadOnlyList<string> AppEvents => ((StandInAppEvents)Services.Get<IAppEventsService>()).Calls;

    /// <summary>
    /// Looked up on every read, so that after a relaunch it gives the service registered at that
    /// time.
    /// </summary>
    private static IReadOnlyList<string> Analytics => ((StandInGameAnalytics)Services.Get<IGameAnalyticsService>()).Calls;

    [Fact]
    public void App_events_are_dropped_until_the_service_is_ready_and_never_keep_an_event_from_later_back_ends()
    {
        using var host = new ServiceHost();
        // The callback logs from within the service's own start, so play_game turns up in both
        // lists although it is not among the direct calls below.
        FacebookEventLogger.ConfigFB("", () => Logger.LogEvent("play_game", "action", "start"));
        Logger.AddEventLogger<FacebookEventLogger>();
        UmengEventLogger.ConfigUmeng("key", "group_1", logEnabled: false);
        Logger.AddEventLogger<UmengEventLogger>();

        // Logged before the first frame, when app events are not ready: that list never shows it,
        // while analytics does.
        Logger.LogEvent("early", "k", "v");
        host.Frame();
        Logger.OnStartGameLevel("checkout");
        Logger.OnGameBuy("boost", 2, 50);
        Logger.OnGameBonus(100, 2, 0, "");

        Assert.Equal(
            [
                "initialize 1234567890 en_US", "activate", "event play_game action=start", "event OnGameLevel action=start",
                "event game_buy 50 mygame_purchased_item=boost",
            ],
            AppEvents);
        // The first two recorded calls precede the events and are passed over. The bonus shows up
        // here only, not among the app events.
        Assert.Equal(
            [
                "event early k=v", "event play_game action=start", "level-started checkout", "bought boost 2 50",
                "coin-bonus 100 2",
            ],
            Analytics.Skip(2));
    }

    [Fact]
    public void Each_back_end_takes_a_dictionary_in_its_own_way()
    {
        using var host = ServiceHost.LoggedIn();
        Logger.AddEventLogger<IOSEventLogger>();

        Logger.LogEvent("pair", new() { ["a"] = "1", ["b"] = "2" });
        Logger.LogEvent("unnamed", new() { [""] = "1" });
        // A null dictionary logs nothing at all in analytics. An empty key, as in the line above,
        // still logs the bare event name.
        Logger.LogEvent("absent", null);
        // Leaves no analytics entry, unlike calEvent with an empty dictionary, which is counted
        // with a blank label.
        Logger.calEvent("unnamed", new() { [""] = "1" }, 5);
        Logger.calEvent("empty", [], 5);

        Assert.Equal(["event pair a=1 b=2", "event unnamed", "counted empty  5"], Analytics.Skip(2));
        Assert.Contains(host.Lines, line => line.EndsWith("""unity_log_event {"key":"a_b","value":"1_2","event_name":"pair"}"""));
        Assert.Contains(host.Lines, line => line.EndsWith("""{"key":"","value":"","count":5,"event_name":"empty"}"""));
    }

    [Fact]
    public void Once_only_keys_and_milestones_count_over_all_runs()
    {
        using var host = ServiceHost.LoggedIn();

        // The relaunch sits in the loop's step, so three videos are logged in each of two runs,
        // six in total.
        for (var run = 0; run < 2; run++, host.Relaunch(), host.StartSetup())
        {
            for (var video = 0; video < 3; video++, host.Frame())
            {
                Logger.LogEvent("once", "k", "v", logOnlyOnceKey: "once_key");
                Logger.LogWatchVideo("admob", "id", "bus");
            }
            Assert.Contains("event watch_video good_user-keyinfo=bus_admob_id", Analytics);
        }

        Assert.Single(host.Lines, line => line.StartsWith("EventLogger: once"));
        // The character third from the end is the milestone's digit, before the closing quote and
        // brace. Of six videos, the first, second, third and fifth reach a milestone; restarting
        // the count on relaunch would repeat digits.
        Assert.Equal("1235", string.Concat(host.Lines.Where(line => line.Contains("\"watch_video_")).Select(line => line[^3])));
    }

    [Fact]
    public void Milestones_go_to_the_app_events_hook_of_a_build_that_has_one()
    {
        using var host = new ServiceHost();
        OptionalComponents.Register<Hook>("FacebookInit");

        Logger.LogAdCampaignSupportEventInterstitialClick();
        Logger.LogAdCampaignSupportEventNativeAdClick("admob");

        Assert.Equal(["hook click_interstitial_1", "hook click_ad_1"], host.Lines);
    }

    private sealed class Hook
    {
        /// <summary>
        /// Writes to the log so that the call can be read from host.Lines.
        /// </summary>
        public void LogAppEvent(string name) => Log.Info("hook " + name);
    }
}

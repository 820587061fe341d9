/*
 * Operates the developer screens as a user would, by tapping buttons and typing, and checks the
 * effect on the user, the backend calls, the event streams and the log. The overlay tests cover
 * its actions and its hidden entry in a release build. The other two launch a demo scene and go
 * through its controls. Click finds a button by its caption and lets a few frames pass, so the
 * reply is there when the assertions run.
 */
using ClientDemo;
using Kelto.StandIns;
using NimbaAdsHelper;
using NimbaClient;
using NimbaDeviceInfo;
using VexEventSystem;

namespace Kelto.Tests.Backend;

public sealed class DeveloperScreenTests
{
    [Fact]
    public void The_overlay_changes_the_user_type_and_group_and_opens_the_ads_console()
    {
        using var host = ServiceHost.LoggedIn();
        var overlay = Scene.Find<NimbaClientDebug>()!;
        host.Run(2);
        Click(host, "Debug-60");

        Click(host, "User type g");
        // The user already has type g, so the overlay only reports that; the tap on m below makes
        // a real change.
        Assert.EndsWith("    Server: http://backend.inval\n\tMessage\n\tAready g User\n", overlay.userInfoText.Text);
        Click(host, "User type m");
        Assert.Contains("Change->m OK", overlay.userInfoText.Text);
        Assert.Equal("m", ServiceHost.User.ut);

        ServiceHost.BackendCalls.Clear();
        // Three entries lead to a single backend call and end in group_3, so two of them are
        // stopped before the backend is asked.
        foreach (var typed in (string[])["5", " 3", "3"])
        {
            overlay.changeGroupNumInputField.Text = typed;
            Click(host, "Change group");
        }
        Assert.Single(ServiceHost.BackendCalls);
        Assert.Equal("group_3", NimbaDeviceCommonInfoFetcher.UmengChannelString());

        Click(host, "Delete user");
        Assert.Null(ServiceHost.User.user_id);
        Click(host, "Ads log");
        Assert.NotNull(Scene.Find<DebugEventLogView>());
    }

    [Fact]
    public void In_a_release_build_the_entry_takes_twelve_taps_of_three_fingers()
    {
        using var host = new ServiceHost(development: false);
        // The overlay object exists even when attached as disabled; only its entry button stays
        // hidden.
        NimbaClientDebug.AttachDebug(enable: false);
        var entry = Scene.Find<NimbaClientDebug>()!.debugEntrance;
        int[] fingers = [0, 1, 2];

        for (var tap = 0; tap < 12; tap++)
        {
            // Checked before every tap, the twelfth included, so eleven taps must not be enough.
            Assert.False(entry.Node.IsActive);
            // All three fingers go down within one frame and are lifted together in the next,
            // which makes one tap of three fingers.
            Array.ForEach(fingers, finger => host.Input.PointerDown(new(100 * finger, 0), finger));
            host.Frame();
            Array.ForEach(fingers, finger => host.Input.PointerUp(new(100 * finger, 0), finger));
            host.Frame();
        }

        Assert.True(entry.Node.IsActive);
    }

    [Fact]
    public void The_tracker_scene_sends_each_button_to_its_stream()
    {
        using var host = new ServiceHost();
        KeltoApp.Launch(nameof(VexEventTest));
        host.Frames(5);

        // ToList fixes the set of buttons before the first tap, so changes to the tree cannot
        // disturb the loop.
        foreach (var button in Scene.Find<VexEventTest>()!.Node.AllInTree<Button>().ToList())
            host.TapWhenReady(button);
        // Quitting uploads what is still queued, so each stream can be compared in full.
        host.Quit();

        Assert.Equal(["first_launch", "launch", "ad_imp", "ad_click", "video_imp", "interstitial_imp"],
            ServiceHost.Names(StandInCollector.Monetization));
        Assert.Equal(["app_launch", "app_launch"], ServiceHost.Names(StandInCollector.Behavior));
        Assert.Equal(["launch", "request", "fill", "fill_failed", "impression", "click", "mediation_request", "mediation_fill"],
            ServiceHost.Names(StandInCollector.AdsInternal));
    }

    [Fact]
    public void The_samples_log_what_the_backend_answers()
    {
        using var host = new ServiceHost();
        KeltoApp.Launch("NetworkDemo");
        host.Frames(3);
        KeltoApp.Launch(nameof(GameEventDemo));
        var demo = Scene.Find<GameEventDemo>()!;

        // The tap puts the focus on the field, and the typed text then goes there. The 512 and the
        // 2 reappear in the leaderboard and VIP answers below.
        foreach (var (field, text) in (ReadOnlySpan<(TextField, string)>)[(demo.scoreField, "512"), (demo.vipField, "2")])
        {
            host.TapWhenReady(field);
            host.Type(text);
        }
        foreach (var caption in (string[])["Log in and report", "Fetch leaderboard", "Fetch event", "Set VIP level"])
            Click(host, caption);

        // Joined with line breaks, which the dot in the patterns does not match, so a call and its
        // answer must stand on the same log line.
        var log = string.Join('\n', host.Lines);
        Assert.Matches(@"returned utc time: \d{10}", log);
        Assert.Matches("UpdateUserScoreInGameEvent -> .*\"is_new_high_score\":true", log);
        Assert.Matches("FetchLeaderBoardInfo -> .*\"score_number_part\":\"512\"", log);
        Assert.Matches("FetchEventInfo -> .*\"event_id\":\"test_event\"", log);
        Assert.Matches("TriggerVIP -> .*\"vip_user\":2", log);
    }

    private static void Click(HeadlessHost host, string caption)
    {
        // Single fails when no label or more than one has the caption, so captions must be unique
        // on the open screen. The button is found upwards from its label.
        host.TapWhenReady(Scene.FindAll<Label>().Single(label => label.Text == caption).Node.FindInParents<Button>()!);
        host.Frames(5);
    }
}

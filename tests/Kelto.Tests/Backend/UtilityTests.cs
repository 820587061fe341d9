/*
 * Covers small helpers outside the login: the countdown label, the consent dialog, the
 * notification center, the network observer and the atlas sprite loader. Each test makes its own
 * host and runs frames where the effect comes later; notifications and sprites give their results
 * at once.
 */
using Caldren.GDPR;
using NetworkObserver;
using Nimba.Utils;
using NimbaFoundation;

namespace Kelto.Tests.Backend;

public sealed class UtilityTests
{
    /// <summary>
    /// Hours are left out below 3600 seconds and run on past a day: 90,009 is 25 × 3600 + 9, shown
    /// as 25:00:09.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90_009, "25:00:09")]
    public void A_countdown_follows_the_wall_clock_and_finishes_once(long seconds, string shown)
    {
        using var host = new HeadlessHost();
        var label = Scene.Add(Kit.Label());
        var finishes = 0;
        var countdown = label.Node.Add(new CountDownLabel(label) { DoWhenCountFinish = () => finishes++ });

        countdown.LastTimeInSeconds = seconds;
        Assert.Equal(shown, label.Text);
        // Time away counts too. It overshoots the end by five seconds, yet the label stops at
        // 00:00 and the finish is reported once.
        host.Minimise(TimeSpan.FromSeconds(seconds + 5));
        host.Run(3);
        Assert.Equal(("00:00", 1), (label.Text, finishes));

        countdown.LastTimeInSeconds = 1;
        countdown.Paused = true;
        host.Run(3);
        Assert.Equal(("00:01", 1), (label.Text, finishes));
        // The end time is not moved by the pause: the one second ran out meanwhile, so a single
        // frame after it finishes the count.
        countdown.Paused = false;
        host.Frame();
        Assert.Equal(2, finishes);
    }

    [Fact]
    public void A_second_consent_dialog_replaces_the_first()
    {
        using var host = new Core.StateHost();
        var consent = new GDPRManager();
        List<string> answers = [];

        consent.Show("https://example.com/privacy", () => answers.Add("first"), null);
        // The first dialog goes without calling its callback, so the answer below comes from the
        // second alone.
        consent.Show("https://example.com/privacy", () => answers.Add("yes"), () => answers.Add("no"));
        host.Frame();
        host.TapWhenReady(Assert.Single(Scene.FindAll<GDPRDialog>()).CancelBtn);

        Assert.Equal(["no"], answers);
        Assert.Null(Scene.Find<GDPRDialog>());
    }

    [Fact]
    public void A_notification_reaches_those_registered_when_it_was_posted_and_one_observer_per_class()
    {
        using var host = new HeadlessHost();
        var center = NimbaNotificationCenter.Instance;
        List<string> heard = [];
        // Observers are told apart by class, so any string stands for the same one: the second
        // string is refused, and "any text" removes the first. The first post reaches text and
        // number, but not the observer added during it; the second reaches number and late.
        center.AddNotification("a text", "ping", (_, _) =>
        {
            heard.Add("text");
            center.RemoveNotification("any text", "ping");
            center.AddNotification(2.5, "ping", (_, _) => heard.Add("late"));
        });
        center.AddNotification("another text", "ping", (_, _) => heard.Add("refused"));
        center.AddNotification(1, "ping", (_, _) => heard.Add("number"));

        center.PostNotification("ping", null);
        center.PostNotification("ping", null);
        center.PostNotification("unheard", null);

        Assert.Equal(["text", "number", "number", "late"], heard);
        Assert.Equal("You had added 'ping' notification for observer String", Assert.Single(host.LogLines).Message);
    }

    [Fact]
    public void The_network_observer_reports_each_change_once()
    {
        using var host = new HeadlessHost();
        List<Reachability> changes = [];
        NetworkObserveManager.Instance.NetworkChangedAction = changes.Add;
        NetworkObserveManager.Instance.StartObserveNetwork();

        // Frames without a change must report nothing, not even the state at the start.
        host.Run(2);
        Http.Reachability = Reachability.NotReachable;
        host.Run(3);

        Assert.Equal([Reachability.NotReachable], changes);
    }

    /// <summary>
    /// A missing sprite or atlas gives null and one fault; an empty sprite name gives null without
    /// a fault.
    /// </summary>
    [Theory]
    [InlineData("kt_icon_diamond", "UIBase", true, 0)]
    [InlineData("missing", "UIBase", false, 1)]
    [InlineData("kt_icon_diamond", "Missing", false, 1)]
    [InlineData("", "UIBase", false, 0)]
    public void The_atlas_loader_answers_null_and_a_fault_for_what_is_not_there(
        string sprite, string atlas, bool found, int faults)
    {
        using var host = new HeadlessHost();

        Assert.Equal(found, NimbaAtlasSpriteLoader.LoadSprite(sprite, atlas) is not null);
        Assert.Equal(faults, host.TakeFaults().Count);
    }
}

/*
 * Plays the tutorial from a new player on and checks that it reaches its goal, the second floor or
 * graduation, even when the game is relaunched on the way. A Pupil follows the screens, counts
 * them and raises Reading, and the tests steer by that count and event. The same Pupil and Play go
 * on across a relaunch, so the count carries over. A separate test covers taps on a button after
 * scrolling.
 */
using static KeltoConstKey.KeltoGuideItemKey;

namespace Kelto.Tests.Tutorial;

public class PlayThroughTests
{
    /// <summary>
    /// The screens read until the KELTO_GUIDE_KEY_FIRST_1000_Cash step completes. It is both an
    /// expected result and the number of quitting cases, so it must follow when a screen is added
    /// or removed.
    /// </summary>
    private const int ScreensToSecondFloor = 29;

    public static TheoryData<int> EarlyScreens => [.. Enumerable.Range(1, ScreensToSecondFloor)];

    private static int Floors => PlayerState.Market.WorkerDataModle.WorkerDataList.Count;

    [Fact]
    public void A_new_player_is_led_to_the_second_floor_within_a_quarter_of_an_hour()
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);

        pupil.PlayUntilComplete(KELTO_GUIDE_KEY_FIRST_1000_Cash);

        Assert.Equal((2, ScreensToSecondFloor, 1.0), (Floors, pupil.ScreensRead, Time.Scale));
        Assert.InRange(game.Clock.Seconds, 0, 15 * 60);
    }

    [Fact]
    public void A_button_that_scrolls_past_the_tutorials_hole_takes_no_tap()
    {
        using var game = Play.From(Saves.Market(floors: 3));
        game.ScrollToFloor(3);

        KeltoGuideEventController.Instance.Guiding(true, 0, true);
        game.Frames(15);
        // Shows that a tap can land on the button, so the missing popup is not a matter of aim.
        Assert.True(game.CanTap(game.UpgradeButton(ManagerType.Worker)));
        game.Tap(game.UpgradeButton(ManagerType.Worker));
        Assert.False(KeltoWindowManager.HasPopupView());

        game.Run(0.5);
        game.Tap(game.UpgradeButton(ManagerType.Worker));
        Assert.True(KeltoWindowManager.HasPopupView());
    }

    [Theory]
    [MemberData(nameof(EarlyScreens))]
    public void Quitting_on_a_screen_and_again_just_after_it_still_leads_to_the_second_floor(int screen)
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        // Stops with the screen up but not yet read: for screen 1 that is at a count of 0.
        pupil.PlayUntil(() => pupil.ScreensRead == screen - 1 && KeltoMainGuideView.Existing!.CurrentScreen != null);

        game.Relaunch();
        pupil.PlayUntil(() => pupil.ScreensRead == screen);
        game.Relaunch();
        pupil.PlayUntilComplete(KELTO_GUIDE_KEY_FIRST_1000_Cash);

        Assert.Equal(2, Floors);
    }

    [Fact]
    public void A_player_who_keeps_growing_is_told_everything_and_ends_in_the_second_area()
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        var told = new HashSet<string>();
        pupil.Reading += screen => told.Add(screen.Tip);

        pupil.Graduate();

        // The merge board fills a number into its second text.
        var expected = Enumerable.Range(1, 39).Except([25, 26, 34]).Select(tip => Kit.Localize($"Guide_Tips_{tip}"));
        // Only missing tips fail the test; other texts that were told are ignored.
        Assert.Empty(expected.Except(told));
        Assert.Equal((6, 1.0), (PlayerState.Account.CurrentIndex, Time.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_once_at_every_screen_still_leads_to_the_end_with_all_tabs_open(bool beforeObeying)
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        // Keyed by tip and target place and kept across relaunches, so a screen that comes back
        // unchanged after a quit does not cause another one, which could go on without end.
        var seen = new HashSet<(string, Rect?)>();
        var mustQuit = false;
        pupil.Reading += screen =>
        {
            mustQuit = seen.Add((screen.Tip, screen.TargetClickRTF?.ScreenRect));
            // Quits inside the event itself; otherwise the flag waits for the next check of the
            // PlayUntil condition below.
            if (beforeObeying)
                QuitIfDue();
        };

        pupil.PlayUntil(() =>
        {
            QuitIfDue();
            return pupil.HasGraduated;
        }, limit: 7200);

        Assert.All(Enum.GetValues<MainTab>(), tab => Assert.True(game.Tabs.ButtonOf(tab).Node.IsActive));

        void QuitIfDue()
        {
            if (mustQuit)
                game.Relaunch();
            mustQuit = false;
        }
    }
}

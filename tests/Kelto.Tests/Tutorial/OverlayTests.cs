/*
 * Plays the game through a Play and checks when the tutorial overlay and the idle hints come up,
 * what they block and when they let the game go. Each test starts from a new player or a save,
 * brings the tutorial to a chosen point, often with a Pupil that follows its screens, and then
 * advances by frames or seconds before it reads the state. Guide, Overlay and Time.Scale are
 * static and reflect the running game, so a Play has to be started first. PausedForElevatorManager
 * gives three of the tests their common starting point.
 */
using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace Kelto.Tests.Tutorial;

public class OverlayTests
{
    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    private static KeltoMainGuideView Overlay => KeltoMainGuideView.Existing!;

    [Fact]
    public void A_screen_lets_taps_through_only_at_its_target_and_only_after_a_moment()
    {
        using var game = Play.NewPlayer();
        var buy = game.Floor(1)._WorkerLockView.m_UnlockWithCashBtn;
        Assert.False(game.CanTap(buy));

        game.Tap(Overlay.m_BtnNext);
        game.Tap(Overlay.m_BtnNext);
        // The target is still shut at 0.35 seconds and open at 0.35 + 0.15 = 0.5, so the delay
        // must end between the two.
        game.Run(0.35);
        Assert.False(game.CanTap(buy));

        game.Run(0.15);
        Assert.True(game.CanTap(buy));
        // The mask still takes a tap in the middle of the screen, so the way is open at the target
        // and not everywhere.
        Assert.Same(Overlay.m_ClickMask.Node, Pointer.HitTest(Screen.Size / 2));
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void Tap_to_continue_comes_with_the_bubble_and_not_before_it()
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        pupil.Obey();
        pupil.Obey();
        pupil.Obey();
        game.RunUntil(() => Overlay.CurrentScreen != null);
        var line = Overlay.Node.AllInTree<Label>().Single(label => label.Text == Kit.Localize("Guide_Continue"));
        Assert.Equal(0, line.Alpha);

        game.Run(0.5);
        Assert.Equal(0, line.Alpha);

        game.Run(0.5);
        Assert.Equal((1, Vector2.One), (line.Alpha, Overlay.m_GuiderView.m_TFTip.Scale));
    }

    [Fact]
    public void Closing_the_overlay_in_the_middle_of_a_step_lets_the_game_go()
    {
        using var game = Play.NewPlayer();
        Assert.True(Guide.IsGuiding);

        KeltoWindowManager.CloseView(KeltoGuideEventController.OverlayPath);
        game.Frame();

        Assert.Equal((false, 1.0), (Guide.IsGuiding, Time.Scale));
    }

    [Fact]
    public void Opening_the_hiring_screen_ahead_of_a_paused_step_goes_straight_to_the_hire()
    {
        using var game = PausedForElevatorManager(out var pupil);
        PlayerState.Account.CashList[0] = 100;

        game.OpenManagers(ManagerType.Elevator);
        // One Obey must be enough: a further screen between the open hiring view and the hire
        // would leave the step incomplete.
        pupil.Obey();

        Assert.True(Guide.IsComplete(KELTO_GUIDE_KEY_THIRD_100_Cash));
    }

    [Fact]
    public void A_paused_step_that_is_done_unprompted_never_shows_its_last_screens()
    {
        using var game = PausedForElevatorManager(out _);
        var hiring = game.OpenManagers(ManagerType.Elevator);
        GuideHost.Earn(200);
        game.TapWhenReady(hiring.m_BtnHire);
        game.TapWhenReady(hiring.m_BtnBack);
        game.RunUntil(() => Guide.IsUnderWay(KELTO_GUIDE_KEY_FOURTH_100_Cash));

        GuideHost.Earn(1);
        game.Run(1);

        // A leftover screen of the third step would show here in place of the fourth step's first
        // tip.
        Assert.Equal(Kit.Localize(KeltoGuideTextTips.Fourth100CashTipList[0]), Overlay.CurrentScreen?.Tip);
    }

    [Fact]
    public void A_waiting_step_does_not_start_between_one_popup_and_the_next()
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Guide.IsUnderWay(KELTO_GUIDE_KEY_FIRST_1000_Cash) && !Guide.IsGuiding);
        // The bare node in the popup layer plays the first popup and the managers' tab brings the
        // next; the cash that the step waits for arrives between them.
        KeltoWindowManager.GetWindow(WindowLayer.GamePopup).Instantiate(new Node("A popup that closes at once"));
        GuideHost.Earn(1000);

        game.TapTab(MainTab.Managers);
        game.Run(1);

        Assert.False(Guide.IsGuiding);
        // The start is put off and not lost: the pupil must still finish the step within the
        // limit.
        pupil.PlayUntilComplete(KELTO_GUIDE_KEY_FIRST_1000_Cash, limit: 10);
    }

    [Fact]
    public void Time_away_between_two_merge_lessons_puts_no_popup_under_the_next()
    {
        const string lastLesson = KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE;
        using var game = Play.From(Saves.ManagedMarket(level: 150)
            .WithTutorialSteps(GuideState.NotStart, KELTO_GUIDE_ONCE_KEY_FIRST_MERGE, lastLesson));
        var pupil = new Pupil(game);
        game.OpenMergeBoard();
        pupil.Obey();

        game.TapWhenReady(game.WaitFor<KeltoMergeItemUnlockedView>().BackButton);
        game.Minimise(TimeSpan.FromHours(1));
        game.Run(1);

        Assert.False(game.IsOpen<KeltoOfflineRewardView>());
        pupil.PlayUntilComplete(lastLesson, limit: 20);
    }

    [Fact]
    public void A_bubble_that_answered_a_tap_is_gone_when_the_next_screen_of_a_step_comes()
    {
        using var game = PausedForElevatorManager(out var pupil);
        // TrueForAll also holds for an empty list, so a shop without customers counts as an empty
        // till.
        game.RunUntil(() => game.Shop.mCustomersList.TrueForAll(customer =>
            customer.State is not (KeltoCustomer.CustomerState.Waiting or KeltoCustomer.CustomerState.Accounting)), limit: 60, "an empty till");
        game.TapTill();
        // Proves that the bubble was up; without this the last check would pass even if the tap
        // had shown nothing.
        Assert.True(game.Shows("Unforce_Guide_Tip_5"));

        GuideHost.Earn(100);
        game.RunUntil(() => Overlay.CurrentScreen != null, limit: 5, "the step's next screen");

        Assert.False(game.Shows("Unforce_Guide_Tip_5"));
    }

    [Fact]
    public void A_hint_comes_after_eight_seconds_without_a_touch_and_goes_at_the_next()
    {
        using var game = Play.From(Saves.Market());
        var sky = new Vector2(540, 1500);
        bool IsHinting() => game.IsOpen<KeltoUnforceGuideView>();

        // The hold outlasts the eight seconds, yet 7.9 seconds after the release there is still no
        // hint, so the count runs from the release and not from the press.
        game.Hold(sky, seconds: 10);
        game.Run(7.9);
        Assert.False(IsHinting());

        game.Run(0.2);
        Assert.True(IsHinting());

        game.Tap(sky);
        Assert.False(IsHinting());

        game.Run(8.1);
        Assert.True(IsHinting());
    }

    [Fact]
    public void A_station_hint_says_its_line_for_two_seconds_then_bounces_its_arrow_for_three_until_a_touch()
    {
        using var game = Play.From(Saves.Market());
        var sky = new Vector2(540, 1500);
        game.Tap(sky);
        game.Run(8.1);
        var hint = game.Find<KeltoUnforceGuideView>()!;
        var (bubble, arrow) = (hint.m_TalkTra, hint.m_TFDownArrow);
        // Read while the arrow is still hidden, because the bounce moves this same position.
        var rest = arrow.LocalPosition.Y;
        (bool, bool) Showing() => (bubble.IsActive, arrow.IsActive);

        Assert.Equal((true, false), Showing());
        game.Run(2);
        Assert.Equal((false, true), Showing());
        var heights = new List<float>();
        for (var i = 0; i < 60; i++, game.Frame())
            heights.Add(arrow.LocalPosition.Y);
        // The arrow swings between its rest and 30 below it; the tolerance allows for frames that
        // miss the turning points.
        Assert.Equal(rest - 30, heights.Min(), tolerance: 1);
        Assert.Equal(rest, heights.Max(), tolerance: 1);
        // The sixty frames and these two seconds outlast the arrow's turn, so the bubble is back:
        // the two alternate until a touch.
        game.Run(2);
        Assert.Equal((true, false), Showing());

        game.Tap(sky);
        Assert.False(hint.Node.IsActive);
    }

    // The quest's step and a tab's leave the market where it is; the idle hints wait for them to end all the same.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_idle_hint_comes_up_under_a_step_that_leaves_the_market_where_it_is(bool atATab)
    {
        using var game = atATab
            ? Play.From(Saves.Market(4).WithTutorialSteps(GuideState.NotStart, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE,
                KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND, KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR))
            : Play.NewPlayer();
        if (atATab)
        {
            game.Run(1);
            Guide.ThirdWorkLayerFinishWork();
            game.RunUntil(() => Overlay.CurrentScreen != null, limit: 5, "the boost tab's step");
        }
        else
        {
            new Pupil(game).PlayUntil(() => Guide.IsUnderWay(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT) && Overlay.CurrentScreen != null);
        }

        var screen = Overlay.CurrentScreen;
        // Longer than the eight seconds after which an untouched market gives a hint, so one would
        // be due by now.
        game.Run(10);

        Assert.Same(screen, Overlay.CurrentScreen);
        Assert.False(game.IsOpen<KeltoUnforceGuideView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_answer_to_a_tap_does_not_stay_on_under_a_step_that_freezes_the_game(bool stepStarts)
    {
        using var game = Play.From(Saves.Market());
        game.TapElevator();
        Assert.True(game.IsOpen<KeltoUnforceGuideView>());

        Time.Scale = 0;
        // A starting step must close the answer at once, with no frame run in between. Without a
        // step, the answer must run out within 2.1 seconds although the time scale is 0, so its
        // time cannot be counted in scaled seconds.
        if (stepStarts)
            Guide.Guiding(true, 0, false);
        else
            game.Run(2.1);

        Assert.False(game.IsOpen<KeltoUnforceGuideView>());
    }

    /// <summary>
    /// Plays until the third step has shown a screen, been obeyed and stopped guiding, which leaves
    /// the market free to use. The caller owns the returned game and disposes it.
    /// </summary>
    private static Play PausedForElevatorManager(out Pupil pupil)
    {
        var game = Play.NewPlayer();
        pupil = new(game);
        pupil.PlayUntil(() => Guide.IsUnderWay(KELTO_GUIDE_KEY_THIRD_100_Cash) && Overlay.CurrentScreen != null);
        pupil.Obey();
        game.RunUntil(() => !Guide.IsGuiding);
        return game;
    }
}

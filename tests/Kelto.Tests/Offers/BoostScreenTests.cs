/*
 * Plays the boost screen in a running game: a test loads a prepared save, opens the screen,
 * watches or skips videos and lets the clock run, then compares the widgets with the stored player
 * state. BoostTime and Chest look that state up again on each use, so they show the effect of the
 * latest step.
 */
using static KeltoModel.TypeOfProp;

namespace Kelto.Tests.Offers;

public sealed class BoostScreenTests
{
    private static long BoostTime => PlayerState.Account.GetCurrentBaseData().BoostTime;

    private static KeltoBuffCommonDataModle Chest => KeltoBuffDataController.Instance.GetBuffCommonData();

    [Theory]
    [InlineData(false, 4, 7)]
    [InlineData(true, 6, 4)]
    public void A_finished_video_adds_one_portion_and_a_skipped_one_nothing(bool subscribed, int hours, int separators)
    {
        using var game = Play.From(subscribed ? Saves.ManagedMarket().Subscribed() : Saves.ManagedMarket());
        var view = game.OpenBoost();

        game.SkipVideoFor(view.m_BtnWatch);
        Assert.Equal((0, 0), (BoostTime, Chest.GetCurMaketAdsTimes()));
        Assert.Contains($"{hours}h", game.Texts);

        game.WatchVideoFor(view.m_BtnWatch);
        // The boost may already have ticked once, so 4 hours can read 14,399 or 14,400 seconds.
        Assert.InRange(BoostTime, hours * 3600 - 1, hours * 3600);
        Assert.Contains($"Add {hours}h!", game.Texts);
        Assert.Equal(separators, view.m_HorizontalLayoutGroupLine.Children.Count);
        // The second slider is ahead by one more video. Starting from zero, one portion is held
        // and two would follow, hence double.
        Assert.Equal(2 * view.m_SliderCurrentProgress.Fill, view.m_SliderWillProgress.Fill, 0.001);
    }

    [Fact]
    public void The_third_video_lights_a_chest_that_opens_once_and_time_stops_at_the_maximum()
    {
        // One 4-hour portion takes 100,000 to 114,400 seconds; the second would reach 128,800 and
        // must stop at 115,200.
        using var game = Play.From(Saves.ManagedMarket().WithBoost(100_000).WithDiamonds(0));
        var view = game.OpenBoost();
        for (var watched = 0; watched < 4; watched++)
        {
            // Checked before each video, so the chest has to be dark after 0, 1 and 2 videos and
            // lit after 3. The fourth is watched with the chest still unopened.
            Assert.Equal((watched == 3, watched == 3), (view.m_GetRewardBtn.Interactable, view.m_GOLight.IsActive));
            game.WatchVideoFor(view.m_BtnWatch);
        }

        Assert.InRange(BoostTime, 115_199, 115_200);
        game.Tap(view.m_GetRewardBtn);
        game.Tap(view.m_GetRewardBtn);

        Assert.Equal((50, 1), (game.Diamonds, PlayerState.Account.UserPropModel.AllNoUsedProps[X50Prop][300]));
        Assert.Equal((0, false), (Chest.GetCurMaketAdsTimes(), Chest.FirstGetWatchBoostAdsReward));
    }

    [Fact]
    public void The_screen_follows_the_boost_to_its_end_and_closing_frees_the_tab()
    {
        using var game = Play.From(Saves.ManagedMarket().WithBoost(10));
        var view = game.OpenBoost();
        Assert.True(view.m_ObjProgressInfo.IsActive);

        game.Run(10);
        Assert.Equal((true, false), (view.m_ObjAwardinfo.IsActive, view.m_ObjProgressInfo.IsActive));

        game.Tap(view.BackButton);
        game.RunUntilClosed<KeltoBoostView>();
        Assert.NotSame(view, game.OpenBoost());
    }

    [Fact]
    public void A_visit_puts_the_tabs_dot_out_for_two_minutes()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3));
        game.RunUntil(() => game.Tabs.m_BoostPoint.IsLit);
        game.Tap(game.OpenBoost().BackButton);

        // 118 seconds of darkness and at most 4 more bracket the two minutes.
        game.Run(118);
        Assert.False(game.Tabs.m_BoostPoint.IsLit);
        game.RunUntil(() => game.Tabs.m_BoostPoint.IsLit, limit: 4);
    }

    /// <summary>
    /// Zero gives no text at all. Zeros after the first part are kept, as in "1h 0m 5s", and
    /// seconds are dropped once there are days: 90,061 is 1d 1h 1m and 1s.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(60, "1m 0s")]
    [InlineData(3605, "1h 0m 5s")]
    [InlineData(90061, "1d 1h 1m")]
    public void Time_left_is_written_from_its_first_part_on(int seconds, string text) =>
        Assert.Equal(text, KeltoBoostView.GetFormatTime(seconds));

    [Fact]
    public void The_overview_keeps_running_totals_and_drops_what_has_run_out()
    {
        using var game = Play.From(
            Saves.ManagedMarket().WithPropInUse(X2Prop, 30).WithPropInUse(X10Prop, 10).WithBoost(20).Subscribed());
        game.TapWhenReady(game.OpenProps().m_BoostViewBtn);
        var list = game.WaitFor<KeltoBoostOverView>().m_ItemsContentTra;
        string Lines() =>
            string.Join(", ", list.AllInTree<Label>().Select(label => label.Text).Where(text => text.Contains("x ")));

        // Props add up while the later boosts multiply: 2 + 10 = 12, then 12 x 2 = 24 and 24 x 1.5
        // = 36. After 12 seconds the 10x prop has run out, and after 32 only the subscription is
        // left.
        Assert.Equal(
            "2x income boost, 10x income boost, 12x Income, 2x video boost, 24x Income, 1.5x subscriber boost, 36x Income",
            Lines());
        game.Run(12);
        Assert.Equal("2x income boost, 2x Income, 2x video boost, 4x Income, 1.5x subscriber boost, 6x Income", Lines());
        game.Run(20);
        Assert.Equal("1.5x subscriber boost, 1.5x Income", Lines());
    }
}

/*
 * The daily reward is followed from the calendar to the account: when it falls due, what it pays
 * and which popups report it. DueAfter prepares a market without diamonds, so the balance at the
 * end is what the calendar has paid. Tests of the display tap the calendar, while the test of the
 * due time asks the manager directly and moves the game's clock. A day with two rewards shows one
 * result popup after the other, so ClaimResult has to be called once for each.
 */
namespace Kelto.Tests.Rewards;

public class DailyRewardTests
{
    private static KeltoDailyRewardManager Manager => KeltoDailyRewardManager.Instance;
    private static KeltoDailyRewardModel Progress => PlayerState.Account.DailyRewardModel;

    /// <summary>
    /// The number is that of the days already collected: 6 makes the seventh reward due. With the
    /// default four floors the calendar pops up by itself; tests that open it by hand, or not at
    /// all, ask for fewer.
    /// </summary>
    private static PreparedSave DueAfter(int days, int floors = 4) =>
        Saves.Market(floors).WithDiamonds(0).WithDailyRewardDue(days);

    [Fact]
    public void A_day_with_two_rewards_pays_them_popup_by_popup_and_only_once()
    {
        using var game = Play.From(DueAfter(days: 6));
        var calendar = game.WaitFor<KeltoDailyRewardView>();

        game.Tap(calendar.m_CollectBtn);
        game.Tap(calendar.m_CollectBtn);
        // Two taps and a direct call ask three times for the same day, and only the first may pay.
        Manager.GetDailyReward();
        // The first reward is held before its popup is claimed, but the second is not paid yet, so
        // the 45 diamonds are still missing here.
        Assert.Equal((1, 0), (game.PropsHeld(TypeOfProp.X2Prop, 3600), game.Diamonds));

        Assert.Equal(("Daily Reward", $"Get 2x income boost \nfor {NumberUnit.TimeFormat(3600)}"), game.ClaimResult());
        Assert.Equal(("Daily Reward", "Get 45 Diamonds"), game.ClaimResult());
        game.Run(3);
        Assert.False(KeltoWindowManager.HasPopupView());

        game.Relaunch();
        Assert.False(game.IsOpen<KeltoDailyRewardView>());
        Assert.Equal((1, 45, 7), (game.PropsHeld(TypeOfProp.X2Prop, 3600), game.Diamonds, Progress.CurrentDailyRewardDays));
        Assert.False(game.Open<KeltoDailyRewardView>(KeltoDailyRewardView.Path).m_CollectBtn.Interactable);
    }

    [Fact]
    public void The_tick_on_a_collected_day_leaves_its_texts_clear()
    {
        using var game = Play.From(DueAfter(days: 13));
        game.WaitFor<KeltoDailyRewardView>();
        game.Run(2);

        var ticked = Scene.FindAll<KeltoDailyRewardItem>().Where(day => day.m_DoneObj.IsActiveInScene).ToList();
        Assert.Equal(13, ticked.Count);
        foreach (var day in ticked)
        {
            foreach (var label in day.Node.AllInTree<Label>().Where(label => label.Node.IsActiveInScene && label.Text != ""))
            {
                // The rectangle of the words is compared, as a label's box may reach under the
                // tick where nothing is written.
                var words = ArrowCheck.TextRect(label);
                Assert.False(words.Overlaps(day.m_DoneObj.ScreenRect), $"The tick lies on \"{label.Text}\" at {words}");
            }
        }
    }

    [Fact]
    public void Going_back_keeps_the_reward_waiting()
    {
        using var game = Play.From(DueAfter(days: 0));

        game.Tap(game.WaitFor<KeltoDailyRewardView>().m_BackBtn);
        game.RunUntilClosed<KeltoDailyRewardView>();

        Assert.Equal(0, game.Diamonds);
        Assert.True(Manager.CheckDailyReward());
    }

    [Fact]
    public void The_calendar_does_not_pop_up_before_the_fourth_floor()
    {
        // The reward is due just as in the test before, and only the missing fourth floor keeps
        // the calendar shut.
        using var game = Play.From(DueAfter(days: 0, floors: 3));

        Assert.False(game.IsOpen<KeltoDailyRewardView>());
    }

    /// <summary>
    /// The rows collect a minute before eight, at eight sharp and on the last second of a month:
    /// the wait is one minute, a whole day and eight hours and one second.
    /// </summary>
    [Theory]
    [InlineData("2030-03-10 07:59:00", "2030-03-10 08:00:00")]
    [InlineData("2030-03-10 08:00:00", "2030-03-11 08:00:00")]
    [InlineData("2030-03-31 23:59:59", "2030-04-01 08:00:00")]
    public void The_next_reward_is_due_at_eight_by_the_local_clock(DateTime collectedAt, DateTime dueAt)
    {
        using var game = Play.From(DueAfter(days: 0, floors: 1));
        var offset = TimeSpan.FromHours(-5);
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("West", offset, null, null);
        // Local time is five hours behind, so 07:59 is set as 12:59 UTC. A reward due at eight UTC
        // would fail the checks below.
        game.Clock.UtcNow = collectedAt - offset;

        Manager.GetDailyReward();

        // One second before eight nothing may be due, and at eight sharp it must be.
        game.Clock.UtcNow = dueAt.AddSeconds(-1) - offset;
        Assert.False(Manager.CheckDailyReward());
        game.Clock.UtcNow = dueAt - offset;
        Assert.True(Manager.CheckDailyReward());
    }

    [Fact]
    public void Thirty_days_show_today_pay_the_whole_calendar_and_start_over()
    {
        using var game = Play.From(DueAfter(days: 0, floors: 1));

        // Steps of two days make a reward due every round, and show that a missed day does not set
        // the calendar back.
        for (var day = 1; day <= 31; day++, game.Clock.UtcNow += TimeSpan.FromDays(2))
        {
            var calendar = game.Open<KeltoDailyRewardView>(KeltoDailyRewardView.Path);
            var cards = calendar.Node.AllInTree<KeltoDailyRewardItem>().ToList();
            var today = Assert.Single(cards, card => card.m_State == StateOfDailyRewardItem.Receivable);
            // Day 30 gives 29 % 30 + 1 = 30, and day 31 gives 30 % 30 + 1 = 1, the first card
            // again.
            Assert.Equal((day - 1) % 30 + 1, today.m_CurDay);
            Assert.Equal(today.m_CurDay - 1, cards.Count(card => card.m_State == StateOfDailyRewardItem.Received));
            Assert.True(calendar.m_RewardItemScroll.Node.ContainsScreenPoint(HeadlessHost.CenterOf(today)));

            game.Tap(calendar.m_CollectBtn);
            game.ClaimResult();
            // These days hold two rewards, so a second popup waits to be claimed before the
            // calendar can be opened again.
            if (day is 7 or 14 or 21 or 30)
                game.ClaimResult();
            game.Run(2);
        }

        // The thirty days bring 1015 diamonds, and the first day, paid again on day 31, another
        // 20.
        Assert.Equal(1015 + 20, game.Diamonds);
        Assert.Equal(15, PlayerState.Account.UserPropModel.AllNoUsedProps.Values.Sum(held => held.Values.Sum()));
    }

    [Fact]
    public void A_table_file_replaces_the_built_in_calendar()
    {
        const string table = """
            { "DailyRewardInfos": [
                { "CurrentDailyReward": [{ "Type": "Diamond", "Count": 7 }, { "Type": "Diamond", "Count": 1 }] }] }
            """;
        // The table has a single day, so after twelve collected days its first entry is due again.
        using var game = Play.From(DueAfter(days: 12),
            configure: options => options with { Content = options.Content.With("tables/KeltoDailyRewardConfig.json", table) });

        game.Tap(game.WaitFor<KeltoDailyRewardView>().m_CollectBtn);

        // Only the first of the two rewards has been paid at this point; the 1 diamond waits for
        // the popup of the 7 to be claimed.
        Assert.Equal(7, game.Diamonds);
    }
}

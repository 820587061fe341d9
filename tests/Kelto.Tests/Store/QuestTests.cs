/*
 * Checks the quest widget of the game view: its progress text, its complete state, its claim on a
 * tap and the layout of its title. Tests either play from the first quest or put the market at a
 * chosen one by setting CurrentTaskIndex while the save is built. That index is one lower than the
 * Index of the quest it stands for, hence the "- 1" in these tests. After that they act through
 * the game or its controllers and read the widget, whose progress comes from the market's state.
 */
namespace Kelto.Tests.Store;

public sealed class QuestTests
{
    /// <summary>
    /// Read through PlayerState at each access, so it gives the model of the market that is current
    /// at that moment.
    /// </summary>
    private static KeltoRewardTaskDataModel Progress => PlayerState.Market.RewardTaskDataModel;
    private static IReadOnlyList<KeltoRewardTaskData> Chain => PlayerState.Tables.RewardTaskDataList;

    [Fact]
    public void A_finished_quest_pays_once_and_the_next_comes_up()
    {
        using var game = Play.From(Saves.Market().WithCash(0));
        var widget = game.GameView.m_QuestView;
        KeltoUserDataController.Instance.CustomerCheckout();
        // The count is expected at once, with no frame run between the checkout and this check.
        Assert.Equal("1 / 3", widget.m_TxtProgress.Text);

        // A stream of checkouts must not hold the bar back.
        for (var i = 0; i < 10; i++, game.Run(0.1))
            KeltoUserDataController.Instance.CustomerCheckout();
        // Eleven checkouts have gone by for a goal of three. The second tap must not claim again,
        // so the cash, which began at 0, has to equal one reward.
        game.Tap(widget);
        game.Tap(widget);

        Assert.Equal(Chain[0].Reward, PlayerState.Account.GetCurrentCash());
        Assert.Equal(Kit.Localize(Chain[1].Title), widget.m_TxtTitle.Text);
    }

    [Fact]
    public void A_market_that_has_done_everything_claims_the_whole_chain_and_never_sees_it_again()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 30, level: 800).With(() =>
        {
            // Every task type gets a count of a million, and the floors and levels are set high,
            // so that each quest is already met when its turn comes.
            foreach (var type in Enum.GetValues<RewardTaskType>())
                KeltoRewardTaskController.Instance.AddData(type, 1e6);
        }).WithLevels(elevator: 1500, shop: 1500));
        var widget = game.GameView.m_QuestView;

        for (var claimed = 0; claimed < Chain.Count; claimed++)
        {
            // Each quest has 2 seconds to show as complete after the one before was claimed. The
            // message counts from 1, so it names the quest that stuck.
            game.RunUntil(() => widget.m_GOComplete.IsActive, limit: 2, $"quest {claimed + 1}");
            game.Tap(widget);
        }

        Assert.False(widget.Node.IsActive);
        // The relaunch shows that the finished chain is saved: the widget must stay hidden and not
        // begin again at the first quest.
        game.Relaunch();
        Assert.False(game.GameView.m_QuestView.Node.IsActive);
    }

    [Fact]
    public void A_quest_on_a_floor_that_is_not_bought_yet_stands_at_zero()
    {
        // Picks the first upgrade quest for layer 2. Its progress has to read zero when there is
        // no such floor to take a level from.
        using var game = Play.From(Saves.Market().With(() =>
            Progress.CurrentTaskIndex = Chain.First(task => task is { TaskType: RewardTaskType.BusinessUpgrade, Layer: 2 })
                .Index - 1));

        Assert.StartsWith("0 / ", game.GameView.m_QuestView.m_TxtProgress.Text);
    }

    [Theory]
    [InlineData(ManagerType.Worker, RewardTaskType.HireBusinessManager)]
    [InlineData(ManagerType.Elevator, RewardTaskType.HireElevatorManager)]
    [InlineData(ManagerType.Customer, RewardTaskType.HireCustomerManager)]
    public void A_manager_put_in_from_the_bench_completes_the_quest_to_assign_one(ManagerType station, RewardTaskType type)
    {
        // A floor above the first, so that the quest reads the floor it names.
        var task = KeltoSODataHelper.GetRewardTaskDataConfig().First(task => task.TaskType == type && task.Layer != 1);
        // The market needs at least one floor even when the quest's Layer is lower: a Layer of 0
        // gives 1 floor, a Layer of 2 gives 2.
        var floor = Math.Max(task.Layer, 1);
        using var game = Play.From(Saves.Market(floors: floor).WithSpareManagers(station)
            .With(() => Progress.CurrentTaskIndex = task.Index - 1));
        var widget = game.GameView.m_QuestView;
        var view = game.OpenManagers(station, layer: floor);
        // The spare manager is already owned here, yet the quest stands at zero: only putting one
        // in counts.
        Assert.StartsWith("0 / ", widget.m_TxtProgress.Text);

        // Single also checks that the bench lists just the one spare manager the save was given.
        game.TapWhenReady(view.m_SRList.Content.AllInTree<KeltoManagerItem>().Single().m_BtnAssigned);

        game.RunUntil(() => widget.m_GOComplete.IsActive, limit: 2, "the quest to assign a manager");
    }

    // A title keeps to one line where a slightly smaller size lets it, and one of two lines ends well above the bar and
    // keeps clear of the card's top edge, whatever length the chain's titles come in.
    [Theory]
    [InlineData("Quest_Title_1", 1)]
    [InlineData("Quest_Title_7", 1)]
    [InlineData("Quest_Title_31", 2)]
    public void A_quests_title_takes_one_line_where_it_can_and_two_lie_clear_of_the_bar(string title, int lines)
    {
        var task = KeltoSODataHelper.GetRewardTaskDataConfig().First(task => task.Title == title);
        using var game = Play.From(Saves.Market().With(() => Progress.CurrentTaskIndex = task.Index - 1));
        var widget = game.GameView.m_QuestView;
        // One frame lets the new title be laid out before its lines and rectangles are measured.
        game.Frames(1);
        var label = widget.m_TxtTitle;
        var (text, bar, card) = (KeltoMainGuideView.TextOf(label), widget.m_RTFProgress.Node.ScreenRect, widget.Node.ScreenRect);

        Assert.Equal(Kit.Localize(title), label.Text);
        Assert.Equal(lines, label.Lines.Count());
        Assert.True(label.FontSize >= TextStyle.SmallestReadable, $"{label.Text} set at {label.FontSize}");
        // Y grows upwards, so text.Y is the text's lower edge. A text ending at 120 over a bar
        // whose top is 100 leaves 20 and passes, and one ending at 110 leaves 10 and fails.
        Assert.True(text.Y - bar.Top >= 16, $"\"{label.Text}\" ends at {text.Y}, {text.Y - bar.Top} above the bar at {bar.Top}");
        Assert.True(text.X >= card.X && text.Right <= card.Right && text.Top <= card.Top, $"\"{label.Text}\" at {text} leaves the card at {card}");
        Assert.True(card.Top - text.Top >= 10, $"\"{label.Text}\" at {text}, {card.Top - text.Top} under the card's top at {card.Top}");
    }
}

/*
 * Exercises the flights of reward icons towards a counter, and the bursts beside them, by calling
 * CashAnimController directly. The counter is a bare label in the game's UI layer, and Finish
 * counts the completion callbacks. xUnit builds the class anew for every case, so the game, the
 * label and the count start fresh. Waiting is done through game.Run or RunUntil, and a test
 * without either demands that the work is done within the call.
 */
namespace Kelto.Tests.Framework;

public sealed class RewardFlightTests : IDisposable
{
    /// <summary>
    /// The three balances differ, so the counter's last text tells which one was read; 4321 in area
    /// 1 reads as 4.32K.
    /// </summary>
    private readonly Play game =
        Play.From(Saves.Market().Owning(6).WithCash(777, area: 0).WithCash(4321, area: 1).WithDiamonds(55));
    private readonly Label counter;
    private int finished;

    public RewardFlightTests() =>
        counter = KeltoWindowManager.GetWindow(WindowLayer.GameUi).Instantiate(Kit.Label().At(0, 800));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("cash", "777")]
    [InlineData("another area's cash", "4.32K")]
    [InlineData("diamonds", "55")]
    public void The_counter_climbs_and_ends_on_the_real_balance_with_time_frozen(string reward, string balance)
    {
        // With game time frozen, a flight that waited on scaled time would never reach Finish.
        Time.Scale = 0;
        if (reward == "cash")
            CashAnimController.CashFlyAnim(counter, counter.Node, Vector2.Zero, 10, 40, 4, Finish);
        else if (reward == "diamonds")
            CashAnimController.SuperCashFlyAnim(counter, counter.Node, Vector2.Zero, 10, 40, 4, Finish);
        else
            CashAnimController.CashFlyAnimNewIcon(counter, counter.Node, Vector2.Zero, 10, 40, 1, 4, Finish);
        Assert.Equal(3, Scene.FindAll<CashFlyAnim>().Count());

        var shown = new HashSet<string>();
        // Add stands first so that every polled text is recorded. It is true only for a new text,
        // so the run ends once the finish is counted and the text has changed again.
        game.RunUntil(() => shown.Add(counter.Text) && finished > 0, limit: 3);

        // A subset check: intermediate values may be missed, but no others may show.
        Assert.Subset(new HashSet<string> { "10", "20", "30", "40", balance }, shown);
        Assert.Equal((balance, 1), (counter.Text, finished));
        Assert.False(game.IsOpen<CashFlyAnim>());
    }

    [Fact]
    public void A_flight_finishes_although_its_counter_has_gone()
    {
        CashAnimController.CashFlyAnim(counter, counter.Node, Vector2.Zero, 0, 100, 15, Finish);

        counter.Node.Destroy();
        game.Run(3);

        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_flight_of_no_icons_is_over_at_once()
    {
        var pending = game.Pending;

        CashAnimController.CashFlyAnim(counter, counter.Node, Vector2.Zero, 0, 100, 0, Finish);
        CashAnimController.SkillPointFlyAnima(counter, counter.Node, Vector2.Zero, null, 0, null, Finish);

        // Nothing has run since the calls, so both finishes came synchronously and no work was
        // left pending.
        Assert.Equal((2, pending), (finished, game.Pending));
    }

    [Fact]
    public void Skill_points_report_their_number_within_each_tick()
    {
        var numbers = new List<int>();

        CashAnimController.SkillPointFlyAnima(counter, counter.Node, Vector2.Zero, Kit.Sprite(Currency.SkillPoints), 5,
            numbers.Add, Finish);
        game.Run(3);

        // Sorting hides the order of arrival. The numbers restart at 1 in each tick, so five icons
        // here make ticks of 1, 2 and 1, 2, 3.
        Assert.Equal([1, 1, 2, 2, 3], numbers.Order());
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Bursts_clear_themselves_away()
    {
        var stage = counter.Node;

        CashAnimController.CashExplosionAnim(Vector2.Zero, 10, stage, Finish);
        CashAnimController.ShowVipCashExplosion(61, stage);
        Assert.Equal(2, stage.Children.Count);
        game.Run(2);

        Assert.Empty(stage.Children);
        Assert.Equal(1, finished);
    }

    private void Finish() => finished++;
}

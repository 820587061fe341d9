/*
 * Research nodes are judged by ratio: a figure is read from a running game, one level is bought,
 * and the second reading is divided by the first. AssertEffect does this for figures that a lambda
 * can read at once, while the prestige and away-earnings tests take a game from Learned and play
 * the payment through. Both ways begin in OneStepFrom, which makes the node buyable, and go on to
 * Learn, which checks the text and buys. The readings go through the singletons of the running
 * game, so they have to be taken before it is disposed.
 */
namespace Kelto.Tests.Research;

/// <summary>Each kind of node is bought by taps, and what its text names is measured before and after.</summary>
public class SkillEffectTests
{
    private static KeltoBuffDataController Buffs => KeltoBuffDataController.Instance;

    /// <summary>
    /// A factor of 1 is the negative case: the nodes for Washington and Europe must leave the desk
    /// of this save's market as it was, while the New York node multiplies the same sale by 1.1.
    /// </summary>
    [Theory]
    [InlineData(102, "Customers in New York pay 10% more.", 1.1)]
    [InlineData(103, "Customers in Washington pay 10% more.", 1)]
    [InlineData(101, "Customers all over America pay 5% more.", 1.05)]
    [InlineData(201, "Customers all over Europe pay 5% more.", 1)]
    [InlineData(216, "Customers everywhere pay 5% more.", 1.05)]
    public void Income_nodes_raise_the_takings_of_the_markets_they_name(int id, string text, double factor) =>
        AssertEffect(id, text, factor, () => Scene.Find<KeltoCashierDesk>()!.GetCash(100, isDestroyCustomer: false));

    [Fact]
    public void Hiring_gets_cheaper() => AssertEffect(112, "Hiring managers costs 6% less.", 0.94,
        () => KeltoGameDataCalculater.CalculateManagerCost(ManagerType.Worker));

    [Fact]
    public void The_video_boost_gets_stronger_and_longer()
    {
        // Every call plays a game of its own, so no node's bonus leaks into the next measurement.
        AssertEffect(210, "The video boost is 5% stronger.", 1.05, () => Buffs.GetADShowFactor());
        AssertEffect(114, "Each boost video lasts 10% longer.", 1.1, () => Buffs.GetADBoostOnceTime());
        AssertEffect(208, "You can store 12.5% more video boost time.", 1.125, () => Buffs.GetADBoostMaxTime());
    }

    [Theory]
    [InlineData(109, 111, ManagerType.Worker)]
    [InlineData(212, 213, ManagerType.Elevator)]
    [InlineData(309, 312, ManagerType.Customer)]
    public void Timer_nodes_change_the_managers_they_name(int duration, int cooldown, ManagerType type)
    {
        var manager = new KeltoManagerData { MType = type, SkillActiveTime = 100, SkillCooldown = 100 };

        AssertEffect(duration, $"{type} manager skills last 15% longer.", 1.15, () => manager.FullActiveTime);
        AssertEffect(cooldown, $"{type} manager skills recharge in 6% less time.", 0.94, () => manager.FullCooldown);
    }

    [Theory]
    [InlineData(107, "Worker manager skills raise packing speed by a further 15%.", 1.15, ManagerEffectName.WorkerWorkingSpeed)]
    [InlineData(214, "Elevator manager skills cut upgrade costs by a further 5%.", 0.95, ManagerEffectName.ElevatorUpgradeCost)]
    [InlineData(302, "Customer manager skills raise basket size by a further 15%.", 1.15, ManagerEffectName.CustomerCapacity)]
    public void Skill_nodes_strengthen_the_running_skill_they_name(int id, string text, double factor, ManagerEffectName effect)
    {
        // The node multiplies what the running skill already gives: whatever 100 becomes with the
        // skill on, it must become 1.15 times that, or 0.95 times for a cost.
        var manager = new KeltoManagerData { SkillEffectId = (int)effect, SkillValueX = 2, isSkillOn = true };

        AssertEffect(id, text, factor, () => 100.0.With(manager, effect));
    }

    [Fact]
    public void Prestige_gets_cheaper()
    {
        using var game = Learned(115, "Prestige costs 4% less.");
        var price = KeltoGameDataController.Instance.GetKeltoFactorData(1, prestigeLevel: 1)!.UnlockCost;
        // With exactly the full price in hand, a cost of 96% leaves 4% of it, the 0.04 expected
        // below.
        PlayerState.Account.CashList[0] = price;

        KeltoUserDataController.Instance.DoPrestige();

        Assert.Equal(0.04, game.Cash / price, precision: 4);
    }

    [Fact]
    public void The_video_for_away_earnings_pays_more()
    {
        using var game = Learned(113, "Away earnings collected with a video are 10% higher.");
        game.Relaunch(away: TimeSpan.FromHours(1));
        var popup = game.WaitFor<KeltoOfflineRewardView>();
        // Both figures are taken before the tap, as the payout raises Earned. The video doubles
        // the base income and research adds a tenth, so a base of 1000 has to bring 2200.
        var (before, plain) = (game.Earned, KeltoOfflineTimeController.Instance.BaseIncome);

        game.Tap(popup.m_BtnVideoReward);
        game.WatchVideo();

        Assert.Equal(2 * 1.1, (game.Earned - before) / plain, tolerance: 0.02);
    }

    [Fact]
    public void Every_node_has_a_place_of_its_own_and_a_text_that_fits()
    {
        using var game = Play.From(Saves.Market().WithResearch());
        var tree = game.OpenResearch();

        foreach (var id in PlayerState.Tables.SkillNodeDataList.Select(row => row.SkillId))
        {
            // The level is set without a purchase, so neither points nor parents matter. At level
            // 1 the text has both a present effect and a next level, which the pattern below asks
            // for.
            Buffs.ChangeSkillLevel(id, 1);
            // If another node lay over this one, the tap would select that one instead.
            Assert.Same(game.SelectSkill(id), tree.SelectedSkill);
            Assert.Matches(@"^[A-Z].+ [\d.]+%.*\.\nNext level: [\d.]+%$", tree.m_TxtSkillInfo.Text);
            Assert.Empty(Camera.ProofRead(game));
        }
    }

    /// <summary>
    /// Owns the game for both readings. The first reading must not be zero, since the second is
    /// divided by it.
    /// </summary>
    private static void AssertEffect(int id, string text, double factor, Func<double> measure)
    {
        using var game = OneStepFrom(id);
        var before = measure();

        Learn(game, id, text);

        Assert.Equal(factor, measure() / before, precision: 4);
    }

    /// <summary>
    /// The game is handed over running, and the caller has to dispose it.
    /// </summary>
    private static Play Learned(int id, string text)
    {
        var game = OneStepFrom(id);
        Learn(game, id, text);
        return game;
    }

    /// <summary>
    /// Sets the parent to level 1 directly and leaves the points for the node itself. The parent's
    /// own bonus is then part of the first reading and cancels out of the ratio. A node whose
    /// ParentId is 0 needs no such step.
    /// </summary>
    private static Play OneStepFrom(int id)
    {
        var game = Play.From(Saves.ManagedMarket().WithResearch(points: 5));
        if (PlayerState.Tables.GetSkillNodeData(id)!.ParentId is > 0 and var parent)
            Buffs.ChangeSkillLevel(parent, 1);
        return game;
    }

    /// <summary>
    /// The text is compared before the purchase, because an unlearned node describes its first
    /// level, whereas a learned one adds a line about the next.
    /// </summary>
    private static void Learn(Play game, int id, string text)
    {
        var tree = game.OpenResearch();
        game.SelectSkill(id);
        Assert.Equal(text, tree.m_TxtSkillInfo.Text);
        game.Research(id);
    }
}

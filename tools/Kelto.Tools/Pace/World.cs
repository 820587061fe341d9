/*
 * Holds the state that a simulated run reads and changes: cash, opened markets, research and the
 * goal to save for. Simulation adds income to Cash, has quests claimed before each choice, and
 * takes off a purchase's price before it runs Apply. Applying a goal changes the markets or the
 * research flag, then picks Current again and works out NextGoal, which stays the same until
 * another goal is reached. Markets of earlier areas stay in the list but add nothing to income or
 * goals.
 */
namespace Kelto.Tools.Pace;

/// <summary>Everything the simulated player owns. Play is always in the newest area, so only its cash is kept.</summary>
internal sealed class World
{
    private const double StartingCash = 10;

    /// <summary>A prestige is worth starting over for when it beats the best factor held by this much.</summary>
    private const double WorthwhileGain = 1.4;

    private readonly KeltoGameDataHelper tables;
    /// <summary>
    /// The market with index n sits at position n - 1; opening the next market and replacing one
    /// after a prestige both rely on this order.
    /// </summary>
    private readonly List<Market> markets = [];

    public World(KeltoGameDataHelper tables)
    {
        this.tables = tables;
        markets.Add(Current = new Market(tables, tables.FactorDataList[0]));
        NextGoal = CheapestGoal();
    }

    public IReadOnlyList<Market> Markets => markets;
    public Market Current { get; private set; }
    public double Cash { get; set; } = StartingCash;
    public bool HasResearch { get; private set; }

    /// <summary>The cheapest of the next market, research and a worthwhile prestige.</summary>
    public Purchase? NextGoal { get; private set; }

    /// <summary>
    /// Swaps the current market's idle income for its full income. If it earns 50 played and 20
    /// idle, and the others 30 idle, this gives 50 + 50 - 20 = 80.
    /// </summary>
    public double Income => Current.Income + IdleIncome - Current.IdleIncome;
    public double IdleIncome => AreaMarkets.Sum(market => market.IdleIncome);

    public KeltoRewardTaskData? Quest => tables.RewardTaskDataList.ElementAtOrDefault(Current.QuestsDone);

    private IEnumerable<Market> AreaMarkets => markets.Where(market => market.Area == markets[^1].Area);

    public void ClaimQuests()
    {
        // Loops because the quest that follows may already be met, and stops when the list runs
        // out.
        while (Quest is { } quest && IsDone(quest))
        {
            Cash += quest.Reward;
            Current.QuestsDone++;
        }
    }

    /// <summary>The station that a quest asks to build up, if it asks that and the station is there.</summary>
    public Station? StationOf(KeltoRewardTaskData quest) => quest.TaskType switch
    {
        RewardTaskType.BusinessUpgrade or RewardTaskType.HireBusinessManager =>
            Current.Floors.ElementAtOrDefault(quest.Layer - 1),
        RewardTaskType.ElevatorUpgrade or RewardTaskType.HireElevatorManager => Current.Elevator,
        RewardTaskType.CustomerUpgrade or RewardTaskType.HireCustomerManager => Current.Shop,
        _ => null,
    };

    /// <summary>
    /// A floor that is not there yet has no station, so its null level fails the comparison and the
    /// quest stays open.
    /// </summary>
    private bool IsDone(KeltoRewardTaskData quest) => quest.TaskType switch
    {
        RewardTaskType.CustomerCheckout => Current.Checkouts >= quest.TargetNum,
        RewardTaskType.UnlockBusiness => Current.Floors.Count >= quest.Layer,
        RewardTaskType.BusinessUpgrade or RewardTaskType.ElevatorUpgrade or RewardTaskType.CustomerUpgrade =>
            StationOf(quest)?.Level >= quest.TargetNum,
        RewardTaskType.HireBusinessManager or RewardTaskType.HireElevatorManager or RewardTaskType.HireCustomerManager =>
            StationOf(quest) is { IsManaged: true },
        // These cost a few taps and no cash.
        RewardTaskType.ActivateManagerSkill or RewardTaskType.UsePropTool => true,
        _ => false,
    };

    private Purchase? CheapestGoal() => Goals().MinBy(goal => goal.Price);

    private IEnumerable<Purchase> Goals()
    {
        if (!HasResearch && Current.Area == 0)
            yield return Goal(KeltoResearchEntrance.UNLOCK_COST, () => HasResearch = true);
        if (RowOf(markets.Count + 1, 0) is { } opening)
            yield return Goal(opening.UnlockCost, () => Open(opening));
        foreach (var market in AreaMarkets)
        {
            // Current has the highest factor in the area, so a prestige of any market there must
            // beat the best one: with 10 held, the row needs at least 14.
            if (RowOf(market.Row.Index, market.Row.PrestigeLevel + 1) is { } row
                && row.Factor >= Current.Row.Factor * WorthwhileGain)
            {
                yield return Goal(row.UnlockCost, () => markets[row.Index - 1] = new Market(tables, row));
            }
        }
    }

    /// <summary>
    /// The order matters: Current is picked from the markets as reach leaves them, and the next
    /// goal is priced from that Current.
    /// </summary>
    private Purchase Goal(double price, Action reach) => new(price, IsOneLevel: false, () =>
    {
        reach();
        Current = AreaMarkets.MaxBy(market => market.Row.Factor)!;
        NextGoal = CheapestGoal();
    });

    private void Open(KeltoFactorData row)
    {
        // Current is still the old market here, so the comparison tells whether the new one begins
        // another area. The price has already been paid by then, so the new area starts with the
        // full starting cash.
        markets.Add(new Market(tables, row));
        if (markets[^1].Area != Current.Area)
            Cash = StartingCash;
    }

    private KeltoFactorData? RowOf(int market, int prestige) =>
        tables.FactorDataList.FirstOrDefault(row => row.Index == market && row.PrestigeLevel == prestige);
}

/*
 * Checks the income, price and ordering formulas against figures that can be worked out by hand.
 * The constructor puts one floor, one elevator and one shop with round rates of 30, 20 and 50 a
 * second into the current market. Tests then assign managers, skills or factors and compare the
 * results with those base rates or with rows of the game's tables. All of it rests on static state
 * owned by the StateHost, which Dispose releases.
 */
using static KeltoGameData.KeltoGameDataCalculater;
using static KeltoGameData.PlayerState;
using static KeltoModel.ManagerEffectName;

namespace Kelto.Tests.Core;

public sealed class FormulaTests : IDisposable
{
    /// <summary>
    /// Rates pass through float values such as 7f / 3, so exact equality with a double would fail
    /// on rounding.
    /// </summary>
    private const int Digits = 4;

    private readonly StateHost host = new();

    // 30 goods a second: 3 workers carry 40 each, 2 s to make and 2 s to walk.
    private readonly KeltoWorkerData floor =
        new() { WorkerNum = 3, ItemCapacity = 40, CreateSpeed = 20, TrackMovementSpeedRate = 7f / 3, UpgradeCost = 100 };

    // 20 a second with one floor: 120 a trip, 1 s to load, 1 s to unload and 4 s to ride.
    private readonly KeltoElevatorData elevator = new() { LoadMax = 120, LoadingSpeed = 120, MovementSpeedRate = 1 };

    // 50 a second: 2 customers buy 150 each, 1 s to take, 1 s to pay and 4 s to walk.
    private readonly KeltoCustomerData shop =
        new() { CustomersNum = 2, BuyPerCustomer = 150, ShoppingSpeed = 150, CustomerWalkingSpeedRate = 5 };

    /// <summary>
    /// xUnit builds a new instance for each test case, so every row starts from these figures in a
    /// fresh host.
    /// </summary>
    public FormulaTests()
    {
        // AddFloor must come first, because the assignment by index replaces an entry and cannot
        // create one.
        Market.WorkerDataModle.AddFloor();
        Market.WorkerDataModle.WorkerDataList[0] = floor;
        Market.ElevatorDataModel.ElevatorData = elevator;
        Market.CustomerDataModel.CustomerData = shop;
    }

    private static KeltoManagerDataModel Managers => Market.ManagerDataModel;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A skill of strength 2 halves one part of a trip or doubles the load. The elevator's capacity
    /// skill gives 240 / (2 + 2 + 4) = 30, and its loading skill 120 / (0.5 + 0.5 + 4) = 24. The
    /// other stations keep their base rates, and a cost skill changes none of the three.
    /// </summary>
    [Theory]
    [InlineData(WorkerWorkingSpeed, 40, 20, 50)]
    [InlineData(WorkerTrackMovementSpeed, 40, 20, 50)]
    [InlineData(ElevatorMovementSpeed, 30, 30, 50)]
    [InlineData(ElevatorCapacity, 30, 30, 50)]
    [InlineData(ElevatorLoadingSpeed, 30, 24, 50)]
    [InlineData(CustomerWalkingSpeed, 30, 20, 75)]
    [InlineData(CustomerCapacity, 30, 20, 75)]
    [InlineData(CustomerLoadingSpeed, 30, 20, 60)]
    [InlineData(WorkerUpgradeCost, 30, 20, 50)]
    public void A_running_skill_speeds_up_its_own_station_and_prestige_multiplies_them_all(
        ManagerEffectName effect, double floorRate, double elevatorRate, double shopRate)
    {
        var manager = Running(effect, 2);
        Account.GetCurrentBaseData().Factor = 10;

        Assert.Equal(floorRate * 10, floor.GetTotalCreater(manager), Digits);
        Assert.Equal(elevatorRate * 10, elevator.GetTotalTrans(manager), Digits);
        Assert.Equal(shopRate * 10, shop.GetTotalCustom(manager), Digits);

        // The figures on screen are driven by the single values, which must come to the same rates.
        var (box, load, basket) = (floor.GetItemCapacity(), elevator.GetLoadMax(manager), shop.GetBuyPerCustomer(manager));
        // The walk is 14/3 long, which at the base rate of 7/3 takes the 2 seconds assumed above.
        // The elevator's 4 and the shop's 20 are the matching distances for their 4 seconds.
        var floorTrip = box / floor.GetCreateSpeed(manager) + 14.0 / 3 / floor.GetTrackMovementSpeedRate(manager);
        var elevatorTrip = 2 * load / elevator.GetLoadingSpeed(manager) + 4 / elevator.GetMovementSpeedRate(manager);
        var shopTrip = 2 * basket / shop.GetShoppingSpeed(manager) + 20 / shop.GetCustomerWalkingSpeedRate(manager);
        Assert.Equal(floorRate * 10, 3 * box / floorTrip, Digits);
        Assert.Equal(elevatorRate * 10, load / elevatorTrip, Digits);
        Assert.Equal(shopRate * 10, 2 * basket / shopTrip, Digits);
    }

    [Fact]
    public void A_cost_skill_counts_only_while_it_runs_and_research_strengthens_it()
    {
        var manager = Running(WorkerUpgradeCost, 0.5f);
        // Finds the research that strengthens this manager effect. Single fails the test if the
        // tables hold no such skill or more than one.
        var (skill, levels) = Tables.SkillLevelDataList.Single(skill =>
            skill.Value[0].ParamY == (int)WorkerUpgradeCost
            && Tables.GetSkillNodeData(skill.Key)!.EffectId == (int)SkillType.ManagerEffect);
        KeltoBuffDataController.Instance.ChangeSkillLevel(skill, 2);
        // The expected costs below contain no factor of 10, which shows that prestige raises rates
        // but not prices.
        Account.GetCurrentBaseData().Factor = 10;

        // The price of 100 is halved by the manager and then scaled by the research at level 2.
        Assert.Equal(50 * levels[2].ParamX, floor.GetUpgradeCost(manager), Digits);
        manager.isSkillOn = false;
        Assert.Equal(100, floor.GetUpgradeCost(manager));
    }

    /// <summary>
    /// The elevator is the weakest link at 20 a second, so idle cash is 2. Its manager has a
    /// running capacity skill of 5 that would lift it to about 43 and make the floor's 30 the
    /// limit. The result of 2 therefore also shows that running skills do not count. One missing
    /// manager brings the whole chain to 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 2)]
    [InlineData(false, true, true, 0)]
    [InlineData(true, false, true, 0)]
    [InlineData(true, true, false, 0)]
    public void Idle_cash_is_a_tenth_of_the_weakest_link_of_a_fully_managed_chain(
        bool onFloor, bool inElevator, bool inShop, double idleCash)
    {
        Managers.AssignWorkerManagerDataList[0] = onFloor ? new() : null;
        Managers.AssignElevatorManagerData = inElevator ? Running(ElevatorCapacity, 5) : null;
        Managers.AssignCustomerManagerData = inShop ? new() : null;
        Account.ToolsIncomeRate = 4;

        CalculateIdleCash();

        Assert.Equal(idleCash, Account.GetCurrentBaseData().IdleCash, Digits);
        // The tools' rate of 4 goes into the market's live figure, while the figure kept in the
        // account stays without it.
        Assert.Equal(idleCash * 4, Market.CashData.IdleCash, Digits);
    }

    [Fact]
    public void Idle_cash_counts_the_merge_item_of_each_managed_floor()
    {
        Market.WorkerDataModle.AddFloor();
        Market.WorkerDataModle.MergeDataList[0] = new() { ProfitCoefficient = 1.5 };
        Managers.AssignWorkerManagerDataList[0] = Managers.AssignElevatorManagerData = Managers.AssignCustomerManagerData = new();
        // The elevator is made so large that it no longer limits the chain. The managed floor
        // gives 30 x 1.5 = 45, still under the shop's 50, and a tenth of that is 4.5; the second
        // floor has no manager and adds nothing.
        Market.ElevatorDataModel.ElevatorData = elevator with { LoadMax = 1e6, LoadingSpeed = 1e6 };

        CalculateIdleCash();

        Assert.Equal(4.5, Market.CashData.IdleCash, Digits);
    }

    /// <summary>
    /// Market 20 is row 19 of the difficulty list, and in the same way level n is row n - 1 of its
    /// cost table. The three skills have different strengths, so a price using the wrong manager
    /// would show.
    /// </summary>
    [Fact]
    public void Reaching_a_level_costs_that_levels_row_times_skill_and_difficulty()
    {
        StateHost.SwitchTo(20);
        var (tables, difficulty) = (Tables, Tables.DifficultyDataList[19].Difficulty);
        Managers.AssignWorkerManagerDataList[1] = Running(WorkerUpgradeCost, 0.5f);
        Managers.AssignElevatorManagerData = Running(ElevatorUpgradeCost, 0.25f);
        Managers.AssignCustomerManagerData = Running(CustomerUpgradeCost, 0.75f);

        // Floor 1 has no manager here and takes the scaled difficulty; the prices after it use the
        // plain one.
        Assert.Equal(tables.WorkerDataList[0][9].UpgradeCost * GetScaledDifficulty(difficulty, 1, 10), UpgradePrice.Floor(1, 10));
        Assert.Equal(tables.WorkerDataList[1][1].UpgradeCost * 0.5 * difficulty, UpgradePrice.Floor(2, 2));
        Assert.Equal(tables.ElevatorDataList[1].UpgradeCost * 0.25 * difficulty, UpgradePrice.Elevator(2));
        Assert.Equal(tables.CustomerDataList[49].UpgradeCost * 0.75 * difficulty, UpgradePrice.Shop(50));
        // One level past the end of a table costs 0 instead of throwing.
        Assert.Equal(0, UpgradePrice.Floor(1, tables.WorkerDataList[0].Count + 1));
        Assert.Equal(0, UpgradePrice.Elevator(tables.ElevatorDataList.Count + 1));
    }

    /// <summary>
    /// Floor 1 has its own scale up to level 10: a difficulty of 4 counts as 2 there, but as 4 from
    /// level 11 or on floor 2. The scale can also exceed the input, as 13 gives 17, and 0.5 is
    /// raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0.5, 2, 1, 1)]
    [InlineData(4, 1, 10, 2)]
    [InlineData(4, 1, 11, 4)]
    [InlineData(4, 2, 10, 4)]
    [InlineData(13, 1, 1, 17)]
    public void Difficulty_treats_the_first_floors_start_apart(double market, int layer, int level, double scaling) =>
        Assert.Equal(scaling, GetScaledDifficulty(market, layer, level), Digits);

    /// <summary>
    /// The wait is the cost divided by idle cash: 200 at 2 a second is 100 seconds, for 12
    /// diamonds. The price stays between 10 and 10000, and without idle cash it is the highest even
    /// at cost 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 10)]
    [InlineData(2, 200, 12)]
    [InlineData(2, 2e6, 5163)]
    [InlineData(2, 6e6, 10000)]
    [InlineData(0, 200, 10000)]
    [InlineData(0, 0, 10000)]
    public void Skipping_a_wait_costs_diamonds_by_its_length(double idleCash, double cost, int diamonds)
    {
        Market.CashData.IdleCash = idleCash;

        Assert.Equal(diamonds, SuperCostsForTierUnlock(1, cost));
    }

    [Fact]
    public void Hiring_follows_the_count_of_its_own_kind_to_the_end_of_the_cost_table()
    {
        var costs = Tables.ManagerCostDataList;
        // The count of hires is the row index, so three workers lead to the fourth row, and no
        // elevator hires to the first.
        Managers.HiredWorkerManagerNum = 3;
        Managers.HiredCustomerManagerNum = costs.Count;

        Assert.Equal(costs[3].WorkerManagerCost, CalculateManagerCost(ManagerType.Worker));
        Assert.Equal(costs[0].ElevatorManagerCost, CalculateManagerCost(ManagerType.Elevator));
        // Past the end the last row's price is still returned, so the price alone cannot tell that
        // hiring is over; HasManagerCost does.
        Assert.Equal(costs[^1].CustomerManagerCost, CalculateManagerCost(ManagerType.Customer));
        Assert.Equal((true, false), (HasManagerCost(ManagerType.Worker), HasManagerCost(ManagerType.Customer)));
    }

    [Fact]
    public void A_newcomer_is_listed_behind_its_betters_and_ahead_of_its_equals()
    {
        List<KeltoManagerData> list = [];
        ManagerLevel[] hires = [ManagerLevel.Senior, ManagerLevel.Junior, ManagerLevel.Executive, ManagerLevel.Senior];

        // The list grows to Executive, Senior, Junior, and the second Senior enters at 1, ahead of
        // the first. ToList matters because Select is lazy: each further pass over it would add
        // the hires again.
        Assert.Equal([0, 1, 0, 1], hires.Select(level => AddToManagerList(list, new() { Level = level })).ToList());
    }

    /// <summary>
    /// Builds a manager whose skill is already running. The strength is a multiplier, so speed
    /// tests pass values above 1 and cost tests values below 1.
    /// </summary>
    private static KeltoManagerData Running(ManagerEffectName effect, float strength) =>
        new() { isSkillOn = true, SkillEffectId = (int)effect, SkillValueX = strength };
}

/*
 * Checks the shipped tables and texts for relations between rows that the rest of the game leans
 * on, without starting a game. xUnit builds a new instance for each test, so the constructor reads
 * the tables afresh and no test sees another's changes. The tests read the loaded lists by
 * position or key, and CheckLevels, CheckRising and CheckFactor at the end hold the rules that
 * several of them share. Positions matter: index 0 of a level list is level 1, and several tests
 * rely on orders that others assert.
 */
using System.Text.Json;
using Kelto.Tools.Pace;

namespace Kelto.Tests.Core;

/// <summary>What the rest of the game takes for granted about the tables and texts it ships with.</summary>
public class ShippedTableTests
{
    /// <summary>
    /// The first floor's opening price must fit within this sum, while the listed alternatives in a
    /// new area must cost more than it.
    /// </summary>
    private const double StartingCash = 10;

    /// <summary>
    /// Effects whose factor multiplies a cost, so that it helps only between 0 and 1. The ids are
    /// compared with a manager's SkillEffectId and with the target of ManagerEffect research.
    /// </summary>
    private static readonly int[] CostEffects = [3, 10, 16];

    /// <summary>
    /// A manager whose effect id is not listed under its own type fails the test, even if another
    /// station could use that effect.
    /// </summary>
    private static readonly Dictionary<ManagerType, int[]> EffectsOf = new()
    {
        [ManagerType.Worker] = [8, 9, 10],
        [ManagerType.Elevator] = [11, 12, 13, 16],
        [ManagerType.Customer] = [1, 3, 4, 5],
    };

    private readonly KeltoGameDataHelper tables = new();

    public ShippedTableTests() => tables.LoadData();

    [Fact]
    public void Every_level_costs_no_less_and_yields_more_than_the_one_before()
    {
        // Floors are keyed from 0 here, whereas the merge boards and the quests' Layer count them
        // from 1.
        Assert.Equal(Enumerable.Range(0, 30), tables.WorkerDataList.Keys);
        foreach (var floor in tables.WorkerDataList.Values)
        {
            CheckLevels(floor, atLeast: 800, largestCrew: 6,
                row => (row.WorkerLevel, row.UpgradeCost, row.GetBaseThroughput(null), row.WorkerNum, row.BoostCash));
        }
        // The elevator has no crew column to read, so a constant 1 is passed to satisfy the crew
        // rules.
        CheckLevels(tables.ElevatorDataList, atLeast: 1500, largestCrew: 1,
            row => (row.ElevatorLevel, row.UpgradeCost, row.GetBaseThroughput(null, 30), 1, row.BoostCash));
        CheckLevels(tables.CustomerDataList, atLeast: 1500, largestCrew: 5,
            row => (row.CustomerLevel, row.UpgradeCost, row.GetBaseThroughput(null), row.CustomersNum, row.BoostCash));

        // CheckLevels has shown that levels run from 1 without gaps, so index 499 is level 500,
        // and that each floor has at least 800 rows, so the index exists. The last elevator and
        // shop rows must carry all thirty floors at that level together.
        var fiveStarFloors = tables.WorkerDataList.Values.Sum(floor => floor[499].GetBaseThroughput(null));
        Assert.True(tables.ElevatorDataList[^1].GetBaseThroughput(null, 30) >= fiveStarFloors);
        Assert.True(tables.CustomerDataList[^1].GetBaseThroughput(null) >= fiveStarFloors);
    }

    [Fact]
    public void The_tutorial_can_pay_for_every_step_it_forces()
    {
        var (floor, elevator, shop) = (tables.WorkerDataList[0], tables.ElevatorDataList, tables.CustomerDataList);
        var (quest, hire) = (tables.RewardTaskDataList[0], tables.ManagerCostDataList[0]);

        Assert.InRange(floor[0].UpgradeCost, 0, StartingCash);
        // One batch from the first floor must fit both a single elevator load and a single
        // customer's purchase, hence the smaller of the two as the limit.
        Assert.InRange(floor[0].ItemCapacity, 1, Math.Min(elevator[0].LoadMax, shop[0].BuyPerCustomer));
        Assert.InRange(shop[0].CustomerWalkingSpeedRate, 2, 4);
        Assert.Equal((RewardTaskType.CustomerCheckout, 3), (quest.TaskType, quest.TargetNum));
        // Take(1..5) yields indexes 1 to 4, the prices on the rows of levels 2 to 5. Row 0 is left
        // out because the starting cash has to cover it.
        Assert.True(quest.Reward >= floor.Take(1..5).Sum(row => row.UpgradeCost));
        Assert.True(Math.Max(hire.ElevatorManagerCost, hire.CustomerManagerCost) <= 100);
        Assert.Equal(1000, tables.WorkerDataList[1][0].UpgradeCost);
        // Index 5 is market 6 before any prestige. It opens the second area but is still paid for
        // with the first area's cash, and must cost no less than the second floor.
        Assert.True(tables.FactorDataList[5].UnlockCost >= 1000);

        // Spending a new area's cash on anything but its first floor would leave it without an income for good.
        var hireDiscount = tables.SkillNodeDataList.Where(node => node.EffectId == (int)SkillType.ManagerHireCost)
            .Aggregate(1.0, (factor, node) => factor * tables.SkillLevelDataList[node.SkillId][^1].ParamX);
        // Takes the cheapest case, with every hire-cost node at its last level and the factors
        // multiplied. Two nodes ending at 0.5, for instance, would bring a hire of 100 down to 25,
        // still above the starting 10.
        var cheapestHire = hireDiscount * Math.Min(hire.ElevatorManagerCost, hire.CustomerManagerCost);
        Assert.All([elevator[1].UpgradeCost, shop[1].UpgradeCost, cheapestHire], price => Assert.True(price > StartingCash));
    }

    [Fact]
    public void Every_hire_has_a_manager_with_a_skill_that_suits_the_station()
    {
        var managers = tables.OtherManagerDataList;
        var pools = managers.Values.GroupBy(manager => (manager.MType, manager.Gender)).ToList();

        // Three manager types times two genders. A missing combination would leave a pool with
        // nobody to draw.
        Assert.Equal(6, pools.Count);
        Assert.All(pools, pool =>
        {
            Assert.True(pool.Count() >= (pool.Key.MType == ManagerType.Worker ? 30 : 15));
            // GroupBy keeps the table's order, so each pool's rows must be numbered from 1 without
            // gaps and stand in that order.
            Assert.Equal(Enumerable.Range(1, pool.Count()), pool.Select(manager => manager.order));
        });
        // There must be a price row for each manager of a type, with both genders counted
        // together. Two worker pools of at least 30 thus need at least 60 rows.
        Assert.All(managers.Values.CountBy(manager => manager.MType),
            kind => Assert.True(kind.Value <= tables.ManagerCostDataList.Count));
        foreach (var (id, manager) in managers)
        {
            Assert.Equal((id, 0, false), (manager.Id, manager.buyCost, manager.Level == ManagerLevel.Super));
            Assert.Contains(manager.SkillEffectId, EffectsOf[manager.MType]);
            CheckFactor(manager.SkillValueX, isDiscount: CostEffects.Contains(manager.SkillEffectId));
            Assert.True(Math.Min(manager.SkillActiveTime, manager.SkillCooldown) >= 10);
        }
    }

    [Fact]
    public void Every_market_can_be_bought_and_prestiged_five_times()
    {
        var markets = Enumerable.Range(1, 20).ToList();

        // The unprestiged rows of all markets come first, in market order, which is what lets a
        // market's base row be found at its number minus 1.
        Assert.Equal(
            markets.Select(market => (market, 0)),
            tables.FactorDataList.Take(20).Select(row => (row.Index, row.PrestigeLevel)));
        Assert.Equal((1, 1), (tables.FactorDataList[0].Factor, tables.DifficultyDataList[0].Difficulty));
        CheckRising(tables.FactorDataList.Take(20).Select(row => (double)row.Factor));
        // Grouping gathers each market's prestige rows in table order, so they have to appear as 0
        // to 5, with both price and factor growing at each step.
        Assert.All(tables.FactorDataList.GroupBy(row => row.Index), market =>
        {
            Assert.Equal(Enumerable.Range(0, 6), market.Select(row => row.PrestigeLevel));
            CheckRising(market.Select(row => row.UnlockCost));
            // The appended value acts as a ceiling: the last factor must stay below 16,777,216.
            CheckRising(market.Select(row => (double)row.Factor).Append(1 << 24));
        });
        Assert.Equal(markets, tables.DifficultyDataList.Select(row => row.Index));
        Assert.All(tables.DifficultyDataList, row => Assert.InRange(row.Difficulty, 1, 10));
        // Integer division puts five markets in each area, but the currency changes one market
        // later. Market 6 gives area 5 / 5 = 1 and cash type 4 / 5 = 0, and market 7 gives 1 for
        // both, so an area's first market is paid for with the previous area's cash.
        Assert.Equal(
            markets.Select(market => (market, (market - 1) / 5, Math.Max(market - 2, 0) / 5)),
            tables.IdentifierDataList.Select(row => (row.Index, row.AreaIndex, row.UnlockCashType)));
        Assert.Equal(6, tables.RegionDataList.Count(row => row.BuildTime > 0));
    }

    [Fact]
    public void No_quest_asks_for_what_the_player_cannot_have_yet()
    {
        // Follows the quests in order and holds the layer of the latest unlock quest. After an
        // unlock of layer 3, a quest to upgrade layer 4 fails.
        var floors = 1;
        foreach (var (position, quest) in tables.RewardTaskDataList.Index())
        {
            Assert.Equal((position + 1, true, true), (quest.Index, quest.TargetNum > 0, quest.Reward > 0));
            // Compares the enum's numeric values, so reordering RewardTaskType changes which
            // quests are accepted.
            Assert.True(quest.TaskType < RewardTaskType.BuyBarrier);
            if (quest.TaskType is RewardTaskType.UnlockBusiness)
                floors = quest.Layer;
            if (quest.TaskType is RewardTaskType.BusinessUpgrade or RewardTaskType.HireBusinessManager)
                Assert.InRange(quest.Layer, 1, floors);
            if (quest.TaskType is RewardTaskType.UnlockBusiness or RewardTaskType.HireBusinessManager
                or RewardTaskType.HireElevatorManager or RewardTaskType.HireCustomerManager)
            {
                Assert.Equal(1, quest.TargetNum);
            }
        }
    }

    [Fact]
    public void The_research_trees_hold_every_node_without_overlap()
    {
        // A lookup answers an unknown key with an empty sequence, which is what ends the recursion
        // below at a node without children.
        var children = tables.SkillNodeDataList.ToLookup(node => node.ParentId);
        // Returns the positions of a whole subtree, each child one step from its parent. From a
        // root at (0, 0), direction 1 leads to (0, -1) and then 10 to (1, -1). A child of the root
        // with direction 111 would land on that same place and be caught as an overlap.
        IEnumerable<Vector2> Places(KeltoSkillNodeData node, Vector2 place) => children[node.SkillId]
            .SelectMany(child => Places(child, place + child.GrowDirection switch
            {
                1 => new Vector2(0, -1),
                10 => new Vector2(1, 0),
                11 => new Vector2(-1, 0),
                100 => new Vector2(-1, -1),
                111 => new Vector2(1, -1),
                _ => throw new InvalidDataException($"Node {child.SkillId} grows in no direction."),
            }))
            .Append(place);

        // Two nodes with one id would share their children, and the subtree would be counted twice
        // in the total below.
        Assert.Distinct(tables.SkillNodeDataList.Select(node => node.SkillId));
        // Roots have negative parents: ~0 is -1 for the first tab and ~3 is -4 for the last. Each
        // tab must have exactly one root.
        var trees = Enumerable.Range(0, 4).Select(tab => Places(Assert.Single(children[~tab]), Vector2.Zero).ToList()).ToList();

        Assert.All(trees, tree => Assert.Distinct(tree));
        Assert.All(trees, tree => Assert.True(tree.Count >= 12));
        // A node with an unknown parent, or one in a ring of parents, is reached from no root, so
        // the sum would fall short.
        Assert.Equal(tables.SkillNodeDataList.Count, trees.Sum(tree => tree.Count));
    }

    [Fact]
    public void Research_does_nothing_until_bought_and_then_helps()
    {
        foreach (var node in tables.SkillNodeDataList)
        {
            var (type, levels) = ((SkillType)node.EffectId, tables.SkillLevelDataList[node.SkillId]);
            // ParamY names what the node acts on and must stay the same through all its levels;
            // ParamX carries the strength.
            var target = Assert.Single(levels.Select(level => level.ParamY).Distinct());

            Assert.True(node is { SkillId: > 0, EffectId: 1 or 2 or (>= 5 and <= 14) });
            Assert.InRange(levels.Count, 2, 11);
            // The first row is the state before buying, and a factor of 1 changes nothing.
            Assert.Equal(1, levels[0].ParamX);
            Assert.True(type switch
            {
                SkillType.OneMarketIncome => target is >= 1 and <= 20,
                SkillType.OneLandIncome => target is >= 0 and <= 3,
                SkillType.ManagerEffect => Enum.IsDefined((ManagerEffectName)target),
                SkillType.ManagerEffectTime or SkillType.ManagerEffectCooldown => Enum.IsDefined((ManagerType)target),
                _ => target == 0,
            });
            Assert.All(levels.Skip(1), level =>
            {
                Assert.True(level.UpgradePointsCost > 0);
                // For ManagerEffect the direction depends on the targeted effect: target 10 needs
                // a factor below 1, target 8 one above 1. For other types the research type itself
                // decides.
                CheckFactor(level.ParamX, isDiscount: type is SkillType.ManagerEffect ? CostEffects.Contains(target)
                    : type is SkillType.PrestigeCost or SkillType.ManagerEffectCooldown or SkillType.ManagerHireCost);
            });
        }
        // Prepending the starting cash makes the first point cost more than it, so a new area's
        // cash cannot be spent on research.
        CheckRising(tables.SkillPointCostList.Select(point => point.Cost).Prepend(StartingCash));
    }

    [Fact]
    public void Every_floor_has_a_merge_board_whose_items_all_pay()
    {
        var levels = Enumerable.Range(1, tables.MergeBuyDataList.Count).ToList();

        Assert.True(levels.Count >= 2);
        // Row highest - 1 belongs to that highest level, and the level it lets the player buy may
        // not exceed it.
        Assert.All(levels, highest => Assert.InRange(tables.MergeBuyDataList[highest - 1].BuyLevel, 1, highest));
        Assert.Equal(Enumerable.Range(1, 30), tables.MergeDataDict.Keys);
        foreach (var (layer, items) in tables.MergeDataDict)
        {
            Assert.Equal(levels.Select(level => (layer, level)), items.Select(item => (item.Layer, item.Level)));
            Assert.All(items, item => Assert.True(item is { Coefficient: > 1, BaseCost: > 0 }));
            // The prepended 1 makes even the lowest item's coefficient exceed 1.
            CheckRising(items.Select(item => item.ProfitCoefficient).Prepend(1));
        }
    }

    [Fact]
    public void Everything_that_a_table_names_has_a_text()
    {
        // The goods number swaps the quotient and remainder of the floor: floor 7 gives 7 / 6 + 7
        // % 6 * 10 = 11, and floor 29 gives 4 + 50 = 54.
        string[] keys =
        [
            .. KeltoMapNames.MapAreaNames, .. KeltoMapNames.MapCityNames,
            .. tables.RewardTaskDataList.Select(quest => quest.Title),
            .. tables.OtherManagerDataList.Keys.Select(id => $"Manager_Name_ID_{id}"),
            .. tables.WorkerDataList.Keys.Select(floor => $"Goods_Name_{floor / 6 + floor % 6 * 10}"),
        ];

        Assert.Empty(keys.Except(tables.LocalizationList.Keys));
    }

    [Fact]
    public void No_text_key_is_written_twice()
    {
        // EnumerateObject also yields repeated names within one file, so such a key is reported
        // with that file named twice. Loading would let the last text win without complaint.
        var repeated = Content.Files("text/en")
            .SelectMany(file => JsonElement.Parse(Content.ReadText(file)!).EnumerateObject().Select(text => (text.Name, file)))
            .GroupBy(text => text.Name, text => text.file)
            .Where(files => files.Count() > 1)
            .Select(files => $"{files.Key} in {string.Join(" and ", files)}");

        Assert.Empty(repeated);
    }

    [Fact]
    public void The_game_plays_at_the_intended_pace()
    {
        var report = new StringWriter();

        Assert.True(PaceCommand.Report(report) == 0, report.ToString());
        // The report's last line is a JSON object with ten figures; the trailing line break is
        // trimmed first so that the split ends on it.
        Assert.Equal(10, JsonElement.Parse(report.ToString().Trim().Split('\n')[^1]).GetPropertyCount());
    }

    /// <summary>
    /// The read function turns each table's own row type into one common shape, so floors, elevator
    /// and shop answer to the same rules.
    /// </summary>
    private static void CheckLevels<T>(IReadOnlyList<T> rows, int atLeast, int largestCrew,
        Func<T, (int Level, double Price, double Throughput, int Crew, bool IsMilestone)> read)
    {
        var levels = rows.Select(read).ToList();

        Assert.True(levels.Count >= atLeast);
        Assert.Equal((1, 1, false, true), (levels[0].Level, levels[0].Crew, levels[0].IsMilestone, levels[^1].IsMilestone));
        Assert.InRange(levels[^1].Crew, 1, largestCrew);
        Assert.True(Math.Max(levels[^1].Price, levels[^1].Throughput) < 1e200);
        // The prepended 0 demands that the first level already yields something.
        CheckRising(levels.Select(level => level.Throughput).Prepend(0));
        // The predicate describes a broken step. From level 1 to 2 the price need only be at least
        // 1, because the first row holds the opening price: 1000 followed by 5 passes there, but
        // later 50 followed by 49 fails. The crew may grow only on a milestone row.
        Assert.DoesNotContain(levels.Zip(levels.Skip(1)), step => step is var (last, next) && (
            next.Level != last.Level + 1
            || next.Price < (last.Level == 1 ? 1 : last.Price)
            || next.Crew < last.Crew
            || (next.Crew > last.Crew && !next.IsMilestone)));
    }

    /// <summary>
    /// Equal neighbours fail. The negated comparison also catches NaN, for which a plain "less or
    /// equal" test would be false.
    /// </summary>
    private static void CheckRising(IEnumerable<double> values) =>
        Assert.DoesNotContain(values.Zip(values.Skip(1)), step => !(step.Second > step.First));

    /// <summary>
    /// A factor of exactly 1 fails both ways, and 0 is refused so that no cost vanishes.
    /// </summary>
    private static void CheckFactor(float factor, bool isDiscount) =>
        Assert.True(isDiscount ? factor is > 0 and < 1 : factor > 1, $"{factor} works against the player.");
}

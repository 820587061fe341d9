/*
 * Models one market as a chain of floors, elevator and shop, whose weakest link sets the income.
 * Upgrade and Hire change nothing themselves: they return a Purchase with a price and an action,
 * and only that action alters the station and then calls Rate, which refreshes Income, IdleIncome
 * and Bottleneck. The level rows come from the game's tables, where levels, layers and market
 * indexes count from 1 and list positions from 0.
 */
namespace Kelto.Tools.Pace;

/// <summary>One market from its opening to its next prestige, priced and rated by the game's own level rows.</summary>
internal sealed class Market
{
    /// <summary>The share of its throughput that a station reaches on steady taps, without a manager.</summary>
    private const double TappedShare = 0.6;

    private readonly KeltoGameDataHelper tables;
    /// <summary>
    /// Every floor the market can have, from the lowest; the first floorCount of them are open.
    /// </summary>
    private readonly Station[] allFloors;
    private int floorCount;

    public Market(KeltoGameDataHelper tables, KeltoFactorData row)
    {
        this.tables = tables;
        Row = row;
        Area = tables.IdentifierDataList.First(market => market.Index == row.Index).AreaIndex;

        var difficulty = tables.DifficultyDataList[row.Index - 1].Difficulty;
        var (elevator, shop) = (tables.ElevatorDataList, tables.CustomerDataList);
        allFloors = [.. Enumerable.Range(1, tables.WorkerDataList.Count).Select(layer => NewFloor(layer, difficulty))];
        // The throughput reads floorCount whenever it is asked, not as it was here, so opening a
        // floor can change the elevator's rate.
        Elevator = new(ManagerType.Elevator, elevator.Count,
            level => elevator[level - 1].GetUpgradeCost(null) * difficulty,
            level => elevator[level - 1].GetBaseThroughput(null, floorCount));
        Shop = new(ManagerType.Customer, shop.Count,
            level => shop[level - 1].GetUpgradeCost(null) * difficulty,
            level => shop[level - 1].GetBaseThroughput(null));
    }

    public KeltoFactorData Row { get; }
    public int Area { get; }
    public Station Elevator { get; }
    public Station Shop { get; }
    /// <summary>
    /// A view of the open floors as of this call; one kept from earlier does not grow when a floor
    /// opens.
    /// </summary>
    public IReadOnlyList<Station> Floors => new ArraySegment<Station>(allFloors, 0, floorCount);
    /// <summary>
    /// Null once every floor is open.
    /// </summary>
    public Station? NextFloor => allFloors.ElementAtOrDefault(floorCount);

    /// <summary>Cash per second while the player is there.</summary>
    public double Income { get; private set; }

    /// <summary>Cash per second while the player is away or in another market.</summary>
    public double IdleIncome { get; private set; }

    public ManagerType Bottleneck { get; private set; }

    public int QuestsDone { get; set; }
    public double Checkouts { get; set; }

    /// <summary>
    /// Without a manager, a throughput of 10 and 3 bought per customer give 10 x 0.6 / 3 = 2
    /// checkouts a second. The shop's level must be at least 1 for its row to exist.
    /// </summary>
    public double CheckoutsPerSecond =>
        Shop.Throughput * (Shop.IsManaged ? 1 : TappedShare) / tables.CustomerDataList[Shop.Level - 1].BuyPerCustomer;

    public Purchase Upgrade(Station station) => new(station.NextPrice, IsOneLevel: station.Level > 0, () =>
    {
        station.Upgrade();
        // The first upgrade of the next floor is what opens it. Rate comes last, as it needs the
        // new level and count.
        if (station == NextFloor)
            floorCount++;
        Rate();
    });

    public Purchase Hire(Station station) => new(HiringPrice(station.Kind), IsOneLevel: false, () =>
    {
        station.IsManaged = true;
        Rate();
    });

    /// <summary>
    /// Each managed floor makes the next floor's manager dearer or cheaper by moving one row on:
    /// with two managed, the third row applies. Elevator and shop use the first row.
    /// </summary>
    private double HiringPrice(ManagerType kind) => kind switch
    {
        ManagerType.Worker => tables.ManagerCostDataList[Floors.Count(floor => floor.IsManaged)].WorkerManagerCost,
        ManagerType.Elevator => tables.ManagerCostDataList[0].ElevatorManagerCost,
        _ => tables.ManagerCostDataList[0].CustomerManagerCost,
    };

    private Station NewFloor(int layer, double difficulty)
    {
        var rows = tables.WorkerDataList[layer - 1];
        // Level 1, which opens the floor, costs the bare price of its row; only later levels are
        // scaled.
        double Scaling(int level) => level == 1 ? 1 : KeltoGameDataCalculater.GetScaledDifficulty(difficulty, layer, level);
        return new(ManagerType.Worker, rows.Count,
            level => rows[level - 1].GetUpgradeCost(null) * Scaling(level),
            level => rows[level - 1].GetBaseThroughput(null));
    }

    private void Rate()
    {
        (Income, Bottleneck) = WeakestLink(unmanagedShare: TappedShare);
        // Away from the market, unmanaged stations yield nothing, so this stays 0 until the
        // elevator, the shop and at least one floor have managers.
        IdleIncome = WeakestLink(unmanagedShare: 0).Income / KeltoGameDataCalculater.IdleDivisor;
    }

    private (double Income, ManagerType Link) WeakestLink(double unmanagedShare)
    {
        double Output(Station station) => station.Throughput * Row.Factor * (station.IsManaged ? 1 : unmanagedShare);
        (double, ManagerType)[] links =
            [(Floors.Sum(Output), ManagerType.Worker), (Output(Elevator), Elevator.Kind), (Output(Shop), Shop.Kind)];
        // Tuples compare by income first: floors 50, elevator 30 and shop 40 give 30 and the
        // elevator. Equal incomes are settled by the order of ManagerType.
        return links.Min();
    }
}

using static KeltoGameData.PlayerState;

namespace KeltoGameData;

/// <summary>The current market's idle income, hiring prices, difficulty and diamond prices.</summary>
public static class KeltoGameDataCalculater
{
    /// <summary>A managed market left to itself earns its throughput divided by this.</summary>
    public const double IdleDivisor = 10;

    /// <summary>The highest diamond price, which stands for "not for sale".</summary>
    public const int MaxSuperCost = 10000;

    private const int MinSuperCost = 10;
    private const int LastStarterLevel = 10;

    private static KeltoBuffDataController Buffs => KeltoBuffDataController.Instance;

    public static void CalculateIdleCash()
    {
        var idleCash = ManagedThroughput() / IdleDivisor;
        Account.GetCurrentBaseData().mIdleCash = idleCash;
        Market.CashData.IdleCash = idleCash * Buffs.GetAllIdleCashFactor();
    }

    // No manager is passed to the formulas: an active skill never raises the idle income.
    private static double ManagedThroughput()
    {
        var managers = Market.ManagerDataModel;
        if (managers.AssignElevatorManagerData is null || managers.AssignCustomerManagerData is null)
            return 0;

        var floors = Market.WorkerDataModle.WorkerDataList.Index()
            .Where(floor => managers.AssignWorkerManagerDataList[floor.Index] is not null)
            .Sum(floor => floor.Item.GetTotalCreater(null) * Buffs.GetMergeFactor(floor.Index));
        var elevator = Market.ElevatorDataModel.ElevatorData.GetTotalTrans(null);
        var shop = Market.CustomerDataModel.CustomerData.GetTotalCustom(null);
        return Math.Min(floors, Math.Min(elevator, shop));
    }

    /// <summary>False once the market has hired its way through the whole cost table for this kind of manager.</summary>
    public static bool HasManagerCost(ManagerType managerType) => HiresSoFar(managerType) < Tables.ManagerCostDataList.Count;

    /// <summary>The price of the next hire; past the end of the cost table, the last price.</summary>
    public static double CalculateManagerCost(ManagerType managerType)
    {
        var costs = Tables.ManagerCostDataList;
        var row = costs[Math.Min(HiresSoFar(managerType), costs.Count - 1)];
        var cost = managerType switch
        {
            ManagerType.Worker => row.WorkerManagerCost,
            ManagerType.Elevator => row.ElevatorManagerCost,
            ManagerType.Customer => row.CustomerManagerCost,
            _ => 0,
        };
        return cost * Buffs.GetSkillFactor(SkillType.ManagerHireCost);
    }

    private static int HiresSoFar(ManagerType type) => Market.ManagerDataModel.HireCount(type);

    /// <summary>The managers of a kind that the current market holds, assigned or not.</summary>
    public static int GetManagerNum(ManagerType type) => Market.ManagerDataModel.All.Count(manager => manager.MType == type);

    /// <summary>Keeps the list running from the highest level down, a newcomer ahead of its equals; returns its place.</summary>
    public static int AddToManagerList(List<KeltoManagerData> toList, KeltoManagerData inManagerData)
    {
        var place = toList.TakeWhile(manager => manager.Level > inManagerData.Level).Count();
        toList.Insert(place, inManagerData);
        return place;
    }

    public static double GetDifficulty() => Tables.DifficultyDataList[Account.CurrentIndex - 1].Difficulty;

    /// <summary>The price scaling of a floor (counted from 1) in the current market.</summary>
    public static double GetScaledDifficulty(int layer, int level) => GetScaledDifficulty(GetDifficulty(), layer, level);

    /// <summary>The first levels of the first floor are scaled apart, to get a new market going.</summary>
    public static double GetScaledDifficulty(double difficulty, int layer, int level)
    {
        if (difficulty <= 1)
            return 1;
        return layer == 1 && level <= LastStarterLevel ? (difficulty - 1) * ((difficulty - 1) / 9) + 1 : difficulty;
    }

    public static double TimeToGainCashForUnlocking(double cost) => cost / Market.CashData.IdleCash;

    public static double RelevantGainPerSecond() => Account.BaseDataList.Values
        .Where(market => market.AreaIndex == Account.GetCurrentBaseData().AreaIndex)
        .Sum(market => market.IdleCash * Buffs.GetAllIdleCashFactor(market.Index));

    /// <summary>The diamonds that skip the wait for <paramref name="cost"/> cash.</summary>
    public static int SuperCostsForTierUnlock(double costReductionFactor, double cost)
    {
        if (RelevantGainPerSecond() is not >= 0)
            return MaxSuperCost;

        var factor = DoubleComparer.AlmostEqual(costReductionFactor, 1) ? 1 : costReductionFactor;
        var wait = TimeToGainCashForUnlocking(cost) / factor;
        var price = Math.Floor(factor * Math.Max(0.65 * Math.Pow(wait, 0.65), MinSuperCost));
        return price is >= 0 and <= MaxSuperCost ? (int)price : MaxSuperCost;
    }

    public static double GetRelevantBoostFactor(double boostFactor) => boostFactor > 1 ? Math.Sqrt(boostFactor) : 1;
}

using static KeltoGameData.PlayerState;

namespace KeltoGameData;

/// <summary>
/// What it costs to reach a level from the one below in the current market, with the station's manager and the market's
/// difficulty counted in. Beyond a station's last level the price is 0.
/// </summary>
public static class UpgradePrice
{
    private static KeltoManagerDataModel Managers => Market.ManagerDataModel;

    /// <param name="layer">The floor, counted from 1.</param>
    /// <param name="level">The level to reach.</param>
    public static double Floor(int layer, int level) => Tables.WorkerDataList[layer - 1].ElementAtOrDefault(level - 1) is { } row
        ? row.GetUpgradeCost(Managers.AssignWorkerManagerDataList[layer - 1])
          * KeltoGameDataCalculater.GetScaledDifficulty(layer, level)
        : 0;

    public static double Elevator(int level) => Tables.ElevatorDataList.ElementAtOrDefault(level - 1) is { } row
        ? row.GetUpgradeCost(Managers.AssignElevatorManagerData) * KeltoGameDataCalculater.GetDifficulty()
        : 0;

    public static double Shop(int level) => Tables.CustomerDataList.ElementAtOrDefault(level - 1) is { } row
        ? row.GetUpgradeCost(Managers.AssignCustomerManagerData) * KeltoGameDataCalculater.GetDifficulty()
        : 0;
}

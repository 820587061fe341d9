/*
 * Creates a market's seven data models with the same market index and offers them both by name and
 * as one array.
 */
namespace KeltoModel;

/// <summary>The models of one market. Only the current market's are in memory.</summary>
public sealed class KeltoUserDataModel(int index)
{
    public KeltoCashDataModel CashData { get; } = new(index);
    public KeltoCustomerDataModel CustomerDataModel { get; } = new(index);
    public KeltoElevatorDataModel ElevatorDataModel { get; } = new(index);
    public KeltoWorkerDataModel WorkerDataModle { get; } = new(index);
    public KeltoManagerDataModel ManagerDataModel { get; } = new(index);
    public KeltoGuideDataModel GuideDataModel { get; } = new(index);
    public KeltoRewardTaskDataModel RewardTaskDataModel { get; } = new(index);

    /// <summary>
    /// Builds a new array of the same instances at each read. A new model must be added here too,
    /// or code that walks the array will miss it.
    /// </summary>
    internal KeltoMainData[] Models =>
        [CashData, CustomerDataModel, ElevatorDataModel, WorkerDataModle, ManagerDataModel, GuideDataModel, RewardTaskDataModel];
}

/*
 * Keeps the tables as read-only properties that LoadData replaces one after another, each with a
 * whole new table. AsyncLoadData wraps that in a routine which waits, loads everything in one go
 * and then reports success or failure. Managers are the exception: they go into a changeable set
 * by id, from which InitManagerData later removes those the market holds before it fills the
 * pools.
 */
namespace KeltoGameData;

/// <summary>The loaded tables, and the managers and customer looks that the current market has not taken yet.</summary>
public sealed partial class KeltoGameDataHelper
{
    private const float LoadDelay = 0.2f;

    /// <summary>
    /// The tables start empty instead of null, so a search made before loading finds no row, though
    /// taking a row by position still throws.
    /// </summary>
    public IReadOnlyList<KeltoCustomerData> CustomerDataList { get; private set; } = [];
    public IReadOnlyList<KeltoElevatorData> ElevatorDataList { get; private set; } = [];
    public IReadOnlyList<KeltoManagerCostData> ManagerCostDataList { get; private set; } = [];
    public IReadOnlyList<KeltoManagerEffectData> ManagerEffectDataList { get; private set; } = [];
    /// <summary>
    /// The first rows must stand in market order, because GetFactorData takes them by position:
    /// market 3 reads row 2. GetKeltoFactorData searches by index and prestige level instead.
    /// </summary>
    public IReadOnlyList<KeltoFactorData> FactorDataList { get; private set; } = [];
    public IReadOnlyList<KeltoDifficultyData> DifficultyDataList { get; private set; } = [];
    public IReadOnlyList<KeltoRegionData> RegionDataList { get; private set; } = [];
    public IReadOnlyList<KeltoIdentifierData> IdentifierDataList { get; private set; } = [];
    public IReadOnlyList<KeltoRewardTaskData> RewardTaskDataList { get; private set; } = [];
    public IReadOnlyList<KeltoSkillPointCost> SkillPointCostList { get; private set; } = [];
    public IReadOnlyList<KeltoSkillNodeData> SkillNodeDataList { get; private set; } = [];
    public IReadOnlyList<KeltoMergeBuyData> MergeBuyDataList { get; private set; } = [];

    /// <summary>By floor index, from 0.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<KeltoWorkerData>> WorkerDataList { get; private set; } =
        new Dictionary<int, IReadOnlyList<KeltoWorkerData>>();

    /// <summary>By floor number, from 1.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<KeltoMergeData>> MergeDataDict { get; private set; } =
        new Dictionary<int, IReadOnlyList<KeltoMergeData>>();

    public IReadOnlyDictionary<int, IReadOnlyList<KeltoSkillLevelData>> SkillLevelDataList { get; private set; } =
        new Dictionary<int, IReadOnlyList<KeltoSkillLevelData>>();

    public IReadOnlyDictionary<int, KeltoSkillEffectData> SkillEffectDataList { get; private set; } =
        new Dictionary<int, KeltoSkillEffectData>();

    public IReadOnlyDictionary<string, string> LocalizationList { get; private set; } = new Dictionary<string, string>();

    /// <summary>Loads the tables, then runs one of the two actions; a failure says what failed, to show the player.</summary>
    public IEnumerator<Wait> AsyncLoadData(Action afterDone, Action<TableException> onFailed)
    {
        yield return Wait.RealSeconds(LoadDelay);
        // Only the table load is guarded. A TableException thrown by afterDone, which loads the
        // player, is therefore not reported through onFailed.
        try
        {
            LoadData();
        }
        catch (TableException error)
        {
            Log.Warning(error.ToString());
            onFailed(error);
            // Ends the routine here, so that afterDone does not run on tables that are only partly
            // loaded.
            yield break;
        }
        afterDone();
    }

    /// <exception cref="TableException">A table is missing or malformed.</exception>
    public void LoadData()
    {
        // The tables are assigned one by one, and the first failure stops the rest. If the factor
        // table fails, the workers, elevators, customers, managers and manager costs are already
        // in place, while the factors and all that follow keep their former contents.
        WorkerDataList = KeltoSODataHelper.GetWorkerUpgradeDataConfig();
        ElevatorDataList = KeltoSODataHelper.GetElevatorUpgradeDataConfig();
        CustomerDataList = KeltoSODataHelper.GetCustomerUpgradeDataConfig();
        // Makes a separate KeltoManagerData from each shared row and stores it under its id. The
        // six pools stay as they are until InitManagerData runs, which needs the player's market.
        LoadManagers();
        ManagerCostDataList = KeltoSODataHelper.GetManagerCostDataConfig();
        FactorDataList = KeltoSODataHelper.GetFactorDataConfig();
        DifficultyDataList = KeltoSODataHelper.GetDifficultyDataConfig();
        RegionDataList = KeltoSODataHelper.GetRegionDataConfig();
        IdentifierDataList = KeltoSODataHelper.GetIdentifierDataConfig();
        ManagerEffectDataList = KeltoSODataHelper.GetManagerEffectDataConfig();
        RewardTaskDataList = KeltoSODataHelper.GetRewardTaskDataConfig();
        SkillPointCostList = KeltoSODataHelper.GetSkillPointDataConfig();
        SkillNodeDataList = KeltoSODataHelper.GetSkillNodeDataConfig();
        SkillLevelDataList = KeltoSODataHelper.GetSkillDataConfig();
        SkillEffectDataList = KeltoSODataHelper.GetSkillEffectDataConfig();
        MergeDataDict = KeltoSODataHelper.GetMergeDataConfig();
        MergeBuyDataList = KeltoSODataHelper.GetMergeBuyDataConfig();
        LocalizationList = KeltoSODataHelper.GetLocalizationConfig();
    }

    /// <summary>
    /// Searches the list from the start and gives null when no node has the id.
    /// </summary>
    public KeltoSkillNodeData? GetSkillNodeData(int id) => SkillNodeDataList.FirstOrDefault(node => node.SkillId == id);
}

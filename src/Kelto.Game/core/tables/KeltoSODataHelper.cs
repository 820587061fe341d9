/*
 * Reads the JSON tables through TableFile, by one of three routes. Most files already hold their
 * rows and go through the private Load. Workers, elevators, customers, skills and merging are
 * stored as curves, which Expand turns into rows while loading. The texts are gathered from a
 * folder of files into one dictionary. KeltoGameDataHelper.LoadData calls these methods and keeps
 * the results, and a TableException from here ends its loading.
 */
using static KeltoModel.KeltoLocalizationDataConfig;

namespace KeltoGameData;

/// <summary>Loads each table by its name. The rows are shared by the whole process, which is why they are read-only.</summary>
public static class KeltoSODataHelper
{
    /// <summary>
    /// Serves both as the folder to search and as the name given in the error when no text is
    /// found.
    /// </summary>
    private const string TextFolder = "text/en";

    /// <summary>
    /// The lambda's parameter type tells TableFile what to read from the file, and its result is
    /// the expanded table. ToDictionary then drops the wrapper around each floor's rows, building a
    /// new outer dictionary on each call.
    /// </summary>
    public static IReadOnlyDictionary<int, IReadOnlyList<KeltoWorkerData>> GetWorkerUpgradeDataConfig() =>
        TableFile.Load(PathOf("KeltoWorkerUpgradeConfig"), (FloorCurves curves) => curves.Expand())
            .WorkerDataConfig.ToDictionary(floor => floor.Key, floor => floor.Value.dataList);

    public static IReadOnlyList<KeltoElevatorData> GetElevatorUpgradeDataConfig() =>
        TableFile.Load(PathOf("KeltoElevatorUpgradeConfig"), (ElevatorCurve curve) => curve.Expand()).ElevatorDataConfig;

    public static IReadOnlyList<KeltoCustomerData> GetCustomerUpgradeDataConfig() =>
        TableFile.Load(PathOf("KeltoCustomerUpgradeConfig"), (ShopCurve curve) => curve.Expand()).CustomerDataConfig;

    /// <summary>
    /// Callers that need to change a manager must make their own from the row, as LoadManagers
    /// does.
    /// </summary>
    public static IReadOnlyDictionary<int, KeltoManagerData> GetManagerDataConfig() =>
        Load<KeltoManagerDataConfig>("KeltoManagerConfig").ManagerDataConfig;

    public static IReadOnlyList<KeltoManagerCostData> GetManagerCostDataConfig() =>
        Load<KeltoManagerCostDataConfig>("KeltoManagerCostConfig").ManagerCostDataConfig;

    public static IReadOnlyList<KeltoFactorData> GetFactorDataConfig() =>
        Load<KeltoFactorDataConfig>("KeltoFactorConfig").FactorDataConfig;

    public static IReadOnlyList<KeltoDifficultyData> GetDifficultyDataConfig() =>
        Load<KeltoDifficultyDataConfig>("KeltoDifficultyConfig").DifficultyDataConfig;

    public static IReadOnlyList<KeltoRegionData> GetRegionDataConfig() =>
        Load<KeltoRegionDataConfig>("KeltoRegionConfig").RegionDataConfig;

    public static IReadOnlyList<KeltoIdentifierData> GetIdentifierDataConfig() =>
        Load<KeltoIdentifierDataConfig>("KeltoIdentifierConfig").IdentifierDataConfig;

    public static IReadOnlyList<KeltoManagerEffectData> GetManagerEffectDataConfig() =>
        Load<KeltoManagerEffectConfig>("KeltoManagerEffectConfig").ManagerEffectDataConfig;

    public static IReadOnlyList<KeltoRewardTaskData> GetRewardTaskDataConfig() =>
        Load<KeltoRewardTaskDataConfig>("KeltoRewardTaskConfig").RewardTaskDataConfig;

    public static IReadOnlyList<KeltoSkillPointCost> GetSkillPointDataConfig() =>
        Load<KeltoSkillPointDataConfig>("KeltoSkillPointCostConfig").SkillPointDataConfig;

    public static IReadOnlyList<KeltoSkillNodeData> GetSkillNodeDataConfig() =>
        Load<KeltoSkillNodeDataConfig>("KeltoSkillNodeConfig").SkillNodeDataConfig;

    /// <summary>
    /// Expanded from curves like the worker table, with one list of level rows under each skill's
    /// key.
    /// </summary>
    public static IReadOnlyDictionary<int, IReadOnlyList<KeltoSkillLevelData>> GetSkillDataConfig() =>
        TableFile.Load(PathOf("KeltoSkillDataConfig"), (SkillCurves curves) => curves.Expand())
            .SkillDataConfig.ToDictionary(skill => skill.Key, skill => skill.Value.dataList);

    public static IReadOnlyDictionary<int, KeltoSkillEffectData> GetSkillEffectDataConfig() =>
        Load<KeltoSkillEffectDataConfig>("KeltoSkillEffectConfig").SkillEffectDataConfig;

    /// <summary>
    /// The keys are floor numbers from 1, unlike the worker table's, which are floor indexes from
    /// 0: the first floor is 1 here and 0 there.
    /// </summary>
    public static IReadOnlyDictionary<int, IReadOnlyList<KeltoMergeData>> GetMergeDataConfig() =>
        TableFile.Load(PathOf("KeltoMergeConfig"), (MergeCurve curve) => curve.Expand())
            .MergeDataConfig.ToDictionary(floor => floor.Key, floor => floor.Value.dataList);

    public static IReadOnlyList<KeltoMergeBuyData> GetMergeBuyDataConfig() =>
        Load<KeltoMergeBuyDataConfig>("KeltoMergeBuyConfig").MergeBuyDataConfig;

    /// <summary>The texts are written one file to a feature; the table is all of them together.</summary>
    public static IReadOnlyDictionary<string, string> GetLocalizationConfig()
    {
        var texts = LocalizationConfigDictionary.New<LocalizationConfigDictionary>(
            GetLocalizationFiles().SelectMany(file => file.LocalizationConfig));
        // Having no files and having only files without texts both count as a missing table.
        // Otherwise loading would succeed and every look-up would answer with UnknownText.
        return texts.Count > 0 ? texts : throw new TableException(TextFolder, "missing");
    }

    /// <summary>
    /// The sequence is lazy: a file is loaded when the caller reaches it, so a malformed one throws
    /// there and not in this call. Going through the sequence twice asks TableFile for each file
    /// twice.
    /// </summary>
    internal static IEnumerable<KeltoLocalizationDataConfig> GetLocalizationFiles() => Content.Files(TextFolder)
        .Where(path => path.EndsWith(".json"))
        .Select(path => TableFile.Load(path, (LocalizationConfigDictionary texts) => new KeltoLocalizationDataConfig(texts)));

    /// <summary>
    /// For files whose JSON already has the table's shape, so the conversion step hands the table
    /// back unchanged.
    /// </summary>
    private static T Load<T>(string name) => TableFile.Load(PathOf(name), (T table) => table);

    private static string PathOf(string name) => $"tables/{name}.json";
}

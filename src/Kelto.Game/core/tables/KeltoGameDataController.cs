/*
 * Starts the game's data in a fixed order: the tables first, then the player's state, which is
 * built from them, and then the caller's action. Init returns before the tables are there, because
 * a routine loads them after a short wait. The look-ups read whatever the current helper holds, so
 * they find real rows only once that routine has succeeded.
 */
namespace KeltoGameData;

/// <summary>Loads the tables and then the player's state, and answers the look-ups into the tables.</summary>
public sealed partial class KeltoGameDataController : MonoSingleton<KeltoGameDataController>
{
    public const int MarketCount = 20;
    public const string UnknownText = "Unknown Localization key!";

    /// <summary>
    /// Init puts a new helper here, so a reference taken from GetGameData before that call keeps
    /// pointing at the old tables.
    /// </summary>
    private KeltoGameDataHelper mGameData = new();

    /// <summary>When a table is unusable, <paramref name="onFailed"/> is told which, and the save is never opened.</summary>
    public void Init(Action afterInit, Action<TableException> onFailed)
    {
        NumberUnit.InitSuffixes();
        SpriteLoadHelper.Init();
        mGameData = new KeltoGameDataHelper();
        mGameData.Init();
        StartRoutine(mGameData.AsyncLoadData(() =>
        {
            LoadPlayer();
            afterInit();
        }, onFailed));
    }

    private void LoadPlayer()
    {
        // The player comes first, since each later step but the last reads the models through it
        // or depends on what they hold.
        var player = KeltoUserDataController.Instance;
        player.Init();
        KeltoAreaResLoadHelper.Instance.Init(player.GetUserCommonData().CurrentIndex);
        KeltoCityResLoadHelper.Instance.Init(player.GetUserCommonData().CurrentIndex);
        KeltoOfflineTimeController.Instance.InitOfflineTime();
        player.GetUserData().ManagerDataModel.InitAllManagerSkillEffect(this);
        player.GetUserCommonData().InitAllBoost(this);
        // Takes the managers the market holds out of the full set that the table load filled, so
        // it needs both to be loaded.
        mGameData.InitManagerData();
        StartSavingWhilePlaying();
    }

    public KeltoGameDataHelper GetGameData() => mGameData;

    /// <summary>
    /// A null key and a key without a text both give UnknownText. A backslash followed by n in the
    /// table becomes a real line break.
    /// </summary>
    public string GetLocalizationText(string? key) =>
        key is not null && mGameData.LocalizationList.TryGetValue(key, out var text) ? text.Replace(@"\n", "\n") : UnknownText;

    /// <summary>The income factor that a market starts with.</summary>
    public int GetFactorData(int index) => index > MarketCount ? 1 : mGameData.FactorDataList[index - 1].Factor;

    /// <summary>
    /// Null when no row has both this market and this prestige level.
    /// </summary>
    public KeltoFactorData? GetKeltoFactorData(int index, int prestigeLevel) =>
        mGameData.FactorDataList.FirstOrDefault(row => row.Index == index && row.PrestigeLevel == prestigeLevel);

    public KeltoIdentifierData? GetKeltoIdentifierData(int index) =>
        mGameData.IdentifierDataList.FirstOrDefault(row => row.Index == index);

    public List<KeltoIdentifierData> GetKeltoIdentifierDataList(int areaIndex) =>
        [.. mGameData.IdentifierDataList.Where(row => row.AreaIndex == areaIndex)];
}

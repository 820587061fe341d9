/*
 * Holds the account-wide state: cash by area, owned markets by index, settings and totals, plus
 * sub-models for props, store, tutorial and the like. The sub-models load themselves when
 * constructed, but are saved from Save here. CurrentIndex selects the entry of BaseDataList and
 * AreaIndex the entry of CashList that the current getters read, so both must name existing
 * entries. Load provides a first market and area, and AddMarket adds a market together with its
 * area's cash.
 */
using static KeltoConstKey.KeltoUserCommanDataKey;

namespace KeltoModel;

/// <summary>The player state that all markets share.</summary>
public sealed class KeltoUserCommonDataModel : KeltoSaveableData
{
    private const double StartingCash = 10;

    public int CurrentIndex;
    public int AreaIndex;
    public float ToolsIncomeRate;
    public int SuperCash;

    /// <summary>When the app was last paused or quit.</summary>
    public long OfflineStartTime;

    /// <summary>Seconds away since away income was last collected. Not saved.</summary>
    public long OfflineTime;

    public long LastLogInTime;

    /// <summary>The owned markets, by market index.</summary>
    public Dictionary<int, KeltoBaseData> BaseDataList = [];

    /// <summary>Cash by area. An area has an entry from the moment its first market is owned.</summary>
    public Dictionary<int, double> CashList = [];

    public bool IsMusicOn;
    public bool IsSoundOn;
    public bool IsPush;
    public DateTime PushEndDateTime;
    public string PushMessage = "";
    public long AllGameTime;
    public double AllGetCash;
    public Dictionary<int, double> MarketGetCashDic = [];

    public KeltoUserCommonDataModel()
    {
        // Must come first: IsNewDay reads the loaded OfflineStartTime, and its answer decides
        // whether the ads model clears its daily counts.
        Load();
        AdsShowDataModel = new KeltoAdsShowDataModel(IsNewDay());
    }

    public KeltoUserPropModel UserPropModel { get; } = new();
    public KeltoStoreIapModel StoreIapModel { get; } = new();
    public KeltoGuideOnceDataModel GuideOnceDataModel { get; } = new();
    public KeltoAdsShowDataModel AdsShowDataModel { get; }
    public KeltoExplorDataModel ExplorDataModel { get; } = new();
    public KeltoSkillPointModel SkillPointModel { get; } = new();
    public KeltoDailyRewardModel DailyRewardModel { get; } = new();
    public KeltoSubscribeModel SubscribeModel { get; } = new();

    /// <summary>
    /// Compares UTC calendar dates, not 24 hours: a stamp of 23:59 is a day old two minutes later.
    /// A stamp of 0 counts as 1970, so a fresh account gets a new day, while a clock set back a day
    /// gives false.
    /// </summary>
    public bool IsNewDay() => Time.UtcNow.Date > DateTime.UnixEpoch.AddSeconds(OfflineStartTime).Date;

    public double GetCurrentCash() => CashList[AreaIndex];

    public double GetAreaCash(int area) => CashList[area];

    public KeltoBaseData GetCurrentBaseData() => BaseDataList[CurrentIndex];

    /// <summary>Returns the new balance. A negative area stands for the current one.</summary>
    public double ChangeCash(bool add, double cash, int areaIndex) =>
        CashList[areaIndex < 0 ? AreaIndex : areaIndex] += add ? cash : -cash;

    public void InitAllBoost(Component host)
    {
        // Shortens the boosts by the measured time away before their tickers start, so
        // InitOfflineTime must have run by then.
        KeltoOfflineTimeController.Instance.ProcessBoostTime();
        foreach (var market in BaseDataList.Values)
            market.StartBoost(host);
    }

    public override void Load()
    {
        base.Load();
        // The default record has index 1 and area 0, matching the defaults of CurrentIndex and
        // AreaIndex, so the current getters work on a first start.
        if (BaseDataList.Count == 0)
            BaseDataList[1] = new KeltoBaseData();
        if (CashList.Count == 0)
            OpenArea(0);
    }

    public override void Save()
    {
        // This writes only the slots bound below; a sub-model added to this class needs its own
        // call here.
        base.Save();
        UserPropModel.Save();
        StoreIapModel.Save();
        GuideOnceDataModel.Save();
        AdsShowDataModel.Save();
        ExplorDataModel.Save();
        SkillPointModel.Save();
        DailyRewardModel.Save();
        SubscribeModel.Save();
    }

    /// <summary>
    /// Looks the market up before writing, so an unknown index throws and changes nothing. An index
    /// already owned gets a fresh record, without its waiting idle cash or boost.
    /// </summary>
    internal void AddMarket(int index)
    {
        var tables = KeltoGameDataController.Instance;
        var identity = tables.GetKeltoIdentifierData(index)
            ?? throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such market.");
        BaseDataList[index] = new() { Index = index, AreaIndex = identity.AreaIndex, Factor = tables.GetFactorData(index) };
        OpenArea(identity.AreaIndex);
    }

    /// <summary>
    /// TryAdd leaves an existing balance alone: an area holding 500 stays at 500, a new one starts
    /// at 10.
    /// </summary>
    internal void OpenArea(int area) => CashList.TryAdd(area, StartingCash);

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_TOOLSINCOMERATE, ref ToolsIncomeRate, 1);
        slots.Bind(KELTO_USERDATA_KEY_CURRENTAREAINDEX, ref AreaIndex, 0);
        slots.Bind(KELTO_USERDATA_KEY_SUPERCASH, ref SuperCash, 0);
        slots.Bind(KELTO_USERDATA_KEY_OFFLINE_STARTTIME, ref OfflineStartTime, 0);
        slots.Bind(KELTO_USERDATA_KEY_LAST_LOGIN_TIME, ref LastLogInTime, 0);
        slots.Bind(KELTO_USERDATA_KEY_CURRENTINDEX, ref CurrentIndex, 1);
        slots.Bind(KELTO_USERDATA_KEY_BASEDATALIST, ref BaseDataList, []);
        slots.Bind(KELTO_USERDATA_KEY_CASH, ref CashList, []);
        slots.Bind(KELTO_USERDATA_KEY_MUSIC_SWITCH, ref IsMusicOn, true);
        slots.Bind(KELTO_USERDATA_KEY_SOUND_SWITCH, ref IsSoundOn, true);
        slots.Bind(KELTO_USERDATA_KEY_PUSH_SWITCH, ref IsPush, false);
        slots.Bind(KELTO_USERDATA_KEY_PUSH_END_DATE_TIME, ref PushEndDateTime, DateTime.MinValue);
        slots.Bind(KELTO_USERDATA_KEY_PUSH_MESSAGE, ref PushMessage, "");
        slots.Bind(KELTO_USERDATA_KEY_ALL_GAME_TIME, ref AllGameTime, 0);
        slots.Bind(KELTO_USERDATA_KEY_ALL_GET_CASH, ref AllGetCash, 0);
        slots.Bind(KELTO_USERDATA_KEY_MARKETS_GET_CASH, ref MarketGetCashDic, []);
    }
}

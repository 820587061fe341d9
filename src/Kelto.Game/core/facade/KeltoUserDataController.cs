namespace KeltoGameData;

/// <summary>
/// The facade over the player state. Screens and the market floor change cash, diamonds, levels, floors, managers, props,
/// boosts, skill points, merge boards and settings only through its operations. Each changes the models in memory and then
/// raises its event. None checks a balance or a table's bounds, and none writes to storage unless it says so.
/// </summary>
/// <remarks>
/// Outside it, a floor's cover adds the floor it sells and then announces it here, and each feature changes the record it
/// keeps for itself in its own code: quest progress in <see cref="KeltoRewardTaskController"/> and the quest widget,
/// expeditions in <see cref="KeltoExplorManager"/> and its screens, the daily reward in its manager, store grants in
/// <see cref="KeltoPurchaseManager"/>, the ad offers' counters in their offer and the cashier desk, and a merge board's
/// clocks in its view. The tutorial's keys belong to <see cref="KeltoGuideEventController"/> and the multipliers to
/// <see cref="KeltoBuffDataController"/>.
/// </remarks>
public sealed partial class KeltoUserDataController : Singleton<KeltoUserDataController>
{
    private const int LastMarket = 20;

    private KeltoUserDataHelper? mUserDataHelper;

    public event Action? OnAddNewAreaMarket;
    public event Action? OnWatchVideoAds;

    public bool IsLoaded { get; private set; }

    private KeltoUserDataHelper Helper =>
        mUserDataHelper ?? throw new InvalidOperationException("The player state has not been loaded yet.");

    private KeltoUserCommonDataModel Account => Helper.UserCommonDataModel;

    private KeltoUserDataModel Market => Helper.UserDataModel;

    public KeltoUserCommonDataModel GetUserCommonData() => Account;

    public KeltoUserDataModel GetUserData() => Market;

    public void Init()
    {
        mUserDataHelper = new KeltoUserDataHelper();
        mUserDataHelper.Init();
        IsLoaded = true;
    }

    public void ReinitUserData() => Helper.ReinitUserData();

    public void Save() => Helper.Save();

    /// <summary>Notes that the player leaves the game now, and saves.</summary>
    public void Offline()
    {
        Account.OfflineStartTime = Account.GetCurrentBaseData().OfflineStartTime = TimeUtils.GetCurrentUTSeconds();
        Save();
    }

    /// <summary>
    /// Saves during play as <see cref="Offline"/> does, so that a game that dies unannounced is away only from now. Writes
    /// nothing, and moves no time on, when nothing has changed since the last save.
    /// </summary>
    public void SaveProgress()
    {
        if (Helper.HasUnsavedChanges())
            Offline();
    }

    /// <summary>Notes that the player leaves the current market now, saves, and lets it earn in the background.</summary>
    public void OfflineCurrentMarket()
    {
        var market = Account.GetCurrentBaseData();
        market.OfflineStartTime = TimeUtils.GetCurrentUTSeconds();
        Save();
        market.StartRunIdleCash(KeltoGameDataController.Instance);
    }

    /// <summary>The first half of a market switch; <see cref="KeltoGameDataController.ReinitUserData"/> must follow.</summary>
    public void ChangeMarketIndex(int targetIndex)
    {
        OfflineCurrentMarket();
        Account.CurrentIndex = targetIndex;
        Account.BaseDataList.GetValueOrDefault(targetIndex)?.StopRunIdleCash();
    }

    public void AddNewAreaMarket(int index)
    {
        Account.AddMarket(index);
        OnAddNewAreaMarket?.Invoke();
    }

    public bool CanPrestige() => NextPrestige() is not null;

    public void DoPrestige()
    {
        if (NextPrestige() is not { } next)
            return;

        ChangeCash(false, next.UnlockCost * KeltoBuffDataController.Instance.GetSkillFactor(SkillType.PrestigeCost));
        ChangeSuperCash(true, next.SuperCashReward);
        var market = Account.GetCurrentBaseData();
        market.PrestigeLevel++;
        market.Factor = next.Factor;
        Helper.DoPrestige();
        ChangeIdleCash();
    }

    public double GetFactor() => Account.CurrentIndex >= LastMarket ? 1 : Account.GetCurrentBaseData().Factor;

    public void AddADBoostTime(long addTime, long maxTime) => AddADBoostTime(addTime, maxTime, Account.AreaIndex);

    /// <summary>Boosts the whole area if the player owns all of it, and otherwise only the current market.</summary>
    public void AddADBoostTime(long addTime, long maxTime, int areaIndex)
    {
        var owned = Account.BaseDataList.Values.Where(market => market.AreaIndex == areaIndex).ToList();
        var ownsArea = owned.Count >= KeltoGameDataController.Instance.GetKeltoIdentifierDataList(areaIndex).Count;
        foreach (var market in ownsArea ? owned : [Account.GetCurrentBaseData()])
        {
            market.BoostTime = Math.Clamp(market.BoostTime + addTime, 0, maxTime);
            market.StartBoost(KeltoGameDataController.Instance);
        }

        OnWatchVideoAds?.Invoke();
        ChangeIdleCash();
    }

    public void OnADBoostOver(int index)
    {
        if (index == Account.CurrentIndex)
            ChangeIdleCash();
    }

    public void ChangeMusicState(bool isOn)
    {
        HQSound.setMusicMute(!isOn);
        if (!isOn)
            HQSound.StopAllMusic();
        else if (!Account.IsMusicOn)
            PlayBackgroundMusic();
        Account.IsMusicOn = isOn;
    }

    public void ChangeSoundState(bool isOn)
    {
        Account.IsSoundOn = isOn;
        HQSound.setSoundMute(!isOn);
    }

    public void ChangePushState(bool isOn) => Account.IsPush = isOn;

    /// <summary>The subscriber model recomputes the idle cash and announces the change itself.</summary>
    public void ChangeSubscriptionState(bool isOn) => Account.SubscribeModel.IsSubscription = isOn;

    public void AddGameTime(long seconds) => Account.AllGameTime += seconds;

    public void SetNextChestTime(long time) => Account.StoreIapModel.NextChestTime = time;

    internal static void PlayBackgroundMusic() => HQSound.PlayMusic(KeltoAudioNames.KELTO_AUDIONAME_BGM, 0.8f, true, 0);

    private KeltoFactorData? NextPrestige() =>
        KeltoGameDataController.Instance.GetKeltoFactorData(Account.CurrentIndex, Account.GetCurrentBaseData().PrestigeLevel + 1);
}

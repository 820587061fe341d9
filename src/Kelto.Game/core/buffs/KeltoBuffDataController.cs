namespace KeltoGameData;

/// <summary>Computes every factor that multiplies income, prices and timers, and sets the levels of research skills.</summary>
public sealed class KeltoBuffDataController : Singleton<KeltoBuffDataController>
{
    public const int MAX_BOOST_TIME = 115200;
    public const int ONECE_BOOST_TIME = 14400;
    public const float MERGE_GET_TIME = 5;
    public const int MERGE_SPEED_UP_TIME = 60;
    public const int MERGE_SPEED_UP_CD = 120;


    private readonly KeltoBuffDataHelper mBuffDataHelper = new();

    /// <summary>Gives the skill's id, its effect and its new level.</summary>
    public event Action<int, SkillType, int>? OnSkillChanged;

    private static KeltoUserCommonDataModel Account => PlayerState.Account;

    private static bool IsSubscriber => Account.SubscribeModel.IsSubscription;

    private KeltoBuffCommonDataModle Buffs => mBuffDataHelper.BuffCommonDataModle;

    public void Init() => mBuffDataHelper.Init();

    /// <summary>Saves the multiplier data and writes the save file to storage.</summary>
    public void Save() => mBuffDataHelper.Save();

    public KeltoBuffCommonDataModle GetBuffCommonData() => Buffs;

    public float GetIncomeFactor() => GetIncomeFactor(Account.CurrentIndex);

    public float GetIncomeFactor(int index) => Account.BaseDataList[index].Factor;

    public float GetIncomeFactor(int index, int prestigeLevel) =>
        KeltoGameDataController.Instance.GetKeltoFactorData(index, prestigeLevel)?.Factor ?? 1;

    public float GetPrestigeFactor() => GetIncomeFactor();

    public float GetPrestigeFactor(int index) => GetIncomeFactor(index);

    /// <summary>The product of the research skills of a type.</summary>
    /// <param name="param">
    /// The market index for the income of one market or one area, the <see cref="ManagerEffectName"/> for a skill's strength,
    /// the <see cref="ManagerType"/> for its duration and cooldown; the other types take none.
    /// </param>
    public float GetSkillFactor(SkillType type, object? param = null) => Buffs.GetSkillFactor(type, param);

    public float GetSkillIncomeFactor(int index) =>
        GetSkillFactor(SkillType.OneMarketIncome, index)
        * GetSkillFactor(SkillType.OneLandIncome, index)
        * GetSkillFactor(SkillType.AllMarketIncome);

    /// <summary>What the video boost multiplies by, whether or not one runs.</summary>
    public float GetADShowFactor() => KeltoADBuffData.BaseBoost * GetSkillFactor(SkillType.AdBoostRate);

    public float GetADFactor() => GetADFactor(Account.CurrentIndex);

    public float GetADFactor(int index) => Account.BaseDataList[index].BoostTime > 0 ? GetADShowFactor() : 1;

    public int GetADBoostOnceTime() =>
        (int)MathF.Round(GetSkillFactor(SkillType.AdBoostLastTime) * ONECE_BOOST_TIME * GetSubscribeADBoostOnceTimeFactor());

    public int GetADBoostMaxTime() => (int)MathF.Round(GetSkillFactor(SkillType.MaxAdBoostTime) * MAX_BOOST_TIME);

    public float GetToolsFactor() => Buffs.GetToolsFactor();

    public float GetSubscribeIncomeFactor() => IsSubscriber ? KeltoSubscribeManager.SUBSCRIPTION_IDLE_INCOME : 1;

    public float GetSubscribeIdleCashFactor() => IsSubscriber ? KeltoSubscribeManager.SUBSCRIPTION_IDLE_CASH : 1;

    public float GetSubscribeADBoostOnceTimeFactor() => IsSubscriber ? KeltoSubscribeManager.SUBSCRIPTION_VIDEO_BOOST : 1;

    public float GetAllIdleCashFactor() => GetAllIdleCashFactor(Account.CurrentIndex);

    public float GetAllIdleCashFactor(int index) => GetToolsFactor() * GetADFactor(index) * GetSubscribeIdleCashFactor();

    public float GetIapCashFactor() => Buffs.IapBuffData.GetCashFactor();

    public float GetIapIdleCashFactor() => Buffs.IapBuffData.GetIdleCashFactor();

    public float GetInviteFactor() => Buffs.InviteBuffData.GetFactor();

    public float GetCardFactor(EffectType type) => Buffs.GetCardFactor(type);

    public float GetCardIncomeFactor(EffectType type) => Buffs.GetCardIncomeFactor(type);

    public float GetMergeFactor(int floorIndex) =>
        (float)(PlayerState.Market.WorkerDataModle.MergeDataList.ElementAtOrDefault(floorIndex)?.ProfitCoefficient ?? 1);

    public float GetMergeGetTime() => MERGE_GET_TIME;

    public int GetMergeSpeedUpTime() => MERGE_SPEED_UP_TIME;

    public int GetMergeSpeedUpCD() => MERGE_SPEED_UP_CD;

    /// <summary>A level beyond the skill's last is ignored.</summary>
    public void ChangeSkillLevel(int id, int level)
    {
        if (level >= PlayerState.Tables.SkillLevelDataList[id].Count)
            return;

        var skill = Buffs.GetSkillBuffData(id);
        var oldLevel = skill.Level;
        skill.SetData(id, level);
        if (level == oldLevel)
            return;

        OnSkillChanged?.Invoke(id, skill.SkillBaseData.Type, level);
        if (skill.SkillBaseData.Type.IsIncomeType())
            KeltoUserDataController.Instance.ChangeIdleCash();
    }

    public void ResetSkillBuffData()
    {
        // A copy, because a listener may ask for a skill that is not recorded yet.
        foreach (var id in Buffs.SkillBuffDataDict.Keys.ToList())
            ChangeSkillLevel(id, 0);
    }
}

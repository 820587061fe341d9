/*
 * Keeps the saved multiplier sources in memory and combines them on request: skill factors are
 * multiplied together, card factors are added. Building the model loads it, with Bind tying each
 * field to its save key. The tools factor and the video counts go through PlayerState.Account, so
 * the account must exist before they are read.
 */
using static KeltoConstKey.KeltoBuffDataKey;

namespace KeltoModel;

/// <summary>The saved sources of multipliers, and the count of boost videos watched in each market.</summary>
public sealed class KeltoBuffCommonDataModle : KeltoSaveableData
{
    public KeltoIapBuffData IapBuffData = new();
    public KeltoInviteBuffData InviteBuffData = new();
    public List<KeltoCardBuffData> CardBuffDataList = [];
    public Dictionary<int, KeltoSkillBuffData> SkillBuffDataDict = [];
    public List<KeltoToolBuffData> ToolBuffData = [];

    /// <summary>By market index - 1.</summary>
    public Dictionary<int, int> WatchBoostAdsTimes = [];

    public bool FirstGetWatchBoostAdsReward;

    public KeltoBuffCommonDataModle() => Load();

    /// <summary>
    /// Markets count from 1 and these keys from 0, so market 3 uses key 2.
    /// </summary>
    private static int CurrentMarketKey => PlayerState.Account.CurrentIndex - 1;

    /// <summary>A skill asked for the first time is recorded at level 0.</summary>
    public KeltoSkillBuffData GetSkillBuffData(int id)
    {
        if (!SkillBuffDataDict.TryGetValue(id, out var skill))
            skill = SkillBuffDataDict[id] = new KeltoSkillBuffData(id, 0);
        return skill;
    }

    /// <summary>
    /// Reading a level can add an entry, so this must not be called while SkillBuffDataDict is
    /// being enumerated.
    /// </summary>
    public int GetSkillLevel(int id) => GetSkillBuffData(id).Level;

    public float GetSkillFactor(SkillType type, object? param = null)
    {
        // Starts at the neutral 1, which is also the result when no skill matches; matching
        // factors of 1.2 and 1.5 give 1.8.
        var factor = 1f;
        foreach (var skill in SkillBuffDataDict.Values)
        {
            if (skill.SkillBaseData.Type == type && skill.SkillBaseData.AppliesTo(param))
                factor *= skill.GetFactor();
        }

        return factor;
    }

    public float GetToolsFactor() => PlayerState.Account.ToolsIncomeRate;

    public float GetCardFactor(EffectType type) => SumOfCards(type, card => card.GetFactor());

    public float GetCardIncomeFactor(EffectType type) => SumOfCards(type, card => card.GetIncomeFactor());

    public int GetCurMaketAdsTimes()
    {
        // Records 0 for a market without a count, so that the indexer below finds its key; an
        // existing count stays as it is.
        WatchBoostAdsTimes.TryAdd(CurrentMarketKey, 0);
        return WatchBoostAdsTimes[CurrentMarketKey];
    }

    public void AddCurMaketAdsTimes(int addNum) => WatchBoostAdsTimes[CurrentMarketKey] = GetCurMaketAdsTimes() + addNum;

    public void ResetCurMaketAdsTimes() => WatchBoostAdsTimes[CurrentMarketKey] = 0;

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_BUFFDATA_KEY_IAP, ref IapBuffData, new());
        slots.Bind(KELTO_BUFFDATA_KEY_INVITE, ref InviteBuffData, new());
        slots.Bind(KELTO_BUFFDATA_KEY_CARD, ref CardBuffDataList, []);
        slots.Bind(KELTO_BUFFDATA_KEY_SKILL, ref SkillBuffDataDict, []);
        slots.Bind(KELTO_BUFFDATA_KEY_TOOL, ref ToolBuffData, []);
        slots.Bind(KELTO_BUFFDATA_KEY_WATCH_BOOST_ADS_TIMES_NEW, ref WatchBoostAdsTimes, []);
        slots.Bind(KELTO_BUFFDATA_KEY_FIRST_GET_WATCH_BOOST_ADS_REWARD, ref FirstGetWatchBoostAdsReward, true);
    }

    private float SumOfCards(EffectType type, Func<KeltoCardBuffData, float> factor)
    {
        var sum = CardBuffDataList.Where(card => card.CardBaseData.Type == type).Sum(factor);
        // Cards of 1.5 and 2 give 3.5. With no matching card the sum is 0, which would wipe out
        // any product it enters, so it becomes 1.
        return sum == 0 ? 1 : sum;
    }
}

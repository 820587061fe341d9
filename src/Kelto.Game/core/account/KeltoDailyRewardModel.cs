using static KeltoConstKey.KeltoUserCommanDataKey;

namespace KeltoModel;

/// <summary>How many daily rewards were collected, and when the next is due by the local clock.</summary>
public sealed class KeltoDailyRewardModel : KeltoSaveableData
{
    public int CurrentDailyRewardDays;
    public long NextDailyRewardLocalTime;

    public KeltoDailyRewardModel() => Load();

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_GET_DAILY_REWARD_DAYS, ref CurrentDailyRewardDays, 0);
        slots.Bind(KELTO_USERDATA_KEY_NEXT_DAILY_REWARD_TIME, ref NextDailyRewardLocalTime, 0);
    }
}

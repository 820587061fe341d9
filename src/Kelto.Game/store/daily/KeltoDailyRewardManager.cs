using KeltoRoot;

namespace KeltoController;

/// <summary>The rules of the reward calendar: one day's rewards from each 08:00 on, by the local clock.</summary>
public sealed class KeltoDailyRewardManager : Singleton<KeltoDailyRewardManager>
{
    /// <summary>The calendar is first offered to a player with this many floors.</summary>
    public const int FloorsNeeded = 4;

    private const int RenewalHour = 8;

    public event Action? AfterGetReward;

    public KeltoDailyRewardConfig DailyRewardConfig { get; private set; } = new();

    private static KeltoDailyRewardModel Progress => PlayerState.Account.DailyRewardModel;

    /// <summary>The more diamonds, the larger the heap.</summary>
    public static Sprite? DiamondPicture(int count) =>
        AssetUtils.GetSprite($"kt_daily_diamonds{count switch { <= 20 => 1, <= 45 => 2, _ => 3 }}", "ViewBG/StoreView");

    public void Init()
    {
        DailyRewardConfig = KeltoDailyRewardConfig.Load();

        // A reward collected by a clock that was ahead is taken as collected now, or none would come for as long.
        Progress.NextDailyRewardLocalTime = Math.Min(Progress.NextDailyRewardLocalTime, RenewalAfter(Time.LocalNow));
    }

    /// <summary>Whether a reward is due. A finished calendar starts over here, so it shows as finished until then.</summary>
    public bool CheckDailyReward()
    {
        if (TimeUtils.GetCurrentLocalSeconds() < Progress.NextDailyRewardLocalTime)
            return false;
        if (Progress.CurrentDailyRewardDays >= DailyRewardConfig.DailyRewardInfos.Count)
            Progress.CurrentDailyRewardDays = 0;
        return true;
    }

    /// <summary>Grants the day's rewards popup by popup, if they are due, and moves the calendar on.</summary>
    public void GetDailyReward()
    {
        if (!CheckDailyReward())
            return;
        foreach (var reward in DailyRewardConfig.DailyRewardInfos[Progress.CurrentDailyRewardDays].CurrentDailyReward)
            KeltoActionQueue.Enqueue(() => Grant(reward));
        SetNextDailyRewardTime();
        Progress.CurrentDailyRewardDays++;
        KeltoActionQueue.Dequeue();
        AfterGetReward?.Invoke();
    }

    public void SetNextDailyRewardTime() => Progress.NextDailyRewardLocalTime = RenewalAfter(Time.LocalNow);

    private static long RenewalAfter(DateTime now)
    {
        var day = now.Hour < RenewalHour ? now.Date : now.Date.AddDays(1);
        return TimeUtils.ConvertDateTimeToUTC(day.AddHours(RenewalHour));
    }

    private static void Grant(SingleDailyRewardInfo reward)
    {
        if (reward.Type == TypeOfDailyRewardItem.Diamond)
        {
            var before = PlayerState.Account.SuperCash;
            KeltoUserDataController.Instance.ChangeSuperCash(true, reward.Count);
            KeltoRewardViewController.ShowDailyRewardView(reward, DiamondPicture(reward.Count), KeltoActionQueue.Dequeue, before);
            return;
        }

        var type = (TypeOfProp)reward.IncomeFactor;
        KeltoUserDataController.Instance.ChangeNotUsedPropCount(true, type, reward.IncomeDuration, 1);
        var icon = KeltoPropsSystemController.Instance.GetStorePropIcon(type, reward.IncomeDuration);
        KeltoRewardViewController.ShowDailyRewardView(reward, icon, KeltoActionQueue.Dequeue, 0);
    }
}

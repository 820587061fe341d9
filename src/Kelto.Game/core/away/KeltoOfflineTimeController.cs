using KeltoRoot;

namespace KeltoGameData;

/// <summary>
/// Measures the time the player was away, credits the markets with their income for it, and moves the game's timers on.
/// The income waits on each market's record until it is collected.
/// </summary>
public sealed class KeltoOfflineTimeController : Singleton<KeltoOfflineTimeController>
{
    private const int ShortestAbsence = 10;

    public event Action? OnRegionTimeChange;

    /// <summary>Gives the seconds away.</summary>
    public event Action<long>? OnMergeTimeChange;

    /// <summary>The seconds the app was away, as measured at the last launch or return.</summary>
    public long OfflineTime { get; private set; }

    /// <summary>The seconds the current market was away, as measured at the last launch, return or switch.</summary>
    public long CurentIndexOfflineTime { get; private set; }

    /// <summary>The plain part of the current market's waiting income.</summary>
    public double BaseIncome { get; private set; }

    /// <summary>What multipliers added to the current market's waiting income.</summary>
    public double ToolsIncome { get; private set; }

    private static KeltoUserCommonDataModel Account => PlayerState.Account;

    /// <summary>Catches up with a pause that has just ended, and offers the away income.</summary>
    public void SettlePause()
    {
        // Income first: it depends on how much of the props and boosts was left when the pause began. The other markets
        // come before the app's own time, whose stamp tells them up to when they earned second by second.
        InitCurrentIndexOfflineTime(false);
        InitOtherOfflineTime();
        InitOfflineTime();
        ProcessToolsTime();
        ProcessManagerEffectTime();
        ProcessBoostTime();
        ProcessRegionTime();
        ProcessMergeTime();
        ShowOfflineReward(null);
    }

    // Each measure moves its stamp on to now, in the same step as the time is credited: any save from then on records
    // both, so that the next launch never credits the same time again, whether or not the game quits cleanly.

    /// <summary>Measures the time away that props, boosts and merge boards are shortened by.</summary>
    public void InitOfflineTime()
    {
        OfflineTime = SecondsAwaySince(Account.OfflineStartTime);
        Account.OfflineTime += OfflineTime;
        Account.OfflineStartTime = TimeUtils.GetCurrentUTSeconds();
    }

    public void InitCurrentIndexOfflineTime(bool isChangeMarket)
    {
        var market = Account.GetCurrentBaseData();
        CurentIndexOfflineTime = SecondsAwaySince(market.OfflineStartTime);

        // Its managers take the time off now, and a market being entered has been paid up to now.
        market.OfflineStartTime = TimeUtils.GetCurrentUTSeconds();

        // A market being entered has earned in the background all along.
        if (!isChangeMarket)
            Credit(market, CurentIndexOfflineTime);
        BaseIncome = market.HasIdleCash;
        ToolsIncome = market.HasBoostIdleCash;
    }

    public void InitOtherOfflineTime()
    {
        foreach (var market in Account.BaseDataList.Values.Where(market => market.Index != Account.CurrentIndex))
        {
            // Until the app was left, the market earned second by second: that time is already paid.
            if (market.OfflineStartTime > 0)
                Credit(market, SecondsAwaySince(Math.Max(market.OfflineStartTime, Account.OfflineStartTime)));
            market.StartRunIdleCash(KeltoGameDataController.Instance);
        }
    }

    public double CalculateBaseIncome(int index, long time) => Account.BaseDataList[index].IdleCash * time;

    /// <summary>What the props in use added to the plain income. The video boost multiplies only this part.</summary>
    public double CalculateToolsIncome(int index, long offlineTime)
    {
        var market = Account.BaseDataList[index];
        double boost = KeltoBuffDataController.Instance.GetADFactor(index);
        return Account.UserPropModel.UsingProps.Sum(prop =>
        {
            var seconds = Math.Min(offlineTime, prop.Value);
            var boosted = Math.Min(seconds, market.BoostTime);
            return market.IdleCash * ((int)prop.Key - 1) * (boost * boosted + (seconds - boosted));
        });
    }

    /// <summary>Offers the waiting income. When no popup opens, the income keeps waiting and the action runs at once.</summary>
    public void ShowOfflineReward(Action? onCloseView)
    {
        var isDue = Account.GetCurrentBaseData().OfflineTime >= ShortestAbsence && BaseIncome + ToolsIncome > 0;
        var tutorial = KeltoGuideEventController.Instance;
        if (!isDue || tutorial.IsGuiding || tutorial.IsTeachingMerge())
        {
            onCloseView?.Invoke();
            return;
        }

        KeltoOfflineRewardView.Show(onCloseView);
    }

    /// <summary>Clears the current market's waiting income once it has been paid.</summary>
    public void InitOfflineTimes()
    {
        var market = Account.GetCurrentBaseData();
        Account.OfflineTime = market.OfflineTime = 0;
        market.HasIdleCash = market.HasBoostIdleCash = 0;
    }

    public void ProcessToolsTime() => KeltoPropsSystemController.Instance.ChangeRemainTimesAfterOffline();

    public void ProcessManagerEffectTime() =>
        PlayerState.Market.ManagerDataModel.ChangeAllManagerSkillEffectTime(Seconds(CurentIndexOfflineTime));

    public void ProcessBoostTime()
    {
        foreach (var market in Account.BaseDataList.Values)
            market.ChangeBoostTime(Seconds(OfflineTime));
    }

    /// <summary>A time away for the timers that count in whole seconds: a longer one than they can hold is as good.</summary>
    public static int Seconds(long timeAway) => (int)Math.Clamp(timeAway, 0, int.MaxValue);

    public void ProcessRegionTime() => OnRegionTimeChange?.Invoke();

    public void ProcessMergeTime() => OnMergeTimeChange?.Invoke(OfflineTime);

    private static long SecondsAwaySince(long stamp)
    {
        var seconds = TimeUtils.GetCurrentUTSeconds() - stamp;
        return stamp > 0 && seconds >= ShortestAbsence ? seconds : 0;
    }

    private void Credit(KeltoBaseData market, long seconds)
    {
        market.OfflineTime += seconds;
        market.HasIdleCash += CalculateBaseIncome(market.Index, seconds);
        market.HasBoostIdleCash += CalculateToolsIncome(market.Index, seconds);
    }
}

/*
 * Fills the reward grid with a card for each configured day, scrolls to the due one and pays it
 * out on request. OnCreated asks the manager whether a reward is due, and that answer decides both
 * the card states and whether the collect button responds. Both buttons end in Leave, which runs
 * the payout only for collecting.
 */
namespace KeltoView;

/// <summary>The calendar of daily rewards, scrolled to the one that is due.</summary>
[View(Path)]
public sealed partial class KeltoDailyRewardView : Component
{
    public const string Path = KeltoViewPrefabName.KELTO_DAILY_REWARD_VIEW;

    private const double ScrollDelay = 0.001;

    /// <summary>
    /// Stays null when no reward is due, in which case ScrollToToday shows the top of the grid.
    /// </summary>
    private KeltoDailyRewardItem? mReceivableItem;

    /// <summary>Runs when the player leaves the calendar, with or without the reward.</summary>
    public Action? OnExitView { get; set; }

    private static KeltoDailyRewardManager Manager => KeltoDailyRewardManager.Instance;
    private static int DaysCollected => PlayerState.Account.DailyRewardModel.CurrentDailyRewardDays;

    protected override void OnCreated()
    {
        LogAction("show");
        m_BackBtn.Clicked += () => Leave(onTheWay: null);
        m_CollectBtn.Clicked += Collect;

        var isDue = Manager.CheckDailyReward();
        CreateCards(isDue);
        StartRoutine(CoroutineUtil.DelayActionRealtime(ScrollDelay, ScrollToToday));
        m_CollectBtn.Interactable = isDue;
    }

    private static void LogAction(string action) => EventLogger.Instance.LogEvent(EventLoggerId.DAILY_REWARD, "action", action);

    private void CreateCards(bool isDue)
    {
        foreach (var (index, day) in Manager.DailyRewardConfig.DailyRewardInfos.Index())
        {
            // With 3 days collected and a reward due, indexes 0 to 2 are Received, 3 is Receivable
            // and the rest Lock. When none is due, index 3 is Lock too.
            var state = isDue && index == DaysCollected ? StateOfDailyRewardItem.Receivable
                : index < DaysCollected ? StateOfDailyRewardItem.Received
                : StateOfDailyRewardItem.Lock;
            var card = m_RewardItemContentTra.Instantiate(new KeltoDailyRewardItem());
            card.Init(day.CurrentDailyReward, state, index + 1);
            if (state == StateOfDailyRewardItem.Receivable)
                mReceivableItem = card;

            // A card with two rewards spills into the next cell.
            if (day.CurrentDailyReward.Count > 1)
                m_RewardItemContentTra.Instantiate(new Node("Empty card"));
        }
    }

    private void ScrollToToday()
    {
        var grid = m_RewardItemContentTra;
        grid.RebuildLayout();
        // The grid's position runs from half a window to its height less half a window: 490 to
        // 1510 for a grid 2000 high. A card at Y -1200 gives 1200. In a grid shorter than the
        // window bottom falls below top, and the outer Max settles on top.
        var (top, bottom) = (WindowHeight / 2, grid.Size.Y - WindowHeight / 2);
        var today = -mReceivableItem?.Node.LocalPosition.Y ?? top;
        grid.LocalPosition = grid.LocalPosition with { Y = Math.Max(Math.Min(today, bottom), top) };
    }

    private void Collect()
    {
        // The day count is read before Leave runs GetDailyReward.
        KeltoVexBehaviorTrackHelper.Instance.TrackVexDailyRewardDays(DaysCollected);
        LogAction("collect");
        Leave(onTheWay: Manager.GetDailyReward);
    }

    private void Leave(Action? onTheWay)
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        OnExitView?.Invoke();
        KeltoWindowManager.CloseView(Path);
        // The payout comes after OnExitView and the closing of the view, so neither of them can
        // count on the reward being granted.
        onTheWay?.Invoke();
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
    }
}

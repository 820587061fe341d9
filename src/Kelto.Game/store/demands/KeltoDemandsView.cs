/*
 * Compares the throughput of shop, elevator and floors, shows the result as bars and a tip, and
 * sends the player to the weakest. RefreshView stores the advice that GoUpgrade later acts on. For
 * the floors, GoUpgrade also picks the one where the cash in hand buys the most throughput.
 */
using static KeltoGameData.PlayerState;

namespace KeltoView;

/// <summary>Names the market's weakest link, and leads the player to the station to upgrade.</summary>
[View(KeltoViewPrefabName.KELTO_DEMANDSVIEW)]
public sealed partial class KeltoDemandsView : KeltoBasePopupUIView
{
    private const float mMinHeight = 58;
    private const float mMaxHeight = 523;
    /// <summary>
    /// Levels above this add nothing to a floor's gain.
    /// </summary>
    private const int LastAdvisedLevel = 800;

    private ManagerType mAdvice;

    private static List<KeltoWorkerData> Floors => Market.WorkerDataModle.WorkerDataList;

    /// <summary>The floor, counted from 1, that would gain most from all the cash in hand; the lowest of equals.</summary>
    public static int CalculateWorkerAdviceIndex() => Floors.Count == 0 ? 1 : Enumerable.Range(1, Floors.Count).MaxBy(GainOf);

    public void RefreshView()
    {
        var demand = Demand.OfMarket;
        demand.SizeBars(m_RTCustomer, m_RTElevator, m_RTBusiness, mMinHeight, mMaxHeight);
        mAdvice = demand.Weakest;
        m_TMPTips.Text = Kit.Localize(mAdvice switch
        {
            ManagerType.Customer => "View_Static_Demands_Tip8",
            ManagerType.Elevator => "View_Static_Demands_Tip7",
            _ => "View_Static_Demands_Tip6",
        });
    }

    public void GoUpgrade()
    {
        EventLogger.Instance.LogEvent(EventLoggerId.UPGRADE_DEMAND, "action", "click_go");
        // Shop and elevator have no floor number and pass 0. A market without floors is sent to
        // unlock floor 1, as there is nothing to upgrade.
        var (layer, task) = mAdvice switch
        {
            ManagerType.Customer => (0, RewardTaskType.CustomerUpgrade),
            ManagerType.Elevator => (0, RewardTaskType.ElevatorUpgrade),
            _ when Floors.Count == 0 => (1, RewardTaskType.UnlockBusiness),
            _ => (CalculateWorkerAdviceIndex(), RewardTaskType.BusinessUpgrade),
        };
        KeltoUserDataController.Instance.MoveToCurrentTaskShowArrow(layer, task);
        CloseView();
    }

    protected override void OnCreated()
    {
        EventLogger.Instance.LogEvent(EventLoggerId.UPGRADE_DEMAND, "action", "show");
        SetUIName(KeltoViewPrefabName.KELTO_DEMANDSVIEW);
        m_BtnGo.Clicked += GoUpgrade;
        RefreshView();
    }

    // The level that the cash runs out on still counts.
    private static double GainOf(int layer)
    {
        // Layers and levels count from 1 and the tables from 0, hence the "- 1" in each lookup.
        var rows = Tables.WorkerDataList[layer - 1];
        var (from, last) = (Floors[layer - 1].WorkerLevel, Math.Min(LastAdvisedLevel, rows.Count));
        var level = from;
        // With 100 in cash and steps of 60 each, the loop buys two levels: 60 is still under 100,
        // and 120 ends it. Without cash, or at the last level, level stays at from and the gain is
        // 0.
        for (var spent = 0.0; level < last && spent < Account.GetCurrentCash();)
            spent += UpgradePrice.Floor(layer, ++level);

        return rows[level - 1].GetTotalCreater(null) - rows[from - 1].GetTotalCreater(null);
    }
}

using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace Kelto.Tools;

// What brings on the later steps: managers, floors, levels and markets, paid for with time away.
public partial class Pupil
{
    private const int FloorsWanted = 10;
    private const int MarketsOfFirstArea = 5;
    private const double WatchingSeconds = 8;

    private static readonly TimeSpan absence = TimeSpan.FromDays(30);

    private int upgrades;
    private bool hasBeenAway;

    private static int Floors => PlayerState.Market.WorkerDataModle.WorkerDataList.Count;

    private static int Markets => PlayerState.Account.BaseDataList.Count;

    private static IEnumerable<UpgradeStation> Stations =>
        [UpgradeStation.Elevator, UpgradeStation.Shop, .. Enumerable.Range(1, Floors).Select(UpgradeStation.Floor)];

    private static bool HasLearntMerging => Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE);

    private static bool IsFree => !Guide.IsGuiding && !KeltoWindowManager.HasPopupView();

    private void Grow()
    {
        if (HireManager() || BuyFloor() || OpenMergeBoard() || BuyMarket())
            return;

        // Time away pays nothing until the whole chain has managers.
        if (Floors > 0 && PlayerState.Market.CashData.IdleCash == 0)
        {
            WorkByHand();
            return;
        }

        if (hasBeenAway)
        {
            hasBeenAway = false;
            if (Floors == FloorsWanted && !HasLearntMerging)
                SpendEverything(layer: 1, turns: 0);
            else
                SpendEverything(Floors, turns: upgrades++ % 3);
            return;
        }

        // A floor brings its step only when it is seen to finish a box.
        Wait(WatchingSeconds);
        if (!IsFree)
            return;
        game.Minimise(absence);
        hasBeenAway = true;
    }

    private bool HireManager()
    {
        var vacant = Stations.Where(station => station.Manager == null
            && KeltoGameDataCalculater.CalculateManagerCost(station.Type) <= game.Cash).ToList();
        if (vacant is not [var station, ..] || Floors == 0)
            return false;

        ScrollTo(station);
        var slot = station.Type switch
        {
            ManagerType.Worker => game.Floor(station.Layer).m_WorkingManagerButton.m_BtnUpgrade,
            ManagerType.Elevator => game.Elevator.m_ManagerButton.m_BtnUpgrade,
            _ => game.Shop.m_ManagerButton.m_BtnUpgrade,
        };
        if (TryTap(slot))
            TryTap(game.Find<KeltoManagerView>()?.m_BtnHire);
        return true;
    }

    private bool BuyFloor()
    {
        if (Floors == FloorsWanted || PlayerState.Tables.WorkerDataList[Floors][0].UpgradeCost > game.Cash)
            return false;
        if (TryTap(game.ScrollToFloor(Floors + 1)._WorkerLockView.m_UnlockWithCashBtn))
            Wait(2.5);
        return true;
    }

    private bool OpenMergeBoard() =>
        !HasLearntMerging && Floors > 0 && game.Floor(1).m_BtnMerge.Node.IsActive && TryTap(game.ScrollToFloor(1).m_BtnMerge);

    /// <summary>The tutorial buys the second market and the second area; those in between are the player's own affair.</summary>
    private bool BuyMarket()
    {
        if (Markets is 1 or >= MarketsOfFirstArea || !new MarketOffer(Markets + 1).IsCovered)
            return false;
        if (TryTap(game.Tabs.ButtonOf(MainTab.Map)) && game.Find<KeltoMapView>() is { } map)
            TryTap(game.DragMapTo(map.m_CityList[Markets]).m_BtnPrice);
        return true;
    }

    /// <param name="turns">How often to go on to the next station: the last floor is followed by shop and elevator.</param>
    private void SpendEverything(int layer, int turns)
    {
        if (!TryTap(game.ScrollToFloor(layer).m_WorkingUpgradeButton))
            return;
        for (; turns > 0; turns--)
            TryTap(game.Find<KeltoStationUpgradeView>()?.m_BtnNext);
        if (TryTap(game.Find<VideoUpgradeView>()?.m_BtnAdsUpgradeBtn) && game.Runtime.IsPaused)
            game.WatchVideo();
        TryTap(game.Find<KeltoStationUpgradeView>()?.m_ModeButtons[^1]);
        TryTap(game.Find<KeltoStationUpgradeView>()?.m_BtnUpgrade);
    }

    private void ScrollTo(UpgradeStation station)
    {
        if (station.Type == ManagerType.Worker)
            game.ScrollToFloor(station.Layer);
        else
            game.ScrollToTop();
    }

    /// <summary>A step or a popup may come between the player and any button.</summary>
    private bool TryTap(IElement? element)
    {
        if (element == null || Guide.IsGuiding || !game.CanTap(element))
            return false;
        game.Tap(element);
        Wait(0.5);
        return true;
    }
}

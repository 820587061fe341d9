/*
 * Builds the rows of floors and keeps the elevator informed of those that are open. OnStarted
 * creates the first rows and then initialises the elevator; every fifth unlocked floor raises the
 * barrier count and runs CreatWorkerViews again, which only appends. A row's callback passes a
 * newly opened floor to the elevator and makes the next row available.
 */
namespace KeltoView;

/// <summary>The list of floors: all that are bought, and covered ones up to just past the next multiple of five.</summary>
public sealed class KeltoGameBottomView(KeltoElevatorView m_ElevatorView) : Component
{
    public const int FloorsPerBarrier = 5;
    public const int MostFloors = 30;

    private readonly List<KeltoWorkerView> rows = [];

    /// <summary>The tutorial keeps the player on the first floor until every station has a manager.</summary>
    public static bool AreFloorsReleased =>
        KeltoGuideEventController.Instance.IsComplete(KeltoGuideItemKey.KELTO_GUIDE_KEY_FOURTH_100_Cash);

    /// <summary>By floor index.</summary>
    public IReadOnlyList<KeltoWorkerView> Rows => rows;

    /// <summary>
    /// At a multiple of five the barrier count decides whether the next group shows: five floors
    /// with count 1 reach 5, one group, 6 rows; with count 2 they reach 6, two groups, 11 rows.
    /// Between multiples only the bought floors count, so seven also give 11. The result stays
    /// within 6 and 30.
    /// </summary>
    public static int RowsFor(int bought, int barrierCount)
    {
        var reach = bought % FloorsPerBarrier == 0 ? bought - bought / FloorsPerBarrier + barrierCount : bought;
        var groups = (reach + FloorsPerBarrier - 1) / FloorsPerBarrier;
        return Math.Clamp(groups * FloorsPerBarrier + 1, FloorsPerBarrier + 1, MostFloors);
    }

    /// <summary>Adds the rows that are missing, and makes the page long enough for them.</summary>
    public void CreatWorkerViews()
    {
        var isFirstCall = rows.Count == 0;
        var floors = PlayerState.Market.WorkerDataModle;
        for (var wanted = RowsFor(floors.WorkerDataList.Count, floors.UnlockBarrierCount); rows.Count < wanted;)
            AddRow(rows.Count, floors.WorkerDataList);

        Node.Parent!.Size = new(MarketLayout.Width, MarketLayout.PageHeight(rows.Count));
        // Must follow the loop, since InitElevator copies the storages of the rows that AddRow has
        // put into _WorkerViewList.
        if (isFirstCall)
            m_ElevatorView.InitElevator();
    }

    protected override Node Build() => new Node().Sized(MarketLayout.Width, 0).Docked(Anchor.Top, 0, -MarketLayout.RowsTop);

    protected override void OnCreated() =>
        Listen(() => KeltoUserDataController.Instance.OnWorkerUnlocked += OnWorkerUnlocked,
            () => KeltoUserDataController.Instance.OnWorkerUnlocked -= OnWorkerUnlocked);

    protected override void OnStarted() => CreatWorkerViews();

    private void AddRow(int index, List<KeltoWorkerData> bought)
    {
        var row = Node.Instantiate(
            new KeltoWorkerView { CurFloorIndex = index }.Docked(Anchor.Top, 0, -index * MarketLayout.RowHeight));
        // Until the floors are released only the first can count as bought; a covered row gets the
        // first table entry of its floor.
        var isBought = index < bought.Count && (index == 0 || AreFloorsReleased);
        rows.Add(row);
        row.InitWorker(isBought ? bought[index] : PlayerState.Tables.WorkerDataList[index][0], isBought);
        row.OnUnlockNewFloor = () => OnFloorOpened(row, wasBoughtBefore: isBought);
        if (isBought)
            m_ElevatorView._WorkerViewList.Add(row);
    }

    private void OnFloorOpened(KeltoWorkerView row, bool wasBoughtBefore)
    {
        m_ElevatorView.OnUnlockNewFloor(row);
        var isHeldBack = row.CurFloorIndex == 0 && !wasBoughtBefore
            && !KeltoGuideEventController.Instance.IsStarted(KeltoGuideItemKey.KELTO_GUIDE_KEY_FOURTH_100_Cash);
        // The last row has no successor, hence the null check.
        if (!isHeldBack)
            rows.ElementAtOrDefault(row.CurFloorIndex + 1)?._WorkerLockView.SetUnlockUi(true);
    }

    private void OnWorkerUnlocked(int layer)
    {
        if (layer % FloorsPerBarrier != 0)
            return;
        // The count goes up first because RowsFor reads it.
        KeltoUserDataController.Instance.ChangeUnlockBarrierCount(1);
        CreatWorkerViews();
    }
}

/*
 * Leads the player through buying, merging and activating an item, and later hints at pairs.
 * InitGuide subscribes to the guide overlay and calls RefreshGuide, which lays out the current
 * lesson's items and limits what can be dragged. OnGuideStepOverAction moves on to the next
 * lesson. Dropping an item on the active slot calls FinishActivateLesson, and the overlay's
 * closing null key then calls EndTutorial, which starts the box timer.
 */
using static KeltoConstKey.KeltoGuideOnceItemKey;
using static KeltoModel.KeltoWorkerDataModel;

namespace KeltoView;

// The three lessons of the merge tutorial, and the hand that points out a pair on a full board.
public partial class KeltoMergeView
{
    private const string BuyLesson = KELTO_GUIDE_ONCE_KEY_FIRST_BUY_MERGE_ITEM;
    private const string MergeLesson = KELTO_GUIDE_ONCE_KEY_FIRST_MERGE;
    private const string ActivateLesson = KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE;
    /// <summary>
    /// These are slots as SetSlot counts them, not widget positions; AllowOnly converts them by
    /// subtracting MergeActiveSlot.
    /// </summary>
    private const int LeftCell = 5;
    private const int CentreCell = 6;
    private const float HintDelay = 3;

    private string? mCurrentGuide;
    private Routine? mHintRoutine;

    public void RefreshGuide()
    {
        mCurrentGuide = Tutorial.GetCurrentMergeGuide();
        if (mCurrentGuide == null)
            return;

        // An interrupted lesson may go on at any floor's board, so the board lays out its items itself.
        var (left, centre) = TutorialItems(mCurrentGuide);
        SetSlot(LeftCell, left);
        SetSlot(CentreCell, centre);

        // Keeps the lesson's items from being thrown away; EndTutorial turns the trash can on
        // again.
        m_TrashcanArea.CatchesPointer = false;
        // The buy lesson sets the count one second short of a box, so the player's first tap drops
        // it.
        if (mCurrentGuide == BuyLesson)
            mRemainTime = mSpawnInterval - 1;
        else if (mCurrentGuide == MergeLesson)
            AllowOnly(from: LeftCell, to: CentreCell);
        else
            AllowOnly(from: CentreCell, to: MergeActiveSlot);
        Tutorial.FirstOpenMergeView();
    }

    /// <param name="positions">The widgets that may be dragged, counted from the active slot as 0.</param>
    public void SetCanDrag(HashSet<int>? positions)
    {
        // A null set forbids dragging everywhere, as a missing position does for its own widget.
        foreach (var (position, grid) in mGrids.Index())
            grid.CanDrag = positions?.Contains(position) == true;
    }

    /// <param name="positions">The widgets that accept a drop, counted from the active slot as 0.</param>
    public void SetCanMerge(HashSet<int>? positions)
    {
        foreach (var (position, grid) in mGrids.Index())
            grid.CanMerge = positions?.Contains(position) == true;
    }

    /// <summary>No board of any market makes up for boxes from before the end of the tutorial.</summary>
    private static void RestartAllClocks()
    {
        var (now, account) = (TimeUtils.GetCurrentUTSeconds(), PlayerState.Account);
        var clocks = PlayerState.Market.WorkerDataModle.MergeOfflineStartTimeList;
        for (var floor = 0; floor < clocks.Count; floor++)
            clocks[floor] = now;
        // Markets count from 1. The open one gets 0, as its floors have just been restarted one by
        // one; with the second of three open the list is now, 0, now.
        account.GuideOnceDataModel.MergeGuideOverTimeList =
            [.. Enumerable.Range(1, account.BaseDataList.Count).Select(market => market == account.CurrentIndex ? 0 : now)];
    }

    private void InitGuide()
    {
        // With no lesson left, nothing is subscribed and the board stays unrestricted by the
        // guide.
        if (Tutorial.GetCurrentMergeGuide() == null)
            return;

        KeltoMainGuideView.Existing?.OnGuideStepOverAction += OnGuideStepOverAction;
        Tutorial.SetBuyMergeItemButtonRTF(m_BtnAdd.Node, m_MergeContent, m_ExchangeContent,
            [.. new[] { LeftCell, CentreCell, MergeActiveSlot }.Select(slot => GridAt(slot).Node.WorldPosition)]);
        RefreshGuide();
    }

    private void AllowOnly(int from, int to)
    {
        // One item may move, and in one direction only, so the lesson cannot be left by another
        // drag.
        SetCanDrag([from - MergeActiveSlot]);
        SetCanMerge([to - MergeActiveSlot]);
    }

    private void AllowAll() => mGrids.ForEach(grid => grid.CanDrag = grid.CanMerge = true);

    private void OnGuideStepOverAction(string? key)
    {
        // After the merge lesson the next one waits until the popup for the level 2 item is
        // closed.
        if (key == BuyLesson)
            RefreshGuide();
        else if (key == MergeLesson)
            ShowRecord(level: 2, RefreshGuide);
        else if (key == null && mCurrentGuide == ActivateLesson)
            EndTutorial();
    }

    private void FinishActivateLesson()
    {
        Tutorial.SetGuidState(ActivateLesson, GuideState.Guiding);
        AllowAll();
        // EndTutorial restarts the clocks once more, so the time between the two calls earns no
        // boxes either.
        RestartAllClocks();
        Tutorial.SetGuidState(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE, GuideState.Complete);
        Tutorial.NextStep(ActivateLesson, null, null, false);
        Tutorial.SetGuidState(ActivateLesson, GuideState.Complete);
    }

    private void EndTutorial()
    {
        mCurrentGuide = null;
        m_TrashcanArea.CatchesPointer = true;
        AllowAll();
        RestartAllClocks();
        StartDrops(tickAtOnce: false);
        // Subscribed only now, so that this handler makes up no absence while the lessons run.
        KeltoOfflineTimeController.Instance.OnMergeTimeChange += OnMergeTimeChange;
    }

    private void TryStartHint()
    {
        // RefreshAddBtnStatus may call this repeatedly on a full board; the stored routine keeps a
        // second delay from starting beside the first.
        if (!IsDragging && !m_Hand.IsActive)
            mHintRoutine ??= StartRoutine(CoroutineUtil.DelayAction(HintDelay, PointAtFirstPair));
    }

    private void PointAtFirstPair()
    {
        // Groups come in the order in which their level first appears. For levels 3, 1, 2, 1, 3
        // the pair is the two 3s, and the hand moves from the fifth item to the first.
        if (mGrids.Where(grid => grid.Level > 0).GroupBy(grid => grid.Level).FirstOrDefault(equal => equal.Count() > 1)
            ?.ToArray() is not [var first, var second, ..])
        {
            return;
        }

        m_Hand.IsActive = true;
        m_Hand.WorldPosition = second.Node.WorldPosition;
        m_Hand.MoveWorldTo(first.Node.WorldPosition, 1).Eased(Ease.OutQuart).Looped().InRealTime();
    }

    private void OnDismissUnforceGuide(bool isGuiding)
    {
        if (!m_Hand.IsActive)
            return;
        // The hand's movement loops without end, so it has to be killed as well as hidden.
        // Clearing mHintRoutine afterwards lets the next hint start.
        m_Hand.KillTweens();
        m_Hand.IsActive = false;
        mHintRoutine = null;
    }
}

/*
 * Steers the tutorial's part of the elevator and the hints about idle or overfull goods. InitGuide
 * hides the car until its tutorial step has started and, in that case, waits for the first
 * worker's message, whose handler marks the step as Guiding. RevealElevator is the callback that
 * InitElevator hands to the tutorial to bring the car into view. OnGoodsStored,
 * OnElevatorStoreCashChanged and OnFirstFinishWork each unsubscribe themselves once they have
 * reported.
 */
using static KeltoConstKey.KeltoGuideItemKey;

namespace KeltoView;

// The elevator's part in the tutorial.
public partial class KeltoElevatorView
{
    private const int OverfullLoads = 10;

    /// <summary>
    /// True exactly while WorkerFirstFinish is registered with the Messenger, so that repeated
    /// InitGuide calls add it once and StopWaitingForWorker removes only what was added.
    /// </summary>
    private bool mIsWaitingForWorker;

    /// <summary>Points at the elevator when goods wait for it; otherwise the question goes on to the floors.</summary>
    public bool ShowElevatorGuide()
    {
        // FindLast searches from the end of the list, so the hint names the goods of the lowest
        // floor that holds any.
        if (m_Elevator.IsAuto || m_Elevator.IsWorking || _WorkerViewList.FindLast(HoldsGoods) is not { } row)
            return Tutorial.ShowWorkerGuide();
        m_Guide.ShowArrowWithTalk(Kit.Localize("Unforce_Guide_Tip_4", KeltoGoodsManager.GetGoodsName(row.CurFloorIndex)));
        return true;
    }

    public bool ShowWorkerGuide() => Enumerable.Reverse(_WorkerViewList).Any(row => row.ShowUnforceWorkerGuide());

    /// <summary>Teaches the elevator with the tapping hand instead of the overlay.</summary>
    public void InitGuide()
    {
        m_Elevator.Node.IsActive = Tutorial.IsStarted(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR);
        if (Tutorial.IsUnderWay(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR))
        {
            ShowGuideIcon(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR, hasManager: Manager != null);
        }
        else if (!Tutorial.IsStarted(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR) && !mIsWaitingForWorker)
        {
            mIsWaitingForWorker = true;
            Messenger.AddListener(KeltoGuideEventType.KELTO_GUIDE_KEY_WORKER_FIRST_FINISH, WorkerFirstFinish);
        }
    }

    public void OnGoodsStored()
    {
        var market = PlayerState.Market;
        // Stays subscribed until the floors together hold more than ten full loads: with a LoadMax
        // of 50, a sum of 500 is still quiet.
        if (market.WorkerDataModle.WorkerStoreCashList.Sum() <= OverfullLoads * market.ElevatorDataModel.ElevatorData.LoadMax)
            return;
        Tutorial.TooManyGoodsGuide();
        User.OnGoodsStored -= OnGoodsStored;
    }

    public void OnElevatorStoreCashChanged(double last, double current)
    {
        if (current <= OverfullLoads * PlayerState.Market.CustomerDataModel.CustomerData.BuyPerCustomer)
            return;
        Tutorial.TooManyShelfGuide();
        User.OnElevatorStoreCashChanged -= OnElevatorStoreCashChanged;
    }

    private void RevealElevator()
    {
        m_Elevator.Node.IsActive = true;
        if (!Tutorial.IsComplete(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR))
            m_WorkingBtn.EndsGuideStep(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR);
    }

    private void OnFirstFinishWork()
    {
        m_Elevator.OnFinishOnceWork -= OnFirstFinishWork;
        m_GoodsStoragePlace.ShowElevatorStorageData();
        Tutorial.ElevatorFirstFinishWork();
    }

    private void WorkerFirstFinish()
    {
        if (!Tutorial.IsStarted(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR))
            Tutorial.SetGuidState(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR, GuideState.Guiding);
        // The market's own record is written even when the tutorial already counts the step as
        // started.
        PlayerState.Market.GuideDataModel.SetGuidState(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR, GuideState.Guiding);
        StopWaitingForWorker();
    }

    private void StopWaitingForWorker()
    {
        if (mIsWaitingForWorker)
            Messenger.RemoveListener(KeltoGuideEventType.KELTO_GUIDE_KEY_WORKER_FIRST_FINISH, WorkerFirstFinish);
        mIsWaitingForWorker = false;
    }
}

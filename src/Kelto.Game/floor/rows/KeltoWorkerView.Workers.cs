/*
 * Staffs a floor with figures, starts them one after another and, under a manager, lets them
 * repeat. A tap on the work button and the arrival of a manager both lead to WorkersWorkingFlow,
 * which hands each figure to StartInTurn. Staff creates the figures and must run before a manager
 * is applied, so that there are figures to set to auto; mIsSetManager then decides how one added
 * later joins in.
 */
namespace KeltoView;

// The figures of a floor, and when they start.
public partial class KeltoWorkerView
{
    /// <summary>The seconds between the starts of a floor's figures.</summary>
    public const float WORKERWORKDELAY = 0.3f;

    internal readonly List<KeltoWorker> mWorkersList = [];
    /// <summary>
    /// Figures still waiting out their start delay; IsBusy counts them, so that a second tap in
    /// that gap does not start them again.
    /// </summary>
    private readonly HashSet<KeltoWorker> mAboutToStart = [];
    private bool mIsSetManager;
    private Routine? mAutoStart;

    private SkillWatch SkillWatch => field ??= new(Refresh);

    /// <summary>Takes the floor's present level and manager.</summary>
    public void Refresh()
    {
        var level = Floors.WorkerDataList[CurFloorIndex];
        mWorkersList.ForEach(figure => figure.RefreshData(level));
        Staff(level);
    }

    public void WorkingBtnListener()
    {
        ReportTap("produce");
        Tutorial.ThirdClickWorkerOver();
        Tutorial.SecondClickWorkerOver();

        var working = mWorkersList.Find(figure => figure.IsWorking);
        if (working == null)
            WorkersWorkingFlow();
        else if (!working.isIdle && mWorkersList.Count > 1)
            m_Guide.ShowTalkOnly(Kit.Localize("Unforce_Guide_Tip_6"), -424);
        else if (!working.isIdle)
            m_Guide.ShowTalkOnly(Kit.Localize("Unforce_Guide_Tip_7"), -342);
    }

    public void WorkersWorkingFlow() => mWorkersList.ForEach(StartInTurn);

    private bool IsBusy(KeltoWorker figure) => figure.IsWorking || mAboutToStart.Contains(figure);

    // A figure that is started twice would run two loops for good.
    private void StartInTurn(KeltoWorker figure)
    {
        if (IsBusy(figure))
            return;
        figure.SetWorkingValue();
        mAboutToStart.Add(figure);
        // For WorkerIndex 0, 1 and 2 the delays are 0, 0.3 and 0.6 seconds.
        StartRoutine(CoroutineUtil.DelayAction(figure.WorkerIndex * WORKERWORKDELAY, () =>
        {
            mAboutToStart.Remove(figure);
            figure.DoWorking();
        }));
    }

    private void Staff(KeltoWorkerData level)
    {
        m_ConveyorAnimation.Speed = level.GetTrackMovementSpeedRate(Manager);
        // The list stops growing at MostFigures; a higher WorkerNum gives figures from the front a
        // double load instead, index MostFigures falling on figure 0. Repeated calls change
        // nothing, since 2 is assigned and not multiplied in.
        for (var i = mWorkersList.Count; i < level.WorkerNum; i++)
        {
            if (i < KeltoWorker.MostFigures)
                AddNewWorker(level);
            else
                mWorkersList[i % KeltoWorker.MostFigures].CapacityMultiple = 2;
        }
    }

    private void AddNewWorker(KeltoWorkerData level)
    {
        var figure = KeltoWorker.Create(
            m_WorkerInstantiationTra, m_GoodsContainerTransform, CurFloorIndex, level, mWorkersList.Count);
        figure._DropOffPlace = _GoodsStoragePlace;
        mWorkersList.Add(figure);
        if (!mIsSetManager)
            return;

        figure.IsAuto = true;
        // A newcomer waits for the first figure to end a cycle, so that its own delay is counted
        // from there and it falls in step.
        mWorkersList[0].OnFinishOnceWork += FallIntoStep;

        void FallIntoStep()
        {
            mWorkersList[0].OnFinishOnceWork -= FallIntoStep;
            if (mIsSetManager)
                StartInTurn(figure);
        }
    }

    private void OnWorkerManagerChanged(int layer, int index, int removeIndex)
    {
        if (layer != Layer)
            return;

        SkillWatch.Follow(Manager);
        // A routine left waiting by an earlier change would otherwise set the figures to auto
        // after their manager has gone.
        mAutoStart?.Stop();
        mIsSetManager = Manager != null;
        if (!mIsSetManager)
        {
            mWorkersList.ForEach(figure => figure.IsAuto = false);
            return;
        }

        mAutoStart = StartRoutine(StartWhenIdle());
        if (IsBought)
            CompleteGuideIcon();
    }

    /// <summary>Lets tapped cycles end first, so that the figures repeat in step.</summary>
    private IEnumerator<Wait> StartWhenIdle()
    {
        // Figures already on auto are not waited for: when one manager replaces another they carry
        // on, and StartInTurn passes over the busy ones.
        while (mWorkersList.Exists(figure => !figure.IsAuto && IsBusy(figure)))
            yield return Wait.NextFrame;
        mWorkersList.ForEach(figure => figure.IsAuto = true);
        WorkersWorkingFlow();
    }
}

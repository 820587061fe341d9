namespace KeltoView;

// A copy of the floor's production line. Its figures only show what a load is worth; they add nothing to the floor.
public partial class KeltoMergeView
{
    private const float CashLabelLift = 80;

    // Off the storage towards the workers, so that the label rises clear of the best seller's card; loads that come
    // together rise side by side, one lane for each worker.
    private const float CashLabelShift = 140;
    private const float CashLabelLane = 230;
    private const float CashLabelAir = 40;

    private int mLoadsShown;
    private const float CashLabelRise = 150;
    private const float CashLabelSeconds = 2;

    private void InitWorkers(KeltoWorkerData workerData)
    {
        var manager = PlayerState.Market.ManagerDataModel.AssignWorkerManagerDataList[mIndex];
        m_ConveyorAnimation.Speed = workerData.GetTrackMovementSpeedRate(manager);
        m_BackgroundImg.Sprite =
            KeltoAreaResLoadHelper.Instance.GetBigImageSprite("kt_worker_bg_0" + mIndex % KeltoGoodsManager.Kinds);

        for (var i = 0; i < Math.Min(workerData.WorkerNum, KeltoWorker.MostFigures); i++)
        {
            var figure = KeltoWorker.Create(m_WorkerContainer, m_GoodsContainer, mIndex, workerData, i);
            figure.CapacityMultiple = i + KeltoWorker.MostFigures < workerData.WorkerNum ? 2 : 1;
            figure.OnAddStorageAmount += ShowLoad;
            figure.IsAuto = true;
            figure.SetWorkingValue();
            StartRoutine(CoroutineUtil.DelayAction(i * KeltoWorkerView.WORKERWORKDELAY, figure.DoWorking));
        }
    }

    private void ShowLoad(double amount)
    {
        var shift = CashLabelShift + mLoadsShown++ % KeltoWorker.MostFigures * CashLabelLane;
        var start = m_GoodsStorage.WorldPosition + new Vector2(shift * Node.WorldScale.X, CashLabelLift * Node.WorldScale.Y);
        var label = KeltoMessageBoxManager.ShowGetCashItem(m_MainContent, start, amount, CashLabelRise, CashLabelSeconds, scale: 1);
        // A long amount is set smaller, so that neighbouring lanes keep apart.
        label.RebuildLayout();
        if (label.Size.X > CashLabelLane - CashLabelAir)
            label.Scaled((CashLabelLane - CashLabelAir) / label.Size.X);
    }
}

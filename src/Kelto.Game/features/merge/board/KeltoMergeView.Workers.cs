namespace KeltoView;

// A copy of the floor's production line. Its figures only show what a load is worth; they add nothing to the floor.
public partial class KeltoMergeView
{
    // Loads rise on the wall between the workers' bars and the title, so that they keep clear of the best seller's card,
    // the workers' hats and their bars; loads that come together rise side by side, in three lanes: two between the
    // profit and the lamp, one past the lamp. The title, the airships and the offers are drawn over them.
    private const float CashLabelAir = 40;
    private const float CashLabelMargin = 6;

    /// <summary>The widest an amount stands; a longer one is set smaller.</summary>
    private static readonly float CashLabelWidth = (Lamp.X - ProfitRight - 2 * CashLabelMargin - CashLabelAir) / 2;

    private static readonly float[] CashLabelLanes =
    [
        ProfitRight + CashLabelMargin + CashLabelWidth / 2,
        Lamp.X - CashLabelMargin - CashLabelWidth / 2,
        Lamp.X + Lamp.Width + CashLabelMargin + CashLabelWidth / 2,
    ];

    private static Spot Lamp => MergeLayout.Lamp;

    private static float ProfitRight => MergeLayout.Profit.X + MergeLayout.Profit.Width;

    /// <summary>The tallest an amount stands: its line of text, a little taller than its coin.</summary>
    private const float CashLabelHeight = 56;

    private int mLoadsShown;
    private const float CashLabelSeconds = 2;
    private readonly List<KeltoWorker> mFigures = [];

    private void InitWorkers(KeltoWorkerData workerData)
    {
        var manager = PlayerState.Market.ManagerDataModel.AssignWorkerManagerDataList[mIndex];
        m_ConveyorAnimation.Speed = workerData.GetTrackMovementSpeedRate(manager);
        m_BackgroundImg.Sprite = MarketArt.FloorRoom(mIndex);

        for (var i = 0; i < Math.Min(workerData.WorkerNum, KeltoWorker.MostFigures); i++)
        {
            var figure = KeltoWorker.Create(m_WorkerContainer, m_GoodsContainer, mIndex, workerData, i);
            figure.CapacityMultiple = i + KeltoWorker.MostFigures < workerData.WorkerNum ? 2 : 1;
            figure.OnAddStorageAmount += ShowLoad;
            mFigures.Add(figure);
            figure.IsAuto = true;
            figure.SetWorkingValue();
            StartRoutine(CoroutineUtil.DelayAction(i * KeltoWorkerView.WORKERWORKDELAY, figure.DoWorking));
        }
    }

    private void ShowLoad(double amount)
    {
        var bars = mFigures.Max(figure => figure.m_progressObj.WorldRect.Top) + CashLabelMargin * Node.WorldScale.Y;
        var title = m_TopContent.WorldRect.Y - CashLabelMargin * Node.WorldScale.Y;
        var rise = (title - bars) / Node.WorldScale.Y - CashLabelHeight;
        var lane = Screen.ToWorld(new(CashLabelLanes[mLoadsShown++ % CashLabelLanes.Length], 0)).X;
        var start = new Vector2(lane, bars);
        var label = KeltoMessageBoxManager.ShowGetCashItem(m_MainContent, start, amount, rise, CashLabelSeconds, scale: 1);
        // Its place is its foot, which the rise lifts no higher than leaves the tallest amount under the title.
        label.Pivot = Anchor.Bottom;
        // A long amount is set smaller, so that neighbouring lanes keep apart.
        label.RebuildLayout();
        if (label.Size.X > CashLabelWidth)
            label.Scaled(CashLabelWidth / label.Size.X);
    }
}

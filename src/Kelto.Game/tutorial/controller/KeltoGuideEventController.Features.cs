/*
 * Starts the one-off lessons for features that open as floors finish work, for overfull storage
 * and for the merge board. The floor steps check that they are due, mark themselves begun and
 * reach the queue after a short pause, so an open popup or a running step delays them. Storage
 * steps skip the pause and ask for the common slot, which is served before the queue. Merge
 * lessons raise their events directly, in the order GetCurrentMergeGuide gives.
 */
using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoGameData;

// The features that open up floor by floor (store, props, boost, map, expedition), overfull storage, and the merge board.
public partial class KeltoGuideEventController
{
    private const float PropsStepPause = 0.3f;

    public void SecondWorkLayerFinishWork()
    {
        if (!IsDue(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO))
            return;

        // The lambda reads the event only after the pause. Passing the event itself would fix the
        // subscribers now, and a guide with none is not run.
        BeginAfter(ShortPause, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO, () => OnSecondWorkLayerFinishWork);
        ReportFunnel(start: "shop");
    }

    public void BuyFisrtIncomeTool()
    {
        if (!IsDue(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP))
            return;

        BeginAfter(PropsStepPause, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP, () => OnBuyFisrtIncomeTool);
        ReportFunnel(finish: "buy_boost", start: "boost");
    }

    /// <summary>
    /// Second screen of the props step, for its open dialog; when the step is not running, the
    /// dialog gets no pointer.
    /// </summary>
    public void BuyFisrtIncomeTool_Next(Node? showArea, Node? clickArea)
    {
        if (IsRunning(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP))
            PointAtDialog(showArea, clickArea);
    }

    public void ThirdWorkLayerFinishWork()
    {
        if (!IsDue(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE))
            return;

        BeginAfter(ShortPause, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE, () => OnThirdWorkLayerFinishWork);
        ReportFunnel(start: "adboost");
    }

    public void FourthWorkLayerFinishWork()
    {
        if (!IsDue(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR))
            return;

        BeginAfter(ShortPause, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR, () => OnFourthWorkLayerFinishWork);
        ReportFunnel(start: "map");
    }

    public void SixthWorkLayerFinishWork()
    {
        if (!IsDue(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR, after: KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR))
            return;

        // The step asks for the first expedition to be started, which can be done only once.
        if (PlayerState.Account.ExplorDataModel.ExploringTime != 0 || IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR))
            Complete(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR);
        else
            BeginAfter(ShortPause, KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR, () => OnSixthWorkLayerFinishWork);
    }

    /// <summary>
    /// The common slot holds one guide. If this one is waiting there when the shelf step arrives,
    /// the shelf step joins the ordinary queue.
    /// </summary>
    public void TooManyGoodsGuide() => BeginSideStep(KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_GOODS, OnTooManyGoods);

    public void TooManyShelfGuide() => BeginSideStep(KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_SHELF, OnTooManyShelf);

    public bool IsTooManyGoodsGuiding() => IsUnderWay(KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_GOODS);

    public bool IsTooManyShelfGuiding() => IsUnderWay(KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_SHELF);

    /// <summary>
    /// Also true before the step has begun, unlike IsTooManyGoodsGuiding, which needs it under way.
    /// </summary>
    public bool IsTooManyGoodsNotComplete() => !IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_GOODS);

    public bool IsTooManyShelfNotComplete() => !IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_SHELF);

    /// <summary>The key of the merge lesson that is due, if any. The last lesson counts as complete once it has begun.</summary>
    public string? GetCurrentMergeGuide()
    {
        if (!IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_BUY_MERGE_ITEM))
            return KELTO_GUIDE_ONCE_KEY_FIRST_BUY_MERGE_ITEM;
        if (!IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_MERGE))
            return KELTO_GUIDE_ONCE_KEY_FIRST_MERGE;
        // The first two lessons come back until completed, but this one is offered only until it
        // has started.
        if (!IsStarted(KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE))
            return KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE;

        // Asking has a side effect: the first call after the last lesson has started completes it.
        Complete(KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE);
        return null;
    }

    /// <summary>The board is a popup, so its lessons do not go through the queue.</summary>
    public void FirstOpenMergeView()
    {
        if (!HasForceGuide())
            return;

        var lesson = GetCurrentMergeGuide() switch
        {
            KELTO_GUIDE_ONCE_KEY_FIRST_BUY_MERGE_ITEM => OnFirstBuyMergeItem,
            KELTO_GUIDE_ONCE_KEY_FIRST_MERGE => OnFirstMerge,
            KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE => OnFirstActiveMerge,
            _ => null,
        };
        lesson?.Invoke();
    }

    /// <summary>Also between two lessons, when the next would start over whatever popup had opened meanwhile.</summary>
    public bool IsTeachingMerge() =>
        IsDue(KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE) && KeltoWindowManager.HasViewInWindow(WindowLayer.Merge);

    public void FirstClickMerge()
    {
        // A click before the shop manager's step is complete leaves the key untouched.
        if (IsComplete(KELTO_GUIDE_KEY_FOURTH_100_Cash))
            Complete(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE);
    }

    private void BeginSideStep(string key, Action? stepEvent)
    {
        if (!IsDue(key))
            return;

        // Begin comes first because Show can run the event at once, and its subscribers may ask
        // whether the step is under way.
        Begin(key);
        Show(new(stepEvent, key), isCommon: true);
    }
}

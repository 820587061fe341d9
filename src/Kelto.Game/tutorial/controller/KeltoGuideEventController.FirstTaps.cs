using static KeltoConstKey.KeltoGuideItemKey;

namespace KeltoGameData;

// Buying the first floor, and the first round of taps on floor, elevator and till.
public partial class KeltoGuideEventController
{
    private const float ElevatorStepPause = 0.1f;
    private const float ShopStepPause = 1.9f;

    private PrepareBaseGuideCallBack? prepareFirstClickElevatorGuide;
    private PrepareBaseGuideCallBack? prepareFirstClickCustomerGuide;

    /// <summary>Lets a view get its targets ready just before a step points at them.</summary>
    public delegate void PrepareBaseGuideCallBack();

    public void FirstUnlockWorker(PrepareBaseGuideCallBack? prepare)
    {
        if (!IsDue(KELTO_GUIDE_KEY_FIRST_UNLOCK_WORKER))
            return;

        prepare?.Invoke();
        Show(new(OnFirstUnlockWorker, KELTO_GUIDE_KEY_FIRST_UNLOCK_WORKER));
        ReportFunnel(start: "unlock_1");
    }

    public void FirstWorkLayerUnlocked(PrepareBaseGuideCallBack? prepare)
    {
        if (!IsDue(KELTO_GUIDE_KEY_FIRST_CLICK_WORKER))
            return;

        prepare?.Invoke();
        Show(new(OnFirstWorkLayerUnlocked, KELTO_GUIDE_KEY_FIRST_CLICK_WORKER));
        ReportFunnel(finish: "unlock_1", start: "pack_1");
    }

    public void FirstWorkLayerFinishWork()
    {
        Complete(KELTO_GUIDE_KEY_FIRST_CLICK_WORKER);
        if (!HasForceGuide() || IsStarted(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR))
            return;

        BeginAfter(ElevatorStepPause, KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR, () => OnFirstWorkLayerFinishWork);
        Prepare(prepareFirstClickElevatorGuide);
        ReportFunnel(finish: "pack_1", start: "elevator");
    }

    /// <summary>Runs <paramref name="prepare"/> when the elevator's step comes, or at once if it has come already.</summary>
    public void PrepareFirstClickElevatorGuide(PrepareBaseGuideCallBack? prepare)
    {
        if (KeepUntilStep(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR, prepare, ref prepareFirstClickElevatorGuide))
            Show(new(OnFirstWorkLayerFinishWork, KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR));
    }

    public bool IsElevatorClicked() => IsStarted(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR);

    public void ElevatorFirstFinishWork()
    {
        if (!IsDue(KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER))
            return;

        BeginShopStep();
        Prepare(prepareFirstClickCustomerGuide);
        ReportFunnel(finish: "elevator", start: "customer");
    }

    /// <summary>Runs <paramref name="prepare"/> when the shop's step comes, or at once if it has come already.</summary>
    public void PrepareElevatorFirstFinishWork(PrepareBaseGuideCallBack? prepare)
    {
        if (KeepUntilStep(KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER, prepare, ref prepareFirstClickCustomerGuide))
            BeginShopStep();
    }

    public void FirstCustomerFinishShopping(PrepareBaseGuideCallBack? prepare)
    {
        if (!IsRunning(KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER))
            return;

        prepare?.Invoke();

        // The reward step points at the quest widget, so that must appear even if the till is tapped unprompted.
        Show(new(PointAtTill, KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER, IfDropped: ShowQuestWidget));
        ReportFunnel(finish: "customer", start: "checkout");
    }

    public void FirstCustomerAfterCheckout()
    {
        if (!IsDue(KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER_GOOUT))
            return;

        ShowGuide(OnFirstCustomerAfterCheckout);
        Complete(KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER_GOOUT);
        ReportFunnel(finish: "checkout");
    }

    private void BeginShopStep() =>
        BeginAfter(ShopStepPause, KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER, () => OnElevatorFirstFinishWork);

    private void PointAtTill()
    {
        GuideNextStepNull();
        ShowQuestWidget();
    }

    private static void ShowQuestWidget() => KeltoUserDataController.Instance.ShowRewardTaskView();

    /// <returns>Whether the step was left under way, and must be shown again.</returns>
    private bool KeepUntilStep(string key, PrepareBaseGuideCallBack? prepare, ref PrepareBaseGuideCallBack? slot)
    {
        var isDue = IsDue(key);
        if (isDue)
            slot = prepare;
        if (!isDue || IsUnderWay(key))
            prepare?.Invoke();
        return isDue && IsUnderWay(key);
    }

    /// <summary>Runs a stored callback, unless the view that stored it has been destroyed since.</summary>
    private static void Prepare(PrepareBaseGuideCallBack? slot)
    {
        if (slot?.Target is not Component view || view.IsAlive())
            slot?.Invoke();
    }
}

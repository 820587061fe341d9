using static KeltoConstKey.KeltoGuideItemKey;

namespace KeltoGameData;

// Hiring managers for the floor (Second100Cash), the elevator (Third) and the shop (Fourth), then buying the second floor.
public partial class KeltoGuideEventController
{
    private const double ManagerCash = 100;
    private const double SecondFloorCash = 1000;

    /// <summary>Set by the bottom bar while its managers tab is hidden.</summary>
    public PrepareBaseGuideCallBack? showManagerOverviewButton { get; set; }

    /// <summary>Set by the second floor while its unlock button is held back.</summary>
    public PrepareBaseGuideCallBack? prepareFirst1000CashGuide { get; set; }

    /// <summary>While this holds, the floor's manager is free.</summary>
    public bool IsGuidingFirstManager() => IsRunning(KELTO_GUIDE_KEY_SECOND_100_Cash);

    public void Second100CashStart()
    {
        if (!IsDue(KELTO_GUIDE_KEY_SECOND_100_Cash, after: KELTO_GUIDE_KEY_FIRST_100_Cash))
            return;

        BeginAfter(LongPause, KELTO_GUIDE_KEY_SECOND_100_Cash, () => OnSecond100CashEarned);
        ReportFunnel(start: "hire_manager_1");
    }

    public void Second100Cash_ManagerViewShow(Node? showArea, Node? clickArea)
    {
        if (IsGuidingFirstManager())
            PointAtDialog(showArea, clickArea);
    }

    public void Second100Cash_DoHireManager() => EndIfUnderWay(KELTO_GUIDE_KEY_SECOND_100_Cash);

    public void Third100CashStart()
    {
        if (!IsDue(KELTO_GUIDE_KEY_THIRD_100_Cash, after: KELTO_GUIDE_KEY_SECOND_100_Cash))
            return;

        BeginAfter(LongPause, KELTO_GUIDE_KEY_THIRD_100_Cash, () => OnThird100CashEarned);
        ReportFunnel(finish: "hire_manager_1", start: "hire_manager_2");
    }

    public void Third100CashEarned() => ResumeIfAffordable(KELTO_GUIDE_KEY_THIRD_100_Cash, CanPayManager);

    public void Third100Cash_ManagerViewShow(Node? showArea, Node? clickArea) =>
        PointAtPaidHire(KELTO_GUIDE_KEY_THIRD_100_Cash, showArea, clickArea);

    public void Third100Cash_DoHireManager() => EndIfUnderWay(KELTO_GUIDE_KEY_THIRD_100_Cash);

    public void Fourth100CashStart()
    {
        if (!IsDue(KELTO_GUIDE_KEY_FOURTH_100_Cash, after: KELTO_GUIDE_KEY_THIRD_100_Cash))
            return;

        BeginAfter(LongPause, KELTO_GUIDE_KEY_FOURTH_100_Cash, () => OnFourth100CashEarned);
        ReportFunnel(finish: "hire_manager_2", start: "hire_manager_3");
    }

    public void Fourth100CashEarned() => ResumeIfAffordable(KELTO_GUIDE_KEY_FOURTH_100_Cash, CanPayManager);

    public void Fourth100Cash_ManagerViewShow(Node? showArea, Node? clickArea) =>
        PointAtPaidHire(KELTO_GUIDE_KEY_FOURTH_100_Cash, showArea, clickArea);

    public void Fourth100Cash_DoHireManager()
    {
        if (!IsRunning(KELTO_GUIDE_KEY_FOURTH_100_Cash))
            return;

        Prepare(showManagerOverviewButton);
        GuideStepOver(KELTO_GUIDE_KEY_FOURTH_100_Cash);
    }

    /// <summary>The overlay marks this step as under way, so that no cash gain resumes it before it has been shown.</summary>
    public void First1000CashStart()
    {
        if (!IsDue(KELTO_GUIDE_KEY_FIRST_1000_Cash, after: KELTO_GUIDE_KEY_FOURTH_100_Cash))
            return;

        Prepare(prepareFirst1000CashGuide);
        After(LongPause, () => Show(new(OnFirst1000CashEarned, KELTO_GUIDE_KEY_FIRST_1000_Cash)));
        ReportFunnel(finish: "hire_manager_3", start: "unlock_2");
    }

    public void First1000CashEarned()
    {
        if (ResumeIfAffordable(KELTO_GUIDE_KEY_FIRST_1000_Cash, CanPaySecondFloor))
            ReportFunnel(finish: "unlock_2");
    }

    private static bool CanPayManager() => PlayerState.Account.GetCurrentCash() >= ManagerCash;

    private static bool CanPaySecondFloor() => PlayerState.Account.GetCurrentCash() >= SecondFloorCash;

    /// <summary>Moves on a step that has paused for the player to earn its price.</summary>
    private bool ResumeIfAffordable(string key, Func<bool> isAffordable)
    {
        if (!IsRunning(key) || !isAffordable())
            return false;

        Show(new(GuideNextStepNull, key, isAffordable));
        return true;
    }

    private void PointAtPaidHire(string key, Node? showArea, Node? clickArea)
    {
        if (IsRunning(key) && CanPayManager())
            PointAtDialog(showArea, clickArea);
    }

    // These steps start when the manager view closes, which it never does if the player quits with it open.
    private void ResumeManagerSteps()
    {
        if (!IsStarted(KELTO_GUIDE_KEY_THIRD_100_Cash))
            Third100CashStart();
        if (!IsStarted(KELTO_GUIDE_KEY_FOURTH_100_Cash))
            Fourth100CashStart();
    }
}

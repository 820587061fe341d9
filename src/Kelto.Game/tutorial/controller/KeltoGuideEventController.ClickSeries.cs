/*
 * Walks the player through two rounds of floor, elevator and customer taps. The step methods go
 * through AskForTap, which names the preceding step's key, so a round advances only in order, and
 * the matching Over methods end a step that is under way. A worker tap made before its prompt
 * completes the whole round instead. Both ways out of the third round lead to EndClickSeries,
 * which hands over to the hints and the first quest.
 */
using static KeltoConstKey.KeltoGuideItemKey;

namespace KeltoGameData;

// The second and third rounds of taps. A player who starts a round unprompted is spared it.
public partial class KeltoGuideEventController
{
    public void SecondClickWorker()
    {
        // After a relaunch the floor asks at once, while the first round may still be on its way to the till.
        if (IsComplete(KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER_GOOUT)
            && AskForTap(KELTO_GUIDE_KEY_SECOND_CLICK_WORKER, after: KELTO_GUIDE_KEY_FIRST_CLICK_WORKER, OnSecondClickWorker))
        {
            ReportFunnel(start: "checkout_second");
        }
    }

    public void SecondClickWorkerOver()
    {
        // The gate is the first elevator step, not the first checkout that SecondClickWorker waits
        // for, so a floor tapped while that checkout is still pending already counts as starting
        // round two.
        if (IsEarlyTap(KELTO_GUIDE_KEY_SECOND_CLICK_WORKER, after: KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR))
        {
            // All three keys are completed together: the third round waits on the customer key,
            // which nobody would otherwise end.
            Complete(KELTO_GUIDE_KEY_SECOND_CLICK_WORKER, KELTO_GUIDE_KEY_SECOND_CLICK_ELEVATOR,
                KELTO_GUIDE_KEY_SECOND_CLICK_CUSTOMER);
        }
        else
        {
            EndIfUnderWay(KELTO_GUIDE_KEY_SECOND_CLICK_WORKER);
        }
    }

    public void SecondClickElevator() =>
        AskForTap(KELTO_GUIDE_KEY_SECOND_CLICK_ELEVATOR, after: KELTO_GUIDE_KEY_SECOND_CLICK_WORKER, OnSecondClickElevator);

    public void SecondClickElevatorOver() => EndIfUnderWay(KELTO_GUIDE_KEY_SECOND_CLICK_ELEVATOR);

    public void SecondClickCustomer()
    {
        if (AskForTap(KELTO_GUIDE_KEY_SECOND_CLICK_CUSTOMER, after: KELTO_GUIDE_KEY_SECOND_CLICK_ELEVATOR, OnSecondClickCustomer))
            ReportFunnel(finish: "checkout_second");
    }

    public void SecondClickCustomerOver() => EndIfUnderWay(KELTO_GUIDE_KEY_SECOND_CLICK_CUSTOMER);

    public void ThirdClickWorker()
    {
        if (AskForTap(KELTO_GUIDE_KEY_THIRD_CLICK_WORKER, after: KELTO_GUIDE_KEY_SECOND_CLICK_CUSTOMER, OnThirdClickWorker))
            ReportFunnel(start: "checkout_third");
    }

    public void ThirdClickWorkerOver()
    {
        if (IsEarlyTap(KELTO_GUIDE_KEY_THIRD_CLICK_WORKER, after: KELTO_GUIDE_KEY_SECOND_CLICK_CUSTOMER))
        {
            Complete(KELTO_GUIDE_KEY_THIRD_CLICK_WORKER, KELTO_GUIDE_KEY_THIRD_CLICK_ELEVATOR,
                KELTO_GUIDE_KEY_THIRD_CLICK_CUSTOMER);
            // ThirdClickCustomerOver returns early for a step that is not under way, so a spared
            // round must close the series here.
            EndClickSeries();
        }
        else
        {
            EndIfUnderWay(KELTO_GUIDE_KEY_THIRD_CLICK_WORKER);
        }
    }

    public void ThirdClickElevator() =>
        AskForTap(KELTO_GUIDE_KEY_THIRD_CLICK_ELEVATOR, after: KELTO_GUIDE_KEY_THIRD_CLICK_WORKER, OnThirdClickElevator);

    public void ThirdClickElevatorOver() => EndIfUnderWay(KELTO_GUIDE_KEY_THIRD_CLICK_ELEVATOR);

    public void ThirdClickCustomer()
    {
        if (AskForTap(KELTO_GUIDE_KEY_THIRD_CLICK_CUSTOMER, after: KELTO_GUIDE_KEY_THIRD_CLICK_ELEVATOR, OnThirdClickCustomer))
            ReportFunnel(finish: "checkout_third");
    }

    public void ThirdClickCustomerOver()
    {
        if (!IsUnderWay(KELTO_GUIDE_KEY_THIRD_CLICK_CUSTOMER))
            return;

        GuideStepOver(KELTO_GUIDE_KEY_THIRD_CLICK_CUSTOMER);
        EndClickSeries();
    }

    private bool AskForTap(string key, string after, Action? stepEvent)
    {
        if (!IsDue(key, after))
            return false;

        // Show may only queue the guide, yet the step begins and true is returned, so callers
        // report the funnel when the tap is asked for, not when it appears.
        Show(new(stepEvent, key));
        Begin(key);
        return true;
    }

    private bool IsEarlyTap(string key, string after) => IsDue(key, after) && !IsStarted(key);

    private void EndClickSeries()
    {
        ShowUnforceGuide();
        CatchUpWithFirstQuest();
    }
}

/*
 * Shows one floor's manager and opens the slot with the tutorial's second-100-cash step. On start
 * it draws the slot, then either listens for the event that calls for a redraw or, on floor 1
 * alone, starts the step, so that the other floors do not repeat it.
 */
namespace KeltoView;

/// <summary>A floor's manager slot.</summary>
public sealed class WorkerManagerButton() : KeltoManagerButton(ManagerType.Worker, "manager_B", "kt_worker_manager_empty")
{
    /// <summary>The floor, counted from 1. Set it before the button starts.</summary>
    public int CurrentLayer { get; set; } = 1;

    protected override int Layer => CurrentLayer;

    public override bool CanShowManager() => Tutorial.IsStarted(KeltoGuideItemKey.KELTO_GUIDE_KEY_SECOND_100_Cash);

    protected override void OnStarted()
    {
        base.OnStarted();
        InitManagerImage();
        if (!CanShowManager())
        {
            Listen(() => Tutorial.OnSecond100CashEarned += InitManagerImage,
                () => Tutorial.OnSecond100CashEarned -= InitManagerImage);
        }
        else if (CurrentLayer == 1)
        {
            Tutorial.Second100CashStart();
        }
    }
}

/*
 * Ties the single manager slot to the tutorial's third-100-cash step, whose event redraws the slot
 * if the step had not started when the slot was created.
 */
namespace KeltoView;

/// <summary>The elevator's manager slot.</summary>
public sealed class ElevatorManagerButton()
    : SingleManagerButton(ManagerType.Elevator, "manager_E", RewardTaskType.HireElevatorManager)
{
    protected override event Action GuideStep
    {
        add => Tutorial.OnThird100CashEarned += value;
        remove => Tutorial.OnThird100CashEarned -= value;
    }

    public override bool CanShowManager() => Tutorial.IsStarted(KeltoGuideItemKey.KELTO_GUIDE_KEY_THIRD_100_Cash);

    protected override void StartGuideStep() => Tutorial.Third100CashStart();
}

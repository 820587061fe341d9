namespace KeltoView;

/// <summary>The shop's manager slot.</summary>
public sealed class CustomerManagerButton()
    : SingleManagerButton(ManagerType.Customer, "manager_S", RewardTaskType.HireCustomerManager)
{
    protected override event Action GuideStep
    {
        add => Tutorial.OnFourth100CashEarned += value;
        remove => Tutorial.OnFourth100CashEarned -= value;
    }

    public override bool CanShowManager() => Tutorial.IsStarted(KeltoGuideItemKey.KELTO_GUIDE_KEY_FOURTH_100_Cash);

    protected override void StartGuideStep() => Tutorial.Fourth100CashStart();

    // Above the chair hangs the banner of the props in use, over the awning: the arrow comes in from the left, over the
    // awning's scallops and the door's frame.
    protected override KeltoUnforceGuideView RewardGuide() =>
        new KeltoUnforceGuideView { FromLeft = true }.Anchored(Anchor.Left, -6, 0);
}

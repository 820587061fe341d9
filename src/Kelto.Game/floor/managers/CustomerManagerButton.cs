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
}

namespace KeltoView;

/// <summary>The shop's upgrade button.</summary>
public sealed class CustomerUpgradeButton() : VideoUpgradeButton(RewardTaskType.CustomerUpgrade)
{
    internal override UpgradeStation Station => UpgradeStation.Shop;

    protected override string ClickName => "upgrade_S";

    protected override event Action VideoOffered
    {
        add => User.OnCustomerUpgradeAdsShow += value;
        remove => User.OnCustomerUpgradeAdsShow -= value;
    }

    protected override event Action Upgraded
    {
        add => User.OnCustomerUpgrade += value;
        remove => User.OnCustomerUpgrade -= value;
    }
}

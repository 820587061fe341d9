namespace KeltoView;

/// <summary>
/// The shop's upgrade button. Its manager's portrait stands close above it, so the quest's arrow comes from the till's
/// side.
/// </summary>
public sealed class CustomerUpgradeButton() : VideoUpgradeButton(RewardTaskType.CustomerUpgrade, Direction.Left)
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

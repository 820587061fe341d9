namespace KeltoView;

/// <summary>The shop's upgrade button.</summary>
public sealed class CustomerUpgradeButton() : VideoUpgradeButton(RewardTaskType.CustomerUpgrade)
{
    internal override UpgradeStation Station => UpgradeStation.Shop;

    protected override string ClickName => "upgrade_S";

    protected override void OnCreated()
    {
        base.OnCreated();
        User.OnCustomerUpgradeAdsShow += OnUpgradeAdsShow;
    }

    protected override void Init()
    {
        base.Init();
        User.OnCustomerUpgrade += OnUpgrade;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        User.OnCustomerUpgradeAdsShow -= OnUpgradeAdsShow;
        User.OnCustomerUpgrade -= OnUpgrade;
    }
}

namespace KeltoView;

/// <summary>The elevator's upgrade button.</summary>
public sealed class ElevatorUpgradeButton() : VideoUpgradeButton(RewardTaskType.ElevatorUpgrade)
{
    internal override UpgradeStation Station => UpgradeStation.Elevator;

    protected override string ClickName => "upgrade_E";

    protected override void OnCreated()
    {
        base.OnCreated();
        User.OnElevatorUpgradeAdsShow += OnUpgradeAdsShow;
    }

    protected override void Init()
    {
        base.Init();
        User.OnElevatorUpgrade += OnUpgrade;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        User.OnElevatorUpgradeAdsShow -= OnUpgradeAdsShow;
        User.OnElevatorUpgrade -= OnUpgrade;
    }
}

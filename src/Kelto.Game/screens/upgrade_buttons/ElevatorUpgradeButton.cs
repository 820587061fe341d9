namespace KeltoView;

/// <summary>The elevator's upgrade button.</summary>
public sealed class ElevatorUpgradeButton() : VideoUpgradeButton(RewardTaskType.ElevatorUpgrade)
{
    internal override UpgradeStation Station => UpgradeStation.Elevator;

    protected override string ClickName => "upgrade_E";

    protected override event Action VideoOffered
    {
        add => User.OnElevatorUpgradeAdsShow += value;
        remove => User.OnElevatorUpgradeAdsShow -= value;
    }

    protected override event Action Upgraded
    {
        add => User.OnElevatorUpgrade += value;
        remove => User.OnElevatorUpgrade -= value;
    }
}

namespace KeltoView;

/// <summary>
/// The elevator's upgrade button. Its manager's portrait stands close above it, so the quest's arrow comes from the shop's
/// side.
/// </summary>
public sealed class ElevatorUpgradeButton() : VideoUpgradeButton(RewardTaskType.ElevatorUpgrade, Direction.Right)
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

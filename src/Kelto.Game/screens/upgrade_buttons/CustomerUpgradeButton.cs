namespace KeltoView;

/// <summary>
/// The shop's upgrade button. Its manager's portrait stands close above it and its cashier below, so the quest's arrow
/// comes from the side where it hides least.
/// </summary>
public sealed class CustomerUpgradeButton() : VideoUpgradeButton(RewardTaskType.CustomerUpgrade, Direction.Left)
{
    internal override UpgradeStation Station => UpgradeStation.Shop;

    protected override string ClickName => "upgrade_S";

    // Those who come in walk from the door to the till under the button; the page scrolls them with it.
    protected override Rect? Passing => MarketLayout.OnScreen(MarketLayout.Shop.Faces,
        Node.ScreenRect.Top - MarketLayout.OnScreen(MarketLayout.Shop.Upgrade).Top);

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

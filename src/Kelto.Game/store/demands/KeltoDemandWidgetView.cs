/*
 * Draws three bars whose heights follow Demand.OfMarket. OnCreated subscribes to the upgrades and
 * unlocks that change throughput, OnStarted sizes the bars for the first time, and each event then
 * recomputes all three.
 */
namespace KeltoView;

/// <summary>The three small bars on the demands button. The tallest is the market's weakest link.</summary>
public sealed class KeltoDemandWidgetView : Component
{
    private const float mMinHeight = 19;
    private const float mMaxHeight = 75;

    internal Node m_RTCustomer = null!, m_RTElevator = null!, m_RTBusiness = null!;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    /// <summary>
    /// Shares of 50, 30 and 20 percent give lacks of 0.5, 0.7 and 0.8, hence heights of 47, 58.2
    /// and 63.8.
    /// </summary>
    public void RefreshView() => Demand.OfMarket.SizeBars(m_RTCustomer, m_RTElevator, m_RTBusiness, mMinHeight, mMaxHeight);

    protected override Node Build() => new Node(
        Bar(Tone.Red, -26).As(out m_RTCustomer),
        Bar(Tone.Blue, 0).As(out m_RTElevator),
        Bar(Tone.Green, 26).As(out m_RTBusiness)).Sized(mMaxHeight);

    protected override void OnCreated()
    {
        Listen(() => User.OnCustomerUpgrade += RefreshView, () => User.OnCustomerUpgrade -= RefreshView);
        Listen(() => User.OnElevatorUpgrade += RefreshView, () => User.OnElevatorUpgrade -= RefreshView);
        // Removing a handler takes the same method that was added, so these events have named
        // adapters that drop the arguments instead of lambdas.
        Listen(() => User.OnWorkerUpgrade += OnWorkerUpgrade, () => User.OnWorkerUpgrade -= OnWorkerUpgrade);
        Listen(() => User.OnWorkerUnlocked += OnWorkerUnlocked, () => User.OnWorkerUnlocked -= OnWorkerUnlocked);
    }

    protected override void OnStarted() => RefreshView();

    /// <summary>
    /// Docked at the bottom, a bar grows upwards when its height is set.
    /// </summary>
    private static Node Bar(Tone tone, float x) =>
        new Box(tone.Face, radius: 7) { Outline = Palette.Ink, OutlineWidth = 4 }
            .Sized(24, mMinHeight).Docked(Anchor.Bottom, x).Node;

    private void OnWorkerUpgrade(int layer, int oldLevel, int newLevel) => RefreshView();

    private void OnWorkerUnlocked(int layer) => RefreshView();
}

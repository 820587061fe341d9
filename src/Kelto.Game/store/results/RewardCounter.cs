namespace KeltoView;

/// <summary>
/// The counter that a reward flies to. It is looked up at every use, because the start-up popups open before the main view
/// is built. Without one nothing is shown, and whatever waits for the flight goes on at once.
/// </summary>
public sealed class RewardCounter
{
    private const int IconCount = 15;

    private readonly Currency currency;
    private readonly string[] views;

    private RewardCounter(Currency currency, params string[] views) => (this.currency, this.views) = (currency, views);

    public static RewardCounter MainCash { get; } = new(Currency.Cash, KeltoViewPrefabName.KELTO_MAINVIEW);
    public static RewardCounter MainDiamonds { get; } = new(Currency.Diamonds, KeltoViewPrefabName.KELTO_MAINVIEW);

    // While the store is closed, these two fall back on the main view's.
    public static RewardCounter StoreCash { get; } =
        new(Currency.Cash, KeltoViewPrefabName.KELTO_STOREVIEW, KeltoViewPrefabName.KELTO_MAINVIEW);

    public static RewardCounter StoreDiamonds { get; } =
        new(Currency.Diamonds, KeltoViewPrefabName.KELTO_STOREVIEW, KeltoViewPrefabName.KELTO_MAINVIEW);

    /// <summary>Winds the counter back to the balance before a gain that is already booked.</summary>
    public void Show(string balance) => Find()?.Text.Text = balance;

    public void Fly(IElement from, double before, double gain, Action? afterArrival = null, int icons = IconCount)
    {
        var start = from.Node.WorldPosition;
        if (Find() is not var (text, icon))
            afterArrival?.Invoke();
        else if (currency == Currency.Cash)
            CashAnimController.CashFlyAnim(text, icon, start, before, gain, icons, afterArrival);
        else
            CashAnimController.SuperCashFlyAnim(text, icon, start, before, gain, icons, afterArrival);
    }

    private (Label Text, Node Icon)? Find()
    {
        var holder = views.Select(path => KeltoWindowManager.GetView(path)?.Find<ICounterHolder>())
            .FirstOrDefault(found => found != null);
        return currency == Currency.Cash ? holder?.CashCounter : holder?.DiamondCounter;
    }
}

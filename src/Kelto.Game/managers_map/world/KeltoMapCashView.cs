namespace KeltoView;

/// <summary>The balance of one area at the top of the map. It shows once the area is open.</summary>
public sealed class KeltoMapCashView(int mAreaIndex) : Component
{
    internal Label _TxtCash = null!;
    internal Image _CashIconImg = null!;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    protected override Node Build() => Kit.Counter(World.CashIconOf(mAreaIndex), 280, out _CashIconImg, out _TxtCash).Node;

    protected override void OnCreated()
    {
        Listen(() => User.OnCashChanged += Refresh, () => User.OnCashChanged -= Refresh);
        Listen(() => User.OnAddNewAreaMarket += Refresh, () => User.OnAddNewAreaMarket -= Refresh);
        Refresh();
    }

    private void Refresh()
    {
        this.Node.IsActive = PlayerState.Account.CashList.TryGetValue(mAreaIndex, out var cash);
        _TxtCash.Text = NumberUnit.FloorMinifyFormat(cash);
    }
}

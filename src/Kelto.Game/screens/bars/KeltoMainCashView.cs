namespace KeltoView;

/// <summary>The cash of the current area, with a plus that leads to the store once the tutorial has shown that.</summary>
public sealed class KeltoMainCashView : StoreCounterView
{
    internal Button m_BtnAddCash = null!;
    private Label m_TxtCurrentCash = null!;
    private Image m_cashIconImg = null!;

    public Label TxtCurrentCash => m_TxtCurrentCash;
    public Node TransIcon => m_cashIconImg.Node;

    protected override event Action BalanceChanged
    {
        add => KeltoUserDataController.Instance.OnCashChanged += value;
        remove => KeltoUserDataController.Instance.OnCashChanged -= value;
    }

    protected override Node Build()
    {
        var counter = Kit.Counter(Kit.Sprite(Currency.Cash), 350, out m_cashIconImg, out m_TxtCurrentCash, out var plus);
        plus.Pressable(out m_BtnAddCash).Hidden();
        return counter.Node;
    }

    protected override void OnCreated()
    {
        m_BtnAddCash.Clicked += OpenStore;
        base.OnCreated();
    }

    protected override Action StoreRow(KeltoStoreView store) => store.MoveToCash;

    // Rounded down, so that it never promises a price that the cash does not cover.
    protected override void Refresh() =>
        m_TxtCurrentCash.Text = NumberUnit.FloorMinifyFormat(PlayerState.Account.GetCurrentCash());

    protected override void LeadToStore() => m_BtnAddCash.Node.IsActive = true;
}

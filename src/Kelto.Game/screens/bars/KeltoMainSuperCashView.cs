/*
 * Shows the diamond balance in a pill that starts hidden. Refresh reveals it once the balance is
 * above 0, LeadToStore when the base class finds the store introduced. Until LeadToStore has run,
 * a tap on the pill opens nothing.
 */
namespace KeltoView;

/// <summary>The diamonds. The counter appears with the first diamond, or when the tutorial introduces the store.</summary>
public sealed class KeltoMainSuperCashView : StoreCounterView
{
    internal Button m_GOBG = null!;
    private Image m_GOIcon = null!;
    private Label m_TxtCurrentCash = null!;
    private Slab m_ObjAddCash = null!;

    public Label TxtCurrentCash => m_TxtCurrentCash;
    public Node TransIcon => m_GOIcon.Node;

    protected override event Action BalanceChanged
    {
        add => KeltoUserDataController.Instance.OnSuperCashChanged += value;
        remove => KeltoUserDataController.Instance.OnSuperCashChanged -= value;
    }

    protected override Node Build() => new(
        Kit.Counter(Kit.Sprite(Currency.Diamonds), 310, out m_GOIcon, out m_TxtCurrentCash, out m_ObjAddCash)
            .Pressable(out m_GOBG).Hidden());

    protected override void OnCreated()
    {
        // Must come before the base call, which runs LeadToStore at once if the guide step is
        // already complete: hidden afterwards, the plus would stay away.
        m_ObjAddCash.Node.IsActive = false;
        base.OnCreated();
    }

    protected override Action StoreRow(KeltoStoreView store) => store.MoveToDiamond;

    protected override void Refresh()
    {
        var diamonds = PlayerState.Account.SuperCash;
        // Only ever turns the pill on: spending down to 0 diamonds leaves it in place.
        m_GOBG.Node.IsActive |= diamonds > 0;
        m_TxtCurrentCash.Text = NumberUnit.MinifyFormat(diamonds);
    }

    protected override void LeadToStore()
    {
        m_GOBG.Node.IsActive = true;
        m_ObjAddCash.Node.IsActive = true;
        m_GOBG.Clicked += OpenStore;
    }
}

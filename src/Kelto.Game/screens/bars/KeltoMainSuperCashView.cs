using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

/// <summary>The diamonds. The counter appears with the first diamond, or when the tutorial introduces the store.</summary>
public sealed class KeltoMainSuperCashView : Component
{
    internal Button m_GOBG = null!;
    private Image m_GOIcon = null!;
    private Label m_TxtCurrentCash = null!;
    private Slab m_ObjAddCash = null!;

    public Label TxtCurrentCash => m_TxtCurrentCash;
    public Node TransIcon => m_GOIcon.Node;

    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    protected override Node Build() => new(
        Kit.Counter(Kit.Sprite(Currency.Diamonds), 310, out m_GOIcon, out m_TxtCurrentCash, out m_ObjAddCash)
            .Pressable(out m_GOBG).Hidden());

    protected override void OnCreated()
    {
        KeltoUserDataController.Instance.OnSuperCashChanged += Refresh;
        Refresh();
        m_ObjAddCash.SetActive(false);
        if (Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO))
            LeadToStore();
        else
            Guide.OnSecondWorkLayerFinishWork += LeadToStore;
    }

    protected override void OnDestroyed()
    {
        KeltoUserDataController.Instance.OnSuperCashChanged -= Refresh;
        Guide.OnSecondWorkLayerFinishWork -= LeadToStore;
    }

    private static void OpenStore()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        KeltoStoreView.OpenAt(store => store.MoveToDiamond);
    }

    private void Refresh()
    {
        var diamonds = PlayerState.Account.SuperCash;
        m_GOBG.Node.IsActive |= diamonds > 0;
        m_TxtCurrentCash.Text = NumberUnit.MinifyFormat(diamonds);
    }

    private void LeadToStore()
    {
        Guide.OnSecondWorkLayerFinishWork -= LeadToStore;
        m_GOBG.SetActive(true);
        m_ObjAddCash.SetActive(true);
        m_GOBG.Clicked += OpenStore;
    }
}

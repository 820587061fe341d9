using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

/// <summary>The cash of the current area, with a plus that leads to the store once the tutorial has shown that.</summary>
public sealed class KeltoMainCashView : Component
{
    internal Button m_BtnAddCash = null!;
    private Label m_TxtCurrentCash = null!;
    private Image m_cashIconImg = null!;

    public Label TxtCurrentCash => m_TxtCurrentCash;
    public Node TransIcon => m_cashIconImg.Node;

    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    protected override Node Build()
    {
        var counter = Kit.Counter(Kit.Sprite(Currency.Cash), 350, out m_cashIconImg, out m_TxtCurrentCash, out var plus);
        plus.Pressable(out m_BtnAddCash).Hidden();
        return counter.Node;
    }

    protected override void OnCreated()
    {
        KeltoUserDataController.Instance.OnCashChanged += Refresh;
        Refresh();
        m_BtnAddCash.Clicked += OpenStore;
        if (Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO))
            ShowPlus();
        else
            Guide.OnSecondWorkLayerFinishWork += ShowPlus;
    }

    protected override void OnDestroyed()
    {
        KeltoUserDataController.Instance.OnCashChanged -= Refresh;
        Guide.OnSecondWorkLayerFinishWork -= ShowPlus;
    }

    private static void OpenStore()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        KeltoStoreView.OpenAt(store => store.MoveToCash);
    }

    // Rounded down, so that it never promises a price that the cash does not cover.
    private void Refresh() => m_TxtCurrentCash.Text = NumberUnit.FloorMinifyFormat(PlayerState.Account.GetCurrentCash());

    private void ShowPlus()
    {
        Guide.OnSecondWorkLayerFinishWork -= ShowPlus;
        m_BtnAddCash.SetActive(true);
    }
}

namespace KeltoView;

/// <summary>What the two expedition screens share: the sea behind them, the heading and the back button.</summary>
public abstract class ExpeditionScreen(string path) : Component
{
    internal KitButton m_BackBtn = null!;
    private Node m_MainContent = null!;

    /// <summary>Where the middle of a card stands alone on the sea, under the ship: the voyage's, or the one offer left.</summary>
    protected const float LoneCardY = -380;

    protected static KeltoExplorDataModel Model => PlayerState.Account.ExplorDataModel;
    protected static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    protected static void PlayClick() => HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);

    protected override void OnStarted()
    {
        if (SafeAreaUtil.VerticalSafeAreaIsPresent)
            m_MainContent.Stretched(new(0, SafeAreaUtil.TopSafeAreaHeight, 0, SafeAreaUtil.BottomSafeAreaHeight)).RebuildLayout();
        m_BackBtn.Clicked += GoBack;
    }

    protected virtual void GoBack()
    {
        PlayClick();
        KeltoWindowManager.CloseView(path);
    }

    protected void GiveWayTo(string otherPath)
    {
        KeltoWindowManager.ShowPopupView(otherPath);
        KeltoWindowManager.CloseView(path);
    }

    // The ship sails high enough that the sea between it and a lone card holds the guide's bubble.
    protected static Node Voyage() => new Node(
        Kit.Picture(SpriteLoadHelper.Atl_ExplorView, "kt_explor_island").Scaled(0.9f).At(350, 286),
        Kit.Picture(SpriteLoadHelper.Atl_ExplorView, "kt_explor_icon").Sized(520).At(-90, 350).With(Motion.Bob(18, 1.4f)))
        .Stretched();

    protected Node AtSea(params IEnumerable<IElement> content) => Kit.FullScreen(Palette.Sky,
        Kit.Picture(SpriteLoadHelper.Atl_ExplorView, "kt_explor_bg").Stretched(),
        new Node().Stretched().As(out m_MainContent).Holding(content).Holding(
            Kit.Ribbon(Kit.Text("Expedition_Title", TextStyles.Title)).Anchored(Anchor.Top, 0, -96),
            Kit.CloseButton().Anchored(Anchor.TopRight, -90, -96).As(out m_BackBtn)));
}

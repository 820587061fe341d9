namespace KeltoView;

public partial class KeltoExplorView
{
    internal Node m_RestObj;
    private Node m_ItemContent;

    // The ship sails high enough that the sea between it and the card holds the guide's bubble.
    protected override Node Build() => AtSea(
        Kit.Picture(SpriteLoadHelper.Atl_ExplorView, "kt_explor_island").Scaled(0.9f).At(350, 286),
        Kit.Picture(SpriteLoadHelper.Atl_ExplorView, "kt_explor_icon").Sized(520).At(-90, 350).With(Motion.Bob(18, 1.4f)),
        new Node().At(0, -380).As(out m_ItemContent),
        Kit.Panel().Sized(Kit.PopupWidth, 400).At(0, -380).Hidden().AsNode(out m_RestObj).Holding(
            new Figure("Guide", "happy_standby") { UsesRealTime = true }.Sized(260, 320).Anchored(Anchor.BottomLeft, 180, 46),
            Kit.Column(16,
                Kit.Text("Expedition_Rest_Title", TextStyles.Heading).Sized(560, 70),
                Kit.Text("Expedition_Rest").Sized(560, 0)).At(150, 10)));
}

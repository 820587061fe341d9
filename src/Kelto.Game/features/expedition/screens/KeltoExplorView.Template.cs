/*
 * Builds the sea scene with the holder for the expedition's card and, at the same height, the rest
 * panel. The panel starts hidden, because only one of the two is meant to show.
 */
namespace KeltoView;

public partial class KeltoExplorView
{
    internal Node m_RestObj;
    private Node m_ItemContent;

    protected override Node Build() => AtSea(
        Voyage(),
        new Node().At(0, LoneCardY).As(out m_ItemContent),
        Kit.Panel().Sized(Kit.PopupWidth, 400).At(0, LoneCardY).Hidden().AsNode(out m_RestObj).Holding(
            new Figure("Guide", "happy_standby") { UsesRealTime = true }.Sized(260, 320).Anchored(Anchor.BottomLeft, 180, 46),
            Kit.Column(16,
                Kit.Text("Expedition_Rest_Title", TextStyles.Heading).Sized(560, 70),
                Kit.Text("Expedition_Rest").Sized(560, 0)).At(150, 10)));
}

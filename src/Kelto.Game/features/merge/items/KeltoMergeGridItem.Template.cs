/*
 * Builds a slot's node, stacked from the background up through the light and the item's picture to
 * the particles. The light and the particles start hidden, until SetLight or a merge shows them.
 */
namespace KeltoView;

public partial class KeltoMergeGridItem
{
    /// <summary>Out and back: whatever follows it ends where it began.</summary>
    private static readonly Curve m_Curve = new((0, 0), (0.5f, 1), (1, 0));

    internal Node m_Light;
    internal MergeItemPicture m_Content;
    private Node m_Bg;
    private Particles m_MergeParticle;
    /// <summary>
    /// Decides whether the whole slot takes the pointer. Dimming uses the picture's own group
    /// instead, so the background keeps its full strength.
    /// </summary>
    private CanvasGroup mCanvasGroup;

    protected override Node Build() => new Node(GridTag).Sized(MergeLayout.CellSize).With(new CanvasGroup(), out mCanvasGroup)
        .Holding(
            Kit.Picture(SpriteLoadHelper.Atl_MergeView, mIsActive ? "kt_merge_active_bg" : "kt_merge_cell").AsNode(out m_Bg),
            new Box(Palette.Lime, radius: 46) { Outline = Palette.Gain, OutlineWidth = 5 }
                .Stretched(-8).Hidden().AsNode(out m_Light),
            new MergeItemPicture().As(out m_Content),
            new Particles(Kit.Sprite("kt_sparkle"), Kit.Sprite("kt_icon_star")) { Count = 16, Lifetime = 0.7f, Size = (34, 64) }
                .Sized(80).Hidden().As(out m_MergeParticle));
}

using static KeltoView.KeltoSkillTreeHelper;

namespace KeltoView;

public partial class KeltoSkillItem
{
    private const int StarCount = 5;
    private const float StarSize = 40;

    /// <summary>
    /// The frame round the chosen node stands this far out, so that its corners run round the level badge and the arrow,
    /// which stick out of the node's corners, and not across them.
    /// </summary>
    private static readonly Vector2 SelectionSize = new(290, 280);

    internal Button m_BtnSkill;
    internal Image m_ObjCanUse, m_ObjSelection;
    internal Node m_TFTipArrow;
    internal Image[] m_ImgStars;
    private Image[] m_ImgStarsBg;
    private Image m_ImgBg, m_ImgSkillIcon;
    private CanvasGroup m_CanvasGroup;
    internal Box m_LevelBadge;
    internal Label m_TxtLv;
    private Node m_StarRow;

    protected override Node Build()
    {
        m_ImgStars = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon("kt_icon_star", StarSize))];
        m_ImgStarsBg = [.. m_ImgStars.Select(star => Kit.Icon("kt_icon_star_empty", StarSize).Holding(star))];

        return new Node(
            new Image(Art("kt_skilltree_item_glow")).Hidden().As(out m_ObjCanUse),

            // A node not yet bought is dimmed, not see-through: it stands on a plate of the tree's own ink.
            Kit.Tile(Palette.Night, 36).Stretched(10),
            new Image().Stretched().As(out m_ImgBg).With(new CanvasGroup(), out m_CanvasGroup)
                .Holding(new Image().Sized(140).At(0, 4).As(out m_ImgSkillIcon)),
            new Image(Art("kt_skilltree_item_selection")).Sized(SelectionSize).With(Motion.Pulse(1.04f)).Hidden()
                .As(out m_ObjSelection),
            Kit.Tile(Color.White, Box.Round).Sized(108, 46).Anchored(Anchor.TopLeft, 34, -6).As(out m_LevelBadge)
                .Holding(Kit.Label(TextStyles.Small).As(out m_TxtLv)),
            Kit.Row(-3, m_ImgStarsBg).Anchored(Anchor.Bottom, 0, 6).As(out m_StarRow),
            Kit.Icon("kt_icon_upgrade", 64).Anchored(Anchor.TopRight, -10, -14).Hidden().AsNode(out m_TFTipArrow))
            .Sized(190, 180).Pressable(out m_BtnSkill);
    }
}

/*
 * Fills one row of the boost list: the level, its diamonds and its cash ratio. Build creates the
 * parts and keeps hold of them, so it has to run before Init, which writes the texts and picks
 * colours and pictures by whether the level has been reached.
 */
namespace KeltoView;

/// <summary>One boost level in the list: bright when it has been reached.</summary>
public sealed class KeltoUpgradeTipItem : Component
{
    private static readonly Color reached = Color.Rgb(0x3EADE8), ahead = Color.Rgb(0x2B59A1);

    internal Label m_CurLevelText = null!, m_AddDiamondText = null!, m_CashRatioText = null!;
    private Box m_BackgroundImg = null!;
    private Image m_DiamondImg = null!, m_CashRatioImg = null!, m_ArrowImg = null!;

    /// <summary>
    /// The background colour is the only record of the state. It reads false until Init runs, since
    /// Build paints the tile with the ahead colour.
    /// </summary>
    internal bool IsReached => m_BackgroundImg.Color == reached;

    public void Init(bool isGet, string diamond, string cash, int level)
    {
        (m_CurLevelText.Text, m_AddDiamondText.Text, m_CashRatioText.Text) = ($"Lv.{level}", diamond, cash);
        m_BackgroundImg.Color = isGet ? reached : ahead;
        m_DiamondImg.Sprite = Picture("kt_upgrade_diamond");
        m_ArrowImg.Sprite = Picture("kt_upgrade_arrow");
        m_CashRatioImg.Sprite = isGet
            ? SpriteLoadHelper.GetCashIconSprite()
            : SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_UpgradeView, "kt_upgrade_cash_disable");

        // The dimmed pictures differ only by suffix: for a level still ahead, "kt_upgrade_arrow"
        // becomes "kt_upgrade_arrow_disable". The cash icon stays outside this rule because its
        // bright form comes from GetCashIconSprite.
        Sprite? Picture(string name) =>
            SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_UpgradeView, isGet ? name : name + "_disable");
    }

    protected override Node Build() => Kit.Tile(ahead, radius: 28).Sized(Kit.ContentWidth, 108).As(out m_BackgroundImg).Holding(
        Kit.Label(TextStyles.Light.Sized(44).Left).Docked(Anchor.Left, 36).As(out m_CurLevelText),
        new Image().Sized(68).At(-100, 0).As(out m_DiamondImg),
        Kit.Label(TextStyles.Light).Pivoted(Anchor.Left).At(-56, 0).As(out m_AddDiamondText),
        new Image().Sized(68).At(140, 0).As(out m_CashRatioImg),
        Kit.Label(TextStyles.Light).Pivoted(Anchor.Left).At(184, 0).As(out m_CashRatioText),
        new Image().Sized(56).Docked(Anchor.Right, -28).As(out m_ArrowImg)).Node;
}

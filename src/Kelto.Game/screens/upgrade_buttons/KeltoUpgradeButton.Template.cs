namespace KeltoView;

public partial class KeltoUpgradeButton
{
    protected const string NormalFace = "kt_upgrade_bt";

    internal Button m_BtnUpgrade = null!;
    internal Label m_TxtUpgrade = null!;
    internal Image m_ImgUpgrade = null!, m_ImgUpgradeBG = null!;

    /// <summary>The widest of the chevrons' pictures.</summary>
    private const float ChevronsWidth = 56;

    /// <summary>How far the chevrons reach left of the button while they stand beside it.</summary>
    protected const float ChevronsReach = ChevronsWidth + 4;

    public static Vector2 Size => new(140, 100);

    protected static Sprite? AreaSprite(string name) =>
        KeltoAreaResLoadHelper.Instance.LoadSprite(KeltoAreaResLoadHelper.Atl_GameView, name);

    protected override Node Build() => new Node(
        new Image(AreaSprite("kt_upgrade_btn_shadow")).Sized(Size).At(0, -6),
        new Image(AreaSprite(NormalFace)).Sized(Size).As(out m_ImgUpgradeBG).Holding(
            new Node(Kit.Label(TextStyles.Light.Sized(32)).Stretched(new(6, 14, 6, 22)).As(out m_TxtUpgrade))
                .Stretched().With(new Button(), out m_BtnUpgrade)
                .With(new ButtonAnimation { ScaleTransform = m_ImgUpgradeBG.Node })),
        // Over the corner, above the longest level.
        new Image().Pivoted(Anchor.Bottom).Anchored(Anchor.TopLeft, 4, -24).Hidden().As(out m_ImgUpgrade)).Sized(Size);

    /// <summary>
    /// Lets the chevrons rise beside the button's left end instead of above its corner, clear of the longest level, for a
    /// button that has another control close above it.
    /// </summary>
    protected void StandChevronsBeside() => m_ImgUpgrade.Anchored(Anchor.TopLeft, ChevronsWidth / 2 - ChevronsReach, 8 - Size.Y);
}

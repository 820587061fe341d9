namespace KeltoView;

public partial class VideoUpgradeButton
{
    /// <summary>How far a hint at it keeps from what it points at.</summary>
    private const float HintGap = 6;

    // At its rounded corner an arrow's tip stands this far in along each edge, as close as it stands at a side.
    private const float HintCorner = 4;

    // At the elevator's the shaft's wall leaves 52 units before the goods on the shop's shelf: a small arrow with a short
    // bounce, its tip a little inside the button's rounded end, keeps to the wall and the shelf's frame.
    private const float BesideShelfScale = 0.4f, BesideShelfBounce = 12, IntoButton = 4;

    internal Button m_BtnAdsUpgrade = null!;
    internal Label m_TxtAdsUpgrade = null!;
    private Image m_ImgAdsVideo = null!;

    // Where the video's text lies on the face, above its lip, and the size of the video's sign and its gap from the text.
    private static readonly Insets AdsTextInsets = new(6, 14, 6, 18);
    private const float VideoIconSize = 30, VideoIconGap = 6;
    internal KeltoUnforceGuideView m_RewardGuide = null!;
    private Node m_GONormal = null!, m_GOAds = null!;
    private UlmBtnFlashAnimation m_BFA = null!;

    protected override Node Build()
    {
        var button = base.Build();
        m_GONormal = m_BtnUpgrade.Node;
        // The elevator's and the shop's buttons have their manager's chair close above.
        StandChevronsBeside();
        m_ImgUpgradeBG.Holding(
            new UlmBtnFlashAnimation().Stretched(6).Hidden().As(out m_BFA),
            new Node(
                    // On the face, beside the levels to be had: above the face it lay on the manager's portrait, close
                    // over the button.
                    Kit.Icon(Currency.Video, VideoIconSize).Pivoted(Anchor.BottomLeft).As(out m_ImgAdsVideo),
                    Kit.Label(TextStyles.Small).Stretched(AdsTextInsets).As(out m_TxtAdsUpgrade))
                .Stretched().With(new Button(), out m_BtnAdsUpgrade).Hidden().AsNode(out m_GOAds));
        var hint = hintFrom switch
        {
            Direction.Right => new KeltoUnforceGuideView { FromRight = true, ArrowScale = BesideShelfScale, Bounce = BesideShelfBounce }
                .Anchored(Anchor.Right, -IntoButton, 0),
            Direction.Left => new KeltoUnforceGuideView { FromLeft = true }.Anchored(Anchor.Left, -HintGap, 0),
            _ => new KeltoUnforceGuideView().Anchored(Anchor.Top),
        };
        return button.Holding(hint.As(out m_RewardGuide));
    }
}

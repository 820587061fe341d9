namespace KeltoView;

public partial class KeltoStationUpgradeView
{
    private const string ParticleName = "KeltoUpgradeParticle";
    private const float BodyHeight = 1180;

    // The frame has more padding above its body than below; this centres the body on the screen.
    private const float FrameRise = 25;

    internal readonly Node[] m_ModeButtons = new Node[4];
    internal Button m_BtnBack;
    internal KitButton m_BtnUpgrade, m_BtnNext, m_BtnLast, m_TipButton;
    internal Label m_TxtTitle, m_TxtLevel, m_TxtLevelUpNum, m_TxtCost, m_TxtSuperCash, m_CashRatioText;
    internal Label m_ProcessCurLevelText, m_ProcessNextLevelText, m_RatingText;
    internal Node m_RewardTip, m_GOUpgradeLevel, m_ImgCurrentLevelProgress;
    internal KeltoUpgradeProcessAni m_UpgradeProcessAni;
    internal readonly Image[] m_StarsImg = new Image[5];
    private Image m_cash1IconImg;
    private Node m_Stats;

    public static Vector2 UpgradeButtonSize => new(560, 164);

    /// <summary>A screen point, the same in all three popups.</summary>
    public static Vector2 UpgradeButtonCenter => Screen.Size / 2 + ButtonPlace;

    protected static Vector2 ButtonPlace => new(0, (UpgradeButtonSize.Y - BodyHeight) / 2);

    protected Node Body { get; private set; }

    /// <summary>The popup around a station's picture and its values.</summary>
    protected Node Layout(IElement picture, Color ground, params UpgradeStatRow[] stats) => Kit.Modal(
        Kit.Frame(Kit.Ribbon(Kit.Label(TextStyles.Title).As(out m_TxtTitle)), out m_BtnBack,
            Body = new Node(
                Header(picture, ground).Docked(Anchor.Top),
                Bonus().Docked(Anchor.Top, 0, -236),
                Stats(stats).Docked(Anchor.Top, 0, -StatsTop).As(out m_Stats),
                Kit.Row(12, Modes("x1", "x10", "x50", Kit.Localize("Upgrade_Max"))).Docked(Anchor.Top, 0, -ModesTop)
                    .As(out m_GOUpgradeLevel),
                Kit.ArrowButton(180, 116).At(ButtonPlace with { X = -372 }).As(out m_BtnLast),
                Kit.ArrowButton(0, 116).At(ButtonPlace with { X = 372 }).As(out m_BtnNext),
                UpgradeButton().At(ButtonPlace).As(out m_BtnUpgrade)).Sized(Kit.ContentWidth, BodyHeight)).At(0, FrameRise));

    private static Vector2 BarSize(float progress) => new(progress * 846, 46);

    private const float StatsTop = 404, StatsHeight = 470, StatsSpacing = 10, ModesTop = 894;

    private static Node Stats(UpgradeStatRow[] rows) => Kit.Column(StatsSpacing, rows.Select(row => row.Sized(
        Kit.ContentWidth, RowHeight(StatsHeight, rows.Length))));

    private static float RowHeight(float height, int rows) => (height + StatsSpacing) / rows - StatsSpacing;

    /// <summary>
    /// Hides the step buttons for good, as there is no step left, and lets the values reach down to the buttons at the foot,
    /// as far from them as they are from the step buttons, so that no empty band is left between.
    /// </summary>
    protected void HideSteps()
    {
        const float Gap = ModesTop - StatsTop - StatsHeight;
        m_GOUpgradeLevel.IsActive = false;
        var height = BodyHeight - UpgradeButtonSize.Y - Gap - StatsTop;
        var rows = m_Stats.AllInTree<UpgradeStatRow>().ToList();
        foreach (var row in rows)
            row.Node.SizeDelta = new(Kit.ContentWidth, RowHeight(height, rows.Count));
    }

    // The pivot puts its source on a line just under the button's outline, so that none is drawn on the outline, and the
    // sparks fall away from it: above the button stand the step buttons, whose texts they would cross. They die in the
    // frame's margin below it, short of the market.
    [Template(AssetUtils.DEFAULT_PARTICLE_PATH + ParticleName)]
    private static Particles UpgradeParticle() => new Particles(Kit.Sprite("kt_sparkle"), Kit.Sprite("kt_icon_upgrade"))
    {
        Count = 5,
        Lifetime = 0.5f,
        Speed = (35, 52),
        Angle = (245, 295),
        Size = (22, SparkSize),
        Spin = 20,
    }.Sized(UpgradeButtonSize.X * 0.85f, SparkLine)
        .Pivoted(new(0.5f, (UpgradeButtonSize.Y / 2 + Slab.OutlineWidth / 2 + SparkSize / 2 + SparkLine) / SparkLine));

    private const float SparkSize = 30, SparkLine = 2;

    private Node Header(IElement picture, Color ground) => new Node(
        Kit.Tile(ground).Sized(216).Docked(Anchor.Left).Holding(picture.Sized(170)),
        Kit.Label(TextStyles.Heading.Left).Sized(510, 92).Docked(Anchor.TopLeft, 246, -8).As(out m_TxtLevel),
        Kit.IconButton(Tone.Blue, Kit.Sprite("kt_icon_info"), 88).Anchored(Anchor.TopRight, -44, -54).As(out m_TipButton),
        Kit.Row(8, Enumerable.Range(0, m_StarsImg.Length).Select(index =>
                Kit.Icon("kt_icon_star_empty", 84).Holding(m_StarsImg[index] = Kit.Icon("kt_icon_star", 84))))
            .Docked(Anchor.BottomLeft, 242, 14),
        Kit.Label(TextStyles.Heading.In(Palette.Muted).Right).Sized(140, 70).Docked(Anchor.BottomRight, 0, 18)
            .As(out m_RatingText))
        .Sized(Kit.ContentWidth, 216);

    private Node Bonus() => new Node(
        Kit.Label(TextStyles.Body.Sized(32).Left).Sized(210, 60).Docked(Anchor.TopLeft, 8, -24).As(out m_ProcessCurLevelText),
        Kit.Label(TextStyles.Body.Sized(32).Right).Sized(210, 60).Docked(Anchor.TopRight, -8, -24).As(out m_ProcessNextLevelText),
        Kit.Tile(Palette.Butter, Box.Round).Sized(410, 76).Anchored(Anchor.Top, 0, -38).AsNode(out m_RewardTip).Holding(
            Kit.Row(22,
                Kit.Amount(Currency.Diamonds, out _, out m_TxtSuperCash, TextStyles.Light.Sized(38)),
                Kit.Amount(Currency.Cash, out _, out m_CashRatioText, TextStyles.Light.Sized(38)))),
        new Box(Palette.Ink, Box.Round).Sized(Kit.ContentWidth, 60).Docked(Anchor.Bottom).Holding(
            new Node(new Box(Palette.Lime, Box.Round).Docked(Anchor.Left).AsNode(out m_ImgCurrentLevelProgress))
                .Sized(BarSize(1)).With(new Mask(Box.Round))))
        .Sized(Kit.ContentWidth, 146);

    // A mode button's first child is the marker of the chosen one.
    private IEnumerable<Node> Modes(params string[] captions) => captions.Select((caption, index) =>
        m_ModeButtons[index] = new Slab(Tone.Grey).Sized(206, 98)
            .Holding(new Slab(Tone.Gold).Stretched(), Kit.Label(TextStyles.Light, caption).At(0, 6))
            .With(new ButtonAnimation()).Node);

    private KitButton UpgradeButton() => Kit.Button(Tone.Green, Kit.Column(0,
            Kit.Label(TextStyles.Light.Sized(46)).As(out m_TxtLevelUpNum),
            Kit.Amount(Currency.Cash, out m_cash1IconImg, out m_TxtCost)))
        .Sized(UpgradeButtonSize)
        .Holding(new KeltoUpgradeProcessAni().Stretched().As(out m_UpgradeProcessAni));
}

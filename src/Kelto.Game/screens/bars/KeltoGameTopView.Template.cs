/*
 * Builds the scenery's nodes from back to front and hands them to the rest of the class through
 * the fields that Build fills. The sparkles, the cash rain and the props banner start hidden:
 * OnStarted shows the sparkles in one market, ShowBanner the banner, and ShowProp or
 * ShowOnePropItem the rain.
 */
namespace KeltoView;

public partial class KeltoGameTopView
{
    private const float IconSize = 80;
    private const float PlaceholderSize = 74;

    internal Label m_PropMulText;
    /// <summary>
    /// This button sits on the same node as m_BtnPropItemContentTra, so activating the button's
    /// node shows the whole banner.
    /// </summary>
    internal Button m_BtnPropItemContent;
    internal Node m_GODownDollar;
    private Node m_BtnPropItemContentTra, m_ParisStarObj;
    private Image m_BigCloudImg;

    private static Sprite? CitySprite(string name) =>
        KeltoCityResLoadHelper.Instance.LoadSprite(KeltoCityResLoadHelper.Atl_City, name);

    private static Sprite? CityImage(string name) => KeltoCityResLoadHelper.Instance.GetBigImageSprite(name);

    /// <summary>
    /// The banner is a row that fits its width to its children. Its holder must stay the first
    /// child, as AddIcon places prop icons from index 1, which pushes the multiplier's label to the
    /// end.
    /// </summary>
    protected override Node Build() => new Node(
        new Image(CityImage("kt_market_top_bg")).Docked(Anchor.Top),
        new Image(CityImage("kt_game_top_cloud3")) { Fit = ImageFit.Tile }.Docked(Anchor.Top, 0, -230).As(out m_BigCloudImg),
        new Image(CityImage("kt_market_top_front")).Docked(Anchor.Top),
        new Particles(Kit.Sprite("kt_sparkle")) { Loops = true, Count = 9, Lifetime = 1.4f, Speed = (0, 10), Size = (20, 40) }
            .Sized(180, 300).Docked(Anchor.Top, -10, -320).Hidden().AsNode(out m_ParisStarObj),
        new Particles(Kit.Sprite(Currency.Cash))
        {
            Loops = true,
            Count = 12,
            Lifetime = 0.55f,
            Speed = (150, 210),
            Angle = (262, 278),
            Size = (34, 52),
            Spin = 90,
        }.On(MarketLayout.Sky.Rain).Hidden().AsNode(out m_GODownDollar),
        new Image(CityImage("kt_worker_top")).Docked(Anchor.Top, 0, -650),
        new Image(CityImage("kt_game_prop_banner")).Sized(0, 96).Docked(Anchor.TopRight, -12, -MarketLayout.Sky.PropsBannerTop).Hidden()
            .AsNode(out m_BtnPropItemContentTra)
            .With(new Row(spacing: 2) { FitsWidth = true, Padding = new(14, 0, 20, 0) })
            .With(new Button(), out m_BtnPropItemContent)
            .Holding(
                new Image(CitySprite("kt_game_prop_holder"))
                    .Holding(Kit.Picture(SpriteLoadHelper.Atl_MainView, "kt_tab_props").Sized(60)),
                Kit.Label(TextStyles.Amount.Sized(40)).As(out m_PropMulText)))
        .Sized(Screen.Width, 690).Docked(Anchor.Top);
}

/*
 * Lays out the game screen and fills the fields through which the class later drives it. Build
 * puts the scrolling page from Page at the back, then stacks the fixed band of controls, the
 * airships and the column from SideButtons over it, as later siblings lie over earlier ones.
 * Controls that depend on progress start hidden, and the start-up code and event handlers show
 * them.
 */
using static KeltoView.MarketLayout;

namespace KeltoView;

public partial class KeltoGameView
{
    internal ScrollView m_GameScrollRect;
    internal KeltoCustomerView m_CustomerView;
    internal KeltoElevatorView m_ElevatorView;
    internal KeltoGameBottomView m_WorkerGroup;
    internal Button m_GoUpBtn, m_GoDowmBtn;
    /// <summary>
    /// m_BottomGoPrestigeBtn sits in the fixed band, apart from the column of the other five, so it
    /// neither scrolls nor fades with them.
    /// </summary>
    internal KitButton m_GoCareerBtn, m_GoPrestigeBtn, m_BottomGoPrestigeBtn, m_DailyRewardBtn, m_ExplorBtn, m_GoDemandBtn;
    internal Label m_PrestigeLevelTxt, m_MarketNameTxt;
    internal KeltoQuestWidgetView m_QuestView;
    /// <summary>
    /// m_Content holds all but the night backdrop, so the safe-area insets that OnCreated gives it
    /// leave the backdrop at full size.
    /// </summary>
    private Node m_Content, m_PrestigeBadge, m_SpeedBoosts, m_SideButtons;
    internal Box m_QuestBand;
    private KeltoVideoRewardTipCreator m_Offers;
    private KeltoAirshipAdCreator m_Airships;
    private KeltoGameTopView m_TopView;

    private const float LipHeight = 6;

    /// <summary>
    /// The fourth inset is the bottom one, so the scroll view ends Screen.Height - WindowHeight
    /// above the bottom edge. m_SideButtons lies outside the scroll view and follows it only
    /// because OnLateUpdate copies the page's anchored position; the two line up while both keep
    /// the same docking at the top.
    /// </summary>
    protected override Node Build() => new Canvas().Holding(
        new Box(Palette.Night).Stretched(),
        new Node(
            new ScrollView(Page()) { IsElastic = false }.Stretched(new(0, 0, 0, Screen.Height - WindowHeight))
                .As(out m_GameScrollRect),
            new Node(
                    new Box(Palette.Night).Sized(Width, Fixed.QuestRowBand).Docked(Anchor.Top).Blocking().Hidden()
                        .Holding(new Box(Palette.Ink).Sized(Width, LipHeight).Docked(Anchor.Bottom)).As(out m_QuestBand),
                    new KeltoQuestWidgetView().On(Fixed.Quest).Hidden().As(out m_QuestView),
                    new KeltoVideoRewardTipCreator().On(Fixed.Offers).As(out m_Offers),
                    new KeltoAdsBoostContent().On(Fixed.SpeedBoost).AsNode(out m_SpeedBoosts),
                    Kit.IconButton(Tone.Violet, Kit.Sprite("kt_icon_star"), Fixed.Prestige.Width).On(Fixed.Prestige).Hidden()
                        .As(out m_BottomGoPrestigeBtn),
                    MarketArt.Area("kt_game_arrow_icon_up").On(Fixed.ScrollUp).Pressable(out m_GoUpBtn),
                    MarketArt.Area("kt_game_arrow_icon_down").On(Fixed.ScrollDown).Pressable(out m_GoDowmBtn))
                .On(Fixed.QuestBand),
            // Over the band, which holds it once the page is scrolled.
            AirshipLane.On(new KeltoAirshipAdCreator(), Fixed.Airships, KeltoAirshipEntrance.LowestStart,
                KeltoAirshipEntrance.HighestFlight).As(out m_Airships),
            // The side buttons scroll with the sky, but lie over the airship, which crosses the sky under the interface. They
            // fade out before they reach the band.
            new Node(SideButtons()).Sized(Width, PageHeight(rows: 0)).Docked(Anchor.Top).As(out m_SideButtons))
            .Stretched().As(out m_Content)).Node;

    /// <summary>
    /// Career and demands get no sprite here: CheckCareerIcon picks the first by subscription, and
    /// a widget at 0.8 scale fills the second. StartSideButtons wires and fades these five by name,
    /// so another button must be added there too.
    /// </summary>
    private Node SideButtons() => new Node().On(Sky.SideButtons).With(new Column(spacing: 6) { Alignment = Anchor.Top }).Holding(
        SideButton(Tone.Blue, null).As(out m_GoCareerBtn),
        SideButton(Tone.Cream, null).Holding(new KeltoDemandWidgetView().Scaled(0.8f).At(0, 7)).Hidden().As(out m_GoDemandBtn),
        SideButton(Tone.Violet, Kit.Sprite("kt_icon_star")).Hidden().As(out m_GoPrestigeBtn),
        SideButton(Tone.Gold, Kit.Sprite("kt_icon_gift")).Holding(Kit.RedDot().Hidden(false)).Hidden().As(out m_DailyRewardBtn),
        SideButton(Tone.Gold, Kit.Sprite("kt_side_expedition", SpriteLoadHelper.Atl_MainView))
            .Holding(Kit.RedDot().Hidden(false)).Hidden().As(out m_ExplorBtn));

    private static KitButton SideButton(Tone tone, Sprite? icon)
    {
        var button = Kit.IconButton(tone, icon, Sky.SideButtons.Width);
        button.Icon.Sized(68);
        return button;
    }

    private Node Page()
    {
        // The elevator takes the shop's storage place and the worker group takes the elevator,
        // which fixes the order of creation. The order of drawing is set apart from it, by the
        // list below.
        m_CustomerView = new();
        var shop = m_CustomerView.Node;
        m_ElevatorView = new(m_CustomerView.m_GoodsStoragePlace);

        // The shop's wall is apart from the shop, because the roof's awning hangs between the two.
        return new Node(
            MarketArt.BigCity("kt_market_bg").On(Shop.Whole),
            new KeltoGameTopView().As(out m_TopView),
            Kit.Label(TextStyles.Amount.Sized(58)).On(Sky.Name).As(out m_MarketNameTxt),
            Kit.Icon("kt_icon_star").On(Sky.PrestigeBadge).AsNode(out m_PrestigeBadge)
                .Holding(Kit.Label(TextStyles.Light.Sized(34)).Stretched(new(0, 10, 0, 0)).As(out m_PrestigeLevelTxt)),
            shop,
            MarketArt.BigCity("kt_game_floor_base").Docked(Anchor.Bottom),
            new KeltoGameBottomView(m_ElevatorView).As(out m_WorkerGroup),
            m_ElevatorView).Sized(Width, PageHeight(rows: 0)).Docked(Anchor.Top);
    }
}

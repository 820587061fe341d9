using static KeltoView.MarketLayout;

namespace KeltoView;

public partial class KeltoMainGuideView
{
    internal RoundRectGuidanceController m_Mask;
    internal GuidanceEventPenetrate m_ClickMask;
    internal Button m_BtnNext;
    internal KeltoGuiderView m_GuiderView;
    internal Node m_TFDownArrow, m_TFUpArrow, m_TFLeftArrow, m_TFRightArrow, m_TFHand, m_TFUnclick, m_TFContinue;
    private Node m_MainContent;
    private Node m_TFMarket, m_TFShopRoom, m_TFCustomer, m_TFCustomerClick, m_TFCustomerManager, m_TFUnlockNewMarket;
    private Node m_TFUnlockFirstLayer, m_TFUnlockSecondLayer, m_TFDoWork, m_TFWorkerStore, m_TFWorkerUpgrade, m_TFWorkerUpgradeShow;
    private Node m_TFManager;
    private Node m_TFElevator, m_TFElevatorManager, m_TFCash, m_TFRewardView;
    private GuidePlaceholder m_TFClickArea, m_TFShowArea, m_TFStoreButton, m_TFPropButton, m_TFBoostButton, m_TFMapButton;
    private GuidePlaceholder m_TFStoreFace, m_TFPropFace, m_TFBoostFace, m_TFMapFace;
    private GuidePlaceholder m_TFBuyMergeItemButton, m_TFMergeContent, m_TFExchangeMergeitemContent;
    private Node m_TFActiveMergeShow, m_TFActiveProfit, m_TFExchangeLight;

    protected override Node Build() => new Node(KeltoGuideMask.Layers(hidden: true, out m_Mask, out m_ClickMask)).Holding(
        new Node().Stretched().As(out m_MainContent).Holding(Placeholders()).Holding(
            new KeltoGuiderView().As(out m_GuiderView),
            Arrow().AsNode(out m_TFDownArrow),
            Arrow().Rotated(180).AsNode(out m_TFUpArrow),
            Arrow().Rotated(-90).AsNode(out m_TFLeftArrow),
            Arrow().Rotated(90).AsNode(out m_TFRightArrow),
            new Image(Kit.Sprite("kt_hand")).Pivoted(new(0.34f, 0.97f)).Hidden().AsNode(out m_TFHand)),
        new Node(Kit.Text("Guide_Continue", TextStyles.Caption.Sized(30)).With(Motion.Pulse()).AsNode(out m_TFContinue))
            .Stretched().With(new Button(), out m_BtnNext).Hidden()).Stretched();

    private static Image Arrow() => Kit.Picture("GuideView", "kt_hint_arrow").Sized(110, 130).Hidden();

    private static Node Over(Rect onScreen) => new Node().Sized(onScreen.Size).Anchored(Anchor.Top).At(Place(onScreen));

    private static Vector2 Place(Rect onScreen) => onScreen.Center - Screen.Size * Anchor.Top;

    private static Node OverPage(Spot spot) => Over(OnScreen(spot, GuideScroll));

    // The floor with the number that stands on the shaft's wall, and no more of the shaft; its light ends on the floor's
    // line under the room.
    private static Spot Room => MarketLayout.Row.Room with
    {
        X = RoomLightLeft + KeltoGuideMask.Padding,
        Width = Screen.Width - RoomLightLeft - KeltoGuideMask.Padding,
        Height = RowHeight - KeltoGuideMask.Padding,
    };

    private static float RoomLightLeft => MarketLayout.Row.Number.X - 6;

    // The storeroom and the chute that drops the boxes into it, in one light, with the stock's pill above the roof, which
    // shows what is waiting there: it stops above the pill, under the floor's name, on the storeroom's left edge and on the
    // chute's right, and under the storeroom's foot. Lit without the light's padding, which would reach onto the belt's far
    // end and the worker, and onto the name.
    private static Spot StoreroomWithChute => MarketLayout.Row.Warehouse with
    {
        X = MarketLayout.Row.Warehouse.X - KeltoGuideMask.Padding,
        Y = MarketLayout.Row.Stock.Y - 2,
        Width = ChuteRight - (MarketLayout.Row.Warehouse.X - KeltoGuideMask.Padding),
        Height = MarketLayout.Row.Warehouse.Y + MarketLayout.Row.Warehouse.Height + KeltoGuideMask.Padding
            - (MarketLayout.Row.Stock.Y - 2),
    };

    // A little past the chute's right edge, so that the light's round corner over it passes clear of the chute's top.
    private const float ChuteRight = 532;

    // The upgrade button with the badge that pokes out of its top left corner, and so far above it that the light's round
    // corner passes over the badge as tall as it grows for the most levels, and bobbing; but not out to the worker's hand,
    // which reaches to a few units short of the badge.
    private static Spot UpgradeWithTip => MarketLayout.Row.Upgrade with
    {
        X = MarketLayout.Row.Upgrade.X - BadgeLeft,
        Y = MarketLayout.Row.Upgrade.Y - BadgeRise,
        Width = MarketLayout.Row.Upgrade.Width + BadgeLeft,
        Height = MarketLayout.Row.Upgrade.Height + BadgeRise,
    };

    private const float BadgeLeft = 18, BadgeRise = 64;

    // A manager's chair without its lowest edge, as the light would reach onto the level button under it.
    private static Spot OverButton(Spot manager) => manager with { Height = manager.Height - KeltoGuideMask.Padding };

    // The shop under its sign, which hangs over the awning.
    private const float ShopTop = 785;

    // The shop's room beside the shaft, whose light ends on the shaft's wall and on the floor's line under the shop.
    private static Spot ShopRoom => Shop.Whole with
    {
        X = ShaftWidth + KeltoGuideMask.Padding,
        Y = UnderAwning,
        Width = Shop.Whole.Width - ShaftWidth - KeltoGuideMask.Padding,
        Height = RowsTop - UnderAwning - KeltoGuideMask.Padding,
    };

    // Where the shop is lit below its roof, the light's top runs along the tips of the awning's scallops, above the
    // television's antenna, and leaves the whole awning in the dark.
    private const float UnderAwning = 830;

    // The shop that a tap serves, lit from under the awning.
    private static Spot ShopFloor => Shop.Work with { Y = UnderAwning, Height = Shop.Work.Bottom - UnderAwning };

    // A tab takes taps over the whole of its face, and its light holds its icon and name: so the light stays within the
    // tab bar, and cuts nothing on the market above it, and the arrow points at it from the dark of the bar beside it.
    private static GuidePlaceholder Tab() => new() { LightPadding = 0 };

    private static GuidePlaceholder TabFace() => new() { LightPadding = TabLightPadding, Face = true };

    // The icon stands close under the bar's top.
    private const float TabLightPadding = 6;

    private static Node OverFloor(Spot spot) => OverPage(OnPage(spot, 0));

    // The second floor's step scrolls the page less than a row further than the first floor's steps: so far that the
    // second floor and the arrow under its button stand whole above the tab bar, and no further, so that the shop's and
    // the elevator's level buttons, which the step speaks of, stand whole under the quest's band, and the first floor's
    // under the guide's bubble.
    private const float SecondFloorScroll = RowHeight - 80;

    // The profit's pill with the light's reach around it.
    private static Spot ActiveProfit => MergeLayout.Profit with
    {
        X = MergeLayout.Profit.X - KeltoGuideMask.Padding,
        Y = MergeLayout.Profit.Y - KeltoGuideMask.Padding,
        Width = MergeLayout.Profit.Width + 2 * KeltoGuideMask.Padding,
        Height = MergeLayout.Profit.Height + 2 * KeltoGuideMask.Padding,
    };

    private static Spot ExchangeCell => MergeLayout.CentreCell with
    {
        X = MergeLayout.CentreCell.X - MergeLayout.CellGap / 2,
        Y = MergeLayout.CentreCell.Y - MergeLayout.CellGap / 2,
        Width = MergeLayout.CellSize + MergeLayout.CellGap,
        Height = MergeLayout.CellSize + MergeLayout.CellGap,
    };

    private static float BoxMargin => MergeLayout.BoxButton.Y - (MergeLayout.Table.Y + MergeLayout.Table.Height)
        - KeltoGuideMask.Padding;

    private IElement[] Placeholders() =>
    [
        m_TFUnclick = Over(default),
        m_TFCash = Over(OnScreen(Fixed.Cash)),
        // The quest's card is lit as its own size, leaving the sky around it, the city's torch and roofs, in the dark.
        m_TFRewardView = Over(OnScreen(Fixed.Quest)).With(new GuidePlaceholder { LightPadding = 0 }),
        m_TFUnlockNewMarket = OverPage(Shop.WithSign),
        m_TFMarket = OverPage(Shop.Whole with { Y = ShopTop, Height = RowsTop - ShopTop }),
        m_TFShopRoom = OverPage(ShopRoom),
        m_TFCustomer = OverPage(ShopFloor),
        m_TFCustomerClick = OverPage(Shop.Till),
        // The shop's chair hangs in front of the awning's scallops: it is lit as its own size, leaving them in the dark.
        m_TFCustomerManager = OverPage(Shop.Manager).With(new GuidePlaceholder { LightPadding = 0 }),
        m_TFElevator = OverPage(Elevator.Car),
        m_TFElevatorManager = OverPage(OverButton(Elevator.Manager)),
        m_TFUnlockFirstLayer = OverFloor(Room),
        m_TFUnlockSecondLayer = Over(OnScreen(OnPage(Room, 1), GuideScroll + SecondFloorScroll)),
        m_TFDoWork = OverFloor(MarketLayout.Row.Work),
        m_TFWorkerStore = OverFloor(StoreroomWithChute).With(new GuidePlaceholder { LightPadding = 0 }),
        m_TFWorkerUpgrade = OverFloor(MarketLayout.Row.Upgrade),
        m_TFWorkerUpgradeShow = OverFloor(UpgradeWithTip),
        m_TFManager = OverFloor(MarketLayout.Row.Manager),
        // The best seller's card and, lit beside it, the profit that it brings: the machine behind the card's edge, the
        // workers and their belt stay in the dark.
        m_TFActiveProfit = Over(OnScreen(ActiveProfit)),
        m_TFActiveMergeShow = Over(OnScreen(MergeLayout.Stand)).With(new GuidePlaceholder
        {
            LightPadding = 0,
            LitBeside = [(m_TFActiveProfit, ActiveProfit.Height / 2)],
        }),
        // The merged good in the centre cell and, lit beside it, the best seller's card that it is taken up to: each whole,
        // with the board and the line between them in the dark. The cell's light ends halfway across the gaps around it,
        // short of the cells beside it, and the card's on its own edge, short of the machine behind it.
        m_TFExchangeLight = Over(OnScreen(ExchangeCell)).With(new GuidePlaceholder
        {
            LightPadding = 0,
            LitBeside = [(m_TFActiveMergeShow, KeltoGuideMask.Rounding)],
        }),
        m_TFClickArea = new(),
        // A popup's panel is lit as its own shape, so that no ring of the market around it reads as a second panel.
        m_TFShowArea = new() { LightPadding = 0, Outline = true },
        m_TFStoreButton = Tab(),
        m_TFPropButton = Tab(),
        m_TFBoostButton = Tab(),
        m_TFMapButton = Tab(),
        m_TFStoreFace = TabFace(),
        m_TFPropFace = TabFace(),
        m_TFBoostFace = TabFace(),
        m_TFMapFace = TabFace(),
        // The box's light ends in the gap between the button and the board above it, on whose lip it would light a strip.
        m_TFBuyMergeItemButton = new() { Margin = BoxMargin },
        m_TFMergeContent = new(),
        m_TFExchangeMergeitemContent = new(),
    ];
}

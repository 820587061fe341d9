using static KeltoView.MarketArt;

namespace KeltoView;

public partial class KeltoMergeView
{
    private const float BoxIconSize = 176;
    // The box still to come is drawn whole in the button's own blue, greyed, and fills with its colours from the bottom.
    private static readonly Color WaitingTint = Color.Rgb(0xA9D6FF);

    internal KitButton m_BtnAdd, m_BtnShop, m_BtnSpeedUp;
    internal Label m_TxtProfit, m_TxtCountDown, m_TxtAddTip, m_TxtSpeedUpTime, m_TxtSpeedUpCD;
    internal Node m_TrashcanArea, m_Hand, m_MergeContent, m_ExchangeContent, m_FlightLayer, m_BoxIconHolder, m_AddTipPlate;
    private Node m_TopContent, m_MainContent, m_GridContainer, m_LabelTipsTra, m_WorkerContainer, m_GoodsContainer;
    internal Node m_SpeedUpTip;
    private Node m_GoodsStorage, m_FillMask, m_CountDownObj, m_VideoIcon;
    private Image m_BackgroundImg, m_ImgAddBg, m_ImgAddGoods, m_ImgTrashcan;
    private Label m_TxtTitle;
    private CanvasGroup m_SpeedUpGroup;
    private KeltoMergeGridItem m_ActiveGrid;
    private KeltoConveyorAnimation m_ConveyorAnimation;

    // The counters of the top bar stay in sight, because the shop spends from them.
    protected override Node Build() => new Node().Stretched().Blocking().With(Kit.Fade()).Holding(
        new Node().Stretched().As(out m_MainContent).Holding(
            new Box(Palette.Plum).Stretched(new(0, Kit.TopBarHeight, 0, 0)),
            new Image(Kit.Sprite("kt_merge_backdrop", SpriteLoadHelper.Atl_MergeView)) { Fit = ImageFit.Tile }
                .Stretched(new(0, MergeLayout.Line.Bottom, 0, 0)),
            ProductionLine().On(MergeLayout.Line),
            Kit.Pill(Kit.Sprite(Currency.Cash), out _, out m_TxtProfit).On(MergeLayout.Profit),
            Kit.Card(Tone.Gold).On(MergeLayout.Stand).Holding(
                Kit.Text("Merge_Active_Slot", TextStyles.Light.Sized(34)).Sized(230, 60).Docked(Anchor.Top, 0, -30)),
            new KeltoMergeGridItem(mIsActive: true).On(MergeLayout.Active).As(out m_ActiveGrid),
            Kit.Panel().On(MergeLayout.Table),
            Kit.Grid(3, new(MergeLayout.CellSize), MergeLayout.CellGap,
                Enumerable.Range(0, CellCount).Select(_ => new KeltoMergeGridItem()))
                .On(MergeLayout.Cells).As(out m_GridContainer),
            new Node(TrashcanTag, Kit.Picture(SpriteLoadHelper.Atl_MergeView, "kt_merge_trashcan").As(out m_ImgTrashcan))
                .Blocking().On(MergeLayout.Trashcan).As(out m_TrashcanArea),
            Kit.Button(Tone.Green, Kit.Column(0,
                Kit.Picture(SpriteLoadHelper.Atl_MainView, "kt_tab_store"),
                Kit.Text("Merge_Shop", TextStyles.Light))).On(MergeLayout.Shop).As(out m_BtnShop),
            BoxButton().On(MergeLayout.BoxButton).As(out m_BtnAdd),
            SpeedUpButton().On(MergeLayout.SpeedUp).As(out m_BtnSpeedUp),
            new Node().On(MergeLayout.MergeLesson).As(out m_MergeContent),
            new Node().On(MergeLayout.ExchangeLesson).As(out m_ExchangeContent)),
        new Box(Palette.Night).Sized(Screen.Width, MergeLayout.HeaderHeight).Docked(Anchor.Top, 0, -Kit.TopBarHeight)
            .AsNode(out m_TopContent).Holding(
                Kit.Ribbon(Kit.Label(TextStyles.Title).As(out m_TxtTitle), Tone.Violet)
                    .Sized(700, 108).Docked(Anchor.Bottom, 0, 6),
                Kit.CloseButton().Docked(Anchor.BottomRight, -24, 8).As<Button>(out m_BackBtn)),
        new Node().On(MergeLayout.Offers).Scaled(MergeLayout.OffersScale)
            .With(KeltoVideoRewardTipWidget.OneAbove()).As(out var boostTips),
        // Under the goods in flight, the hand, the speed-up's banner and the profit's pops, which cross its lane only a while.
        AirshipLane.On(new Node(), MergeLayout.Airships, KeltoAirshipEntrance.LowestTwinStart,
            KeltoAirshipEntrance.HighestTwinFlight).As(out var airships),
        new Node().Stretched().As(out m_FlightLayer),
        Kit.Icon("kt_hand").Sized(128, 150).Pivoted(new(44 / 128f, 145 / 150f)).Hidden().AsNode(out m_Hand),
        Kit.Ribbon(Kit.Text("Merge_Speed_Up_Started", TextStyles.Title), Tone.Gold).On(MergeLayout.SpeedUpBanner)
            .With(Motion.Pulse(1.05f, 0.3f)).Hidden().AsNode(out m_SpeedUpTip),
        new Node().Stretched().As(out m_LabelTipsTra))
        .With(new KeltoMergeExternalAdsController(boostTips, airships));

    // The floor's own row, enlarged and without its shaft. The active slot stands where the storage would.
    private Node ProductionLine() => new Node().With(new Mask()).Holding(
        new Node().Sized(Screen.Width, MarketLayout.RowHeight).Docked(Anchor.TopRight).Scaled(MergeLayout.LineScale).Holding(
            new Image().On(MarketLayout.Row.Room with { Height = 412 }).As(out m_BackgroundImg),
            BigCity("kt_worker_frame"),
            new Node().On(MarketLayout.Row.Origin).As(out m_WorkerContainer),
            BigCity("kt_worker_workbench").Hung(420, 340),
            new KeltoConveyorAnimation().On(new Spot(440, 343, 480, 42)).As(out m_ConveyorAnimation),
            City("kt_worker_conveyor_entry3").Hung(460, 246),
            new Node().On(MarketLayout.Row.Origin).As(out m_GoodsContainer),
            City("kt_worker_conveyor_entry2").Hung(464, 236),
            City("kt_worker_conveyor_entry1").On(new Spot(440, 176, 64, 170)).AsNode(out m_GoodsStorage)));

    private KitButton BoxButton() => Kit.Button(Tone.Blue,
        new Image { IsGreyed = true, Color = WaitingTint }.Sized(BoxIconSize * 0.73f).At(0, BoxIconSize * 0.105f).As(out m_ImgAddGoods),
        new Image { IsGreyed = true, Color = WaitingTint }.Sized(BoxIconSize).As(out m_ImgAddBg).Holding(
            new Node().Sized(BoxIconSize).Docked(Anchor.Bottom).With(new Mask()).As(out m_FillMask).Holding(
                new Node().Sized(BoxIconSize).Docked(Anchor.Bottom).As(out m_BoxIconHolder))),
        Kit.Tile(Color.White, Box.Round).Sized(72).Docked(Anchor.TopRight, 4, -10).AsNode(out m_CountDownObj).Holding(
            Kit.Label(TextStyles.Heading).Stretched().As(out m_TxtCountDown)),
        // The tip stands on a plate of the grey face that hides the darkened box whole, so the button reads as any
        // other that cannot be pressed, with no dark rim of the box around the tip.
        new Box(Tone.Grey.Face, radius: 30).Sized(300, BoxIconSize + 14).Hidden().AsNode(out m_AddTipPlate)
            .Holding(Kit.Label(TextStyles.Light).Stretched(new(14, 6, 14, 6)).As(out m_TxtAddTip)));

    private KitButton SpeedUpButton() => Kit.Button(Tone.Gold, Kit.Column(4,
        // While it cools down the button is grey, as every button that cannot be pressed; only its picture fades.
        Kit.Row(8,
            Kit.Icon(Currency.Video, 84).With(new CanvasGroup(), out m_SpeedUpGroup).AsNode(out m_VideoIcon),
            Kit.Label(TextStyles.Amount.Sized(60)).Hidden().As(out m_TxtSpeedUpTime),
            Kit.Label(TextStyles.Light).Hidden().As(out m_TxtSpeedUpCD)),
        Kit.Text("Merge_Speed_Up", TextStyles.Light)));
}

/*
 * Builds the world map's node tree and keeps hold of the parts that the rest of the class moves,
 * shows or listens to. The market and cash views are made by initialisers, so they exist before
 * Build runs; Build then fills the other fields as it nests the nodes. Whatever must scroll and
 * zoom with the land hangs under m_MapContent, while the cash rows, corner buttons and guide
 * buttons are siblings of the scroll area and stay put. Siblings are drawn in the order listed,
 * which the tutorial's veils rely on.
 */
namespace KeltoView;

public partial class KeltoMapView
{
    /// <summary>
    /// Markets are numbered from 1, so market n sits at index n - 1.
    /// </summary>
    internal readonly KeltoMapMarketView[] m_CityList =
        [.. Enumerable.Range(1, KeltoGameDataController.MarketCount).Select(market => new KeltoMapMarketView(market))];

    internal KitButton m_BtnPrestige, m_BtnCollect;
    /// <summary>
    /// Stretched over the whole view and listed last in Build, so that once a tutorial step shows
    /// one, it takes a tap anywhere, even over the corner buttons.
    /// </summary>
    internal Button m_BtnGuide, m_BtnMarketGuide;
    internal PinchableScrollRect m_MainContent;
    /// <summary>
    /// The land picture's own node; OnCreated sets its height to that of the scroll area, rounded
    /// up.
    /// </summary>
    internal Node m_MapContent;
    private KeltoExplorEntrance m_ExplorEntrance;
    private KeltoResearchEntrance m_ResearchEntrance;
    private Node m_TFArea2, m_ExplorGuideObj, m_ExplorGuideTra;
    private Box m_ImageGuide, m_ImgUnlockNewLandGuide;

    /// <summary>The cash labels, by area.</summary>
    public IReadOnlyList<KeltoMapCashView> CashViewList { get; } =
        [.. Enumerable.Range(0, World.AreaCount).Select(area => new KeltoMapCashView(area))];

    /// <summary>
    /// The expedition's glow sits in a holder that stays active, so a tutorial step can point at
    /// the holder whether or not the glow shows.
    /// </summary>
    protected override Node Build() =>
        new Node(
            new PinchableScrollRect(Lands().AsNode(out m_MapContent).Holding(
                Area(0).Holding(Veil().As(out m_ImageGuide)),
                Area(1, Veil().As(out m_ImgUnlockNewLandGuide)).As(out m_TFArea2),
                Area(2),
                Area(3),
                new KeltoCollectionEntrance().At(MapLayout.Lighthouse),
                new KeltoEventEntrance().At(MapLayout.Fair),
                new Node(MapKit.Picture("kt_map_glow").With(Motion.Pulse()).Hidden().AsNode(out m_ExplorGuideObj))
                    .Sized(200).At(MapLayout.Expedition).As(out m_ExplorGuideTra),
                new KeltoExplorEntrance().At(MapLayout.Expedition).As(out m_ExplorEntrance),
                new KeltoResearchEntrance().At(MapLayout.Research).As(out m_ResearchEntrance)))
                .Stretched().As(out m_MainContent),
            CashRow(-30, CashViewList.Take(3)),
            CashRow(-120, CashViewList.Skip(3)),
            Kit.CloseButton().Docked(Anchor.TopRight, -20, -18).As<Button>(out m_BackBtn),
            CornerButton(Tone.Violet, Kit.Sprite("kt_icon_star"), "Map_Tip_3")
                .Anchored(Anchor.BottomLeft, 140, 130).As(out m_BtnPrestige),
            CornerButton(Tone.Gold, Kit.Sprite("kt_store_cash_0_3", SpriteLoadHelper.Atl_StoreViewInstantCash), "Map_Collect")
                .Anchored(Anchor.BottomRight, -140, 130).As(out m_BtnCollect),
            new Button().Stretched().Hidden().As(out m_BtnGuide),
            new Button().Stretched().Hidden().As(out m_BtnMarketGuide)).Stretched().Blocking().With(Kit.Fade());

    // The sea and the lands lie still under all else on the map most of the time.
    private static Image Lands()
    {
        var world = MapKit.Picture("kt_map_world");
        world.IsStill = true;
        return world;
    }

    /// <summary>
    /// A veil dims only what is drawn before it: area 0 holds its veil after its markets, area 1
    /// before them.
    /// </summary>
    private static Box Veil() => new Box(Palette.Dim).Sized(5000).Blocking().Hidden();

    /// <summary>
    /// Areas 0 to 2 fill the upper row and the rest the lower.
    /// </summary>
    private static Node CashRow(float y, IEnumerable<KeltoMapCashView> labels) =>
        Kit.Row(24, labels).Docked(Anchor.TopLeft, 30, y);

    private static KitButton CornerButton(Tone tone, Sprite? icon, string key) =>
        Kit.Button(tone,
            new Image(icon).Sized(120).Docked(Anchor.Top, 0, -6),
            Kit.Text(key, TextStyles.Light.Sized(38)).Docked(Anchor.Bottom, 0, 2)).Sized(220, 200);

    private Node Area(int area, params IEnumerable<IElement> behind)
    {
        var land = MapLayout.Areas[area];
        // Market places are given on the map, but the block is their parent, so its centre is
        // taken off: a market at (350, 180) in land centred on (300, 200) goes to (50, -20).
        var block = new Node().Sized(land.Size).At(land.Center).Holding(behind).Holding(MapLayout.DrawingOrder[area]
            .Select(market => m_CityList[market - 1].At(MapLayout.Markets[market - 1] - land.Center)));
        // Area 0 has no lock; elsewhere the lock view comes last, over the markets it is handed.
        return area == 0
            ? block
            : block.Holding(new KeltoMapLockAreaView(area, [.. World.MarketsOf(area).Select(market => m_CityList[market - 1])],
                this));
    }
}

namespace KeltoView;

public partial class KeltoMapMarketView
{
    internal Button m_BtnClick, m_BtnPrice, m_BtnChange;
    internal Label m_TxtCash, m_TxtCost, m_TxtName, m_TxtFactor;
    private Label m_TxtCostStatic, m_TxtNameTitle, m_TxtFactoTitle;
    internal Node m_GOUnknown;
    private Node m_GOUnlocked, m_GOUnlockCurrent, m_GOUnlockOhter, m_GOLocked, m_BuildingTra, m_MarketTra;
    private Image m_RImgBG, m_ImgLockIcon, m_ImgCostIcon, m_ImgCashIcon, m_Flash;
    internal KeltoUnforceGuideView m_UnlockGuide;
    private CanvasGroup m_NameGroup, m_HintGroup;

    protected override Node Build()
    {
        var node = new Node(
            MapKit.Picture("kt_map_current").Scaled(BuildingScale).AsNode(out m_MarketTra),
            new Image(World.PictureOf(MarketIndex)).Scaled(BuildingScale).As(out m_RImgBG).AsNode(out m_BuildingTra),
            MapKit.Picture("kt_map_glow").As(out m_Flash),
            new Button().Sized(180).As(out m_BtnClick),
            MapKit.Picture("kt_map_cloud").Sized(150, 82).At(0, -36).AsNode(out m_GOUnknown)
                .Holding(Kit.Label(TextStyles.Light.In(Palette.Butter).Sized(48), "?").At(0, -6)),
            ForSale().As(out m_GOLocked),
            Owned().With(new CanvasGroup(), out m_NameGroup).As(out m_GOUnlocked),
            new KeltoUnforceGuideView().Scaled(0.7f).With(new CanvasGroup(), out m_HintGroup).As(out m_UnlockGuide));
        m_Flash.Alpha = 0;
        return node;
    }

    // Half the picture's size, at whose edge the hint to buy the market points at it, clear of the landmark.
    private const float PictureHalf = 120 * BuildingScale;

    // Where the hint to buy the market may point at it from, at its picture's edge, the first that hides no words first.
    // Washington and Rio have a plate close to their left and the screen's edge close to their right where the map shows
    // them, so theirs points down from above the picture, as the landmark's top reaches it; the others' from their left,
    // as the plate of the market above lies over their landmark.
    private HintPlace[] HintPlaces => HintPlace.Around(PictureHalf) is var (left, right, above) && MapLayout.HintsFromAbove(MarketIndex)
        ? [above, left, right]
        : [left, right, above];

    // Where a plate lies under the picture, unless the screen's edge or a button would cut it there.
    private static readonly Vector2 PlatePlace = new(0, -72);

    private static Node Below(Node plate) => plate.Pivoted(Anchor.Top).At(PlatePlace).With(new MapLabelScale());

    private Node ForSale() => new(
        MapKit.Picture("kt_map_city_locked").Sized(64).At(0, -30).As(out m_ImgLockIcon),
        Below(MapKit.Plate(Palette.Plum,
            Kit.Label(MapKit.Name).As(out m_TxtName),
            Kit.Row(6, Kit.Text("Map_Cost", MapKit.Figure).As(out m_TxtCostStatic),
                MapKit.Cash(MapKit.Figure, out m_ImgCostIcon, out m_TxtCost)),
            Kit.Label(MapKit.Figure.In(Palette.Lime)).As(out m_TxtFactor)).With(new Button(), out m_BtnPrice).Node));

    private Node Owned() => Below(Kit.Column(-3,
        MapKit.Plate(Tone.Blue.Lip, Kit.Label(MapKit.Name).As(out m_TxtNameTitle)),
        MapKit.Plate(Palette.Night, MapKit.Cash(MapKit.Figure.In(Palette.Highlight), out m_ImgCashIcon, out m_TxtCash))
            .AsNode(out m_GOUnlockOhter),
        Kit.Column(2,
            MapKit.Plate(Palette.Night, Kit.Label(MapKit.Figure.In(Palette.Lime)).As(out m_TxtFactoTitle)),
            new Node(Kit.Button(Tone.Green, "Map_Enter").Sized(240, 104).As<Button>(out m_BtnChange)).Sized(120, 52).Scaled(0.5f))
            .As(out m_GOUnlockCurrent)));
}

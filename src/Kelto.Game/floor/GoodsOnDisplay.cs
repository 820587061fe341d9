namespace KeltoView;

/// <summary>
/// Goods laid out on a shelf or stacked in the elevator's car. Its first places are filled, each with the goods of one of
/// the floors that the market has bought: they take turns, a run of places each, so a market that only grows apples
/// shows only apples.
/// </summary>
/// <param name="places">The top-left corners of the places, in the order they fill, from the parent's top-left corner.</param>
/// <param name="picture">The picture of a floor's goods, by floor index.</param>
public sealed class GoodsOnDisplay(IReadOnlyList<Vector2> places, float size, int perFloor, Func<int, string> picture)
    : Component
{
    private readonly Image[] m_ImgPlaces = new Image[places.Count];

    /// <summary>The goods themselves, as the shelf shows them.</summary>
    public static GoodsOnDisplay Loose(float size, int perFloor, params Vector2[] places) =>
        new(places, size, perFloor, KeltoGoodsManager.GetGoodsImgName);

    /// <summary>The floor whose goods lie in that place.</summary>
    public static int FloorAt(int place, int perFloor) =>
        place / perFloor % Math.Max(1, PlayerState.Market.WorkerDataModle.WorkerDataList.Count);

    /// <summary>The floors whose goods are shown now, place by place.</summary>
    public IEnumerable<int> Shown => Enumerable.Range(0, places.Count).Where(place => m_ImgPlaces[place].Node.IsActive)
        .Select(place => FloorAt(place + Offset * perFloor, perFloor));

    private int Offset { get; set; }

    /// <summary>Fills the first places and empties the others.</summary>
    /// <param name="firstFloor">How many floors' turns to skip, for a second assortment.</param>
    public void Show(int count, int firstFloor = 0)
    {
        Offset = firstFloor;
        for (var place = 0; place < places.Count; place++)
        {
            m_ImgPlaces[place].Node.IsActive = place < count;
            if (place < count)
                m_ImgPlaces[place].Sprite = MarketArt.AreaSprite(picture(FloorAt(place + firstFloor * perFloor, perFloor)));
        }
    }

    protected override Node Build() => new Node().Stretched().Holding(places.Select((corner, place) =>
        new Image().Sized(size).Docked(Anchor.TopLeft, corner.X, -corner.Y).Hidden().As(out m_ImgPlaces[place])));
}

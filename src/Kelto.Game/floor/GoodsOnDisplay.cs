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
    private readonly int[] m_Floors = new int[places.Count];

    /// <summary>The goods themselves, as the shelf shows them.</summary>
    public static GoodsOnDisplay Loose(float size, int perFloor, params Vector2[] places) =>
        new(places, size, perFloor, KeltoGoodsManager.GetGoodsImgName);

    /// <summary>The floor whose goods lie in that place.</summary>
    /// <param name="floors">How many floors, counted from the first, take turns.</param>
    public static int FloorAt(int place, int perFloor, int floors) => place / perFloor % Math.Max(1, floors);

    /// <summary>The floors whose goods are shown now, place by place.</summary>
    public IEnumerable<int> Shown => Enumerable.Range(0, places.Count).Where(place => m_ImgPlaces[place].Node.IsActive)
        .Select(place => m_Floors[place]);

    /// <summary>Fills the first places and empties the others.</summary>
    /// <param name="floors">How many floors, counted from the first, take turns.</param>
    /// <param name="firstFloor">How many floors' turns to skip, for a second assortment.</param>
    public void Show(int count, int floors, int firstFloor = 0)
    {
        for (var place = 0; place < places.Count; place++)
            Fill(place, place < count ? FloorAt(place + firstFloor * perFloor, perFloor, floors) : null);
    }

    /// <summary>Fills the first places with the goods of those floors, by floor index, one place each, and empties the others.</summary>
    public void Show(IReadOnlyList<int> floors)
    {
        for (var place = 0; place < places.Count; place++)
            Fill(place, place < floors.Count ? floors[place] : null);
    }

    private void Fill(int place, int? floor)
    {
        m_ImgPlaces[place].Node.IsActive = floor != null;
        if (floor is { } shown)
            (m_Floors[place], m_ImgPlaces[place].Sprite) = (shown, MarketArt.AreaSprite(picture(shown)));
    }

    protected override Node Build() => new Node().Stretched().Holding(places.Select((corner, place) =>
        new Image().Sized(size).Docked(Anchor.TopLeft, corner.X, -corner.Y).Hidden().As(out m_ImgPlaces[place])));
}

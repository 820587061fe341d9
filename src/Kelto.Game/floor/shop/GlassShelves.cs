namespace KeltoView;

/// <summary>Two glass cases side by side, of three shelves of three each; a row holds one floor's goods.</summary>
/// <param name="rows">The tops of the goods on each shelf of a case.</param>
/// <param name="pictures">
/// For each status, what the first and the second case show: 0 nothing, 1 one row, 2 all three rows, and 3 and 4 the
/// same in the next floors' goods.
/// </param>
public abstract class GlassShelves(float[] rows, params (int First, int Second)[] pictures) : KeltoShelfBase
{
    private const int Columns = 3;
    private static readonly float[] columns = [12, 58, 104];

    private GoodsOnDisplay m_ImgStatus1 = null!;
    private GoodsOnDisplay m_ImgStatus2 = null!;

    public override GoodsOnDisplay Goods => m_ImgStatus1;

    public override void SetStatus(ShelfStatus status)
    {
        Stock(m_ImgStatus1, pictures[(int)status].First, 0);
        Stock(m_ImgStatus2, pictures[(int)status].Second, rows.Length);
    }

    private void Stock(GoodsOnDisplay goods, int picture, int firstFloor) =>
        goods.Show(picture switch { 0 => 0, 1 or 3 => Columns, _ => Columns * 3 }, Floors, firstFloor + (picture > 2 ? 1 : 0));

    protected override Node Build() =>
        new Node(Case(out m_ImgStatus1).Docked(Anchor.Left), Case(out m_ImgStatus2).Docked(Anchor.Right)).Stretched();

    private Image Case(out GoodsOnDisplay goods) => MarketArt.City("kt_shelf_desk").Holding(
        GoodsOnDisplay.Loose(54, Columns, [.. rows.SelectMany(y => columns.Select(x => new Vector2(x, y)))]).As(out goods),
        MarketArt.City("kt_shelf_glass"));
}

namespace KeltoView;

/// <summary>
/// One wide open shelf, which fills two by two along its upper board and then its lower one, a floor's goods to each pair;
/// holding too little for a pair of each floor's goods, it shows one of each instead, so that a shop that sells donuts too
/// does not show apples alone.
/// </summary>
public sealed class KeltoShelfMarket1 : KeltoShelfBase
{
    private const int Pair = 2;

    private GoodsOnDisplay m_Goods = null!;

    public override GoodsOnDisplay Goods => m_Goods;

    public override void SetStatus(ShelfStatus status)
    {
        var count = Pair * (int)status;
        var run = Math.Clamp(count / Math.Max(1, Floors), 1, Pair);
        m_Goods.Show([.. Enumerable.Range(0, count).Select(place => GoodsOnDisplay.FloorAt(place, run, Floors))]);
    }

    protected override Node Build() => MarketArt.City("kt_market_counter").Holding(
        GoodsOnDisplay.Loose(75, Pair, new(20, 48), new(96, 48), new(174, 52), new(252, 56), new(176, 144), new(252, 142),
            new(20, 142), new(98, 142)).As(out m_Goods)).Node;
}

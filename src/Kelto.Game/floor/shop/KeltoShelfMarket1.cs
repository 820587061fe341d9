namespace KeltoView;

/// <summary>One wide open shelf, which fills two by two along its upper board and then its lower one.</summary>
public sealed class KeltoShelfMarket1 : KeltoShelfBase
{
    private GoodsOnDisplay m_Goods = null!;

    public override GoodsOnDisplay Goods => m_Goods;

    public override void SetStatus(ShelfStatus status) => m_Goods.Show(2 * (int)status, Floors);

    protected override Node Build() => MarketArt.City("kt_market_counter").Holding(
        GoodsOnDisplay.Loose(75, 2, new(20, 48), new(96, 48), new(174, 52), new(252, 56), new(176, 144), new(252, 142),
            new(20, 142), new(98, 142)).As(out m_Goods)).Node;
}

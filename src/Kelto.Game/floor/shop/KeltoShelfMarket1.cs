namespace KeltoView;

/// <summary>One wide open shelf.</summary>
public sealed class KeltoShelfMarket1 : KeltoShelfBase
{
    private Image m_ImgStatus = null!;

    public override void SetStatus(ShelfStatus status) => Stock(m_ImgStatus, "kt_market_counter", (int)status);

    protected override Node Build() =>
        MarketArt.City("kt_market_counter").Holding(new Image().Stretched().As(out m_ImgStatus)).Node;
}

/*
 * Adds one row for each market of an area, owned or not, and keeps the heading's total equal to
 * the sum of the rows. InitArea builds the rows once, and RefreshUI then updates them in place.
 */
namespace KeltoView;

/// <summary>An area's five markets, under a heading with all the cash they have earned.</summary>
public sealed class KeltoUserAreaInfoItem : Component
{
    private readonly List<KeltoUserMarketInfoItem> mMarketsList = [];
    private Label m_AreaNameTxt = null!, m_AreaTotalCashTxt = null!;
    private Image m_CashImg = null!;

    public void InitArea(int areaIndex)
    {
        foreach (var market in World.MarketsOf(areaIndex))
        {
            mMarketsList.Add(Node.Instantiate(new KeltoUserMarketInfoItem()));
            mMarketsList[^1].Init(market, World.IsOwned(market));
        }

        m_AreaNameTxt.Text = KeltoMapNames.GetMapAreaName(areaIndex);
        m_CashImg.Sprite = World.CashIconOf(areaIndex);
        RefreshUI();
    }

    public void RefreshUI()
    {
        // The rows go first, because the sum below reads the TotalCash that each sets in its own
        // refresh. A locked market's stays 0.
        mMarketsList.ForEach(market => market.RefreshUI());
        m_AreaTotalCashTxt.Text = NumberUnit.MinifyFormat(mMarketsList.Sum(market => market.TotalCash));
    }

    protected override Node Build() => Kit.Column(10, MapKit.AreaHeading(Kit.ContentWidth, out m_AreaNameTxt, out m_CashImg,
        out m_AreaTotalCashTxt));
}

namespace KeltoView;

/// <summary>Two glass cases side by side.</summary>
/// <param name="pictures">For each status, the picture in the first and in the second case; 0 leaves it empty.</param>
public abstract class GlassShelves(params (int First, int Second)[] pictures) : KeltoShelfBase
{
    private Image m_ImgStatus1 = null!;
    private Image m_ImgStatus2 = null!;

    public override void SetStatus(ShelfStatus status)
    {
        Stock(m_ImgStatus1, "kt_shelf_good", pictures[(int)status].First);
        Stock(m_ImgStatus2, "kt_shelf_good", pictures[(int)status].Second);
    }

    protected override Node Build() =>
        new Node(Case(out m_ImgStatus1).Docked(Anchor.Left), Case(out m_ImgStatus2).Docked(Anchor.Right)).Stretched();

    private static Image Case(out Image goods) =>
        MarketArt.City("kt_shelf_desk").Holding(new Image().Stretched().As(out goods), MarketArt.City("kt_shelf_glass"));
}

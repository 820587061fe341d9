using Row = KeltoView.MarketLayout.Row;

namespace KeltoView;

public partial class KeltoWorkerLockView
{
    private const float ButtonOffset = 149;

    /// <summary>The notice that names the floor for sale, above its buttons.</summary>
    internal static Spot Sign { get; } = new(445, 96, 440, 150);

    // Side by side, the two buttons are as wide as leaves them apart even at the top of their pop, or of a press's spring.
    private const float PopScale = 1.2f, ApartAtPop = 10;
    private static readonly float PairWidth = (2 * ButtonOffset - ApartAtPop) / PopScale;

    internal Node m_UnlockBtnsObj;
    internal Button m_UnlockWithCashBtn, m_UnlocWithSuperCashkBtn;
    internal Label m_UnlockWithCashNumText, m_UnlockWithSuperCashNumText;
    private Label m_GoodsTypeText;
    private Image m_GoodsImg, m_ImgGoodsBg, m_ImgUnlockCashBtn;

    protected override Node Build() => new Node(
        MarketArt.BigCity("kt_worker_lock_bg").On(Row.Room).Blocking(),
        MarketArt.City("kt_worker_goods_bg").Hung(Sign.X, Sign.Y).Hidden().As(out m_ImgGoodsBg).Holding(
            new Image().On(Spot.Around(82, 73, 92, 92)).As(out m_GoodsImg),
            Kit.Label(TextStyles.Heading).On(Spot.Around(280, 73, 260, 110)).As(out m_GoodsTypeText)),
        new Node(
            PriceTag.Build("kt_worker_unlock_diamond_btn", MarketArt.AreaSprite("kt_unlock_diamond_icon"),
                out m_UnlocWithSuperCashkBtn, out m_UnlockWithSuperCashNumText).At(-ButtonOffset, 0),
            PriceTag.Build("kt_worker_unlock_cash_btn", SpriteLoadHelper.GetCashIconSprite(),
                out m_UnlockWithCashBtn, out m_UnlockWithCashNumText).As(out m_ImgUnlockCashBtn))
            .On(Row.Unlock).Hidden().As(out m_UnlockBtnsObj)).Stretched();
}

/*
 * Builds the VIP popup: the figure, the cash paid for each tap, and the two ways to pay with their
 * seconds. SetText fills the labels and the cash icon once the view has started.
 */
namespace KeltoView;

public partial class KeltoVipAdsView
{
    private Label m_EachTapCountText, m_DiamondCostText, m_DiamondDurationText, m_AdsDurationText;
    private Image m_cashIconImg;

    protected override Node Build() => Kit.Popup("Vip_Title", out m_BackBtn,
        Kit.Stage(height: 560, Kit.Glory(980), new Figure("Vip", "daiji").Sized(456, 513).At(0, -256)),
        Kit.Well(height: 110).Holding(Kit.Row(24,
            Kit.Text("Vip_Each_Tap", TextStyles.Heading),
            Kit.Amount(Currency.Cash, out m_cashIconImg, out m_EachTapCountText, TextStyles.Amount.Sized(56)))),
        Choices(Kit.Sprite("kt_icon_clock"), out m_AdsDurationText, out m_DiamondDurationText, out m_DiamondCostText));
}

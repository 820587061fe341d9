/*
 * Builds the overlay of the VIP's visit: the countdown ring and the counts in a panel, the figure,
 * and a tap area stretched over it all. The start button and m_StartTxt share one position, so
 * CountIn hides the button before it shows numbers there. m_CashAniTra is an empty node that marks
 * where the cash of a tap bursts out.
 */
namespace KeltoView;

public partial class KeltoVipTapRewardView
{
    internal KitButton m_StartBtn;
    internal Label m_CashCountTxt, m_ClickCountTxt, m_StartTxt;
    internal Node m_TapArea;

    private Node m_CashAniTra;
    private CountDownRing m_CountDownImg;
    private Figure m_Vip;
    private Image m_cashIconImg;

    protected override Node Build() => Kit.Overlay(
        Kit.Glory(1400).At(0, -40),
        Kit.Panel().Sized(Kit.ContentWidth, 250).At(0, 620).Holding(
            new CountDownRing(thickness: 22).Sized(180).Docked(Anchor.Left, 40, 10).As(out m_CountDownImg)
                .Holding(Kit.Icon("kt_icon_clock", 104)),
            Kit.Amount(Currency.Cash, out m_cashIconImg, out m_CashCountTxt, TextStyles.Amount.Sized(84)).At(100, 48),
            Kit.Label(TextStyles.Heading).At(100, -52).As(out m_ClickCountTxt)),
        new Figure("Vip").Sized(720, 810).At(0, -420).As(out m_Vip),
        new Node().At(250, -120).As(out m_CashAniTra),
        Kit.Label(TextStyles.Title.Sized(120)).At(0, -570).As(out m_StartTxt),
        new Node().Stretched().As(out m_TapArea),
        Kit.Button(Tone.Green, "Vip_Start").Sized(480, 150).At(0, -570).As(out m_StartBtn));
}

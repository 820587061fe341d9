/*
 * Lays out the debug popup, with grant buttons labelled from the same constants that their clicks
 * pay out, and an overlay toggle without a caption key, since ShowOverlay writes its text.
 */
namespace KeltoView;

public partial class KeltoDebugView
{
    internal Button m_BtnClose;
    internal KitButton m_BtnCloseDebug, m_BtnAddCash, m_BtnAddSuperCash, m_BtnUnsubscribe;

    protected override Node Build() => Kit.Popup("Debug_Title", out m_BtnClose,
        Kit.Row(40,
            Kit.PriceButton(Currency.Cash, NumberUnit.MinifyFormat(CashGrant), "Debug_Add_Cash").As(out m_BtnAddCash),
            Kit.PriceButton(Currency.Diamonds, NumberUnit.MinifyFormat(DiamondGrant), "Debug_Add_Diamonds")
                .As(out m_BtnAddSuperCash)),
        Kit.Row(40,
            Kit.Button(Tone.Red, "Debug_Unsubscribe").As(out m_BtnUnsubscribe),
            Kit.Button(Tone.Blue, key: null).As(out m_BtnCloseDebug)));
}

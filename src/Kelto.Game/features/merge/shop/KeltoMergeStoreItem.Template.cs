/*
 * Lays out one shop row: the item's picture at the left, its name and profit in the middle, and
 * the buttons at the right. The lock's well lies on the same spot as the picture, and the buttons
 * share one spot too, so the row's logic has to show one of each and hide the others.
 */
namespace KeltoView;

public partial class KeltoMergeStoreItem
{
    internal KitButton m_BtnCash, m_BtnDiamond, m_BtnVideo, m_BtnLocked;
    internal Node m_LockIcon;
    private KeltoMergeGridItem m_Item;
    private Label m_TxtProductName, m_TxtProfit;

    protected override Node Build() => Kit.Card().Sized(Kit.ContentWidth, 186).Holding(
        new KeltoMergeGridItem().Scaled(0.68f).Anchored(Anchor.Left, 98, 5).As(out m_Item),
        Kit.Well(144, 144).Anchored(Anchor.Left, 98, 5).Holding(Kit.Icon("kt_icon_lock", 88)).AsNode(out m_LockIcon),
        Kit.Label(TextStyles.Body.Sized(40).Left).Sized(360, 60).Docked(Anchor.Left, 192, 38).As(out m_TxtProductName),
        Kit.Amount(Currency.Cash, out _, out m_TxtProfit, TextStyles.Gain).Docked(Anchor.Left, 192, -26),
        AtRight(Kit.PriceButton(Currency.Cash)).As(out m_BtnCash),
        AtRight(Kit.PriceButton(Currency.Diamonds)).As(out m_BtnDiamond),
        AtRight(Kit.VideoButton("Merge_Shop_Free")).As(out m_BtnVideo),
        AtRight(Kit.Button(Tone.Grey, "Merge_Shop_Locked")).As(out m_BtnLocked)).Node;

    private static KitButton AtRight(KitButton button) => button.Sized(276, 116).Anchored(Anchor.Right, -162, 5);
}

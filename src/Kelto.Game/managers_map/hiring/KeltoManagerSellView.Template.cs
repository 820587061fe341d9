/*
 * Lays out the sell dialog: the manager's card, what was paid, and the two ways to sell side by
 * side.
 */
namespace KeltoView;

public partial class KeltoManagerSellView
{
    internal KitButton m_BtnSellHalf, m_BtnSell;
    private KeltoManagerBaseItem mManagerBaseItem;
    /// <summary>
    /// Shows the full price paid, whichever way is chosen later, and is also what Sell hands to the
    /// cash counter's Fly.
    /// </summary>
    private Label m_TxtPrice;

    protected override Node Build() =>
        Kit.Popup("Manager_Sell_Title", out m_BackBtn,
            new KeltoManagerBaseItem().As(out mManagerBaseItem),
            Kit.Well(height: 110).Holding(
                Kit.Text("Manager_Sell_Paid").Docked(Anchor.Left, 36),
                Kit.Amount(Currency.Cash, out _, out m_TxtPrice, TextStyles.Heading).Docked(Anchor.Right, -36)),
            Kit.Row(30,
                Kit.Button(Tone.Green, "Manager_Sell_Half").Sized(415, 130).As(out m_BtnSellHalf),
                Kit.VideoButton("Manager_Sell_Full").Sized(415, 130).As(out m_BtnSell)));
}

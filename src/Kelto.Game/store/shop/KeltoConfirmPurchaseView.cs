/*
 * Shows what is to be bought and its price, and runs OnComfirmPurchase only if the diamonds
 * suffice. Init must follow Build, which creates the button that it prices and wires.
 */
namespace KeltoView;

/// <summary>Asks before diamonds are spent.</summary>
[View(Path)]
public sealed class KeltoConfirmPurchaseView() : ItemDialog(Path)
{
    public const string Path = KeltoViewPrefabName.KELTO_CONFIRMPURCHASEVIEW;

    internal KitButton m_PurchaseBtn = null!;
    private double mNeedDiamondNum;

    /// <summary>Runs only if the player can still pay, and must take the diamonds itself.</summary>
    public Action? OnComfirmPurchase { get; set; }

    public void Init(string text, double price, Sprite? icon)
    {
        Describe(text, icon);
        mNeedDiamondNum = price;
        m_PurchaseBtn.Price.Text = NumberUnit.MinifyFormat(price);
        m_PurchaseBtn.SetListener(Confirm);
        m_PurchaseBtn.KeepPayable(() => mNeedDiamondNum <= PlayerState.Account.SuperCash);
    }

    protected override Node Build() =>
        Dialog("Store_Confirm_Title", Kit.PriceButton(Currency.Diamonds, key: "Store_Buy").Sized(460, 160).As(out m_PurchaseBtn));

    private void Confirm()
    {
        PlayClick();
        // Checked again at the press, because the balance can change while the dialog is open; a
        // balance equal to the price is enough.
        if (mNeedDiamondNum <= PlayerState.Account.SuperCash)
            OnComfirmPurchase?.Invoke();
        // Leaves in either case, after the purchase action has run.
        ExitView();
    }
}

using NimbaClient;

namespace KeltoView;

/// <summary>One item of the shop configuration, which can be bought for diamonds.</summary>
public abstract class StoreRow : Component
{
    /// <summary>Scrolls the store to where it tells how diamonds are earned.</summary>
    public Action? MoveToDiamond { get; set; }

    protected static KeltoUserDataController Player => KeltoUserDataController.Instance;

    public abstract void Init(NimbaStoreItem item);

    protected static void PlayClick() => HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);

    /// <summary>Asks the player to confirm, or says that the diamonds are too few. Charging is left to the action.</summary>
    protected void AskToBuy(string description, int price, Sprite? icon, Action onConfirm)
    {
        if (PlayerState.Account.SuperCash < price)
        {
            var shortage = KeltoWindowManager.ShowPopupView(KeltoNoDiamondsView.Path)!.Get<KeltoNoDiamondsView>();
            shortage.ButtonTextStr = Kit.Localize("Store_Tip_12");
            shortage.MoveStoreScroll = MoveToDiamond;
            return;
        }

        var question = KeltoWindowManager.ShowPopupView(KeltoConfirmPurchaseView.Path)!.Get<KeltoConfirmPurchaseView>();
        question.Init(description, price, icon);
        question.OnComfirmPurchase = onConfirm;
    }
}

namespace KeltoRoot;

public partial class KeltoPropsSystemController
{
    /// <summary>Offers to use a prop that the player has just got, now or later.</summary>
    public void ShowUsePropView(TypeOfProp type, int usetime, Sprite? icon, Action? onClickUse)
    {
        var view = KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_STOREUSEPROPVIEW)!.Get<KeltoStoreUsePropView>();
        view.Init(Kit.Localize("Store_Tip_17", (int)type, NumberUnit.TimeFormat(usetime)), icon);
        view.OnClickUse = () =>
        {
            UseProp(type, usetime);
            view.ExitView();
            onClickUse?.Invoke();
        };
        view.OnClickLater = () => KeltoStoreView.ShowTip("Base_Tip_1");
    }

    /// <summary>Asks before a prop from the inventory is used, and then shows what it brought.</summary>
    public void ShowConfirmUseView(TypeOfProp type, int useTime, Sprite? icon, Action? onClickUse)
    {
        var view = KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_CONFIRMUSEVIEW)!.Get<KeltoConfirmUseView>();
        var cash = InstantCashFor(useTime);
        var duration = NumberUnit.TimeFormat(useTime);
        var question = type == TypeOfProp.InstantCash
            ? Kit.Localize("Base_Tip_15", duration, NumberUnit.MinifyFormat(cash))
            : Kit.Localize("Base_Tip_16", (int)type, duration);
        view.Init(type, question, icon);
        view.OnClickUse = () =>
        {
            // The income may have changed since the question was put: the result names what was paid.
            var balance = PlayerState.Account.GetCurrentCash();
            var paid = UseProp(type, useTime);
            onClickUse?.Invoke();
            view.ExitView();
            KeltoRewardViewController.ShowUsePropRewardView(icon, type, useTime, balance, paid);
        };
    }
}

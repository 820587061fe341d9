namespace KeltoView;

/// <summary>The button with a price on it that the covers of floors carry.</summary>
internal static class PriceTag
{
    public static Image Build(string face, Sprite? icon, out Button button, out Label price) =>
        MarketArt.Area(face).Sized(MarketLayout.Row.Unlock.Size).Pressable(out button).Holding(
            Kit.Row(10, new Image(icon).Sized(56), Kit.Label(TextStyles.Light).As(out price)).At(0, 5));

    public static Sprite? CashFace(bool isAffordable) =>
        MarketArt.AreaSprite(isAffordable ? "kt_worker_unlock_cash_btn" : "kt_unlock_disable_btn");

    /// <summary>
    /// Asks whether to spend the diamonds on the floor's goods, and runs <paramref name="buy"/> if the player agrees and
    /// still has them.
    /// </summary>
    /// <param name="floorIndex">The floor that the diamonds open, counted from 0.</param>
    public static void Confirm(int diamonds, int floorIndex, Action buy)
    {
        if (!CanPay(diamonds))
            return;
        var dialog = KeltoWindowManager.ShowGamePopupView(KeltoViewPrefabName.KELTO_UNLOCKCONFIRMVIEW, clearAll: true)!
            .Get<KeltoUnlockConfirmView>();
        dialog.Init(NumberUnit.MinifyFormat(diamonds));
        dialog.ShowSubject(KeltoGoodsManager.GetGoodsName(floorIndex), KeltoGoodsManager.GetGoodsImgSprite(floorIndex));
        dialog.OnUnlock = () =>
        {
            if (CanPay(diamonds))
                buy();
            dialog.ExitView();
        };
    }

    private static bool CanPay(int diamonds)
    {
        if (PlayerState.Account.SuperCash >= diamonds)
            return true;
        KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_NODIAMONDVIEW);
        return false;
    }
}

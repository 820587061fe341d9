/*
 * Turns a gain that is already booked into a popup with title, picture and text, and for some
 * gains a flight of icons to a balance counter. The public methods go through Celebrate, which
 * plays the win sound, to Open, which fills the view. Where a flight follows, the method winds the
 * counter back to the old balance with RewardCounter.Show, then sets OnCloseView so that Fly
 * starts when the popup closes. Callers that pass a balance must therefore pass the one from
 * before the gain.
 */
using KeltoRoot;
using static GameUtil.NumberUnit;
using static KeltoView.Kit;

namespace KeltoView;

/// <summary>Opens the result popup for each kind of gain. It grants nothing: the caller has done that before.</summary>
public static partial class KeltoRewardViewController
{
    /// <summary>
    /// The pictures serve the markets in turn: market 5 gets picture 5, and market 6 gets (6 - 1) %
    /// 5 + 1 = 1.
    /// </summary>
    private const int MarketPictures = 5;

    public static void ShowUsePropRewardView(Sprite? icon, TypeOfProp type, int useTime, double lastCount, double addCount)
    {
        var title = Localize("Store_Tip_3");
        // Any prop but instant cash gets a plain popup: no counter is wound back and nothing runs
        // on close.
        if (type != TypeOfProp.InstantCash)
        {
            Celebrate(title, icon, Localize("Store_Tip_19", (int)type));
            return;
        }

        // The amount paid, which counts the boosts running, as the question before it did.
        var view = Celebrate(title, icon, CashText(addCount));
        RewardCounter.MainCash.Show(MinifyFormat(lastCount));
        view.OnCloseView = () => RewardCounter.MainCash.Fly(view, lastCount, addCount);
    }

    /// <param name="icon">Not shown: a bonus comes as the popup's own gift box.</param>
    public static void ShowGetBonusRewardView(Sprite? icon, TypeOfProp type) =>
        Celebrate(Localize("Store_Tip_5"), null, Localize("Store_Tip_1", type));

    public static void ShowGetCashRewardView(Sprite? icon, double addCount, double lastCount)
    {
        var view = Celebrate(Localize("Store_Tip_6"), icon, CashText(addCount));
        RewardCounter.StoreCash.Show(FloorMinifyFormat(lastCount));
        view.OnCloseView = () => RewardCounter.StoreCash.Fly(view.ParticleContainerTra, lastCount, addCount);
    }

    /// <summary>
    /// A name such as "Big Pack" becomes the key Store_Big_Pack, whose text is then put into
    /// Store_Tip_1.
    /// </summary>
    public static void ShowDeliveryOfferRewardView(string name, Sprite? icon, int haveBonus) =>
        Celebrate(Localize("Store_Tip_6"), icon, Localize("Store_Tip_1", Localize("Store_" + name.Replace(' ', '_'))));

    public static void ShowGetDiamondRewardView(int addCount, Sprite? icon, int haveBonus, double lastCount, string? title = null)
    {
        var view = Celebrate(string.IsNullOrEmpty(title) ? Localize("Store_Tip_6") : title, icon, DiamondText(addCount));
        RewardCounter.StoreDiamonds.Show(MinifyFormat(lastCount));
        view.OnCloseView = () => RewardCounter.StoreDiamonds.Fly(view.ParticleContainerTra, lastCount, addCount);
    }

    /// <summary>
    /// Closing the popup leads on to the dialog for using the prop, with the same picture. A caller
    /// that assigns OnCloseView on the returned view replaces that step.
    /// </summary>
    public static KeltoBoughtOrUseView ShowGetIncomeRewardView(Sprite? icon, TypeOfProp type, int useTime, Action? onClickUse) =>
        Celebrate(Localize("Store_Tip_6"), icon, BoostText(type, useTime),
            onClose: () => KeltoPropsSystemController.Instance.ShowUsePropView(type, useTime, icon, onClickUse));

    /// <summary>
    /// The store chest passes its next reward as onClose, so losing this action would break off the
    /// chain.
    /// </summary>
    public static void ShowExplorCashRewardView(Sprite? icon, int useTimes, Action? onClose) =>
        Celebrate(Localize("Store_Tip_9"), icon, InstantCashText(useTimes), onClose);

    public static void ShowExplorDiamondRewardView(int addCount, Sprite? icon, Action? onClose) =>
        Celebrate(Localize("Store_Tip_9"), icon, DiamondText(addCount), onClose);

    public static void ShowExplorBoostRewardView(Sprite? icon, TypeOfProp type, int useTimes, Action? onClose) =>
        Celebrate(Localize("Store_Tip_9"), icon, BoostText(type, useTimes), onClose);

    public static void ShowMarketUnlockedView(int marketNum, Action? onClose)
    {
        var percent = KeltoGameDataController.Instance.GetKeltoFactorData(marketNum, 0)!.Factor * 100;
        Celebrate(
            Localize("Map_Tip_5", KeltoMapNames.GetMapCityName(marketNum - 1)),
            Sprite($"Kt_market_unlocked{(marketNum - 1) % MarketPictures + 1}", SpriteLoadHelper.Atl_MarketUnlocked),
            Localize("Map_Tip_6", percent, percent),
            onClose);
    }

    public static void ShowPrestigeSuccessfulView()
    {
        var market = PlayerState.Account.GetCurrentBaseData();
        var diamonds = KeltoGameDataController.Instance.GetKeltoFactorData(market.Index, market.PrestigeLevel)!.SuperCashReward;
        // The reward is in SuperCash already, so the old balance is found by subtraction: 120 now
        // with a reward of 20 gives 100. Another change to the diamonds before this call would
        // falsify it.
        var before = PlayerState.Account.SuperCash - diamonds;

        var view = Celebrate(Localize("Store_Tip_10"), Sprite("kt_prestige_window_icon", SpriteLoadHelper.Atl_PrestigeView), "");
        view.PrestigeSuccessful(KeltoBuffDataController.Instance.GetIncomeFactor(market.Index, market.PrestigeLevel), diamonds);
        RewardCounter.MainDiamonds.Show(MinifyFormat(before));
        view.OnCloseView = () => RewardCounter.MainDiamonds.Fly(view.PrestigeDiamondTrans, before, diamonds);
    }

    private static string CashText(double cash) => Localize("Store_Tip_4", MinifyFormat(cash));

    private static string DiamondText(int count) => Localize("Store_Tip_2", count);

    private static string BoostText(TypeOfProp type, int seconds) => Localize("Store_Tip_7", (int)type, TimeFormat(seconds));

    private static string InstantCashText(int seconds) => Localize("Store_Tip_8", TimeFormat(seconds));

    private static KeltoBoughtOrUseView Celebrate(string title, Sprite? icon, string text, Action? onClose = null)
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_WIN_RESOURCE);
        return Open(title, icon, text, onClose);
    }

    private static KeltoBoughtOrUseView Open(string title, Sprite? icon, string text, Action? onClose = null)
    {
        var view = KeltoWindowManager.ShowPopupView(KeltoBoughtOrUseView.Path)!.Get<KeltoBoughtOrUseView>();
        view.SetTitle(title);
        // Without an icon the gift box from the template stays; SetImage(null) would clear it.
        if (icon != null)
            view.SetImage(icon);
        view.SetParticle(TypeOfParticle.Prop);
        view.SetDescriptionText(text);
        // Set even when null, and before the view is returned, so that a caller who needs the view
        // for a flight can put its own action in place.
        view.OnCloseView = onClose;
        return view;
    }
}

using static System.Globalization.CultureInfo;
using static GameUtil.NumberUnit;
using static KeltoView.Kit;

namespace KeltoView;

// The gains that come once a day. Something always waits for these popups to close.
public partial class KeltoRewardViewController
{
    private const string DailyRewardTitle = "Daily Reward";

    public static void ShowDailyRewardView(SingleDailyRewardInfo rewardInfo, Sprite? icon, Action? onClose, double lastCount)
    {
        if (rewardInfo.Type == TypeOfDailyRewardItem.Income)
        {
            var text = string.Create(InvariantCulture,
                $"Get {rewardInfo.IncomeFactor}x income boost \nfor {TimeFormat(rewardInfo.IncomeDuration)}");
            Open(DailyRewardTitle, icon, text, onClose);
            return;
        }

        var view = Open(DailyRewardTitle, icon, $"Get {rewardInfo.Count} Diamonds");
        RewardCounter.StoreDiamonds.Show(FloorMinifyFormat(lastCount));
        view.OnCloseView = () => RewardCounter.StoreDiamonds.Fly(view.ParticleContainerTra, lastCount, rewardInfo.Count, onClose);
    }

    /// <param name="type">"cash", "prop" or "diamond". Any other shows no text and never runs the close action.</param>
    /// <param name="useTimes">A prop's seconds, or the number of diamonds.</param>
    public static void ShowSubscriptionRewardView(
        Sprite? icon, string type, int useTimes, Action? onClose, double lastCount, TypeOfProp typeOfProp)
    {
        var view = Celebrate(Localize("Subscription_Reward_1"), icon, type switch
        {
            "cash" => InstantCashText(useTimes),
            "prop" => BoostText(typeOfProp, useTimes),
            "diamond" => DiamondText(useTimes),
            _ => "",
        });

        if (type is "cash" or "prop")
        {
            view.OnCloseView = onClose;
        }
        else if (type == "diamond")
        {
            RewardCounter.MainDiamonds.Show(MinifyFormat(lastCount));
            view.OnCloseView = () => RewardCounter.MainDiamonds.Fly(view.PrestigeDiamondTrans, lastCount, useTimes);
            view.OnCloseView += onClose;
        }
    }

    /// <summary>One day's diamonds of a delivery pack; <paramref name="afterArrival"/> runs when they have flown.</summary>
    public static void ShowDeliveryRewardView(KeltoStoreDelivery pack, double lastCount, Action afterArrival)
    {
        var icon = Sprite("kt_store_diamond_icon_800Diamonds", SpriteLoadHelper.Atl_StoreViewAsset);
        var view = Celebrate(pack.DeliveryName, icon, DiamondText(pack.RewardEachDay));
        RewardCounter.MainDiamonds.Show(MinifyFormat(lastCount));
        view.OnCloseView = () =>
            RewardCounter.MainDiamonds.Fly(view.ParticleContainerTra, lastCount, pack.RewardEachDay, afterArrival);
    }
}

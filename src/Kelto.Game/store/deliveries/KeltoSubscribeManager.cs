using KeltoRoot;

namespace KeltoController;

/// <summary>What a subscriber gets: three multipliers, and a bonus on each new day.</summary>
public sealed class KeltoSubscribeManager : Singleton<KeltoSubscribeManager>
{
    public const float SUBSCRIPTION_IDLE_CASH = 1.5f;
    public const float SUBSCRIPTION_IDLE_INCOME = 1.5f;
    public const float SUBSCRIPTION_VIDEO_BOOST = 1.5f;

    private const int PropSeconds = 3600;
    private const int Diamonds = 100;

    /// <summary>Grants the bonus in three steps, each when the popup of the one before has closed.</summary>
    public void GetSubscriptionReward(Action? finish) =>
        GrantProp(TypeOfProp.X2Prop, "prop", () => GrantProp(TypeOfProp.InstantCash, "cash", () => GrantDiamonds(finish)));

    private static void GrantProp(TypeOfProp type, string kind, Action next)
    {
        KeltoUserDataController.Instance.ChangeNotUsedPropCount(true, type, PropSeconds, 1);
        var icon = KeltoPropsSystemController.Instance.GetStorePropIcon(type, PropSeconds);
        KeltoRewardViewController.ShowSubscriptionRewardView(icon, kind, PropSeconds, next, 0, type);
    }

    private static void GrantDiamonds(Action? next)
    {
        var before = PlayerState.Account.SuperCash;
        KeltoUserDataController.Instance.ChangeSuperCash(true, Diamonds);
        var icon = SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_StoreViewAsset, "kt_reward_diamond_icon");
        KeltoRewardViewController.ShowSubscriptionRewardView(icon, "diamond", Diamonds, next, before, TypeOfProp.InstantCash);
    }
}

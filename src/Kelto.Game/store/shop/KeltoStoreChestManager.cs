using KeltoRoot;

namespace KeltoController;

/// <summary>The store's free chest, due once a day. Each reward is granted when the popup before it closes.</summary>
public sealed class KeltoStoreChestManager : Singleton<KeltoStoreChestManager>
{
    private const int Hour = 3600;
    private const int FewestDiamonds = 10;
    private const int MostDiamonds = 50;

    private static KeltoUserDataController Player => KeltoUserDataController.Instance;

    private static KeltoStoreIapModel Store => PlayerState.Account.StoreIapModel;

    /// <summary>A chest opened by a clock that was ahead is taken as opened now, or it would stay shut for as long.</summary>
    public void Init() => Player.SetNextChestTime(Math.Min(Store.NextChestTime, NextChestTime()));

    public bool CanShowChest() => TimeUtils.GetCurrentUTSeconds() >= Store.NextChestTime;

    public void GetChestReward()
    {
        GiveBoost();
        Player.SetNextChestTime(NextChestTime());
    }

    private static long NextChestTime() => TimeUtils.GetCurrentUTSeconds() + TimeUtils.DayInSeconds;

    private static void GiveBoost()
    {
        var seconds = Dice.Pick([Hour, 2 * Hour]);
        var icon = GiveProp(TypeOfProp.X2Prop, seconds);
        KeltoRewardViewController.ShowExplorBoostRewardView(icon, TypeOfProp.X2Prop, seconds, GiveCash);
    }

    private static void GiveCash()
    {
        var seconds = Dice.Pick([Hour, Hour / 2]);
        KeltoRewardViewController.ShowExplorCashRewardView(GiveProp(TypeOfProp.InstantCash, seconds), seconds, GiveDiamonds);
    }

    private static void GiveDiamonds()
    {
        var (before, count) = (PlayerState.Account.SuperCash, Dice.Range(FewestDiamonds, MostDiamonds + 1));
        Player.ChangeSuperCash(true, count);
        var icon = Kit.Sprite("kt_reward_diamond_icon", SpriteLoadHelper.Atl_StoreViewAsset);
        KeltoRewardViewController.ShowGetDiamondRewardView(count, icon, haveBonus: 0, before, Kit.Localize("Store_Tip_9"));
    }

    /// <summary>Puts one prop in the inventory, and returns its picture.</summary>
    private static Sprite? GiveProp(TypeOfProp type, int seconds)
    {
        Player.ChangeNotUsedPropCount(true, type, seconds, 1);
        return KeltoPropsSystemController.Instance.GetStorePropIcon(type, seconds);
    }
}

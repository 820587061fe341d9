/*
 * Checks the popups that a launch brings one after another: the subscription's bonus, offline
 * earnings, store deliveries and the daily calendar. Saves are written, the clock is moved on by
 * the time away, and the popups are then claimed in the order in which they must come. Delivery
 * packs live in the player's account, so the tests add them while the save is being made.
 */
namespace Kelto.Tests.Rewards;

public class StartUpPopupTests
{
    private const int Day = TimeUtils.DayInSeconds;

    private static Dictionary<string, KeltoStoreDelivery> Packs => PlayerState.Account.StoreIapModel.StoreDeliveries;

    [Fact]
    public void A_new_day_brings_the_bonus_the_earnings_the_deliveries_and_the_calendar_in_turn_and_once()
    {
        var save = Saves.ManagedMarket(floors: 4).WithDiamonds(0).Subscribed().WithDailyRewardDue()
            .With(() => AddPack("Pack", 0, 5, 30));
        using var game = Play.From(save, away: TimeSpan.FromDays(1));
        var (bonus, hour) = (Kit.Localize("Subscription_Reward_1"), NumberUnit.TimeFormat(3600));

        Assert.Equal((1, 0), (game.PropsHeld(TypeOfProp.X2Prop, 3600), game.PropsHeld(TypeOfProp.InstantCash, 3600)));
        Assert.Equal((bonus, Kit.Localize("Store_Tip_7", 2, hour)), game.ClaimResult());
        Assert.Equal((bonus, Kit.Localize("Store_Tip_8", hour)), game.ClaimResult());
        // The bonus still has a result to claim here, and the earnings must not open before it is
        // gone.
        Assert.False(game.IsOpen<KeltoOfflineRewardView>());
        Assert.Equal((bonus, Kit.Localize("Store_Tip_2", 100)), game.ClaimResult());

        var earnings = game.WaitFor<KeltoOfflineRewardView>();
        Assert.Equal(100, game.Diamonds);
        game.Tap(earnings.BackButton);

        Assert.False(game.IsOpen<KeltoDailyRewardView>());
        Assert.Equal(("Pack", Kit.Localize("Store_Tip_2", 30)), game.ClaimResult());

        game.Tap(game.WaitFor<KeltoDailyRewardView>().m_CollectBtn);
        game.ClaimResult();

        game.Relaunch();
        Assert.False(KeltoWindowManager.HasPopupView());
        // Of the 150 diamonds, 100 were there after the bonus and 30 are the pack's. A relaunch on
        // the same day that paid again would raise the sum.
        Assert.Equal((150, 1), (game.Diamonds, game.PropsHeld(TypeOfProp.InstantCash, 3600)));
    }

    [Fact]
    public void Running_packs_pay_waiting_packs_stay_and_ended_packs_go()
    {
        var save = Saves.Market().WithDiamonds(0).With(() =>
        {
            // Days count from the save, one day before the launch: this pack ended yesterday,
            // "Last day" ends at the launch, "Waiting" starts tomorrow and "First day" starts now.
            // The large amounts make a wrong payment obvious.
            AddPack("Ended", -5, 0, 1000);
            AddPack("Last day", -5, 1, 1);
            AddPack("Waiting", 2, 9, 1000);
            AddPack("First day", 1, 9, 20);
        });
        using var game = Play.From(save, away: TimeSpan.FromDays(1));

        // The first pack is paid before its popup is claimed, while the 20 of the second are still
        // to come.
        Assert.Equal(1, game.Diamonds);
        Assert.Equal("Last day", game.ClaimResult().Title);
        Assert.Equal("First day", game.ClaimResult().Title);
        game.Run(3);

        Assert.False(KeltoWindowManager.HasPopupView());
        Assert.Equal(21, game.Diamonds);
        Assert.Equal(["Last day", "Waiting", "First day"], Packs.Keys);
    }

    [Fact]
    public void Without_a_counter_to_fly_to_the_popups_still_follow_each_other()
    {
        using var game = Play.From(Saves.Market().WithDiamonds(0).With(() => AddPack("Pack", 0, 5, 30)));
        // Closing the main view takes away the counter that the diamonds fly to, yet the callback
        // must still come, and exactly once.
        WindowManager.CloseView(KeltoViewPrefabName.KELTO_MAINVIEW);
        var finished = 0;

        KeltoDeliveryManager.Instance.ShowDelivery(TimeUtils.GetCurrentUTSeconds(), () => finished++);
        game.ClaimResult();
        game.Frame();

        Assert.Equal((30, 1), (game.Diamonds, finished));
    }

    private static void AddPack(string name, int firstDay, int lastDay, int diamonds) => Packs[name] = new KeltoStoreDelivery
    {
        DeliveryName = name,
        DeliveryStartTime = TimeUtils.GetCurrentUTSeconds() + firstDay * Day,
        DeliveryEndTime = TimeUtils.GetCurrentUTSeconds() + lastDay * Day,
        RewardEachDay = diamonds,
    };
}

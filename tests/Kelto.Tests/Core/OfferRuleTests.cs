/*
 * Checks when the game offers rewarded videos: which conditions bring an offer, which station gets
 * it, and how cooldowns and daily limits hold it back. Listen creates the host, replaces the
 * remote limits with small known ones and collects the offers raised by the player events in two
 * lists. The tests then change stock, levels or the clock and compare those lists. xUnit builds a
 * new instance for each case, so the lists start empty.
 */
using NimbaClient;
using static Kelto.Tests.Core.StateHost;
using static KeltoGameData.PlayerState;

namespace Kelto.Tests.Core;

public class OfferRuleTests
{
    private const int Cooldown = 60;

    private readonly List<RewardAdsType> widgets = [];
    private readonly List<ManagerType> upgrades = [];

    private static KeltoAdsShowDataModel Offers => Account.AdsShowDataModel;

    /// <summary>
    /// Listen sets the rate to 10 and the required level to 3. So 9.9 purchases in stock are too
    /// few and 10.1 are enough, and a first market needs three floors unless a second market is
    /// owned.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 9.9, new RewardAdsType[0])]
    [InlineData(3, 1, 10.1, new[] { RewardAdsType.BUS, RewardAdsType.FAST_CUSTOMER })]
    [InlineData(2, 1, 10.1, new RewardAdsType[0])]
    [InlineData(1, 2, 10.1, new[] { RewardAdsType.BUS, RewardAdsType.FAST_CUSTOMER })]
    public void A_full_shop_brings_offers_once_the_player_is_far_enough(
        int floors, int markets, double purchases, RewardAdsType[] expected)
    {
        using var host = Listen(Saves.Market(floors).Owning(markets));

        StockShop(purchases);
        // Stocking a second time must not repeat an offer that is already showing.
        StockShop(purchases);

        Assert.Equal(expected, widgets);
    }

    /// <summary>
    /// The multiple compares a floor's stock with one elevator load. At 0.1 the workers are too
    /// slow, at 3 goods pile up waiting for the elevator, and at 1 neither is to blame.
    /// </summary>
    [Theory]
    [InlineData(0.1, new[] { RewardAdsType.FAST_WORKER })]
    [InlineData(1, new RewardAdsType[0])]
    [InlineData(3, new[] { RewardAdsType.FAST_ELEVATOR })]
    public void The_station_that_holds_the_goods_back_is_offered_a_boost(double carLoads, RewardAdsType[] expected)
    {
        using var host = Listen(Saves.Market(floors: 3));

        Player.SetCurrentFloorWorkerStorage(2, carLoads * Market.ElevatorDataModel.ElevatorData.LoadMax);

        Assert.Equal(expected, widgets);
    }

    [Fact]
    public void Widgets_wait_for_their_cooldown_and_the_boost_comes_once_more_than_the_bus()
    {
        using var host = Listen(Saves.Market(floors: 3));

        for (var round = 0; round < 5; round++)
        {
            StockShop(20);
            // Counts the boost only if one is on offer, so this has to come before the next line
            // clears the flag.
            Offers.BoostAdsShowTimes += Player.HasBoostAds ? 1 : 0;
            Offers.isBusAdsShown = Player.HasBoostAds = false;
            Offers.BusAdsShowLastTime = Offers.BoostAdsShowLastTime = TimeUtils.GetCurrentUTSeconds();

            var offered = widgets.Count;
            // At 59 seconds nothing new may appear; the extra second at the end of the round
            // completes the cooldown of 60.
            host.Clock.Advance(Cooldown - 1);
            StockShop(20);
            Assert.Equal(offered, widgets.Count);
            host.Clock.Advance(1);
        }

        // Both limits are 2, yet five rounds bring two buses and three boosts.
        Assert.Equal([new(RewardAdsType.BUS, 2), new(RewardAdsType.FAST_CUSTOMER, 3)], widgets.CountBy(type => type));
    }

    [Fact]
    public void Upgrade_offers_start_with_the_lower_station_take_turns_and_stop_at_the_limit()
    {
        using var host = Listen(Saves.Market(floors: 3));
        Player.ElevatorUpgrade(19);
        Player.ShowUpgradeAds();
        Assert.Empty(upgrades);

        for (var round = 0; round < 3; round++)
        {
            Player.ElevatorUpgrade(20);
            Player.ShowUpgradeAds();
            // Each round asks twice, before and after this line's kind of request, but only two
            // offers appear in all. The elevator is the station being upgraded, so the customer
            // station is lower and comes first.
            Player.ShowUpgradeAdsNoMoney(round < 2 ? ManagerType.Elevator : ManagerType.Worker);
            Offers.AdsShowOver(true);
            host.Clock.Advance(Cooldown);
        }

        Assert.Equal([ManagerType.Customer, ManagerType.Elevator], upgrades);
    }

    [Fact]
    public void A_finished_station_passes_its_offer_to_the_other()
    {
        using var host = Listen(Saves.Market(floors: 3));
        // Climbs from the first row to the last, leaving the customer station nothing to upgrade.
        Player.CustomerUpgrade(Tables.CustomerDataList.Count - 1);

        Player.ShowRealUpgradeAds(ManagerType.Customer);

        Assert.Equal((true, false), (Offers.isAdsShow(ManagerType.Elevator), Offers.isAdsShow(ManagerType.Customer)));
    }

    [Fact]
    public void A_skipped_upgrade_video_counts_nothing_but_restarts_the_wait()
    {
        using var host = Listen(Saves.Market(floors: 3));
        Player.ShowUpgradeAdsNoMoney(ManagerType.Elevator);

        Offers.AdsShowOver(false);
        // No time has passed since the skipped video, so this request is refused although the
        // count is still zero.
        Player.ShowUpgradeAdsNoMoney(ManagerType.Elevator);

        Assert.Equal((1, 0, false), (upgrades.Count, Offers.NoMoneyAdsShowTimes, Offers.isAdsShow(ManagerType.Elevator)));
    }

    /// <summary>
    /// Starting from nine o'clock, 14 hours lead to 23:00 on the same day and 16 to 01:00 on the
    /// next.
    /// </summary>
    [Theory]
    [InlineData(14, 2)]
    [InlineData(16, 0)]
    public void Midnight_resets_the_daily_counts_but_not_the_vip_count(int hoursAfterNine, int left)
    {
        var save = Saves.Market().With(() => Offers.BusAdsShowTimes = Offers.AdsShowTimes = Offers.VipAdsShowTimes = 2);
        using var host = new StateHost(save, TimeSpan.FromHours(hoursAfterNine));

        Assert.Equal((left, left, 2), (Offers.BusAdsShowTimes, Offers.AdsShowTimes, Offers.VipAdsShowTimes));
    }

    /// <summary>
    /// Expresses the stock in purchases of one customer, the unit the offer rate is compared with,
    /// so the tests do not depend on table values.
    /// </summary>
    private static void StockShop(double purchases) =>
        Player.SetCurrentElevatorStorage(purchases * Market.CustomerDataModel.CustomerData.GetBuyPerCustomer(null));

    /// <summary>
    /// The limits are overwritten only after the host is built, as the remote configuration is read
    /// from its cache then. Every place gets rate 10, 60 seconds of cooldown, 2 times and level 3.
    /// Offers raised while the host is being built are not recorded.
    /// </summary>
    private StateHost Listen(PreparedSave save)
    {
        var host = new StateHost(save);
        var limits = NimbaConfigCache.Instance.RemoteConfig!.ads_display_config!;
        foreach (var place in new[] { limits.bus, limits.special_boost, limits.after_upgrade, limits.after_upgrade_nomoney })
            (place!.rate, place.cooldown, place.times, place.effect_requirement!.level) = (10, Cooldown, 2, 3);
        Player.OnRewardWidgetAdsShow += widgets.Add;
        Player.OnElevatorUpgradeAdsShow += () => upgrades.Add(ManagerType.Elevator);
        Player.OnCustomerUpgradeAdsShow += () => upgrades.Add(ManagerType.Customer);
        return host;
    }
}

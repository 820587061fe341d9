/*
 * Checks the Player calls that change cash, upgrades, managers and merge items, together with the
 * events they raise and the totals they keep. Each test opens a save in a StateHost, calls Player,
 * and compares the static Account, Market and Buffs state afterwards. Hired managers wait in a
 * list ordered by level and leave it when assigned to a post. Several events carry list positions
 * or slots, so their order and numbers are checked as strictly as the state.
 */
using static Kelto.Tests.Core.StateHost;
using static KeltoGameData.PlayerState;

namespace Kelto.Tests.Core;

public class FacadeTests
{
    private static KeltoManagerDataModel Managers => Market.ManagerDataModel;

    [Fact]
    public void Earned_cash_counts_for_the_current_market_whichever_area_gets_it_and_spending_counts_for_none()
    {
        using var host = new StateHost(Saves.Market().InMarket(2).Owning(6).WithCash(60));

        Player.ChangeCash(true, 50, 1);
        Player.ChangeCash(false, 25);

        // Area 0 drops from 60 to 35 by the spending, and area 1 gains the 50 on top of its 10.
        // AllGetCash stays at 50 because spending is not taken off it.
        Assert.Equal((35, 60, 50), (Account.GetAreaCash(0), Account.GetAreaCash(1), Account.AllGetCash));
        // The 50 is booked under market 2, where the player is, although the cash went to area 1.
        Assert.Equal(new(2, 50), Assert.Single(Account.MarketGetCashDic));
    }

    [Fact]
    public void Upgrades_raise_levels_and_idle_cash_but_only_elevator_and_shop_count_towards_an_offer()
    {
        using var host = new StateHost(Saves.ManagedMarket(floors: 2));
        var idleCash = Market.CashData.IdleCash;
        (int, int, int) reported = default;
        Player.OnWorkerUpgrade += (layer, from, to) => reported = (layer, from, to);

        Player.WorkerUpgrade(2, 10);
        Player.ElevatorUpgrade(4);
        Player.CustomerUpgrade(3);

        // Layer 2 goes from level 1 to 11: the second argument is the number of levels to add, not
        // the level to reach.
        Assert.Equal((2, 1, 11), reported);
        Assert.Equal(5, Market.ElevatorDataModel.ElevatorData.ElevatorLevel);
        Assert.Equal(4, Market.CustomerDataModel.CustomerData.CustomerLevel);
        // 4 elevator levels plus 3 shop levels; the 10 worker levels are left out.
        Assert.Equal(7, Account.AdsShowDataModel.UpgradeLevel);
        Assert.True(Market.CashData.IdleCash > idleCash);
    }

    [Fact]
    public void Hires_come_in_order_at_rising_prices_which_a_sale_does_not_lower()
    {
        using var host = new StateHost(Saves.Market().WithCash(1e9));
        var prices = Tables.ManagerCostDataList.Select(row => row.WorkerManagerCost).ToList();

        Player.HireManager(ManagerType.Worker, isFree: true);
        Player.HireManager(ManagerType.Worker, isFree: false);
        // The free hire is recorded at cost 0 but still uses up the first price, so the paid one
        // costs the second row.
        Assert.Equal([(1, 0), (2, prices[1])], Managers.All.Select(manager => (manager.order, manager.buyCost)).Order());

        var refund = Player.DeleteManager(Managers.All.Single(manager => manager.order == 2), isHalf: true);
        // Only half the price is refunded, so the cash ends half a price below where it started.
        Assert.Equal((prices[1] / 2, 1e9 - prices[1] / 2), (refund, Account.GetCurrentCash()));
        Assert.Single(Managers.All);
        // The price follows the number of hires ever made, not the managers left. Otherwise
        // selling and hiring again would lower it.
        Assert.Equal(prices[2], KeltoGameDataCalculater.CalculateManagerCost(ManagerType.Worker));
    }

    [Fact]
    public void Hiring_uses_up_both_pools_and_is_then_refused_without_charge()
    {
        using var host = new StateHost(Saves.Market());
        var everyone = Tables.CustomerManManagerList.Concat(Tables.CustomerWomanManagerList).ToHashSet();

        // One free hire for each manager in the two pools; a repeated pick would leave the set
        // compared below too small.
        for (var hire = 0; hire < everyone.Count; hire++)
            Player.HireManager(ManagerType.Customer, isFree: true);
        Player.HireManager(ManagerType.Customer, isFree: false);

        Assert.Equal(everyone, Managers.All.ToHashSet());
        // The extra hire is a paid one, so the untouched 10 shows that the refusal comes before
        // any charge.
        Assert.Equal(10, Account.GetCurrentCash());
    }

    [Fact]
    public void Replacing_a_manager_reports_both_places_in_the_hired_list_and_removing_one_stops_idle_cash()
    {
        using var host = new StateHost(Saves.ManagedMarket().WithSpareManagers(ManagerType.Worker, 2));
        // The three levels differ, which makes every place in the sorted list predictable.
        var (previous, waiting, next) =
            (Managers.GetAssigned(ManagerType.Worker)!, Managers.HiredWorkerManagerData[0], Managers.HiredWorkerManagerData[1]);
        (previous.Level, waiting.Level, next.Level) = (ManagerLevel.Executive, ManagerLevel.Senior, ManagerLevel.Junior);
        var reports = new List<(int, int, int)>();
        Player.OnWorkerManagerChanged += (layer, inserted, removed) => reports.Add((layer, inserted, removed));

        Player.ChangeWorkerManager(true, next, 1);
        Player.ChangeWorkerManager(false, next, 1);

        // First the executive enters at 0 while next leaves 1. Then next returns behind the other
        // two at 2, and -1 says that nobody left the list.
        Assert.Equal([(1, 0, 1), (1, 2, -1)], reports);
        Assert.Equal([previous, waiting, next], Managers.HiredWorkerManagerData);
        // With its floor unmanaged, the chain is broken and idle cash falls to nothing.
        Assert.Equal(0, Market.CashData.IdleCash);
    }

    /// <summary>
    /// Slot 0 stands for the floor's record and slot 1 for the active item, whose level sets the
    /// merge factor.
    /// </summary>
    [Fact]
    public void A_merge_record_is_reported_before_its_item_and_only_the_active_item_raises_income()
    {
        using var host = new StateHost(Saves.Market(floors: 2));
        var slots = new List<int>();
        Player.OnMergeItemLevelChanged += (_, slot, _, _) => slots.Add(slot);

        Assert.True(Player.ChangeMergeItemLevel(1, 4, 3, true));
        // Level 3 is a record but sits in slot 4, so income is not raised yet.
        Assert.Equal(1, Buffs.GetMergeFactor(1));
        Assert.False(Player.ChangeMergeItemLevel(1, 1, 2, true));
        Assert.Equal((float)Tables.MergeDataDict[2][1].ProfitCoefficient, Buffs.GetMergeFactor(1));
        Player.ChangeMergeItemLevel(1, 1, 0, true);

        // The record is reported ahead of slot 4. The later changes in slot 1 stay below level 3,
        // so they report slot 1 alone.
        Assert.Equal([0, 4, 1, 1], slots);
        // An emptied active slot and a floor that does not exist both give the neutral factor 1.
        Assert.Equal((1, 1), (Buffs.GetMergeFactor(1), Buffs.GetMergeFactor(20)));
    }

    /// <summary>
    /// The cells begin at slot 2, after the record and the active slot, so the gap at index 2 is
    /// slot 4. A full board gives -1 and false.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 0, 1 }, 4)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1 }, -1)]
    public void A_bought_merge_item_goes_to_the_first_empty_cell_and_never_to_the_active_slot(int[] cells, int slot)
    {
        using var host = new StateHost(Saves.Market().WithMergeBoard(1, 0, cells));

        Assert.Equal((slot >= 0, slot), (Player.TryGetBuyMergeItemPos(0, out var found), found));
    }

    [Fact]
    public void Merge_prices_rise_with_each_purchase_and_stay_there_after_a_relaunch()
    {
        using var host = new StateHost(Saves.Market());
        var row = Tables.MergeDataDict[1][1];
        // Each purchase multiplies the price by the row's coefficient, so three purchases raise it
        // by the third power.
        var fourth = row.BaseCost * Math.Pow(row.Coefficient, 3);

        for (var i = 0; i < 3; i++)
            Player.AddBuyMergeItemNum(0, 2);
        // The ratio is compared with 1, which keeps the tolerance relative whatever the size of
        // the price.
        Assert.Equal(1, Player.GetBuyMergeItemCost(0, 2) / fourth, 10);

        host.Relaunch();
        Assert.Equal(1, Player.GetBuyMergeItemCost(0, 2) / fourth, 10);
        // The neighbouring level keeps its base price, as purchases are counted per level.
        Assert.Equal(Tables.MergeDataDict[1][0].BaseCost, Player.GetBuyMergeItemCost(0, 1));
    }
}

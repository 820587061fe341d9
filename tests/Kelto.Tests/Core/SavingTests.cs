/*
 * Checks what the player's state looks like at the start, what reaches storage and what comes
 * back. Most tests prepare a save, build a StateHost from it, change the state through the player
 * or the models, and then relaunch or switch markets before comparing. Account data are stored
 * under plain keys, while market data carry the market number in front. Some values are
 * deliberately not restored as saved, such as table rows for floors and old tutorial progress.
 */
using System.Text.Json;
using static Kelto.Tests.Core.StateHost;
using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoConstKey.KeltoGuideOnceItemKey;
using static KeltoGameData.PlayerState;

namespace Kelto.Tests.Core;

public class SavingTests
{
    /// <summary>
    /// Inside this class the name means the game's save store and hides System.IO.File.
    /// </summary>
    private static SaveFile File => EasyDataHelper.Instance.GetSaveFileHelper();

    [Fact]
    public void A_new_player_starts_with_ten_cash_in_an_empty_first_market()
    {
        using var host = new StateHost();

        Assert.Equal((1, 0, 10.0, 0), (Account.CurrentIndex, Account.AreaIndex, Account.GetCurrentCash(), Account.SuperCash));
        Assert.Equal((true, true, false), (Account.IsMusicOn, Account.IsSoundOn, Account.IsPush));
        Assert.Equal((1, 1, 1), (Buffs.GetIncomeFactor(), Buffs.GetAllIdleCashFactor(), Buffs.GetIapCashFactor()));
        Assert.Empty(Market.WorkerDataModle.WorkerDataList);
        Assert.Equal((-2, 1), (Market.WorkerDataModle.UnlockWaitTime, Market.WorkerDataModle.UnlockBarrierCount));
        Assert.Equal(new KeltoManagerData?[30], Market.ManagerDataModel.AssignWorkerManagerDataList.Values);
    }

    [Fact]
    public void Every_key_is_written_either_for_the_account_or_for_the_market()
    {
        using var host = new StateHost(Saves.Market().InMarket(12));
        Type[] holders = [typeof(KeltoUserCommanDataKey), typeof(KeltoUserDataKey), typeof(KeltoBuffDataKey)];

        // Reflection picks up new constants by itself. It uses the field names as keys, so a
        // constant's value must equal its name.
        var keys = holders.SelectMany(holder => holder.GetFields()).Select(key => key.Name).ToList();

        // The exclusive or fails both for a key that was never written and for one written twice,
        // as KEY and as 12KEY.
        Assert.All(keys, key => Assert.True(File.HasKey(key) ^ File.HasKey($"12{key}"), key));
        Assert.Equal(34, keys.Count(key => File.HasKey($"12{key}")));
    }

    [Fact]
    public void A_rich_state_comes_back_unchanged_after_a_relaunch()
    {
        using var host = new StateHost(Saves.ManagedMarket(floors: 3, level: 20).InMarket(7).WithResearch(4).Subscribed());
        Player.ChangeCash(true, 1.25e200);
        Player.HireManager(ManagerType.Elevator, false);
        Player.ChangeNotUsedPropCount(true, (TypeOfProp)5, 600, 2);
        Player.ChangeMergeItemLevel(1, 1, 2, true);
        Player.AddMergeVideoPlayTimes(1, 2);
        Buffs.ChangeSkillLevel(Tables.SkillNodeDataList[0].SkillId, 1);
        Account.StoreIapModel.IdleCashOfferMul = 3;
        // An end time beyond the range of a 32-bit integer, which a narrower type on the way to
        // the file would spoil.
        Account.StoreIapModel.StoreDeliveries["pack"] = new() { DeliveryEndTime = 5_000_000_000, DeliveryName = "Pack" };
        Account.ExplorDataModel.ExploringItem = new() { ExplorTime = 60, Rewards = [new() { DiamondsCount = 7 }] };
        Market.RewardTaskDataModel.TasksData[RewardTaskType.WatchAds] = 2;
        Player.Offline();
        // Taken after Offline, so whatever that call changes is part of the state expected back.
        var before = Snapshot();

        host.Relaunch();

        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void The_stores_idle_offer_does_not_grow_into_a_saved_rate()
    {
        using var host = new StateHost(Saves.ManagedMarket(idleCash: 2).InMarket(2)
            .With(() => Account.StoreIapModel.IdleCashOfferMul = 3));

        host.Relaunch();

        // The saved rate of 2 times the offer of 3 gives 6. If the multiplied rate were saved, the
        // second load would multiply again and give 18. Index 1 is market 2.
        Assert.Equal(6, Account.BaseDataList[1].IdleCash);
    }

    [Fact]
    public void Skills_reach_storage_together_with_the_points_spent_on_them()
    {
        using var host = new StateHost(Saves.Market().WithResearch(5));
        var skill = Tables.SkillNodeDataList[0].SkillId;
        Player.ChangeSkillPoint(false, 0, 2);
        Buffs.ChangeSkillLevel(skill, 1);

        // One save must carry both halves, 5 - 2 = 3 points and the learnt level. The kill
        // prevents a later save from supplying a missing half.
        Player.Save();
        host.Runtime.Kill();
        host.Relaunch();

        Assert.Equal((3, 1), (Account.SkillPointModel.SkillPointCount[0], Buffs.GetBuffCommonData().GetSkillLevel(skill)));
    }

    [Fact]
    public void Floors_follow_a_changed_table_but_the_elevator_keeps_its_saved_row()
    {
        using var host = new StateHost(Saves.Market().With(() =>
        {
            // The made-up capacity and speed must vanish: level 9 leads back to the table's row at
            // index 8, and Assert.Same demands that very object.
            Market.WorkerDataModle.WorkerDataList[0] = new() { WorkerLevel = 9, ItemCapacity = 1, CreateSpeed = 1 };
            // The with expression makes a changed copy, so the row shared with the table stays
            // intact.
            Market.ElevatorDataModel.ElevatorData = Market.ElevatorDataModel.ElevatorData with { LoadMax = 12345 };
        }));

        Assert.Same(Tables.WorkerDataList[0][8], Market.WorkerDataModle.WorkerDataList[0]);
        Assert.Equal(12345, Market.ElevatorDataModel.ElevatorData.LoadMax);
    }

    [Fact]
    public void Each_market_keeps_its_own_stations_and_each_area_its_own_cash()
    {
        using var host = new StateHost(Saves.Market(floors: 2, level: 5).InMarket(5).WithCash(777));

        // Market 6 lies in the second area, so it shows that area's own ten cash, while the 777
        // wait in the first.
        SwitchTo(6);
        Assert.Equal((1, 10), (Account.AreaIndex, Account.GetCurrentCash()));
        Assert.Equal(KeltoGameDataController.Instance.GetFactorData(6), Account.GetCurrentBaseData().Factor);
        Assert.Equal([2, 0, 0], new[] { 5, 6, 7 }.Select(Player.GetWorkerLayerCount));

        SwitchTo(5);
        Assert.Equal((777, 5), (Account.GetCurrentCash(), Market.CustomerDataModel.CustomerData.CustomerLevel));
    }

    [Fact]
    public void Prestige_trades_the_market_for_a_higher_factor_and_ends_its_away_income()
    {
        using var host = new StateHost(Saves.ManagedMarket(floors: 6, level: 30).InMarket(2));
        var next = KeltoGameDataController.Instance.GetKeltoFactorData(2, 1)!;
        // Holds twice the price, so exactly one UnlockCost must be left after paying.
        Account.CashList[0] = next.UnlockCost * 2;
        Market.GuideDataModel.SetGuidState(KELTO_GUIDE_KEY_UNLOCK_PRESTIGE, GuideState.Complete);
        Market.RewardTaskDataModel.CurrentTaskIndex = 9;
        // Puts the old market on disk first, so the relaunch would bring back any part that
        // prestige failed to replace.
        Player.Save();

        Player.DoPrestige();
        host.Relaunch(TimeSpan.FromHours(1));

        var record = Account.GetCurrentBaseData();
        // An hour away earns nothing, because the managers went with the old market.
        Assert.Equal((1, next.Factor, 0), (record.PrestigeLevel, record.Factor, record.StoreIdleCash));
        Assert.Equal((next.UnlockCost, next.SuperCashReward), (Account.GetCurrentCash(), Account.SuperCash));
        Assert.Equal((0, 6), (Player.GetWorkerLayerCount(2), Player.GetWorkerLayerCount(1)));
        Assert.Equal((1, 0), (Market.ElevatorDataModel.ElevatorData.ElevatorLevel, Market.RewardTaskDataModel.CurrentTaskIndex));
        Assert.Empty(Market.ManagerDataModel.All);
        Assert.Equal(GuideState.Complete, Market.GuideDataModel.GetGuidState(KELTO_GUIDE_KEY_UNLOCK_PRESTIGE));
    }

    [Fact]
    public void Prestige_at_the_top_level_does_nothing()
    {
        // Level 5 is the top, so even ample cash must stay unspent and the floors remain.
        using var host = new StateHost(Saves.Market(floors: 2).WithPrestige(5).WithCash(1e100));

        Player.DoPrestige();

        Assert.Equal((false, 1e100, 2), (Player.CanPrestige(), Account.GetCurrentCash(), Player.GetWorkerLayerCount(1)));
    }

    /// <summary>
    /// The two numbers are the levels expected in slots 5 and 6, counted from zero: one item after
    /// buying, a pair of level 1 ready for merging, and a single level 2 once they are merged.
    /// </summary>
    [Theory]
    [InlineData(KELTO_GUIDE_ONCE_KEY_FIRST_BUY_MERGE_ITEM, 1, 0)]
    [InlineData(KELTO_GUIDE_ONCE_KEY_FIRST_MERGE, 1, 1)]
    [InlineData(KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE, 0, 2)]
    public void An_interrupted_merge_tutorial_finds_its_board_laid_out_again(string step, int slot5, int slot6)
    {
        using var host = new StateHost(Saves.Market().WithMergeBoard(1, 0, 2, 2, 1)
            .WithTutorialSteps(GuideState.NotStart, step, KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE));

        Assert.Equal([1, 0, 0, 0, 0, slot5, slot6, 0, 0, 0, 0], Market.WorkerDataModle.MergeLevelList[0]);
        Assert.Equal(GuideState.NotStart, Account.GuideOnceDataModel.GetGuidState(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE));
    }

    [Fact]
    public void A_market_starts_its_merge_clocks_from_the_end_of_the_tutorial_once()
    {
        using var host = new StateHost(Saves.Market(floors: 2).Owning(3));
        // Index 2 stands for market 3. Its time is copied to both floors and then set to zero, so
        // a later visit cannot restart the clocks.
        Account.GuideOnceDataModel.MergeGuideOverTimeList = [0, 0, 4242];

        SwitchTo(3);

        Assert.Equal([4242, 4242], Market.WorkerDataModle.MergeOfflineStartTimeList);
        Assert.Equal([0, 0, 0], Account.GuideOnceDataModel.MergeGuideOverTimeList);
    }

    [Fact]
    public void A_file_of_an_earlier_version_skips_the_first_steps_and_restarts_the_quests()
    {
        using var host = new StateHost();
        // An unfinished early step and an old quest index are what mark the state as coming from
        // an earlier version.
        Market.GuideDataModel.SetGuidState(KELTO_GUIDE_KEY_FIRST_UNLOCK_WORKER, GuideState.Guiding);
        Market.RewardTaskDataModel.OldCurrentTaskIndex = 5;

        host.Relaunch();

        var steps = Account.GuideOnceDataModel;
        Assert.Equal(GuideState.Complete, steps.GetGuidState(KELTO_GUIDE_KEY_FIRST_1000_Cash));
        Assert.Equal(GuideState.Complete, steps.GetGuidState(KELTO_GUIDE_KEY_THIRD_CLICK_CUSTOMER));
        Assert.Equal(GuideState.NotStart, steps.GetGuidState(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND));
        Assert.Equal(1, Market.RewardTaskDataModel.CurrentTaskIndex);

        // Progress made since then must survive: staying at 4 shows that the restart at 1 is not
        // repeated on each launch.
        Market.RewardTaskDataModel.CurrentTaskIndex = 4;
        host.Relaunch();
        Assert.Equal(4, Market.RewardTaskDataModel.CurrentTaskIndex);
    }

    /// <summary>
    /// Turns the whole state into text so that one comparison covers it all. IncludeFields matters
    /// because the serializer skips public fields by default, and a loss there would go unnoticed.
    /// </summary>
    private static string Snapshot() => JsonSerializer.Serialize(
        new { Account, Market, Buffs = Buffs.GetBuffCommonData() },
        new JsonSerializerOptions { IncludeFields = true, WriteIndented = true });
}

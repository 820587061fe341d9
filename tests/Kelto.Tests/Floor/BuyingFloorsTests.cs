/*
 * Plays through buying floors, with cash or diamonds, and what follows from a purchase: new rows,
 * the elevator's figures, the request for a rating and the barriers between floors. Each test
 * starts a game from a prepared save, acts through the screen's buttons or the user data
 * controller, and lets game time run before it looks. Results are read from the player's state as
 * well as from the views, so a purchase has to show in both.
 */
namespace Kelto.Tests.Floor;

public sealed class BuyingFloorsTests
{
    /// <summary>
    /// Looked up at each use, so it follows the market of the game now running; a stored copy could
    /// belong to an earlier one.
    /// </summary>
    private static KeltoWorkerDataModel Floors => PlayerState.Market.WorkerDataModle;

    [Fact]
    public void All_thirty_floors_can_be_bought_in_turn_even_at_the_top_prestige()
    {
        using var game = Play.From(Saves.Market(floors: 0).WithCash(1e300).With(GameScreenTests.ReachTopPrestige));
        var rowsAfter = new List<int>();

        for (var layer = 1; layer <= 30; layer++)
        {
            game.BuyFloor(layer);
            rowsAfter.Add(game.GameView.m_WorkerGroup.Rows.Count);
        }

        // Rows come five at a time, as each fifth floor is bought, and stop at 30: six after 4
        // floors, 11 after 5, 16 after 10, and 30 rather than 31 after 25. The list counts from
        // zero, hence bought - 1.
        Assert.Equal([6, 11, 11, 16, 30, 30], new[] { 4, 5, 9, 10, 25, 30 }.Select(bought => rowsAfter[bought - 1]));
        Assert.Equal(30, game.Elevator.m_Elevator._PickUpPlaceList.Count);
        game.TapFloor(30);
        // Index 29 is the thirtieth floor; cash in its store shows that the last floor works and
        // isn't merely listed.
        game.RunUntil(() => Floors.WorkerStoreCashList[29] > 0);
    }

    [Fact]
    public void A_cover_sells_its_floor_once_and_only_for_enough_cash()
    {
        using var game = Play.From(Saves.Market().WithCash(0));
        var button = game.ScrollToFloor(2)._WorkerLockView.m_UnlockWithCashBtn;
        // Lists count from zero: [1] is the second floor and [0] its first level, whose cost is
        // the price of the floor.
        var price = PlayerState.Tables.WorkerDataList[1][0].UpgradeCost;
        game.Tap(button);
        Assert.Single(Floors.WorkerDataList);
        Assert.False(game.Floor(3)._WorkerLockView.m_UnlockBtnsObj.IsActive);

        KeltoUserDataController.Instance.ChangeCash(true, price);
        game.Tap(button);
        // Paid the same sum once more, the player could afford a second sale. The tap that follows
        // must leave that sum untouched, which the check on the cash below confirms.
        KeltoUserDataController.Instance.ChangeCash(true, price);
        game.Tap(button);
        game.Run(2);

        Assert.Equal((2, price), (Floors.WorkerDataList.Count, game.Cash));
        Assert.True(game.Floor(3)._WorkerLockView.m_UnlockBtnsObj.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Diamonds_buy_a_floor_at_the_price_shown_if_they_are_still_there(bool spentMeanwhile)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 2, level: 20).WithDiamonds(9999));
        var cover = game.ScrollToFloor(3)._WorkerLockView;
        // Read before the dialog opens, as the upgrades below change the price on the cover while
        // the dialog is up.
        var shown = cover.m_UnlockWithSuperCashNumText.Text;
        game.Tap(cover.m_UnlocWithSuperCashkBtn);
        var dialog = game.WaitFor<KeltoUnlockConfirmView>();
        Assert.Equal(KeltoGoodsManager.GetGoodsName(2), dialog.m_SubjectText.Text);

        KeltoUserDataController.Instance.CustomerUpgrade(100);
        KeltoUserDataController.Instance.ElevatorUpgrade(100);
        Assert.NotEqual(shown, cover.m_UnlockWithSuperCashNumText.Text);
        // Takes all the diamonds while the dialog is still open, so confirming has to check the
        // balance again: the floor stays unsold and the balance stays at 0.
        if (spentMeanwhile)
            KeltoUserDataController.Instance.ChangeSuperCash(false, 9999);
        dialog.OnUnlock!();

        // Spaces that group the digits are taken out before parsing. Shown as "1 250", the price
        // would leave 9999 - 1250 = 8749 diamonds.
        Assert.Equal(spentMeanwhile ? (2, 0) : (3, 9999 - int.Parse(shown.Replace(" ", ""))),
            (Floors.WorkerDataList.Count, game.Diamonds));
    }

    // Side by side, the diamond and cash buttons keep apart through the press and the pop with which they go.
    [Fact]
    public void The_diamond_and_cash_buttons_never_touch_as_one_is_pressed_and_both_pop_away()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 2, level: 20).WithCash(1e12).WithDiamonds(9999));
        var cover = game.ScrollToFloor(3)._WorkerLockView;
        var (diamonds, cash) = (cover.m_UnlocWithSuperCashkBtn.Node, cover.m_UnlockWithCashBtn.Node);
        Assert.True(diamonds.IsActiveInScene && cash.IsActiveInScene);

        var closest = float.MaxValue;
        game.Tap(cover.m_UnlockWithCashBtn);
        for (var frame = 0; frame < 40; frame++)
        {
            // The gap from the diamond button's right edge to the cash button's left one; it would
            // turn negative if they overlapped. Forty steps of 0.02 seconds follow the buttons for
            // 0.8 seconds.
            closest = Math.Min(closest, cash.ScreenRect.X - diamonds.ScreenRect.Right);
            game.Run(0.02);
        }

        // Makes sure that the tap did buy the floor; otherwise the buttons would not have popped
        // and the gap would prove little.
        Assert.Equal(3, Floors.WorkerDataList.Count);
        Assert.InRange(closest, 8, float.MaxValue);
    }

    /// <summary>Unlike the cash button, the diamond button has no look for too few: it leads to where diamonds are.</summary>
    [Fact]
    public void Short_of_diamonds_the_diamond_button_still_takes_the_player_to_the_store()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 2, level: 20).WithDiamonds(0));
        var cover = game.ScrollToFloor(3)._WorkerLockView;
        Assert.True(cover.m_UnlocWithSuperCashkBtn.Interactable);
        Assert.False(cover.m_UnlockWithCashBtn.Interactable);

        game.Tap(cover.m_UnlocWithSuperCashkBtn);
        var shortage = game.WaitFor<KeltoNoDiamondsView>();
        Assert.Equal(Kit.Localize("Store_Go"), shortage.ButtonTextStr);
        game.Tap(shortage.m_GoToShopBtn);
        game.WaitFor<KeltoStoreView>();
        Assert.Equal(2, Floors.WorkerDataList.Count);
    }

    [Fact]
    public void A_bought_floor_gives_the_market_its_own_elevator_row_and_leaves_the_table_as_loaded()
    {
        using var game = Play.From(Saves.Market().WithCash(1e6));
        KeltoUserDataController.Instance.ElevatorUpgrade(1);
        var table = PlayerState.Tables.ElevatorDataList[1];
        // Taken before the purchase, to show afterwards that the table's row was not written to.
        // The market's throughput depends on its floors, so a change made in the shared row would
        // reach whatever else reads it.
        var loaded = table.TotalTrans;

        game.BuyFloor(2);

        var own = PlayerState.Market.ElevatorDataModel.ElevatorData;
        Assert.Equal((2, loaded), (own.ElevatorLevel, table.TotalTrans));
        Assert.Equal(table.GetBaseThroughput(null, floors: 2), own.TotalTrans);
    }

    [Fact]
    public void A_managed_elevator_starts_with_the_first_floor()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 0));
        Assert.False(game.Elevator.m_Elevator.IsWorking);

        game.BuyFloor(1);

        // Nothing taps the elevator here: its manager has to set it going once there is a floor to
        // serve.
        Assert.True(game.Elevator.m_Elevator.IsWorking);
    }

    [Fact]
    public void The_fourth_floor_asks_for_a_rating_and_then_opens_the_calendar()
    {
        using var game = Play.From(Saves.Market(floors: 3).WithCash(1e30).WithDailyRewardDue()
            .WithTutorialSteps(GuideState.NotStart, KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_SHOW_RATEUS));
        Assert.False(game.GameView.m_DailyRewardBtn.Node.IsActive);

        game.BuyFloor(4);
        // The calendar is looked for only after the request for a rating has been closed, as it
        // comes second.
        game.WaitFor<KeltoRateUsView>().ExitView();

        game.WaitFor<KeltoDailyRewardView>();
        Assert.True(game.GameView.m_DailyRewardBtn.Node.IsActive);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_request_for_a_rating_waits_for_an_open_popup_and_a_tutorial_step(bool popup, bool step)
    {
        using var game = Play.From(Saves.Market(floors: 3).WithCash(1e30).WithDailyRewardDue()
            .WithTutorialSteps(GuideState.NotStart, KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_SHOW_RATEUS));
        var tutorial = KeltoGuideEventController.Instance;
        var cover = game.ScrollToFloor(4)._WorkerLockView;
        game.TapWhenReady(cover.m_UnlockWithCashBtn);

        // What comes up while the floor's shutter slides away.
        if (popup)
            KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_USERCAREERVIEW);
        if (step)
            tutorial.Guiding(true, 0, froceMove: false);
        game.RunUntil(() => !cover.Node.IsActive, limit: 5, "the floor to open");
        // Two minutes of game time, so that a request merely delayed, rather than held back, would
        // have turned up by now.
        game.Run(120);
        Assert.Null(Scene.Find<KeltoRateUsView>());

        // What holds the request back is ended one thing at a time. With both a step and a popup,
        // it may come only after the second has gone too.
        if (step)
            tutorial.Guiding(false, 0, froceMove: false);
        if (popup)
            game.Tap(game.WaitFor<KeltoUserCareerView>().m_BackBtn);
        game.WaitFor<KeltoRateUsView>().ExitView();
        game.WaitFor<KeltoDailyRewardView>();
    }

    [Fact]
    public void A_barrier_once_shown_is_paid_for_hurried_and_opened()
    {
        using var game = Play.From(Saves.Market(floors: 5).WithCash(1e30));
        var barrier = game.ScrollToFloor(7).m_WorkerBarrierView;
        var region = PlayerState.Tables.RegionDataList[1];
        barrier.Node.IsActive = true;

        game.TapWhenReady(barrier.m_ReadyUnlockBtn);
        Assert.Equal(region.BuildTime, Floors.UnlockWaitTime);
        game.TapWhenReady(barrier.m_VideoBtn);
        game.WatchVideo();
        // One video takes ReducePerVideo seconds off, but no further than to the end of the wait:
        // 100 less 30 leaves at most 70, and 20 less 30 leaves at most 0. The lower limit of -1 is
        // the value of a wait that is over.
        Assert.InRange(Floors.UnlockWaitTime, -1, Math.Max(region.BuildTime - region.ReducePerVideo, 0));
        // Away for the whole building time, which outlasts whatever the video left of it.
        game.Minimise(TimeSpan.FromSeconds(region.BuildTime));
        game.TapWhenReady(barrier.m_UnlockBtn);

        // The wait reads -2 once the barrier has been opened, unlike the -1 of a wait that is over
        // with the barrier still to open.
        Assert.Equal((3, -2), (Floors.UnlockBarrierCount, Floors.UnlockWaitTime));
    }

    [Fact]
    public void Diamonds_end_a_barrier_s_wait_at_the_price_of_the_time_left()
    {
        using var game = Play.From(Saves.Market(floors: 5).WithDiamonds(100).With(() => Floors.UnlockWaitTime = 3600));
        var barrier = game.ScrollToFloor(7).m_WorkerBarrierView;
        barrier.Node.IsActive = true;

        game.TapWhenReady(barrier.m_DiamondBtn);
        // Confirms through the dialog's callback rather than a tap, then waits for the dialog to
        // close before reading the result.
        game.WaitFor<KeltoUnlockConfirmView>().OnUnlock!();
        game.RunUntilClosed<KeltoUnlockConfirmView>();
        game.Run(2);

        // What is left of 3600 seconds costs 58 diamonds, so 42 of the 100 remain. Paying ends
        // only the wait: the barrier itself still has to be opened by its button.
        Assert.Equal((100 - 58, -1), (game.Diamonds, Floors.UnlockWaitTime));
        Assert.True(game.CanTap(barrier.m_UnlockBtn));
    }
}

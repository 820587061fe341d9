/*
 * Checks the later tutorial steps, which depend on the state of the save as much as on reports:
 * expeditions, the second market, new land and the merge lessons. Each test builds a save with the
 * owned markets, cash or step states it needs, then triggers the step by a report or by earning
 * cash. PriceOf supplies the real unlock costs, so the amounts follow the game's data. The outcome
 * is read from the shown events and from the state stored for the step.
 */
using static Kelto.Tests.Tutorial.GuideHost;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace Kelto.Tests.Tutorial;

public sealed class LateStepTests
{
    private const string NewMarket = KELTO_GUIDE_ONCE_KEY_CAN_UNLOCK_NEW_MARKET;
    private const string NewLand = KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND;

    [Theory]
    [InlineData(0, GuideState.NotStart, true)]
    [InlineData(1000, GuideState.NotStart, false)]
    [InlineData(0, GuideState.Complete, false)]
    public void The_expedition_step_returns_only_until_one_has_been_started(long endsAt, GuideState collected, bool returns)
    {
        // The step is already under way here, as after quitting in the middle. An expedition's end
        // time or a completed collecting step shows that one has been started, and then the step
        // is completed instead of shown.
        using var game = new GuideHost(Saves.Market()
            .WithTutorialSteps(GuideState.Guiding, KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR)
            .WithTutorialSteps(collected, KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR)
            .With(() => PlayerState.Account.ExplorDataModel.ExploringTime = endsAt));

        Guide.SixthWorkLayerFinishWork();

        Assert.Equal(returns ? [nameof(Guide.OnSixthWorkLayerFinishWork)] : [], game.TakeShown());
        Assert.Equal(!returns, Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR));
    }

    [Theory]
    [InlineData(1, true, 2, GuideState.Guiding)]
    [InlineData(1, true, 1.99, GuideState.NotStart)]
    [InlineData(1, false, 2, GuideState.NotStart)]
    [InlineData(2, true, 2, GuideState.Complete)]
    public void The_second_market_is_pointed_at_with_ten_floors_and_twice_its_price(
        int markets, bool hasTenFloors, double timesPrice, GuideState expected)
    {
        // Starting from zero cash makes the gain below the whole balance, so 1.99 and 2 times the
        // price test the limit exactly.
        using var game = new GuideHost(Saves.Market().Owning(markets).WithCash(0), NewMarket);
        Guide.HasFinishTenFloorWork = hasTenFloors;

        Earn(timesPrice * PriceOf(2));

        // Twice the price is just enough, and only together with ten floors. An owner of two
        // markets has no use for the step, so it is completed without being shown.
        Assert.Equal(expected, PlayerState.Account.GuideOnceDataModel.GetGuidState(NewMarket));
        Assert.Equal(expected == GuideState.Guiding ? 1 : 0, game.TakeShown().Length);
    }

    [Theory]
    [InlineData(NewMarket, 1, nameof(Guide.ShowUnlockNewMarketGuide))]
    [InlineData(NewLand, 5, nameof(Guide.OnFirstUnlockNewLand))]
    public void A_purchase_step_whose_cash_was_spent_while_it_waited_comes_with_the_next_gain(
        string key, int markets, string step)
    {
        using var game = new GuideHost(Saves.Market().Owning(markets), key);
        Guide.HasFinishTenFloorWork = true;
        OpenPopup();
        Earn(2 * PriceOf(markets + 1));
        // A second gain while the step waits must not queue it again.
        Earn(1);
        game.TakeShown();

        SpendEverything();
        ClosePopup();
        Assert.Empty(game.TakeShown());
        // The step must stay unstarted when it is dropped for lack of cash, or the next gain could
        // not bring it back.
        Assert.False(Guide.IsStarted(key));

        Earn(2 * PriceOf(markets + 1));
        Assert.Equal([step], game.TakeShown());
    }

    [Fact]
    public void The_new_land_step_is_shown_once_and_again_after_quitting_in_the_middle()
    {
        using var game = new GuideHost(Saves.Market().Owning(5), NewLand);
        Earn(PriceOf(6));
        // The second gain finds the step already under way and must not show it again.
        Earn(1);
        Assert.Equal([nameof(Guide.OnFirstUnlockNewLand)], game.TakeShown());

        game.Relaunch();
        // The saved step is started but not complete, so after the relaunch a gain of any size is
        // enough to bring it back.
        Earn(1);

        Assert.Equal([nameof(Guide.OnFirstUnlockNewLand)], game.TakeShown());
    }

    [Fact]
    public void The_merge_lessons_follow_each_other_while_the_board_is_open()
    {
        // Only two lessons are named, because the host itself leaves the third, the active merge,
        // unstarted.
        using var game = new GuideHost(Saves.Market(),
            KELTO_GUIDE_ONCE_KEY_FIRST_BUY_MERGE_ITEM, KELTO_GUIDE_ONCE_KEY_FIRST_MERGE);
        // Other steps wait behind a popup; these lessons must come while one is open.
        OpenPopup();

        // One pass more than there are lessons, to show that nothing follows the last.
        for (var i = 0; i < 4; i++)
        {
            Guide.FirstOpenMergeView();
            Guide.GuideStepOver(Guide.GetCurrentMergeGuide());
        }

        Assert.Equal([nameof(Guide.OnFirstBuyMergeItem), nameof(Guide.OnFirstMerge), nameof(Guide.OnFirstActiveMerge)],
            game.TakeShown());
    }

    /// <summary>
    /// The market number counts from 1, so owning one market makes PriceOf(2) the next price. A
    /// market without data would throw here.
    /// </summary>
    private static double PriceOf(int market) => KeltoGameDataController.Instance.GetKeltoFactorData(market, 0)!.UnlockCost;
}

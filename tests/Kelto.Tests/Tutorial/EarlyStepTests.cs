/*
 * Plays the early tutorial steps on the real controller and checks which overlay events come out,
 * and in what order. A test starts from At, which leaves one step of Chain and its successors
 * unstarted, then reports game events through Guide and reads the outcome with TakeShown.
 * TakeShown lets the pauses run out and empties the list, so an assertion covers only what came
 * since the last reading. TapFloor and PlayRound bundle the reports that the floor, elevator and
 * shop make for the two repeated rounds of taps.
 */
using static Kelto.Tests.Tutorial.GuideHost;
using static KeltoConstKey.KeltoGuideItemKey;

namespace Kelto.Tests.Tutorial;

public sealed class EarlyStepTests
{
    /// <summary>
    /// The order matters: At cuts a tail from this array, so moving an entry changes which steps a
    /// test starts with as complete.
    /// </summary>
    private static readonly string[] Chain =
    [
        KELTO_GUIDE_KEY_FIRST_UNLOCK_WORKER, KELTO_GUIDE_KEY_FIRST_CLICK_WORKER, KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR,
        KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER, KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER_GOOUT,
        KELTO_GUIDE_KEY_SECOND_CLICK_WORKER, KELTO_GUIDE_KEY_SECOND_CLICK_ELEVATOR, KELTO_GUIDE_KEY_SECOND_CLICK_CUSTOMER,
        KELTO_GUIDE_KEY_THIRD_CLICK_WORKER, KELTO_GUIDE_KEY_THIRD_CLICK_ELEVATOR, KELTO_GUIDE_KEY_THIRD_CLICK_CUSTOMER,
        KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT, KELTO_GUIDE_KEY_FIRST_100_Cash, KELTO_GUIDE_KEY_SECOND_100_Cash,
        KELTO_GUIDE_KEY_THIRD_100_Cash, KELTO_GUIDE_KEY_FOURTH_100_Cash, KELTO_GUIDE_KEY_FIRST_1000_Cash,
    ];

    [Fact]
    public void The_elevator_is_prepared_when_its_step_comes_and_at_once_ever_after()
    {
        using var game = At(KELTO_GUIDE_KEY_FIRST_CLICK_WORKER);
        var prepared = 0;
        // The elevator's step has not come yet, so the callback has to be kept, not run.
        Guide.PrepareFirstClickElevatorGuide(() => prepared++);
        Assert.Equal(0, prepared);

        Guide.FirstWorkLayerFinishWork();
        // The repeated report must neither show the step again nor run the callback a second time.
        Guide.FirstWorkLayerFinishWork();
        Assert.Equal([nameof(Guide.OnFirstWorkLayerFinishWork)], game.TakeShown());
        Assert.Equal(1, prepared);

        game.Relaunch();
        // The step was started but not completed before the relaunch, so it is shown again and
        // this callback runs at once, which makes two runs.
        Guide.PrepareFirstClickElevatorGuide(() => prepared++);
        Assert.Equal([nameof(Guide.OnFirstWorkLayerFinishWork)], game.TakeShown());

        Guide.GuideStepOver(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR);
        Guide.PrepareFirstClickElevatorGuide(() => prepared++);
        Assert.Empty(game.TakeShown());
        // One run for each of the three registrations: kept until the step came, at once while it
        // was under way, and at once after it was complete.
        Assert.Equal(3, prepared);
    }

    [Fact]
    public void The_second_round_waits_for_the_first_checkout()
    {
        using var game = At(KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR);

        // The first customer's steps are still open in this save, so the request for round two
        // must come to nothing.
        Guide.SecondClickWorker();

        Assert.Empty(game.TakeShown());
    }

    [Fact]
    public void The_quest_widget_appears_even_if_the_till_is_tapped_before_it_is_pointed_at()
    {
        using var game = At(KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER);
        var questShown = false;
        KeltoUserDataController.Instance.OnShowRewardTaskView += () => questShown = true;
        Guide.ElevatorFirstFinishWork();
        // Drops the event of the elevator's first finish, so that the last assertion sees the
        // checkout alone.
        game.TakeShown();
        Guide.Guiding(true, 0, true);
        // The guiding flag makes this step wait, and GuideStepOver completes it before it has been
        // shown. The checkout must still follow, and with it the quest widget.
        Guide.FirstCustomerFinishShopping(null);
        Guide.Guiding(false, 0, true);

        Guide.GuideStepOver(KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER);
        Guide.FirstCustomerAfterCheckout();

        Assert.Equal([nameof(Guide.OnFirstCustomerAfterCheckout)], game.TakeShown());
        Assert.True(questShown);
    }

    [Fact]
    public void Two_rounds_of_taps_are_each_asked_for_in_order_and_start_the_idle_hints()
    {
        using var game = At(KELTO_GUIDE_KEY_SECOND_CLICK_WORKER);

        PlayRound();
        Assert.Null(KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_MAIN_UNFORCE_GUIDEVIEW));
        PlayRound();
        // Both rounds are used up by now, so this third one must add no names to the six below.
        PlayRound();

        Assert.Equal(
        [
            nameof(Guide.OnSecondClickWorker), nameof(Guide.OnSecondClickElevator), nameof(Guide.OnSecondClickCustomer),
            nameof(Guide.OnThirdClickWorker), nameof(Guide.OnThirdClickElevator), nameof(Guide.OnThirdClickCustomer),
        ], game.TakeShown());
        // Index 0 puts the idle hints beneath their sibling views. A missing view gives null and
        // fails here too.
        Assert.Equal(0, KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_MAIN_UNFORCE_GUIDEVIEW)?.SiblingIndex);
    }

    [Fact]
    public void An_unprompted_tap_on_the_floor_skips_one_round()
    {
        using var game = At(KELTO_GUIDE_KEY_SECOND_CLICK_WORKER);

        // No tap was asked for, yet the tap counts for the whole of round two, down to its
        // customer step, and leaves round three untouched.
        TapFloor();
        Assert.True(Guide.IsComplete(KELTO_GUIDE_KEY_SECOND_CLICK_CUSTOMER));
        Assert.False(Guide.IsStarted(KELTO_GUIDE_KEY_THIRD_CLICK_WORKER));

        // This tap uses up round three in the same way, so the full round after it has nothing
        // left to show.
        TapFloor();
        PlayRound();
        Assert.Empty(game.TakeShown());
    }

    [Theory]
    [InlineData(false, 0, RewardTaskState.Complete, nameof(Guide.OnFirstRewardGuide))]
    [InlineData(true, 0, RewardTaskState.Complete, nameof(Guide.OnFirstRewardGuide))]
    [InlineData(false, 1, RewardTaskState.Doing, nameof(Guide.OnFirst100CashEarned))]
    [InlineData(true, 1, RewardTaskState.Doing, nameof(Guide.OnFirst100CashEarned))]
    public void The_chain_goes_on_when_the_first_quest_was_done_early(bool skips, int quest, RewardTaskState state, string next)
    {
        using var game = At(KELTO_GUIDE_KEY_THIRD_CLICK_WORKER);
        // With quest 0 complete, its reward is still to be collected and that step comes next.
        // With quest 1 under way, the reward has been taken, so the chain must pass over that step
        // to the first cash step.
        PlayerState.Market.RewardTaskDataModel.CurrentTaskIndex = quest;
        PlayerState.Market.RewardTaskDataModel.CurrentTaskState = state;

        if (skips)
            TapFloor();
        else
            PlayRound();

        // Only the last name counts, because a played round also shows its own three taps first.
        Assert.Equal(next, game.TakeShown().Last());
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_reward_leads_to_the_upgrade_and_level_five_to_the_free_manager(int level, bool isManagerNext)
    {
        using var game = At(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT, level);
        Guide.FirstRewardTaskCollectGuide();
        Guide.FirstRewardTaskCollected();
        Assert.Equal([nameof(Guide.OnFirstRewardGuide), nameof(Guide.OnFirst100CashEarned)], game.TakeShown());

        // Stopped game time and an open popup must not hold this step back, as it belongs to the
        // upgrade window itself.
        Time.Scale = 0;
        OpenPopup();
        Guide.First100Cash_WorkerUpgradeViewShow(null, new Node());
        Assert.Equal([nameof(Guide.OnPreShowDialog), nameof(Guide.OnGuideNextStep)], game.TakeShown());

        Guide.First100CashFinish();
        Assert.Equal(isManagerNext, Guide.IsGuidingFirstManager());
    }

    [Theory]
    [InlineData(KELTO_GUIDE_KEY_THIRD_100_Cash, nameof(Guide.OnThird100CashEarned))]
    [InlineData(KELTO_GUIDE_KEY_FOURTH_100_Cash, nameof(Guide.OnFourth100CashEarned))]
    public void A_manager_step_missed_by_quitting_starts_at_launch_and_waits_until_it_can_be_paid(string key, string step)
    {
        using var game = At(key);
        // No report was made: the host's ShowForceGuide at launch is what starts the missed step.
        Assert.Equal([step], game.TakeShown());

        SpendEverything();
        // The balance is 99.99, a cent short of the 100 that the step needs.
        Earn(99.99);
        Assert.Empty(game.TakeShown());

        OpenPopup();
        Earn(1);
        // The balance had reached 100.99 behind the popup, so a step was waiting. With the cash
        // gone again, closing the popup must not show it.
        SpendEverything();
        ClosePopup();
        Assert.Empty(game.TakeShown());

        OpenPopup();
        Earn(100);
        Earn(1);
        ClosePopup();
        // A call with null runs one waiting guide, if there is one. The two gains above must have
        // queued the step only once, so this adds no second event.
        Guide.ShowGuide(null);
        Assert.Equal([nameof(Guide.OnGuideNextStep)], game.TakeShown());
    }

    /// <summary>
    /// Steps before the given one count as complete. For example, the fourth 100 cash step leaves
    /// itself and the first 1000 cash step. A key that is not in Chain gives index -1, which throws
    /// when the range is made.
    /// </summary>
    private static GuideHost At(string step, int level = 1) =>
        new(Saves.Market(level: level), Chain[Array.IndexOf(Chain, step)..]);

    private static void TapFloor()
    {
        // The third round is reported first, while round two is still open, so it has no effect
        // then. In the other order, one tap could finish round two and go on to round three.
        Guide.ThirdClickWorkerOver();
        Guide.SecondClickWorkerOver();
    }

    // What floor, elevator and shop report in the course of one round.
    private static void PlayRound()
    {
        // Both rounds are reported at each station, and only the one whose turn it is answers. The
        // same calls therefore play round two the first time and round three the next.
        Guide.SecondClickWorker();
        Guide.ThirdClickWorker();
        TapFloor();
        Guide.SecondClickElevator();
        Guide.ThirdClickElevator();
        Guide.SecondClickElevatorOver();
        Guide.ThirdClickElevatorOver();
        Guide.SecondClickCustomer();
        Guide.ThirdClickCustomer();
        Guide.SecondClickCustomerOver();
        Guide.ThirdClickCustomerOver();
    }
}

/*
 * Checks how the controller holds guides back while another guide or a popup is in the way, and
 * which of them it lets through afterwards. The tests queue either plain callbacks, which add a
 * letter to ran, or real steps, whose events are read with TakeShown. A waiting guide is released
 * by closing the popup or by a further ShowGuide call, one guide at a time. xUnit makes a new
 * instance for each test, so the host and ran start afresh.
 */
using static Kelto.Tests.Tutorial.GuideHost;
using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace Kelto.Tests.Tutorial;

public sealed class GuideQueueTests : IDisposable
{
    private readonly GuideHost game = new(Saves.Market(),
        KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE,
        KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER_GOOUT, KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_MARKET);

    private string ran = "";

    public void Dispose() => game.Dispose();

    [Fact]
    public void Waiting_guides_run_once_each_one_to_a_call_with_the_common_one_first()
    {
        Guide.Guiding(true, 0, true);
        Guide.ShowGuide(RunA);
        // Two conversions of the same method give equal delegates, so the repeat can be recognised
        // and dropped.
        Guide.ShowGuide(RunA);
        Guide.ShowGuide(RunB, isCommon: true);
        Guide.ShowGuide(RunB, isCommon: true);
        Guide.ShowGuide(RunC, isCommon: true);
        Guide.Guiding(false, 0, true);
        // Lowering the flag runs nothing by itself; the next ShowGuide call does.
        Assert.Equal("", ran);

        Guide.ShowGuide(() => Assert.Fail("A new guide is dropped when a waiting one runs."));
        Assert.Equal("b", ran);

        // Five calls for the two guides left: any duplicate that had been kept would add a letter
        // to the result.
        for (var i = 0; i < 5; i++)
            Guide.ShowGuide(null);
        Assert.Equal("bac", ran);
    }

    [Fact]
    public void Closing_the_popup_shows_the_oldest_step_that_is_still_needed()
    {
        OpenPopup();
        Guide.SecondWorkLayerFinishWork();
        Guide.ThirdWorkLayerFinishWork();
        Assert.Empty(game.TakeShown());

        // The older of the two waiting steps is no longer needed, so closing the popup must pass
        // over it to the third floor's.
        Guide.GuideStepOver(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO);
        ClosePopup();

        Assert.Equal([nameof(Guide.OnThirdWorkLayerFinishWork)], game.TakeShown());
    }

    [Fact]
    public void A_step_completed_during_its_pause_is_not_shown()
    {
        Guide.ThirdWorkLayerFinishWork();
        // No pause has run out between the report and this call, as only TakeShown advances the
        // time.
        Guide.GuideStepOver(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE);

        Assert.Empty(game.TakeShown());
    }

    [Fact]
    public void A_step_that_completes_as_it_starts_is_still_shown_once_after_waiting()
    {
        OpenPopup();
        // The second pass repeats both reports while they wait, which must not queue them twice.
        for (var i = 0; i < 2; i++)
        {
            Guide.FirstCustomerAfterCheckout();
            Guide.FirstUnlockNewMarketGuide();
            game.TakeShown();
        }

        ClosePopup();
        Guide.ShowGuide(null);
        // Closing the popup and the first null call release the two steps; this further call would
        // bring out a duplicate.
        Guide.ShowGuide(null);

        Assert.Equal([nameof(Guide.OnFirstCustomerAfterCheckout), nameof(Guide.OnFirstUnlockNewMarket)], game.TakeShown());
    }

    [Fact]
    public void Clearing_the_views_for_a_market_switch_starts_no_waiting_guide()
    {
        OpenPopup();
        Guide.ShowGuide(RunA);
        Guide.ShowGuide(RunB, isCommon: true);

        // This removes the popup too, but unlike ClosePopup it must not release what waits behind
        // it.
        KeltoWindowManager.ClearAllWindow();
        game.Host.Run(1);

        Assert.Equal(("", false), (ran, Guide.HasForceGuide()));
    }

    [Fact]
    public void The_overlay_stays_until_the_last_lessons_are_complete_and_then_no_step_moves()
    {
        // The host leaves the last merge lesson unstarted, so this request to close is refused.
        Guide.CloseForceGuide();
        Assert.True(Guide.HasForceGuide());

        Guide.GuideStepOver(KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE);
        Guide.GuideStepOver(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE);
        Guide.CloseForceGuide();
        Assert.False(Guide.HasForceGuide());

        game.Relaunch();
        // The second floor's step is still unstarted in the save, but with the overlay gone for
        // good neither its report nor its completion may change it.
        Guide.SecondWorkLayerFinishWork();
        Guide.GuideStepOver(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO);
        Assert.Empty(game.TakeShown());
        Assert.False(Guide.IsStarted(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO));
    }

    private void RunA() => ran += "a";

    private void RunB() => ran += "b";

    private void RunC() => ran += "c";
}

/*
 * Plays the tutorial from a saved market up to the first expedition, then leaves it by one of two
 * ways: waiting and collecting, or going back at once. Both must end with the guide's step
 * complete and time at its normal pace.
 */
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace Kelto.Tests.Expedition;

public class ExpeditionLessonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_leads_to_the_first_expedition_and_lets_the_player_go(bool waitsAndCollects)
    {
        using var game = Play.From(Saves.Market(floors: 6).WithTutorialSteps(
            GuideState.NotStart,
            KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR,
            KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR,
            KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND));
        var pupil = new Pupil(game);

        pupil.PlayUntil(() => game.IsOpen<KeltoExplorView>() && !KeltoGuideEventController.Instance.IsGuiding, limit: 60);
        Assert.InRange(KeltoExplorManager.Instance.ExplorCountDown.GetRemainTime(), 280, 300);
        if (waitsAndCollects)
        {
            // Five minutes are the 300 seconds that the countdown starts from at most, so the ship
            // is back by then.
            game.Minimise(TimeSpan.FromMinutes(5));
            game.Run(2);
            game.TapText(Kit.Localize("Base_Collect"));
        }
        else
        {
            game.TapWhenReady(game.Find<KeltoExplorView>()!.m_BackBtn);
        }

        game.Run(1);
        Assert.True(KeltoGuideEventController.Instance.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR));
        // A guide that left the scale changed would slow or stop the game after it.
        Assert.Equal(1, Time.Scale);
    }
}

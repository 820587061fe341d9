using static KeltoConstKey.KeltoGuideItemKey;

namespace Kelto.Tests.Tutorial;

public class PlayThroughTests
{
    private const int ScreensToSecondFloor = 29;

    public static TheoryData<int> EarlyScreens => [.. Enumerable.Range(1, ScreensToSecondFloor)];

    private static int Floors => PlayerState.Market.WorkerDataModle.WorkerDataList.Count;

    [Fact]
    public void A_new_player_is_led_to_the_second_floor_within_a_quarter_of_an_hour()
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);

        pupil.PlayUntilComplete(KELTO_GUIDE_KEY_FIRST_1000_Cash);

        Assert.Equal((2, ScreensToSecondFloor, 1.0), (Floors, pupil.ScreensRead, Time.Scale));
        Assert.InRange(game.Clock.Seconds, 0, 15 * 60);
    }

    [Fact]
    public void A_button_that_scrolls_past_the_tutorials_hole_takes_no_tap()
    {
        using var game = Play.From(Saves.Market(floors: 3));
        game.ScrollToFloor(3);

        KeltoGuideEventController.Instance.Guiding(true, 0, true);
        game.Frames(15);
        Assert.True(game.CanTap(game.UpgradeButton(ManagerType.Worker)));
        game.Tap(game.UpgradeButton(ManagerType.Worker));
        Assert.False(KeltoWindowManager.HasPopupView());

        game.Run(0.5);
        game.Tap(game.UpgradeButton(ManagerType.Worker));
        Assert.True(KeltoWindowManager.HasPopupView());
    }

    [Theory]
    [MemberData(nameof(EarlyScreens))]
    public void Quitting_on_a_screen_and_again_just_after_it_still_leads_to_the_second_floor(int screen)
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => pupil.ScreensRead == screen - 1 && KeltoMainGuideView.Existing!.CurrentScreen != null);

        game.Relaunch();
        pupil.PlayUntil(() => pupil.ScreensRead == screen);
        game.Relaunch();
        pupil.PlayUntilComplete(KELTO_GUIDE_KEY_FIRST_1000_Cash);

        Assert.Equal(2, Floors);
    }
}

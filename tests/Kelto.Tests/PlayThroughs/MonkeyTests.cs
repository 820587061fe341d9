/*
 * Random play is unleashed on the game from each named start, and in turns with a scripted
 * tutorial player, with fixed seeds so that a failing run can be repeated.
 */
namespace Kelto.Tests.PlayThroughs;

public sealed class MonkeyTests
{
    public static TheoryData<string> Starts => [.. MonkeyCommand.Starts.Keys];

    [Theory]
    [MemberData(nameof(Starts))]
    public void Random_play_breaks_nothing(string start) => MonkeyCommand.Unleash(start, seed: 1, actions: 400);

    [Fact]
    public void A_player_who_fools_around_between_the_lessons_still_finishes_the_tutorial()
    {
        using var game = Play.NewPlayer();
        var (pupil, monkey) = (new Pupil(game), new Monkey(game, seed: 2));

        while (!pupil.HasGraduated)
        {
            // Three more screens, or graduation, end the pupil's turn, so the monkey's 30 actions
            // fall between lessons all through the tutorial.
            var next = pupil.ScreensRead + 3;
            pupil.PlayUntil(() => pupil.ScreensRead >= next || pupil.HasGraduated, limit: 8000);
            monkey.Unleash(actions: 30);

            // The question whether to quit lies over the tutorial, where the pupil does not look.
            KeltoWindowManager.CloseView(game.Find<KeltoComfirExitGameView>()?.Node);
        }

        Assert.True(PlayerState.Account.BaseDataList.Count >= 6);
    }
}

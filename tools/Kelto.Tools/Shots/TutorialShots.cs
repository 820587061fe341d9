namespace Kelto.Tools;

/// <summary>Every screen of the tutorial, numbered in the order a new player meets them.</summary>
internal static class TutorialShots
{
    // A new player's amounts are the game's first ones, and cannot be huge.
    [Shots(WithHugeAmounts = false)]
    private static void Steps(Camera camera)
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        pupil.Reading += _ =>
            camera.Take(game, "KeltoMainGuideView" + (pupil.ScreensRead == 1 ? "" : $"-{pupil.ScreensRead:00}"));
        pupil.Graduate();
    }

    [Shots]
    private static void IdleHint(Camera camera)
    {
        using var game = Play.From(Saves.Market());
        game.Run(7);
        camera.Take(game, "KeltoUnforceGuideView");
    }
}

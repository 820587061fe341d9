/*
 * Shoots the loading views, a launch that fails and the notice of a lost save. Play.Launching
 * returns while the game still loads, so the first two methods run it for a moment by hand, where
 * LostSave starts from a loaded game.
 */
namespace Kelto.Tools;

internal static class LoadingShots
{
    [Shots]
    public static void Loading(Camera camera)
    {
        using var game = Play.Launching(Saves.Market());
        game.Run(3);
        camera.Take(game, "KeltoLoadingView");

        game.RunUntilLoaded();
        KeltoMessageBoxManager.ShowLoadingView();
        game.Run(1.2);
        camera.Take(game, "KeltoGameLoadingView");
    }

    [Shots]
    public static void MissingTable(Camera camera)
    {
        using var game = Play.Launching(
            configure: options => options with { Content = options.Content.With("tables/KeltoFactorConfig.json", null) });
        game.Run(3);
        camera.Take(game, "KeltoLoadingView-failure");
    }

    // Both copies of the save damaged: the new game begins with a word on why.
    [Shots(WithHugeAmounts = false)]
    public static void LostSave(Camera camera)
    {
        using var game = Play.From(Saves.Market());
        // Quit comes before the files are overwritten, so that the running game cannot save over
        // the damage. A lone brace is unfinished JSON.
        game.Quit();
        foreach (var name in new[] { "save.json", "save.previous.json" })
            File.WriteAllText(Path.Combine(game.DataFolder, name), "{");
        game.Relaunch();
        game.WaitFor<KeltoCommonConfirmView>();
        game.Run(1);
        camera.Take(game, "KeltoCommonConfirmView-save-lost");
    }
}

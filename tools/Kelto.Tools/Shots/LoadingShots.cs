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
}

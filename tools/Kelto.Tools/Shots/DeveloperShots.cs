namespace Kelto.Tools;

/// <summary>The log console, the frame-rate label and the framework's sample scenes.</summary>
internal static class DeveloperShots
{
    [Shots]
    public static void ConsoleAndFrameRate(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(), configure: options => options with { IsDevelopment = true });
        game.Run(1);
        Log.Warning("Warnings are yellow.");
        WindowManager.ShowView("Missing/View", WindowLayer.Popup);
        game.Run(1);
        camera.Take(game, nameof(DebugGUI));

        game.TapText("Close");
        camera.Take(game, nameof(FPSShow));
    }

    [Shots]
    public static void Samples(Camera camera)
    {
        foreach (var scene in (string[])[nameof(GameAnimationDemo), nameof(ScriptExample)])
        {
            using var game = Play.DeveloperScene(scene);
            game.Run(8);
            camera.Take(game, scene);
        }
    }
}

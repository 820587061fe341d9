using Caldren.GDPR;
using ClientDemo;
using Kelto.StandIns;
using NimbaClient;
using VexEventSystem;

namespace Kelto.Tools;

/// <summary>The consent dialog, the backend overlay and the developer scenes of the backend client and the tracker.</summary>
internal static class BackendShots
{
    [Shots]
    public static void Overlay(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(), configure: options => options with { IsDevelopment = true });
        game.Run(1);
        camera.Take(game, "NimbaClientDebug-entry");

        game.Tap(Scene.Find<NimbaClientDebug>()!.debugEntrance);
        game.Run(1);
        camera.Take(game, "NimbaClientDebug");
    }

    [Shots]
    public static void Consent(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket());
        new GDPRManager().Show("https://kelto.example/privacy", null, null);
        game.Run(1);
        camera.Take(game, "gdpr");
    }

    [Shots]
    public static void DeveloperScenes(Camera camera)
    {
        foreach (var scene in (string[])["NetworkDemo", nameof(GameEventDemo), nameof(VexEventTest)])
        {
            using var game = Development();
            KeltoApp.Launch(scene);
            game.Run(1);
            camera.Take(game, scene);
        }
    }

    private static HeadlessHost Development() =>
        new((Action)StandInServices.Install + KeltoApp.AddTemplates, options => options with { IsDevelopment = true });
}

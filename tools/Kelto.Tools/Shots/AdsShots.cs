/*
 * Takes pictures of the advert test scene in one continuous play, so each depends on the taps and
 * waits before it: first the advert, then the log and its settings.
 */
namespace Kelto.Tools;

internal static class AdsShots
{
    [Shots]
    public static void TestSceneAdvertAndConsole(Camera camera)
    {
        using var game = Play.AdsTestScene("fb_an", "admob", "unity", "vungle", "video", "interstitials", "banner");
        camera.Take(game, "TestAds");

        game.TapText("Play video");
        game.Run(2.2);
        camera.Take(game, "HouseAdvertView");
        // Brings the advert to about 5.4 seconds after the tap, counting the 2.2 before.
        game.Run(3.2);
        camera.Take(game, "HouseAdvertView-over");
        game.AdNetworks.Facebook.Fills = false;
        game.WatchVideo();
        game.Run(1);

        game.TapText("Show log");
        game.Frame();
        camera.Take(game, "DebugEventLogView");
        game.TapText("Config");
        game.TapText("Stage: all");
        game.Run(0.5);
        camera.Take(game, "DebugEventLogView-config");
    }
}

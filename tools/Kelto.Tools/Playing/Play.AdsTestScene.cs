using NimbaAdsDemo;

namespace Kelto.Tools;

public partial class Play
{
    /// <summary>
    /// The ads test scene with those networks and formats switched on, started and loaded, and its log recording.
    /// </summary>
    public static Play AdsTestScene(params string[] switches)
    {
        var game = DeveloperScene(TestAds.SceneName);
        foreach (var name in switches)
            game.TapText(name);
        game.Frame();
        game.Relaunch();
        game.TapText("Init SDK");
        game.Run(3);
        return game;
    }
}

using Kelto.StandIns.Ads;

namespace Kelto.Tools;

/// <summary>What a player does with a full-screen advert. Each waits for the advert to come up first.</summary>
public static class AdvertWatching
{
    private const double Patience = 10;

    extension(HeadlessHost game)
    {
        /// <summary>The stand-in networks of the run, to script what they do next.</summary>
        public StandInAdNetworks AdNetworks => Services.Get<StandInAdNetworks>();

        /// <summary>Sits through the advert and closes it. The game has heard of the reward on return.</summary>
        public void WatchVideo() => Leave(game, game.WaitForAdvert().CloseButton);

        /// <summary>Skips the advert. The game has heard of that on return.</summary>
        public void SkipVideo() => Leave(game, game.WaitForAdvert().SkipButton);

        public HouseAdvertView WaitForAdvert()
        {
            game.RunUntil(() => Advert(game) != null, Patience, "an advert");
            return Advert(game)!;
        }
    }

    private static HouseAdvertView? Advert(HeadlessHost game)
    {
        using var scope = game.Runtime.Foreground.Enter();
        return Scene.Find<HouseAdvertView>();
    }

    private static void Leave(HeadlessHost game, Button button)
    {
        game.RunUntil(() => button.Interactable, Patience);
        game.Tap(button);
        game.RunUntil(() => !game.Runtime.IsPaused, Patience);
        game.Frame();
    }
}

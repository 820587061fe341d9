namespace Kelto.StandIns.Ads;

/// <summary>The stand-in networks' place in the game's scene: their timers, and the screen they take turns on.</summary>
public sealed class AdStage : GameUtil.MonoSingleton<AdStage>
{
    /// <summary>In real time, and in a later frame even for no time at all.</summary>
    public void After(double seconds, Action action) => StartRoutine(Delay(seconds, action));

    /// <summary>Suspends the game for the house advert. Its events are raised as part of the game.</summary>
    public void Present(AdShow show, Action<Action> raise) => After(0, () =>
    {
        if (Runtime.Current.Takeover != null)
        {
            Present(show, raise);
            return;
        }

        Takeover.Show(screen =>
        {
            var advert = Scene.Add(new HouseAdvertView(show.Rewarded));
            advert.Clicked += () => screen.InGame(() => raise(show.Clicked));
            advert.Ended += watched =>
            {
                screen.Dismiss();
                screen.InGame(() => raise(() => show.Ended(watched)));
            };
        });
        raise(show.Opened);
    });

    private static IEnumerator<Wait> Delay(double seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}

/*
 * Plays through the tutorial one decision at a time. PlayUntil repeats Move until its condition
 * holds, and Move obeys a tutorial screen if one is up, else lets a frame pass while a step is
 * under way, else closes a popup, else minds the market. Obey taps through Answer until the screen
 * is gone and then sets lastTaught, from which MindMarket tells whether the lesson has stalled.
 * Waiting and limits go by the game's clock.
 */
using static KeltoConstKey.KeltoGuideItemKey;

namespace Kelto.Tools;

/// <summary>
/// A new player who does what the tutorial says, tapping only where its overlay lets taps through, and minds the market in
/// between. Throws when a screen cannot be left.
/// </summary>
public sealed partial class Pupil(Play game)
{
    private const double ReadingSeconds = 1;
    private const double Patience = 20;
    private const int MostTapsOnAScreen = 6;

    /// <summary>
    /// Starts at the pupil's creation, so Patience also runs before the first screen has come.
    /// </summary>
    private double lastTaught = game.Clock.Seconds;

    /// <summary>Raised when a screen has come to rest, before it is obeyed.</summary>
    public event Action<KeltoGuideModule>? Reading;

    public int ScreensRead { get; private set; }

    /// <summary>The tutorial has no step left, which is so on entering the second area.</summary>
    public bool HasGraduated => !Guide.HasForceGuide() && KeltoLoadingView.Existing is not { IsShowing: true };

    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    private static KeltoMainGuideView? Overlay => KeltoMainGuideView.Existing;

    /// <summary>
    /// A step can be complete while guiding still goes on, so both are checked before control
    /// returns to the caller.
    /// </summary>
    public void PlayUntilComplete(string step, double limit = 900) =>
        PlayUntil(() => Guide.IsComplete(step) && !Guide.IsGuiding, limit, step);

    public void Graduate() => PlayUntil(() => HasGraduated, limit: 7200, "the tutorial's end");

    /// <param name="limit">Seconds of play; time away does not count.</param>
    public void PlayUntil(Func<bool> condition, double limit = 900, string what = "the goal")
    {
        for (var played = 0.0; !condition();)
        {
            if (played > limit)
                throw new TimeoutException($"Played {limit} s in vain for {what}. {Situation()}");
            var before = game.Clock.Seconds;
            Move();
            // Grow may jump 30 days within one Move, and the remainder drops that jump: 2,592,009
            // seconds count as 9.
            played += (game.Clock.Seconds - before) % absence.TotalSeconds;
        }
    }

    /// <summary>Does what the screen that is up asks, until it is gone.</summary>
    public void Obey()
    {
        // Taken before the reading pause, so a screen that goes or is replaced meanwhile is
        // neither counted nor tapped; the next Move looks afresh.
        var screen = Overlay?.CurrentScreen;
        game.Run(ReadingSeconds);
        if (screen == null || !IsUp(screen))
            return;

        ScreensRead++;
        Reading?.Invoke(screen);
        for (var taps = 0; IsUp(screen); taps++)
        {
            if (taps == MostTapsOnAScreen)
                throw new InvalidOperationException($"The tutorial has trapped the player. {Situation()}");
            Answer(screen, taps);
            // Each tap gets up to 45 frames to take effect before the next, so a slow screen is
            // not tapped twice at once.
            for (var frames = 0; frames < 45 && IsUp(screen); frames++)
                game.Frame();
        }

        lastTaught = game.Clock.Seconds;
    }

    /// <summary>
    /// Compares references, so a following screen counts as a new one even if it says the same.
    /// </summary>
    private static bool IsUp(KeltoGuideModule screen) => ReferenceEquals(Overlay?.CurrentScreen, screen);

    private static IEnumerable<Node> Popups() =>
        WindowLayer.Popups.SelectMany(layer => KeltoWindowManager.GetWindow(layer).Children);

    private string Situation() =>
        $"Screen {ScreensRead} says \"{Overlay?.CurrentScreen?.Tip}\" and lets taps through at " +
        $"{Overlay?.CurrentScreen?.TargetClickRTF?.ScreenRect}; time scale {Time.Scale}, cash {game.Cash:G3}, under way: " +
        string.Join(", ", PreparedSave.TutorialSteps.Where(Guide.IsUnderWay)) +
        $"; market {PlayerState.Account.CurrentIndex} with {Floors} floors; open: {string.Join(", ", Popups())}.";

    private void Move()
    {
        if (game.Runtime.Takeover != null)
            game.WatchVideo();
        game.RunUntilLoaded();
        if (Overlay?.CurrentScreen != null)
            Obey();
        else if (Guide.IsGuiding)
            game.Frame();
        else if (KeltoWindowManager.HasPopupView())
            ClosePopup();
        else
            MindMarket();
    }

    private void Answer(KeltoGuideModule screen, int attempt)
    {
        // A screen without a target is passed with the overlay's own button.
        if (screen.TargetClickRTF is not { ScreenRect: var area })
        {
            game.Tap(Overlay!.m_BtnNext);
        }
        else if (screen.HandTweenCreator != null)
        {
            FollowHand(screen);
        }
        else
        {
            var aim = (screen.ArrowRTF?.ScreenRect ?? area).Center;
            // Candidates are the centres of tappable controls inside the lit area, nearest to the
            // arrow first, or to the area's centre if there is no arrow. With no such control, the
            // area's centre is the only candidate.
            var points = Controls().Select(HeadlessHost.CenterOf).Where(area.Contains).DefaultIfEmpty(area.Center)
                .OrderBy(point => Vector2.Distance(point, aim)).ToList();
            // Repeated attempts go round the candidates: with two points, attempts 0, 1 and 2 tap
            // the first, the second and the first again.
            game.Tap(points[attempt % points.Count]);
        }
    }

    /// <summary>
    /// The hand's animation is started afresh so that its first position can be read as the start
    /// of the drag; where it is 0.9 seconds later is taken as the end.
    /// </summary>
    private void FollowHand(KeltoGuideModule screen)
    {
        var hand = Overlay!.m_TFHand;
        hand.KillTweens();
        screen.HandTweenCreator!(hand);
        var from = Screen.FromWorld(hand.WorldPosition);
        game.Run(0.9);
        game.Drag(from, Screen.FromWorld(hand.WorldPosition));
    }

    private IEnumerable<Control> Controls() =>
        Scene.FindAll<Control>().Where(control => control.IsOperable && game.CanTap(control));

    private void ClosePopup()
    {
        // During this pause a step may begin or the popup may go by itself, hence the second
        // check.
        game.Run(0.4);
        if (Guide.IsGuiding || !KeltoWindowManager.HasPopupView())
            return;

        var controls = Controls().Where(control => Popups().Any(control.Node.IsWithin)).ToList();
        // Prefers the close icon, then the popup's own back button, then whatever control can be
        // tapped. With none, the middle of the screen is tapped.
        var way = controls.Find(control => control is KitButton { Icon.Sprite.Name: "kt_icon_close" })
            ?? controls.Find(control => control.Node.FindInParents<KeltoBasePopupUIView>()?.BackButton == control)
            ?? controls.FirstOrDefault();
        game.Tap(way == null ? Screen.Size / 2 : HeadlessHost.CenterOf(way));
    }

    private void MindMarket()
    {
        // An unprompted tap would skip a round of the lesson, so it is tried only when the lesson has stopped coming.
        if (Guide.IsComplete(KELTO_GUIDE_KEY_FIRST_1000_Cash))
        {
            Grow();
        }
        else if (Stations.Any(station => station.Manager == null)
            && (Guide.IsComplete(KELTO_GUIDE_KEY_SECOND_100_Cash) || game.Clock.Seconds - lastTaught > Patience))
        {
            WorkByHand();
        }

        // Moves the clock on even when nothing was done, so that PlayUntil can reach its limit.
        Wait(0.5);
    }

    /// <summary>
    /// Scrolls to the top first because the spots are fixed places in the layout. A tap can bring
    /// on a step, so guiding is checked before each one.
    /// </summary>
    private void WorkByHand()
    {
        game.ScrollToTop();
        Spot[] stations = [MarketLayout.OnPage(MarketLayout.Row.Work, 0), MarketLayout.Elevator.Car, MarketLayout.Shop.Till];
        foreach (var spot in stations)
        {
            if (!Guide.IsGuiding)
                game.Tap(MarketLayout.OnScreen(spot).Center);
        }
    }

    /// <summary>
    /// Ends early when a step begins. The extra second keeps RunUntil's limit from being reached
    /// before the wait is over.
    /// </summary>
    private void Wait(double seconds)
    {
        var end = game.Clock.Seconds + seconds;
        game.RunUntil(() => game.Clock.Seconds >= end || Guide.IsGuiding, seconds + 1);
    }
}

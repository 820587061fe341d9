using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace Kelto.Tests.Tutorial;

/// <summary>What of a player's presses, moves and releases a tutorial screen lets through to the market and its views.</summary>
public class TapThroughTests
{
    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    private static KeltoMainGuideView Overlay => KeltoMainGuideView.Existing!;

    private static string StoreTip => Kit.Localize(KeltoGuideTextTips.SecondLayerUnlockTipList[0]);

    // The orders in which a press, its moves and its release can come, from a control that the screen blocks (b) and from the
    // screen's target (t), each in a frame of its own.
    private static readonly (string Name, Func<Vector2, Vector2, Vector2[]> Path)[] strokes =
    [
        ("a tap on a blocked control", (b, _) => [b, b]),
        ("a press on a blocked control released on the target", (b, t) => [b, t]),
        ("a press on the target released on a blocked control", (b, t) => [t, b]),
        ("a drag from a blocked control onto the target", (b, t) => [b, Vector2.Lerp(b, t, 0.3f), Vector2.Lerp(b, t, 0.7f), t]),
    ];

    // A window lands its taps on whole pixels, and so at times on the very edge where two tabs meet. The middle of the bar is
    // where the managers' tab stood alone until the store's came beside it, and where a player taps it out of habit.
    [Fact]
    public void A_tap_on_the_edge_between_the_lit_tab_and_the_next_reaches_neither()
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Overlay.CurrentScreen?.Tip == StoreTip);
        game.Run(1);
        var (store, managers) = (game.Tabs.ButtonOf(MainTab.Store).Node, game.Tabs.ButtonOf(MainTab.Managers).Node);
        Assert.Equal(Screen.Width / 2, managers.ScreenRect.X);

        game.Tap(new Vector2(managers.ScreenRect.X, managers.ScreenRect.Center.Y));
        game.Run(1);

        Assert.False(game.IsOpen<KeltoMarketOverviewView>());
        Assert.Equal(StoreTip, Overlay.CurrentScreen?.Tip);
        game.Tap(store);
        game.Run(1);
        Assert.True(game.IsOpen<KeltoStoreView>());
    }

    // The managers' tab is held from before the store's step, which moves it aside; it is let go once the step shows, where
    // it was pressed or where it now stands.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tab_held_from_before_a_step_until_after_it_shows_does_not_open(bool releasedWhereItNowStands)
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        pupil.PlayUntilComplete(KELTO_GUIDE_KEY_FIRST_1000_Cash);
        game.TapFloor(2);
        game.RunUntil(() => Guide.IsUnderWay(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO), limit: 30, "the second floor's first goods");
        var managers = game.Tabs.ButtonOf(MainTab.Managers).Node;
        var pressed = HeadlessHost.CenterOf(managers);

        game.Input.PointerDown(pressed);
        game.RunUntil(() => Overlay.CurrentScreen?.Tip == StoreTip, limit: 2, "the store's step");
        game.Run(1);
        game.Input.PointerUp(releasedWhereItNowStands ? HeadlessHost.CenterOf(managers) : pressed);
        game.Run(1);

        Assert.NotEqual(pressed, HeadlessHost.CenterOf(managers));
        Assert.False(game.IsOpen<KeltoMarketOverviewView>());
        Assert.Equal(StoreTip, Overlay.CurrentScreen?.Tip);
    }

    /// <summary>
    /// On every screen that waits for a tap on its target, each way of pressing, moving and releasing between the target and
    /// the nearest control that the screen blocks does nothing, and no point on the target's edge reaches another control;
    /// the pupil's own tap then still plays the tutorial to its end.
    /// </summary>
    [Fact]
    public void Every_tap_screen_lets_through_to_its_target_alone_whatever_the_order_of_press_moves_and_release()
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        List<string> faults = [];
        var probed = 0;
        pupil.Reading += screen =>
        {
            if (screen.TargetClickRTF is not { } target)
                return;
            var place = $"On screen {pupil.ScreensRead} (\"{screen.Tip}\"), with the target at {target.ScreenRect}";
            faults.AddRange(SwallowedFaults(target).Select(fault => $"{place}, {fault}"));
            if (target == Overlay.Node)
                return;
            probed++;
            faults.AddRange(EdgeFaults(target).Select(fault => $"{place}, {fault}"));
            if (NearestBlocked(game, target) is not { } blocked)
                return;
            foreach (var (name, path) in strokes)
            {
                if (Stroke(game, path(HeadlessHost.CenterOf(blocked), HeadlessHost.CenterOf(target))) is { } fault)
                    faults.Add($"{place}, {name} ({blocked.Node}) {fault}");
            }
        };

        pupil.Graduate();

        Assert.True(probed > 25);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // A popup blocks the market beneath as a tutorial screen does, and its own controls take only their own taps. (The
    // upgrade popups take a swipe anywhere, to the next station.)
    [Fact]
    public void A_popup_lets_no_press_move_or_release_through_to_the_market_beneath_it()
    {
        using var game = Play.From(Saves.Market());
        var hiring = game.OpenManagers(ManagerType.Worker);
        game.Run(1);
        var target = hiring.m_BtnHire.Node;
        var blocked = Scene.FindAll<Control>()
            .Where(control => control.IsOperable && control.Node.IsWithin(game.GameView.Node))
            .Where(control => Screen.SafeArea.Contains(HeadlessHost.CenterOf(control)))
            .Where(control => Pointer.HitTest(HeadlessHost.CenterOf(control))?.IsWithin(game.GameView.Node) == false)
            .MinBy(control => Vector2.Distance(HeadlessHost.CenterOf(control), HeadlessHost.CenterOf(target)))!;
        List<string> faults = [];

        foreach (var (name, path) in strokes)
        {
            if (Stroke(game, path(HeadlessHost.CenterOf(blocked), HeadlessHost.CenterOf(target))) is { } fault)
                faults.Add($"{name} ({blocked.Node}) {fault}");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        Assert.True(game.IsOpen<KeltoManagerView>());
    }

    /// <summary>
    /// The controls that the target holds, as far as they show on the screen, and that lie on top in the middle of what shows,
    /// but do not take a tap there. A map's markets may reach past the screen's edge.
    /// </summary>
    private static IEnumerable<string> SwallowedFaults(Node target)
    {
        var filter = Overlay.m_ClickMask.Node;
        var shown = Scene.FindAll<Control>()
            .Where(control => control.IsOperable && control.Node.IsActiveInScene)
            .Select(control => (control.Node, Middle: control.Node.ScreenRect.Intersection(Screen.SafeArea).Center))
            .Where(found => target.ScreenRect.Contains(found.Middle) && Screen.SafeArea.Contains(found.Middle)).ToList();
        filter.IsActive = false;
        var onTop = shown.Where(found => Pointer.FindHandler(Pointer.HitTest(found.Middle), PointerPhase.Press) == found.Node).ToList();
        filter.IsActive = true;
        return onTop.Where(found => Pointer.FindHandler(Pointer.HitTest(found.Middle), PointerPhase.Press) != found.Node)
            .Select(found => $"a tap at {found.Middle} does not reach {found.Node}, which the target holds");
    }

    /// <summary>The points on the target's edge, and on the corners, that would reach a control other than the target.</summary>
    private static IEnumerable<string> EdgeFaults(Node target)
    {
        var edge = target.ScreenRect;
        var (xs, ys) = (new[] { edge.X, edge.Center.X, edge.Right }, new[] { edge.Y, edge.Center.Y, edge.Top });
        foreach (var point in xs.SelectMany(x => ys.Select(y => new Vector2(x, y))).Where(point => point != edge.Center))
        {
            if (Pointer.FindHandler(Pointer.HitTest(point), PointerPhase.Press) is { } reached && !IsTarget(reached, edge))
                yield return $"a tap at {point} reaches {reached} at {reached.ScreenRect}";
        }
    }

    // A control is the target, or lies in it or around it, where one holds the other's centre.
    private static bool IsTarget(Node control, Rect target) =>
        control.ScreenRect.Contains(target.Center) || target.Contains(control.ScreenRect.Center);

    /// <summary>The control nearest to the target that would take a tap but for the screen.</summary>
    private static Control? NearestBlocked(Play game, Node target) => Scene.FindAll<Control>()
        .Where(control => control.IsOperable && control.Node.IsActiveInScene && !IsTarget(control.Node, target.ScreenRect))
        .Where(control => Screen.SafeArea.Contains(HeadlessHost.CenterOf(control)))
        .Where(control => Pointer.HitTest(HeadlessHost.CenterOf(control)) == Overlay.m_ClickMask.Node)
        .Where(control => LiesOnTop(game, control))
        .MinBy(control => Vector2.Distance(HeadlessHost.CenterOf(control), HeadlessHost.CenterOf(target)));

    // Under the screen's filter lies the control itself, and not something drawn over it.
    private static bool LiesOnTop(Play game, Control control)
    {
        var filter = Overlay.m_ClickMask.Node;
        filter.IsActive = false;
        try
        {
            return game.CanTap(control);
        }
        finally
        {
            filter.IsActive = true;
        }
    }

    /// <summary>Presses at the first point, moves through the others and lets go at the last: what changed, if anything.</summary>
    private static string? Stroke(Play game, Vector2[] path)
    {
        var (screen, views, scale, cash) = (KeltoMainGuideView.Existing?.CurrentScreen, OpenViews(), Time.Scale, game.Cash);
        List<string> clicked = [];
        var buttons = Scene.FindAll<Button>().ToList();
        var listeners = buttons.Select(button => (Action)(() => clicked.Add(button.Node.ToString()))).ToList();
        foreach (var (button, listener) in buttons.Zip(listeners))
            button.Clicked += listener;

        game.Input.PointerDown(path[0]);
        game.Frame();
        foreach (var point in path.Skip(1))
        {
            game.Input.PointerMove(point);
            game.Frame();
        }

        game.Input.PointerUp(path[^1]);
        game.Run(0.5);
        foreach (var (button, listener) in buttons.Zip(listeners))
            button.Clicked -= listener;

        var opened = OpenViews().Except(views).ToList();
        return clicked.Count > 0 ? $"clicked {string.Join(", ", clicked)}"
            : opened.Count > 0 ? $"opened {string.Join(", ", opened)}"
            : !ReferenceEquals(screen, KeltoMainGuideView.Existing?.CurrentScreen) ? "moved the tutorial on"
            : (scale, cash) != (Time.Scale, game.Cash) ? $"changed the time scale to {Time.Scale} or the cash to {game.Cash}"
            : null;
    }

    private static List<Node> OpenViews() =>
        [.. WindowLayer.All.SelectMany(layer => KeltoWindowManager.GetWindow(layer).Children)];
}

namespace KeltoView;

/// <summary>An endless motion that draws the eye. It runs in real time while its node is active.</summary>
public sealed class Motion(Func<Node, Tween> start) : Component
{
    private Tween? tween;

    public static Motion Spin(float secondsPerTurn = 12) =>
        new(node => node.RotateTo(-360, secondsPerTurn).From(0).Eased(Ease.Linear).Looped());

    // In steps too fine to see, so that a round badge that pulses comes back to sizes whose smoothed edges are kept as
    // images, rather than being smoothed anew in every frame.
    public static Motion Pulse(float scale = 1.08f, float seconds = 0.6f) =>
        new(node => node.ScaleTo(scale, seconds).From(Vector2.One).Eased(Ease.InOutSine).InSteps(PulseSteps).Looped(yoyo: true));

    private const int PulseSteps = 24;

    public static Motion Bob(float height = 12, float seconds = 0.6f) =>
        new(node => node.MoveAnchoredTo(node.AnchoredPosition + new Vector2(0, height), seconds).Eased(Ease.InOutSine)
            .Looped(yoyo: true));

    /// <summary>The rattle of a chest that waits to be opened. Whoever starts it also kills it.</summary>
    public static Sequence Rattle(Node chest)
    {
        var rattle = Tween.Sequence(chest).InRealTime().Looped();
        foreach (var degrees in (float[])[-10, 10, 0, -10, 10, 0])
            rattle.Append(chest.RotateTo(degrees, 0.1));
        return rattle.AppendInterval(0.5);
    }

    protected override void OnEnabled() => (tween ??= start(Node).InRealTime()).IsPaused = false;

    protected override void OnDisabled() => tween?.IsPaused = true;
}

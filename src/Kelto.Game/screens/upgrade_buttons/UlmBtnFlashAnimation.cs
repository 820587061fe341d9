/*
 * Plays one looping sequence, built in OnStarted, that moves the light, flashes the box and scales
 * the parent. StopFlashAnimation hides and pauses it, and showing the node again resumes it.
 */
namespace KeltoView;

/// <summary>A light that sweeps over a button every few seconds, while the button gives a little bounce.</summary>
public sealed class UlmBtnFlashAnimation : Component
{
    /// <summary>
    /// Read once in OnStarted, like posX, so set both before then.
    /// </summary>
    public bool _IsScale = true;
    public float posX = 180;

    private LightSweep line = null!;
    private Box flash = null!;
    private Node? parent;
    private Sequence? _sequence;

    public void StopFlashAnimation()
    {
        this.Node.IsActive = false;
        _sequence?.IsPaused = true;
        // A pause can catch the parent in mid-bounce, for example at 0.9, so its scale is put
        // back.
        parent?.Scale = Vector2.One;
    }

    protected override Node Build() => new Node(
        new LightSweep().At(-100, 0).As(out line),
        new Box(Color.White.WithAlpha(0)).Stretched().As(out flash)).With(new Mask(radius: 20));

    protected override void OnStarted()
    {
        parent = Node.Parent!;
        _sequence = line.Sweep(posX)
            .Insert(0.23, flash.FadeTo(0.9f, 0.1).Eased(Ease.Linear))
            .Insert(0.36, flash.FadeTo(0, 0.3).Eased(Ease.Linear));
        // Each step starts as the last ends: 0.15 + 0.1 = 0.25, then 0.4, 0.57, and full size
        // again at 0.77.
        if (_IsScale)
        {
            (double, float, double)[] bounce = [(0.15, 0.9f, 0.1), (0.25, 1.1f, 0.15), (0.4, 0.95f, 0.17), (0.57, 1, 0.2)];
            foreach (var (at, scale, seconds) in bounce)
                _sequence.Insert(at, parent.ScaleTo(scale, seconds).Eased(Ease.Linear));
        }

        _sequence.AppendInterval(LightSweep.RestSeconds).Looped();
    }

    protected override void OnEnabled() => _sequence?.IsPaused = false;
}

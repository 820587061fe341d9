namespace KeltoView;

/// <summary>Two slanted streaks of soft light, to be swept across something under a mask.</summary>
public sealed class LightSweep : Component
{
    /// <summary>The time between two sweeps.</summary>
    public const double RestSeconds = 2;

    private Image line1 = null!, line2 = null!;

    /// <summary>One pass to that local x in real time, in which the streaks light up and go out.</summary>
    public Sequence Sweep(float toX)
    {
        var sweep = Tween.Sequence(this).InRealTime().Append(Node.MoveXTo(toX, 0.55).Eased(Ease.Linear));
        foreach (var line in new[] { line1, line2 })
        {
            line.Alpha = 0;
            sweep.Insert(0, line.FadeTo(1, 0.3).Eased(Ease.Linear)).Insert(0.36, line.FadeTo(0, 0.1).Eased(Ease.Linear));
        }

        return sweep;
    }

    // Each streak fades out towards its edges, so that a still frame shows a gleam and not a hard bar across the face.
    protected override Node Build() => new Node(
        Streak().Sized(22, 280).As(out line1),
        Streak().Sized(8, 280).At(-24, 0).As(out line2)).Rotated(-20);

    private static Image Streak() => new(Kit.Sprite("kt_light_streak")) { Fit = ImageFit.Stretch, Color = Color.White.WithAlpha(0) };
}

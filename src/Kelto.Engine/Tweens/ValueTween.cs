namespace Kelto.Engine;

/// <summary>An eased change of one value, from what it is when the tween begins.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> read;
    private readonly Action<T, float> apply;
    private Ease ease;
    private Curve? curve;
    private int steps;
    private T start = default!;
    private bool hasStart;

    /// <param name="apply">Takes the start value and the eased progress.</param>
    public ValueTween(IElement target, double seconds, Func<T> read, Action<T, float> apply) : base(target)
    {
        (this.read, this.apply) = (read, apply);
        Duration = Math.Max(seconds, 0);
        Target = target;
    }

    public override double Duration { get; }

    public ValueTween<T> Eased(Ease by)
    {
        ease = by;
        return this;
    }

    public ValueTween<T> Eased(Curve by)
    {
        curve = by;
        return this;
    }

    /// <summary>
    /// Moves in that many even steps of its eased progress, each held until the next, so that what it changes comes back
    /// to the same few values.
    /// </summary>
    public ValueTween<T> InSteps(int count)
    {
        steps = count;
        return this;
    }

    /// <summary>Begins at this value instead of the present one.</summary>
    public ValueTween<T> From(T value)
    {
        (start, hasStart) = (value, true);
        return this;
    }

    private protected override void Show(double time)
    {
        if (!hasStart)
            From(read());
        var t = Duration > 0 ? (float)(time / Duration) : 1;
        var progress = curve?.At(t) ?? ease.At(t);
        apply(start, steps > 0 ? MathF.Round(progress * steps) / steps : progress);
    }

    private protected override void Rewind()
    {
        if (hasStart && IsActive)
            apply(start, 0);
    }
}

namespace Kelto.Engine;

/// <summary>
/// A change over time, in scaled time and once per frame unless said otherwise, and it dies silently with its owner.
/// It lasts its length from the moment it is made, wherever in a frame that is; on the fixed step it starts with the
/// next step.
/// </summary>
public abstract class Tween
{
    private double elapsed;
    private int pass;
    private bool ended;

    private protected Tween(IElement owner)
    {
        Owner = owner;
        owner.Node.Runtime.Tweens.Add(this);
    }

    public bool IsActive => !ended && !Owner.IsDestroyed;
    public bool IsPaused { get; set; }

    /// <summary>The seconds played so far, the delay included.</summary>
    public float Elapsed => (float)elapsed;

    /// <summary>The seconds of one pass.</summary>
    public abstract double Duration { get; }

    internal IElement Owner { get; }

    /// <summary>What the tween can be found and killed by.</summary>
    internal object? Target { get; set; }

    /// <summary>The frame in which the tween was made.</summary>
    internal int BornInFrame { get; set; }

    internal bool IsNested { get; set; }
    internal bool IsOnFixedStep { get; set; }
    internal bool IsInRealTime { get; set; }
    internal double Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal double TotalDuration => Loops < 0 ? double.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>An empty sequence that lives no longer than <paramref name="owner"/>.</summary>
    public static Sequence Sequence(IElement owner) => new(owner);

    /// <summary>Counts a number from one value to another.</summary>
    public static ValueTween<double> Number(IElement owner, double from, double to, double seconds, Action<double> apply) =>
        new(owner, seconds, () => from, (start, t) => apply(double.Lerp(start, to, t)));

    /// <summary>Ends the tween where it is. Nothing is completed.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end, with all callbacks on the way. An endless tween is killed.</summary>
    public void Complete()
    {
        if (IsActive && Loops >= 0)
            Advance(TotalDuration);
        Kill();
    }

    internal void Advance(double seconds)
    {
        elapsed += seconds;
        if (!PlayTo(elapsed) || !IsActive)
            return;
        ended = true;
        Completed?.Invoke();
    }

    /// <summary>Shows the state at that time since the start, in either direction, and tells whether it is the end.</summary>
    internal bool PlayTo(double time)
    {
        time -= Delay;
        if (time < 0)
            return false;

        var duration = Duration;
        var passesDone = duration > 0 ? (int)Math.Min((time + FrameClock.Tolerance) / duration, int.MaxValue) : Loops;
        var finished = Loops >= 0 && passesDone >= Loops;
        var reached = Math.Max(finished ? Loops - 1 : passesDone, 0);
        for (; pass < reached && IsActive; pass++)
        {
            Show(IsBackward(pass) ? 0 : duration);
            if (!IsYoyo)
                Rewind();
        }

        pass = reached;
        var within = finished ? duration : Math.Max(time - reached * duration, 0);
        if (IsActive)
            Show(IsBackward(reached) ? duration - within : within);
        if (IsActive)
            Updated?.Invoke();
        return finished;
    }

    /// <summary>Puts back what the tween found when it began, to play it again.</summary>
    internal void Restart()
    {
        pass = 0;
        Rewind();
    }

    /// <summary>Shows the state at that time within one pass.</summary>
    private protected abstract void Show(double time);

    private protected abstract void Rewind();

    private bool IsBackward(int index) => IsYoyo && index % 2 == 1;
}

/*
 * Carries a kind, a duration and a condition from a routine's yield to Routine, which works out
 * when to go on. Seconds and RealSeconds differ only in the clock they are measured on.
 */
namespace Kelto.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => new(WaitKind.Frame);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(double seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.Real, seconds);

    /// <summary>
    /// First asked on a later frame, so even a condition that already holds costs one frame.
    /// </summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Frame, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

internal enum WaitKind
{
    /// <summary>
    /// Being zero, this makes a default Wait the same as NextFrame.
    /// </summary>
    Frame,
    EndOfFrame,
    Scaled,
    Real,
}

/*
 * Runs an iterator piece by piece, each yielded Wait telling when the next piece is due. The
 * scheduler asks IsDue before it calls Step, except for end-of-frame waits, which IsDue always
 * refuses. The host ends its routines by raising its epoch, which IsRunning compares with the one
 * noted at the start.
 */
namespace Kelto.Engine;

/// <summary>A running routine. It ends early when stopped, or when its host is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Component host;
    private readonly int hostEpoch;
    private bool ended;
    private int steppedFrame;
    private double due;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        this.host = host;
        this.steps = steps;
        hostEpoch = host.RoutineEpoch;
    }

    public bool IsRunning => !ended && host.RoutineEpoch == hostEpoch;

    internal Wait Waiting { get; private set; }

    /// <summary>
    /// Only sets a flag, so a routine that stops itself still runs on to its next yield.
    /// </summary>
    public void Stop() => ended = true;

    internal bool IsDue(FrameClock clock) => steppedFrame != clock.Frame && Waiting.Kind switch
    {
        WaitKind.Scaled => clock.Now + FrameClock.Tolerance >= due,
        WaitKind.Real => clock.Real + FrameClock.Tolerance >= due,
        WaitKind.Frame => true,
        _ => false,
    };

    internal void Step(FrameClock clock)
    {
        try
        {
            // A false condition leaves the wait as it is, to be asked again next frame.
            if (Waiting.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
            return;
        }

        Waiting = steps.Current;
        steppedFrame = clock.Frame;
        // Two seconds yielded at 10 fall due at 12, on the clock that the wait uses.
        due = Waiting.Duration + (Waiting.Kind == WaitKind.Real ? clock.Real : clock.Now);
    }
}

/*
 * Keeps the running routines and steps them in list order: in Step when they are due, in
 * StepEndOfFrame when they wait for that. Both loops fix the count first, so a routine started
 * meanwhile is not visited. Ended ones are removed only after the last loop, which keeps the
 * indexes valid.
 */
namespace Kelto.Engine;

internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    public Routine Start(Component host, IEnumerator<Wait> steps, FrameClock clock)
    {
        var routine = new Routine(host, steps);
        // The first step runs before listing, so a routine that finishes in it is never stored.
        if (host.IsAlive() && host.Node.IsActiveInScene)
            routine.Step(clock);
        else
            routine.Stop();

        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Step(FrameClock clock)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].IsDue(clock))
                routines[i].Step(clock);
        }
    }

    public void StepEndOfFrame(FrameClock clock)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Waiting.Kind == WaitKind.EndOfFrame && routines[i].IsRunning)
                routines[i].Step(clock);
        }

        routines.RemoveAll(routine => !routine.IsRunning);
    }
}

namespace Kelto.Desktop;

/// <summary>A desktop gives no warning before it sleeps, so the game is told afterwards that it has been away.</summary>
internal sealed class SleepWatch(Runtime runtime, HoldableClock clock)
{
    private static readonly TimeSpan shortestSleep = TimeSpan.FromSeconds(10);

    private DateTime? lastFrame;

    /// <summary>To be called before anything else in a frame: a minimise or a quit would stamp the time of waking.</summary>
    public void Check()
    {
        // The date is what counts here: on some systems the steady clock stands still during sleep.
        var now = clock.UtcNow;
        if (now - lastFrame >= shortestSleep && !runtime.IsPaused)
        {
            clock.HeldAt = lastFrame;
            runtime.Pause();
            clock.HeldAt = null;
            runtime.Resume();
        }

        lastFrame = now;
    }
}

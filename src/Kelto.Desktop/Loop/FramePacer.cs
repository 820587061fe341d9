namespace Kelto.Desktop;

/// <summary>Keeps frames to a steady rate by saying how long to sleep after each.</summary>
internal sealed class FramePacer(IClock clock)
{
    private double due;

    /// <summary>Oversleeping is made up in the next frame, but a slow frame is never chased with a burst of quick ones.</summary>
    public TimeSpan RestAfterFrame(int framesPerSecond)
    {
        var now = clock.Seconds;
        due = Math.Max(due + 1.0 / framesPerSecond, now);
        return TimeSpan.FromSeconds(due - now);
    }
}

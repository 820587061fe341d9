namespace Kelto.Engine;

/// <summary>One showing of a clip.</summary>
internal sealed class Playback(Clip clip, bool loops, float timeScale, float delay, Action? onComplete)
{
    private double time;

    public Clip Clip => clip;
    public bool Loops => loops;

    /// <summary>How many seconds of the clip pass in one of the figure's.</summary>
    public float TimeScale => timeScale;

    /// <summary>False during the delay.</summary>
    public bool HasBegun => delay <= 0;

    public bool HasEnded => !loops && time >= clip.Seconds;
    public Action? OnComplete => onComplete;

    /// <summary>From 0 to 1 through the clip.</summary>
    public float Progress
    {
        get => (float)(time / clip.Seconds);
        set => time = value * clip.Seconds;
    }

    /// <returns>Whether this reached the end of the clip: once, or once a round when it loops.</returns>
    public bool Advance(float seconds)
    {
        if (HasEnded)
            return false;
        var waited = Math.Clamp(delay, 0, seconds);
        delay -= waited;
        time += (seconds - waited) * timeScale;
        if (time < clip.Seconds)
            return false;
        time = loops ? time % clip.Seconds : clip.Seconds;
        return true;
    }
}

namespace Kelto.Engine;

/// <summary>A clock that moves only when told to.</summary>
public sealed class VirtualClock : IClock
{
    private DateTime origin = new(2030, 3, 4, 9, 0, 0, DateTimeKind.Utc);

    public double Seconds { get; private set; }
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>Setting it is the player changing the date: no time passes.</summary>
    public DateTime UtcNow
    {
        get => origin + Elapsed;
        set => origin = DateTime.SpecifyKind(value, DateTimeKind.Utc) - Elapsed;
    }

    // Rounded, so that sixty frames of a sixtieth make a whole second on the wall clock.
    private TimeSpan Elapsed => TimeSpan.FromMilliseconds(Math.Round(Seconds * 1000));

    public void Advance(double seconds) => Seconds += seconds;

    public void Advance(TimeSpan span) => Advance(span.TotalSeconds);
}

namespace Kelto.Desktop;

/// <summary>A clock whose date can be held at an earlier moment, to tell the game of something after the fact.</summary>
internal sealed class HoldableClock(IClock source) : IClock
{
    public DateTime? HeldAt { get; set; }

    public double Seconds => source.Seconds;
    public DateTime UtcNow => HeldAt ?? source.UtcNow;
    public TimeZoneInfo Zone => source.Zone;
}

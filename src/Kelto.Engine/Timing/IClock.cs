namespace Kelto.Engine;

/// <summary>Where a run reads the time.</summary>
public interface IClock
{
    /// <summary>Seconds from some fixed moment; never goes back, whatever happens to the wall clock.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }
    TimeZoneInfo Zone { get; }
}

namespace Kelto.Engine;

/// <summary>The clocks of the current run, in seconds.</summary>
public static class Time
{
    public const double FixedStep = 0.02;

    /// <summary>Scaled time since launch. It stands still at scale 0 and while the app is paused.</summary>
    public static double Now => Clock.Now;

    /// <summary>Real time since launch, pauses included.</summary>
    public static double Real => Clock.Real;

    public static float Delta => (float)Clock.Delta;
    public static float RealDelta => (float)Clock.RealDelta;
    public static int Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTime UtcNow => Runtime.Current.Options.Clock.UtcNow;
    public static TimeZoneInfo Zone => Runtime.Current.Options.Clock.Zone;
    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    private static FrameClock Clock => Runtime.Current.Clock;
}

namespace Kelto.Engine;

/// <summary>Cuts the passing time into frames and fixed steps.</summary>
internal sealed class FrameClock(IClock source)
{
    /// <summary>Absorbs the rounding of summed frame lengths, so that a wait ends on the frame it is due.</summary>
    public const double Tolerance = 1e-5;

    // After a hitch the game slows down instead of jumping.
    private const double LongestFrame = 1 / 3.0;

    private readonly double launch = source.Seconds;
    private double lastFrame;
    private double unstepped;

    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public double Now { get; private set; }
    public double Delta { get; private set; }
    public double RealDelta { get; private set; }
    public double Real => source.Seconds - launch;

    public void BeginFrame()
    {
        Frame++;
        var real = Real;
        RealDelta = real - lastFrame;
        lastFrame = real;
        Delta = Math.Min(RealDelta, LongestFrame) * Scale;
        Now += Delta;
        unstepped += Delta;
    }

    public bool TakeFixedStep()
    {
        if (Scale == 0 || unstepped + Tolerance < Time.FixedStep)
            return false;
        unstepped -= Time.FixedStep;
        return true;
    }

    public void SkipPause() => lastFrame = Real;
}

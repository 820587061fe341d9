using static System.Globalization.CultureInfo;

namespace GameUtil;

/// <summary>Writes the frame rate on the label of its node.</summary>
public sealed class FPSShow : Component
{
    private double lastInterval;
    private int frames;
    private float fps;

    /// <summary>The seconds of real time between two readings.</summary>
    public float updateInterval { get; init; } = 0.5f;

    protected override void OnStarted() => (frames, lastInterval) = (0, Time.Real);

    protected override void OnUpdate()
    {
        frames++;
        if (Time.Real > lastInterval + updateInterval)
            (fps, lastInterval, frames) = ((float)(frames / (Time.Real - lastInterval)), Time.Real, 0);
        Node.Get<Label>().Text = "FPS: " + fps.ToString("F2", InvariantCulture);
    }
}

namespace Kelto.Engine;

/// <summary>A small, soft room: parallel echoes that dull as they repeat, then smeared together.</summary>
internal static class Reverb
{
    /// <summary>Seconds after which nothing of a sound is left in the room.</summary>
    public const double Tail = 1.2;

    private const float Feedback = 0.72f;
    private const float Brightness = 0.45f;

    private static readonly int[] echoDelays = [1087, 1223, 1361, 1493, 1627, 1759];
    private static readonly int[] smearDelays = [523, 331, 211];

    /// <param name="spread">Samples added to every delay; unlike spreads for the two ears make the room wide.</param>
    public static void Apply(float[] samples, float amount, int spread)
    {
        var wet = new float[samples.Length];
        foreach (var delay in echoDelays)
            AddEcho(samples, wet, delay + spread);
        foreach (var delay in smearDelays)
            Smear(wet, delay + spread);

        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount / echoDelays.Length;
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            dulled += (line[i % delay] - dulled) * Brightness;
            line[i % delay] = dry[i] + dulled * Feedback;
            wet[i] += dulled;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed / 2;
            samples[i] = delayed - line[i % delay] / 2;
        }
    }
}

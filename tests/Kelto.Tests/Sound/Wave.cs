namespace Kelto.Tests.Sound;

/// <summary>Measures stereo samples.</summary>
internal sealed record Wave(float[] Samples)
{
    /// <summary>A kink of this size is more than any of our instruments makes by itself.</summary>
    public const double ClickKink = 0.06;

    private const int Stride = AudioClip.Channels;

    public static readonly Wave Silence = new(new float[4 * Stride]);

    public double Seconds => (double)Samples.Length / Stride / AudioClip.SampleRate;
    public double Peak => Samples.Max(Math.Abs);

    /// <summary>The largest second difference: small for smooth tones, as large as the jump where the wave jumps.</summary>
    public double SharpestKink => Enumerable.Range(2 * Stride, Samples.Length - 2 * Stride)
        .Max(i => Math.Abs(Samples[i] - 2 * Samples[i - Stride] + Samples[i - 2 * Stride]));

    public static async Task<Wave> Of(AudioClip? clip) => new(await Assert.IsType<AudioClip>(clip).Samples);

    public static Wave Join(params Wave[] waves) => new([.. waves.SelectMany(wave => wave.Samples)]);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate) * Stride;

    public Wave Slice(double from, double seconds) => new(Samples[SamplesIn(from)..SamplesIn(from + seconds)]);

    public int StrongestSemitoneAbove(double pitch) =>
        Enumerable.Range(-12, 37).MaxBy(semitone => Strength(pitch * Math.Pow(2, semitone / 12.0)));

    private double Strength(double pitch)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < Samples.Length; i += Stride)
            sum += Complex.FromPolarCoordinates(Samples[i], Math.Tau * pitch * i / Stride / AudioClip.SampleRate);
        return sum.Magnitude;
    }
}

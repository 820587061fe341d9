/*
 * Turns a named timbre into the waveform of a single note. Render first works out how far the
 * phase moves at each sample, which carries both glide and vibrato. AddSine and AddNoise then add
 * their sound to one buffer, following those same steps so that they bend together. Attack and
 * release are applied last, to the sum.
 */
namespace Kelto.Engine;

/// <summary>A timbre: sine partials and a band of noise, each dying away at its own pace. Times are in seconds.</summary>
internal sealed record Instrument(double Attack, double Release, Instrument.Partial[] Partials)
{
    private const double NoiseBandwidth = 0.7;
    private const double VibratoRate = 5.2;

    /// <summary>
    /// Ratios multiply the note's pitch and need not be whole: the 1.003 in "keys" beats against
    /// the 1 beside it, about 1.3 times a second at 440 Hz. Score.Tone compares instruments, and
    /// records compare arrays by reference, so equal tones rely on these shared instances.
    /// </summary>
    private static readonly Dictionary<string, Instrument> all = new()
    {
        ["marimba"] = new(0.003, 0.45, [new(1, 1, 0.28), new(2, 0.08, 0.12), new(4, 0.26, 0.05), new(9.2, 0.04, 0.012)]),
        ["chime"] = new(0.003, 0.7, [new(1, 1, 0.35), new(2, 0.2, 0.2), new(3, 0.07, 0.1), new(4.2, 0.04, 0.04)]),
        ["coin"] = new(0.003, 0.2, [new(1, 1, 0.09), new(2.01, 0.16, 0.05), new(2.76, 0.1, 0.025)]),
        ["pluck"] = new(0.005, 0.1, [new(1, 1, 0.3), new(2, 0.5, 0.18), new(3, 0.3, 0.1), new(4, 0.16, 0.06)]),
        ["keys"] = new(0.015, 0.35, [new(1, 1, 1.3), new(1.003, 0.35, 1.3), new(2, 0.25, 0.6), new(3, 0.06, 0.3)]),
        ["bass"] = new(0.008, 0.07, [new(1, 1, 0.6), new(2, 0.55, 0.3), new(3, 0.25, 0.16), new(4, 0.1, 0.09)]),
        ["flute"] = new(0.04, 0.12, [new(1, 1, 2.5), new(2, 0.22, 2), new(3, 0.09, 1.5)]) { Vibrato = 0.005 },
        ["horn"] = new(0.018, 0.06, [new(1, 1, 2), new(2, 0.7, 2), new(3, 0.5, 1), new(4, 0.25, 1), new(5, 0.12, 0.5)]),
        ["bubble"] = new(0.004, 0.05, [new(1, 1, 0.07), new(2, 0.12, 0.04)]),
        ["block"] = new(0.002, 0.08, [new(1, 1, 0.022), new(2.4, 0.3, 0.01)]) { Noise = new(2, 0.3, 0.006) },
        ["kick"] = new(0.004, 0.08, [new(1, 1, 0.07), new(2, 0.2, 0.03)]),
        ["brush"] = new(0.004, 0.1, [new(0.11, 0.25, 0.03)]) { Noise = new(1, 1, 0.05) },
        ["shaker"] = new(0.012, 0.05, []) { Noise = new(1, 1, 0.03) },
        ["air"] = new(0.06, 0.08, []) { Noise = new(1, 1, 0.3) },
    };

    /// <summary>Its ratio places the middle of the band relative to the note.</summary>
    public Partial? Noise { get; init; }

    /// <summary>How far the pitch of a held note wavers, as a share of itself.</summary>
    public double Vibrato { get; init; }

    /// <summary>
    /// Throws FormatException so that ScoreParser.Parse can catch it and add the name of the score.
    /// </summary>
    public static Instrument Named(string name) =>
        all.GetValueOrDefault(name) ?? throw new FormatException($"unknown instrument '{name}'");

    /// <summary>One note in mono, starting and ending at zero.</summary>
    public float[] Render(double pitch, double endPitch, double length)
    {
        // The release comes on top of the length: a "coin" of 0.5 s fills 0.7 s, about 30870
        // samples. The length must be above zero, as the glide divides by it.
        var samples = new float[(int)((length + Release) * AudioClip.SampleRate)];
        var stepAngles = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / AudioClip.SampleRate;
            // Moves by equal ratios, as pitch is heard: from 440 to 880 Hz it is at about 622 Hz
            // halfway. The end pitch then holds through the release.
            var glide = Math.Pow(endPitch / pitch, Math.Min(time / length, 1));
            // The wavering grows from nothing over the first third of a second.
            var waver = 1 + Vibrato * Ease(time * 3) * Math.Sin(Math.Tau * VibratoRate * time);
            stepAngles[i] = Math.Tau * pitch * glide * waver / AudioClip.SampleRate;
        }

        // A partial at or above half the sample rate would fold back as a false lower tone. The
        // 9.2 of "marimba" is therefore left out from about 2397 Hz upwards, judged by the higher
        // end of a glide.
        foreach (var partial in Partials.Where(partial => partial.Ratio * Math.Max(pitch, endPitch) < AudioClip.SampleRate / 2))
            AddSine(samples, stepAngles, partial);
        if (Noise is { } noise)
            AddNoise(samples, stepAngles, noise);

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / AudioClip.SampleRate;
            samples[i] *= (float)(Ease(time / Attack) * Ease((length + Release - time) / Release));
        }

        return samples;
    }

    private static void AddSine(float[] samples, double[] stepAngles, Partial partial)
    {
        // The phase is summed step by step, not computed from the time, so a changing pitch bends
        // the wave without a jump.
        double phase = 0, level = partial.Level, fade = partial.FadePerSample;
        for (var i = 0; i < samples.Length; i++, level *= fade)
        {
            samples[i] += (float)(level * Math.Sin(phase));
            phase += stepAngles[i] * partial.Ratio;
        }
    }

    // White noise through a state-variable band-pass filter, and a low-pass that takes the hiss off it.
    private static void AddNoise(float[] samples, double[] stepAngles, Partial noise)
    {
        // The fixed seed gives the same noise at every rendering.
        var random = new Random(1);
        double low = 0, band = 0, smooth = 0, level = noise.Level, fade = noise.FadePerSample;
        for (var i = 0; i < samples.Length; i++, level *= fade)
        {
            // The cap keeps the filter stable; it takes hold when the band's middle passes about
            // 6300 Hz.
            var tuning = Math.Min(stepAngles[i] * noise.Ratio, 0.9);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - NoiseBandwidth * band);
            smooth += tuning * (band - smooth);
            samples[i] += (float)(level * smooth / Math.Sqrt(tuning));
        }
    }

    /// <summary>
    /// An S-curve that is flat at both ends, so fades have no corner: 0.25 gives about 0.16 and 0.5
    /// gives 0.5. Only the upper end is limited, so t must not be negative.
    /// </summary>
    private static double Ease(double t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    /// <param name="Decay">The time in which it falls to about a third.</param>
    public readonly record struct Partial(double Ratio, double Level, double Decay)
    {
        /// <summary>
        /// Multiplied once per sample, this leaves 1/e, about 0.37, after Decay seconds.
        /// </summary>
        public double FadePerSample => Math.Exp(-1 / (Decay * AudioClip.SampleRate));
    }
}

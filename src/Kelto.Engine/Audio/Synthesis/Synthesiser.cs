/*
 * Mixes a score's notes into one buffer per ear, adds reverb to each, then interleaves the two
 * into one array whose loudest sample is scaled to the score's peak. A looping score comes back
 * exactly one loop long; any other is cut after its last audible frame.
 */
namespace Kelto.Engine;

/// <summary>Turns a score into stereo samples.</summary>
internal static class Synthesiser
{
    private const float Inaudible = 0.0002f;
    private const int RoomWidth = 37;

    public static float[] Render(Score score)
    {
        var end = score.Notes.Max(note => note.Start + note.Tone.Length + note.Tone.Instrument.Release) + Reverb.Tail;
        var left = new float[Frames(end)];
        var right = new float[left.Length];
        AddNotes(score, left, right);
        Reverb.Apply(left, score.Room, 0);
        Reverb.Apply(right, score.Room, RoomWidth);

        // What rings on past the end of a loop is folded onto its start, which leaves no seam.
        var samples = new float[Frames(score.LoopLength ?? end) * AudioClip.Channels];
        for (var i = 0; i < left.Length; i++)
        {
            // With two channels and a loop of 1000 frames, frame 1200 lands at 2400 % 2000 = 400,
            // the loop's frame 200.
            var at = i * AudioClip.Channels % samples.Length;
            samples[at] += left[i];
            samples[at + 1] += right[i];
        }

        var scale = score.Peak / samples.Max(Math.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
        return score.LoopLength is null ? TrimSilence(samples) : samples;
    }

    private static void AddNotes(Score score, float[] left, float[] right)
    {
        // Notes of equal tone share one rendered wave, and differ only in start, volume and pan.
        foreach (var alike in score.Notes.GroupBy(note => note.Tone))
        {
            var wave = alike.Key.Instrument.Render(alike.Key.Pitch, alike.Key.EndPitch, alike.Key.Length);
            foreach (var note in alike)
            {
                var start = Frames(note.Start);
                // Pan -1 is all left and 1 all right; 0 gives each side about 0.707, so the power
                // stays even across.
                var (toRight, toLeft) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
                for (var i = 0; i < wave.Length; i++)
                {
                    left[start + i] += wave[i] * note.Volume * toLeft;
                    right[start + i] += wave[i] * note.Volume * toRight;
                }
            }
        }
    }

    private static float[] TrimSilence(float[] samples)
    {
        // Whole frames are kept: a last audible sample at index 10 is in frame 5, so 12 samples
        // stay.
        var lastFrame = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) / AudioClip.Channels;
        return samples[..((lastFrame + 1) * AudioClip.Channels)];
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);
}

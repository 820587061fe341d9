namespace Kelto.Engine;

/// <summary>Mixes the sounding voices into one stream, which a sound card may read from its own thread.</summary>
public sealed class Mixer : IAudioDevice
{
    // A jump in gain is heard as a click, so every change is spread over up to 10 ms.
    private const float GainStep = 1f / (AudioClip.SampleRate / 100);
    private const float LimiterKnee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = [];

    public void Play(Voice voice, float atTime)
    {
        var playback = new Playback(voice, (int)(atTime * AudioClip.SampleRate) * AudioClip.Channels);
        lock (gate)
        {
            Sounding(voice)?.FadeOut();
            playbacks.Add(playback);
        }
    }

    public void Stop(Voice voice)
    {
        lock (gate)
            Sounding(voice)?.FadeOut();
    }

    public void UpdateGain(Voice voice)
    {
        lock (gate)
            Sounding(voice)?.FadeTo(voice.Gain);
    }

    /// <summary>Fills the buffer with the next left and right samples.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!playbacks[i].AddTo(buffer))
                    playbacks.RemoveAt(i);
            }
        }

        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    private Playback? Sounding(Voice voice) => playbacks.Find(playback => playback.Voice == voice && !playback.IsEnding);

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    private sealed class Playback(Voice voice, int position)
    {
        private readonly Task<float[]> rendering = voice.Clip.Samples;
        private float target = voice.Gain;

        // A clip brings its own attack; only a start in mid-sound has to be faded in.
        private float gain = position == 0 && !voice.Loop ? voice.Gain : 0;

        public Voice Voice => voice;
        public bool IsEnding { get; private set; }

        public void FadeTo(float newGain) => target = newGain;

        public void FadeOut() => (target, IsEnding) = (0, true);

        /// <summary>False once there is nothing more to hear. A clip that is still being rendered starts late.</summary>
        public bool AddTo(Span<float> buffer)
        {
            if (!rendering.IsCompletedSuccessfully)
                return !IsEnding && !rendering.IsFaulted;

            var samples = rendering.Result;
            for (var i = 0; i < buffer.Length; i += AudioClip.Channels)
            {
                if (voice.Loop)
                    position %= samples.Length;
                if (position >= samples.Length || (IsEnding && gain == 0))
                    return false;

                gain += Math.Clamp(target - gain, -GainStep, GainStep);
                buffer[i] += samples[position++] * gain;
                buffer[i + 1] += samples[position++] * gain;
            }

            return true;
        }
    }
}

namespace Kelto.Engine;

/// <summary>The headless audio device: it makes no sound and notes what a player would have heard.</summary>
public sealed class AudioRecorder : IAudioDevice
{
    private readonly Dictionary<Voice, float> loops = [];

    /// <summary>The names of the clips that were started audibly, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>How loud a looping clip is just now: 0 when it is stopped or muted.</summary>
    public float LoopGain(string clipName) => loops.Where(loop => loop.Key.Clip.Name == clipName).Sum(loop => loop.Value);

    public void Play(Voice voice, float atTime)
    {
        if (voice.Gain > 0)
            Heard.Add(voice.Clip.Name);
        if (voice.Loop)
            loops[voice] = voice.Gain;
    }

    public void Stop(Voice voice) => loops.Remove(voice);

    public void UpdateGain(Voice voice)
    {
        if (loops.ContainsKey(voice))
            loops[voice] = voice.Gain;
    }
}

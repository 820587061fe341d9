/*
 * Keeps a run's voices, channel volumes and master volume in one State held by a RunLocal, and
 * passes changes on to the audio device if the run has one. Play registers a voice before starting
 * it, and Find returns it by id. A volume is stored first and announced afterwards, because the
 * device reads each voice's gain again when UpdateGains calls it.
 */
namespace Kelto.Engine;

/// <summary>The run's voices and volumes.</summary>
public static class Audio
{
    private static readonly RunLocal<State> state = new(() => new State());

    internal static IAudioDevice? Device => Services.Find<IAudioDevice>();

    /// <summary>Scales every channel, leaving their own volumes as they are.</summary>
    public static float MasterVolume
    {
        get => state.Value.MasterVolume;
        set
        {
            state.Value.MasterVolume = Math.Clamp(value, 0, 1);
            UpdateGains();
        }
    }

    public static float GetVolume(AudioChannel channel) => state.Value.Volumes.GetValueOrDefault(channel, 1);

    public static void SetVolume(AudioChannel channel, float volume)
    {
        state.Value.Volumes[channel] = Math.Clamp(volume, 0, 1);
        UpdateGains();
    }

    /// <summary>Plays the clip on a new voice, whose id stays valid until <see cref="Reset"/>.</summary>
    public static Voice Play(AudioClip clip, AudioChannel channel, float volume = 1, bool loop = false, float atTime = 0)
    {
        var voice = new Voice(state.Value.NextId++, clip, channel, loop);
        state.Value.Voices.Add(voice.Id, voice);
        voice.Play(volume, atTime);
        return voice;
    }

    /// <summary>
    /// Voices silenced by Stop are still found here, since only Reset takes them out of the
    /// dictionary.
    /// </summary>
    public static Voice? Find(int id) => state.Value.Voices.GetValueOrDefault(id);

    public static void Stop(AudioChannel channel)
    {
        foreach (var voice in state.Value.Voices.Values.Where(voice => voice.Channel == channel))
            voice.Stop();
    }

    /// <summary>Stops and forgets every voice. The volumes stay.</summary>
    public static void Reset()
    {
        foreach (var voice in state.Value.Voices.Values)
            voice.Stop();
        // NextId is not set back, so an id from before the reset finds nothing instead of some
        // later voice.
        state.Value.Voices.Clear();
    }

    private static void UpdateGains()
    {
        foreach (var voice in state.Value.Voices.Values)
            Device?.UpdateGain(voice);
    }

    private sealed class State
    {
        public readonly Dictionary<int, Voice> Voices = [];
        public readonly Dictionary<AudioChannel, float> Volumes = [];
        public float MasterVolume = 1;
        /// <summary>
        /// Belongs to the run's state, so ids are unique only within one run.
        /// </summary>
        public int NextId;
    }
}

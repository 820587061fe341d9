/*
 * Maps each clip name to the id of its voice in one shared dictionary. The first play of a name
 * loads the clip, picks the channel by type and stores the id; later plays, volume changes and
 * stops find the voice through that id. Muting changes the volume of a channel or of the whole mix
 * and stops no voice. ResetSound empties both the audio layer and the dictionary.
 */
namespace GameUtil;

/// <summary>
/// Plays sounds by clip name. A name owns one voice, so playing it again restarts it, on the channel and with the loop
/// setting of its first play. As a component in the scene it also keeps the game quiet while the app is paused.
/// </summary>
public class HQSound : Component
{
    /// <summary>
    /// Also stored for a name whose first play gave no voice.
    /// </summary>
    private const int NoAudio = -1;

    private static readonly RunLocal<Dictionary<string, int>> soundIDs = new(() => []);

    /// <summary>Returns the id of the name's voice, or -1 when there is nothing to play.</summary>
    public static int PlaySound(string? soundName, SoundType type, float volume, bool loop, float atTime)
    {
        if (string.IsNullOrEmpty(soundName))
            return NoAudio;
        // A failed first play is remembered as -1, so a missing clip is loaded and logged once,
        // not at each call, until ResetSound forgets the name.
        if (!soundIDs.Value.TryGetValue(soundName, out var id))
            return soundIDs.Value[soundName] = PlayFirstTime(soundName, type, volume, loop, atTime)?.Id ?? NoAudio;

        Audio.Find(id)?.Play(volume, atTime);
        return id;
    }

    public static int PlaySound(string? soundName, bool loop = false, float volume = 1, float atTime = 0) =>
        PlaySound(soundName, SoundType.Sound, volume, loop, atTime);

    /// <summary>
    /// The type of the second argument picks the overload: PlaySound(name, 0.5f) comes here,
    /// PlaySound(name, true) goes to the one above.
    /// </summary>
    public static int PlaySound(string? soundName, float volume, bool loop = false, float atTime = 0) =>
        PlaySound(soundName, SoundType.Sound, volume, loop, atTime);

    public static int PlayMusic(string? soundName, float volume = 1, bool loop = true, float atTime = 0) =>
        PlaySound(soundName, SoundType.Music, volume, loop, atTime);

    public static int PlayUISound(string? soundName, float volume = 1) =>
        PlaySound(soundName, SoundType.UISound, volume, loop: false, atTime: 0);

    /// <summary>
    /// Plays at volume 0, which loads the clip and creates its voice. As the first play it also
    /// fixes the effects channel and no looping, so music must go through PreloadMusic to loop on
    /// its own channel.
    /// </summary>
    public static void PreloadSound(string? soundName) => PlaySound(soundName, 0f);

    public static void PreloadMusic(string? soundName) => PlayMusic(soundName, volume: 0);

    /// <summary>
    /// Null for a name that has not been played or preloaded since the last reset.
    /// </summary>
    public static Voice? GetAudio(string name) => soundIDs.Value.TryGetValue(name, out var id) ? Audio.Find(id) : null;

    public static void StopAudio(string name) => GetAudio(name)?.Stop();

    public static void StopAllMusic() => Audio.Stop(AudioChannel.Music);

    public static void SetSingleAudioVolume(string soundName, float volume) => GetAudio(soundName)?.SetVolume(volume);

    public static void ResetSound()
    {
        Audio.Reset();
        // The ids belong to voices from before the reset, so they are dropped too, and the next
        // play of a name loads its clip again.
        soundIDs.Value.Clear();
    }

    /// <summary>
    /// SetPlayable and the pause handler write this same master volume, so the last call decides,
    /// and it sets exactly 0 or 1.
    /// </summary>
    public static void setMute(bool mute) => Audio.MasterVolume = mute ? 0 : 1;

    /// <summary>
    /// UI sounds play on the Interface channel, which this does not touch.
    /// </summary>
    public static void setSoundMute(bool mute) => Audio.SetVolume(AudioChannel.Effects, mute ? 0 : 1);

    public static void setMusicMute(bool mute) => Audio.SetVolume(AudioChannel.Music, mute ? 0 : 1);

    public static void SetPlayable(bool playable) => setMute(!playable);

    public static string IOSClientPauseHost(string info)
    {
        SetPlayable(false);
        return "Sound Pause";
    }

    public static string IOSClientResumeHost(string info)
    {
        SetPlayable(true);
        return "Sound Resume";
    }

    /// <summary>
    /// Silences only the music channel, where IOSClientPauseHost silences everything.
    /// </summary>
    public static string IOSClientShutUpBGM(string info)
    {
        setMusicMute(true);
        return "ShutUp BGM";
    }

    public static string IOSClientPlayBGM(string info)
    {
        setMusicMute(false);
        return "Play BGM";
    }

    protected override void OnAppPause(bool paused) => SetPlayable(!paused);

    private static Voice? PlayFirstTime(string soundName, SoundType type, float volume, bool loop, float atTime)
    {
        if (AudioClip.Load(soundName) is not { } clip)
        {
            Log.Fault($"There is no sound named \"{soundName}\".");
            return null;
        }

        // The channel chosen here stays with the name until a reset. A type outside the three
        // gives null, which PlaySound stores as -1.
        return type switch
        {
            SoundType.Music => Audio.Play(clip, AudioChannel.Music, volume, loop, atTime),
            SoundType.Sound => Audio.Play(clip, AudioChannel.Effects, volume, loop),
            SoundType.UISound => Audio.Play(clip, AudioChannel.Interface, volume),
            _ => null,
        };
    }
}

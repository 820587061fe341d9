namespace Kelto.Engine;

/// <summary>One clip on one channel. It outlasts its sound, so it can be played again; it never overlaps itself.</summary>
public sealed class Voice
{
    internal Voice(int id, AudioClip clip, AudioChannel channel, bool loop)
    {
        Id = id;
        Clip = clip;
        Channel = channel;
        Loop = loop;
    }

    public int Id { get; }
    public AudioClip Clip { get; }
    public AudioChannel Channel { get; }
    public bool Loop { get; }
    public float Volume { get; private set; }

    /// <summary>How loud the voice is heard, once its channel and the master volume have had their say.</summary>
    public float Gain => Volume * Audio.GetVolume(Channel) * Audio.MasterVolume;

    public void Play(float volume = 1, float atTime = 0)
    {
        Volume = Math.Clamp(volume, 0, 1);
        Audio.Device?.Play(this, Math.Max(atTime, 0));
    }

    public void SetVolume(float volume)
    {
        Volume = Math.Clamp(volume, 0, 1);
        Audio.Device?.UpdateGain(this);
    }

    public void Stop() => Audio.Device?.Stop(this);
}

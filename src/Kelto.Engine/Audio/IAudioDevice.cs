namespace Kelto.Engine;

/// <summary>Where voices are heard. A run without this service is silent.</summary>
public interface IAudioDevice
{
    /// <summary>Starts the voice so many seconds into its clip, cutting it short if it is still sounding.</summary>
    void Play(Voice voice, float atTime);

    void Stop(Voice voice);

    /// <summary>Tells the device that <see cref="Voice.Gain"/> may have changed.</summary>
    void UpdateGain(Voice voice);
}

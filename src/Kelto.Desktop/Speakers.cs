/*
 * Plays a mixer's sound through an SDL audio stream. TryOpen starts SDL's audio, opens the stream
 * and gives SDL a handle to the mixer; SDL then calls Feed when the stream wants data, and Feed
 * reads the mixer through that handle. The handle therefore has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kelto.Desktop;

/// <summary>The machine's default sound output, which pulls samples from a mixer on its own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 2048;

    private readonly GCHandle<Mixer> mixer = new(new Mixer());
    private SDL_AudioStream* stream;

    private Speakers()
    {
    }

    public IAudioDevice Device => mixer.Target;

    /// <summary>Null when there is nothing to play sound on.</summary>
    public static Speakers? TryOpen()
    {
        // Without a sound card only a sound server can answer, and ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var speakers = new Speakers();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        var source = GCHandle<Mixer>.ToIntPtr(speakers.mixer);
        speakers.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, source);
        if (speakers.stream is null)
        {
            // The stream is null here, which SDL ignores when asked to destroy it; the audio
            // subsystem and the handle still need releasing.
            speakers.Dispose();
            return null;
        }

        // SDL opens the device of such a stream paused.
        speakers.SetPaused(false);
        return speakers;
    }

    public void SetPaused(bool paused)
    {
        if (paused == SDL_AudioStreamDevicePaused(stream))
            return;
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Goes first, because Feed may use the mixer's handle for as long as the stream exists.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int frameBytes = AudioClip.Channels * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole frames, then counts samples: with two channels a frame is 8 bytes, so
        // 20 wanted bytes become 3 frames, or 6 samples. A request for 5000 samples goes out as
        // 2048, 2048 and 904, which keeps the stack buffer at one size.
        for (var left = (wantedBytes + frameBytes - 1) / frameBytes * AudioClip.Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(source).Target.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}

/*
 * Registers a real Mixer as the audio device, plays two small test scores through it and compares
 * what comes out with the clips' own samples. Listen pulls samples from the mixer and so moves
 * playback on; successive calls continue each other, and their lengths set the time at which the
 * next change happens.
 */
namespace Kelto.Tests.Sound;

public sealed class MixerTests : IDisposable
{
    private const string Hum = "Hum";
    private const string Drone = "Drone";

    // Low, smooth tones, in which any click that the mixer adds stands out.
    private static readonly ContentFolder content = ContentFolder.Shipped
        .With($"sounds/{Hum}.score", "peak 0.5\ntrack flute\nA2 - - -")
        .With($"sounds/{Drone}.score", "peak 0.5\nloop 0.25\ntrack flute\nA2 -");

    private readonly HeadlessHost host = new(configure: options => options with { Content = content });
    private readonly Mixer mixer = new();

    public MixerTests() => Services.Add<IAudioDevice>(mixer);

    public void Dispose() => host.Dispose();

    [Fact]
    public async Task Playing_a_name_again_restarts_it_instead_of_layering()
    {
        var clip = await Wave.Of(AudioClip.Load(Hum));
        HQSound.PlaySound(Hum);
        Listen(0.3);
        HQSound.PlaySound(Hum);

        // The slice runs from 0.02 to 0.52 seconds after the restart and must match the clip
        // exactly, which it could not if the first play still sounded underneath.
        Assert.Equal(clip.Slice(0.02, 0.5).Samples, Listen(0.52).Slice(0.02, 0.5).Samples);
        Listen(clip.Seconds);
        Assert.Equal(0, Listen(0.1).Peak);
    }

    [Fact]
    public async Task A_loop_starts_where_asked_and_goes_round()
    {
        var clip = await Wave.Of(AudioClip.Load(Drone));
        HQSound.PlayMusic(Drone, atTime: 0.25f);
        // Reads the rest of the clip after 0.25 seconds, so that the next read begins exactly at
        // the start of a round.
        Listen(clip.Seconds - 0.25);

        Assert.Equal(Wave.Join(clip, clip).Samples, Listen(2 * clip.Seconds).Samples);
    }

    [Fact]
    public async Task Restarting_muting_and_stopping_make_no_click()
    {
        await Wave.Of(AudioClip.Load(Hum));
        Action[] changes =
        [
            () => HQSound.PlaySound(Hum),
            () => HQSound.PlaySound(Hum, atTime: 0.2f),
            () => HQSound.setSoundMute(true),
            () => HQSound.setSoundMute(false),
            () => HQSound.StopAudio(Hum),
        ];

        // ToArray makes each change happen once and in order; a lazy query would repeat them for
        // both assertions below.
        var heard = changes.Select(change =>
        {
            change();
            return Listen(0.103);
        }).ToArray();

        Assert.InRange(Wave.Join(heard).SharpestKink, 0, 0.005);
        // Sound returns after unmuting without a new play, so a muted voice runs on silently.
        Assert.Equal([true, true, false, true, false], heard.Select(part => part.Slice(0.05, 0.05).Peak > 0));
    }

    [Fact]
    public async Task Many_voices_at_once_never_pass_full_scale()
    {
        var clip = AudioClip.Load(Hum)!;
        await clip.Samples;
        // Calls Audio directly because HQSound would restart the name; four voices at peak 0.5
        // would add up to about 2 if simply summed.
        for (var i = 0; i < 4; i++)
            Audio.Play(clip, AudioChannel.Effects);

        Assert.InRange(Listen(0.5).Peak, 0.9, 1);
    }

    private Wave Listen(double seconds)
    {
        var samples = new float[Wave.SamplesIn(seconds)];
        mixer.Read(samples);
        return new Wave(samples);
    }
}

/*
 * Drives the static HQSound calls and checks their effect on the host's speakers, which report the
 * clips heard and the gain of the music. xUnit builds a new instance, and so a new host, for each
 * test, and Dispose ends it. The tests mute, pause, stop or reset between plays and read MusicGain
 * in between.
 */
using static KeltoConstKey.KeltoAudioNames;

namespace Kelto.Tests.Sound;

public sealed class HQSoundTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private float MusicGain => host.Speakers.LoopGain(KELTO_AUDIONAME_BGM);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Preloaded_music_is_silent_until_it_is_played_on_the_same_voice()
    {
        HQSound.PreloadSound(KELTO_AUDIONAME_TOOL);
        HQSound.PreloadMusic(KELTO_AUDIONAME_BGM);
        var preloaded = HQSound.GetAudio(KELTO_AUDIONAME_BGM)!;
        Assert.Empty(host.Speakers.Heard);

        // PlayMusic returns the id of the voice it uses, so equal ids show that the preloaded
        // voice was taken.
        Assert.Equal(preloaded.Id, HQSound.PlayMusic(KELTO_AUDIONAME_BGM, 0.8f, loop: false));
        Assert.Equal(0.8f, MusicGain);
    }

    [Fact]
    public void Each_switch_silences_only_its_own_channel()
    {
        HQSound.PlayMusic(KELTO_AUDIONAME_BGM, 0.8f);
        HQSound.setSoundMute(true);
        HQSound.PlaySound(KELTO_AUDIONAME_CHECKOUT);
        HQSound.PlayUISound(KELTO_AUDIONAME_BUTTON);
        Assert.Equal(0.8f, MusicGain);

        HQSound.setSoundMute(false);
        HQSound.setMusicMute(true);
        HQSound.PlaySound(KELTO_AUDIONAME_VIP_CLICK);

        Assert.Equal(0, MusicGain);
        // The button is heard although sounds were muted, so UI sounds don't follow that switch;
        // the checkout sound, played under the same mute, is dropped and doesn't turn up after
        // unmuting.
        Assert.Equal([KELTO_AUDIONAME_BGM, KELTO_AUDIONAME_BUTTON, KELTO_AUDIONAME_VIP_CLICK], host.Speakers.Heard);
    }

    [Fact]
    public void A_pause_silences_everything_and_keeps_the_players_switches()
    {
        Scene.Add(new HQSound());
        HQSound.PlayMusic(KELTO_AUDIONAME_BGM, 0.8f);
        HQSound.setSoundMute(true);

        host.Runtime.Pause();
        Assert.Equal(0, MusicGain);

        host.Runtime.Resume();
        HQSound.PlaySound(KELTO_AUDIONAME_CHECKOUT);
        // The gain returns to the 0.8 set before the pause, while the earlier sound mute still
        // holds back the checkout clip.
        Assert.Equal(0.8f, MusicGain);
        Assert.DoesNotContain(KELTO_AUDIONAME_CHECKOUT, host.Speakers.Heard);
    }

    [Fact]
    public void Stopped_music_stays_stopped_when_unmuted_and_a_reset_forgets_its_voice()
    {
        var id = HQSound.PlayMusic(KELTO_AUDIONAME_BGM);
        HQSound.StopAllMusic();
        HQSound.setMusicMute(false);
        Assert.Equal(0, MusicGain);

        HQSound.PlayMusic(KELTO_AUDIONAME_BGM);
        HQSound.SetSingleAudioVolume(KELTO_AUDIONAME_BGM, 0.5f);
        Assert.Equal(0.5f, MusicGain);

        HQSound.ResetSound();
        Assert.Equal(0, MusicGain);
        Assert.Null(HQSound.GetAudio(KELTO_AUDIONAME_BGM));
        Assert.NotEqual(id, HQSound.PlayMusic(KELTO_AUDIONAME_BGM));
    }

    [Fact]
    public void An_empty_name_plays_nothing_and_a_missing_clip_is_one_fault()
    {
        // The repeated name must not add a second fault, nor the empty name any, or Single below
        // would fail.
        Assert.All(["", "Absent", "Absent"], name => Assert.Equal(-1, HQSound.PlaySound(name)));

        Assert.Contains("Absent", Assert.Single(host.TakeFaults()).Message);
    }
}

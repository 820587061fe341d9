/*
 * Loads clips by name, awaits their samples as a Wave and checks the length, loudness, smoothness
 * and pitch that Wave computes from them. One theory runs over the list of effects, while the
 * music, the merge notes and the checkout sound have tests of their own. The last theory leaves
 * audio aside and checks which complaint the score parser raises for a malformed text.
 */
using static KeltoConstKey.KeltoAudioNames;

namespace Kelto.Tests.Sound;

public class ClipTests
{
    public static TheoryData<string> Effects =>
    [
        KELTO_AUDIONAME_TOOL, KELTO_AUDIONAME_BUTTON, KELTO_AUDIONAME_CHECKOUT, KELTO_AUDIONAME_BUS_COMING,
        KELTO_AUDIONAME_UPGRADEP_ROCESS, KELTO_AUDIONAME_UPGRADE_CLICK, KELTO_AUDIONAME_VIP_CLICK,
        KELTO_AUDIONAME_WIN_RESOURCE, KELTO_AUDIONAME_POPUP_OPEN, KELTO_AUDIONAME_POPUP_CLOSE, .. KELTO_AUDIONAMES_MERGE,
    ];

    [Theory, MemberData(nameof(Effects))]
    public async Task An_effect_is_short_and_soft_and_has_no_clicks(string name)
    {
        var wave = await Wave.Of(AudioClip.Load(name));

        Assert.InRange(wave.Seconds, 0.1, 2);
        Assert.InRange(wave.Peak, 0.1, 0.5);
        // Silence on both sides turns an abrupt start or end into a kink: a clip that stops flat
        // at 0.1 gives 0.1, over the limit of 0.06.
        Assert.InRange(Wave.Join(Wave.Silence, wave, Wave.Silence).SharpestKink, 0, Wave.ClickKink);
    }

    [Fact]
    public async Task The_music_is_long_never_falls_silent_and_loops_without_a_seam()
    {
        var music = await Wave.Of(AudioClip.Load(KELTO_AUDIONAME_BGM));
        var (start, end) = (music.Slice(0, 0.0005), music.Slice(music.Seconds - 0.0005, 0.0005));

        Assert.True(music.Seconds >= 30);
        Assert.InRange(music.Peak, 0.2, 0.5);
        Assert.InRange(music.SharpestKink, 0, Wave.ClickKink);
        // The end is put before the start, as when the music loops, so the seam lies inside the
        // measured wave.
        Assert.InRange(Wave.Join(end, start).SharpestKink, 0, 0.005);
        // The cast drops a part second: for 30.7 seconds, seconds 0 to 29 are checked.
        Assert.All(Enumerable.Range(0, (int)music.Seconds), second => Assert.True(music.Slice(second, 1).Peak > 0.05));
    }

    [Fact]
    public async Task The_merge_notes_rise_and_are_in_tune()
    {
        var waves = await Task.WhenAll(KELTO_AUDIONAMES_MERGE.Select(name => Wave.Of(AudioClip.Load(name))));

        // 523.25 Hz is C5, so the notes are C, D, E, G and the C above; WhenAll keeps them in list
        // order.
        Assert.Equal([0, 2, 4, 7, 12], waves.Select(wave => wave.StrongestSemitoneAbove(523.25)));
    }

    [Fact]
    public async Task The_checkout_sound_is_over_before_the_next_customer_and_stays_under_the_music()
    {
        var checkout = await Wave.Of(AudioClip.Load(KELTO_AUDIONAME_CHECKOUT));
        var music = await Wave.Of(AudioClip.Load(KELTO_AUDIONAME_BGM));

        Assert.True(checkout.Seconds < 0.75);
        Assert.True(checkout.Peak < music.Peak / 2);
    }

    [Theory]
    [InlineData("track marimba\nC5 . E5 |", "a bar does not have 4 beats")]
    [InlineData("track marimba\nH5", "'H5' is not a note")]
    [InlineData("track tuba\nC5", "unknown instrument 'tuba'")]
    [InlineData("track marimba loud=1\nC5", "unknown track option")]
    [InlineData("temp 90\ntrack marimba\nC5", "before the first track")]
    [InlineData("track marimba\n. .", "no notes")]
    public void A_slip_in_a_score_is_named(string text, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => ScoreParser.Parse("Slip", text)).Message);
}

/*
 * Checks what the preference stores keep across a crash, how they treat types and how keys are
 * tied to scenes. Crash kills the runtime and relaunches the host, so a value read afterwards must
 * have been written out before. The tests save through Prefs, AdvancedPrefs, CommonDataManager or
 * PlayPrefsSaver and read back with a default that differs from the saved value, which makes a
 * loss visible.
 */
using System.Text;

namespace Kelto.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The "nothing" row shows that Crash itself flushes neither store; without it the other two
    /// rows would prove little.
    /// </summary>
    [Theory]
    [InlineData("pause", 7)]
    [InlineData("quit", 7)]
    [InlineData("nothing", 0)]
    public void Both_stores_are_flushed_by_a_pause_and_by_quitting(string beforeCrash, int expected)
    {
        Prefs.SetInt("count", 7);
        AdvancedPrefs.Save("count", 7);

        if (beforeCrash == "pause")
            host.Runtime.Pause();
        else if (beforeCrash == "quit")
            host.Quit();
        Crash();

        Assert.Equal((expected, expected), (Prefs.GetInt("count"), AdvancedPrefs.GetValue("count", 0)));
    }

    [Fact]
    public void A_preference_of_another_type_reads_as_the_default()
    {
        Prefs.SetString("text", "hello");
        Prefs.SetFloat("number", 1.5f);

        // The float 1.5 read as an int gives the default 3 and not 1, so numbers aren't converted
        // either.
        Assert.Equal((3, 3, "none"), (Prefs.GetInt("text", 3), Prefs.GetInt("number", 3), Prefs.GetString("number", "none")));
    }

    /// <summary>
    /// The double is too large for a float and the long for an int, so storing either in the
    /// narrower type would fail here.
    /// </summary>
    [Theory]
    [InlineData(12, 0)]
    [InlineData(false, true)]
    [InlineData(1.5f, 0f)]
    [InlineData(1.2345678901234567e200, 0d)]
    [InlineData(long.MaxValue, 0L)]
    [InlineData("text", "")]
    public void The_typed_savers_keep_each_plain_type<T>(T value, T fallback)
    {
        Assert.Equal(value, CommonDataManager.Instance.GetValue("key", value));
        Assert.Equal(value, AdvancedPrefs.GetValue("key", value));

        CommonDataManager.Instance.SaveValue("key", value);
        AdvancedPrefs.Save("key", value);
        AdvancedPrefs.Flush();
        Crash();

        Assert.Equal(value, CommonDataManager.Instance.GetValue("key", fallback));
        Assert.Equal(value, AdvancedPrefs.GetValue("key", fallback));
    }

    [Fact]
    public void The_typed_savers_ignore_other_types()
    {
        CommonDataManager.Instance.SaveValue("price", 1.5m);
        AdvancedPrefs.Save("price", 1.5m);
        AdvancedPrefs.Save("built", new StringBuilder("text"));

        Assert.False(Prefs.HasKey("price") || AdvancedPrefs.HasKey("price"));
        // The StringBuilder is kept as its text, unlike the decimal, which leaves no key.
        Assert.Equal("text", AdvancedPrefs.GetValue("built", ""));
    }

    [Fact]
    public void A_key_that_is_not_common_belongs_to_its_scene()
    {
        var saver = new PlayPrefsSaver();
        saver.Save("score", 5, isCommonData: false);
        Assert.Equal(5, saver.GetValue("score", 0, isCommonData: false));

        // The scene's template has to be registered before LoadNow can build it.
        Templates.Add("Scenes/Other", () => new Node());
        Scene.LoadNow("Other");

        Assert.Equal(0, saver.GetValue("score", 0, isCommonData: false));
    }

    private void Crash()
    {
        host.Runtime.Kill();
        host.Relaunch();
    }
}

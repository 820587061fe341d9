/*
 * The settings page and the rating dialog are tried for what reaches the world outside the game:
 * sound, links and the answers given to callbacks. Links do not leave the test, because
 * ListenForLinks registers a Browser that records them and, if told so, reports a failure. It is
 * called once the game is running and before the tap that opens a link. OpenSettings reaches the
 * page by taps through the career page, and has to be called again after a relaunch, as the old
 * view belongs to the game before.
 */
using System.Web;
using Kelto.Desktop;
using NimbaClient;

namespace Kelto.Tests.Rewards;

public class SettingsTests
{
    [Fact]
    public void The_switches_silence_the_game_at_once_and_are_remembered()
    {
        using var game = Play.From(Saves.Market());
        var settings = OpenSettings(game);

        // The buttons are named after the state they show, so tapping the On button switches the
        // music off, and the Off button brings it back.
        game.Tap(settings.m_MusicOnBtn);
        game.Tap(settings.m_SoundOnBtn);
        game.Run(2);
        Assert.Equal(0, game.Speakers.LoopGain(KeltoAudioNames.KELTO_AUDIONAME_BGM));

        game.Relaunch();
        settings = OpenSettings(game);
        // The taps that led back to the settings page would have been heard if the switch had been
        // forgotten.
        Assert.Empty(game.Speakers.Heard);
        Assert.True(game.CanTap(settings.m_SoundOffBtn));

        game.Tap(settings.m_MusicOffBtn);
        game.Run(2);
        Assert.Equal(0.8f, game.Speakers.LoopGain(KeltoAudioNames.KELTO_AUDIONAME_BGM), tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_developers_get_the_developer_button(bool isDevelopment)
    {
        using var game = Play.From(Saves.Market(), configure: options => options with { IsDevelopment = isDevelopment });

        var settings = OpenSettings(game);
        game.Run(0.5);

        Assert.Equal(isDevelopment, settings.m_DebugBtn.Node.IsActive);
        // With the button or without it, the lines fill the page down to the version at its foot.
        var band = settings.m_TxtVersion.Node.ScreenRect.Y - settings.Node.Parent!.ScreenRect.Y;
        // ScreenRect.Y is the lower edge, so the difference is the version's height above the foot
        // of the page: under 60, and at most a rounding error below it.
        Assert.True(band is > -1 and < 60, $"The version stands {band:0} above the page's foot");
    }

    /// <summary>
    /// Without a configured address the built-in one is used. In the others all but the last @ is
    /// escaped, as are commas and the signs that would begin or part the link's fields, so a list
    /// of two becomes one odd address and "bcc" stays part of the name.
    /// </summary>
    [Theory]
    [InlineData(null, "feedback@kelto.example")]
    [InlineData("help@shop.example", "help@shop.example")]
    [InlineData("a@b.example,c@d.example", "a%40b.example%2Cc@d.example")]
    [InlineData("a?bcc=x&y@b.example", "a%3Fbcc%3Dx%26y@b.example")]
    public void Feedback_goes_to_one_address_whatever_the_server_says(string? configured, string written)
    {
        using var game = Play.From(Saves.Market());
        var opened = ListenForLinks();
        NimbaConfigCache.Instance.RemoteConfig!.misc_config = new() { feedback_email = configured };
        NimbaUserInfoCache.Instance.CurrentUser.user_id = "";

        game.Tap(OpenSettings(game).m_FeedbackBtn);

        // Vet has to let the link through as well, since a null would fail the comparisons that
        // follow.
        var link = SystemUrlOpener.Vet(Assert.Single(opened))!;
        Assert.StartsWith($"mailto:{written}?subject=Feedback%20for%20Kelto{App.Version}&body=", link);
        // Parsing the query decodes the body, so the line breaks can be compared as they will
        // appear in the message.
        Assert.StartsWith("Please write your own message here.\n\n\n\n\nUser ID: Anonymous\nOs version: ",
            HttpUtility.ParseQueryString(link.Split('?')[1])["body"]);
    }

    [Theory]
    [InlineData("g", false, true)]
    [InlineData("m2", true, true)]
    [InlineData("m", true, false)]
    public void Rating_counts_when_the_player_returns_from_the_store_page(string userType, bool isPromisedDiamonds, bool pauses)
    {
        using var game = Play.From(Saves.Market());
        var (opened, heard) = (ListenForLinks(), new List<string>());
        NimbaUserInfoCache.Instance.CurrentUser.ut = userType;
        var dialog = game.Open<KeltoRateUsView>(KeltoViewPrefabName.KELTO_RATEUSVIEW);
        dialog.SetUi();
        (dialog.OnClickRate, dialog.OnExitView) = (() => heard.Add("rated"), () => heard.Add("declined"));
        // The dialog either promises 50 diamonds or has a cancel button, never both in these rows.
        Assert.Equal((isPromisedDiamonds, !isPromisedDiamonds), (game.Texts.Contains("x50"), game.CanTap(dialog.m_CancelBtn)));

        // Leaving the game before the rate button is tapped must not count as a rating.
        game.Minimise(TimeSpan.FromSeconds(5));
        game.TapWhenReady(dialog.m_RateBtn);
        Assert.Empty(heard);
        // After the tap, coming back from a pause and pressing back both end in one "rated", so a
        // player whose game never paused is not taken for one who declined.
        if (pauses)
            game.Minimise(TimeSpan.FromSeconds(5));
        else
            game.Tap(dialog.m_BackBtn);
        game.RunUntilClosed<KeltoRateUsView>();

        Assert.Equal(["market://details?id=" + App.Identifier], opened);
        Assert.Equal(["rated"], heard);
    }

    // Where nothing opens a link the player hears of it, with the address to use instead, and a store page that never
    // opened pays nothing for a rating: the dialog's back button then declines, as before the tap.
    [Fact]
    public void A_link_that_nothing_opens_is_told_and_rates_nothing()
    {
        using var game = Play.From(Saves.Market());
        ListenForLinks(opens: false);
        NimbaConfigCache.Instance.RemoteConfig!.misc_config = new() { feedback_email = "help@shop.example" };
        NimbaUserInfoCache.Instance.CurrentUser.ut = "m2";

        game.Tap(OpenSettings(game).m_FeedbackBtn);
        game.Run(0.5);
        // The message names the bare address without the mailto part, so the player can copy it
        // into a mail program.
        Assert.Contains("Nothing on this computer could open help@shop.example", game.Texts);

        var heard = new List<string>();
        var dialog = game.Open<KeltoRateUsView>(KeltoViewPrefabName.KELTO_RATEUSVIEW);
        dialog.SetUi();
        (dialog.OnClickRate, dialog.OnExitView) = (() => heard.Add("rated"), () => heard.Add("declined"));
        game.TapWhenReady(dialog.m_RateBtn);
        game.Run(0.5);
        Assert.Contains($"Nothing on this computer could open market://details?id={App.Identifier}", game.Texts);
        game.Tap(dialog.m_BackBtn);
        game.RunUntilClosed<KeltoRateUsView>();

        Assert.Equal(["declined"], heard);
    }

    private static KeltoSettingView OpenSettings(Play game)
    {
        game.Tap(game.OpenCareer().m_SettingTog);
        return game.WaitFor<KeltoSettingView>();
    }

    /// <summary>
    /// The list returned is the one the opener goes on filling, so links opened later turn up in
    /// it.
    /// </summary>
    private static List<string> ListenForLinks(bool opens = true)
    {
        var browser = new Browser(opens);
        Services.Add<IUrlOpener>(browser);
        return browser.Opened;
    }

    private sealed class Browser(bool opens) : IUrlOpener
    {
        public List<string> Opened { get; } = [];

        public void Open(string url, Action failed)
        {
            Opened.Add(url);
            // The failure is posted to the main thread and not called from within Open, so a test
            // has to run the game on before it looks for the message.
            if (!opens)
                Runtime.Current.MainThread.Post(failed);
        }
    }
}

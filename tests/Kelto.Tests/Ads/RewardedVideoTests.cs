using Kelto.StandIns;
using Kelto.StandIns.Ads;
using KeltoController;
using NimbaMonetizationAds;

namespace Kelto.Tests.Ads;

/// <summary>The game's own way to a video, with the shipped configuration.</summary>
public sealed class RewardedVideoTests : IDisposable
{
    private readonly Play game = Play.From(Saves.ManagedMarket());
    /// <summary>
    /// A watched video gives (true, true), a skipped or failed show (false, true), and a request
    /// that found no video (false, false).
    /// </summary>
    private readonly List<(bool Rewarded, bool Shown)> answers = [];

    private static KeltoAdsShowController Videos => KeltoAdsShowController.Instance;

    private static float MusicVolume => Audio.GetVolume(AudioChannel.Music);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dozen_videos_pass_through_all_six_networks_and_each_rewards_once()
    {
        var played = new List<string>();
        NimbaMonetizationAdsManager.Instance.MonetizationAdsDidFinished += (_, platform, _, _, _) => played.Add($"{platform}");

        for (var i = 0; i < 12; i++)
        {
            Ask();
            game.WatchVideo();
            game.Run(1);
            AssertBackInTheGame();
        }

        Assert.Equal(Enumerable.Repeat((true, true), 12), answers);
        // Twelve requests over six networks come out as two plays in a row for each, 6 x 2 = 12,
        // starting with fb_an and ending with admob.
        Assert.Equal("fb_an fb_an ironsource ironsource applovin applovin unity unity vungle vungle admob admob",
            string.Join(' ', played));
    }

    /// <summary>The stand-in video counts down as the game writes its durations, the unit against the number.</summary>
    [Fact]
    public void A_video_counts_down_in_the_games_own_durations()
    {
        Ask();
        var advert = game.WaitForAdvert();
        game.Run(1.5);

        Assert.Contains("Your reward comes in 4s", advert.Node.AllInTree<Label>().Select(label => label.Text));
    }

    [Fact]
    public void Videos_still_play_after_a_hundred_skipped_back_to_back_and_on_the_next_launch()
    {
        // The answers list belongs to the test and not to the game, so it spans the relaunch: 100
        // skips, one watched video before it and one after make 102 pairs.
        for (var i = 0; i < 100; i++)
        {
            Ask();
            game.SkipVideo();
        }
        Ask();
        game.WatchVideo();
        game.Relaunch();
        Ask();
        game.WatchVideo();

        Assert.Equal([.. Enumerable.Repeat((false, true), 100), (true, true), (true, true)], answers);
    }

    [Fact]
    public void A_video_silences_the_music_and_is_logged_even_when_skipped()
    {
        Ask();
        game.WaitForAdvert();
        // Checked while the advert is still on screen, since the skip below brings the music back.
        Assert.Equal((true, 0), (Videos.IsVideoShow, MusicVolume));

        game.SkipVideo();

        AssertBackInTheGame();
        Assert.Contains(((StandInAppEvents)Services.Get<IAppEventsService>()).Calls, call => call.Contains("bus_fb_an_rv-fb"));
    }

    [Fact]
    public void Music_that_is_switched_off_stays_off()
    {
        // Both the account setting and the live mute are set, so a final volume of 0 shows that
        // the end of the video did not turn the music up again. AssertBackInTheGame would not fit
        // here because it expects volume 1.
        PlayerState.Account.IsMusicOn = false;
        HQSound.setMusicMute(true);

        Ask();
        game.WatchVideo();

        Assert.Equal(0, MusicVolume);
    }

    [Theory, MemberData(nameof(AdsRig.SixNetworks), MemberType = typeof(AdsRig))]
    public void A_failed_show_answers_once_and_gives_the_game_back(AdsPlatform platform)
    {
        // With the other networks expired, none of them can step in for the failing one, so the
        // failure has to reach the caller.
        LeaveOnly(platform).ShowsFail = true;

        Ask();
        game.Run(1);

        Assert.Equal([(false, true)], answers);
        AssertBackInTheGame();
    }

    [Fact]
    public void A_finish_that_comes_after_the_request_has_ended_rewards_nobody()
    {
        LeaveOnly(AdsPlatform.vungle).ShowsFail = true;
        Ask();
        game.Run(1);

        // The failed show has already answered by now. A second pair, or a reward in the first,
        // would mean that the late finish was still tied to the ended request.
        game.AdNetworks.Vungle.FinishLate("rv-vg");
        game.Run(1);

        Assert.Equal([(false, true)], answers);
    }

    [Fact]
    public void Without_fill_the_wait_ends_with_a_tip_after_five_real_seconds()
    {
        RunDry(network => network.Fills = false);
        // Scaled time stands still from here, so only a wait counted in real seconds can end. The
        // checks bracket the limit: nothing at 4.9 seconds, the answer by 5.9.
        Time.Scale = 0;

        Ask();
        game.Run(4.9);
        Assert.Empty(answers);
        Assert.True(game.IsOpen<KeltoGameLoadingView>());
        game.Run(1);

        Assert.Equal([(false, false)], answers);
        Assert.True(game.Shows("Base_Tip_12"));
        AssertBackInTheGame();
    }

    [Fact]
    public void A_video_that_arrives_during_the_wait_plays_for_the_latest_caller()
    {
        // Loading takes 3 seconds, which fits inside the five-second wait. The 6 seconds run after
        // the video go past that limit, so a timer left running would show its tip or add a second
        // answer.
        RunDry(network => network.LoadSeconds = 3);

        Videos.ShowVideo("earlier", (_, _) => Assert.Fail("The earlier caller was replaced."));
        Ask();
        game.WatchVideo();
        game.Run(6);

        Assert.Equal([(true, true)], answers);
        Assert.False(game.Shows("Base_Tip_12"));
    }

    private void Ask() => Videos.ShowVideo("bus", (rewarded, shown) => answers.Add((rewarded, shown)));

    private void AssertBackInTheGame() =>
        Assert.Equal((false, false, 1), (Videos.IsVideoShow, game.IsOpen<KeltoGameLoadingView>(), MusicVolume));

    private StandInAdNetwork LeaveOnly(AdsPlatform platform)
    {
        foreach (var other in game.AdNetworks.All.Where(network => network.Platform != platform))
            other.Expire();
        return game.AdNetworks[platform];
    }

    /// <summary>Uses up what was loaded at launch, with the networks scripted for the loads that follow.</summary>
    private void RunDry(Action<StandInAdNetwork> script)
    {
        foreach (var network in game.AdNetworks.All)
            script(network);
        // The scripts are set first so that the reloads set off from here on already follow them.
        // One admob video remains, and the skip below spends it.
        LeaveOnly(AdsPlatform.admob);
        // A null callback keeps this preparatory video out of answers.
        Videos.ShowVideo("bus", null);
        game.SkipVideo();
        Assert.False(Videos.IsVideoReady());
    }
}

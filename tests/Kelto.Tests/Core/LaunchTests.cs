/*
 * Plays the game through launches, pauses, quits and relaunches on a clock that moves only as far
 * as a test tells it to. A test begins with Play.Launching to watch the loading itself, or with
 * Play.From to continue from a prepared save. It then steps time and reads the outcome from the
 * game's singletons, the texts on screen, the speakers, the log and the files in the data folder.
 * Save tests rely on two generations, save.json and save.previous.json, and on unreadable ones
 * being kept as save.damaged-* files.
 */
using System.Net;
using Kelto.StandIns;
using KeltoRoot;
using NimbaNetwork;
using UlmRoot;
using static KeltoConstKey.KeltoUserCommanDataKey;
using static KeltoConstKey.KeltoUserDataKey;
using static KeltoGameData.PlayerState;

namespace Kelto.Tests.Core;

public class LaunchTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void The_bar_only_climbs_and_the_game_is_reached_logged_in_with_music_playing()
    {
        using var game = Play.Launching();
        var shown = new List<int>();

        game.RunUntil(() =>
        {
            // Sampling comes before the visibility check, so the last entry is read when the
            // screen has already gone. That is why Percentage also searches inactive labels.
            shown.Add(Percentage());
            return !KeltoLoadingView.Instance.IsShowing;
        });

        // Comparing the list with its sorted self allows repeated values but fails on any step
        // back, such as 40 followed by 39.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal((0, 100), (shown[0], shown[^1]));
        Assert.InRange(game.Clock.Seconds, 5, 5.5);
        Assert.True(KeltoUserInfoController.Instance.IsLoggedIn);
        Assert.Equal(0.8, game.Speakers.LoopGain(KeltoAudioNames.KELTO_AUDIONAME_BGM), 3);
        Assert.Contains(((StandInAppEvents)Services.Get<IAppEventsService>()).Calls,
            call => call.Contains("play_game") && call.Contains("action=start"));
    }

    [Fact]
    public void The_screen_comes_back_from_zero_for_a_reload_and_goes_even_while_time_is_frozen()
    {
        using var game = Play.From(Saves.Market());
        var screen = KeltoLoadingView.Instance;

        // No progress is reported after this call, so the bar has to move on its own: from 0 it
        // reaches 40 in ten seconds, with the screen still up.
        screen.ShowLoadingView();
        Assert.Equal((true, 0), (screen.IsShowing, Percentage()));
        game.Run(10);
        Assert.Equal((true, 40), (screen.IsShowing, Percentage()));

        // With the scale at zero, anything driven by scaled time stands still, so the screen can
        // only close within 2.1 seconds if its ending runs on unscaled time.
        Time.Scale = 0;
        screen.UpdateLoadingProgress(1, 2, true);
        game.Run(2.1);
        Assert.False(screen.IsShowing);
    }

    [Fact]
    public void Sound_and_music_that_were_switched_off_stay_off_after_a_relaunch()
    {
        using var game = Play.From(Saves.Market());
        KeltoUserDataController.Instance.ChangeMusicState(false);
        KeltoUserDataController.Instance.ChangeSoundState(false);

        game.Relaunch();
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        // One frame gives a wrongly started sound the chance to reach the speakers before the list
        // is checked.
        game.Frame();

        Assert.Empty(game.Speakers.Heard);
        Assert.Equal(0, game.Speakers.LoopGain(KeltoAudioNames.KELTO_AUDIONAME_BGM));
    }

    [Fact]
    public void A_broken_table_is_named_on_the_screen_and_the_save_is_left_alone()
    {
        // The replaced table is JSON cut off in the middle, so parsing it fails.
        using var game = Play.Launching(
            configure: options => options with { Content = options.Content.With("tables/KeltoFactorConfig.json", "[{") });
        var save = Path.Combine(game.DataFolder, "save.json");
        // This text is no valid save, so anything the game wrote over it would show in the last
        // assertion.
        File.WriteAllText(save, "my progress");

        game.Run(10);
        Assert.Contains(game.Texts, text => text.Contains("KeltoFactorConfig"));
        // Quitting normally writes a save, which makes it the moment when half-loaded state could
        // overwrite the player's file.
        game.Quit();

        Assert.Equal("my progress", File.ReadAllText(save));
    }

    [Fact]
    public void A_pause_before_the_game_screen_is_built_saves_nothing()
    {
        using var game = Play.Launching();
        // Stops at the first moment the user data are loaded, while the game screen does not exist
        // yet.
        game.RunUntil(() => KeltoUserDataController.Instance.IsLoaded);
        var launchedAt = Account.OfflineStartTime;

        game.Minimise(Hour);

        Assert.Equal(launchedAt, Account.OfflineStartTime);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "save.json")));
    }

    [Fact]
    public void Quitting_while_minimised_keeps_the_time_away_since_the_pause()
    {
        using var game = Play.From(Saves.Market());
        // Pauses the runtime directly and never resumes it, so the relaunch ends a game that is
        // still minimised. The hour before it and the hour after it both count: 3600 + 3600 =
        // 7200, which holds only if quitting leaves the start time of the pause alone.
        game.Runtime.Pause();
        game.Clock.Advance(Hour);

        game.Relaunch(Hour);

        Assert.Equal(7200, KeltoOfflineTimeController.Instance.OfflineTime);
    }

    [Fact]
    public void Time_played_after_a_pause_does_not_count_as_time_away()
    {
        using var game = Play.From(Saves.Market());
        // This absence ends before the 15 seconds of play, so only the hour after quitting may
        // count: 3600, not 7200 or 3615.
        game.Minimise(Hour);
        game.Run(15);

        game.Relaunch(Hour);

        Assert.Equal(3600, KeltoOfflineTimeController.Instance.OfflineTime);
    }

    [Fact]
    public void A_rewarded_video_saves_the_game_but_is_no_absence()
    {
        using var game = Play.From(Saves.Market());
        var leftAt = Account.OfflineStartTime;
        KeltoUserDataController.Instance.ChangeSuperCash(true, 7);

        KeltoAdsShowController.Instance.ShowVideo("Test", null);
        game.WaitForAdvert();
        Assert.Equal(leftAt, Account.OfflineStartTime);

        // Killing instead of quitting leaves no later chance to save, so the seven diamonds must
        // come from the save made around the advert.
        game.Runtime.Kill();
        game.Relaunch();
        Assert.Equal(7, game.Diamonds);
    }

    /// <summary>
    /// One hour away stays within the day and keeps the count of 1; 24 hours always cross a
    /// midnight and clear it.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(24, 0)]
    public void Merge_videos_are_counted_afresh_on_a_new_day(int hoursAway, int counted)
    {
        var save = Saves.Market().With(() => KeltoUserDataController.Instance.AddMergeVideoPlayTimes(0, 1));

        using var game = Play.From(save, hoursAway * Hour);

        Assert.Equal(counted, KeltoUserDataController.Instance.GetMergeVideoPlayTimes(0, 1));
    }

    [Fact]
    public void A_backend_that_is_down_is_asked_a_few_times_with_pauses_and_the_game_starts_anyway()
    {
        using var game = Play.Launching(Saves.Market());
        var asked = new List<double>();
        // The whole backend answers 503, but only the sync_time calls are timed, since other
        // requests would spoil the count and the gaps.
        Http.Serve(ServerSettings.LocalBackendHost, call =>
        {
            if (call.Uri.AbsolutePath.Contains("sync_time"))
                asked.Add(game.Clock.Seconds);
            return HttpReply.Answer(HttpStatusCode.ServiceUnavailable);
        });

        game.Run(70);

        Assert.Equal(UlmGameSetUp.MostAttempts, asked.Count);
        // Zipping the list with itself shifted by one pairs neighbours: calls at 0, 2 and 5
        // seconds would give the gaps 2 and 3.
        Assert.All(asked.Zip(asked.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 2));
        Assert.Equal((false, false), (KeltoLoadingView.Instance.IsShowing, KeltoUserInfoController.Instance.IsLoggedIn));
    }

    [Fact]
    public void The_waiting_overlay_keeps_its_dots_moving_while_time_is_frozen()
    {
        using var game = Play.From(Saves.Market());
        Time.Scale = 0;
        KeltoMessageBoxManager.ShowLoadingView();

        // Texts are compared whole, so "Loading." is not satisfied by "Loading..". The fourth
        // entry shows the dots wrapping round to one after three half-second steps.
        foreach (var expected in new[] { "Loading.", "Loading..", "Loading...", "Loading." })
        {
            Assert.Contains(expected, game.Texts);
            game.Run(0.5);
        }
    }

    [Fact]
    public void A_save_that_fails_is_told_once_until_one_succeeds_and_tried_again_at_the_next()
    {
        using var game = Play.From(Saves.Market());
        var save = Path.Combine(game.DataFolder, "save.json");
        var told = new List<bool>();
        // Makes one save attempt by minimising. A folder in place of the file makes writing fail;
        // the file must be deleted first, because a folder cannot be created over it. The four
        // seconds let the tip disappear, or the next attempt would find the old one and record it
        // as new.
        void SaveWhenTheFileIsAFolder(bool folder)
        {
            if (folder)
            {
                File.Delete(save);
                Directory.CreateDirectory(save);
            }

            game.Minimise(Hour);
            told.Add(game.Shows("Base_Tip_Save_Failed"));
            game.Run(4);
            if (folder)
                Directory.Delete(save);
        }

        SaveWhenTheFileIsAFolder(true);
        // Changed after the first failure, this value meets another failed save before the third
        // attempt succeeds, so finding 5 in the file proves that nothing was dropped.
        KeltoUserDataController.Instance.ChangeSuperCash(true, 5);
        SaveWhenTheFileIsAFolder(true);
        SaveWhenTheFileIsAFolder(false);
        Assert.Equal("5", SaveFormat.Decode(File.ReadAllBytes(save))[KELTO_USERDATA_KEY_SUPERCASH]);
        SaveWhenTheFileIsAFolder(true);

        // The first failure is told and the second is silent; the success in between resets that,
        // so the fourth attempt is told again.
        Assert.Equal([true, false, false, true], told);
    }

    /// <summary>
    /// With one spoilt generation the previous one is loaded, with two a new game starts. The key
    /// prefixed with "2" belongs to market 2, while the floors checked are those of market 1: a
    /// single bad value rejects the whole file.
    /// </summary>
    [Theory]
    [InlineData(KELTO_USERDATA_KEY_SUPERCASH, 1, 7)]
    [InlineData("2" + KELTO_USERDATA_KEY_WORKERDATA, 1, 7)]
    [InlineData(KELTO_USERDATA_KEY_SUPERCASH, 2, 0)]
    public void A_save_with_a_value_of_another_type_is_set_aside_for_the_one_before_it(string key, int spoilt, int diamonds)
    {
        using var game = Play.From(Saves.Market(floors: 3).Owning(2).WithDiamonds(7));
        // Makes the generations differ: the quit saves 9 as the newest, leaving 7 in the previous
        // one, so reading 7 shows which was used.
        Account.SuperCash = 9;
        game.Quit();
        var generations = new[] { "save.json", "save.previous.json" }.Select(name => Path.Combine(game.DataFolder, name));
        // ToList forces the files to be spoilt now; a lazy query would not touch them until after
        // the relaunch. The inner quotes turn the number into a JSON string.
        var spoiltTexts = generations.Take(spoilt).Select(path => SetValue(path, key, "\"500\"")).ToList();

        game.Relaunch();

        var floors = spoilt == 1 ? 3 : 0;
        Assert.Equal((diamonds, floors), (game.Diamonds, KeltoUserDataController.Instance.GetWorkerLayerCount(1)));
        Assert.Equal(spoiltTexts, Directory.GetFiles(game.DataFolder, "save.damaged-*").Order().Select(File.ReadAllText));
        Assert.Contains(game.LogLines, line => line.Message.Contains($"{key} does not hold"));
        Assert.Contains(game.LogLines, line => line.Message.Contains(spoilt == 1 ? "previous generation" : "new game"));
        Assert.Equal(spoilt == 2, game.Shows("Base_Tip_Save_Lost"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_whose_every_copy_is_damaged_is_told_once_before_the_new_game_and_kept_aside(int damaged)
    {
        using var game = Play.From(Saves.Market(floors: 3).WithDiamonds(7));
        game.Quit();
        var generations = new[] { "save.json", "save.previous.json" }.Select(name => Path.Combine(game.DataFolder, name));
        var damagedTexts = generations.Take(damaged).Select(path =>
        {
            File.WriteAllText(path, "{ \"Cash\": 12");
            return File.ReadAllText(path);
        }).ToList();

        game.Relaunch();
        game.Run(3);

        Assert.Equal(damagedTexts, Directory.GetFiles(game.DataFolder, "save.damaged-*").Order().Select(File.ReadAllText));
        Assert.Equal(damaged == 2, game.Shows("Base_Tip_Save_Lost"));
        // One damaged copy is covered by the other, so progress returns and there is no message to
        // dismiss.
        if (damaged == 1)
        {
            Assert.Equal(7, game.Diamonds);
            return;
        }

        // The tutorial waits for the player to have read it.
        Assert.False(game.Shows("Guide_Tips_1"));
        game.TapText(Kit.Localize("Base_Tip_Save_Lost_Button"));
        game.RunUntil(() => game.Shows("Guide_Tips_1"), 10, "the tutorial's first words");
        Assert.False(game.Shows("Base_Tip_Save_Lost"));

        // The new game has been saved by now, so a second relaunch finds nothing damaged: no
        // message, and the same two files set aside.
        game.Quit();
        game.Relaunch();
        game.Run(3);
        Assert.False(game.Shows("Base_Tip_Save_Lost"));
        Assert.Equal(damagedTexts, Directory.GetFiles(game.DataFolder, "save.damaged-*").Order().Select(File.ReadAllText));
    }

    /// <summary>
    /// Replaces one value in a save, keeping the rest. The json argument is raw JSON, so a string
    /// needs its own quotes. Returns the file as read back from disk, for comparison with the copy
    /// set aside later.
    /// </summary>
    private static string SetValue(string path, string key, string json)
    {
        var values = SaveFormat.Decode(File.ReadAllBytes(path));
        values[key] = json;
        File.WriteAllBytes(path, SaveFormat.Encode(values));
        return File.ReadAllText(path);
    }

    /// <summary>
    /// Takes the first label on the loading screen that ends in a percent sign, turning "40%" into
    /// 40. It throws if there is no such label or the rest is not a whole number.
    /// </summary>
    private static int Percentage() => int.Parse(KeltoLoadingView.Instance.Node.AllInTree<Label>(includeInactive: true)
        .First(label => label.Text.EndsWith('%')).Text.TrimEnd('%'));
}

/*
 * Tests the rules by which the manager chooses, loads and shows ads across several networks:
 * concurrency limits, rests after failures, caps, saved configurations and the sampling draw. Most
 * tests start a model through AdsRig, move its clock with Run and read Loads or Heard. Time
 * matters here, because Start, Request and Watch let seconds pass themselves and these count
 * towards the intervals under test. One test drives NimbaMonetizationAdsRequestState directly, and
 * the last one concerns the main thread dispatcher.
 */
using NimbaAdsPlatform;
using NimbaMonetizationAds;
using static Kelto.Tests.Ads.AdsRig;
using static NimbaMonetizationAds.NimbaMonetizationAdsPlatform;

namespace Kelto.Tests.Ads;

public sealed class MediationTests : IDisposable
{
    private readonly AdsRig ads = new();

    public void Dispose() => ads.Dispose();

    [Fact]
    public void A_pass_fills_each_network_up_to_its_limit_and_asks_for_no_id_twice()
    {
        // The limit is two, yet AdMob and AppLovin take one id at a time, so C and G wait.
        // Facebook takes B, skips the repeated B, takes D and is then full, which leaves out E.
        ads.Start(Model(
            [Id(admob, "A"), Id(fb_an, "B"), Id(fb_an, "B"), Id(admob, "C"), Id(fb_an, "D"), Id(fb_an, "E"),
                Id(applovin, "F"), Id(applovin, "G")],
            sdk => sdk.max_concurrent_placement_number = 2));

        Assert.Equal(["A"], ads.Loads(admob));
        Assert.Equal(["B", "D"], ads.Loads(fb_an));
        Assert.Equal(["F"], ads.Loads(applovin));
    }

    /// <summary>
    /// An interval of 0 stands for the default of 90 seconds.
    /// </summary>
    [Theory, InlineData(0, 90), InlineData(30, 30)]
    public void A_failed_id_rests_and_is_asked_again_only_by_a_later_pass(int configured, int rest)
    {
        ads.Networks.Admob.Fills = false;
        ads.Start(Model([Id(admob)], sdk => sdk.id_failure_retry_interval = configured));

        // For a rest of 30, Start has used 1 second and this adds 28, so the next request comes at
        // 29 and is refused. At 35 the rest is over, but nothing has loaded until the last request
        // asks.
        ads.Run(rest - 2);
        ads.Request();
        ads.Run(5);
        Assert.Single(ads.Loads(admob));

        ads.Request();
        Assert.Equal(2, ads.Loads(admob).Count);
    }

    /// <summary>
    /// A success ends the run of failures but does not lower the total. The third row has 4+4+4+2 =
    /// 14 failures and still rests; the fourth has 15 and is disabled, although its longest run is
    /// four.
    /// </summary>
    [Theory]
    [InlineData("----", PlacementIDState.CalmDown)]
    [InlineData("+-----", PlacementIDState.Disable)]
    [InlineData("----+----+----+--", PlacementIDState.CalmDown)]
    [InlineData("----+----+----+---", PlacementIDState.Disable)]
    public void Five_failures_in_a_row_or_fifteen_in_all_disable_an_id(string outcomes, PlacementIDState expected)
    {
        var state = new NimbaMonetizationAdsRequestState();

        foreach (var outcome in outcomes)
            state.OnFinishRequest(AdsFormat.video, admob, "A", success: outcome == '+');

        Assert.Equal(expected, state.State(AdsFormat.video, admob, "A"));
    }

    [Fact]
    public void A_capped_id_gives_way_until_the_period_is_over_even_if_a_longer_id_contains_it()
    {
        // The cap of 2 for 123 is used up by two shows, so the third goes to 1234. Counting by
        // substring would mix up the two ids.
        var model = Model([Id(fb_an, "123", cap: 2), Id(admob, "1234")]);
        model.management_config = new() { cap_reset_interval = 60 };
        ads.Start(model);

        for (var i = 0; i < 3; i++)
            ads.Watch();
        // Waiting alone does not bring the id back: once the period is over, the request has to
        // ask for it again.
        ads.Run(60);
        ads.Request();
        ads.Watch();

        Assert.Equal(["started 123", "started 123", "started 1234", "started 123"],
            ads.Heard.Where(line => line.StartsWith("started")));
    }

    [Fact]
    public void A_second_show_is_refused_until_five_seconds_of_game_time_have_passed()
    {
        ads.Networks.IronSource.ShowsFail = true;
        ads.Start(Model([Id(ironsource), Id(admob)]));
        // Without its receiver the network falls silent, so the first show never ends.
        Scene.Find(AdSDKInitializtionCoordinator.IronSourceBridgeName)!.DestroyNow();
        Show();

        // The refusal at 4.9 seconds is the first line heard, since the silent show raised
        // nothing. Another 0.2 seconds takes the clock past five, and the next show goes to AdMob.
        ads.Run(4.9);
        Show();
        Assert.Equal(["failed: already a playing ad"], ads.Heard);

        ads.Run(0.2);
        ads.Watch();
        Assert.Equal("rewarded rv-am", ads.Heard[^1]);
    }

    [Fact]
    public void Observers_hear_their_own_format_go_ready_and_not_ready()
    {
        var verdicts = new List<bool>();
        NimbaVideoAdHelper.Instance.AddVideoStatusUpdatingObserver((_, isReady) => verdicts.Add(isReady));
        // Interstitials become ready first and must leave no verdict with a video observer. The
        // video then adds true when loaded, false when shown and true when loaded again.
        ads.Start(admob, AdsFormat.interstitials);
        ads.Start(admob);

        ads.Watch();

        Assert.Equal([true, false, true], verdicts);
    }

    [Fact]
    public void Configuring_without_a_model_uses_the_one_saved_by_an_earlier_run_and_renumbers_it()
    {
        var late = Id(fb_an, cap: 3);
        // An order of 7 does not match the second place in the list. The saved model must come
        // back numbered 1 and 2 by position, with the cap of 3 intact.
        late.placementOrder = 7;
        ads.Start(Model([Id(admob), late]));
        ads.Relaunch();

        ads.Start(null);

        var saved = Manager.GetMonetizationInitializationConfig(AdsFormat.video)!;
        Assert.Equal(
            [(admob, "rv-am", 99, 1), (fb_an, "rv-fb", 3, 2)],
            saved.placementModels![0].placementIdModels.Select(id => (id.platform, id.placementId, id.cap, id.placementOrder)));
        Assert.Equal("rv-am", Manager.GetTopPriorityReadyPlacementId(AdsFormat.video, AdsPlacementKey.global));
    }

    [Fact]
    public void A_missing_or_empty_configuration_serves_nothing()
    {
        ads.Start(null);
        var withoutNetworks = Model([Id(admob)]);
        // The id is still listed, but without network settings there is nothing to start, so no
        // network may be called.
        withoutNetworks.SDKs = null;
        ads.Start(withoutNetworks, AdsFormat.banner);

        Assert.Contains(ads.LogLines, line => line.Message.EndsWith("No video Config"));
        Assert.All(ads.Networks.All, network => Assert.Empty(network.Calls));
    }

    [Fact]
    public void The_sampling_draw_is_kept_until_the_percentage_changes()
    {
        const string stateKey = "nimba_ad_internal_event_state_key";
        int StateAfterLaunchWith(int percentage)
        {
            ads.Relaunch();
            ads.Start(new NimbaMonetizationAdsInitializationModel { internalEventPercentage = percentage });
            return Prefs.GetInt(stateKey);
        }

        Assert.Equal(0, StateAfterLaunchWith(0));
        Assert.Equal(1, StateAfterLaunchWith(100));
        // A new draw at 100 per cent would store 1, so finding -1 after the next launch proves
        // that none was made. Changing the percentage to 99 draws again and overwrites it.
        Prefs.SetInt(stateKey, -1);
        Assert.Equal(-1, StateAfterLaunchWith(100));
        Assert.Equal(1, StateAfterLaunchWith(99));
    }

    [Fact]
    public async Task Work_from_other_threads_and_the_work_it_queues_runs_in_the_next_frame()
    {
        var threads = new List<int>();
        void Note() => threads.Add(Environment.CurrentManagedThreadId);
        // The outer work is queued from pool threads and the inner work while the dispatcher is
        // already running. Both must be done within the single frame below, and a count of 100
        // shows that no entry was lost.
        await Task.WhenAll(Enumerable.Range(0, 100).Select(_ => Task.Run(() =>
            NimbaAdsMainThreadDispatcher.Enqueue(() => NimbaAdsMainThreadDispatcher.Enqueue(Note)))));
        Assert.Empty(threads);

        ads.Frame();

        // The thread is read here and not before the await, because the test may resume on a
        // different one, and that is the thread that runs the frame.
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 100), threads);
    }
}

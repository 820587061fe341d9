/*
 * Checks how the show manager picks an ad style for a place, which stage period a stage falls into
 * and who is told about the outcome. Configure writes the place's settings into the cached remote
 * configuration and reloads it, and Attempt then asks for an ad and collects its completion in
 * outcomes. Most tests load no ad on purpose, because the error message already reveals which
 * style was tried.
 */
using NimbaAdsShow;
using NimbaClient;

namespace Kelto.Tests.Ads;

public sealed class DisplayRulesTests : IDisposable
{
    private readonly AdsRig ads = new();
    private readonly List<AdCompletionInfo> outcomes = [];

    /// <summary>
    /// Reads Instance at each use, so a test that relaunches does not hold on to a manager from
    /// before.
    /// </summary>
    private static NimbaAdsShowManager Rules => NimbaAdsShowManager.Instance;

    public void Dispose() => ads.Dispose();

    [Fact]
    public void A_place_takes_its_styles_in_turn_across_launches()
    {
        // The attempts walk through the four entries and wrap round to video. An attempt that
        // fails still moves the position on, an unknown style takes its turn like the others, and
        // the position survives the relaunch after the first attempt.
        Configure("video,card,nonsense,interstitial_third_party");
        Attempt();
        ads.Relaunch();
        Attempt();
        Attempt();
        Attempt();
        Attempt();

        Assert.Equal(
            [
                "video is not ready", "native ads is not ready", "ad style is not video neither interstitial",
                "interstitial is not ready", "video is not ready",
            ],
            outcomes.Select(outcome => outcome.errorMsg));
    }

    /// <summary>
    /// One attempt has moved the position to the second entry. The same order therefore gives card,
    /// while a changed order starts again at its first entry, card_pad, and a disabled place gives
    /// an empty string.
    /// </summary>
    [Theory]
    [InlineData("video,card", true, "card")]
    [InlineData("card_pad,card", true, "card_pad")]
    [InlineData("video,card", false, "")]
    public void A_new_configuration_keeps_the_position_only_for_an_unchanged_order(string order, bool enable, string next)
    {
        Configure("video,card");
        Attempt();

        Configure(order, enable);

        Assert.Equal(next, Rules.NextAdStyleAtPlace("after_reward"));
    }

    /// <summary>
    /// Ranges are numbered by their place in the list, and the unreadable x is skipped but keeps
    /// its number, so stage 7 falls in period 3. Stage 11 lies in no range and gets period 1.
    /// </summary>
    [Theory, InlineData(5, 1), InlineData(7, 3), InlineData(11, 1)]
    public void A_stage_belongs_to_the_first_sound_range_that_holds_it(int stage, int period)
    {
        NimbaConfigCache.Instance.RemoteConfig!.ads_display_config!.stage_periods = "1-5,x,6-10";

        Assert.Equal($"stage_period_{period}", Rules.adPlaceForStage(stage));
    }

    [Fact]
    public void An_ad_started_from_a_completion_gets_its_own()
    {
        Configure("video,interstitial_third_party");
        ads.Start(AdsPlatform.admob);
        ads.Start(AdsPlatform.fb_an, AdsFormat.interstitials);

        Rules.ShowAdAfterReward("test", outcome =>
        {
            // The outcome is recorded before the next ad is asked for, which keeps the list in the
            // order of the ads. The second completion is handed over while the first is still
            // running and must not be lost when that one returns.
            outcomes.Add(outcome);
            Attempt();
        });
        ads.WatchVideo();
        ads.SkipVideo();

        var shown = new AdCompletionInfo { isAdReady = true, showSuccess = true };
        Assert.Equal(
            [
                shown with { adType = "video", adPlatform = "admob", placementId = "rv-am", hasReward = true },
                shown with { adType = "interstitial", adPlatform = "fb_an", placementId = "it-fb" },
            ],
            outcomes);
    }

    private void Attempt() => Rules.ShowAdAfterReward("test", outcomes.Add);

    private static void Configure(string order, bool enable = true)
    {
        var config = NimbaConfigCache.Instance.RemoteConfig!;
        config.ads_display_config!.after_reward = new NimbaAdDisplayPlaceConfig { enable = enable, display_order = order };
        NimbaConfigCache.Instance.ReloadConfig(config);
    }
}

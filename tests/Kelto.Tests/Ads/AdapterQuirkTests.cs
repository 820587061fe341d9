using Kelto.StandIns.Ads;
using NimbaMonetizationAds;
using static Kelto.Tests.Ads.AdsRig;

namespace Kelto.Tests.Ads;

/// <summary>What only one network does.</summary>
public sealed class AdapterQuirkTests
{
    /// <summary>
    /// The patterns are anchored, so a development load carries a test device and no child flag,
    /// although the model sets that flag in both rows. The prefix before # goes to Facebook alone:
    /// the manager still reports plain rv-fb.
    /// </summary>
    [Theory]
    [InlineData(false, "^LoadAd rv-am child:True$", "rv-fb")]
    [InlineData(true, "^LoadAd rv-am test:[0-9A-F]{32}$", "VID_HD_9_16_39S_APP_INSTALL#rv-fb")]
    public void Only_a_development_build_asks_for_test_ads(bool development, string admobLoad, string facebookId)
    {
        using var ads = new AdsRig(development);
        ads.Start(Model([Id(AdsPlatform.fb_an), Id(AdsPlatform.admob)], sdk => sdk.is_child_directed = true));

        ads.Watch();

        // Facebook comes first in the list and is the one watched, so the last AdMob call is still
        // its load.
        Assert.Matches(admobLoad, ads.Networks.Admob.Calls[^1]);
        Assert.Equal(facebookId, ads.Loads(AdsPlatform.fb_an)[0]);
        Assert.Equal(development, ads.Networks.Facebook.Calls.Any(call => call.StartsWith("AddTestDevice")));
        Assert.Equal("rewarded rv-fb", ads.Heard[^1]);
    }

    [Fact]
    public void An_AdMob_banner_refresh_is_an_impression_and_not_a_new_banner()
    {
        using var ads = new AdsRig();
        ads.Start(AdsPlatform.admob, AdsFormat.banner);
        var banner = Scene.Find<HouseBannerView>();

        // Long enough for one refresh: the first impression comes from showing the banner, the
        // second from the refresh. The live view found before the wait shows that the banner was
        // not replaced.
        ads.Run(31);

        Assert.Equal(["seen bn-am", "seen bn-am"], ads.Heard);
        Assert.True(banner.IsAlive());
    }

    [Fact]
    public void A_Facebook_video_destroyed_without_a_close_is_reported_whatever_came_before()
    {
        using var ads = new AdsRig();
        // The first video now ends with a close and no destroy after it. If that close were
        // remembered, the destroy in the failed show below would look already handled, and the
        // last line heard would remain the first video's reward.
        ads.Networks.Facebook.DestroysActivityAfterClose = false;
        ads.Start(AdsPlatform.fb_an);
        ads.Watch();

        ads.Networks.Facebook.ShowsFail = true;
        Show();
        ads.Run(1);

        Assert.Equal("unrewarded rv-fb", ads.Heard[^1]);
    }

    [Fact]
    public void An_ironSource_reward_counts_when_it_comes_just_after_the_close()
    {
        using var ads = new AdsRig();
        // The close arrives before the reward, so an adapter that settled the result at the close
        // would report unrewarded.
        ads.Networks.IronSource.RewardsLate = true;
        ads.Start(AdsPlatform.ironsource);

        ads.Watch();

        Assert.Equal("rewarded rv-is", ads.Heard[^1]);
    }

    [Fact]
    public void The_networks_that_ask_for_it_hear_of_pause_and_resume()
    {
        using var ads = new AdsRig();
        // The model has no ids but does have settings for the networks, which is enough to start
        // them without loading an ad.
        ads.Start(Model([]));

        ads.Minimise(TimeSpan.FromSeconds(1));

        Assert.Equal(["onApplicationPause True", "onApplicationPause False"], ads.Networks.IronSource.Calls.TakeLast(2));
        Assert.Equal(["onPause", "onResume"], ads.Networks.Vungle.Calls.TakeLast(2));
    }

    [Theory, InlineData(AdsFormat.video), InlineData(AdsFormat.interstitials)]
    public void A_failed_AppLovin_zone_makes_way_for_the_next(AdsFormat format)
    {
        using var ads = new AdsRig();
        ads.Networks.Applovin.Fills = false;

        ads.Start(Model([Id(AdsPlatform.applovin, "a"), Id(AdsPlatform.applovin, "b")]), format);

        // Start makes a single request, so the load of b follows from the failure of a and not
        // from a second pass.
        Assert.Equal(["a", "b"], ads.Loads(AdsPlatform.applovin));
    }

    [Fact]
    public void Unity_Ads_stays_silent_on_an_unsupported_device()
    {
        using var ads = new AdsRig();
        // Set before Start, because support is decided before the first call: not even an
        // initialisation may reach the network.
        ads.Networks.Unity.isSupported = false;

        ads.Start(AdsPlatform.unity);

        Assert.Empty(ads.Networks.Unity.Calls);
    }

    [Fact]
    public void Unity_Ads_content_that_is_no_ad_fails_the_show()
    {
        using var ads = new AdsRig();
        ads.Networks.Unity.HoldsShowableContent = false;
        ads.Start(AdsPlatform.unity);

        Show();

        // The failure is the whole of what is heard, so no start was announced before the content
        // turned out to be unusable.
        Assert.Equal(["failed: did not find the ShowAdPlacementContent"], ads.Heard);
    }

    [Fact]
    public void A_Unity_Ads_banner_waits_for_a_slow_start()
    {
        using var ads = new AdsRig();
        // Start lets one second pass, so the network is not up when the banner is requested. The
        // three seconds below complete its start, and the banner follows without a new request.
        ads.Networks.Unity.StartSeconds = 3;
        ads.Start(AdsPlatform.unity, AdsFormat.banner);
        Assert.Empty(ads.Loads(AdsPlatform.unity));

        ads.Run(3);

        Assert.Equal(["started bn-un", "seen bn-un"], ads.Heard);
    }

    [Fact]
    public void The_close_check_of_one_Vungle_video_does_not_condemn_the_next()
    {
        using var ads = new AdsRig();
        // A limit of two lets both videos load at once, so the second can be shown without waiting
        // for a reload.
        ads.Start(Model([Id(AdsPlatform.vungle, "rv-1"), Id(AdsPlatform.vungle, "rv-2")],
            sdk => sdk.max_concurrent_placement_number = 2));
        // Show and WatchVideo stand in for Watch, which would let a whole second pass. With five
        // frames between the videos, a check left over from the first close can fall into the
        // second one's playback.
        Show();
        ads.WatchVideo();

        ads.Frames(5);
        ads.Watch();

        Assert.DoesNotContain(ads.Heard, line => line.StartsWith("unrewarded"));
        Assert.True(IsReady());
    }

    [Fact]
    public void A_network_without_an_app_id_or_an_SDK_says_so_and_loads_nothing()
    {
        using var ads = new AdsRig();
        var model = Model([Id(AdsPlatform.admob), Id(AdsPlatform.tapjoy, "t"), Id(AdsPlatform.fyber, "f")]);
        // AdMob has settings with no app id, Tapjoy has settings but no integration, and Fyber has
        // no settings at all. The first two log one error each; Fyber is passed over without one.
        model.SDKs = new NimbaMonetizationAdsInitializationSDKModels { admob = new(), tapjoy = new() };

        ads.Start(model);

        Assert.False(IsReady());
        Assert.Equal(
            ["【NimbaAdLog:admob: videoSDK】:app id is empty",
                "tapjoy Video is not integrated!!! If you intend it, just ignore this error log"],
            ads.LogLines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message));
    }
}

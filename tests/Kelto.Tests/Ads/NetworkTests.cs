using Kelto.StandIns.Ads;
using NimbaMonetizationAds;
using static Kelto.Tests.Ads.AdsRig;
using static NimbaMonetizationAds.NimbaMonetizationAdsFormat;

namespace Kelto.Tests.Ads;

/// <summary>What every adapter must do, as a table over the networks.</summary>
public sealed class NetworkTests : IDisposable
{
    private readonly AdsRig ads = new();

    public void Dispose() => ads.Dispose();

    [Theory, MemberData(nameof(SixNetworks), MemberType = typeof(AdsRig))]
    public void A_watched_video_rewards_and_the_skipped_one_after_it_does_not(AdsPlatform network)
    {
        var id = IdOf(network);
        ads.Start(network);

        ads.Watch();
        Show();
        ads.SkipVideo();
        ads.Run(1);

        // The second round ends in unrewarded, so the reward from the first must not carry over.
        // It can start because Watch has left time for a reload.
        Assert.Equal([$"started {id}", $"seen {id}", $"rewarded {id}", $"started {id}", $"seen {id}", $"unrewarded {id}"],
            ads.Heard);
        Assert.True(IsReady());
    }

    [Theory, MemberData(nameof(SixNetworks), MemberType = typeof(AdsRig))]
    public void A_skipped_interstitial_counts_as_shown_and_is_loaded_again(AdsPlatform network)
    {
        var id = IdOf(network, interstitials);
        ads.Start(network, interstitials);

        Show(interstitials);
        Assert.False(ads.WaitForAdvert().IsRewarded);
        ads.SkipVideo();
        ads.Run(1);
        ads.Watch(interstitials);

        // Distinct folds the two rounds into one, which checks that the skipped interstitial is
        // reported exactly like the watched one. The count below then proves that there were two
        // starts.
        Assert.Equal([$"started {id}", $"seen {id}", $"rewarded {id}"], ads.Heard.Distinct());
        Assert.Equal(2, ads.Heard.Count(line => line == $"started {id}"));
    }

    [Theory]
    [InlineData(AdsPlatform.admob), InlineData(AdsPlatform.fb_an), InlineData(AdsPlatform.ironsource)]
    [InlineData(AdsPlatform.applovin), InlineData(AdsPlatform.vungle)]
    public void A_tap_on_the_advert_is_reported_as_a_click(AdsPlatform network)
    {
        ads.Start(network);

        Show();
        ads.Tap(ads.WaitForAdvert().Picture);
        ads.WatchVideo();

        // Passes when exactly one line matches, so a click reported twice fails as well.
        Assert.Single(ads.Heard, $"clicked {IdOf(network)}");
    }

    [Theory, MemberData(nameof(SixNetworks), MemberType = typeof(AdsRig))]
    public void Without_fill_there_is_nothing_to_show(AdsPlatform network)
    {
        ads.Networks[network].Fills = false;
        ads.Start(network);

        Show();

        Assert.False(IsReady());
        Assert.Equal(["failed: did not find a playable ad"], ads.Heard);
    }

    [Theory, MemberData(nameof(SixNetworks), MemberType = typeof(AdsRig))]
    public void A_slow_load_is_asked_for_once_and_makes_the_video_ready_when_it_arrives(AdsPlatform network)
    {
        // Start and Request use up two of the three seconds, so the video is not ready yet. Two
        // more seconds bring it in, and the second request must not have caused another load.
        ads.Networks[network].LoadSeconds = 3;
        ads.Start(network);
        ads.Request();
        Assert.False(IsReady());

        ads.Run(2);

        Assert.True(IsReady());
        // Unity fills its placements without being asked, so no load call is expected from it.
        Assert.Equal(network == AdsPlatform.unity ? [] : [IdOf(network)], ads.Loads(network));
    }

    [Theory, MemberData(nameof(SixNetworks), MemberType = typeof(AdsRig))]
    public void An_expired_video_is_passed_over_within_the_same_show(AdsPlatform network)
    {
        // The backup must be a different network, or the expiry would take away both ads.
        var backup = network == AdsPlatform.admob ? AdsPlatform.fb_an : AdsPlatform.admob;
        ads.Start(Model([Id(network), Id(backup)]));
        ads.Networks[network].Expire();

        // Makes a single show, so the switch to the backup has to happen inside it.
        ads.Watch();

        Assert.Equal($"rewarded {IdOf(backup)}", ads.Heard[^1]);
    }

    // Unity loads its placements unasked, and again only after a show.
    [Theory]
    [InlineData(AdsPlatform.admob), InlineData(AdsPlatform.fb_an)]
    [InlineData(AdsPlatform.applovin), InlineData(AdsPlatform.ironsource), InlineData(AdsPlatform.vungle)]
    public void An_expired_video_that_was_passed_over_is_asked_for_again(AdsPlatform network)
    {
        var backup = network == AdsPlatform.admob ? AdsPlatform.fb_an : AdsPlatform.admob;
        ads.Start(Model([Id(network), Id(backup)]));
        ads.Networks[network].Expire();
        ads.Watch();

        // With the backup expired too, a reward can come only from the first network, and only if
        // it was asked for a fresh video.
        ads.Networks[backup].Expire();
        ads.Request();
        ads.Watch();

        Assert.Equal($"rewarded {IdOf(network)}", ads.Heard[^1]);
    }

    /// <summary>
    /// The networks report a failed show differently, and the lines pin down both wording and
    /// order. The last column tells whether a video is ready again one second later, which is not
    /// so for ironSource and Vungle.
    /// </summary>
    [Theory]
    [InlineData(AdsPlatform.admob, "seen rv-am, unrewarded rv-am", true)]
    [InlineData(AdsPlatform.fb_an, "unrewarded rv-fb", true)]
    [InlineData(AdsPlatform.applovin, "seen rv-al, unrewarded rv-al", true)]
    [InlineData(AdsPlatform.ironsource, "failed: The ad could not be shown", false)]
    [InlineData(AdsPlatform.unity, "started rv-un, failed: show fail", true)]
    [InlineData(AdsPlatform.vungle, "started rv-vg, unrewarded rv-vg", false)]
    public void A_failed_show_ends_without_reward(AdsPlatform network, string heard, bool servesAgain)
    {
        ads.Start(network);
        // Set after Start, so the video loads normally and the failure happens in the show itself.
        ads.Networks[network].ShowsFail = true;

        Show();
        ads.Run(1);

        Assert.Equal(heard, string.Join(", ", ads.Heard));
        Assert.Equal(servesAgain, IsReady());
    }

    [Theory]
    [InlineData(AdsPlatform.admob), InlineData(AdsPlatform.fb_an)]
    [InlineData(AdsPlatform.applovin), InlineData(AdsPlatform.unity)]
    public void A_banner_shows_once_loaded_and_a_new_one_takes_its_place(AdsPlatform network)
    {
        var banners = NimbaBannerAdHelper.Instance;
        // The request alone puts the banner on screen once it has loaded; no show call is needed
        // for the first one.
        ads.Start(network, banner);
        var first = Assert.Single(Scene.FindAll<HouseBannerView>());
        Assert.True(banners.IsBannerShowing(NimbaMonetizationBannerPosition.Bottom));
        Assert.Single(ads.Heard, $"seen {IdOf(network, banner)}");

        banners.ShowBanner("test", NimbaMonetizationBannerPosition.Bottom, AdsPlacementKey.global);
        ads.Run(1);

        // One banner may exist and it must not be the first, so the old view has to be gone once
        // the new one is up.
        Assert.NotSame(first, Assert.Single(Scene.FindAll<HouseBannerView>()));
    }
}

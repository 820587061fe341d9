/*
 * Checks how the remote configuration is accepted, stored, loaded and converted. Most tests start
 * from the shipped configuration as a JSON tree, alter a copy and offer it through setConfig or
 * the saved preference, then read the result through Config. Others feed unreadable messages to
 * the client callback, check the shipped values themselves, or convert a hand-written placement
 * section. Config reads the cache each time, so it shows whatever is in force at that moment.
 */
using System.Text.Json.Nodes;
using KeltoController;
using NimbaClient;
using NimbaLaunch;
using NimbaMessageBus;
using NimbaNetwork;

namespace Kelto.Tests.Backend;

public sealed class ConfigTests
{
    private static NimbaRemoteConfig Config => NimbaConfigCache.Instance.RemoteConfig!;

    [Fact]
    public void An_accepted_configuration_replaces_the_shipped_one_and_wins_at_the_next_start()
    {
        using var host = new ServiceHost();
        var offered = ServiceHost.ShippedConfig;
        offered["ads_display_config"]!["bus"]!["rate"] = 77;
        offered["switchers_config"] = JsonNode.Parse("""{"subscribe_money_user_description_switcher":{"enable":false}}""");
        // A section left out of an accepted configuration is not filled from the shipped one:
        // misc_config is still an object, but with its defaults, no feedback_email and 2 for
        // save_life_times.
        offered.AsObject().Remove("misc_config");
        var switches = KeltoGlobalFunctionSwitchManager.Instance;
        switches.Init();
        Assert.True(switches.SubscribeMoneyUserDescriptionSwitcher);

        NimbaConfigCache.Instance.setConfig(offered.ToJsonString());
        // The switch is read during Init, so a second call is needed to pick up the new value.
        switches.Init();
        host.Relaunch();

        Assert.False(switches.SubscribeMoneyUserDescriptionSwitcher);
        Assert.Equal(77, Config.ads_display_config!.bus!.rate);
        Assert.Equal((null, 2), (Config.misc_config!.feedback_email, Config.misc_config.save_life_times));
    }

    [Theory]
    [InlineData("airship", "scene_one")]
    [InlineData("bus", "effect_requirement")]
    [InlineData("vip_customer", "effect_requirement")]
    public void An_incomplete_configuration_is_neither_accepted_nor_loaded(string place, string missing)
    {
        using var host = new ServiceHost();
        var offered = ServiceHost.ShippedConfig;
        offered["ads_display_config"]![place]!.AsObject().Remove(missing);
        // A marker value. If either route below let the incomplete configuration in, free_stars
        // would read 9 and not 0.
        offered["misc_config"]!["free_stars"] = 9;
        // Covers loading from the saved copy, while setConfig below covers acceptance of a push.
        // The same missing part must stop both.
        Prefs.SetString("unity_local_config", offered.ToJsonString());

        NimbaConfigCache.Instance.AddConfigReLoadedObserver(() => Assert.Fail("Nothing was accepted."));
        NimbaConfigCache.Instance.setConfig(offered.ToJsonString());

        Assert.Equal(0, Config.misc_config!.free_stars);
    }

    /// <summary>
    /// No text, JSON that breaks off, and valid JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1]")]
    public void An_unreadable_push_is_ignored(string text)
    {
        using var host = ServiceHost.LoggedIn();
        var (user, config) = (ServiceHost.User, Config);
        NimbaUserInfoCache.Instance.AddUserClaimCardObservers(() => Assert.Fail("No card was claimed."));

        // Known message names answer "complete" even when the text cannot be read; only the
        // unknown name gives null.
        foreach (var name in (string[])["set_config", "set_user", "user_card_claimed"])
            Assert.Equal("complete", MessageConnectClient.CallbackFromCClient(name, text));

        Assert.Null(MessageConnectClient.CallbackFromCClient("unknown", text));
        // Compared with the pair taken before the pushes, so neither cache may have changed.
        Assert.Equal((user, config), (ServiceHost.User, Config));
    }

    [Fact]
    public void The_shipped_offers_can_all_appear_and_none_during_the_tutorial()
    {
        using var host = new ServiceHost();
        var ads = Config.ads_display_config!;
        NimbaAdDisplayPlaceConfig[] daily = [ads.after_upgrade!, ads.after_upgrade_nomoney!, ads.bus!, ads.special_boost!];
        var airship = ads.airship!;

        Assert.All(daily, place => Assert.True(place.times > 0));
        // The vip_customer place has -1 here, so it is kept out of the daily list, whose entries
        // need a positive count.
        Assert.Equal(-1, ads.vip_customer!.times);
        Assert.All([.. daily, ads.vip_customer],
            place => Assert.True(place is { effect_requirement.level: >= 3, cooldown: > 0 }));
        Assert.All([ads.bus, ads.special_boost, ads.vip_customer], place => Assert.True(place!.diamond_cost > 0));
        Assert.All([airship.scene_one, airship.scene_two], scene => Assert.True(scene is { level: >= 3, time: > 0 }));
        // The lower bound must be strictly below the upper one, for the low and the high reward
        // alike.
        Assert.True(airship.low_reward_min < airship.low_reward_max && airship.high_reward_min < airship.high_reward_max);
        Assert.True(airship.move_x_time > 0);
    }

    [Fact]
    public void Placement_entries_keep_their_order_and_bad_ones_are_skipped()
    {
        using var host = new ServiceHost();
        // An entry reads platform, id and cap, separated by #. Further parts are ignored, and a
        // missing cap becomes 1.
        var section = BackendJson.Read<NimbaVideoAdsConfig>("""
            {
              "sdk_config": { "admob": { "app_id": "am", "id_max_continous_failure_count": 4 }, "max": { "app_id": "x" } },
              "placement_config": { "global": [
                "facebook#a#3#extra", "Facebook#b", "ADMOB#c", "vungle", "bytedance#d", "unity#e#many", "count#f", "6#g", "", null
              ] }
            }
            """);

        var model = NimbaVideoAdConfigConvert.toInitializationModel(section)!;

        // Three of ten entries survive, in their order. A missing id does not rule an entry out,
        // as vungle shows, but a cap that is no number does, as with unity. Facebook#b is skipped
        // although ADMOB#c is taken.
        Assert.Equal(["fb_an a 3", "admob c 1", "vungle  1"],
            Assert.Single(model.placementModels!).placementIdModels.Select(id => $"{id.platform} {id.placementId} {id.cap}"));
        Assert.Equal(("am", 4), (model.SDKs!.admob!.app_id, model.SDKs.admob.id_max_continous_failure_count));
        Assert.Equal(0, model.management_config!.cap_reset_interval);
        // An empty section gives no model at all, so callers have to allow for null.
        Assert.Null(NimbaVideoAdConfigConvert.toInitializationModel(new()));
    }
}

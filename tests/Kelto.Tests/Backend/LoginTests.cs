/*
 * Exercises the login: what is sent, which observers hear of it, what outlives a relaunch, and how
 * failed or empty replies are taken. Nearly all tests begin with a ServiceHost, since it registers
 * the services and the recording backend that the game code looks up. Requests are answered in
 * later frames, so a test runs frames before it reads ServiceHost.BackendCalls or the caches. A
 * relaunch keeps the saved state but starts the list of calls anew.
 */
using System.Net;
using System.Text.Json.Nodes;
using Kelto.StandIns;
using MonetizationAppsFlyer;
using NimbaClient;
using NimbaDeviceInfo;
using NimbaGameSetup;
using NimbaLaunch;
using NimbaMessageBus;
using VexEventSystem;

namespace Kelto.Tests.Backend;

public sealed class LoginTests
{
    [Fact]
    public void The_first_login_makes_a_user_who_keeps_their_name_across_a_relaunch()
    {
        using var host = new ServiceHost();
        List<string> heard = [];
        // All four observers write to one list, so the comparison below checks their order as well
        // as their number.
        NimbaUserInfoCache.Instance.AddUserFirstLoadedObserver(() => heard.Add("first"));
        NimbaUserInfoCache.Instance.AddUserReLoadedObservers(() => heard.Add("user"));
        NimbaConfigCache.Instance.AddConfigReLoadedObserver(() => heard.Add("config"));
        NimbaAppLaunchControl.Instance.LoginSuccess += () => heard.Add("success");

        // The second start must change nothing: after both, one backend call and one round of
        // notifications are expected.
        host.StartSetup();
        host.StartSetup();

        var login = Assert.Single(ServiceHost.BackendCalls);
        var body = JsonNode.Parse(login.Body!)!;
        var id = ServiceHost.User.user_id;
        Assert.Equal(["first", "user", "config", "success"], heard);
        // With no id known yet, the route ends in no_user_id; after the relaunch the same login
        // goes to the saved id.
        Assert.Equal("/user/no_user_id", login.Uri.AbsolutePath);
        Assert.Equal("sign_in Android_Kelto Organic", $"{body["action"]} {body["client_name"]} {body["user"]!["category"]}");
        Assert.Equal(36, $"{body["device_info"]!["advertise_id"]}".Length);
        // Searched in the raw text, because the parsed node gives null for a missing key just as
        // for a null value.
        Assert.Contains("\"ut\":null", login.Body);
        Assert.Matches(@"^kelto_\d+$", id);
        Assert.Equal(id, VexEventTracker.Instance.CommonData!.user_id);

        host.Get<UpdateCurrentUserAPIOutput>((ok, fail) => Client.UpdateCurrentUserInfo("Ada", null, ok, fail));
        host.Relaunch();
        // The id is back before any login, but the name is not: it stays null until StartSetup
        // gets the user from the backend again.
        Assert.Equal((id, null), (ServiceHost.User.user_id, ServiceHost.User.user_name));
        host.StartSetup();

        Assert.Equal("/user/" + id, Assert.Single(ServiceHost.BackendCalls).Uri.AbsolutePath);
        Assert.Equal("Ada", ServiceHost.User.user_name);
    }

    [Fact]
    public void A_failed_login_is_reported_once_and_never_repeated()
    {
        using var host = new ServiceHost();
        ServiceHost.BackendAnswers(_ => HttpReply.Answer(HttpStatusCode.InternalServerError));
        List<(string, bool)> choices = [];
        GameSetup.Start(GameSetupDefaultConfig.Load() with { GoodSceneName = "Good" });
        GameSetup.WillIntoMainScene = (scene, loggedIn) => choices.Add((scene, loggedIn));

        // A long run, so that a retry would show up as a second call or a second scene choice.
        host.Run(120);

        Assert.Single(ServiceHost.BackendCalls);
        Assert.Equal([("Good", false)], choices);
        Assert.NotNull(NimbaConfigCache.Instance.RemoteConfig);
    }

    [Fact]
    public void A_reply_without_a_user_keeps_the_current_one_and_only_the_first_server_time_counts()
    {
        using var host = new ServiceHost();
        Client.SetClientName("Android_Kelto");
        var user = ServiceHost.User;

        // Time 0 leaves is_login false and is not kept; 500 logs in and becomes the first server
        // time; 900 leaves that 500 in place.
        foreach (var time in (int[])[0, 500, 900])
        {
            ServiceHost.BackendAnswers(new { utc_time = time });
            host.Get<LoginAPOutput>(Client.Login);
            Assert.Equal(time > 0, NimbaUserInfoCache.Instance.is_login);
        }

        Assert.Same(user, ServiceHost.User);
        Assert.Equal(500, NimbaUserInfoCache.Instance.ServerTimeUponFirstLogin);
    }

    [Fact]
    public void A_new_attribution_category_logs_in_again_and_is_remembered()
    {
        using var host = ServiceHost.LoggedIn();
        var attribution = (StandInAttribution)Services.Get<IAttributionService>();
        var relogins = 0;
        List<bool> dataChanges = [];
        NimbaAppLaunchControl.Instance.ReLoginSuccessOnChannelChanged += () => relogins++;
        MonetizationAppsFlyerManager.Instance.UserAppsFlyerConversationDataChanged += dataChanges.Add;

        // Four reports give three data notifications but a single new login, as the category
        // leaves Organic once and then stays Non-organic; the added af_channel does not log in
        // again.
        attribution.Report("""{"af_status":"Non-organic","campaign_id":42}""");
        attribution.Report("""{"af_status":"Non-organic","campaign_id":42}""");
        attribution.Report("[not an object");
        attribution.Report("""{"af_status":"Non-organic","campaign_id":42,"af_channel":"web"}""");
        host.Frames(5);

        Assert.Equal(1, relogins);
        Assert.Equal([true, false, true], dataChanges);
        Assert.Contains("\"campaign_id\":\"42\"", ServiceHost.BackendCalls[^1].Body);
        Assert.Equal(1, ServiceHost.User.first_signup_user);

        host.Relaunch();
        Assert.Equal("Non-organic", MonetizationAppsFlyerManager.Instance.UserCategory);
    }

    [Fact]
    public void Damaged_saved_texts_do_not_stop_the_start()
    {
        using var host = new ServiceHost();
        foreach (var key in (string[])
            [
                "unity_local_user_info", "unity_local_config", "unity_apps_flyer_conversion_data", "init_time",
                "VexEventSystem.VexMonetizationEventModel_Local_Saved_Events_Key_V2",
            ])
        {
            Prefs.SetString(key, "{\"broken");
        }

        Assert.Equal("Organic", MonetizationAppsFlyerManager.Instance.UserCategory);
        Assert.NotNull(NimbaConfigCache.Instance.RemoteConfig?.ads_display_config?.bus);
        host.StartSetup();

        Assert.True(NimbaUserInfoCache.Instance.is_login);
        // A clean first run records first_launch before launch; with these keys already filled,
        // launch alone is expected.
        Assert.Equal(["launch"], ServiceHost.Names(StandInCollector.Monetization));
    }

    /// <summary>
    /// Without special_home the money scene wins, even with harmless_style on, and the harmless one
    /// is taken when the money name is empty. With special_home on, harmless_style decides:
    /// Harmless if on, Good if not. An expected null means that no scene loads, as when the whole
    /// section is null or the chosen name is empty.
    /// </summary>
    [Theory]
    [InlineData("null", "Money", "Harmless", null)]
    [InlineData("{}", "Money", "Harmless", "Money")]
    [InlineData("""{"harmless_style":{"enable":true}}""", "Money", "Harmless", "Money")]
    [InlineData("""{"harmless_style":{"enable":true}}""", "", "Harmless", "Harmless")]
    [InlineData("""{"special_home":{"enable":true},"harmless_style":{"enable":true}}""", "Money", "Harmless", "Harmless")]
    [InlineData("""{"special_home":{"enable":true},"harmless_style":{"enable":true}}""", "Money", "", null)]
    [InlineData("""{"special_home":{"enable":true}}""", "Money", "Harmless", "Good")]
    public void Under_a_native_host_a_pushed_configuration_chooses_the_scene(
        string switches, string money, string harmless, string? expected)
    {
        using var host = new ServiceHost();
        List<string> loaded = [];
        foreach (var name in (string[])["Money", "Harmless", "Good"])
        {
            Templates.Add(Scene.TemplateRoot + name, () =>
            {
                loaded.Add(name);
                return new Node();
            });
        }
        GameSetup.Start(new()
        {
            ClientName = "iOS_A_B",
            InDebugMode = true,
            MoneySceneName = money,
            HarmlessSceneName = harmless,
            GoodSceneName = "Good",
        });
        var config = ServiceHost.ShippedConfig;
        // Parsing the text null gives a null node, so the first case sends the section itself as
        // null.
        config["switchers_config"] = JsonNode.Parse(switches);

        // The frames run in the loop's step, after each push. The second push must not load a
        // scene again: SingleOrDefault throws on two entries and gives null for none.
        for (var push = 0; push < 2; push++, host.Frames(5))
            MessageConnectClient.CallbackFromCClient("set_config", config.ToJsonString());

        Assert.Equal(expected, loaded.SingleOrDefault());
        // The name is cut at the first underscore: iOS_A_B leaves A_B, with the second underscore
        // kept.
        Assert.Equal("A_B", GameSetup.AppName);
        Assert.Empty(ServiceHost.BackendCalls);
        Assert.Contains(host.Lines, line => line.Contains("unity_set_up_finished"));
    }

    [Fact]
    public void A_release_build_writes_no_log_once_set_up()
    {
        using var host = new ServiceHost(development: false);

        host.StartSetup();

        Assert.True(NimbaUserInfoCache.Instance.is_login);
        // The last line was written as the setup began, so the login that followed it logged
        // nothing.
        Assert.Equal("will start set up", host.Lines.Last());
    }

    [Theory]
    [InlineData("a", "group_2")]
    [InlineData("abc", "group_3")]
    public void The_user_group_follows_from_the_device_id_until_it_is_set(string deviceId, string group)
    {
        using var host = new ServiceHost();
        Prefs.SetString("stand_in_device_id", deviceId);

        Assert.Equal(group, NimbaDeviceCommonInfoFetcher.UmengChannelString());

        NimbaDeviceCommonInfoFetcher.SetUmengChannelString("group_4");
        host.Relaunch();
        Assert.Equal("group_4", VexEventDeviceCommonInfoFetcher.UmengChannelString());
    }

    [Fact]
    public void Login_goes_ahead_on_a_device_without_an_advertising_id()
    {
        // ServiceHost's Install does not run here, so the test has to serve the backend address
        // and set the client name itself.
        using var host = new HeadlessHost();
        string? sent = null;
        Http.Serve(NimbaNetwork.ServerSettings.LocalBackendHost, call => HttpReply.Ok(sent = call.Body!));
        Client.SetClientName("Android_Kelto");

        Client.Login(null, null);
        host.Frame();

        Assert.Contains("\"advertise_id\":\"\"", sent);
    }
}

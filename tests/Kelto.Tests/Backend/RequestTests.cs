/*
 * Checks how requests are addressed, signed, encrypted, sent and answered, and what of them
 * reaches the log. Most tests set the backend's answer through ServiceHost, make a request, let
 * frames pass and then look at the callbacks, the recorded calls or the log lines. The pure
 * calculations, such as the signature and the choice of address, are read directly, without
 * sending anything.
 */
using System.Net;
using NimbaClient;
using NimbaNetwork;
using VexEventSystem;

namespace Kelto.Tests.Backend;

public sealed class RequestTests
{
    /// <summary>
    /// The fixed signature and cipher text below hold for this salt and key; changing either
    /// changes the expected values.
    /// </summary>
    private const string KnownSecrets = """{"backend": {"signingSalt": "ABC"}, "collector": {"payloadKey": "0123456789abcdef"}}""";

    [Fact]
    public void Signature_and_cipher_match_what_the_servers_expect()
    {
        using var host = new ServiceHost(KnownSecrets);

        var signed = new UriBuilder("http://host/user/a?old=1").Encrpt("""{"a":1}""");

        Assert.Equal("?accesskey=18384551a32e767221c940cbfeeb78e5", signed.Query);
        Assert.Equal("6oD2OA+dj7GI66zb66rwNQ==", SimpleEncryption.EncryptString("""{"events":[]}"""));
        // Decrypting an encrypted integer as text shows the form it takes inside the cipher, which
        // a plain round trip, as for the float below, would not reveal.
        Assert.Equal("AQAAAA==", SimpleEncryption.DecryptString(SimpleEncryption.EncryptInt(1)));
        Assert.Equal(-1.5f, SimpleEncryption.DecryptFloat(SimpleEncryption.EncryptFloat(-1.5f)));
    }

    /// <summary>
    /// In order: an address without a scheme, a scheme other than HTTP, an address without its
    /// salt, and a key of five letters. The message must give the dotted path of the setting.
    /// </summary>
    [Theory]
    [InlineData("""{"backend": {"productionUrl": "example.com", "signingSalt": "ABC"}}""", "backend.productionUrl")]
    [InlineData("""{"backend": {"developmentUrl": "ftp://example.com", "signingSalt": "ABC"}}""", "backend.developmentUrl")]
    [InlineData("""{"backend": {"productionUrl": "https://example.com"}}""", "backend.signingSalt")]
    [InlineData("""{"collector": {"productionUrl": "https://example.com", "payloadKey": "short"}}""", "collector.payloadKey")]
    public void A_bad_setting_is_named_at_start(string settings, string name)
    {
        using var host = new HeadlessHost(configure: options => options with { Settings = Settings.Parse(settings) });

        Assert.Contains(name, Assert.Throws<SettingsException>(Kelto.StandIns.StandInServices.Install).Message);
    }

    [Theory]
    [InlineData(true, "http://dev.example:8010")]
    [InlineData(false, "https://live.example")]
    public void The_kind_of_build_picks_the_address(bool development, string expected)
    {
        using var host = new ServiceHost(development: development, settings: """
            {"backend": {"developmentUrl": "http://dev.example:8010", "productionUrl": "https://live.example/",
                         "signingSalt": "ABC"}}
            """);
        Client.SetClientName("Android_Kelto");

        var request = new NimbaClientRequest<SyncTimeAPIOperation, SyncTimeAPIInput, SyncTimeAPIOutput>();

        // Reading the path sends nothing. The slash that ends the production address must not be
        // doubled in it.
        Assert.Equal(expected + "/vlo/sync_time/no_user_id", request.path());
    }

    [Fact]
    public void Nothing_is_sent_before_the_client_has_a_name()
    {
        using var host = new ServiceHost();

        var error = Assert.Throws<InvalidOperationException>(() => Client.SyncTime(null, null));
        // Two frames give a queued request time to go out, so the empty list below shows that none
        // was queued.
        host.Frames(2);

        Assert.Equal("NimbaNewwork: Client Name must be configured", error.Message);
        Assert.Empty(ServiceHost.BackendCalls);
    }

    /// <summary>
    /// An error of null means success: 304 counts as one, and the unknown new_key is ignored. A 200
    /// is not enough by itself: an empty body, a null or a wrong type for utc_time still ends in
    /// the error callback, with reason and body in the text.
    /// </summary>
    [Theory]
    [InlineData(304, """{"utc_time":7,"new_key":1}""", null)]
    [InlineData(404, "gone", "Req State:Error, Code:404, msg:NotFound:gone")]
    [InlineData(200, "", "Req State:Error, Code:200, msg:OK:")]
    [InlineData(200, "null", "Req State:Error, Code:200, msg:OK:null")]
    [InlineData(200, """{"utc_time":[]}""", """Req State:Error, Code:200, msg:OK:{"utc_time":[]}""")]
    public void Every_reply_ends_in_one_callback(int status, string body, string? error)
    {
        using var host = ServiceHost.LoggedIn();
        ServiceHost.BackendAnswers(_ => HttpReply.Answer((HttpStatusCode)status, body));
        List<string> reported = [];
        NimbaNetworkEventHelper.Instance.EventLogger = (_, _, value) => reported.Add(value);

        var result = host.Ask<SyncTimeAPIOutput>(Client.SyncTime);

        Assert.Equal(error ?? "7", result is SyncTimeAPIOutput reply ? $"{reply.utc_time}" : $"{result}");
        Assert.Equal([$"SyncTimeAPIOperation-{error ?? "success"}"], reported);
    }

    [Fact]
    public void Aborting_one_request_leaves_the_next_alone()
    {
        using var host = ServiceHost.LoggedIn();
        List<string> results = [];
        string Send() => new NimbaClientRequest<SyncTimeAPIOperation, SyncTimeAPIInput, SyncTimeAPIOutput>()
            .Request(_ => results.Add("ok"), error => results.Add(error.message));

        // Both are sent before a frame runs, so they are still waiting when the first is aborted.
        var (first, second) = (Send(), Send());
        NetworkManager.Instance.AbortRequest(first);
        host.Frames(2);

        Assert.Equal(int.Parse(first) + 1, int.Parse(second));
        Assert.Equal(["Request Aborted!", "ok"], results);
    }

    [Fact]
    public void Ids_cannot_change_the_route()
    {
        using var host = ServiceHost.LoggedIn();
        ServiceHost.User.user_id = "a/b?c#d";
        ServiceHost.BackendCalls.Clear();

        Client.FetchLeaderBoardInfo("7&x=1", null, null, sub_event_id: "");
        Client.FetchSpecificEventInfo("7", null, null, sub_event_id: "2");
        host.Frame();

        // Slash, question mark and hash in the user id become %2F, %3F and %23, and the ampersand
        // in the event id becomes %26, so neither can add a path segment or a parameter.
        Assert.Equal(
            [
                "/vlo/game_event/leader_board/a%2Fb%3Fc%23d?event_id=7%26x%3D1&sub_event_id=",
                "/vlo/game_event/specific_event/a%2Fb%3Fc%23d?event_id=7",
            ],
            ServiceHost.BackendCalls.Select(call => call.Uri.PathAndQuery));
    }

    [Fact]
    public void No_secret_reaches_the_log()
    {
        using var host = new ServiceHost(KnownSecrets);
        var config = ServiceHost.ShippedConfig;
        // The value holds a quote, which JSON writes escaped. Masking has to run on past it to the
        // real end of the value, or the second half would be logged.
        config["video_config"]!["sdk_config"]!["admob"]!["api_key"] = "hush\"hush";
        ServiceHost.BackendAnswers(new { user = new { user_id = "u_1", device_token = "hush" }, remote_config = config });

        host.StartSetup();
        host.Ask<UpdateCurrentUserAPIOutput>((ok, fail) => Client.UpdateCurrentUserVIPState(1, ok, fail));
        NimbaMessageBus.MessageConnectClient.CallbackFromCClient("set_config", config.ToJsonString());
        NimbaLaunch.NimbaVideoAdConfigConvert.toInitializationModel(NimbaConfigCache.Instance.RemoteConfig!.video_config);

        var log = string.Join('\n', host.Lines);
        Assert.Contains("\"api_key\":\"***\"", log);
        Assert.Contains("\"device_token\":\"***\"", log);
        // The access key is forbidden only when a hexadecimal digit follows it, so a masked
        // signature may still be logged.
        Assert.DoesNotMatch("hush|ABC|0123456789abcdef|demo-attribution|demo-analytics|accesskey=[0-9a-f]", log);
    }

    [Fact]
    public void The_stand_in_backend_refuses_a_body_signed_with_another_salt()
    {
        using var host = ServiceHost.LoggedIn();
        ServiceHost.BackendAnswers(new Kelto.StandIns.StandInBackend("XYZ").Answer);

        // Ask hands over the error as a result; Get would insist on a reply record.
        Assert.Equal(403, Assert.IsType<NetworkError>(host.Ask<LoginAPOutput>(Client.Login)).code);
    }
}

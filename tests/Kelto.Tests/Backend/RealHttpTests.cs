/*
 * Runs the client and the event uploads over real sockets against a LoopbackServer, in place of
 * handlers in memory. ServeUntil takes turns between answering waiting connections and running a
 * game frame, both on the test's thread, so a test prepares the server, makes its request and then
 * serves until its condition holds. HostFor ties the two together: the server's address goes into
 * the settings, and the HTTP timers are held until the test fires them.
 */
using System.Text;
using Kelto.StandIns;
using NimbaClient;
using NimbaGameSetup;
using NimbaLaunch;
using NimbaNetwork;
using VexEventSystem;

namespace Kelto.Tests.Backend;

public sealed class RealHttpTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so these timers hold what one
    /// test started.
    /// </summary>
    private readonly HeldTimers timers = new();

    [Fact]
    public void Logs_in_renames_and_uploads_all_three_streams_over_real_http()
    {
        using var server = new LoopbackServer();
        using var host = HostFor(server);
        // Salt and key must equal those in LoopbackServer.Settings, or the answers would not fit
        // what the client signs and encrypts.
        var (backend, collector) = (new StandInBackend("ABC"), new StandInCollector("0123456789abcdef"));
        server.Handler = call => call.Uri.AbsolutePath.StartsWith("/v2/") ? collector.Answer(call) : backend.Answer(call);
        var (reloads, renamed) = (0, "");
        NimbaConfigCache.Instance.AddConfigReLoadedObserver(() => reloads++);

        GameSetup.StartSetup();
        // A reloaded configuration shows that the login reply has been handled before the rename
        // is sent.
        server.ServeUntil(host, () => reloads == 1);
        Client.UpdateCurrentUserInfo("Zoë 店", null, reply => renamed = reply.user!.user_name, null);
        Client.SyncTime(null, null);
        VexEventTracker.Instance.SetAdInternalEventEnable(true);
        VexEventTracker.Instance.TrackAdSDKLaunchEvent();
        VexEventTracker.Instance.TrackBehaviorEvent(new() { event_name = "merge" });
        host.Minimise(TimeSpan.Zero);
        string[] streams = [StandInCollector.Monetization, StandInCollector.Behavior, StandInCollector.AdsInternal];
        server.ServeUntil(host, () => renamed != "" && streams.All(stream => collector.Events(stream).Count > 0)
            && server.Calls.Any(call => call.Method == HttpMethod.Get));

        Assert.Equal("Zoë 店", renamed);
        Assert.StartsWith("kelto_", ServiceHost.User.user_id);
        // The list is filled by the handler in memory, so an empty one shows that the calls went
        // over the socket.
        Assert.Empty(ServiceHost.BackendCalls);
        Assert.All(server.Calls, call => Assert.Equal("application/json", call.Headers["Content-Type"]));
        Assert.All(server.Calls, call => Assert.Equal(
            call.Uri.AbsolutePath.StartsWith("/v2/") ? null : "Android_Kelto", call.Headers.GetValueOrDefault("Client-Name")));
    }

    /// <summary>
    /// Code 0 stands where no HTTP status came back; the rubbish case has its 200 and fails when
    /// the body is read.
    /// </summary>
    [Theory]
    [InlineData("refusing", ErrorState.Error, 0, "Request Finished with Error! ")]
    [InlineData("hanging", ErrorState.TimedOut, 0, "Processing the request Timed Out!")]
    [InlineData("rubbish", ErrorState.Error, 200, "OK:<html>")]
    public void A_bad_server_ends_the_call_in_one_failure(string behaviour, ErrorState state, int code, string message)
    {
        using var server = new LoopbackServer(refusing: behaviour == "refusing");
        using var host = HostFor(server);
        Client.SetClientName("Android_Kelto");
        if (behaviour == "rubbish")
            server.Handler = _ => HttpReply.Ok("<html>");
        List<NetworkError> errors = [];

        Client.Login(_ => Assert.Fail("The login cannot have worked."), errors.Add);
        if (behaviour == "hanging")
        {
            server.ServeUntil(host, () => server.Calls.Count > 0);
            // The timer is fired by hand once the server holds the call, so the ten-second limit
            // is checked without waiting for it.
            Assert.Equal(TimeSpan.FromSeconds(10), timers.FireTheOnlyOne());
        }
        server.ServeUntil(host, () => errors.Count > 0);
        host.Frames(10);

        var error = Assert.Single(errors);
        Assert.Equal((state, code), (error.state, error.code));
        Assert.StartsWith(message, error.message);
    }

    /// <summary>
    /// With a Content-Length the excess can be known before the body arrives; without one it shows
    /// while reading. Both must end in the same error.
    /// </summary>
    [Theory]
    [InlineData("backend", true)]
    [InlineData("backend", false)]
    [InlineData("collector", true)]
    [InlineData("collector", false)]
    public void A_reply_of_more_than_a_few_megabytes_is_refused_unread(string manager, bool givesItsLength)
    {
        using var server = new LoopbackServer();
        using var host = HostFor(server);
        var limit = Http.Limits.MaxReplyBytes;
        server.Writer = stream =>
        {
            var length = givesItsLength ? "Content-Length: 300000000\r\n" : "";
            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n{length}\r\n"));
            var chunk = Enumerable.Repeat((byte)'x', 1 << 16).ToArray();
            // Writes more than the limit: at 1 MiB it would be 17 chunks of 65,536 bytes, the last
            // starting exactly at the limit. If the client hangs up earlier, the write raises an
            // IOException, which the server takes as the end.
            for (var sent = 0; sent <= limit; sent += chunk.Length)
                stream.Write(chunk);
        };
        NetworkManagerBase network = manager == "backend" ? NetworkManager.Instance : VexEventNetworkManager.Instance;
        var (answers, errors) = (0, new List<NetworkError>());

        network.Get(new Uri(server.Url + "/huge"), _ => ++answers > 0, errors.Add);
        server.ServeUntil(host, () => answers + errors.Count > 0);

        var error = Assert.Single(errors);
        Assert.Equal((0, ErrorState.Error, 200), (answers, error.state, error.code));
        Assert.EndsWith($"The reply is longer than {limit} bytes and was left unread.", error.message);
        Assert.InRange(limit, 1 << 20, 16 << 20);
    }

    [Fact]
    public void A_long_reply_is_logged_only_in_part_and_masked_and_an_unreadable_one_says_why()
    {
        using var server = new LoopbackServer();
        using var host = HostFor(server);
        Client.SetClientName("Android_Kelto");
        var padding = new string('x', 1 << 20);
        server.Handler = _ => HttpReply.Ok($$"""{"utc_time":5,"token":"hush","padding":"{{padding}}"}""");
        var time = 0L;

        Client.SyncTime(reply => time = reply.utc_time, null);
        server.ServeUntil(host, () => time != 0);

        Assert.Equal(5, time);
        Assert.Contains(host.Lines, line => line.StartsWith("""Request Succeed: {"utc_time":5,"token":"***","padding":"xxx"""));
        // The reply is over 1 MiB, so logging it whole would break the length bound. The line is
        // passed along as the message of a failing check.
        Assert.All(host.Lines, line => Assert.True(line.Length < 2 * Secrets.LoggedLength && !line.Contains("hush"), line));

        server.Handler = _ => HttpReply.Ok("<html>");
        var failed = false;
        Client.SyncTime(null, _ => failed = true);
        server.ServeUntil(host, () => failed);
        Assert.Contains("A successful reply could not be read as SyncTimeAPIOutput: '<' is an invalid start of a value.",
            host.Lines.Last(line => line.StartsWith("A successful reply")));
    }

    [Fact]
    public void Quitting_does_not_wait_for_ever_on_a_silent_collector_and_keeps_its_events()
    {
        using var server = new LoopbackServer();
        using var host = HostFor(server);
        // Nothing calls ServeUntil here, so no request is answered. Quit has to return all the
        // same and leave the events in Prefs.
        host.StartSetup();

        host.Quit();

        var saved = Prefs.GetString("VexEventSystem.VexMonetizationEventModel_Local_Saved_Events_Key_V2");
        Assert.Equal(["first_launch", "launch"],
            TrackerJson.ReadBatch<VexMonetizationEventModel>(saved).events.Select(e => e.event_name));
    }

    // Nothing times out unless the test says so, however busy the machine is. Each manager sets the limits when first used.
    private ServiceHost HostFor(LoopbackServer server)
    {
        var host = new ServiceHost(server.Settings);
        // Reading Instance creates the manager, and that must come before the new limits are
        // written, or a later first use would put its own in their place.
        _ = VexEventNetworkManager.Instance;
        _ = NetworkManager.Instance;
        Http.Limits = Http.Limits with { Timers = timers, ConnectTimeout = Timeout.InfiniteTimeSpan };
        return host;
    }
}

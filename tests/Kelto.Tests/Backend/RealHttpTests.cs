using Kelto.StandIns;
using NimbaClient;
using NimbaGameSetup;
using NimbaLaunch;
using NimbaNetwork;
using VexEventSystem;

namespace Kelto.Tests.Backend;

public sealed class RealHttpTests
{
    readonly HeldTimers timers = new();

    [Fact]
    public void Logs_in_renames_and_uploads_all_three_streams_over_real_http()
    {
        using var server = new LoopbackServer();
        using var host = HostFor(server);
        var (backend, collector) = (new StandInBackend("ABC"), new StandInCollector("0123456789abcdef"));
        server.Handler = call => call.Uri.AbsolutePath.StartsWith("/v2/") ? collector.Answer(call) : backend.Answer(call);
        var (reloads, renamed) = (0, "");
        NimbaConfigCache.Instance.AddConfigReLoadedObserver(() => reloads++);

        GameSetup.StartSetup();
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
        Assert.Empty(ServiceHost.BackendCalls);
        Assert.All(server.Calls, call => Assert.Equal("application/json", call.Headers["Content-Type"]));
        Assert.All(server.Calls, call => Assert.Equal(
            call.Uri.AbsolutePath.StartsWith("/v2/") ? null : "Android_Kelto", call.Headers.GetValueOrDefault("Client-Name")));
    }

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
            Assert.Equal(TimeSpan.FromSeconds(10), timers.FireTheOnlyOne());
        }
        server.ServeUntil(host, () => errors.Count > 0);
        host.Frames(10);

        var error = Assert.Single(errors);
        Assert.Equal((state, code), (error.state, error.code));
        Assert.StartsWith(message, error.message);
    }

    [Fact]
    public void Quitting_does_not_wait_for_ever_on_a_silent_collector_and_keeps_its_events()
    {
        using var server = new LoopbackServer();
        using var host = HostFor(server);
        host.StartSetup();

        host.Quit();

        var saved = Prefs.GetString("VexEventSystem.VexMonetizationEventModel_Local_Saved_Events_Key_V2");
        Assert.Equal(["first_launch", "launch"],
            TrackerJson.ReadBatch<VexMonetizationEventModel>(saved).events.Select(e => e.event_name));
    }

    // Nothing times out unless the test says so, however busy the machine is. Each manager sets the limits when first used.
    ServiceHost HostFor(LoopbackServer server)
    {
        var host = new ServiceHost(server.Settings);
        _ = VexEventNetworkManager.Instance;
        _ = NetworkManager.Instance;
        Http.Limits = Http.Limits with { Timers = timers, ConnectTimeout = Timeout.InfiniteTimeSpan };
        return host;
    }
}

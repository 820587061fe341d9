using GameUtil;
using MonetizationAppsFlyer;
using NimbaDeviceInfo;
using NimbaNetwork;

namespace Kelto.StandIns;

/// <summary>Everything that the backend client and analytics talk to.</summary>
public static class OnlineStandIns
{
    public static void Install()
    {
        var device = new StandInDevice();
        Services.Add<IDeviceBridge>(device);
        Services.Add<IAdvertisingIdSource>(device);
        Services.Add<IAttributionService>(new StandInAttribution(device));
        Services.Add<IAppEventsService>(new StandInAppEvents());
        Services.Add<IGameAnalyticsService>(new StandInGameAnalytics());
        Services.Add<ICrashReporter>(new StandInCrashReporter());

        // Both read their settings now, so that a mistake in them stops the start with a clear message.
        var backend = new StandInBackend(ServerSettings.Backend.Secret);
        var collector = new StandInCollector(ServerSettings.Collector.Secret);
        Services.Add(backend);
        Services.Add(collector);
        Http.Serve(ServerSettings.LocalBackendHost, backend.Answer);
        Http.Serve(ServerSettings.LocalCollectorHost, collector.Answer);
    }
}

using Kelto.StandIns;
using NimbaClient;
using NimbaLaunch;

namespace Kelto.Tests.Backend;

public sealed class WholeGameTests
{
    private const string ConfigFile = "config/Data/Android/local_remote_config.json";

    [Fact]
    public void The_game_logs_in_and_uploads_all_three_streams_by_itself()
    {
        using var game = Play.From(Saves.ManagedMarket());

        game.Minimise(TimeSpan.FromSeconds(1));
        game.Frame();

        Assert.True(NimbaUserInfoCache.Instance.is_login);
        Assert.Contains("first_launch", ServiceHost.Names(StandInCollector.Monetization));
        Assert.Contains("app_launch", ServiceHost.Names(StandInCollector.Behavior));
        Assert.Contains("fill", ServiceHost.Names(StandInCollector.AdsInternal));
        Assert.Contains("event play_game action=start", ((StandInAppEvents)Services.Get<IAppEventsService>()).Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_loads_when_the_servers_hang_or_refuse(bool refusing)
    {
        using var server = new LoopbackServer(refusing);
        // The settings come from the loopback server itself, so it must be listening before the
        // game is built from them.
        var settings = Settings.Parse(server.Settings);

        using var game = Play.NewPlayer(options => options with { IsDevelopment = true, Settings = settings });

        // Failed login is asserted along with loaded user data, because loading must not depend on
        // being logged in.
        Assert.False(NimbaUserInfoCache.Instance.is_login);
        Assert.True(KeltoUserDataController.Instance.IsLoaded);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("""{"video_config": null, "interstitial_ads_config": null}""", 2)]
    [InlineData("""{"video_config": {"sdk_config": {}}, "misc_config": null}""", 1)]
    public void Missing_sections_start_no_ads_and_stop_nothing(string? config, int formatsNotStarted)
    {
        using var host = new ServiceHost(content: content => content.With(ConfigFile, config));

        NimbaAppLaunchControl.Instance.startAds();
        host.Run(1);

        // The count is exact: two null ad sections give two lines, an empty sdk_config with no
        // interstitial section gives one, and null content gives none.
        Assert.Equal(formatsNotStarted, host.Lines.Count(line => line == "video config is null or empty"));
    }
}

/*
 * Checks the contents of tracked behaviour events and the counting of play time. Both tests use a
 * StateHost whose clock is moved by hand, and Helper.Init has to come before the clock advances
 * for that time to count. Events are read from the collector only after Quit, which sends them.
 */
using Kelto.StandIns;
using Kelto.Tests.Backend;
using Kelto.Tests.Core;
using VexEventSystem;

namespace Kelto.Tests.Analytics;

public sealed class BehaviorTests
{
    private static KeltoVexBehaviorTrackHelper Helper => KeltoVexBehaviorTrackHelper.Instance;

    [Fact]
    public void An_event_carries_the_state_of_the_game_and_splits_large_amounts()
    {
        using var host = new StateHost(Saves.ManagedMarket());
        StandInServices.Install();
        VexEventTracker.Instance.InitVexEvent("Android_Kelto", "group_1");
        host.Frame();
        // Comes out as 12.34 with the unit K, since 12,340 is split at the thousand.
        PlayerState.Account.CashList[0] = 12_340;
        // The 20 seconds after Init are added to this total, giving the expected game_time of 120.
        PlayerState.Account.AllGameTime = 100;
        Helper.Init();
        host.Clock.Advance(20);

        Helper.TrackHireManager(1, 2, 2_500_000);
        // Amounts below a thousand stay whole with an empty unit, whereas 2,500,000 above becomes
        // 2.5 and M.
        Helper.TrackHireManager(3, 2, 999);
        Helper.TrackVexAirship("click", 0);
        host.Quit();

        var events = ServiceHost.Collector.Events(StandInCollector.Behavior);
        Assert.Equal(["hire_manager elevator 2.5 M", "hire_manager  999 ", "play_ad_airship   "],
            events.Select(e => $"{e["event_name"]} {e["type_manager"]} {e["cost_hire"]} {e["cost_hire_unit"]}"));
        Assert.Null(events[2]["reward"]);
        Assert.Equal(12.34, events[0]["user_cash"]!.GetValue<double>(), precision: 4);
        Assert.Equal($"K 120 {KeltoMapNames.GetMapCityName(0)} {PlayerState.Market.WorkerDataModle.WorkerDataList.Count}",
            $"{events[0]["user_cash_unit"]} {events[0]["game_time"]} {events[0]["market_type"]} {events[0]["layer_business"]}");
    }

    [Fact]
    public void Two_pauses_in_a_row_count_the_play_time_once()
    {
        using var host = new StateHost();
        Helper.Init();
        host.Clock.Advance(30);

        Helper.Offline();
        Helper.Offline();

        // The second pause finds no new time to add; counting from Init again would give 60.
        Assert.Equal(30, PlayerState.Account.AllGameTime);
    }
}

/*
 * Checks what the player is paid for time away, in the current market and in markets off screen,
 * and when a new game day begins. Each test prepares a save, opens it in a StateHost with a given
 * absence, and reads the result from the static player state. Most saves earn 2 a second, so
 * expected sums are simply twice the seconds.
 */
using KeltoRoot;
using static Kelto.Tests.Core.StateHost;
using static KeltoGameData.PlayerState;

namespace Kelto.Tests.Core;

public class AwayIncomeTests
{
    private static readonly PreparedSave TwoASecond = Saves.ManagedMarket(idleCash: 2);

    /// <summary>
    /// Ten seconds is the first absence that pays, 10 x 2 = 20; nine seconds or a clock turned back
    /// pays nothing.
    /// </summary>
    [Theory]
    [InlineData(-3600, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 20)]
    [InlineData(3600, 7200)]
    public void An_absence_of_ten_seconds_or_more_pays_the_rate_saved_on_leaving(int seconds, double income)
    {
        using var host = new StateHost(TwoASecond, TimeSpan.FromSeconds(seconds));

        Assert.Equal((income, 0), (Away.BaseIncome, Away.ToolsIncome));
    }

    /// <summary>
    /// The prop adds 2 a second while it runs, and a boost doubles that extra but not the base.
    /// With 100 s of prop and 50 s of boost that is 50 x 4 + 50 x 2 = 300. A prop outlasting the
    /// hour is cut to it, giving 7200.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 200)]
    [InlineData(100, 50, 300)]
    [InlineData(100, 500, 400)]
    [InlineData(9000, 0, 7200)]
    public void A_prop_pays_for_the_seconds_it_ran_and_only_it_is_boosted(int propSeconds, int boostSeconds, double extra)
    {
        var save = TwoASecond.WithPropInUse(TypeOfProp.X2Prop, propSeconds).WithBoost(boostSeconds);
        using var host = new StateHost(save, TimeSpan.FromHours(1));

        Assert.Equal((7200, extra), (Away.BaseIncome, Away.ToolsIncome));
    }

    [Fact]
    public void A_market_off_screen_is_paid_every_second_once_through_play_pauses_and_relaunches()
    {
        using var host = new StateHost(TwoASecond.InMarket(2), TimeSpan.FromSeconds(100));

        host.Run(30);
        host.StayAway(1000);
        host.Run(20);
        host.Relaunch(TimeSpan.FromSeconds(500));
        host.Relaunch();

        // 100 + 30 + 1000 + 20 + 500 = 1650 seconds at 2 each. The last relaunch adds no time, so
        // it would expose a second payment.
        Assert.Equal((1650, 3300), (Account.BaseDataList[1].OfflineTime, Account.BaseDataList[1].StoreIdleCash));
    }

    [Fact]
    public void Entering_a_market_offers_what_it_gathered_and_stops_the_gathering()
    {
        using var host = new StateHost(TwoASecond.InMarket(2).Subscribed());
        host.Run(30);

        SwitchTo(1);
        host.Run(5);

        // Thirty seconds at 2 give 60, and the subscription adds half as much again. Market 1 then
        // stays at 90 while market 2, now off screen, gathers its own 5 seconds.
        Assert.Equal((60, 30), (Away.BaseIncome, Away.ToolsIncome));
        Assert.Equal((90, 5), (Account.BaseDataList[1].StoreIdleCash, Account.BaseDataList[2].OfflineTime));
    }

    [Fact]
    public void During_a_tutorial_step_the_income_waits_and_the_next_popup_still_gets_its_turn()
    {
        using var host = new StateHost(TwoASecond, TimeSpan.FromHours(1));
        KeltoGuideEventController.Instance.Guiding(true, 0, false);
        var passedOn = false;

        Away.ShowOfflineReward(() => passedOn = true);

        // The callback must run even though no popup was shown, or the popups queued behind it
        // would be stuck; the 7200 stays in HasIdleCash for later.
        Assert.Equal((true, 7200), (passedOn, Account.GetCurrentBaseData().HasIdleCash));
    }

    /// <summary>
    /// Fourteen hours after nine is 23:00 on the same day, and sixteen is 01:00 on the next. Two
    /// days back is no new day, yet the login time is stamped again so that the later stamp cannot
    /// linger.
    /// </summary>
    [Theory]
    [InlineData(14, false, false)]
    [InlineData(16, true, true)]
    [InlineData(-48, false, true)]
    public void A_new_day_begins_at_midnight_and_never_by_turning_the_clock_back(int hoursAfterNine, bool isNewDay, bool isStamped)
    {
        using var host = new StateHost(Saves.Market(), TimeSpan.FromHours(hoursAfterNine));
        var lastLogin = Account.LastLogInTime;

        KeltoGameDayManager.Instance.Init();

        Assert.Equal((isNewDay, isStamped), (KeltoGameDayManager.Instance.IsDiffentDay, Account.LastLogInTime != lastLogin));
    }
}

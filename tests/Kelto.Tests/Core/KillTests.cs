/*
 * Checks that income and timers are counted once, and that progress is kept, when the process
 * dies. Each test brings the game to some state, often lets a save happen, and then calls
 * KillAndRelaunch, which ends the run without a last save. What comes back is therefore the latest
 * save plus the time since its stamp, offered as time away. Tests on StateHost cover the bare
 * state and can be exact, while those on Play go through the screens and allow a few seconds of
 * slack.
 */
using Kelto.Tests.Rewards;
using static Kelto.Tests.Core.StateHost;
using static KeltoGameData.PlayerState;

namespace Kelto.Tests.Core;

/// <summary>The game dies without its pause or quit, as a killed process or a power cut would have it.</summary>
public class KillTests
{
    /// <summary>
    /// At the saved rate of 2 a second, one hour is worth 7200.
    /// </summary>
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    // A boost, a prop and a manager's cooldown, each with two hours to run.
    private static readonly PreparedSave TwoHoursOfTimers = Saves.ManagedMarket(idleCash: 2).WithBoost(7200)
        .WithPropInUse(TypeOfProp.X2Prop, 7200).With(() => Market.ManagerDataModel.AssignElevatorManagerData!.SkillEffectTime = -7200);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_away_once_credited_is_not_credited_again_after_a_plain_save_and_a_kill(bool onReturn)
    {
        // The same hour is spent either before launch or as a pause after it, since each way
        // credits it by its own path.
        using var host = new StateHost(TwoHoursOfTimers.InMarket(2), onReturn ? default : Hour);
        if (onReturn)
            host.StayAway(3600);
        var credited = (Away.BaseIncome, Account.BaseDataList[1].OfflineTime);

        // This save must store the credited income together with a new time stamp; with the old
        // stamp the relaunch would credit the hour again.
        Player.Save();
        KillAndRelaunch(host);

        Assert.Equal(credited, (Away.BaseIncome, Account.BaseDataList[1].OfflineTime));
        // One hour of the two is gone. A second deduction would bring both timers to 0.
        Assert.Equal((3600, -3600), (Account.GetCurrentBaseData().BoostTime,
            Market.ManagerDataModel.AssignElevatorManagerData!.SkillEffectTime));
        Assert.InRange(Account.UserPropModel.UsingProps[TypeOfProp.X2Prop], 3595, 3600);
    }

    [Fact]
    public void A_market_entered_is_not_paid_again_for_the_time_it_earned_off_screen()
    {
        using var host = new StateHost(Saves.ManagedMarket(idleCash: 2).InMarket(2));
        host.Run(30);
        SwitchTo(1);

        Player.Save();
        KillAndRelaunch(host);

        // Market 1 is now the current one. Its 30 seconds were settled on entering, so the count
        // may not grow after the kill.
        Assert.Equal(30, Account.GetCurrentBaseData().OfflineTime);
    }

    [Fact]
    public void A_kill_after_launch_neither_pays_the_absence_again_nor_takes_it_off_the_timers_twice()
    {
        using var game = Play.From(TwoHoursOfTimers, Hour);
        Assert.Equal(7200, Away.BaseIncome);
        game.Run(30);
        // The live rate is read because play recalculates it, and it need not equal the saved 2.
        var rate = Account.GetCurrentBaseData().IdleCash;

        KillAndRelaunch(game);

        // The first hour is still uncollected and stays on offer. On top come the 30 seconds
        // played, plus up to 10 for the steps around them; a repeated hour would add far more.
        Assert.InRange(Away.BaseIncome - 7200, 30 * rate, 40 * rate);
        // 7200 - 3600 - 30 = 3570 is the most that can be left.
        Assert.InRange(Account.GetCurrentBaseData().BoostTime, 3550, 3570);
        Assert.InRange(Account.UserPropModel.UsingProps[TypeOfProp.X2Prop], 3550, 3570);
        Assert.InRange(Market.ManagerDataModel.AssignElevatorManagerData!.SkillEffectTime, -3570, -3550);
    }

    [Fact]
    public void A_kill_after_a_return_does_not_pay_the_pause_again_once_a_save_has_followed()
    {
        using var game = Play.From(Saves.ManagedMarket());
        var rate = Account.GetCurrentBaseData().IdleCash;
        game.Minimise(Hour);
        game.Tap(game.WaitFor<KeltoOfflineRewardView>().BackButton);
        // Opening the map brings about the save that must carry the new time stamp after the pause
        // has been paid.
        game.TapTab(MainTab.Map);
        game.WaitFor<KeltoMapView>();

        KillAndRelaunch(game);

        // Ten seconds' worth at most, where a pause paid twice would bring 3600.
        Assert.InRange(Away.BaseIncome, 0, 10 * rate);
    }

    /// <summary>
    /// Three ways through the game that write a save without a pause. If one stored the play but
    /// kept an old stamp, the 50 seconds would be paid again and taken off the boost again.
    /// </summary>
    [Theory]
    [InlineData("map")]
    [InlineData("profile")]
    [InlineData("market switch")]
    public void Play_written_by_a_save_on_the_way_is_not_paid_again_as_time_away_after_a_kill(string way)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 2).WithBoost(7200).Owning(2));
        game.Run(50);
        switch (way)
        {
            case "map":
                game.TapTab(MainTab.Map);
                game.WaitFor<KeltoMapView>();
                break;
            case "profile":
                game.Tap(game.GameView.m_GoCareerBtn);
                game.WaitFor<KeltoUserCareerView>();
                break;
            default:
                KeltoGameWindowController.Instance.ChangeToOtherMap(2);
                game.RunUntilLoaded();
                break;
        }

        // Market 1 is read by its key because the market switch has made market 2 the current one.
        var boost = Account.BaseDataList[1].BoostTime;
        KillAndRelaunch(game);

        Assert.InRange(Account.BaseDataList[1].OfflineTime, 0, 5);
        Assert.InRange(Account.BaseDataList[1].BoostTime, boost - 5, boost);
    }

    [Fact]
    public void A_market_off_screen_is_paid_for_the_absence_once_through_a_kill()
    {
        using var game = Play.From(Saves.ManagedMarket(idleCash: 2).InMarket(2), Hour);
        // One hour at 2 a second, with up to ten seconds of starting up.
        Assert.InRange(Account.BaseDataList[1].HasIdleCash, 7200, 7220);
        game.Run(30);

        KillAndRelaunch(game);

        // 3600 + 30 seconds plus a little slack; crediting the absence again would give more than
        // 7200.
        Assert.InRange(Account.BaseDataList[1].OfflineTime, 3630, 3640);
    }

    [Fact]
    public void Managed_play_survives_a_kill_but_for_its_last_minute_which_is_offered_as_time_away()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 2).WithCash(0));
        game.Run(540);
        // Cash is taken a minute before the kill and again at the kill, because the last save
        // falls somewhere between the two.
        var minuteBefore = game.Cash;
        game.Run(60);
        var atKill = game.Cash;
        var rate = Account.GetCurrentBaseData().IdleCash;

        KillAndRelaunch(game);

        // Guards the range check below, which would also pass if the market had earned nothing.
        Assert.True(minuteBefore > 1000);
        Assert.InRange(game.Cash, minuteBefore, atKill);
        Assert.InRange(Away.BaseIncome, 0, 60 * rate);
    }

    [Fact]
    public void Play_that_changes_nothing_writes_nothing_and_a_change_is_written_within_a_minute()
    {
        using var game = Play.From(Saves.Market());
        var file = Path.Combine(game.DataFolder, "save.json");
        // The first minute lets the writes that follow a launch finish before the file is taken as
        // the reference.
        game.Run(60);
        var (saved, stamp) = (File.ReadAllText(file), Account.OfflineStartTime);

        // Long enough to cover two full save intervals of a minute.
        game.Run(125);
        Assert.Equal((saved, stamp), (File.ReadAllText(file), Account.OfflineStartTime));

        KeltoUserDataController.Instance.ChangeCash(true, 5);
        game.Run(61);
        Assert.NotEqual(saved, File.ReadAllText(file));
        Assert.True(Account.OfflineStartTime > stamp);
    }

    [Fact]
    public void What_diamonds_bought_survives_a_kill_straight_after()
    {
        using var game = Play.From(Saves.Market().WithDiamonds(100));
        game.OpenStore();
        game.ScrollToAndTap(Scene.FindAll<KeltoStoreIncomeItem>().First().m_BuyBtn);
        game.ConfirmImpatiently(game.WaitFor<KeltoConfirmPurchaseView>().m_PurchaseBtn);
        // Using the prop later keeps it among the unused ones, where PropsHeld can count it after
        // the relaunch.
        game.Tap(game.WaitFor<KeltoStoreUsePropView>().m_UseLaterBtn);

        KillAndRelaunch(game);

        // The purchase cost 20 of the 100 diamonds. Both halves must be saved together, or the
        // kill would lose the prop or give the diamonds back.
        Assert.Equal((80, 1), (game.Diamonds, game.PropsHeld(TypeOfProp.X2Prop, 3600)));
    }

    [Fact]
    public void Away_income_doubled_by_a_video_survives_a_kill_and_is_not_offered_again()
    {
        using var game = Play.From(Saves.Market() with { IdleCash = 2 }, Hour);
        game.Tap(game.WaitFor<KeltoOfflineRewardView>().m_BtnVideoReward);
        game.WatchVideo();
        game.RunUntilClosed<KeltoOfflineRewardView>();

        KillAndRelaunch(game);

        // An hour at 2 a second is 7200, doubled to 14400. The exact figure also rules out a
        // second payment after the relaunch.
        Assert.Equal((14400, false), (game.Earned, game.IsOpen<KeltoOfflineRewardView>()));
    }

    /// <summary>
    /// Ends the run without pause or quit and starts again with no time away added. It takes the
    /// common host type so that both StateHost and Play can be passed.
    /// </summary>
    private static void KillAndRelaunch(HeadlessHost game)
    {
        game.Runtime.Kill();
        game.Relaunch();
    }
}

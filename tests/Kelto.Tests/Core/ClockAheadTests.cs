/*
 * Checks that stored times survive a device clock that was wrong or jumped far. One test plays ten
 * days ahead, quits, sets the clock back and relaunches; the other returns after seventy years.
 * Both compare the stored stamps and timers with the clock as it stands after loading.
 */
using KeltoRoot;
using static KeltoGameData.PlayerState;

namespace Kelto.Tests.Core;

public class ClockAheadTests
{
    private static readonly TimeSpan Ahead = TimeSpan.FromDays(10);
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Times_stored_while_the_clock_was_ten_days_ahead_hold_back_neither_the_next_day_nor_its_rewards()
    {
        using var game = Play.From(Saves.Market(floors: 4), Ahead);
        // These stamps are taken from the fast clock, so after the correction each lies about ten
        // days in the future.
        var now = TimeUtils.GetCurrentUTSeconds();
        KeltoDailyRewardManager.Instance.SetNextDailyRewardTime();
        Account.StoreIapModel.NextChestTime = now + TimeUtils.DayInSeconds;
        Account.AdsShowDataModel.VipAdsShowLastTime = now;
        Account.ExplorDataModel.ExploringItem = new() { ExplorTime = 600 };
        Account.ExplorDataModel.ExploringTime = now + 600;
        Account.ExplorDataModel.RefreshExplorTime = now + KeltoExplorManager.RefreshExplorFixedTime;
        // Quitting comes before the clock change, so that the save holds the stamps of the fast
        // clock.
        game.Quit();
        game.Clock.UtcNow -= Ahead;

        game.Relaunch();
        now = TimeUtils.GetCurrentUTSeconds();
        Assert.InRange(Account.LastLogInTime, now - 10, now);
        Assert.InRange(Account.AdsShowDataModel.VipAdsShowLastTime, now - 10, now);
        // The wait may not exceed the 600 seconds it began with; left uncorrected it would be ten
        // days longer.
        Assert.InRange(KeltoExplorManager.Instance.ExplorCountDown.GetRemainTime(), 1, 600);
        Assert.InRange(Account.ExplorDataModel.RefreshExplorTime - now, 1, KeltoExplorManager.RefreshExplorFixedTime);

        // A single real day must now be enough to open the new day, the daily reward and the
        // chest.
        game.Relaunch(Day);
        Assert.True(KeltoGameDayManager.Instance.IsDiffentDay);
        Assert.True(KeltoDailyRewardManager.Instance.CheckDailyReward());
        Assert.True(KeltoStoreChestManager.Instance.CanShowChest());
    }

    [Fact]
    public void Seventy_years_away_end_a_boost_and_a_skill_instead_of_lengthening_them()
    {
        var save = Saves.ManagedMarket().WithBoost(600)
            .With(() => Market.ManagerDataModel.AssignElevatorManagerData!.SkillEffectTime = 100);

        // Seventy years are 2,209,032,000 seconds, more than the 2,147,483,647 a 32-bit int can
        // hold. An overflow would turn the absence negative and add to the timers.
        using var game = Play.From(save, TimeSpan.FromDays(70 * 365.25));

        var skill = Market.ManagerDataModel.AssignElevatorManagerData!.SkillEffectTime;
        Assert.Equal((0, 0), (Account.GetCurrentBaseData().BoostTime, skill));
    }
}

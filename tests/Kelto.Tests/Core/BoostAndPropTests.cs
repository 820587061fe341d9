/*
 * Checks the two kinds of timed income multiplier, the ad boost and the props, from being started
 * to running out. Tests build a save, act through Player or Props, let time pass with Run,
 * StayAway or Relaunch, and then read factors from Buffs or remaining seconds from Account. The
 * boost and the props multiply each other, while props of different kinds are added together. The
 * last test covers the pictures chosen for props.
 */
using KeltoRoot;
using static Kelto.Tests.Core.StateHost;
using static KeltoGameData.PlayerState;

namespace Kelto.Tests.Core;

public class BoostAndPropTests
{
    private static KeltoPropsSystemController Props => KeltoPropsSystemController.Instance;

    [Fact]
    public void A_boost_doubles_idle_cash_and_counts_down_even_while_time_is_frozen()
    {
        using var host = new StateHost(Saves.ManagedMarket());
        var plain = Market.CashData.IdleCash;
        var reports = new List<long>();
        Account.GetCurrentBaseData().OnBoostCoroutineAction += reports.Add;
        // With the game's time scale at zero, a countdown that followed scaled time would never
        // report anything below 3.
        Time.Scale = 0;

        Player.AddADBoostTime(3, 100);
        Assert.Equal(2 * plain, Market.CashData.IdleCash);

        host.Run(5);
        // The starting value is reported as well, and nothing follows the 0 although the run lasts
        // two seconds longer.
        Assert.Equal([3, 2, 1, 0], reports);
        Assert.Equal(plain, Market.CashData.IdleCash);
    }

    /// <summary>
    /// One ad gives 14400 s, and the limit is 115200 s, so the 110000 s of market 2 stop at the
    /// limit instead of reaching 124400. With six markets owned, the first five share the boost and
    /// the sixth, outside the area, stays at 0; with three owned, market 2 alone gets it.
    /// </summary>
    [Theory]
    [InlineData(3, new long[] { 0, 115200, 0 })]
    [InlineData(6, new long[] { 14400, 115200, 14400, 14400, 14400, 0 })]
    public void A_boost_covers_the_area_only_when_all_of_it_is_owned(int owned, long[] boosts)
    {
        using var host = new StateHost(Saves.Market().InMarket(2).Owning(owned).WithBoost(110000));

        Player.AddADBoostTime(Buffs.GetADBoostOnceTime(), Buffs.GetADBoostMaxTime());

        Assert.Equal(boosts, Account.BaseDataList.Values.Select(market => market.BoostTime));
    }

    [Fact]
    public void Boosts_and_props_run_on_through_pauses_and_relaunches()
    {
        using var host = new StateHost(Saves.Market().WithBoost(1000).WithPropInUse(TypeOfProp.X4Prop, 1000));

        host.StayAway(300);
        host.Relaunch(TimeSpan.FromSeconds(200));
        // 1000 - 300 - 200 = 500 seconds left, the pause and the relaunch each counted once.
        Assert.Equal(500, Account.GetCurrentBaseData().BoostTime);
        Assert.InRange(Account.UserPropModel.UsingProps[TypeOfProp.X4Prop], 498, 500);
        // The boost's 2 times the prop's 4.
        Assert.Equal(8, Buffs.GetAllIdleCashFactor());

        // Longer than the 500 seconds left, so both multipliers must be gone on return.
        host.StayAway(600);
        host.Run(2);
        Assert.Equal(1, Buffs.GetAllIdleCashFactor());
    }

    [Fact]
    public void Props_of_different_kinds_add_up_and_one_of_the_same_kind_lengthens()
    {
        using var host = new StateHost(Saves.Market().WithProps(TypeOfProp.X2Prop, 10, 3).WithProps((TypeOfProp)5, 10));

        Props.UseProp(TypeOfProp.X2Prop, 10);
        Props.UseProp(TypeOfProp.X2Prop, 10);
        Props.UseProp((TypeOfProp)5, 10);

        // Three props were held and two used, and the single prop of kind 5 has left the list
        // altogether.
        Assert.Equal(1, Assert.Single(Account.UserPropModel.AllNoUsedProps).Value[10]);
        // 2 + 5, added and not multiplied. The second X2 prop lengthens the first to 20 s, so
        // after 12 s only kind 5 has ended, and after 22 s both have.
        Assert.Equal(7, Buffs.GetToolsFactor());
        host.Run(12);
        Assert.Equal(2, Buffs.GetToolsFactor());
        host.Run(10);
        Assert.Equal(1, Buffs.GetToolsFactor());
        Assert.Empty(Props.Node.Children);
    }

    [Fact]
    public void Instant_cash_pays_boosted_idle_income_at_once()
    {
        using var host = new StateHost(Saves.ManagedMarket().WithCash(0).WithBoost(60).WithProps(TypeOfProp.InstantCash, 3600));

        Props.UseProp(TypeOfProp.InstantCash, 3600);

        // The full hour is paid at the doubled rate although the boost has only 60 seconds left.
        Assert.Equal(Account.GetCurrentBaseData().IdleCash * 2 * 3600, Account.GetCurrentCash());
        Assert.Empty(Account.UserPropModel.AllNoUsedProps);
        Assert.Empty(Account.UserPropModel.UsingProps);
    }

    [Fact]
    public void A_prop_saved_in_its_last_second_does_not_last_for_ever()
    {
        // A remaining time of 0 must read as finished on loading, since no further tick would
        // bring it down to 0.
        using var host = new StateHost(Saves.Market().WithPropInUse(TypeOfProp.X10Prop, 0));

        Assert.Equal((false, 1), (Props.HasBoost(), Buffs.GetToolsFactor()));
    }

    [Fact]
    public void Every_multiplier_has_pictures_of_its_own_and_the_store_s_grow_after_an_hour_and_a_day()
    {
        using var host = new StateHost(Saves.Market());
        // Kind 5 is appended by hand. If the enum listed it too, its pictures would occur twice
        // and the check for distinct pictures would fail.
        var multipliers = Enum.GetValues<TypeOfProp>().Where(type => type != TypeOfProp.InstantCash).Append((TypeOfProp)5);

        var pictures = multipliers.SelectMany(type => new[]
        {
            Props.GetGamePropIcon(type), Props.GetAnimPropIcon(type),
            Props.GetStorePropIcon(type, 3600), Props.GetStorePropIcon(type, 3601), Props.GetStorePropIcon(type, 86401),
        }).Concat([Props.GetGamePropIcon(TypeOfProp.InstantCash), Props.GetStorePropIcon(TypeOfProp.InstantCash, 60)]).ToList();

        Assert.DoesNotContain(null, pictures);
        Assert.Distinct(pictures);
        // Both ends of the middle step share a picture: 3601 s is the first length in it and 86400
        // s the last.
        Assert.Same(Props.GetStorePropIcon(TypeOfProp.X2Prop, 3601), Props.GetStorePropIcon(TypeOfProp.X2Prop, 86400));
    }
}

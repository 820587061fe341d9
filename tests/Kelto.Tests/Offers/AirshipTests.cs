using NimbaClient;

namespace Kelto.Tests.Offers;

public sealed class AirshipTests
{
    private static KeltoAirshipAdDisplayConfig Config => NimbaConfigCache.Instance.RemoteConfig!.ads_display_config!.airship!;

    [Fact]
    public void The_airship_comes_after_the_third_floor_and_pays_what_it_showed_for_a_finished_video_only()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 2, level: 10).WithCash(1e7));
        Assert.Throws<TimeoutException>(() => game.IdleUntil(game.IsOpen<KeltoAirshipEntrance>, minutes: 5));
        game.BuyFloor(3);
        var view = game.OpenAirship();
        var before = game.Earned;
        double RewardsEarned() => Math.Round((game.Earned - before) / view.mRewardNum);

        game.SkipVideoFor(view.m_WatchAdBtn);
        Assert.Equal(0, RewardsEarned());
        game.WatchVideoFor(view.m_WatchAdBtn);
        game.Tap(view.m_WatchAdBtn);

        game.RunUntilClosed<KeltoAirshipAdsView>();
        Assert.Equal(1, RewardsEarned());
        Assert.False(game.Runtime.IsPaused);
    }

    [Fact]
    public void Declined_offers_are_high_then_low_and_a_video_starts_the_round_again()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3));
        Config.scene_one!.time = 5;
        var areHigh = new List<bool>();
        foreach (var watches in new[] { false, false, false, true, false, false })
        {
            var view = game.OpenAirship();
            areHigh.Add(view.mRewardNum / PlayerState.Market.CashData.IdleCash >= Config.low_reward_max);
            if (watches)
                game.WatchVideoFor(view.m_WatchAdBtn);
            else
                game.Tap(view.m_BackBtn);
        }

        Assert.Equal([true, false, true, true, true, false], areHigh);
    }

    [Fact]
    public void The_second_timer_sends_an_airship_only_while_cash_is_short()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 5).Owning(2).WithCash(1e30));
        (Config.scene_one!.level, Config.scene_two!.time) = (99, 5);
        game.SwitchToMarket(2);
        game.Run(12);
        Assert.False(game.IsOpen<KeltoAirshipEntrance>());

        KeltoUserDataController.Instance.ChangeCash(false, game.Cash);

        game.RunUntil(game.IsOpen<KeltoAirshipEntrance>, limit: 6);
    }

    [Fact]
    public void Without_a_second_timer_and_with_no_time_on_the_first_airships_follow_one_another()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 5).Owning(2));
        (Config.scene_one!.time, Config.scene_two) = (0, null);
        game.SwitchToMarket(2);

        var first = game.WaitForAirship();
        game.RunUntil(() => !first.IsAlive());
        game.Frames(2);

        Assert.Single(Scene.FindAll<KeltoAirshipEntrance>());
    }
}

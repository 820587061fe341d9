/*
 * The popup for income earned while away is left in different ways, by its back button, by
 * collecting and by a video, and the money and close callbacks are counted. Time away comes either
 * from the away argument before the start or from Minimise during play. Most tests use a market
 * that earns 2 per second and nothing else, so an hour is worth exactly 7200. The rest is about
 * the popup's neighbours: an open map under it and a daily reward waiting behind it.
 */
namespace Kelto.Tests.Rewards;

public class OfflineEarningsTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    // Nobody works in this market, so all that is earned comes from the popup.
    private static PreparedSave Earning2PerSecond(int floors = 1) => Saves.Market(floors) with { IdleCash = 2 };

    [Fact]
    public void Pressing_back_twice_pays_away_income_once()
    {
        using var game = Play.From(Earning2PerSecond(), away: Hour);
        var popup = game.WaitFor<KeltoOfflineRewardView>();
        var handedBack = 0;
        popup.OnCloseView += () => handedBack++;
        // 2 per second for 3600 seconds is 7200, and the video offers twice that.
        Assert.Equal(("7.2K", "14.4K"), (popup.m_OfflineIncome.Text, popup.m_OfflineVideoIncome.Text));

        // All three taps ask for the payout before the popup has closed, and only the first may
        // count.
        game.Tap(popup.BackButton);
        game.Tap(popup.BackButton);
        game.Tap(popup.m_BtnCollect);
        game.RunUntilClosed<KeltoOfflineRewardView>();

        Assert.Equal((7200, 1), (game.Earned, handedBack));
        game.Relaunch();
        Assert.False(game.IsOpen<KeltoOfflineRewardView>());
    }

    [Fact]
    public void A_finished_video_pays_double_times_research_and_nothing_else()
    {
        var save = Earning2PerSecond().With(() =>
        {
            var skill = PlayerState.Tables.SkillNodeDataList.First(node => node.EffectId == (int)SkillType.OfflineRewardRate);
            // The controller is loaded, changed and saved inside the prepared save, so the game
            // finds the node learned when it starts and works out the popup.
            KeltoBuffDataController.Instance.Init();
            KeltoBuffDataController.Instance.ChangeSkillLevel(skill.SkillId, 1);
            KeltoBuffDataController.Instance.Save();
        });
        using var game = Play.From(save, away: Hour);
        var popup = game.WaitFor<KeltoOfflineRewardView>();
        var research = KeltoBuffDataController.Instance.GetSkillFactor(SkillType.OfflineRewardRate);
        var handedBack = 0;
        popup.OnCloseView += () => handedBack++;

        game.Tap(popup.m_BtnVideoReward);
        game.WatchVideo();
        // The back button pays the plain income when nothing else has, so after the video it must
        // not add another 7200.
        game.Tap(popup.BackButton);
        game.RunUntilClosed<KeltoOfflineRewardView>();

        // Guards the line below: had the level been lost, the factor would be 1 and the sum would
        // still agree.
        Assert.True(research > 1);
        Assert.Equal((14400.0 * research, 1), (game.Earned, handedBack));
    }

    [Fact]
    public void The_popup_closes_an_open_map_whose_tab_then_works_again()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 5).WithCash(0));
        game.TapTab(MainTab.Map);
        game.WaitFor<KeltoMapView>();

        game.Minimise(TimeSpan.FromHours(1));
        game.Tap(game.WaitFor<KeltoOfflineRewardView>().BackButton);
        game.RunUntilClosed<KeltoMapView>();

        // The map was closed by the popup and not by its tab, so a tab that still counted it as
        // open would not show it again.
        game.TapTab(MainTab.Map);
        game.WaitFor<KeltoMapView>();
    }

    [Fact]
    public void A_skipped_video_leaves_the_plain_amount_to_collect()
    {
        using var game = Play.From(Earning2PerSecond(), away: Hour);
        var popup = game.WaitFor<KeltoOfflineRewardView>();

        game.Tap(popup.m_BtnVideoReward);
        game.SkipVideo();
        Assert.Equal(0, game.Earned);

        // The skipped video has paid nothing and left the popup standing, so the plain amount is
        // still there to collect.
        game.TapWhenReady(popup.m_BtnCollect);
        Assert.Equal(7200, game.Earned);
    }

    [Fact]
    public void Leaving_again_before_collecting_loses_neither_the_income_nor_the_popups_behind_it()
    {
        using var game = Play.From(Earning2PerSecond(floors: 4).WithDailyRewardDue(), away: Hour);
        var first = game.WaitFor<KeltoOfflineRewardView>();

        // A different rate for the second hour tells the two apart in the sum: 7200 from the first
        // and 10800 from the second make 18000.
        PlayerState.Account.GetCurrentBaseData().IdleCash = 3;
        game.Minimise(Hour);
        game.RunUntil(() => first.IsDestroyed);
        // When the first popup gives way to the new one, the waiting calendar must not slip in
        // between.
        Assert.False(game.IsOpen<KeltoDailyRewardView>());
        game.Tap(game.WaitFor<KeltoOfflineRewardView>().BackButton);

        game.WaitFor<KeltoDailyRewardView>();
        Assert.Equal(3600 * (2 + 3), game.Earned);
    }
}

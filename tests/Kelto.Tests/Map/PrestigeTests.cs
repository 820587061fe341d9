/*
 * Prestiges markets from the game screen and from the map's list, and checks cost, reward and
 * level against the factor table. From the map, the list opens the dialog, which makes the
 * payment; Row reads the table's line for a market and level, and Opacity tells whether the list
 * can be seen behind the dialog.
 */
namespace Kelto.Tests.Map;

public sealed class PrestigeTests
{
    private static KeltoUserCommonDataModel Account => PlayerState.Account;

    [Fact]
    public void The_game_screen_prestiges_a_market_up_to_the_top_level()
    {
        using var game = Play.From(Saves.Market(floors: 5).WithCash(1e100));
        var diamonds = 0;

        // The buttons appear with the first change of cash.
        KeltoUserDataController.Instance.ChangeCash(true, 1);
        for (var level = 1; level <= 5; level++)
        {
            game.TapWhenReady(game.GameView.m_GoPrestigeBtn);
            game.Tap(game.WaitFor<KeltoPrestigeView>().m_PrestigeBtn);
            game.RunUntilLoaded();
            game.TapText("Claim");
            game.RunUntilClosed<KeltoBoughtOrUseView>();

            // Rewards add up from level to level, while the factor is replaced by that of the new
            // row.
            diamonds += Row(1, level).SuperCashReward;
            Assert.Equal((Row(1, level).Factor, diamonds), (Account.BaseDataList[1].Factor, game.Diamonds));
            // A prestige takes the market's floors away.
            Assert.Empty(PlayerState.Market.WorkerDataModle.WorkerDataList);
        }

        game.TapWhenReady(game.GameView.m_GoPrestigeBtn);
        Assert.True(game.Shows("Base_Tip_11"));
    }

    /// <summary>
    /// Half a second after the tap the quit comes before the prestige counts; after two and a half
    /// seconds it has been carried out.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(2.5, 1)]
    public void From_the_map_a_prestige_costs_that_areas_cash_or_nothing_whenever_the_player_quits(double quitAfter, int level)
    {
        // The player stands in market 6, in the second area, while the cash for market 1 lies in
        // the first area's slot, just enough for one prestige.
        using var game = Play.From(Saves.Market().InMarket(6).With(() => Account.CashList[0] = Row(1, 1).UnlockCost));
        game.Tap(game.OpenMap().m_BtnPrestige);
        game.Tap(game.WaitFor<KeltoMapCityPrestigeItem>().m_BtnPrestige);
        var button = game.WaitFor<KeltoPrestigeView>().m_PrestigeBtn;

        game.Tap(button);
        // A second tap must not pay or prestige again.
        game.Tap(button);
        game.Run(quitAfter);
        game.Relaunch();

        Assert.Equal(level, Account.BaseDataList[1].PrestigeLevel);
        // Level 0 leaves the whole cost and no diamonds, level 1 leaves no cash and one reward:
        // never a mix of the two.
        Assert.Equal((1 - level) * Row(1, 1).UnlockCost, Account.CashList[0]);
        Assert.Equal(level * Row(1, 1).SuperCashReward, game.Diamonds);
    }

    [Fact]
    public void The_list_offers_nothing_at_the_top_level_and_the_dialog_nothing_without_the_cash()
    {
        using var game = Play.From(Saves.Market().Owning(2).WithPrestige(5, market: 1));
        game.Tap(game.OpenMap().m_BtnPrestige);
        game.WaitFor<KeltoMapPrestigeView>();
        var rows = Scene.FindAll<KeltoMapCityPrestigeItem>().ToArray();

        // The first row is market 1, already at level 5, so its button opens no dialog.
        game.Tap(rows[0].m_BtnPrestige);
        Assert.False(game.IsOpen<KeltoPrestigeView>());

        game.Tap(rows[1].m_BtnPrestige);
        game.Tap(game.WaitFor<KeltoPrestigeView>().m_PrestigeBtn);
        Assert.True(game.Shows("Base_Tip_10"));
    }

    [Fact]
    public void The_dialog_takes_the_place_of_the_list_it_was_opened_from_until_it_closes()
    {
        using var game = Play.From(Saves.Market().Owning(2));
        game.Tap(game.OpenMap().m_BtnPrestige);
        var list = game.WaitFor<KeltoMapPrestigeView>();
        Assert.Equal(1, Opacity(list));

        game.Tap(game.WaitFor<KeltoMapCityPrestigeItem>().m_BtnPrestige);
        var back = game.WaitFor<KeltoPrestigeView>().m_BackBtn;
        Assert.Equal(0, Opacity(list));

        game.Tap(back);
        game.RunUntilClosed<KeltoPrestigeView>();
        // The list gets one more frame to show again after the dialog has closed.
        game.Frame();
        Assert.Equal(1, Opacity(list));
    }

    /// <summary>
    /// Multiplies the alpha of each canvas group from the view up to the root, a node without one
    /// counting as 1. Groups of 0.5 within 0.5 give 0.25, and a single 0 hides the view.
    /// </summary>
    private static float Opacity(Component view)
    {
        var alpha = 1f;
        for (var node = view.Node; node != null; node = node.Parent)
            alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    private static KeltoFactorData Row(int market, int level) =>
        KeltoGameDataController.Instance.GetKeltoFactorData(market, level)!;
}

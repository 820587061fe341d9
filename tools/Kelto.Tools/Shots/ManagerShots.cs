/*
 * Follows the managers' screen through one game, from no managers to hiring, a sale and the tips.
 * Each shot builds on the state left by the one before, and the large sum of cash pays for the
 * hires.
 */
namespace Kelto.Tools;

internal static class ManagerShots
{
    [Shots]
    private static void Hiring(Camera camera)
    {
        using var game = Play.From(Saves.Market(floors: 2, level: 20).WithCash(1e30));
        var view = game.OpenManagers(ManagerType.Worker);
        camera.Take(game, "KeltoManagerView-empty");

        for (var i = 0; i < 4; i++)
            game.TapWhenReady(view.m_BtnHire);
        game.Tap(view.m_GOAssignedManager.m_BtnSkill);
        game.Run(12);
        camera.Take(game, "KeltoManagerView");

        // Eight more taps on top of the four above, twelve in all.
        for (var i = 0; i < 8; i++)
            game.TapWhenReady(view.m_BtnHire);
        game.Tap(view.m_GOAssignedManager.m_BtnAssigned);
        game.Run(12);
        camera.Take(game, "KeltoManagerView-tabs");

        game.TapText(Kit.Localize("Manager_Sell"));
        var sale = game.WaitFor<KeltoManagerSellView>();
        camera.Take(game, "KeltoManagerSellView");

        // Once the refund's coins have flown to the counter.
        game.Tap(sale.m_BtnSellHalf);
        game.Run(1.5);
        camera.Take(game, "KeltoManagerView-sold");
        // Five seconds after the sale in all, before the sale is opened again.
        game.Run(3.5);

        game.TapText(Kit.Localize("Manager_Sell"));
        game.Tap(game.WaitFor<KeltoManagerSellView>().m_BackBtn);
        game.TapWhenReady(view.m_BtnBack);
        game.WaitFor<KeltoManagerTipsView>();
        camera.Take(game, "KeltoManagerTipsView");
    }
}

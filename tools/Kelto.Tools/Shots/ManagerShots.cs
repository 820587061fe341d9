namespace Kelto.Tools;

internal static class ManagerShots
{
    // A manager sold: the refund is told where it hides no card, button or text of the list, nor the counters.
    [Shots]
    private static void Sold(Camera camera)
    {
        using var game = Play.From(Saves.Market(floors: 2, level: 20).WithCash(1e30));
        var view = game.OpenManagers(ManagerType.Worker);
        for (var i = 0; i < 4; i++)
            game.TapWhenReady(view.m_BtnHire);
        game.Run(1);
        game.TapText(Kit.Localize("Manager_Sell"));
        game.TapWhenReady(game.WaitFor<KeltoManagerSellView>().m_BtnSellHalf);
        // Once the refund's coins have reached the counter.
        game.Run(1.5);
        camera.Take(game, "KeltoManagerView-sold");
    }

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

        for (var i = 0; i < 8; i++)
            game.TapWhenReady(view.m_BtnHire);
        game.Tap(view.m_GOAssignedManager.m_BtnAssigned);
        game.Run(12);
        camera.Take(game, "KeltoManagerView-tabs");

        game.TapText(Kit.Localize("Manager_Sell"));
        var sale = game.WaitFor<KeltoManagerSellView>();
        camera.Take(game, "KeltoManagerSellView");

        game.Tap(sale.m_BackBtn);
        game.TapWhenReady(view.m_BtnBack);
        game.WaitFor<KeltoManagerTipsView>();
        camera.Take(game, "KeltoManagerTipsView");
    }
}

/*
 * Shoots the main screen's bars, the upgrade panels, the buttons that offer an upgrade for a
 * video, and the developer panel. Each method starts its own game from a save made to bring out
 * the wanted state, then taps or calls the game's controllers, and runs it on briefly before most
 * shots so that the change can show.
 */
namespace Kelto.Tools;

internal static class MainScreenShots
{
    [Shots]
    public static void Bars(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 4, level: 40).WithPrestige(1).WithCash(1.24e6).WithDiamonds(185).WithBoost(50000)
            .WithPropInUse(TypeOfProp.X2Prop, 600).WithPropInUse(TypeOfProp.X10Prop, 600));
        game.Run(2);
        camera.Take(game, "KeltoMainBottomView");

        game.Tap(game.TopBar.m_IdleCashView.m_BtnBoostTip);
        game.Run(0.6);
        camera.Take(game, "KeltoMainView");

        KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_PROPUSEDANIMVIEW)!.Get<KeltoPropUsedAnimView>()
            .ShowPropAnim([TypeOfProp.X4Prop]);
        game.Run(0.4);
        camera.Take(game, "KeltoPropUsedAnimView");
    }

    [Shots]
    public static void Upgrades(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(level: 67).WithCash(1e9).WithLevels(shop: 2400));
        var floor = game.OpenUpgrade(ManagerType.Worker);
        game.Tap(floor.m_ModeButtons[(int)KeltoUpgradeLevelType.LV10]);
        game.Run(0.4);
        camera.Take(game, "KeltoWorkerUpgradeView");

        game.Tap(floor.m_TipButton);
        var tips = game.WaitFor<KeltoUpgradeTipView>();
        camera.Take(game, "KeltoUpgradeTipView");
        game.Tap(tips.BackButton);

        // The last button leads from the floor's panel to the elevator's, and from there to the
        // shop's, so the three are shot in that order.
        game.TapWhenReady(floor.m_BtnLast);
        var elevator = game.WaitFor<KeltoElevatorUpgradeView>();
        game.Hold(elevator.m_BtnUpgrade, 0.5);
        game.Run(0.1);
        camera.Take(game, "KeltoElevatorUpgradeView");

        game.TapWhenReady(elevator.m_BtnLast);
        var shop = game.WaitFor<KeltoCustomerUpgradeView>();
        camera.Take(game, "KeltoCustomerUpgradeView-maxed");
    }

    [Shots]
    public static void UpgradeByVideo(Camera camera)
    {
        // The block closes this game before the next one starts, since the offer goes through a
        // controller reached by a static Instance, not through the Play.
        using (var elevator = OfferingVideo(ManagerType.Elevator))
            camera.Take(elevator, "ElevatorUpgradeButton-video");

        using var game = OfferingVideo(ManagerType.Customer);
        camera.Take(game, "CustomerUpgradeButton-video");

        game.OpenUpgrade(ManagerType.Customer);
        camera.Take(game, "KeltoCustomerUpgradeView");
    }

    /// <summary>
    /// Returns the game still running, a second after the offer is made; the caller has to dispose
    /// it.
    /// </summary>
    private static Play OfferingVideo(ManagerType station)
    {
        var game = Play.From(Saves.ManagedMarket(level: 347).WithCash(1e9));
        KeltoUserDataController.Instance.ShowRealUpgradeAds(station);
        game.Run(1);
        return game;
    }

    [Shots]
    public static void DeveloperPanel(Camera camera)
    {
        using var game = Play.From(Saves.Market(), configure: options => options with { IsDevelopment = true });
        KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_DEBUGVIEW);
        game.WaitFor<KeltoDebugView>();
        camera.Take(game, "KeltoDebugView");
    }
}

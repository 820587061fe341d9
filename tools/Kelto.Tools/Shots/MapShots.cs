namespace Kelto.Tools;

internal static class MapShots
{
    [Shots]
    private static void FirstVisit(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3, level: 20).WithCash(5e12));
        game.OpenMap();
        camera.Take(game, "KeltoMapView-first");
        game.Scroll(Screen.Size / 2, -5);
        game.Run(1);
        camera.Take(game, "KeltoMapView-zoomed-out");
    }

    [Shots]
    private static void Empire(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3, level: 40).Owning(7).InMarket(6)
            .WithPrestige(2, market: 1).WithPrestige(5, market: 2).WithCash(3e19, area: 0).WithCash(4e17).WithBoost(5400));
        game.Run(5);
        var map = game.OpenMap();
        camera.Take(game, "KeltoMapView");

        game.Tap(map.m_BtnCollect);
        var collect = game.WaitFor<KeltoMapCollectView>();
        camera.Take(game, "KeltoColloectView");
        game.Tap(collect.BackButton);

        game.TapWhenReady(map.m_BtnPrestige);
        game.WaitFor<KeltoMapPrestigeView>();
        camera.Take(game, "KeltoMapPrestigeView");
        game.Tap(game.Find<KeltoMapCityPrestigeItem>()!.m_BtnPrestige);
        game.WaitFor<KeltoPrestigeView>();
        camera.Take(game, "KeltoPrestigeView");
    }

    [Shots]
    private static void NewLand(Camera camera)
    {
        using var game = Play.From(Saves.Market().InMarket(5)
            .WithTutorialSteps(GuideState.NotStart, KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND));
        KeltoUserDataController.Instance.ChangeCash(true, 1e20 * HugeAmounts.Scale);
        game.Run(2);
        game.OpenMap();
        game.Run(2);
        camera.Take(game, "KeltoMapView-new-land");
        game.TapWhenReady(game.AreaLock(1).m_ClickBtn);
        game.Run(3);
        camera.Take(game, "KeltoMapView-new-land-bought");
    }

    // The observatory lies at the screen's foot where the map opens, so its refusal shows over it.
    [Shots]
    private static void Refused(Camera camera)
    {
        using var game = Play.From(Saves.Market(floors: 5));
        game.TapEntrance<KeltoResearchEntrance>();
        game.Run(0.2);
        camera.Take(game, "KeltoMapView-refused");
    }

    // The ship lies between the plates above it and the observatory below: its refusal takes neither.
    [Shots]
    private static void RefusedShip(Camera camera)
    {
        using var game = Play.From(Saves.Market(floors: 5)
            .WithTutorialSteps(GuideState.NotStart, KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR));
        game.OpenMap();
        game.Run(1);
        game.TapWhenReady(game.WaitFor<KeltoExplorEntrance>().m_EntranceBtn);
        game.Run(0.2);
        camera.Take(game, "KeltoMapView-refused-expedition");
    }

    // Zoomed out about the screen's left edge, the words of a plate lie beside Japan's left, so the hint to buy Japan
    // points from its picture's right, where it hides none. Its price, multiplied as for huge amounts, is past a double.
    [Shots(WithHugeAmounts = false)]
    private static void HintTurned(Camera camera)
    {
        using var game = Play.From(Saves.Market().InMarket(13)
            .With(() => PlayerState.Account.CashList[new MarketOffer(14).CashType] = new MarketOffer(14).UnlockCost));
        game.OpenMap();
        game.Frames(2);
        game.Scroll(new(40, 960), -3);
        game.Run(2);
        camera.Take(game, "KeltoMapView-hint-turned");
    }

    [Shots]
    private static void WholeWorld(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket().Owning(19).InMarket(18));
        game.OpenMap();
        game.Scroll(Screen.Size / 2, -5);
        game.Run(1);
        camera.Take(game, "KeltoMapView-late");
    }

    // The last area, still locked, has its sign near the Prestige button.
    [Shots]
    private static void LastAreaLocked(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket().InMarket(12));
        game.OpenMap();
        camera.Take(game, "KeltoMapView-market-12");
    }

    // In the Rainforest, with River Village for sale, every place at the map's own zoom leaves Japan's building or another
    // under the counters or a corner button, so the map opens further out.
    [Shots]
    private static void LastAreaNewest(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket().Owning(18).InMarket(18));
        game.OpenMap();
        camera.Take(game, "KeltoMapView-market-18");
    }

    [Shots]
    private static void Career(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3, level: 40).Owning(7).InMarket(3)
            .WithPrestige(2, market: 1).WithCash(3e15).WithDiamonds(185));
        game.Run(20);
        var career = game.OpenCareer();
        camera.Take(game, "KeltoUserCareerView");
        game.Tap(career.m_AreaInfoTog);
        game.Run(0.4);
        camera.Take(game, "KeltoUserCareerView-markets");
        game.Tap(career.m_SettingTog);
        game.Run(0.4);
        camera.Take(game, "KeltoUserCareerView-settings");

        // Nothing in the headless host opens a mail, so the player is told where to write.
        game.Tap(game.Find<KeltoSettingView>()!.m_FeedbackBtn);
        game.Run(0.4);
        camera.Take(game, "KeltoUserCareerView-feedback");
    }
}

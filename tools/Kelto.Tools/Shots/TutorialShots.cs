namespace Kelto.Tools;

/// <summary>Every screen of the tutorial, numbered in the order a new player meets them.</summary>
internal static class TutorialShots
{
    // A new player's amounts are the game's first ones, and cannot be huge.
    [Shots(WithHugeAmounts = false)]
    private static void Steps(Camera camera)
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        pupil.Reading += _ =>
            camera.Take(game, "KeltoMainGuideView" + (pupil.ScreensRead == 1 ? "" : $"-{pupil.ScreensRead:00}"));
        pupil.Graduate();
    }

    [Shots]
    private static void IdleHint(Camera camera)
    {
        using var game = Play.From(Saves.Market());
        game.Run(7);
        camera.Take(game, "KeltoUnforceGuideView");
    }

    // The shop's hints: at a customer who waits to pay, in turns of bubble and arrow, and when the till is tapped with
    // nobody at it.
    [Shots]
    private static void TillHints(Camera camera)
    {
        using var game = Play.From(Saves.Market());
        game.TapTill();
        game.Run(0.5);
        camera.Take(game, "KeltoUnforceGuideView-till-empty");

        game.Run(2);
        game.BringCustomerToTill();
        TakeCustomerHint(game, camera, "KeltoUnforceGuideView-till");
        game.Run(2.5);
        camera.Take(game, "KeltoUnforceGuideView-till-arrow");
    }

    // With a manager at the shop, his skill's badge stands left of his chair, beside the answer to a tap on an empty till.
    [Shots]
    private static void ManagedTillHint(Camera camera)
    {
        using var game = Play.From(Saves.Market().WithManager(ManagerType.Customer));
        game.TapTill();
        game.Run(0.5);
        camera.Take(game, "KeltoUnforceGuideView-till-managed");
    }

    // The answers of elevator and floor to a tap that finds nothing to do, and the elevator's hint at goods to fetch.
    [Shots]
    private static void StationHints(Camera camera)
    {
        using var game = Play.From(Saves.Market());
        game.TapElevator();
        game.Run(0.5);
        camera.Take(game, "KeltoUnforceGuideView-elevator-empty");

        game.Run(2);
        game.TapFloor();
        game.Run(0.3);
        game.TapFloor();
        game.Run(0.5);
        camera.Take(game, "KeltoUnforceGuideView-floor-busy");

        game.Run(10);
        TakeCustomerHint(game, camera, "KeltoUnforceGuideView-elevator");
    }

    // The hint the game gives next, shown at once in place of the one up now.
    private static void TakeCustomerHint(Play game, Camera camera, string name)
    {
        KeltoGuideEventController.Instance.DismissUnforceGuide(false);
        KeltoGuideEventController.Instance.ShowCustomerGuide();
        game.Run(0.5);
        camera.Take(game, name);
    }

    // A floor without a manager, under another: the hint points at its manager's chair from beside it.
    [Shots]
    private static void ManagerHint(Camera camera)
    {
        using var game = Play.From(Saves.Market(floors: 2));
        game.Find<KeltoGameView>()!.AnimToLayer(2);
        game.RunUntil(() => game.Floor(2).m_GuideManager.Node.IsActiveInScene, limit: 20, "the hint at the manager");
        camera.Take(game, "KeltoUnforceGuideView-manager");
        game.Run(2.5);
        camera.Take(game, "KeltoUnforceGuideView-manager-arrow");
    }
}

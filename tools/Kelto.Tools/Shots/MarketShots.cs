namespace Kelto.Tools;

/// <summary>The game screen: every market at work, and the states of its floors.</summary>
internal static class MarketShots
{
    [Shots]
    private static void Markets(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3, level: 60).Owning(KeltoGameDataController.MarketCount));
        for (var market = 1; market <= KeltoGameDataController.MarketCount; market++)
        {
            game.SwitchToMarket(market);
            KeltoWindowManager.ClearViewInWindow(WindowLayer.Popup);
            game.Run(12 + market * 0.3);
            camera.Take(game, $"market-{market:00}");
        }
    }

    [Shots]
    private static void Floors(Camera camera)
    {
        using var game =
            Play.From(Saves.ManagedMarket(floors: 6, level: 30).WithFloorLevel(4, 160).WithPrestige(1).WithCash(1e9));
        game.Run(20);
        game.Tap(game.ScrollToFloor(4).m_ManagerSkillButton.m_BtnSkill);
        game.Run(8);
        game.ScrollToFloor(6);
        camera.Take(game, "KeltoGameView-floors");
        game.Floor(8).m_WorkerBarrierView.Node.IsActive = true;
        game.ScrollToFloor(9);
        camera.Take(game, "KeltoGameView-covers");
    }

    // Every manager's skill running, its time shown under the portrait, clear of the face.
    [Shots]
    private static void Skills(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 2, level: 30));
        game.Run(3);
        game.ScrollToTop();
        foreach (var skill in new[] { game.Elevator.m_ManagerSkillButton, game.Shop.m_ManagerSkillButton, game.Floor(1).m_ManagerSkillButton })
            game.TapWhenReady(skill.m_BtnSkill);
        game.Run(2);
        camera.Take(game, "KeltoGameView-skills");

        // Each skill ended early, so that all three rest: the portraits keep their faces, the pill counts the rest down.
        foreach (var type in new[] { ManagerType.Elevator, ManagerType.Customer, ManagerType.Worker })
            PlayerState.Market.ManagerDataModel.GetAssigned(type, 1)!.StopSkillEffect();
        game.Run(2);
        camera.Take(game, "KeltoGameView-skills-cooling");
    }

    [Shots]
    private static void Hints(Camera camera)
    {
        using var game = Play.From(Saves.Market(floors: 2));
        game.Run(3);
        game.TapElevator();
        game.TapTill();
        game.TapFloor();
        game.TapFloor();
        game.Floor(2).ShowUnforceWorkerGuide();
        camera.Take(game, "KeltoGameView-hints");
    }

    // A tap on a quest to raise a floor's level: the arrow comes down onto the level button, clear of the workers.
    [Shots]
    private static void QuestArrow(Camera camera) => QuestArrow(camera, RewardTaskType.BusinessUpgrade, "KeltoGameView-quest-arrow");

    // A tap on a quest to use a manager's skill: the arrow comes down onto the skill's badge, beside the manager's chair.
    [Shots]
    private static void SkillQuestArrow(Camera camera) =>
        QuestArrow(camera, RewardTaskType.ActivateManagerSkill, "KeltoGameView-quest-arrow-skill");

    // The level buttons of the elevator and the shop, as the demands' advice shows them, have their manager's portrait
    // above them: the elevator's arrow comes from the shop's side, the shop's down from the corner above the doorway, clear
    // of the faces of those who walk in to the till.
    [Shots]
    private static void StationArrows(Camera camera)
    {
        using var game = Play.From(Saves.Market());
        KeltoUserDataController.Instance.MoveToCurrentTaskShowArrow(0, RewardTaskType.ElevatorUpgrade);
        game.Run(1);
        camera.Take(game, "KeltoGameView-elevator-arrow");
        KeltoGuideEventController.Instance.DismissUnforceGuide(false);
        KeltoUserDataController.Instance.MoveToCurrentTaskShowArrow(0, RewardTaskType.CustomerUpgrade);
        game.Run(1);
        camera.Take(game, "KeltoGameView-shop-arrow");
    }

    // With its manager in the chair, the shop's level button has the skill's badge above the corner too: the arrow comes in
    // lower, across the top of the doorway's frame, with the chevrons beside the button showing.
    [Shots]
    private static void ManagedShopArrow(Camera camera)
    {
        using var game = Play.From(Saves.Market().WithManager(ManagerType.Customer).WithCash(1e9));
        game.Run(1);
        KeltoUserDataController.Instance.MoveToCurrentTaskShowArrow(0, RewardTaskType.CustomerUpgrade);
        game.Run(1);
        camera.Take(game, "KeltoGameView-shop-arrow-managed");
    }

    // A floor at the merge level has its merge button between the manager's chair and the level button, and the first
    // worker at the left of the three.
    [Shots]
    private static void MergeFloorArrows(Camera camera)
    {
        using var game = Play.From(Saves.Market(floors: 2).WithFloorLevel(1, 160).BeforeMergeTutorial());
        game.Run(2);
        (RewardTaskType Type, string Name)[] arrows = [(RewardTaskType.ShowMerge, "merge"), (RewardTaskType.BusinessUpgrade, "level"),
            (RewardTaskType.HireBusinessManager, "manager")];
        foreach (var (type, name) in arrows)
        {
            KeltoGuideEventController.Instance.DismissUnforceGuide(false);
            KeltoUserDataController.Instance.MoveToCurrentTaskShowArrow(1, type);
            game.Run(1);
            camera.Take(game, $"KeltoGameView-merge-floor-{name}-arrow");
        }
    }

    // An empty manager's chair has the lamp at its left: the arrow comes up from below.
    [Shots]
    private static void ManagerQuestArrow(Camera camera) =>
        QuestArrow(camera, RewardTaskType.HireBusinessManager, "KeltoGameView-quest-arrow-manager");

    // The shop manager's chair has the banner of the props in use above it: the arrow comes in from the left.
    [Shots]
    private static void ShopManagerQuestArrow(Camera camera) =>
        QuestArrow(camera, RewardTaskType.HireCustomerManager, "KeltoGameView-quest-arrow-shop-manager");

    // The shop's level button, affordable, has its chevrons at its left: the arrow from the corner above keeps off them.
    [Shots]
    private static void ShopUpgradeQuestArrow(Camera camera)
    {
        using var game = Play.From(Saves.Market().WithCash(1e9));
        game.Run(1);
        KeltoUserDataController.Instance.MoveToCurrentTaskShowArrow(0, RewardTaskType.CustomerUpgrade);
        game.Run(1);
        camera.Take(game, "KeltoGameView-quest-arrow-shop-upgrade");
    }

    // A floor for sale for diamonds too: the arrow comes down onto the cash button's end, past the floor's sign.
    [Shots]
    private static void SaleArrow(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3, level: 20));
        game.ScrollToFloor(4).ShowUnforceLayerGuide(isBarrier: false);
        game.Run(0.3);
        camera.Take(game, "KeltoGameView-sale-arrow");
    }

    private static void QuestArrow(Camera camera, RewardTaskType type, string name)
    {
        using var game = Play.From(Saves.Market(floors: 0, level: 30).With(() =>
        {
            var task = PlayerState.Tables.RewardTaskDataList.First(task => task.TaskType == type);
            PlayerState.Market.RewardTaskDataModel.CurrentTaskIndex = task.Index - 1;
            for (var floor = 0; floor < task.Layer; floor++)
                PlayerState.Market.WorkerDataModle.AddFloor();
            PlayerState.Market.WorkerDataModle.UnlockBarrierCount = PlayerState.Market.WorkerDataModle.WorkerDataList.Count / 5 + 1;
        }).WithSpareManagers(ManagerType.Worker, type == RewardTaskType.ActivateManagerSkill ? 1 : 0));
        var layer = PlayerState.Tables.RewardTaskDataList[PlayerState.Market.RewardTaskDataModel.CurrentTaskIndex].Layer;
        if (PlayerState.Market.ManagerDataModel.HiredWorkerManagerData is [var manager])
            KeltoUserDataController.Instance.ChangeWorkerManager(true, manager, layer);
        game.Run(2);
        game.Tap(game.GameView.m_QuestView);
        game.Run(1);
        camera.Take(game, name);
    }

    [Shots]
    private static void Overview(Camera camera)
    {
        using var game = Play.From(Saves.Market(floors: 3, level: 120)
            .WithManager(ManagerType.Customer).WithManager(ManagerType.Worker).WithManager(ManagerType.Worker, layer: 2));
        game.TapText("Managers");
        var view = game.WaitFor<KeltoMarketOverviewView>();
        game.Tap(view.m_Floors.mLines[0].m_BtnSkill);
        game.Run(5);
        camera.Take(game, "KeltoMarketOverView");
    }
}

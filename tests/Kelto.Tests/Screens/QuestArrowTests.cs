using static KeltoGameData.PlayerState;

namespace Kelto.Tests.Screens;

public sealed class QuestArrowTests
{
    public static TheoryData<RewardTaskType> KindsOfQuest =>
        [.. Enum.GetValues<RewardTaskType>().Where(type => type < RewardTaskType.BuyBarrier)];

    [Theory]
    [MemberData(nameof(KindsOfQuest))]
    public void A_tap_on_an_open_quest_brings_its_control_into_view_under_one_arrow(RewardTaskType type)
    {
        using var game = QuestFor(type, out var layer);

        game.Tap(game.GameView.m_QuestView);
        game.Run(1);

        var control = ControlOf(game, type, layer);
        var arrow = Assert.Single(Arrows());
        Assert.True(game.CanTap(control));
        AssertPointsAt(arrow, control);

        // Nor does it lie on a worker of the floor or on another of the floor's buttons; at the skill's badge it comes from
        // above, where the first worker does not stand.
        if (type is RewardTaskType.BusinessUpgrade or RewardTaskType.ActivateManagerSkill)
            AssertClearOfFloor(game.Floor(layer), arrow, control);
        if (type is RewardTaskType.HireBusinessManager)
            AssertClearOfLamp(game.Floor(layer), arrow);
        AssertClearOfMarket(arrow, control);
    }

    // From the merge level on, the merge button stands between the manager's chair and the level button, and the first
    // worker close at the left of all three: the arrows at the chair and at the level button come in above his hat and
    // under his feet, the merge button's own from above, under the time of the manager's skill when it is in use.
    [Theory]
    [InlineData(RewardTaskType.BusinessUpgrade, false)]
    [InlineData(RewardTaskType.HireBusinessManager, false)]
    [InlineData(RewardTaskType.ShowMerge, false)]
    [InlineData(RewardTaskType.ShowMerge, true)]
    public void The_arrows_at_a_floor_with_its_merge_button_lie_on_none_of_its_workers_or_buttons(RewardTaskType type, bool skill)
    {
        var save = Saves.Market(floors: 2).WithFloorLevel(1, 160).BeforeMergeTutorial();
        using var game = Play.From(skill ? save.WithManager(ManagerType.Worker) : save);
        var floor = game.Floor(1);
        if (skill)
        {
            game.Run(1);
            game.TapWhenReady(floor.m_ManagerSkillButton.m_BtnSkill);
            game.Run(1);
            Assert.True(floor.m_ManagerSkillButton.m_GOTime.IsActiveInScene);
        }

        IElement control = type switch
        {
            RewardTaskType.BusinessUpgrade => floor.m_WorkingUpgradeButton.m_BtnUpgrade,
            RewardTaskType.HireBusinessManager => floor.m_WorkingManagerButton.m_BtnUpgrade,
            _ => floor.m_BtnMerge,
        };

        KeltoUserDataController.Instance.MoveToCurrentTaskShowArrow(1, type);
        game.Run(1);

        var arrow = Assert.Single(Arrows());
        AssertPointsAt(arrow, control);
        AssertClearOfFloor(floor, arrow, control);
        AssertClearOfLamp(floor, arrow);
        AssertClearOfMarket(arrow, control);
    }

    // The shop's level button stands at the screen's right edge, its chevrons at its left: the arrow from the left stops
    // short of them while they show, anywhere on its bounce or theirs.
    [Theory]
    [InlineData(1.0)]
    [InlineData(1e9)]
    public void The_arrow_at_the_shops_level_button_lies_on_none_of_its_chevrons(double cash)
    {
        using var game = Play.From(Saves.Market().WithCash(cash));
        var button = game.Shop.m_UpgradeButton;
        game.Run(1);
        Assert.Equal(cash > 1, button.m_ImgUpgrade.Node.IsActiveInScene);

        KeltoUserDataController.Instance.MoveToCurrentTaskShowArrow(0, RewardTaskType.CustomerUpgrade);
        var (arrow, chevrons) = (button.m_RewardGuide.m_TFDownArrow, button.m_ImgUpgrade.Node);
        List<Rect> seen = [];
        for (var frame = 0; frame < 60; frame++, game.Frames(1))
        {
            if (arrow.IsActiveInScene && chevrons.IsActiveInScene && ArrowShape.Of(arrow, ArrowAir).Overlaps(chevrons.ScreenRect))
                seen.Add(arrow.ScreenRect);
        }

        Assert.True(arrow.IsActiveInScene, "no arrow");
        AssertPointsAt(button.m_RewardGuide, button.m_BtnUpgrade);
        Assert.True(seen.Count == 0, $"the arrow lies on the chevrons at {chevrons.ScreenRect} in {seen.Count} frames, first at {seen.FirstOrDefault()}");
    }

    // The elevator's level button has the shaft's wall at its right and, close beyond, the shelf full of goods, in each of
    // its three designs: the arrow from that side keeps off them anywhere on its bounce.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void The_arrow_at_the_elevators_level_button_lies_on_none_of_the_shelfs_goods(int market)
    {
        using var game = Play.From(Saves.Market().InMarket(market));
        KeltoUserDataController.Instance.MoveToCurrentTaskShowArrow(0, RewardTaskType.ElevatorUpgrade);
        game.Run(1);
        var shelf = game.Shop.Node.AllInTree<KeltoShelfBase>().Single();
        shelf.SetStatus(ShelfStatus.Goods4);

        var hint = game.Elevator.m_UpgradeButton.m_RewardGuide;
        Assert.True(hint.m_TFDownArrow.IsActiveInScene);
        AssertPointsAt(hint, game.Elevator.m_UpgradeButton.m_BtnUpgrade);
        var goods = shelf.Node.AllInTree<GoodsOnDisplay>().SelectMany(shown => shown.Node.AllInTree<Image>())
            .Where(image => image.Node.IsActiveInScene && image.Sprite != null).Select(image => image.Node.ScreenRect).ToList();
        Assert.True(goods.Count >= 8, $"{goods.Count} goods on the shelf");
        var under = goods.Where(Bounce(hint).Overlaps).ToList();
        Assert.True(under.Count == 0, $"the arrow at {Bounce(hint)} lies on goods at {string.Join(", ", under)}");
        AssertClearOfMarket(hint, game.Elevator.m_UpgradeButton.m_BtnUpgrade);
    }

    // "Show me" on the demands points at the weakest station's button while the market goes on: those who come in walk from
    // the door to the till under the shop's, close at its left, and the car runs down from under the elevator's. Anywhere
    // on their way the arrow lies on none of them, nor on anything else the market shows.
    [Theory]
    [InlineData(200, 1, RewardTaskType.CustomerUpgrade, 0, false)]
    [InlineData(200, 1, RewardTaskType.CustomerUpgrade, 1e9, false)]
    [InlineData(200, 1, RewardTaskType.CustomerUpgrade, 1e9, true)]
    [InlineData(1, 200, RewardTaskType.ElevatorUpgrade, 0, false)]
    [InlineData(200, 200, RewardTaskType.BusinessUpgrade, 0, false)]
    public void Show_me_points_at_the_weakest_station_clear_of_the_market_as_it_goes_on(int elevator, int shop,
        RewardTaskType task, double cash, bool managed)
    {
        var save = Saves.Market(floors: 3).WithLevels(elevator, shop).WithCash(cash);
        using var game = Play.From(managed ? save.WithManager(ManagerType.Customer) : save);
        game.TapWhenReady(game.GameView.m_GoDemandBtn);
        game.Tap(game.WaitFor<KeltoDemandsView>().m_BtnGo);
        game.Run(1);

        var (arrow, control) = (Assert.Single(Arrows()), ControlOf(game, task, 1));
        AssertPointsAt(arrow, control);
        for (var step = 0; step < 100; step++, game.Run(0.15))
        {
            Assert.True(arrow.m_TFDownArrow.IsActiveInScene, $"no arrow after {step * 0.15:0.##} s");
            AssertClearOfMarket(arrow, control);
        }
    }

    // Nor on the lamp that the room's picture hangs from the ceiling, left of the manager's chair.
    private static void AssertClearOfLamp(KeltoWorkerView floor, KeltoUnforceGuideView arrow)
    {
        var room = floor.Node.ScreenRect;
        var lamp = new Rect(room.X + 776, room.Top - 70, 68, 70);
        Assert.False(Bounce(arrow).Overlaps(lamp), $"the arrow at {Bounce(arrow)} lies on the lamp at {lamp}");
    }

    // Bought with diamonds too, the floor has its cash button aside, under its sign's end.
    [Fact]
    public void The_arrow_at_a_floor_for_sale_for_diamonds_too_points_at_the_cash_button_clear_of_the_sign()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3, level: 20));
        var floor = game.ScrollToFloor(4);
        Assert.True(floor._WorkerLockView.m_UnlocWithSuperCashkBtn.Node.IsActiveInScene);

        floor.ShowUnforceLayerGuide(isBarrier: false);
        game.Run(0.3);

        var arrow = Assert.Single(Arrows());
        AssertPointsAt(arrow, floor._WorkerLockView.m_UnlockWithCashBtn);
        AssertClearOfMarket(arrow, floor._WorkerLockView.m_UnlockWithCashBtn);
    }

    // A little beyond the arrow's tip, along its length, lies the control.
    // At a level button, its chevrons beside it stand for it too.
    private static void AssertPointsAt(KeltoUnforceGuideView hint, IElement control)
    {
        var picture = hint.m_TFDownArrow;
        var (tip, tail) = (Screen.FromWorld(picture.WorldPosition), picture.ScreenRect.Center);
        var target = control.Node.FindInParents<KeltoUpgradeButton>()?.m_ImgUpgrade.Node is { IsActiveInScene: true } chevrons
            ? control.Node.ScreenRect.Union(chevrons.ScreenRect) : control.Node.ScreenRect;
        Assert.True(target.Contains(tip + Vector2.Normalize(tip - tail) * 40));
    }

    // Anywhere on its bounce the arrow lies on no text or sign, on no other button and on no face: it comes onto its target
    // from a side where only walls and scenery stand.
    private static void AssertClearOfMarket(KeltoUnforceGuideView hint, IElement control)
    {
        var bounce = Bounce(hint);
        var target = control.Node.FindInParents<SingleManagerButton>()?.Node ?? control.Node;
        if (hint.Node.FindInParents<KeltoGameView>() == null)
            return;
        // What a locked floor's cover hides is not seen.
        bool Covered(Node node) => node.FindInParents<KeltoWorkerView>() is { } floor && floor._WorkerLockView.Node.IsActiveInScene
            && !node.IsWithin(floor._WorkerLockView.Node);
        bool Elsewhere(Node node) => node.IsActiveInScene && !node.IsWithin(target) && !node.IsWithin(hint.Node)
            && node.FindInParents<KeltoGameView>() != null && !Covered(node);
        var texts = Scene.FindAll<Label>().Where(label => Elsewhere(label.Node) && label.Alpha > 0 && label.Text.Trim() != "")
            .Where(label => bounce.Overlaps(ArrowCheck.TextRect(label))).Select(label => $"\"{label.Text}\"");
        var buttons = Scene.FindAll<Button>().Where(button => Elsewhere(button.Node) && button.Node.Size is { X: < 400, Y: < 400 })
            .Where(button => bounce.Overlaps(button.Node.ScreenRect)).Select(button => button.Node.ToString());
        var signs = Scene.FindAll<Image>().Where(image => Elsewhere(image.Node) && image.Sprite != null)
            .Where(image => image.Node.Children.Any(child => child.IsActive && child.Find<Label>() is { } words && words.Text.Trim() != ""))
            .Where(image => bounce.Overlaps(image.Node.ScreenRect)).Select(image => $"the sign {image.Node}");
        // A customer's head stands on the side away from the cart, and shows only through the doorway while outdoors.
        var faces = Scene.FindAll<Figure>().Where(figure => Elsewhere(figure.Node)).Select(figure =>
                figure.Node.FindInParents<KeltoCustomer>() is { } customer ? HeadOf(customer) : TopOf(figure.Node.ScreenRect))
            .Where(face => face.Width > 0 && face.Height > 0 && bounce.Overlaps(face)).Select(face => $"a face at {face}");
        var found = texts.Concat(signs).Concat(buttons).Concat(faces).ToList();
        Assert.True(found.Count == 0, $"the arrow at {bounce} lies on {string.Join(", ", found)}");
    }

    private static Rect HeadOf(KeltoCustomer customer) => customer.Node.Parent == customer._CustomerOutDoorContainer
        ? customer.HeadOnScreen.Intersection(customer._CustomerOutDoorContainer.Parent!.ScreenRect) : customer.HeadOnScreen;

    private static Rect TopOf(Rect box) => new(box.X, box.Top - box.Height * 0.4f, box.Width, box.Height * 0.4f);

    // From wherever it is on its bounce: nearest its target, the arrow's picture stands at its holder's origin.
    private static ArrowShape Bounce(KeltoUnforceGuideView hint)
    {
        var picture = hint.m_TFDownArrow;
        var along = Vector2.Normalize(Screen.FromWorld(picture.WorldPosition) - picture.ScreenRect.Center);
        return ArrowShape.Of(picture, ArrowAir).Moved(along * picture.LocalPosition.Y).Swept(-along * hint.Bounce);
    }

    private static void AssertClearOfFloor(KeltoWorkerView floor, KeltoUnforceGuideView hint, IElement control)
    {
        Assert.True(hint.m_TFDownArrow.IsActiveInScene, $"no arrow at {control}");
        var bounce = Bounce(hint);
        var workers = floor.Node.AllInTree<KeltoWorker>().Select(worker => worker.mSkeletonGraphic.Node.ScreenRect).ToList();
        Assert.False(workers.Exists(bounce.Overlaps), $"the arrow at {bounce} lies on a worker at {string.Join(", ", workers)}");
        Node[] buttons = [floor.m_WorkingManagerButton.Node, floor.m_ManagerSkillButton.m_BtnSkill.Node,
            floor.m_ManagerSkillButton.m_GOTime, floor.m_BtnMerge.Node, floor.m_WorkingUpgradeButton.Node];
        var under = buttons.Where(button => button.IsActiveInScene && !control.Node.IsWithin(button) && bounce.Overlaps(button.ScreenRect));
        Assert.True(!under.Any(), $"the arrow at {bounce} lies on {string.Join(", ", under.Select(button => $"{button.Name} at {button.ScreenRect}"))}");
    }

    // The arrow's picture leaves a little air around its shape.
    private const float ArrowAir = 4;

    // However soon after the quest the player does what it asks, no arrow is left pointing at the done deed.
    [Theory]
    [InlineData(0.02)]
    [InlineData(0.3)]
    [InlineData(1)]
    public void No_arrow_is_left_at_a_skill_used_after_its_quest_was_tapped(double after)
    {
        using var game = QuestFor(RewardTaskType.ActivateManagerSkill, out var layer);

        game.Tap(game.GameView.m_QuestView);
        game.Run(after);
        game.Tap(ControlOf(game, RewardTaskType.ActivateManagerSkill, layer));
        game.Run(2);

        Assert.Equal(1, KeltoRewardTaskController.Instance.GetData(RewardTaskType.ActivateManagerSkill));
        Assert.Empty(Arrows());
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(150, true)]
    public void Passing_level_100_points_at_the_merge_button_only_if_it_is_there(int level, bool pointed)
    {
        using var game = Play.From(Saves.Market().WithFloorLevel(1, 99).BeforeMergeTutorial());
        var popup = game.OpenUpgrade(ManagerType.Worker);

        KeltoUserDataController.Instance.WorkerUpgrade(1, level - 99);
        game.Tap(popup.m_BtnBack);
        game.Run(1.5);

        Assert.Equal(pointed, Arrows().Contains(game.Floor(1).m_MergeGuideView));
    }

    // A market whose current quest is the last of that kind, with what the quest needs to be done.
    private static Play QuestFor(RewardTaskType type, out int layer)
    {
        var game = Play.From(Saves.Market(floors: 0).With(() =>
        {
            var last = Tables.RewardTaskDataList.Last(task => task.TaskType == type);
            Market.RewardTaskDataModel.CurrentTaskIndex = last.Index - 1;
            for (var floor = type == RewardTaskType.UnlockBusiness ? 1 : 0; floor < last.Layer; floor++)
                Market.WorkerDataModle.AddFloor();
            Market.WorkerDataModle.UnlockBarrierCount = Market.WorkerDataModle.WorkerDataList.Count / 5 + 1;
        }).WithSpareManagers(ManagerType.Worker, type == RewardTaskType.ActivateManagerSkill ? 1 : 0));
        layer = Tables.RewardTaskDataList[Market.RewardTaskDataModel.CurrentTaskIndex].Layer;
        if (Market.ManagerDataModel.HiredWorkerManagerData is [var manager])
            KeltoUserDataController.Instance.ChangeWorkerManager(true, manager, layer);
        return game;
    }

    private static IEnumerable<KeltoUnforceGuideView> Arrows() =>
        Scene.FindAll<KeltoUnforceGuideView>().Where(hint => hint.Node.IsActiveInScene);

    private static IElement ControlOf(Play game, RewardTaskType type, int layer) => type switch
    {
        RewardTaskType.CustomerCheckout => game.Shop.m_WorkingBtn,
        RewardTaskType.BusinessUpgrade => game.Floor(layer).m_WorkingUpgradeButton.m_BtnUpgrade,
        RewardTaskType.HireBusinessManager => game.Floor(layer).m_WorkingManagerButton.m_BtnUpgrade,
        RewardTaskType.HireElevatorManager => game.Elevator.m_ManagerButton.m_BtnUpgrade,
        RewardTaskType.HireCustomerManager => game.Shop.m_ManagerButton.m_BtnUpgrade,
        RewardTaskType.ActivateManagerSkill => game.Floor(layer).m_ManagerSkillButton.m_BtnSkill,
        RewardTaskType.UnlockBusiness => game.Floor(layer)._WorkerLockView.m_UnlockWithCashBtn,
        RewardTaskType.ElevatorUpgrade => game.Elevator.m_UpgradeButton.m_BtnUpgrade,
        RewardTaskType.CustomerUpgrade => game.Shop.m_UpgradeButton.m_BtnUpgrade,
        RewardTaskType.UsePropTool => game.Tabs.ButtonOf(MainTab.Props),
        _ => game.Tabs.ButtonOf(MainTab.Boost),
    };
}

using SkiaSharp;

namespace Kelto.Tests.Tutorial;

/// <summary>What each screen of the tutorial shows a new player, from the first floor to the second area.</summary>
public sealed class LookTests
{
    /// <summary>
    /// How far a light's edge may reach into a text without cutting it: the light's size is rounded to even units, so over
    /// a tab of an odd height it stands a unit taller.
    /// </summary>
    private const float LightRounding = 1;

    private static KeltoMainGuideView Overlay => KeltoMainGuideView.Existing!;

    [Fact]
    public void Every_screen_lights_its_target_whole_points_at_it_and_the_guide_fits_her_words_and_keeps_clear_of_the_sign_and_the_target()
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        List<string> faults = [];
        pupil.Reading += screen =>
        {
            var place = $"screen {pupil.ScreensRead} (\"{screen.Tip}\")";
            var under = UnderGuide(screen).Select(thing => $"she lies on {thing}");
            faults.AddRange(SpotlightFaults().Concat(GuideFaults(screen)).Concat(MapFaults()).Concat(ArrowFaults(screen))
                .Concat(TabFaults(screen)).Concat(BandFaults()).Concat(under).Select(fault => $"On {place}, {fault}"));
        };

        pupil.Graduate();

        Assert.True(pupil.ScreensRead > 50);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The badge over the upgrade button grows with the levels that the cash buys, and bobs: the step's light holds its
    // largest whole, round corners and all.
    [Fact]
    public void The_first_upgrades_light_holds_the_buttons_badge_whole_however_many_levels_the_cash_buys()
    {
        var faults = FaultsOnScreensSaying(KeltoGuideTextTips.First100CashTipList,
            KeltoConstKey.KeltoGuideItemKey.KELTO_GUIDE_KEY_FIRST_100_Cash, (game, _, found) =>
            {
                KeltoUserDataController.Instance.ChangeCash(true, 1e9);
                game.Frame();
                var badge = game.Floor(1).m_WorkingUpgradeButton.m_ImgUpgrade;
                var spotlight = Overlay.m_Mask.Node.Get<Spotlight>();
                var bobbing = badge.Node.ScreenRect.Union(badge.Node.ScreenRect.Moved(0, 6)).Grow(-ArtCorner);
                if (badge.Sprite?.Name != "kt_upgrade_tip3" || !InRoundHole(Hole(), spotlight.CornerRadius, bobbing))
                    found.Add($"the light {Hole()} does not hold the badge {badge.Sprite?.Name} at {bobbing}");
            });

        Assert.Empty(faults);
    }

    // The storeroom's step lights the storeroom and the chute that drops the boxes into it in one round shape that holds
    // both whole, not in two that meet in a corner, and the stock's pill above them, which shows what to wait for; it cuts
    // nothing of the floor's name above the pill, and the guide and her bubble leave the pill alone.
    [Fact]
    public void The_storerooms_light_is_one_round_shape_that_holds_the_storeroom_its_chute_and_its_stock()
    {
        var faults = FaultsOnScreensSaying([KeltoGuideTextTips.FirstClickElevatorTipList[0]],
            KeltoConstKey.KeltoGuideItemKey.KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR, (game, _, found) =>
            {
                var floor = game.Floor(1).Node;
                Rect Art(string name) => floor.AllInTree<Image>().Single(image => image.Sprite?.Name == name).Node.ScreenRect;
                var (store, bench) = (game.Floor(1).m_Warehouse.Node.ScreenRect, Art("kt_worker_workbench"));
                var chute = new[] { "kt_worker_conveyor_entry1", "kt_worker_conveyor_entry2", "kt_worker_conveyor_entry3" }
                    .Select(Art).Aggregate((one, other) => one.Union(other));
                // Its foot stands on the belt's edge, a unit above which the light may end.
                chute = chute with { Y = bench.Top + 1, Height = chute.Top - bench.Top - 1 };
                var lit = Lit();
                var shapes = string.Join(", ", lit.Select(shape => $"{shape.Rect} rounded {shape.Radius}"));
                if (lit.Count != 1)
                    found.Add($"the light is {lit.Count} shapes: {shapes}");
                var stock = game.Floor(1)._GoodsStoragePlace.Node.ScreenRect;
                foreach (var (what, rect) in new[] { ("the storeroom", store.Grow(-ArtCorner)), ("the chute", chute), ("the stock", stock) })
                {
                    if (!InRoundHole(lit[0].Rect, lit[0].Radius, rect))
                        found.Add($"the light does not hold {what} at {rect}: {shapes}");
                }

                var name = game.Floor(1).m_TxtName.Node.Parent!.ScreenRect;
                if (lit[0].Rect.Overlaps(name))
                    found.Add($"the light {lit[0].Rect} cuts the floor's name at {name}");
                var guide = Overlay.m_GuiderView;
                foreach (var over in new[] { guide.m_TFTip.ScreenRect, guide.Node.AllInTree<Figure>().Single().Node.ScreenRect })
                {
                    if (over.Overlaps(stock))
                        found.Add($"the guide or her bubble at {over} lies on the stock at {stock}");
                }
            });

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // A round of taps asks for the elevator when the worker's box reaches the storeroom, wherever the car then is: here on
    // one of the trips that the player keeps sending it on for the goods left from the rounds before. The screens between
    // the lit taps block the car's button, so its handler stands in for those taps. The light, its arrow and the tap go
    // where the car stands, not to its top stop, and the car waits there, lit.
    [Fact]
    public void The_elevators_round_lights_the_car_whole_where_it_stands_when_the_goods_come()
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        var round = KeltoConstKey.KeltoGuideItemKey.KELTO_GUIDE_KEY_THIRD_CLICK_WORKER;
        pupil.PlayUntil(() => KeltoGuideEventController.Instance.IsUnderWay(round) && Overlay.CurrentScreen != null);
        game.Run(1);
        game.Tap(game.Floor(1).m_WorkingBtn);
        game.Floor(1)._GoodsStoragePlace.AddStorageAmount(1000);
        var (elevator, car) = (game.Elevator, game.Elevator.m_Elevator);
        game.RunUntil(() =>
        {
            if (!car.IsWorking)
                elevator.WorkingBtnListener();
            return Overlay.CurrentScreen?.TargetClickRTF != null;
        }, limit: 30, "the elevator's round");
        var shown = car.Node.ScreenRect;
        game.Run(5);

        var (lit, drawn) = (Lit(), car.Node.ScreenRect);
        Assert.True(car.IsWorking && drawn == shown, $"the car moved from {shown} to {drawn}");
        Assert.True(lit.Count == 1 && InRoundHole(lit[0].Rect, lit[0].Radius, drawn.Grow(-ArtCorner)),
            $"the light {string.Join(", ", lit.Select(shape => shape.Rect))} does not hold the car at {drawn}");
        Assert.True(Overlay.CurrentScreen!.TargetClickRTF!.ScreenRect.Contains(drawn.Center));
        Assert.Empty(ArrowFaults(Overlay.CurrentScreen));
        game.Tap(drawn.Center);
        game.Run(1);
        Assert.True(KeltoGuideEventController.Instance.IsComplete(KeltoConstKey.KeltoGuideItemKey.KELTO_GUIDE_KEY_THIRD_CLICK_ELEVATOR));
    }

    // The storeroom's words are short: the bubble sets them in two lines, not in three in a narrow bubble, and its end keeps
    // off the cashier.
    [Fact]
    public void The_storerooms_bubble_sets_its_words_in_two_lines_and_keeps_off_the_cashier()
    {
        var faults = FaultsOnScreensSaying([KeltoGuideTextTips.FirstClickElevatorTipList[0]],
            KeltoConstKey.KeltoGuideItemKey.KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR, (game, screen, found) =>
            {
                var guide = Overlay.m_GuiderView;
                var (words, bubble) = (TextRect(guide.m_TxtTips), guide.m_TFTip.ScreenRect);
                var lines = MathF.Round(words.Height / (guide.m_TxtTips.FontSize * 1.24f));
                if (lines != 2)
                    found.Add($"\"{screen.Tip}\" takes {lines} lines");
                var cashier = game.Shop.m_CashierDesk.m_Cashier.Node.ScreenRect;
                if (bubble.Overlaps(cashier))
                    found.Add($"the bubble {bubble} lies on the cashier at {cashier}");
            });

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // On the welcome she stands beside the shut floor's sign, and not a hair of her lies on it.
    [Fact]
    public void The_welcome_stands_the_guide_clear_of_the_shut_floors_sign()
    {
        var faults = FaultsOnScreensSaying(KeltoGuideTextTips.FirstUnlockWorkerTipList.Take(2).ToList(),
            KeltoConstKey.KeltoGuideItemKey.KELTO_GUIDE_KEY_FIRST_UNLOCK_WORKER, (game, screen, found) =>
            {
                var sign = game.Floor(1).Node.AllInTree<Image>().Single(image => image.Sprite?.Name == "kt_worker_goods_bg").Node;
                var guide = Overlay.m_GuiderView.Node.AllInTree<Figure>().Single().Node;
                using var both = game.Capture();
                guide.IsActive = false;
                using var noGuide = game.Capture();
                guide.IsActive = true;
                sign.IsActive = false;
                using var noSign = game.Capture();
                sign.IsActive = true;
                var (_, onSign) = Pictures.Overlap(sign.ScreenRect, (both, noGuide), (both, noSign));
                if (onSign > 0)
                    found.Add($"On \"{screen.Tip}\", {onSign} pixels of her lie on the sign at {sign.ScreenRect}");
            });

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The first customer's step lights the shop under its roof: the light's top runs under the awning, which hangs into the
    // shop, and leaves its scallops whole in the dark, not their tips lit under a dark band.
    [Fact]
    public void The_shops_light_leaves_the_awning_whole_in_the_dark()
    {
        var faults = FaultsOnScreensSaying(KeltoGuideTextTips.FirstClickCustomerTipList,
            KeltoConstKey.KeltoGuideItemKey.KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER, (game, _, found) =>
            {
                var page = game.GameView.m_GameScrollRect.Content.ScreenRect;
                var (hole, foot) = (Hole(), page.Top - MarketLayout.Sky.Whole.Bottom * page.Width / Screen.Width);
                if (hole.Top > foot + Rounding)
                    found.Add($"the light {hole} reaches above the awning's foot at {foot}");
            });

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // Where she asks for a tap on a manager's chair, the light holds that chair, and none of the market's other controls
    // beside it: not the whole shop, run out to the screen's edges across the sign's foot.
    [Theory]
    [InlineData(KeltoConstKey.KeltoGuideItemKey.KELTO_GUIDE_KEY_THIRD_100_Cash)]
    [InlineData(KeltoConstKey.KeltoGuideItemKey.KELTO_GUIDE_KEY_FOURTH_100_Cash)]
    public void A_managers_step_lights_the_chair_it_asks_a_tap_on_and_no_other_control(string step)
    {
        var tips = step == KeltoConstKey.KeltoGuideItemKey.KELTO_GUIDE_KEY_THIRD_100_Cash
            ? KeltoGuideTextTips.Third100CashTipList
            : KeltoGuideTextTips.Fourth100CashTipList;
        var faults = FaultsOnScreensSaying([tips[1]], step, (game, screen, found) =>
        {
            var (hole, chair) = (Hole(), screen.TargetClickRTF!.ScreenRect);
            if (!Holds(hole, chair))
                found.Add($"the light {hole} does not hold the chair at {chair}");
            found.AddRange(game.GameView.Node.AllInTree<Button>()
                .Where(button => button.Node.IsActiveInScene && button.Node.Size is { X: < 400, Y: < 400 })
                .Select(button => button.Node.ScreenRect)
                .Where(control => control.Overlaps(hole) && !control.Overlaps(chair))
                .Select(control => $"the light {hole} reaches the control at {control}"));
        });

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The good merged in the centre cell is to be taken up to the best seller: the light holds the good and the card, its
    // title and its slot, each whole in a round shape, and leaves the other cells and the workers of the line between them
    // in the dark. The drag still goes through it.
    [Fact]
    public void The_best_sellers_lesson_lights_the_good_and_the_card_whole_and_leaves_the_board_and_the_line_dark()
    {
        using var game = Play.From(Saves.Market(floors: 1, KeltoWorkerView.MergeLevel).BeforeMergeTutorial());
        var board = game.OpenMergeBoard();
        game.PlayMergeLessons(board, ..2);
        game.Run(1.2);

        var title = board.Node.AllInTree<Label>().Single(label => label.Text == Kit.Localize("Merge_Active_Slot"));
        var card = title.Node.Parent!.ScreenRect;
        var lit = Lit();
        List<string> faults = [];
        foreach (var (what, rect) in new[] { ("the good", board.GridAt(6).Node.ScreenRect.Grow(-ArtCorner)),
            ("the card", card.Grow(-ArtCorner)), ("the card's title", TextRect(title)), ("the active slot", board.GridAt(1).Node.ScreenRect) })
        {
            if (!lit.Exists(shape => shape.Degrees == 0 && InRoundHole(shape.Rect, shape.Radius, rect)))
                faults.Add($"no light holds {what} at {rect}");
        }

        var dark = Enumerable.Range(2, 9).Where(slot => slot != 6).Select(slot => ($"cell {slot}", board.GridAt(slot).Node.ScreenRect))
            .Concat(board.Node.AllInTree<KeltoWorker>().SelectMany(worker => worker.Node.AllInTree<Image>())
                .Where(picture => picture.Node.IsActiveInScene && picture.Sprite != null)
                .Select(picture => ($"the worker's {picture.Sprite!.Name}", Shown(picture.Node, picture.Node.ScreenRect))));
        faults.AddRange(dark.Where(thing => lit.Exists(shape => shape.Rect.Overlaps(thing.Item2)))
            .Select(thing => $"the light reaches {thing.Item1} at {thing.Item2}"));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine,
            faults.Append($"lit: {string.Join(", ", lit.Select(shape => $"{shape.Rect} rounded {shape.Radius}"))}")));

        game.DragItem(board, 6, 1);
        Assert.Equal([2, 0], new[] { board.GridAt(1).Level, board.GridAt(6).Level });
    }

    // The second floor's step speaks of upgrades, then of the button that opens that floor: the market stops where the
    // shop's, the elevator's and the first floor's level buttons and the lit floor with its button all stand whole between
    // the quest's band and the tab bar, and off the guide's bubble.
    [Fact]
    public void The_second_floors_step_shows_the_level_buttons_and_the_floor_whole_between_the_band_and_the_bar()
    {
        var faults = FaultsOnScreensSaying(KeltoGuideTextTips.First1000CashTipList,
            KeltoConstKey.KeltoGuideItemKey.KELTO_GUIDE_KEY_FIRST_1000_Cash, (game, screen, found) =>
            {
                var (view, bar) = (game.GameView, KeltoMainBottomView.Current?.m_Band);
                var under = view.BandBounds?.Y ?? Screen.Height;
                var above = bar is { IsActiveInScene: true } ? bar.ScreenRect.Top : view.m_GameScrollRect.Node.ScreenRect.Y;
                var shown = new[] { game.Shop.m_UpgradeButton.Node, game.Elevator.m_UpgradeButton.Node,
                    game.Floor(1).m_WorkingUpgradeButton.Node, screen.TargetRTF!, screen.TargetClickRTF ?? screen.TargetRTF! };
                var bubble = Overlay.m_GuiderView.m_TFTip.ScreenRect;
                found.AddRange(shown.Select(node => (node.Name, rect: Drawn(node)))
                    .Where(drawn => drawn.rect.Top > under || drawn.rect.Y < above || drawn.rect.Overlaps(bubble))
                    .Select(drawn => $"On \"{screen.Tip}\", {drawn.Name} at {drawn.rect} is not whole between {above} and {under}, "
                        + $"off the bubble at {bubble}"));
            });

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // A step that begins at a tab leaves the market where the player left it, a market of a few floors or of many, at its
    // top, its middle or its foot: she and her bubble find room clear of what the market shows, its signs and the bands.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(30)]
    public void A_step_that_begins_at_a_tab_stands_the_guide_clear_of_the_market_however_it_is_grown_and_scrolled(int floors)
    {
        (string Key, Action Begin)[] steps =
        [
            (KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO,
                () => KeltoGuideEventController.Instance.SecondWorkLayerFinishWork()),
            (KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE,
                () => KeltoGuideEventController.Instance.ThirdWorkLayerFinishWork()),
            (KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR,
                () => KeltoGuideEventController.Instance.FourthWorkLayerFinishWork()),
            (KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR,
                () => KeltoGuideEventController.Instance.SixthWorkLayerFinishWork()),
            (KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_CAN_UNLOCK_NEW_MARKET, () =>
            {
                KeltoGuideEventController.Instance.HasFinishTenFloorWork = true;
                KeltoUserDataController.Instance.ChangeCash(true, 1e20);
            }),
        ];
        List<string> faults = [];
        foreach (var (key, begin) in steps)
        {
            foreach (var scroll in new[] { 1f, 0.75f, 0.5f, 0.25f, 0f })
            {
                // The overlay stays only while the tutorial has its last step to come.
                using var game = Play.From(Saves.Market(floors).WithTutorialSteps(GuideState.NotStart, key,
                    KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND,
                    KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR));
                game.GameView.AnimToScrollPosition(scroll);
                game.Run(1);
                begin();
                game.RunUntil(() => KeltoMainGuideView.Existing?.CurrentScreen is { IsShowGuider: true }, limit: 5, $"the step {key}");
                game.Run(1);
                var screen = Overlay.CurrentScreen!;
                faults.AddRange(UnderGuide(screen).Concat(GuideFaults(screen)).Concat(BandFaults())
                    .Select(fault => $"With {floors} floors scrolled to {scroll}, on \"{screen.Tip}\", {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // With a manager at every station of a small market, a tab's lesson may find her no place clear of all the market
    // shows: she then takes the place where she lies least on it, and on no words, not her own place over a floor's plate.
    [Theory]
    [InlineData(0.85f)]
    [InlineData(0.9f)]
    public void Where_a_tabs_lesson_finds_no_clear_place_the_guide_keeps_off_the_markets_words(float scroll)
    {
        using var game = Play.From(Saves.Market(2).WithManager(ManagerType.Worker, 1).WithManager(ManagerType.Worker, 2)
            .WithManager(ManagerType.Elevator).WithManager(ManagerType.Customer).WithFloorLevel(1, 17)
            .WithTutorialSteps(GuideState.NotStart,
                KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO,
                KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP,
                KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE,
                KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR,
                KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND,
                KeltoConstKey.KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR));
        game.GameView.AnimToScrollPosition(scroll);
        game.Run(1);
        KeltoGuideEventController.Instance.SecondWorkLayerFinishWork();
        game.RunUntil(() => KeltoMainGuideView.Existing?.CurrentScreen is { IsShowGuider: true }, limit: 5, "the store's lesson");
        game.Run(1);

        // Texts are named by their words in quotes.
        var onWords = UnderGuide(Overlay.CurrentScreen!).Where(fault => fault.StartsWith('"') || fault.StartsWith("the plate of"))
            .ToList();
        Assert.True(onWords.Count == 0, string.Join(Environment.NewLine, onWords));
    }

    // Her bubble swells as she comes on, and again with her next words: on every frame of the swell it keeps its margin
    // from the screen's sides, as it does at rest, wherever it stands.
    [Fact]
    public void Every_bubble_keeps_off_the_screens_sides_on_every_frame_of_its_swell()
    {
        using var game = Play.NewPlayer();
        List<string> faults = [];
        var swelling = 0;
        Scene.Add(new Node(new EveryFrame(() =>
        {
            var guide = KeltoMainGuideView.Existing?.m_GuiderView;
            if (guide is not { m_TFTip.IsActiveInScene: true } || guide.m_TFTip.Scale.X <= 1)
                return;
            swelling++;
            var bubble = guide.m_TFTip.ScreenRect;
            if (Math.Min(bubble.X, Screen.Width - bubble.Right) < BubbleSideMargin)
                faults.Add($"on \"{guide.m_TxtTips.Text}\" the bubble swells to {bubble}, less than {BubbleSideMargin} from the side");
        })));

        new Pupil(game).Graduate();

        Assert.True(swelling > 0, "no bubble swelled");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(8)));
    }

    private sealed class EveryFrame(Action check) : Component
    {
        protected override void OnLateUpdate() => check();
    }

    /// <summary>She and her bubble keep below the top bar and the quest's band under it.</summary>
    private static IEnumerable<string> BandFaults()
    {
        var guide = Overlay.m_GuiderView;
        if (!guide.m_TFTip.IsActiveInScene || KeltoWindowManager.HasPopupView())
            yield break;
        var bar = new Rect(0, Screen.Height - Kit.TopBarHeight, Screen.Width, Kit.TopBarHeight);
        var bands = Scene.FindAll<KeltoGameView>().Select(view => view.BandBounds).OfType<Rect>().Append(bar);
        var shown = guide.m_TFTip.ScreenRect.Union(guide.Node.AllInTree<Figure>().Single().Node.ScreenRect);
        foreach (var band in bands.Where(shown.Overlaps))
            yield return $"she or her bubble at {shown} lies under the band at {band}";
    }

    /// <summary>
    /// Plays a new player's tutorial until the step is done, and gives what the check finds wrong on the screens that say
    /// the tips, one screen to each.
    /// </summary>
    private static List<string> FaultsOnScreensSaying(
        IReadOnlyList<string> tips, string step, Action<Play, KeltoGuideModule, List<string>> check)
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        var said = tips.Select(Kit.Localize).ToList();
        List<string> faults = [];
        var seen = 0;
        pupil.Reading += screen =>
        {
            if (!said.Contains(screen.Tip))
                return;
            seen++;
            check(game, screen, faults);
        };

        pupil.PlayUntilComplete(step);

        Assert.Equal(tips.Count, seen);
        return faults;
    }

    /// <summary>What the node and what it holds draw, on the screen.</summary>
    private static Rect Drawn(Node node) => node.AllInTree<Graphic>()
        .Where(graphic => graphic.Node.IsActiveInScene && graphic.Alpha > 0 && graphic.Color.A > 0)
        .Select(graphic => graphic.Node.ScreenRect).Aggregate(node.ScreenRect, (all, rect) => all.Union(rect));

    [Fact]
    public void The_hint_at_a_floors_manager_stays_on_that_floor_clear_of_the_floor_above()
    {
        using var game = Play.From(Saves.Market(floors: 2));
        game.Find<KeltoGameView>()!.AnimToLayer(2);
        var (floor, above) = (game.Floor(2), game.Floor(1));
        var hint = floor.m_GuideManager;
        game.RunUntil(() => hint.m_TalkTra.IsActiveInScene, limit: 20, "the hint's bubble");
        var bubble = hint.m_TalkTra.ScreenRect;
        game.RunUntil(() => hint.m_TFDownArrow.IsActiveInScene, limit: 3, "the hint's arrow");
        var arrow = hint.m_TFDownArrow.ScreenRect;

        var row = floor.Node.ScreenRect;
        var upgrade = above.m_WorkingUpgradeButton.Node.ScreenRect;
        foreach (var shown in new[] { bubble, arrow })
        {
            Assert.True(shown.Top <= row.Top && shown.Y >= row.Y, $"{shown} leaves the floor's row {row}");
            Assert.False(shown.Overlaps(upgrade));
            Assert.False(shown.Overlaps(floor.m_TxtName.Node.ScreenRect));
        }
    }

    // An idle floor's hint points down at its worker, beside the lamp that hangs over him and short of the manager's chair.
    [Fact]
    public void The_idle_floors_arrow_points_at_its_worker_beside_the_lamp_and_the_chair()
    {
        using var game = Play.From(Saves.Market(floors: 1));
        var floor = game.Floor(1);
        var arrow = floor.m_Guide.m_TFDownArrow;
        Assert.True(floor.ShowUnforceWorkerGuide());
        game.RunUntil(() => arrow.IsActiveInScene, limit: 3, "the hint's arrow");
        var swept = arrow.ScreenRect;
        for (var frame = 0; frame < 60; frame++, game.Frames(1))
            swept = swept.Union(arrow.ScreenRect);
        swept = swept.Grow(-ArrowAir);

        var worker = floor.mWorkersList[0].mSkeletonGraphic.Node.ScreenRect;
        Assert.InRange(swept.Center.X, worker.X, worker.Right);
        Assert.DoesNotContain(Lamps(), swept.Overlaps);
        Assert.False(swept.Overlaps(floor.m_WorkingManagerButton.Node.ScreenRect), $"the arrow at {swept} lies on the chair");
    }

    // Each hint the market gives in turn: the elevator's and the till's, a busy team's, a manager's, and the shop's with a
    // customer at the till. A bubble may end at a figure's shoulders, never on a head, hat or face.
    [Fact]
    public void Hint_bubbles_lie_on_no_figures_head()
    {
        using var game = Play.From(Saves.Market(floors: 2, level: 30));
        game.Run(3);
        List<string> faults = [];
        void Look(string moment) => faults.AddRange(HeadFaults().Select(fault => $"After {moment}, {fault}"));

        game.TapElevator();
        Look("the elevator's tap");
        game.TapTill();
        Look("the till's tap");
        game.TapFloor();
        game.TapFloor();
        Look("the floor's second tap");
        Assert.True(game.Floor(2).ShowUnforceWorkerGuide());
        game.RunUntil(() => game.Floor(2).m_GuideManager.m_TalkTra.IsActiveInScene, limit: 1, "the manager's hint");
        Look("the hint at the manager");

        game.Run(2.5);
        game.BringCustomerToTill();
        KeltoGuideEventController.Instance.DismissUnforceGuide(false);
        Assert.True(KeltoGuideEventController.Instance.ShowCustomerGuide());
        game.RunUntil(() => game.Shop.m_Guide.m_TalkTra.IsActiveInScene, limit: 1, "the shop's hint");
        Look("the shop's hint");

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The hint at goods to fetch lies beside the car at the foot of the shop, under the faces of a full queue that reaches
    // back to the shaft.
    [Fact]
    public void The_cars_hint_lies_under_the_faces_of_a_full_queue()
    {
        using var game = Play.From(Saves.Market().WithLevels(shop: 100)
            .With(() => PlayerState.Market.ElevatorDataModel.ElevatorStoreCash = 1e9));
        KeltoUserDataController.Instance.AddBusCustomers(20);
        game.TapFloor();
        game.Run(60);
        var hint = game.Elevator.m_Guide;
        KeltoGuideEventController.Instance.DismissUnforceGuide(false);
        Assert.True(KeltoGuideEventController.Instance.ShowElevatorGuide());
        var waiting = game.Shop.mCustomersList.Where(customer => customer.State == KeltoCustomer.CustomerState.Waiting).ToList();
        Assert.True(waiting.Count >= 5, $"only {waiting.Count} in the queue");
        List<string> faults = [];
        for (var frame = 0; frame < 30 && hint.m_TalkTra.IsActiveInScene; frame++, game.Frames(2))
        {
            var bubble = hint.m_TalkTra.ScreenRect;
            faults.AddRange(waiting.Where(customer => customer.HeadOnScreen.Overlaps(bubble))
                .Select(customer => $"\"{hint.m_TxtTips.Text}\" at {bubble} lies on the face at {customer.HeadOnScreen}"));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(5)));
    }

    // A station's answer to a tap lies beside what it answers for, on no head: the car's bubble off the car, its panel and
    // the shelf; the till's off the shelf, with its tail over the till's desk.
    [Fact]
    public void The_stations_answers_to_a_tap_lie_off_the_car_its_panel_the_shelf_and_heads_and_the_tills_points_at_the_till()
    {
        using var game = Play.From(Saves.Market());
        var (shop, elevator) = (game.Shop, game.Elevator);
        var shelf = MarketLayout.OnScreen(MarketLayout.Shop.Shelf);
        List<string> faults = [];
        void Watch(KeltoUnforceGuideView hint, Rect[] apart)
        {
            for (var frame = 0; frame < 60 && hint.m_TalkTra.IsActiveInScene; frame++, game.Frames(2))
            {
                var bubble = hint.m_TalkTra.ScreenRect;
                faults.AddRange(HeadFaults());
                faults.AddRange(apart.Where(bubble.Overlaps).Select(rect => $"\"{hint.m_TxtTips.Text}\" at {bubble} lies on {rect}"));
            }
        }

        game.TapTill();
        var (tail, desk) = (shop.m_Guide.m_Tail.ScreenRect, shop.m_CashierDesk.Node.ScreenRect);
        Assert.True(tail.Center.X >= desk.X, $"the till's tail at {tail} points beside its desk {desk}");
        Watch(shop.m_Guide, [shelf]);

        game.TapElevator();
        Assert.True(game.Shows("Unforce_Guide_Tip_8"));
        Watch(elevator.m_Guide, [shelf, elevator.m_Elevator.Node.ScreenRect, elevator.m_ManagerButton.Node.ScreenRect,
            elevator.m_UpgradeButton.Node.ScreenRect]);

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    // The till's bubble stands high over the door, and the one lane down from it to the till runs between the door's frame
    // and the chevrons of the shop's level button: its tail reaches the till there, on no face, badge or button, with a
    // manager's skill beside the bubble and the chevrons showing, and with a customer waiting at the till.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tills_tail_reaches_the_till_and_lies_on_no_face_badge_or_button(bool managed)
    {
        var save = Saves.Market().WithCash(1e9);
        using var game = Play.From(managed ? save.WithManager(ManagerType.Customer) : save);
        var shop = game.Shop;
        if (managed)
        {
            game.TapTill();
        }
        else
        {
            game.BringCustomerToTill();
            Assert.True(shop.ShowCustomerGuide());
        }

        game.RunUntil(() => shop.m_Guide.m_TalkTra.IsActiveInScene, limit: 1, "the till's bubble");
        Assert.True(shop.m_UpgradeButton.m_ImgUpgrade.Node.IsActiveInScene, "no chevrons");
        Assert.Equal(managed, shop.m_ManagerSkillButton.m_BtnSkill.Node.IsActiveInScene);
        var till = MarketLayout.OnScreen(MarketLayout.Shop.Desk);
        Node[] buttons = [shop.m_UpgradeButton.Node, shop.m_UpgradeButton.m_ImgUpgrade.Node, shop.m_ManagerButton.Node,
            shop.m_ManagerSkillButton.m_BtnSkill.Node];
        List<string> faults = [];
        for (var frame = 0; frame < 30 && shop.m_Guide.m_TalkTra.IsActiveInScene; frame++, game.Frames(2))
        {
            var (tip, tail) = TailShape(shop.m_Guide.m_Tail);
            if (!till.Contains(tip))
                faults.Add($"the tail ends at {tip}, off the till at {till}");
            foreach (var piece in tail)
            {
                faults.AddRange(buttons.Where(button => button.IsActiveInScene && button.ScreenRect.Overlaps(piece))
                    .Select(button => $"the tail at {piece} lies on {button} at {button.ScreenRect}"));
                faults.AddRange(Scene.FindAll<Figure>().Where(figure => figure.Node.IsActiveInScene)
                    .Select(figure => (figure.Node, head: Head(figure.Node.ScreenRect))).Where(found => found.head.Overlaps(piece))
                    .Select(found => $"the tail at {piece} lies on the head of {found.Node} at {found.head}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(6)));
    }

    // A tail narrows from its picture's width at the bubble to its tip, along its length: it is laid as a run of short
    // pieces, each as wide as the tail there, wherever it is turned.
    private static (Vector2 Tip, List<Rect> Pieces) TailShape(Node tail)
    {
        const int Pieces = 16;
        var box = tail.Rect;
        Vector2 OnScreen(Vector2 local) => Screen.FromWorld(tail.ToWorld(local));
        var (foot, tip) = (OnScreen(new(box.Center.X, box.Top)), OnScreen(new(box.Center.X, box.Y)));
        var width = Vector2.Distance(OnScreen(box.Min), OnScreen(new(box.Right, box.Y)));
        var step = Vector2.Distance(foot, tip) / Pieces;
        return (tip, [.. Enumerable.Range(0, Pieces).Select(piece => (piece + 0.5f) / Pieces)
            .Select(along => Rect.Around(Vector2.Lerp(foot, tip, along), new(Math.Max(1, width * (1 - along)), step)))]);
    }

    // A figure stands on the foot of its box, with its head in the upper part, under a little air. A customer on the way
    // in or out may pass behind a bubble, as behind any sign; one who stands at the shelf, in the queue or at the till may
    // not.
    private static IEnumerable<string> HeadFaults()
    {
        var heads = Scene.FindAll<Figure>().Where(figure => figure.Node.IsActiveInScene && !IsPassing(figure.Node))
            .Select(figure => (figure.Node, head: Head(figure.Node.ScreenRect))).ToList();
        foreach (var hint in Scene.FindAll<KeltoUnforceGuideView>().Where(hint => hint.m_TalkTra.IsActiveInScene))
        {
            var bubble = hint.m_TalkTra.ScreenRect;
            foreach (var (figure, head) in heads.Where(found => found.head.Overlaps(bubble)))
                yield return $"the bubble \"{hint.m_TxtTips.Text}\" at {bubble} lies on the head of {figure} at {head}";
        }
    }

    private static Rect Head(Rect box)
    {
        const float HeadShare = 0.4f, Air = 8;
        return new Rect(box.X, box.Top - box.Height * HeadShare, box.Width, box.Height * HeadShare - Air);
    }

    private static bool IsPassing(Node figure)
    {
        for (var node = figure; node != null; node = node.Parent)
        {
            if (node.Find<KeltoCustomer>() is { } customer)
            {
                return customer.State is not (KeltoCustomer.CustomerState.Shopping or KeltoCustomer.CustomerState.Waiting
                    or KeltoCustomer.CustomerState.Accounting);
            }
        }

        return false;
    }

    // One worker or a team answers a second tap with a bubble of its own; an idle floor asks for a tap with another. The
    // answer to a busy floor lies off the bars that show its work, and its tail off their heads.
    [Theory]
    [InlineData(1, "Unforce_Guide_Tip_7")]
    [InlineData(30, "Unforce_Guide_Tip_6")]
    [InlineData(60, "Unforce_Guide_Tip_6")]
    public void A_floors_bubbles_keep_clear_of_its_name_its_managers_chair_and_its_workers(int level, string busy)
    {
        using var game = Play.From(Saves.Market(floors: 1, level: level));
        var floor = game.Floor(1);
        var bubble = floor.m_Guide.m_TalkTra;
        Assert.True(floor.ShowUnforceWorkerGuide());
        game.RunUntil(() => bubble.IsActiveInScene, limit: 1, "the floor's hint");
        List<Rect> shown = [bubble.ScreenRect];

        game.TapFloor();
        game.Run(0.3);
        game.TapFloor();
        Assert.True(game.Shows(busy));
        shown.Add(bubble.ScreenRect);

        Rect[] around = [floor.m_TxtName.Node.Parent!.ScreenRect, floor.m_WorkingManagerButton.Node.ScreenRect];
        Assert.All(shown, rect => Assert.DoesNotContain(around, rect.Grow(Clearance).Overlaps));

        var bars = floor.Node.AllInTree<KeltoWorker>().Select(worker => worker.m_progressObj)
            .Where(bar => bar.IsActiveInScene).Select(bar => bar.ScreenRect).ToList();
        Assert.NotEmpty(bars);
        // Under the bubble's foot the tail's point is at most 36 of its picture's 48 units wide.
        var picture = floor.m_Guide.m_Tail.ScreenRect;
        var tail = new Rect(picture.X + 6, picture.Y, picture.Width - 12, bubble.ScreenRect.Y - picture.Y);
        Assert.False(bars.Exists(rect => rect.Overlaps(bubble.ScreenRect) || rect.Overlaps(tail)),
            $"\"{floor.m_Guide.m_TxtTips.Text}\" at {bubble.ScreenRect}, its tail at {tail}, lies on a bar of {string.Join(", ", bars)}");
        Assert.Empty(HeadFaults());
        Assert.DoesNotContain(floor.Node.AllInTree<Figure>(), figure => Head(figure.Node.ScreenRect).Overlaps(tail));
    }

    // A tap on the till with nobody at it, kept up through a busy shop where a bus brings more and most find the shelf
    // empty: the answer lies on no customer's face, bubble or price, whoever walks by, and on none of the shop's buttons
    // or the badge that offers their levels. A bubble that would pass behind it waits unseen until clear of it.
    [Fact]
    public void The_tills_answer_that_nobody_is_there_lies_on_no_customers_face_bubble_or_price_nor_on_a_button()
    {
        using var game = Play.From(Saves.Market().WithLevels(shop: 100).WithCash(1e9)
            .With(() => PlayerState.Market.ElevatorDataModel.ElevatorStoreCash = 0));
        var (shop, hint) = (game.Shop, game.Shop.m_Guide);
        var doorway = shop.m_Door.Node.Parent!.ScreenRect;
        KeltoUserDataController.Instance.AddBusCustomers(6);
        Node[] buttons = [shop.m_ManagerButton.Node, shop.m_UpgradeButton.Node, shop.m_ManagerSkillButton.m_BtnSkill.Node];
        Rect[] wall = [shop.m_GoodsStoragePlace.Node.ScreenRect, shop.m_Television.ScreenRect];
        List<string> faults = [];
        var looked = 0;
        for (var frame = 0; frame < 600; frame++, game.Run(0.05))
        {
            if (frame % 30 == 0)
                game.TapTill();
            if (!hint.m_TalkTra.IsActiveInScene || hint.m_TxtTips.Text != Kit.Localize("Unforce_Guide_Tip_5"))
                continue;
            looked++;
            Rect[] answer = [hint.m_TalkTra.ScreenRect, .. TailShape(hint.m_Tail).Pieces];
            foreach (var customer in shop.mCustomersList.Where(customer => customer.Node.IsActiveInScene && customer.Node.Scale.Y != 0))
            {
                var face = customer.Node.Parent == customer._CustomerOutDoorContainer
                    ? customer.HeadOnScreen.Intersection(doorway) : customer.HeadOnScreen;
                var bubble = !customer.m_ImgAngryObj.IsActiveInScene ? default
                    : customer.Node.Parent == customer._CustomerOutDoorContainer ? customer.m_ImgAngryObj.ScreenRect.Intersection(doorway)
                    : customer.m_ImgAngryObj.ScreenRect;
                // A bubble that would lie on the answer, on another's head or on what hangs on the wall over the shelf,
                // waits unseen, but only while it would, throbbing or not.
                if (customer.m_ImgAngryObj.IsActiveInScene && customer.m_ImgAngryObj.Get<Image>().Alpha == 0)
                {
                    var whole = customer.m_ImgAngryObj.ScreenRect;
                    var onAHead = shop.mCustomersList.Exists(other => other != customer && other.Node.IsActiveInScene
                        && other.HeadOnScreen.Overlaps(whole.Grow(whole.Width / 4)));
                    if (!onAHead && !Array.Exists(answer, whole.Grow(whole.Width).Overlaps)
                        && !Array.Exists(wall, whole.Grow(whole.Width).Overlaps))
                    {
                        faults.Add($"frame {frame}: the bubble at {bubble} of one {customer.State} is hidden, far from the answer");
                    }

                    bubble = default;
                }

                var shown = new[] { ("face", face), ("bubble", bubble),
                    ("price", customer.m_AmountObj.IsActiveInScene ? customer.m_AmountObj.ScreenRect : default) };
                faults.AddRange(shown.Where(found => found.Item2.Width > 0 && found.Item2.Height > 0 && Array.Exists(answer, found.Item2.Overlaps))
                    .Select(found => $"frame {frame}: the answer at {answer[0]} lies on the {found.Item1} at {found.Item2} of one {customer.State}"));
            }

            faults.AddRange(buttons.Where(button => button.IsActiveInScene && Array.Exists(answer, Drawn(button).Overlaps))
                .Select(button => $"frame {frame}: the answer at {answer[0]} lies on {button.Name} at {Drawn(button)}"));
        }

        Assert.True(looked > 300, $"only {looked} looks at the answer");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(30)));
    }

    [Fact]
    public void The_shops_hints_keep_clear_of_its_buttons_and_its_television()
    {
        using var game = Play.From(Saves.Market());
        var (shop, hint) = (game.Shop, game.Shop.m_Guide);
        game.TapTill();
        Assert.True(game.Shows("Unforce_Guide_Tip_5"));
        List<Rect> shown = [hint.m_TalkTra.ScreenRect];

        game.Run(2.5);
        game.BringCustomerToTill();
        KeltoGuideEventController.Instance.DismissUnforceGuide(false);
        Assert.True(KeltoGuideEventController.Instance.ShowCustomerGuide());
        game.RunUntil(() => hint.m_TalkTra.IsActiveInScene, limit: 1, "the hint's bubble");
        shown.Add(hint.m_TalkTra.ScreenRect);
        game.RunUntil(() => hint.m_TFDownArrow.IsActiveInScene, limit: 3, "the hint's arrow");
        shown.Add(hint.m_TFDownArrow.ScreenRect.Union(hint.m_TFDownArrow.ScreenRect.Moved(0, 30)));

        Rect[] around = [Television(shop), shop.m_ManagerButton.Node.ScreenRect, shop.m_UpgradeButton.Node.ScreenRect];
        Assert.All(shown, rect => Assert.DoesNotContain(around, rect.Grow(Clearance).Overlaps));
    }

    private static IEnumerable<string> SpotlightFaults()
    {
        var mask = Overlay.m_Mask;
        if (!mask.Node.IsActiveInScene || mask.Target is not { } target)
            yield break;

        var (spotlight, hole) = (mask.Node.Get<Spotlight>(), Hole());
        var lit = target.ScreenRect;
        if (!Holds(hole, lit))
            yield return $"the spotlight {hole} does not hold its target {lit}";

        // A side of the light either stays on the screen or, where its target reaches the screen's edge, runs past it: a
        // target a hair short of the edge leaves the light's round corners cut by it.
        var screen = new Rect(Vector2.Zero, Screen.Size);
        if (Cut(hole.X, lit.X, screen.X) || Cut(-hole.Right, -lit.Right, -screen.Right) || Cut(hole.Y, lit.Y, screen.Y)
            || Cut(-hole.Top, -lit.Top, -screen.Top))
        {
            yield return $"the screen's edge cuts the spotlight {hole}";
        }

        // What the step is not about stays in the dark: the quest, lightest of all, too.
        if (Scene.Find<KeltoGameView>()?.m_QuestView.Node is { IsActiveInScene: true } quest
            && (LayerOf(quest) >= LayerOf(mask.Node) || hole.Overlaps(quest.ScreenRect)) && !quest.ScreenRect.Overlaps(lit))
        {
            yield return $"the quest at {quest.ScreenRect} is not under the veil";
        }

        // Texts that are drawn, and not under another window.
        var ownLayer = LayerOf(Overlay.Node);
        var covers = Scene.FindAll<Graphic>()
            .Where(graphic => graphic.Node.IsActiveInScene && graphic.Color.A > 0 && LayerOf(graphic.Node) != ownLayer)
            .Select(graphic => (rect: graphic.Node.ScreenRect, layer: LayerOf(graphic.Node)))
            .ToList();
        var shapes = Lit().Select(shape => shape.Rect).ToList();
        foreach (var label in Scene.FindAll<Label>())
        {
            var (words, layer) = (Shown(label.Node, TextRect(label)), LayerOf(label.Node));
            words = Uncovered(words, covers.Where(cover => cover.layer > layer).Select(cover => cover.rect));
            if (label.Node.IsActiveInScene && label.Alpha > 0 && label.Text.Trim() != "" && layer != ownLayer && words.Width > 0 && words.Height > 0
                && shapes.Exists(shape => words.Overlaps(shape.Grow(-LightRounding))) && !shapes.Exists(shape => Holds(shape, words))
                && !covers.Exists(cover => cover.layer > layer && cover.rect.Contains(words.Center)))
            {
                yield return $"the spotlight {hole} cuts \"{label.Text}\" at {words}";
            }
        }

        foreach (var fault in DialogLightFaults(target))
            yield return fault;

        var room = hole.Intersection(screen);
        // On the merge board, a picture smaller than the light both ways lies whole in it or stays in the dark: a bubble, a
        // bar, the machine or the board itself is not cut in two by the light's edge. Nor does a light reach a sliver into
        // a larger picture from outside it, lighting the board's lip along its edge. What of a picture an opaque card drawn
        // after it hides is not seen, and the light may end on the card's edge over it.
        var merged = Scene.Find<KeltoMergeView>()?.Node.SelfAndDescendants().ToList() ?? [];
        var cards = merged.Select((node, order) => (card: node.Find<Slab>(), order))
            .Where(found => found.card is { Color.A: >= 1, Alpha: >= 1, Node.IsActiveInScene: true })
            .Select(found => (rect: found.card!.Node.ScreenRect, found.order)).ToList();
        bool Hidden(Node node, Rect part) => cards.Exists(card => card.order > merged.IndexOf(node) && Holds(card.rect, part));
        foreach (var graphic in Scene.FindAll<Graphic>())
        {
            var layer = LayerOf(graphic.Node);
            if (graphic is Label || !graphic.Node.IsActiveInScene || graphic.Color.A == 0 || layer == ownLayer
                || graphic.Node.FindInParents<KeltoMergeView>() is null)
            {
                continue;
            }

            var shown = Shown(graphic.Node, graphic.Node.ScreenRect);
            var inside = shown.Intersection(hole);
            if (shown.Width < room.Width && shown.Height < room.Height && inside.Width > NearEdge && inside.Height > NearEdge
                && !Holds(hole.Grow(NearEdge), shown) && !Hidden(graphic.Node, inside)
                && !covers.Exists(cover => cover.layer > layer && Holds(cover.rect, shown)))
            {
                yield return $"the spotlight {hole} cuts the picture {graphic.Node.Name} at {shown}";
            }

            var sliver = Math.Min(inside.Width < shown.Width ? inside.Width : float.MaxValue,
                inside.Height < shown.Height ? inside.Height : float.MaxValue);
            if (inside.Width > 0 && inside.Height > 0 && sliver is > NearEdge and < Sliver && !Holds(hole, shown)
                && !Holds(shown, hole) && !Hidden(graphic.Node, inside)
                && !covers.Exists(cover => cover.layer > layer && Holds(cover.rect, inside)))
            {
                yield return $"the spotlight {hole} lights a sliver {inside} along the edge of the picture {graphic.Node.Name}";
            }
        }

        // On the market a light holds part of a wall or of the scenery behind what it is about, but a button, a badge or a
        // machine that stands in its edge is not lit by halves.
        foreach (var graphic in Scene.FindAll<Image>())
        {
            var layer = LayerOf(graphic.Node);
            if (!graphic.Node.IsActiveInScene || graphic.Sprite == null || graphic.Color.A == 0 || graphic.Alpha == 0
                || layer == ownLayer || graphic.Node.FindInParents<KeltoGameView>() is null
                || graphic.Node.FindInParents<KeltoMergeView>() is not null)
            {
                continue;
            }

            var shown = Shown(graphic.Node, graphic.Node.ScreenRect);
            var part = shown.Intersection(hole);
            var share = part.Width * part.Height / (shown.Width * shown.Height);
            var brushed = shown.Width < SmallPicture && shown.Height < SmallPicture ? NearlyNone : HalfLit;
            var byHalves = share > brushed && share < 1 - brushed
                || (Holds(hole, shown) && !InRoundHole(hole, spotlight.CornerRadius, shown.Grow(-ArtCorner)));
            if (part.Width > 0 && part.Height > 0 && shown.Width < room.Width && shown.Height < room.Height && byHalves
                && !covers.Exists(cover => cover.layer > layer && Holds(cover.rect, shown)))
            {
                yield return $"the spotlight {hole} lights a part of the picture {graphic.Sprite.Name} at {shown}";
            }
        }

        bool Cut(float light, float thing, float edge) => light < edge && thing > edge + Rounding;
    }

    /// <summary>
    /// A dialog's light takes the dialog's own shape: it shows nothing of the screen around the panel, its heading, its
    /// close button or a card's badge, and holds each of them whole.
    /// </summary>
    private static IEnumerable<string> DialogLightFaults(Node target)
    {
        if (target.Find<GuidePlaceholder>() is not { Outline: true, Source: { } source }
            || source.FindInParents<Canvas>() is not { } window || !KeltoWindowManager.HasPopupView())
        {
            yield break;
        }

        var lit = Lit();
        var scale = source.ScreenRect.Width / source.Size.X;
        var shapes = Scene.FindAll<Graphic>()
            .Where(graphic => graphic is not Label && graphic.Node.IsActiveInScene && graphic.Alpha > 0 && graphic.Color.A >= 1
                && graphic.Node.FindInParents<Canvas>() == window && !IsShade(graphic.Node.ScreenRect))
            .Select(graphic => (Rect: Rect.Around(graphic.Node.ScreenRect.Center, graphic.Node.Size * scale),
                Radius: graphic is Slab slab ? slab.Radius * scale : 0, Degrees: Turn(graphic.Node)))
            .ToList();

        // Sampled a little inside the light's edge, which is smoothed.
        const float Step = 6, Inside = 2;
        var bare = lit.SelectMany(shape => Points(shape.Rect.Grow(-Inside))
                .Where(point => InShape((shape.Rect.Grow(-Inside), shape.Radius - Inside, 0), point))
                .Select(point => Turned(point, shape.Rect.Center, shape.Degrees)))
            .FirstOrDefault(point => !shapes.Exists(shape => InShape(shape, point)), new(float.NaN));
        if (!float.IsNaN(bare.X))
            yield return $"the light of the dialog shows the screen around it at {bare}";

        foreach (var (part, radius, degrees) in shapes.Where(shape => shape.Radius > 0 && lit.Exists(light => light.Rect.Overlaps(shape.Rect))))
        {
            var inner = part.Grow(-radius * (1 - MathF.Sqrt(0.5f)) - Inside);
            Vector2[] corners = [inner.Min, inner.Max, new(inner.X, inner.Top), new(inner.Right, inner.Y)];
            if (!corners.Select(corner => Turned(corner, part.Center, degrees)).All(corner => lit.Exists(light => InShape(light, corner))))
                yield return $"the light of the dialog cuts its shape at {part}";
        }

        static IEnumerable<Vector2> Points(Rect area)
        {
            for (var y = area.Y; y <= area.Top; y += Step)
            {
                for (var x = area.X; x <= area.Right; x += Step)
                    yield return new(x, y);
            }
        }

        // A round rect, turned that many degrees about its centre.
        static bool InShape((Rect Rect, float Radius, float Degrees) shape, Vector2 point)
        {
            var (rect, radius) = (shape.Rect, shape.Radius);
            point = Turned(point, rect.Center, -shape.Degrees);
            var inner = rect.Grow(-radius);
            return rect.Contains(point) && Vector2.Distance(point, Vector2.Clamp(point, inner.Min, inner.Max)) <= radius;
        }

        static Vector2 Turned(Vector2 point, Vector2 center, float degrees) =>
            center + Vector2.Transform(point - center, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

        static float Turn(Node node) => node.Rotation + (node.Parent is { } parent ? Turn(parent) : 0);
    }

    /// <summary>Whether the rect lies in the hole, whose corners are rounded with that radius.</summary>
    private static bool InRoundHole(Rect hole, float radius, Rect rect)
    {
        var inner = hole.Grow(-radius);
        return Holds(hole, rect) && new[] { rect.Min, rect.Max, new(rect.X, rect.Top), new(rect.Right, rect.Y) }.All(corner =>
            Vector2.Distance(corner, Vector2.Clamp(corner, inner.Min, inner.Max)) <= radius);
    }

    /// <summary>Every lit shape on the screen, with its round corners.</summary>
    private static List<(Rect Rect, float Radius, float Degrees)> Lit()
    {
        var mask = Overlay.m_Mask.Node;
        var (box, rect) = (mask.ScreenRect, mask.Rect);
        return mask.Get<Spotlight>().LitIn(rect)
            .Select(shape => (shape.Rect.Moved(box.X - rect.X, box.Y - rect.Y), shape.Radius, shape.Degrees)).ToList();
    }

    /// <summary>The lit rect on the screen.</summary>
    private static Rect Hole()
    {
        var mask = Overlay.m_Mask.Node;
        var (box, rect) = (mask.ScreenRect, mask.Rect);
        return mask.Get<Spotlight>().HoleIn(rect).Moved(box.X - rect.X, box.Y - rect.Y);
    }

    /// <summary>
    /// The arrow's tip comes to the edge of what is to be tapped, and onto it no further than its middle; across, the tip is
    /// over it, and over the middle half of a button.
    /// </summary>
    private static IEnumerable<string> ArrowFaults(KeltoGuideModule screen)
    {
        if (screen.ArrowRTF is not { } placed || screen.TargetClickRTF is not { } tap)
            yield break;
        var arrow = Overlay.ArrowOf(Overlay.ArrowPointing);
        if (!arrow.IsActiveInScene)
        {
            yield return "the arrow is missing";
            yield break;
        }

        // Where it rests, and where its swing from there brings it onto its target: what is to be tapped, or the button on it
        // that the arrow is placed on.
        var rest = arrow.ScreenRect.Moved(Overlay.ArrowRest.X - arrow.LocalPosition.X, Overlay.ArrowRest.Y - arrow.LocalPosition.Y);
        var swing = Overlay.ArrowSwing;
        var near = rest.Moved(swing.X, swing.Y);
        var target = (tap == Overlay.Node || Holds(tap.ScreenRect, placed.ScreenRect) ? placed : tap).ScreenRect;
        var (gap, depth, off, across) = Overlay.ArrowPointing switch
        {
            Direction.Up => (target.Y - near.Top, near.Top - target.Y - target.Height / 2, near.Center.X - target.Center.X,
                Across(target.Width)),
            Direction.Left => (near.X - target.Right, target.Right - near.X - target.Width / 2, near.Center.Y - target.Center.Y,
                target.Height / 2),
            Direction.Right => (target.X - near.Right, near.Right - target.X - target.Width / 2, near.Center.Y - target.Center.Y,
                target.Height / 2),
            _ => (near.Y - target.Top, target.Top - near.Y - target.Height / 2, near.Center.X - target.Center.X,
                Across(target.Width)),
        };
        if (gap > ArrowReach || depth > 0 || Math.Abs(off) > across)
            yield return $"the arrow at {near} does not point at {target}";

        // The television on the shop's wall looks like something to tap, and an arrow on it would seem to point at it.
        var bounce = rest.Union(rest.Moved(swing.X, swing.Y)).Grow(-ArrowAir);

        // The arrow comes as her bubble still swells in, and each new bubble of hers swells again: at its largest the bubble
        // lies on no part of the arrow's swing.
        var bubble = Overlay.m_GuiderView.m_TFTip;
        if (screen.IsShowGuider && bubble.IsActiveInScene)
        {
            var (rect, growth) = (bubble.ScreenRect, bubble.ScreenRect.Size * (BubbleSwell - 1) / 2);
            var swollen = new Rect(rect.Min - growth, rect.Size + growth * 2);
            if (swollen.Overlaps(bounce))
                yield return $"the arrow at {bounce} lies on the bubble as it swells to {swollen}";
        }

        // Nor does it lie on the lamp over a floor's workers, which it would seem to point at.
        foreach (var lamp in KeltoWindowManager.HasPopupView() ? [] : Lamps().Where(bounce.Overlaps))
            yield return $"the arrow at {bounce} lies on the lamp at {lamp}";

        // On the tab bar it points at the tab's light from the dark beside it, and comes no further than the light's edge.
        if (screen.ArrowBesideTab && Overlay.m_Mask.Node.IsActiveInScene && bounce.Overlaps(Hole()))
            yield return $"the arrow at {bounce} lies in the tab's light {Hole()}";

        // On a dialog the arrow keeps to the dialog's panel, crossing neither its edge nor what lies around it: the shade or
        // another dialog that the panel stands over.
        if (tap.Find<GuidePlaceholder>()?.Source?.FindInParents<Canvas>() is not { } window)
            yield break;
        var own = Scene.FindAll<Graphic>().Where(graphic => graphic is not Label && graphic.Node.IsActiveInScene
            && graphic.Alpha > 0 && graphic.Node.FindInParents<Canvas>() == window).ToList();
        var isDialog = own.Exists(graphic => IsShade(graphic.Node.ScreenRect) && graphic.Color.A is > 0 and < 1);
        if (isDialog && !own.Exists(graphic => graphic.Color.A >= 1 && !IsShade(graphic.Node.ScreenRect)
                && Holds(graphic.Node.ScreenRect, bounce)))
        {
            yield return $"the arrow at {bounce} leaves the dialog that it points in";
        }

        if (!KeltoWindowManager.HasPopupView() && Scene.Find<KeltoCustomerView>() is { } shop && Television(shop).Overlaps(bounce))
            yield return $"the arrow at {rest} lies on the television at {Television(shop)}";

    }

    /// <summary>The lamp that hangs over the workers of each open floor, on the screen.</summary>
    internal static IEnumerable<Rect> Lamps() => Scene.FindAll<KeltoWorkerView>()
        .Where(floor => floor.Node.IsActiveInScene && !floor._WorkerLockView.Node.IsActiveInScene)
        .Select(floor => (floor.Node, row: floor.Node.ScreenRect, lamp: MarketLayout.Row.Lamp))
        .Select(found => Shown(found.Node, new Rect(found.row.X + found.lamp.X, found.row.Top - found.lamp.Bottom, found.lamp.Width,
            found.lamp.Height)))
        .Where(lamp => lamp.Width > 0 && lamp.Height > 0);

    // A dialog's shade covers the screen, and no more.
    private static bool IsShade(Rect rect) =>
        rect.Width is >= Screen.Width - 1 and <= Screen.Width + 1 && rect.Height >= Screen.Height * 0.9f
        && rect.Height <= Screen.Height + 1;

    // How far across from the middle of what it points at the arrow may stand: a button's middle half, or half a wide row.
    private static float Across(float width) => width > Screen.Width / 2 ? width / 2 : width / 4;

    private static Rect Television(KeltoCustomerView shop) =>
        shop.Node.AllInTree<Image>().Single(picture => picture.Sprite?.Name == "kt_game_tv_icon").Node.ScreenRect;

    /// <summary>
    /// Before its first tab the bar shows nothing, and the market reaches down to the screen's bottom; with a tab, the market
    /// ends on the bar. Where the overlay lets a tap through onto a tab, it does so over the whole tab, and lights no more
    /// than the bar.
    /// </summary>
    private static IEnumerable<string> TabFaults(KeltoGuideModule screen)
    {
        if (KeltoMainBottomView.Current is not { } bar || Scene.Find<KeltoGameView>() is not { } market)
            yield break;
        var tabs = Enum.GetValues<MainTab>().Select(bar.ButtonOf).Where(tab => tab.Node.IsActiveInScene).ToList();
        var (window, band) = (market.m_GameScrollRect.Node.ScreenRect, bar.m_Band);
        if (tabs.Count == 0 && (band.IsActiveInScene || window.Y > 0.5f))
            yield return $"the bar is an empty band, and the market's window ends at {window.Y}";
        if (tabs.Count > 0 && (!band.IsActiveInScene || Math.Abs(window.Y - band.ScreenRect.Top) > Slab.OutlineWidth))
            yield return $"the market's window ends at {window.Y}, not on the tab bar";

        if (Overlay.m_ClickMask is not { Target: { } passes } filter || passes != screen.TargetClickRTF
            || KeltoWindowManager.HasPopupView())
        {
            yield break;
        }

        foreach (var face in tabs.Select(tab => tab.Node.ScreenRect).Where(face => face.Contains(passes.ScreenRect.Center)))
        {
            Vector2[] corners =
                [face.Min + Vector2.One, face.Max - Vector2.One, new(face.X + 1, face.Top - 1), new(face.Right - 1, face.Y + 1)];
            if (Array.Exists(corners, filter.IsRaycastLocationValid))
                yield return $"a tap on the edge of the tab at {face} does not get through";
            if (Overlay.m_Mask is { Node.IsActiveInScene: true, Target: not null } && Hole().Top > band.ScreenRect.Top + Rounding)
                yield return $"the light {Hole()} of a tab reaches onto the market";
        }
    }

    // A light that reaches less far than this into a larger picture only lights a strip along its edge.
    private const float Sliver = 60;

    // A light that reaches no further than this into a picture, or past it, only brushes it.
    private const float NearEdge = 5;

    // A badge or a chevron this small is lit whole or not at all, but for a sliver of its rect's air.
    private const float SmallPicture = 100, NearlyNone = 0.1f;

    // Of a picture of the market: a light that takes less than this, or leaves less, only brushes its edge.
    private const float HalfLit = 0.2f;

    // The arrow's picture leaves a little air around its shape.
    private const float ArrowAir = 4;

    // The plate of the market's sign reaches this far around its name.
    private const float SignPlate = 24;

    // How much larger than its own size a new bubble of the guide's swells as it comes, at most.
    private const float BubbleSwell = 1.15f;

    // How much larger than its own size her bubble swells as she comes on.
    private const float ComingOnSwell = 1.1f;

    // What a bubble leaves its words at each side, and what it gives the line that asks for a tap beside them.
    private const float BubbleTextInset = 44, ContinueBesideRoom = 260;

    // The least that any bubble keeps from the screen's sides.
    private const float BubbleSideMargin = 8;

    // A picture's corners are round or empty: a round light may pass over that much of its rect's corner.
    private const float ArtCorner = 16;

    // How far a hint stands from the controls and pictures around it.
    private const float Clearance = 4;

    // The light's size is made even, so it may grow by a unit.
    private const float Rounding = 1.5f;

    // How far short of what it points at the arrow's tip may stop, at the end of its bounce.
    private const float ArrowReach = 12;

    private static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Top >= inner.Top;

    /// <summary>The drawing order of the window that the node is drawn in.</summary>
    private static int LayerOf(Node node) => node.FindInParents<Canvas>()?.SortOrder ?? int.MinValue;

    /// <summary>
    /// The part of a text left showing by what is drawn over it across its whole width from above or below, as the tab bar
    /// hides the foot of a floor's name that the page scrolls under it.
    /// </summary>
    private static Rect Uncovered(Rect words, IEnumerable<Rect> covers)
    {
        foreach (var cover in covers.Where(cover => cover.X <= words.X && cover.Right >= words.Right))
        {
            if (cover.Y <= words.Y && cover.Top > words.Y && cover.Top < words.Top)
                words = Rect.Between(words.Min with { Y = cover.Top }, words.Max);
            else if (cover.Top >= words.Top && cover.Y < words.Top && cover.Y > words.Y)
                words = Rect.Between(words.Min, words.Max with { Y = cover.Y });
        }

        return words;
    }

    /// <summary>The part of a rect of the node that the masks around it let show.</summary>
    private static Rect Shown(Node node, Rect rect) => KeltoMainGuideView.Within(node, rect);

    private static Rect TextRect(Label label) => KeltoMainGuideView.TextOf(label);

    /// <summary>The map puts what it points at in the light by drawing it after a dark veil.</summary>
    private static IEnumerable<string> MapFaults()
    {
        if (Scene.Find<KeltoMapView>() is not { IsGuidingToNewLand: true } map)
            yield break;

        var veil = map.Node.AllInTree<Box>().Single(box => box.Color == Palette.Dim && box.Node.Size.X > Screen.Height).Node;
        var area = veil.Parent?.Find<KeltoMapLockAreaView>() != null ? veil.Parent.Parent : veil.Parent;
        if (area?.FindInTree<KeltoMapLockAreaView>() is not { } land)
            yield break;

        var order = map.Node.SelfAndDescendants().ToList();
        var clouds = land.Node.Children.Where(cloud => cloud.Find<Image>() != null).ToList();
        if (clouds.Count == 0 || clouds.Exists(cloud => order.IndexOf(cloud) > order.IndexOf(veil)))
            yield return "a cloud of the new land lies over the veil";
        if (order.IndexOf(land.m_ClickBtn.Node) < order.IndexOf(veil))
            yield return "the veil lies over the new land's sign";
    }

    /// <summary>
    /// What of the screen behind her she lies on: a text, a button, a figure or the shop's door. Of her figure only what shows
    /// above her bubble counts, as the bubble hides the rest.
    /// </summary>
    private static IEnumerable<string> UnderGuide(KeltoGuideModule screen)
    {
        var guide = Overlay.m_GuiderView;
        // Over a dialog she stands on the dialog; over the map or the merge room, on what they show, the market under
        // them hidden.
        var top = WindowLayer.Popups.Where(KeltoWindowManager.HasViewInWindow).DefaultIfEmpty(int.MinValue).Max();
        var room = top switch
        {
            WindowLayer.Map => Scene.Find<KeltoMapView>()?.Node,
            WindowLayer.Merge => Scene.Find<KeltoMergeView>()?.Node,
            // The expeditions screen, with no dialog over it.
            WindowLayer.Popup when KeltoWindowManager.GetWindow(top).Children is [var only]
                && only.FindInTree<KeltoExplorView>() is { } expeditions => expeditions.Node,
            _ => null,
        };
        if (!screen.IsShowGuider || !guide.m_TFTip.IsActiveInScene || (room == null && KeltoWindowManager.HasPopupView()))
            yield break;
        var bubble = guide.m_TFTip.ScreenRect;
        var whole = guide.Node.AllInTree<Figure>().Single().Node.ScreenRect;
        var figure = whole.Intersection(new Rect(whole.X, bubble.Top, whole.Width, Math.Max(0, whole.Top - bubble.Top)));
        var herself = guide.Node;
        var ownLayer = LayerOf(Overlay.Node);
        // What a locked floor's cover hides is not seen.
        bool Covered(Node node) => node.FindInParents<KeltoWorkerView>() is { } floor && floor._WorkerLockView.Node.IsActiveInScene
            && !node.IsWithin(floor._WorkerLockView.Node);
        bool Seen(Node node) => node.IsActiveInScene && !node.IsWithin(herself) && LayerOf(node) != ownLayer
            && (room == null ? node.FindInParents<KeltoGameView>() != null : node.IsWithin(room));
        bool Behind(Node node) => Seen(node) && !Covered(node);
        var texts = Scene.FindAll<Label>().Where(label => Behind(label.Node) && label.Alpha > 0 && label.Text.Trim() != "")
            .Select(label => (what: $"\"{label.Text}\"", rect: Shown(label.Node, TextRect(label))));
        var buttons = Scene.FindAll<Button>().Where(button => Behind(button.Node) && button.Node.Size is { X: < 400, Y: < 400 })
            .Select(button => (what: $"the button {button.Node.Name}", rect: Shown(button.Node, button.Node.ScreenRect)));
        var figures = Scene.FindAll<Figure>().Where(other => Behind(other.Node))
            .Select(other => (what: $"the figure {other.Node.Name}", rect: AboveBelt(other.Node, Shown(other.Node, other.Node.ScreenRect))));
        var doors = Scene.FindAll<SlidingDoor>().Where(door => Behind(door.Node))
            .Select(door => (what: "the shop's door", rect: Shown(door.Node, door.Node.ScreenRect)));
        // On the map, the markets' pictures; in the merge room, what lies on the board's squares. An empty square is the
        // board's floor, as still as the rest of the room while a step stands the game still.
        var pictures = Scene.FindAll<Image>().Where(image => Behind(image.Node) && image.Alpha > 0 && image.Color.A > 0
                && image.Sprite?.Name.EndsWith("_market") == true)
            .Select(image => (what: $"the picture {image.Sprite!.Name}", rect: Shown(image.Node, image.Node.ScreenRect)))
            .Concat(Scene.FindAll<KeltoMergeGridItem>().Where(square => Behind(square.Node) && square.Level > 0)
                .Select(square => (what: "an item on the board", rect: Shown(square.Node, square.Node.ScreenRect))));
        // The quest's card is a button too, wider than most; so is the elevator's car, which takes the shaft's taps.
        var quests = Scene.FindAll<KeltoGameView>().Select(view => view.m_QuestView.Node).Where(Behind)
            .Select(quest => (what: "the quest", rect: quest.ScreenRect))
            .Concat(Scene.FindAll<KeltoElevatorView>().Select(shaft => shaft.m_Elevator.Node).Where(Behind)
                .Select(car => (what: "the elevator's car", rect: Shown(car, car.ScreenRect))));
        // On the expeditions screen, the expeditions' cards and the ship, wherever its bobbing takes it.
        var sea = Scene.FindAll<KeltoExplorItem>().Where(card => Behind(card.Node))
            .Select(card => (what: "an expedition's card", rect: Shown(card.Node, card.Node.ScreenRect)))
            .Concat(Scene.FindAll<Image>().Where(image => Behind(image.Node) && image.Sprite?.Name == "kt_explor_icon")
                .Select(ship => Painted(ship) is var hull
                    ? (what: "the ship", rect: hull.Moved(0, -ShipBob).Union(hull.Moved(0, ShipBob))) : default));
        foreach (var (what, rect) in texts.Concat(buttons).Concat(figures).Concat(doors).Concat(pictures).Concat(quests).Concat(sea))
        {
            if (rect.Width > 0 && rect.Height > 0 && (rect.Overlaps(figure) || rect.Overlaps(bubble)))
                yield return $"{what} at {rect}";
        }

        // A floor's name stands on a plate wider than the name: her head keeps off the plate, and not only off the name.
        foreach (var name in Scene.FindAll<KeltoWorkerView>().Select(floor => floor.m_TxtName).Where(name => Behind(name.Node)))
        {
            if (Shown(name.Node, name.Node.Parent!.ScreenRect) is var plate && plate.Overlaps(figure))
                yield return $"the plate of \"{name.Text}\" at {plate}, with her head at {figure}";
        }

        // A locked floor's number stands on the shaft's wall beside its cover: she and her bubble keep off its badge.
        foreach (var badge in Scene.FindAll<KeltoWorkerView>().Where(floor => floor._WorkerLockView.Node.IsActiveInScene)
            .Select(floor => floor.m_FloorText.Node.Parent!).Where(Seen))
        {
            if (Shown(badge, badge.ScreenRect) is var rect && rect.Width > 0 && rect.Height > 0
                && (rect.Overlaps(figure) || rect.Overlaps(bubble)))
            {
                yield return $"the number of a locked floor at {rect}, with her bubble at {bubble} and her head at {figure}";
            }
        }
    }

    // The ship rises that far above where it rests, and back: wherever it is seen, it may reach that far either way.
    private const float ShipBob = 18;

    /// <summary>What of its rect, on the screen, a picture paints: where its art is not wholly clear.</summary>
    private static Rect Painted(Image image)
    {
        var (sprite, box) = (image.Sprite!, image.Node.ScreenRect);
        using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            sprite.Paint(canvas);
        }

        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha == 0)
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        var scale = box.Size / sprite.Size;
        return new Rect(box.X + left * scale.X, box.Top - bottom * scale.Y, (right - left) * scale.X, (bottom - top) * scale.Y);
    }

    /// <summary>A worker stands behind the belt of his row, which hides him below its top.</summary>
    private static Rect AboveBelt(Node figure, Rect rect)
    {
        var bench = figure.FindInParents<KeltoWorker>()?.Node.Parent?.Parent?.Children
            .Select(node => node.Find<Image>()).FirstOrDefault(image => image?.Sprite?.Name == "kt_worker_workbench");
        return bench == null || bench.Node.ScreenRect.Top >= rect.Top ? rect
            : new Rect(rect.X, Math.Max(rect.Y, bench.Node.ScreenRect.Top), rect.Width, rect.Top - Math.Max(rect.Y, bench.Node.ScreenRect.Top));
    }

    private static IEnumerable<string> GuideFaults(KeltoGuideModule screen)
    {
        var guide = Overlay.m_GuiderView;
        if (!screen.IsShowGuider)
            yield break;

        var (text, bubble) = (guide.m_TxtTips, guide.m_TFTip.ScreenRect);
        if (text.IsSqueezed || bubble.Height - text.TextSize.Y > 2 * KeltoGuiderView.TipSize * 1.25f)
            yield return $"the bubble {bubble} does not fit its text of {text.TextSize}";
        // Nor is it wider than its words: it leaves the words their room at its sides, and beside them the line that asks for
        // a tap where that stands there, and no more.
        var beside = screen.ContinueBeside && screen.TargetClickRTF == null ? ContinueBesideRoom : 0;
        if (bubble.Width - TextRect(text).Width > 2 * BubbleTextInset + beside + 4)
            yield return $"the bubble {bubble} is wider than its words {TextRect(text)}";
        // Words that take four lines or more have a bubble at least half the screen wide: in a narrower one they would take
        // fewer lines wider. On the first land of the map its markets, their plates and the close button leave her no room
        // wider than 484, in which the words of the map's first screen take four lines.
        var lines = MathF.Round(text.TextSize.Y / (text.Style.Size * 1.25f));
        if (lines > 3 && bubble.Width < Screen.Width / 2 && Scene.Find<KeltoMapView>() is null)
            yield return $"the bubble {bubble} is so narrow that its words take {lines} lines";
        if (guide.m_TFNext.IsActive && guide.m_TFNext.ScreenRect.Center.X < bubble.Center.X)
            yield return "the marker to read on is at the bubble's left";
        if (guide.m_TFNext.IsActive && guide.m_TFNext.Children.Single().ScreenRect is var marker
            && !Holds(new Rect(Vector2.Zero, Screen.Size), marker))
        {
            yield return $"the marker to read on at {marker} runs off the screen";
        }

        // The line that asks for a tap anywhere stands in the bubble, on nothing of the screen behind it.
        if (Overlay.m_TFContinue is { IsActiveInScene: true } line && TextRect(line.Get<Label>()!) is var words
            && (!Holds(bubble, words) || words.Overlaps(guide.m_TFNext.Children.Single().ScreenRect) || words.Top > TextRect(text).Y))
        {
            yield return $"the line \"{line.Get<Label>()!.Text}\" at {words} is not at the foot of the bubble {bubble}";
        }

        if (KeltoMainBottomView.Current?.m_Band is { IsActiveInScene: true } band && !KeltoWindowManager.HasPopupView()
            && bubble.Union(guide.m_TFNext.IsActive ? guide.m_TFNext.Children.Single().ScreenRect : bubble).Y < band.ScreenRect.Top)
        {
            yield return $"the bubble {bubble} or its marker lies on the tab bar at {band.ScreenRect}";
        }

        // Every bubble keeps a margin from the screen's sides, on every screen; as she comes on her bubble swells by a tenth
        // across, and one across the middle of the screen keeps clear of its sides even then.
        var swell = bubble.Width * (ComingOnSwell - 1) / 2;
        if (Math.Min(bubble.X, Screen.Width - bubble.Right) < BubbleSideMargin)
            yield return $"the bubble {bubble} keeps less than {BubbleSideMargin} from the screen's side";
        if (Math.Abs(bubble.Center.X - Screen.Width / 2) < 1 && bubble.X - swell < 0)
            yield return $"the bubble {bubble} runs off the screen's side as it swells";

        var figure = guide.Node.AllInTree<Figure>().Single().Node.ScreenRect;
        if (!Holds(new Rect(Vector2.Zero, Screen.Size), figure))
            yield return $"she stands partly off the screen at {figure}";
        if (!KeltoWindowManager.HasPopupView() && Scene.Find<KeltoGameView>()?.m_MarketNameTxt.Node.ScreenRect is { } sign
            && (sign.Overlaps(figure) || sign.Grow(SignPlate).Overlaps(bubble)))
        {
            yield return $"she at {figure} or her bubble at {bubble} stands on the market's name at {sign}";
        }

        // On the map she keeps off the picture and the plates of the market that she asks the player to tap.
        if (screen.TargetClickRTF?.Find<GuidePlaceholder>()?.Source?.FindInParents<KeltoMapMarketView>() is { } market)
        {
            var building = market.Node.AllInTree<Image>().Where(image => image.Sprite?.Name.EndsWith("_market") == true)
                .Select(image => image.Node.ScreenRect);
            var plates = market.Node.AllInTree<Label>().Where(label => label.Node.IsActiveInScene && label.Text.Trim() != "")
                .Select(TextRect);
            var shown = building.Concat(plates).FirstOrDefault(figure.Overlaps);
            if (shown != default)
                yield return $"she stands at {figure} on the market {market.m_TxtName.Text} at {shown}";
        }

        if (screen.TargetClickRTF is { } tap && tap != Overlay.Node && tap.ScreenRect.Overlaps(figure))
            yield return $"she stands on what is to be tapped, {tap.ScreenRect}";
        if (Overlay.m_Mask is { Node.IsActiveInScene: true, Target: not null } && (Hole().Overlaps(figure) || Hole().Overlaps(bubble)))
            yield return $"she or her bubble stands in the light {Hole()}";
    }
}

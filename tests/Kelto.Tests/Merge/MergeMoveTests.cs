/*
 * Drives the merge board by simulated drags and checks what a drop does to the slots, the profit
 * shown, the bin and the pictures on screen. A test builds a saved state with Board, starts the
 * game from it with Play.From, opens the board with OpenAfter and then reads slots or nodes. Slots
 * count from 1: slot 1 is the active one, and the numbers after it in Board fill slots 2 onwards.
 * Game time passes only as the test runs it, so an animation, a box or a popup needs a Run or a
 * wait before it can be checked.
 */
using static Kelto.Tests.Merge.MergeBoards;

namespace Kelto.Tests.Merge;

public class MergeMoveTests
{
    /// <summary>
    /// The start is 20, 1, 1, 3, 20 in slots 1 to 5. Dragging 2 to 3 joins two 1s into a 2 and
    /// empties slot 2; 2 to 4 swaps the 1 with the 3; 2 to 6 moves the 1 into an empty slot. The
    /// last case drops a 20 on a 20: they stay two items, since 20 is the top level. Expected lists
    /// stop at the last filled slot.
    /// </summary>
    [Theory]
    [InlineData(2, 3, new[] { 20, 0, 2, 3, 20 })]
    [InlineData(2, 4, new[] { 20, 3, 1, 1, 20 })]
    [InlineData(2, 6, new[] { 20, 0, 1, 3, 20, 1 })]
    [InlineData(1, 4, new[] { 3, 1, 1, 20, 20 })]
    [InlineData(5, 1, new[] { 20, 1, 1, 3, 20 })]
    public void A_drag_merges_equal_items_below_the_top_level_and_swaps_others(int from, int to, int[] expected)
    {
        using var game = Play.From(Board(active: 20, 1, 1, 3, 20));
        var board = game.OpenAfter();

        game.DragItem(board, from, to);

        Assert.Equal(expected, board.Items());
        Assert.Empty(board.m_FlightLayer.Children);
        // The 2 made in the first case is far below the 20 already owned, so it is no record and
        // no popup may open.
        Assert.False(game.IsOpen<KeltoMergeItemUnlockedView>());
    }

    /// <summary>
    /// Two 4s make a 5, above the record of 4. Once the popup closes, the 5 takes slot 1 and the 1
    /// that was there goes to slot 3, where the merge took place, which gives 5, 0, 1.
    /// </summary>
    [Fact]
    public void A_record_is_celebrated_moves_into_the_active_slot_and_raises_the_floors_income()
    {
        using var game = Play.From(Board(active: 1, 4, 4));
        var board = game.OpenAfter();
        Assert.Equal("+ 5%", board.m_TxtProfit.Text);

        game.DragItem(board, 2, 3);
        var popup = game.WaitFor<KeltoMergeItemUnlockedView>();
        Assert.Contains(Kit.Localize("View_Static_Merge_Unlocked_Tip1", 45), game.Texts);
        Assert.Contains("KeltoMergeSound5", game.Speakers.Heard);
        game.Tap(popup.BackButton);
        game.Run(0.6);

        Assert.Equal([5, 0, 1], board.Items());
        Assert.Equal("+ 45%", board.m_TxtProfit.Text);
        // The factor is one plus the percentage shown, so 45% gives 1.45, compared to five decimal
        // places.
        Assert.Equal(1.45, KeltoBuffDataController.Instance.GetMergeFactor(0), 5);

        // Slot 10 is an ordinary slot. Moving the 5 there leaves the active slot empty, and the
        // bonus falls to 0% and the factor to 1 although the item is still on the board.
        game.DragItem(board, 1, 10);
        Assert.Equal("+ 0%", board.m_TxtProfit.Text);
        Assert.Equal(1, KeltoBuffDataController.Instance.GetMergeFactor(0));

        // The record also raises what boxes hold.
        game.RunUntil(() => board.GridAt(2).Level > 0);
        Assert.Equal(2, board.GridAt(2).Level);
    }

    [Fact]
    public void While_dragging_matches_pulse_and_the_slot_below_lights_and_a_drop_elsewhere_changes_nothing()
    {
        using var game = Play.From(Board(active: 0, 1, 1, 2));
        var board = game.OpenAfter();

        // The pointer goes down and moves without being released, so the drag stays open while the
        // game runs on.
        game.Input.PointerDown(Play.CenterOf(board.GridAt(2)));
        game.Input.PointerMove(Play.CenterOf(board.GridAt(4)));
        game.Run(6);
        // Slot 3 held a 1 from the start. Slot 5 was empty and got its 1 from a box that fell
        // during the six seconds, so a match that arrives in mid-drag must pulse too.
        Assert.Equal([3, 5], Slots(grid => grid.m_Content.Node.IsTweening()));
        // Slot 4 holds a 2, which the dragged 1 cannot merge with: the light marks the slot under
        // the pointer, not a possible merge.
        Assert.Equal([4], Slots(grid => grid.m_Light.IsActive));

        // The profit text is no slot, so the release must send the item back to slot 2.
        game.Input.PointerUp(Play.CenterOf(board.m_TxtProfit));
        game.Run(0.3);
        Assert.Equal([0, 1, 1, 2, 1], board.Items());
        Assert.Empty(Slots(grid => grid.m_Light.IsActive || grid.m_Content.Node.Scale != Vector2.One));
        Assert.Empty(board.m_FlightLayer.Children);

        // Gives the numbers of the slots that pass a test, in rising order, over the board's ten
        // slots.
        IEnumerable<int> Slots(Func<KeltoMergeGridItem, bool> test) =>
            Enumerable.Range(1, 10).Where(slot => test(board.GridAt(slot)));
    }

    [Fact]
    public void The_bin_s_question_shows_the_item_it_would_throw_away()
    {
        using var game = Play.From(Board(active: 1, 3, 2, 1, 1));
        var board = game.OpenAfter();

        game.Drag(board.GridAt(2), board.m_TrashcanArea);

        Assert.Equal(3, game.WaitFor<KeltoCommonConfirmView>().Node.FindInTree<KeltoMergeGridItem>()?.Level);
    }

    /// <summary>
    /// Starts with five items. The 1 in slot 5 goes at once; the 3 equals the record, so it goes
    /// only after the question is confirmed. That leaves 1, 2 and 1, and the bin then refuses the
    /// 2.
    /// </summary>
    [Fact]
    public void The_bin_asks_before_taking_a_record_item_and_leaves_three()
    {
        using var game = Play.From(Board(active: 1, 3, 2, 1, 1));
        var board = game.OpenAfter();

        game.Drag(board.GridAt(5), board.m_TrashcanArea);
        Assert.Equal([1, 3, 2, 1], board.Items());

        game.Drag(board.GridAt(2), board.m_TrashcanArea);
        game.Tap(game.WaitFor<KeltoCommonConfirmView>().CancelButton);
        game.RunUntilClosed<KeltoCommonConfirmView>();
        Assert.Equal([1, 3, 2, 1], board.Items());

        game.Drag(board.GridAt(2), board.m_TrashcanArea);
        game.Tap(game.WaitFor<KeltoCommonConfirmView>().ConfirmButton);
        game.RunUntilClosed<KeltoCommonConfirmView>();
        game.Drag(board.GridAt(3), board.m_TrashcanArea);

        Assert.Equal([1, 0, 2, 1], board.Items());
        // The record outlives the item: it stays 3 though no 3 is left on the board.
        Assert.Equal(3, MergeItems.Record(0));
        Assert.Contains(Kit.Localize("Base_Tip_19", 3, Kit.Localize("Base_Tip_21")), game.Texts);
    }

    // The bin's refusal answers at the bin, on empty squares: on no text, worker, item or button of the board.
    [Theory]
    [InlineData(new[] { 3, 2 })]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 3, 2 })]
    public void The_bins_refusal_lies_on_nothing_of_the_board(int[] cells)
    {
        // With the active 1 the board holds three items in both cases, the number at which the bin
        // refuses. The two cases place the other items at opposite ends of the slots.
        using var game = Play.From(Board(active: 1, cells));
        var board = game.OpenAfter();

        // The first cell lies in slot 2, so a cell's index plus 2 is its slot: index 0 gives slot
        // 2, index 7 gives slot 9.
        game.Drag(board.GridAt(Array.FindIndex(cells, level => level > 0) + 2), board.m_TrashcanArea);
        game.Run(0.3);

        var tip = Scene.Find<KeltoLabelTipsView>()!.Node;
        Assert.True(tip.IsActiveInScene && tip.IsWithin(board.Node));
        // The refusal is itself inside the board's tree, so its own label must be left out or it
        // would always overlap itself.
        var texts = board.Node.AllInTree<Label>().Where(label => label.Node.IsActiveInScene && label.Text.Trim() != ""
            && !label.Node.IsWithin(tip)).Select(label => (what: $"\"{label.Text}\"", rect: label.Node.ScreenRect));
        var things = board.Node.AllInTree<KeltoWorker>().Select(worker => (what: "a worker", rect: worker.mSkeletonGraphic.Node.ScreenRect))
            .Concat(board.Node.AllInTree<KeltoMergeGridItem>().Where(item => item.Level > 0)
                .Select(item => (what: $"the item {item.Level}", rect: item.Node.ScreenRect)))
            .Concat(board.Node.AllInTree<Button>().Where(button => button.Node.IsActiveInScene)
                .Select(button => (what: button.Node.Name, rect: button.Node.ScreenRect)));
        Assert.Empty(texts.Concat(things).Where(thing => thing.rect.Overlaps(tip.ScreenRect))
            .Select(thing => $"{thing.what} at {thing.rect}"));
    }

    [Fact]
    public void The_boards_workers_show_their_loads_but_store_nothing()
    {
        using var game = Play.From(Board(active: 1));
        game.OpenAfter();

        // Waits until a load is on screen; without it, the zero below would hold before any worker
        // had delivered.
        game.WaitFor<KeltoGetCashItem>();

        Assert.Equal(0, game.Floor(1)._GoodsStoragePlace.CurrentAmount);
    }

    // Each frame while loads rise, and then while the speed-up's banner shows, is drawn with and without them: the
    // workers above their belt, their bars, the best seller's card, the profit beside it, the lamp and the cells must look
    // the same. A long amount and a short one, the long one set smaller.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Loads_and_the_speed_up_banner_keep_clear_of_the_room_and_the_board(bool huge)
    {
        // Faults are gathered over the whole run and reported together, without repeats, because
        // one overlap usually shows in many frames.
        List<string> faults = [];
        if (huge)
            HugeAmounts.Around(Look);
        else
            Look();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));

        void Look()
        {
            using var game = Play.From(Board(active: 20, 1, 2, 9));
            var board = game.OpenAfter();
            var bench = board.Node.AllInTree<Image>().Single(image => image.Sprite?.Name == "kt_worker_workbench").Node.ScreenRect;
            var workers = Scene.FindAll<KeltoWorker>().Where(worker => worker.Node.IsWithin(board.Node)).ToList();
            // Keeps only the part of a worker above the workbench. Y grows upwards: with the
            // bench's top at 300 and the figure's at 420, the area starts at 300 and is 120 high.
            var looked = workers.Select(worker => worker.mSkeletonGraphic.Node.ScreenRect)
                .Select(figure => (what: "a worker", rect: figure with { Y = bench.Top, Height = figure.Top - bench.Top }))
                .Concat(workers.Select(worker => (what: "a worker's bar", rect: worker.m_progressObj.ScreenRect)))
                .Concat(board.Node.AllInTree<KeltoMergeGridItem>().Select(cell => (what: "a cell", rect: cell.Node.ScreenRect)))
                .Append((what: "the best seller", rect: MarketLayout.OnScreen(MergeLayout.Stand)))
                .Append((what: "the profit", rect: board.m_TxtProfit.Node.Parent!.ScreenRect))
                .Append((what: "the lamp", rect: MarketLayout.OnScreen(MergeLayout.Lamp)))
                .ToList();
            var seen = 0;
            // Covers 200 steps of 0.04, eight seconds. The game advances in the loop's header, so
            // a step skipped for want of loads still moves time on.
            for (var frame = 0; frame < 200; frame++, game.Run(0.04))
            {
                var loads = Scene.FindAll<KeltoGetCashItem>().Select(load => load.Node.Find<CanvasGroup>()!).ToList();
                if (loads.Count == 0)
                    continue;
                seen += loads.Count;
                Compare("a load", () =>
                {
                    // Loads may be at different stages of fading, so each one's own alpha is kept
                    // and put back.
                    var alphas = loads.Select(load => load.Alpha).ToList();
                    loads.ForEach(load => load.Alpha = 0);
                    return () => loads.Zip(alphas).ToList().ForEach(pair => pair.First.Alpha = pair.Second);
                });
            }

            Assert.True(seen > 0, "no load was shown");
            game.TapWhenReady(board.m_BtnSpeedUp);
            game.WatchVideo();
            var banner = board.m_SpeedUpTip;
            // Showing the banner again inside Compare is what keeps this loop going: it must end
            // when the game hides the banner, not when the comparison does.
            for (seen = 0; banner.IsActive; seen++, game.Run(0.1))
            {
                Compare("the banner", () =>
                {
                    banner.IsActive = false;
                    return () => banner.IsActive = true;
                });
            }

            Assert.True(seen > 0, "the banner did not show");

            // Hides what is looked at, and hands back how to show it again.
            void Compare(string what, Func<Action> hide)
            {
                // No game time passes between the two captures, so a difference inside an area can
                // come only from what was hidden. It is shown again before the game next runs.
                using var with = game.Capture();
                var show = hide();
                using var without = game.Capture();
                show();
                faults.AddRange(looked.Where(thing => Pictures.Differ(with, without, thing.rect))
                    .Select(thing => $"{what} over {thing.what} at {thing.rect}"));
            }
        }
    }

    /// <summary>
    /// Fills all ten slots and waits until three loads are up at once. Sorted from left to right,
    /// the three make two neighbouring pairs, and a pair needs a gap of at least 36: if one ends at
    /// 200, the next may start no earlier than 236.
    /// </summary>
    [Fact]
    public void Loads_of_the_largest_amounts_rise_clear_of_each_other()
    {
        HugeAmounts.Around(() =>
        {
            using var game = Play.From(Board(active: 20, 1, 2, 9, 10, 14, 8, 9, 16, 20));
            game.OpenAfter();
            game.RunUntil(() => Scene.FindAll<KeltoGetCashItem>().Count() >= 3, limit: 10);

            var labels = Scene.FindAll<KeltoGetCashItem>().Select(label => label.Node.ScreenRect).OrderBy(rect => rect.X).ToList();
            Assert.Equal(3, labels.Count);
            foreach (var (left, right) in labels.Zip(labels.Skip(1)))
                Assert.True(right.X - left.Right >= 36, $"Loads at {left} and {right} nearly touch");
        });
    }
}

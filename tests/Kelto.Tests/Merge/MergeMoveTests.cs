using static Kelto.Tests.Merge.MergeBoards;

namespace Kelto.Tests.Merge;

public class MergeMoveTests
{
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
        Assert.False(game.IsOpen<KeltoMergeItemUnlockedView>());
    }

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
        Assert.Equal(1.45, KeltoBuffDataController.Instance.GetMergeFactor(0), 5);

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

        game.Input.PointerDown(Play.CenterOf(board.GridAt(2)));
        game.Input.PointerMove(Play.CenterOf(board.GridAt(4)));
        game.Run(6);
        Assert.Equal([3, 5], Slots(grid => grid.m_Content.Node.IsTweening()));
        Assert.Equal([4], Slots(grid => grid.m_Light.IsActive));

        game.Input.PointerUp(Play.CenterOf(board.m_TxtProfit));
        game.Run(0.3);
        Assert.Equal([0, 1, 1, 2, 1], board.Items());
        Assert.Empty(Slots(grid => grid.m_Light.IsActive || grid.m_Content.Node.Scale != Vector2.One));
        Assert.Empty(board.m_FlightLayer.Children);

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
        Assert.Equal(3, MergeItems.Record(0));
        Assert.Contains(Kit.Localize("Base_Tip_19", 3, Kit.Localize("Base_Tip_21")), game.Texts);
    }

    [Fact]
    public void The_boards_workers_show_their_loads_but_store_nothing()
    {
        using var game = Play.From(Board(active: 1));
        game.OpenAfter();

        game.WaitFor<KeltoGetCashItem>();

        Assert.Equal(0, game.Floor(1)._GoodsStoragePlace.CurrentAmount);
    }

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

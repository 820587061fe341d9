/*
 * Follows the boxes that drop onto a floor's merge board: by the clock, by taps, during a speed-up
 * and for time spent away. OpenAfter sets the save's stamp and speed state before it opens the
 * board, and the tests then let game time run and count the filled cells. A positive speed state
 * is the seconds of speed-up left, a negative one the cooldown left. Boxes come every five
 * seconds, or every second during a speed-up, as long as one of the nine cells is free.
 */
using static Kelto.Tests.Merge.MergeBoards;

namespace Kelto.Tests.Merge;

public class MergeDropTests
{
    [Fact]
    public void A_box_drops_every_five_seconds_and_each_tap_saves_one()
    {
        using var game = Play.From(Market());
        var board = game.OpenAfter();

        // Each tap takes a second off the five, so four leave the box one short and the fifth
        // drops it.
        for (var tap = 0; tap < 4; tap++)
            game.Tap(board.m_BtnAdd);
        Assert.Equal(0, board.Count());
        game.Tap(board.m_BtnAdd);
        Assert.Equal(1, board.Count());

        game.Run(10);
        // The leading 0 is the empty active place. One box came from the taps and two from the ten
        // seconds.
        Assert.Equal([0, 1, 1, 1], board.Items());
    }

    [Fact]
    public void A_full_board_stops_counting_and_points_at_a_pair_until_a_cell_is_free()
    {
        // All nine cells are filled from the start, so neither the time away nor the run below can
        // add a box.
        using var game = Play.From(Board(active: 0, 9, 2, 3, 4, 5, 6, 7, 8, 2));
        var board = game.OpenAfter(away: 13);
        game.Run(12);
        Assert.False(board.m_BtnAdd.Interactable);
        Assert.True(game.Shows("View_Static_Merge_Tip2"));
        // The tip's plate hides the darkened box whole, so none of it rims the plate.
        var box = board.m_BoxIconHolder.ScreenRect;
        Assert.Equal(box, board.m_AddTipPlate.ScreenRect.Intersection(box));
        Assert.True(board.m_Hand.IsActive);

        // Places are numbered with the active one as 1, so 10 and 3 are the ninth and second
        // cells, which both hold level 2. Merging them frees one cell.
        game.DragItem(board, 10, 3);

        Assert.True(board.m_BtnAdd.Interactable);
        // The count starts again from five, with nothing saved up while the board was full, and
        // one box later the board is full again.
        Assert.Equal("5", board.m_TxtCountDown.Text);
        Assert.False(board.m_Hand.IsActive);
        game.Run(5);
        Assert.True(board.IsFull());
    }

    // The button says why it takes no taps: during a speed-up, that boxes come by themselves, full board or not; after it,
    // that the board is full, and the hand then points at a pair.
    [Fact]
    public void A_speed_up_that_fills_the_board_says_full_speed_until_it_ends_and_then_board_full()
    {
        // Seven cells are filled, so the speed-up fills the other two well before its eight
        // seconds are over.
        using var game = Play.From(Board(active: 0, 9, 2, 3, 4, 5, 6, 7));
        var board = game.OpenAfter(speedState: 8);
        game.Run(4);
        Assert.True(board.IsFull());
        Assert.Equal(Kit.Localize("View_Static_Merge_Tip3"), board.m_TxtAddTip.Text);
        Assert.False(board.m_Hand.IsActive);

        // Nine seconds in all, one more than the speed-up had.
        game.Run(5);
        Assert.Equal(Kit.Localize("View_Static_Merge_Tip2"), board.m_TxtAddTip.Text);
        Assert.False(board.m_BtnAdd.Interactable);
        game.Run(3.5);
        Assert.True(board.m_Hand.IsActive);
    }

    /// <summary>
    /// In the third case, 14 seconds away with 3 of speed-up give 3 boxes, then 11 seconds give 2
    /// more and leave 1. In the fourth, 3 seconds give 3 boxes, and the speed-up still running
    /// drops another on opening. The fifth stops at the nine cells and keeps no seconds. In the
    /// last the clock lies before the stamp: nothing is made up, and the cooldown stays at 50.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 2, 0, 2)]
    [InlineData(20, -50, 4, -30, 0)]
    [InlineData(14, 3, 5, 0, 1)]
    [InlineData(3, 30, 4, 27, 0)]
    [InlineData(100, 30, 9, 0, 0)]
    [InlineData(-500, -50, 0, -50, 0)]
    public void Opening_makes_up_for_the_time_away_and_closing_stamps_what_is_left(
        int away, int speedState, int boxes, int speedStateLeft, int secondsCounted)
    {
        using var game = Play.From(Market());
        var board = game.OpenAfter(away, speedState);
        Assert.Equal(boxes, board.Count());
        // The video can be watched only with neither a speed-up nor a cooldown left.
        Assert.Equal(speedStateLeft == 0, board.m_BtnSpeedUp.Interactable);

        game.Tap(board.BackButton);
        game.RunUntilClosed<KeltoMergeView>();

        Assert.Equal(speedStateLeft, Floors.MergeSpeedTimeList[0]);
        // The stamp is set back by the seconds already counted towards the next box, so that the
        // next opening carries on from them.
        Assert.Equal(secondsCounted, TimeUtils.GetCurrentUTSeconds() - Floors.MergeOfflineStartTimeList[0]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_board_left_open_through_a_quit_or_a_kill_does_not_drop_its_boxes_again(bool quits)
    {
        using var game = Play.From(Market());

        // A kill loses what the minute's save did not take: the board is open when it comes.
        game.Run(40);
        var board = game.OpenAfter();
        // Forty and 22 seconds pass the minute with the board open, so its save already holds some
        // of these boxes.
        game.Run(22);
        var dropped = board.Count();
        if (quits)
            game.Quit();
        else
            game.Runtime.Kill();
        game.Relaunch();
        var button = game.ScrollToFloor(1).m_BtnMerge;
        game.RunUntil(() => game.CanTap(button));

        // Only the seconds since then count: a few, which make up at most one box.
        Assert.InRange(game.OpenMergeBoard().Count(), dropped, dropped + 1);
    }

    [Fact]
    public void A_watched_video_drops_a_box_a_second_for_a_minute_and_then_cools_down()
    {
        using var game = Play.From(Market());
        var board = game.OpenAfter();
        game.Tap(board.m_BtnSpeedUp);
        // A skipped video earns no speed-up and starts no cooldown.
        game.SkipVideo();
        Assert.True(board.m_BtnSpeedUp.Interactable);

        game.Run(2);
        game.TapWhenReady(board.m_BtnSpeedUp);
        game.WaitForAdvert();
        var before = board.Count();
        game.WatchVideo();
        game.Run(3.5);
        // One box drops at once and one after each full second: at 0, 1, 2 and 3.
        Assert.Equal(before + 4, board.Count());
        Assert.False(board.m_BtnAdd.Interactable);

        // This stands at 59.5 seconds, just inside the minute, and the next second goes just past
        // it.
        game.Run(56);
        Assert.True(board.m_TxtSpeedUpTime.Node.IsActive);
        game.Run(1);
        Assert.Equal(NumberUnit.TimeFormat(120), board.m_TxtSpeedUpCD.Text);
        // The cooldown of 120 ends 180 seconds after the video: at 179.5 the button is still
        // locked, at 180.5 it is free.
        game.Run(119);
        Assert.False(board.m_BtnSpeedUp.Interactable);
        game.Run(1);
        Assert.True(board.m_BtnSpeedUp.Interactable);
    }

    /// <summary>
    /// The banner lies on no button, cell or text of the board, nor on the belt, while it pulses. Only the boxes that fall
    /// from above the screen into their cells cross it.
    /// </summary>
    [Fact]
    public void The_speed_up_banner_keeps_clear_of_every_control_and_text_and_the_belt_while_it_pulses()
    {
        using var game = Play.From(Market());
        var board = game.OpenAfter();
        game.TapWhenReady(board.m_BtnSpeedUp);
        game.WatchVideo();
        var belt = board.Node.FindInTree<KeltoConveyorAnimation>()!.Node.ScreenRect;

        // Counts the frames in which the banner showed, since frames without it are skipped and
        // the test could otherwise pass without one check.
        var seen = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            game.Run(0.05);
            if (!board.m_SpeedUpTip.IsActiveInScene)
                continue;
            // Each frame is checked with the banner at 1.05 of its size about its centre, whatever
            // the pulse shows just then.
            var widest = board.m_SpeedUpTip.Size * 1.05f;
            var banner = new Rect(board.m_SpeedUpTip.ScreenRect.Center - widest / 2, widest);
            var falling = board.Node.AllInTree<KeltoMergeGridItem>().Where(item => item.IsDrop).Select(item => item.Node).ToList();
            // Buttons and labels inside the banner itself or inside a falling box are left out;
            // the belt, the stand and the table are added as whole areas.
            var around = board.Node.AllInTree<Button>().Select(button => button.Node)
                .Concat(board.Node.AllInTree<Label>().Where(label => label.Text.Trim() != "").Select(label => label.Node))
                .Where(node => !node.IsWithin(board.m_SpeedUpTip) && !falling.Exists(node.IsWithin))
                .Select(node => (Name: node.Name, Rect: node.ScreenRect))
                .Append((Name: "belt", Rect: belt))
                .Append((Name: "best seller", Rect: MarketLayout.OnScreen(MergeLayout.Stand)))
                .Append((Name: "board", Rect: MarketLayout.OnScreen(MergeLayout.Table)));
            Assert.All(around, thing => Assert.False(banner.Overlaps(thing.Rect), $"the banner at {banner} lies on {thing}"));
            seen++;
        }

        Assert.True(seen > 0);
    }

    [Fact]
    public void Coming_back_after_a_speed_up_ran_out_adds_the_boxes_and_frees_both_buttons()
    {
        using var game = Play.From(Market());
        var board = game.OpenAfter(speedState: 2);
        // Opening during a speed-up drops the first box at once.
        Assert.Equal(1, board.Count());

        game.Minimise(TimeSpan.FromSeconds(13));

        // Of the 13 seconds, 2 of speed-up give 2 boxes and the other 11 give 2 more, which with
        // the first make 5.
        Assert.Equal(5, board.Count());
        Assert.True(board.m_BtnAdd.Interactable);
        Assert.True(board.m_BtnSpeedUp.Interactable);
    }
}

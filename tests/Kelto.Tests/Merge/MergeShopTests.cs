/*
 * Checks the shop that sells merge items for cash, videos or diamonds, from what its rows offer to
 * what a tap costs and where the item lands. A test sets the record and the purse through the
 * saved state, opens the board and then the shop over it, and taps a row's button. Rows run from
 * the lowest level up, so rows[0] sells level 1 and rows[3] level 4. Refusals are told by their
 * tip or by the view they open, next to a purse and a board that must not change.
 */
using static Kelto.Tests.Merge.MergeBoards;

namespace Kelto.Tests.Merge;

public class MergeShopTests
{
    // c cash, v video, d diamonds, l locked with its item shown, ? behind the lock icon.
    [Theory]
    [InlineData(1, "c?????")]
    [InlineData(2, "cv????")]
    [InlineData(4, "cvdd??")]
    [InlineData(12, "cccccccvddll??")]
    public void The_record_decides_what_each_row_sells_for(int record, string expected)
    {
        using var game = Play.From(Board(active: record));

        // Looks for a running price button first; only a row without one is read by its lock icon,
        // and what then remains is a locked row that shows its item.
        var rows = game.OpenMergeShop(game.OpenAfter()).Select(row =>
            row.m_BtnCash.IsRunning ? 'c' : row.m_BtnVideo.IsRunning ? 'v' : row.m_BtnDiamond.IsRunning ? 'd'
            : row.m_LockIcon.IsActive ? '?' : 'l');

        // There is one row for each level, so the short pattern is filled up with ? to the top
        // level. In these cases the rows past the record are the ones behind the icon.
        Assert.Equal(expected.PadRight(MergeItems.MaxLevel(0), '?'), string.Concat(rows));
    }

    [Fact]
    public void Exact_cash_buys_an_item_greys_the_price_it_leaves_unpaid_and_the_raised_price_outlasts_a_relaunch()
    {
        // The first price is exactly 10M, so the first tap leaves 0 and the second must be
        // refused. The item goes to slot 2, leaving the active slot empty, and the price rises by
        // 15% to 11.5M.
        using var game = Play.From(Market().WithCash(1e7));
        var board = game.OpenAfter();
        var buy = game.OpenMergeShop(board)[0].m_BtnCash;
        Assert.Equal(Tone.Green, buy.Tone);

        game.Tap(buy);
        game.Tap(buy);

        Assert.Equal([0, 1], board.Items());
        Assert.Equal((0, "11.5M", Tone.Grey), (game.Cash, buy.Price.Text, buy.Tone));
        Assert.True(game.Shows("Base_Tip_6"));
        game.Relaunch();
        Assert.Equal("11.5M", game.OpenMergeShop(game.OpenAfter())[0].m_BtnCash.Price.Text);
    }

    [Fact]
    public void Diamonds_buy_an_item_while_they_last_and_the_price_greys_when_they_are_too_few()
    {
        // The level 4 item costs 5: 9 diamonds pay for one and leave 4, so the second tap opens
        // the view for missing diamonds instead. The neighbouring row greys as well, though it was
        // not tapped.
        using var game = Play.From(Board(active: 4).WithDiamonds(9));
        var board = game.OpenAfter();
        var rows = game.OpenMergeShop(board);
        var buy = rows[3].m_BtnDiamond;
        Assert.Equal(Tone.Green, buy.Tone);

        game.Tap(buy);
        game.Tap(buy);

        Assert.Equal([4, 4], board.Items());
        Assert.Equal((4, Tone.Grey, Tone.Grey), (game.Diamonds, buy.Tone, rows[2].m_BtnDiamond.Tone));
        Assert.NotNull(KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_NODIAMONDVIEW));
    }

    [Fact]
    public void A_video_item_spares_a_box_that_dropped_meanwhile_and_the_tenth_ends_the_days_videos()
    {
        // Nine videos are already counted for the second row of the first floor, so the one
        // watched here is the tenth, after which the row sells for diamonds.
        using var game = Play.From(Board(active: 4).With(() => Floors.MergeVideoPlayTimesList[0][1] = 9));
        var board = game.OpenAfter();
        var row = game.OpenMergeShop(board)[1];

        game.Tap(row.m_BtnVideo);
        // Puts a 1 into slot 2, the first free slot, after the video was asked for but before it
        // ends. The reward must look for a free slot only then: the 2 lands in slot 3 and the 1
        // survives.
        KeltoUserDataController.Instance.ChangeMergeItemLevel(0, 2, 1, true);
        game.WatchVideo();

        Assert.Equal([4, 1, 2], board.Items());
        Assert.Equal((false, true), (row.m_BtnVideo.IsRunning, row.m_BtnDiamond.IsRunning));
    }

    [Fact]
    public void A_full_board_buys_nothing()
    {
        using var game = Play.From(Board(active: 4, 1, 1, 1, 1, 1, 1, 1, 1, 1).WithCash(1e9).WithDiamonds(9));
        var rows = game.OpenMergeShop(game.OpenAfter());

        foreach (var button in new[] { rows[0].m_BtnCash, rows[1].m_BtnVideo, rows[2].m_BtnDiamond })
            game.Tap(button);

        // A video pauses the game, so a runtime that is not paused shows that none was started.
        Assert.Equal((1e9, 9, false), (game.Cash, game.Diamonds, game.Runtime.IsPaused));
        Assert.True(game.Shows("Base_Tip_20"));
    }

    // The board's buttons stay in sight under the shop's shade, so a refusal lies on none of them, nor on the rows. The
    // list leaves the panel no empty foot: it gives the foot up to a refusal only while one shows.
    [Theory]
    [InlineData(1e9, 9, "Base_Tip_20")]
    [InlineData(1e6, 2, "Base_Tip_6")]
    public void A_refusal_takes_the_panels_foot_clear_of_the_rows_and_the_boards_buttons_while_it_shows(double cash, int items,
        string refusal)
    {
        // Nine items beside the active one fill the board, so plenty of cash is refused for want
        // of room; two leave room, so the refusal is about cash.
        using var game = Play.From(Board(active: 4, [.. Enumerable.Repeat(1, items)]).WithCash(cash));
        var rows = game.OpenMergeShop(game.OpenAfter());
        var shop = game.Find<KeltoMergeStoreView>()!.Node;
        var list = shop.AllInTree<ScrollView>().Single().Node;
        // The gap between the lower edges of the list and its parent, with Y growing upwards. It
        // is measured anew at each call, as the list changes size while a tip shows.
        float Foot() => list.ScreenRect.Y - list.Parent!.ScreenRect.Y;
        var rowHeight = rows[0].Node.ScreenRect.Height;
        Assert.True(Foot() < rowHeight / 2, $"The list ends {Foot()} above the panel's bottom edge.");
        var bare = Foot();

        game.Tap(rows[0].m_BtnCash);
        game.Run(0.5);

        Assert.True(game.Shows(refusal));
        var tip = game.Find<KeltoLabelTipsView>()!.Node;
        // Controls at least 400 in both directions, such as a backdrop, are passed over, since a
        // tip has to lie on them; one of 900 by 100 still counts. What is inside the list is left
        // out and the list's own area stands for it.
        var covered = new[] { shop, game.Find<KeltoMergeView>()!.Node }.SelectMany(view => view.AllInTree<Control>())
            .Where(control => control.Node.IsActiveInScene && !control.Node.IsWithin(list)
                && control.Node.ScreenRect.Size is { X: < 400 } or { Y: < 400 })
            .Select(control => control.Node)
            .Append(list)
            .Where(node => node.ScreenRect.Overlaps(tip.ScreenRect))
            .Select(node => node.ToString());
        Assert.Empty(covered);

        game.Run(4);
        Assert.False(tip.IsActive);
        Assert.Equal(bare, Foot(), 0.5f);
    }
}

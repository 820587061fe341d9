using static Kelto.Tests.Merge.MergeBoards;

namespace Kelto.Tests.Merge;

public class MergeBoxButtonTests
{
    // The button is flat and opaque like every other: the box still to come must not let the crate show through its goods.
    [Fact]
    public void The_box_to_come_is_drawn_opaque_while_it_fills()
    {
        using var game = Play.From(Market());
        var board = game.OpenAfter();
        game.Tap(board.m_BtnAdd);
        Assert.Equal("4", board.m_TxtCountDown.Text);

        var pictures = board.m_BtnAdd.Node.AllInTree<Image>().Where(image => image.Sprite != null).ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, image => Assert.Equal(1, image.Alpha));
        Assert.All(board.m_BtnAdd.Node.AllInTree<CanvasGroup>(), group => Assert.Equal(1, group.Alpha));
    }
}

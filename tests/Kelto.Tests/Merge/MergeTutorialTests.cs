/*
 * Plays the merge board's lessons and checks that they can be broken off, resumed on another floor
 * and finished, and that a wrong drag during one does no harm. PlayMergeLessons takes a range of
 * lessons, so a test can stop between two of them and look at the board or relaunch. Both tests
 * start from a market whose merge tutorial has not yet been played.
 */
using static Kelto.Tests.Merge.MergeBoards;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace Kelto.Tests.Merge;

public class MergeTutorialTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_lessons_end_on_any_floors_board_wherever_they_were_interrupted(int lessonsOnFirstFloor)
    {
        using var game = Play.From(Market(floors: 2).Owning(2).BeforeMergeTutorial());
        if (lessonsOnFirstFloor > 0)
        {
            // The ranges here and below split at the same number: with 1, the first lesson is
            // played on floor 1 and the rest on floor 2; with 0, all are played on floor 2.
            game.PlayMergeLessons(game.OpenMergeBoard(1), ..lessonsOnFirstFloor);
            game.Relaunch(TimeSpan.FromHours(1));
        }

        var board = game.OpenMergeBoard(2);
        game.Run(6);
        game.PlayMergeLessons(board, lessonsOnFirstFloor..);

        Assert.Equal([2], board.Items(layer: 2));
        // The lessons must not leave the game's clock slowed or stopped.
        Assert.Equal(1, Time.Scale);
        Assert.True(KeltoGuideEventController.Instance.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE));
        Assert.InRange(TimeUtils.GetCurrentUTSeconds() - Floors.MergeOfflineStartTimeList[0], 0, 1);
        Assert.Equal([0, Floors.MergeOfflineStartTimeList[0]], PlayerState.Account.GuideOnceDataModel.MergeGuideOverTimeList);

        // With the lessons over, a box fills slot 2 within five seconds, and its 1 can be dragged
        // freely to slot 10.
        game.Run(5);
        game.DragItem(board, 2, 10);
        Assert.Equal([2, 0, 0, 0, 0, 0, 0, 0, 0, 1], board.Items(layer: 2));
    }

    // The lesson lights both items but asks for the left one on the centre one. The centre one, pressed, lifts and follows
    // the finger all the same, then flies home with the lesson's hand still pointing; the left one then merges.
    [Fact]
    public void In_the_merge_lesson_the_other_item_follows_the_finger_and_returns_home()
    {
        using var game = Play.From(Market().BeforeMergeTutorial());
        var board = game.OpenMergeBoard();
        game.PlayMergeLessons(board, ..1);
        game.Run(1.2);
        var (left, centre) = (board.GridAt(5), board.GridAt(6));
        Assert.Equal([0, 0, 0, 0, 1, 1], board.Items());

        var (from, to) = (Play.CenterOf(centre), Play.CenterOf(left));
        game.Input.PointerDown(from);
        // Moves in ten small steps with game time between them, as a finger would. Dividing by 10f
        // keeps the fraction; whole numbers would give 0 until the last step.
        for (var step = 1; step <= 10; step++, game.Run(0.02))
            game.Input.PointerMove(Vector2.Lerp(from, to, step / 10f));
        var lifted = Assert.Single(board.m_FlightLayer.Children);
        Assert.True(Vector2.Distance(lifted.ScreenRect.Center, to) < 2, $"the item at {lifted.ScreenRect} is not under the finger at {to}");
        // The item is held over an equal one, yet the slot stays dark and the release below merges
        // nothing.
        Assert.False(left.m_Light.IsActive);

        game.Input.PointerUp(to);
        game.Run(0.5);
        Assert.Equal([0, 0, 0, 0, 1, 1], board.Items());
        Assert.Empty(board.m_FlightLayer.Children);
        Assert.Equal(1, centre.m_Content.Group.Alpha);
        Assert.False(KeltoGuideEventController.Instance.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_MERGE));
        Assert.True(KeltoMainGuideView.Existing!.m_TFHand.IsActiveInScene);

        game.DragItem(board, 5, 6);
        Assert.Equal([0, 0, 0, 0, 0, 2], board.Items());
    }
}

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
            game.PlayMergeLessons(game.OpenMergeBoard(1), ..lessonsOnFirstFloor);
            game.Relaunch(TimeSpan.FromHours(1));
        }

        var board = game.OpenMergeBoard(2);
        game.Run(6);
        game.PlayMergeLessons(board, lessonsOnFirstFloor..);

        Assert.Equal([2], board.Items(layer: 2));
        Assert.Equal(1, Time.Scale);
        Assert.True(KeltoGuideEventController.Instance.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE));
        Assert.InRange(TimeUtils.GetCurrentUTSeconds() - Floors.MergeOfflineStartTimeList[0], 0, 1);
        Assert.Equal([0, Floors.MergeOfflineStartTimeList[0]], PlayerState.Account.GuideOnceDataModel.MergeGuideOverTimeList);

        game.Run(5);
        game.DragItem(board, 2, 10);
        Assert.Equal([2, 0, 0, 0, 0, 0, 0, 0, 0, 1], board.Items(layer: 2));
    }
}

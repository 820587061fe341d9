namespace Kelto.Tests.Floor;

public class GuideHandTests
{
    /// <summary>
    /// The first floor's tapping hand points at the worker it asks to tap, not at the middle of the room's work button,
    /// which is the empty belt, and ends short of the level button beside him.
    /// </summary>
    [Fact]
    public void The_first_floors_hand_points_at_its_worker()
    {
        using var game = Play.From(Saves.Market());
        var floor = game.ScrollToFloor(1);
        floor.InitGuide();
        game.Run(0.5);

        var hand = floor.Node.FindInTree<KeltoGuideIcon>()!;
        var fingertip = hand.Node.ScreenRect.Min;
        var worker = floor.Node.AllInTree<KeltoWorker>().First().Node.FindInTree<Figure>()!.Node.ScreenRect;
        Assert.True(worker.Contains(fingertip), $"the fingertip at {fingertip} is off the worker at {worker}");
        var drawn = hand.Node.AllInTree<Image>().Single(image => image.Sprite?.Name == "kt_hand").Node.ScreenRect;
        var level = floor.m_WorkingUpgradeButton.Node.ScreenRect;
        Assert.False(drawn.Overlaps(level), $"the hand at {drawn} lies on the level button at {level}");
    }
}

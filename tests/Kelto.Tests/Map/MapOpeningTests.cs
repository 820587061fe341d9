/*
 * Opens the map once from each market and gathers what is cut off at that moment. The current
 * market's graphics must each be whole on the screen and clear of the counters and buttons over
 * the map. Other tappable plates are judged only by the screen's edge.
 */
namespace Kelto.Tests.Map;

public sealed class MapOpeningTests
{
    public static TheoryData<int> Markets => [.. Enumerable.Range(1, KeltoGameDataController.MarketCount)];

    [Theory]
    [MemberData(nameof(Markets))]
    public void The_map_opens_with_the_current_market_whole_and_cuts_no_plate_that_answers_a_tap(int market)
    {
        using var game = Play.From(Saves.Market().InMarket(market));
        var map = game.OpenMap();
        game.Frames(2);
        // Market numbers start at 1, the list at 0.
        var current = map.m_CityList[market - 1].Node;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Rect[] over = [.. new[] { map.BackButton.Node, map.m_BtnPrestige.Node, map.m_BtnCollect.Node }
            .Concat(map.CashViewList.Select(cash => cash.Node)).Where(node => node.IsActiveInScene)
            .Select(node => node.ScreenRect)];

        // A plate of another market is the union of its visible graphics. It is at fault only if
        // it is partly on the screen: one wholly outside does not cross it, and the empty array
        // leaves the counters out.
        var cut = Shown(current).Where(graphic => !Whole(graphic.Node.ScreenRect, screen, over))
            .Select(graphic => $"{graphic.Node} of the current market")
            .Concat(map.m_MapContent.AllInTree<Control>()
                .Where(control => control.Node.IsActiveInScene && control.IsOperable && !control.Node.IsWithin(current))
                .Select(control => (control.Node, face: Shown(control.Node).Select(graphic => graphic.Node.ScreenRect).ToList()))
                .Where(plate => plate.face.Count > 0)
                .Select(plate => (plate.Node, face: plate.face.Aggregate((all, rect) => all.Union(rect))))
                .Where(plate => Crosses(plate.face, screen) && !Whole(plate.face, screen, []))
                .Select(plate => $"{plate.Node} at {plate.face}"));

        Assert.True(!cut.Any(), string.Join("\n", cut));
    }

    private static IEnumerable<Graphic> Shown(Node node) =>
        node.AllInTree<Graphic>().Where(graphic => graphic.Node.IsActiveInScene && graphic.Alpha > 0);

    // On the screen, give or take a rounding, and off the given counters and buttons that stand over the map.
    private static bool Whole(Rect rect, Rect screen, Rect[] over) =>
        rect.Min.X >= -1 && rect.Min.Y >= -1 && rect.Right <= screen.Right + 1 && rect.Top <= screen.Top + 1
        && !over.Any(button => Crosses(button, rect));

    /// <summary>
    /// An overlap up to 2 wide or high is taken for touching, not covering.
    /// </summary>
    private static bool Crosses(Rect a, Rect b) => a.Intersection(b) is { Width: > 2, Height: > 2 };
}

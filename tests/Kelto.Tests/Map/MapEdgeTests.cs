namespace Kelto.Tests.Map;

public sealed class MapEdgeTests
{
    private static readonly Rect screen = new(0, 0, Screen.Width, Screen.Height);

    public static TheoryData<int> Markets => [.. Enumerable.Range(1, KeltoGameDataController.MarketCount)];

    [Theory]
    [MemberData(nameof(Markets))]
    public void The_map_opens_with_the_current_market_whole_and_cuts_no_plate_that_answers_a_tap(int market)
    {
        using var game = Play.From(Saves.Market().InMarket(market));
        var map = game.OpenMap();
        game.Frames(2);
        var current = map.m_CityList[market - 1].Node;
        var over = Over(map);

        var cut = Shown(current).Where(graphic => !Whole(graphic.Node.ScreenRect, over))
            .Select(graphic => $"{graphic.Node} of the current market")
            .Concat(Plates(map, current).Where(plate => Crosses(plate.face, screen) && !Whole(plate.face, []))
                .Select(plate => $"{plate.node} at {plate.face}"));

        Assert.True(!cut.Any(), string.Join("\n", cut));
    }

    [Theory]
    [InlineData(18)]
    [InlineData(20)]
    public void At_the_farthest_zoom_nothing_that_answers_a_tap_passes_under_the_counters_or_the_corner_buttons(int market)
    {
        using var game = Play.From(Saves.ManagedMarket().Owning(19).InMarket(market));
        var map = game.OpenMap();
        game.Scroll(Screen.Size / 2, -5);
        game.Frame();
        var over = Over(map);

        var covered = new List<string>();
        for (var x = -700; x <= 700; x += 50)
        {
            map.m_MapContent.LocalPosition = new(x, 0);
            game.Frame();
            covered.AddRange(Plates(map, null).Where(plate => over.Any(button => Crosses(button, plate.face)))
                .Select(plate => $"{plate.node} with the map at {map.m_MapContent.LocalPosition.X}"));
        }

        Assert.Equal(1, map.m_MapContent.Scale.X);
        Assert.True(covered.Count == 0, string.Join("\n", covered.Distinct()));
    }

    private static Rect[] Over(KeltoMapView map) =>
        [.. new[] { map.BackButton.Node, map.m_BtnPrestige.Node, map.m_BtnCollect.Node }
            .Concat(map.CashViewList.Select(cash => cash.Node)).Where(node => node.IsActiveInScene)
            .Select(node => node.ScreenRect)];

    // What shows of each control on the map but those of the market given.
    private static IEnumerable<(Node node, Rect face)> Plates(KeltoMapView map, Node? except) =>
        map.m_MapContent.AllInTree<Control>()
            .Where(control => control.Node.IsActiveInScene && control.IsOperable)
            .Where(control => except == null || !control.Node.IsWithin(except))
            .Select(control => (control.Node, face: Shown(control.Node).Select(graphic => graphic.Node.ScreenRect).ToList()))
            .Where(plate => plate.face.Count > 0)
            .Select(plate => (plate.Node, plate.face.Aggregate((all, rect) => all.Union(rect))));

    private static IEnumerable<Graphic> Shown(Node node) =>
        node.AllInTree<Graphic>().Where(graphic => graphic.Node.IsActiveInScene && graphic.Alpha > 0);

    // On the screen, give or take a rounding, and off the given counters and buttons that stand over the map.
    private static bool Whole(Rect rect, Rect[] over) =>
        rect.X >= -1 && rect.Y >= -1 && rect.Right <= screen.Right + 1 && rect.Top <= screen.Top + 1 && !over.Any(button => Crosses(button, rect));

    private static bool Crosses(Rect a, Rect b) => a.Intersection(b) is { Width: > 2, Height: > 2 };
}

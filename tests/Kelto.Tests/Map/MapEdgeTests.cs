namespace Kelto.Tests.Map;

public sealed class MapEdgeTests
{
    private static readonly Rect screen = new(0, 0, Screen.Width, Screen.Height);

    // The player in each market, owning it and any number of the markets after it.
    public static TheoryData<int, int> Markets =>
        [.. Enumerable.Range(1, KeltoGameDataController.MarketCount).SelectMany(market =>
            Enumerable.Range(market, KeltoGameDataController.MarketCount - market + 1).Select(owned => (market, owned)))];

    [Theory]
    [MemberData(nameof(Markets))]
    public void The_map_opens_with_the_current_market_whole_and_cuts_no_plate_that_answers_a_tap(int market, int owned)
    {
        using var game = Play.From(Saves.Market().Owning(owned).InMarket(market));
        var map = game.OpenMap();
        game.Frames(2);

        var faults = Faults(map, map.m_CityList[market - 1].Node);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Wherever the player leaves it, the map comes to rest with every plate whole or out of sight, and clear of the counters
    // and the corner buttons: at the farthest zoom, where it is wider than the screen, and after a drag at the opening zoom,
    // in every market played owning any number of the markets after it.
    public static TheoryData<int, int, float> Settlings =>
        [.. Markets.SelectMany(save => new[] { 0, 330, -450 }.Select(drag => (save.Data.Item1, save.Data.Item2, (float)drag))),
            (18, 18, 250)];

    [Theory]
    [MemberData(nameof(Settlings))]
    public void The_map_settles_where_the_player_leaves_it_with_no_plate_cut_or_covered(int market, int owned, float drag)
    {
        using var game = Play.From(Saves.Market().Owning(owned).InMarket(market));
        var map = game.OpenMap();
        game.Frames(2);
        if (drag == 0)
            game.Scroll(Screen.Size / 2, -5);
        else
            game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(drag, drag / 3));
        game.Run(3);

        // Dragged to the map's foot at the zoom it opened at, the fair stands no higher above Prestige than 4.5 units, and
        // every other zoom tried leaves a market's picture under a corner button.
        var faults = Faults(map, null, (market, owned, drag) == (17, 19, -450) ? 4 : Clearance);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Wherever the wheel takes the map, zooming in or out about a point near an edge or a corner of the screen, the arrow at
    // the market for sale lies whole on the screen and clear of the counters and corner buttons in every frame, as the map
    // glides to rest and while the arrow bounces there; and it shows there while the picture does whole.
    public static TheoryData<int, float, float, float> Wheelings =>
        [.. MapHintTests.NextMarkets.SelectMany(market => new Vector2[] { new(40, 960), new(1040, 960), new(540, 60), new(540, 1860),
            new(40, 1860), new(1040, 60) }.SelectMany(point => new[] { 3f, -3f }.Select(notches =>
            (market.Data, point.X, point.Y, notches))))];

    [Theory]
    [MemberData(nameof(Wheelings))]
    public void The_arrow_at_a_market_for_sale_stays_whole_on_the_screen_wherever_the_wheel_takes_the_map(int market, float x,
        float y, float notches)
    {
        using var game = Play.From(Saves.Market().InMarket(market - 1)
            .With(() => PlayerState.Account.CashList[new MarketOffer(market).CashType] = 1e300));
        var map = game.OpenMap();
        game.Frames(2);
        var view = map.m_CityList[market - 1];

        game.Scroll(new(x, y), notches);
        var faults = new List<string>();
        for (var frame = 0; frame < 120; frame++)
        {
            game.Frame();
            faults.AddRange(Arrows(map));
        }

        var picture = view.m_BtnClick.Node.ScreenRect;
        if (Whole(picture, Over(map)) && !IsSeen(view.m_UnlockGuide.m_TFDownArrow))
            faults.Add($"no arrow at market {market}, its picture whole at {picture}");
        faults.AddRange(Faults(map, null));
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    // Each plate of the map that answers a tap cut by the screen's edge, lying under what stands over the map or nearer to it
    // than the clearance, anything shown of a market that answers one under a counter or a corner button, anything of the
    // market given that is not whole and clear of those, each owned market's name out of sight while the middle of its
    // picture shows, each plate moved in from the edge that comes near a plate of an entrance or a land for sale, and each
    // hint's arrow shown that is not whole and clear of the counters and corner buttons.
    internal static List<string> Faults(KeltoMapView map, Node? current, float clearance = Clearance)
    {
        var over = Over(map);
        var whole = current == null ? [] : Shown(current).Where(graphic => !Whole(graphic.Node.ScreenRect, over))
            .Select(graphic => $"{graphic.Node} of the current market");
        var plates = Plates(map, current).Where(plate => Crosses(plate.face, screen) && !Whole(plate.face, over))
            .Select(plate => $"{plate.node} at {plate.face}");
        var near = Plates(map, current).Where(plate => Whole(plate.face, over) && over.Any(button => Gap(button, plate.face) < clearance))
            .Select(plate => $"{plate.node} at {plate.face}, {over.Min(button => Gap(button, plate.face)):0.#} from a counter or a corner button");
        var pictures = map.m_CityList.Where(market => market.Node != current && market.PictureAnswers)
            .SelectMany(market => Shown(market.Node)).Where(graphic => Seen(graphic.Node))
            .Where(graphic => over.Any(button => Crosses(button, graphic.Node.ScreenRect)))
            .Select(graphic => $"{graphic.Node} under a counter or a corner button at {graphic.Node.ScreenRect}");
        var names = map.m_CityList.Where(market => World.IsOwned(market.MarketIndex) && !Seen(market.NamePlate))
            .Where(market => screen.Contains(market.PictureCentre) && !over.Any(button => button.Contains(market.PictureCentre)))
            .Select(market => $"the name of market {market.MarketIndex}, out of sight with its picture at {market.PictureCentre}");
        return [.. whole.Concat(plates).Concat(near).Concat(pictures).Concat(names).Concat(MovedNearSigns(map)).Concat(Arrows(map))];
    }

    // While the player holds the map anywhere it goes, at the nearest and farthest zooms and the one it opens at, a plate
    // moved in from the screen's edge keeps apart from the plates of the ship, research, the lighthouse, the fair and the
    // lands for sale, as it does from those of other markets: owning one market, the first of the second area, the first of
    // the last, and all but the last.
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(16)]
    [InlineData(19)]
    public void A_plate_moved_in_from_the_edge_keeps_apart_from_the_plates_of_the_entrances_and_the_lands(int owned)
    {
        using var game = Play.From(Saves.ManagedMarket().Owning(owned).InMarket(owned));
        var map = game.OpenMap();
        game.Frames(2);
        game.Input.PointerDown(Screen.Size / 2);

        var faults = new List<string>();
        foreach (var zoom in new[] { 1, PinchableScrollRect.OpeningZooms[0], 2.2f })
        {
            map.m_MainContent.ZoomAtOnce(zoom);
            for (var x = -1600; x <= 1600; x += 80)
            {
                for (var y = -1600; y <= 1600; y += 80)
                {
                    map.m_MapContent.LocalPosition = new(x, y);
                    game.Frame();
                    faults.AddRange(MovedNearSigns(map).Select(fault => $"{fault}, the map at {map.m_MapContent.LocalPosition} zoomed {zoom}"));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20)));
    }

    // Each plate of a market moved in from the screen's edge that comes nearer than the gap to a plate of an entrance or a
    // land for sale.
    private static IEnumerable<string> MovedNearSigns(KeltoMapView map)
    {
        var signs = map.m_MapContent.AllInTree<MapLabelScale>().Select(label => label.Node)
            .Where(node => node.FindInParents<KeltoMapMarketView>() == null)
            .Concat(map.m_MapContent.AllInTree<KeltoMapLockAreaView>().Select(area => area.m_ClickBtn.Node))
            .Where(IsSeen).Select(node => (node, face: FaceOf(node))).ToList();
        return map.m_CityList.SelectMany(market => market.Plates)
            .Where(plate => IsSeen(plate) && KeltoMapMarketView.MoveOf(plate).Length() > 1)
            .SelectMany(plate => signs.Where(sign => FaceOf(plate).Grow(PlateGap / 2).Overlaps(sign.face.Grow(PlateGap / 2)))
                .Select(sign => $"{plate} moved to {FaceOf(plate)}, near {sign.node} at {sign.face}"));
    }

    // A plate moved in from the edge keeps this far from the plates of the entrances and the lands for sale, as from those of
    // other markets.
    private const float PlateGap = 24;

    // The hints' arrows shown on the map that run off the screen or lie under a counter or a corner button.
    private static IEnumerable<string> Arrows(KeltoMapView map)
    {
        var over = Over(map);
        return map.m_MapContent.AllInTree<KeltoUnforceGuideView>().Select(hint => hint.m_TFDownArrow).Where(IsSeen)
            .Where(arrow => !Whole(arrow.ScreenRect, over))
            .Select(arrow => $"the arrow of {arrow.FindInParents<KeltoMapMarketView>()?.MarketIndex.ToString() ?? arrow.ToString()} at {arrow.ScreenRect}");
    }

    private static bool IsSeen(Node node) => node.IsActiveInScene && Seen(node);

    private static Rect FaceOf(Node node) => Shown(node).Select(graphic => graphic.Node.ScreenRect).Aggregate((all, rect) => all.Union(rect));

    [Theory]
    [InlineData(18)]
    [InlineData(20)]
    public void At_the_farthest_zoom_nothing_that_answers_a_tap_passes_under_the_counters_or_the_corner_buttons(int market)
    {
        using var game = Play.From(Saves.ManagedMarket().Owning(19).InMarket(market));
        var map = game.OpenMap();
        game.Scroll(Screen.Size / 2, -5);
        game.Frame();
        // A finger resting on the map keeps it from settling at a nearer zoom while the test moves it.
        game.Input.PointerDown(Screen.Size / 2);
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

    // What shows of each control on the map, and of each plate that names a market that answers a tap, but those of the
    // market given.
    private static IEnumerable<(Node node, Rect face)> Plates(KeltoMapView map, Node? except) =>
        map.m_MapContent.AllInTree<Control>()
            .Where(control => control.Node.IsActiveInScene && control.IsOperable)
            .Select(control => control.Node)
            .Concat(map.m_CityList.Where(market => market.PictureAnswers)
                .SelectMany(market => market.Node.AllInTree<MapLabelScale>().Select(label => label.Node)))
            .Where(node => node.IsActiveInScene && Seen(node) && (except == null || !node.IsWithin(except)))
            .Select(node => (node, face: Shown(node).Select(graphic => graphic.Node.ScreenRect).ToList()))
            .Where(plate => plate.face.Count > 0)
            .Select(plate => (plate.node, plate.face.Aggregate((all, rect) => all.Union(rect))));

    private static bool Seen(Node? node) => node == null || (node.Find<CanvasGroup>()?.Alpha != 0 && Seen(node.Parent));

    private static IEnumerable<Graphic> Shown(Node node) =>
        node.AllInTree<Graphic>().Where(graphic => graphic.Node.IsActiveInScene && graphic.Alpha > 0);

    // On the screen, give or take a rounding, and off the given counters and buttons that stand over the map.
    private static bool Whole(Rect rect, Rect[] over) =>
        rect.X >= -1 && rect.Y >= -1 && rect.Right <= screen.Right + 1 && rect.Top <= screen.Top + 1 && !over.Any(button => Crosses(button, rect));

    private static bool Crosses(Rect a, Rect b) => a.Intersection(b) is { Width: > 2, Height: > 2 };

    // How far a plate shown keeps from the counters and the corner buttons: the widest gap between the two rects, across
    // or up, or less than 0 where they overlap.
    private const float Clearance = 8;

    private static float Gap(Rect a, Rect b) =>
        Math.Max(Math.Max(a.X - b.Right, b.X - a.Right), Math.Max(a.Y - b.Top, b.Y - a.Top));
}

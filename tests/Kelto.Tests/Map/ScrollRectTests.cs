/*
 * Checks the scrolling and zooming of the map's scroll views where a gesture could be misread: a
 * finger left over, a popup in between, a pull past the edge. Most of it runs on the game's own
 * map; the last test builds a bare scroll view on a headless host.
 */
namespace Kelto.Tests.Map;

public sealed class ScrollRectTests
{
    private static readonly Vector2 middle = Screen.Size / 2;

    [Fact]
    public void The_finger_left_after_a_pinch_does_not_pan()
    {
        using var game = Play.From(Saves.Market().InMarket(8));
        var content = game.OpenMap().m_MapContent;
        Assert.Equal(new Vector2(946, -36), content.LocalPosition);

        game.Input.PointerDown(middle);
        game.Input.PointerDown(middle + new Vector2(200, 0), touch: 1);
        game.Frames(2);
        game.Input.PointerUp(middle + new Vector2(200, 0), touch: 1);
        // Taken once the second finger is up, so any change from here on comes from the first.
        var pinched = content.ScreenRect;
        // The finger left moves 200 to the side in five steps, enough for a pan to show.
        for (var i = 1; i <= 5; i++)
        {
            game.Input.PointerMove(middle - new Vector2(40 * i, 0));
            game.Frame();
        }

        Assert.Equal(pinched, content.ScreenRect);
    }

    [Fact]
    public void The_wheel_over_a_popup_leaves_the_map_alone()
    {
        using var game = Play.From(Saves.Market().Owning(2));
        var map = game.OpenMap();
        game.Tap(map.m_BtnPrestige);
        game.WaitFor<KeltoMapPrestigeView>();
        var before = map.m_MapContent.ScreenRect;

        game.Scroll(middle, 3);

        Assert.Equal(before, map.m_MapContent.ScreenRect);
    }

    [Fact]
    public void An_elastic_map_gives_way_at_its_edge_by_less_than_it_is_pulled()
    {
        using var game = Play.From(Saves.Market());
        var scroll = game.OpenMap().m_MainContent;
        (scroll.Movement, scroll.horizontalNormalizedPosition) = (MovementType.Elastic, 0);

        // The phases go straight to the scroll view and no end of the drag follows, so the map is
        // measured while still held.
        scroll.OnPointer(PointerPhase.BeginDrag, new() { Position = middle });
        scroll.OnPointer(PointerPhase.Drag, new() { Position = middle + new Vector2(270, 0) });

        // A pull of 270 past the left edge moves the map by less than half of that.
        Assert.Equal(130.55f, scroll.Content.ScreenRect.X, tolerance: 0.1f);
    }

    /// <summary>
    /// From a spread of 200, 500 more gives 1.25, far from the ratio of 3.5, and 100 less stays at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(700, 1.25f)]
    [InlineData(100, 1)]
    public void The_plain_map_scroll_view_zooms_by_the_change_in_finger_spread(float toDistance, float scale)
    {
        using var host = new HeadlessHost();
        var scroll = Scene.Add(new Canvas()).Node.Instantiate(new MapScrollRect(new Node().Sized(2000)).Stretched());

        host.Pinch(middle, 200, toDistance);

        Assert.Equal(scale, scroll.Content.Scale.X, tolerance: 0.01f);
    }
}

/*
 * Drags, scrolls and pinches the open map and reads its content node's place, scale and screen
 * rectangle afterwards. The constructor starts a game and opens the map anew for each case,
 * because xUnit builds an instance per case, and Dispose ends that game.
 */
namespace Kelto.Tests.Map;

public sealed class MapMovingTests : IDisposable
{
    private static readonly Vector2 middle = Screen.Size / 2;

    private readonly Play game = Play.From(Saves.Market().InMarket(7));
    private readonly Node content;

    public MapMovingTests() => content = game.OpenMap().m_MapContent;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_moves_the_map_and_it_coasts_to_rest()
    {
        var before = content.LocalPosition.X;

        game.Drag(middle, middle - new Vector2(300, 0));
        var released = content.LocalPosition.X;
        game.Run(2);
        var rested = content.LocalPosition.X;
        game.Run(1);

        Assert.InRange(before - released, 250, 330);
        Assert.True(rested < released - 50);
        Assert.Equal(rested, content.LocalPosition.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Zooming_in_keeps_the_point_under_the_mouse_or_between_the_fingers(bool pinch)
    {
        var point = new Vector2(400, 1100);
        // A marker hung in the map's content moves and scales with it, so its final distance from
        // the point is the zoom's error.
        var place = content.Instantiate(new Node());
        place.WorldPosition = Screen.ToWorld(point);

        if (pinch)
            game.Pinch(point, 200, 240);
        else
            game.Scroll(point, 2);
        game.Frames(2);

        // The pinch spreads from 200 to 240, a factor of 1.2, and two notches must reach the same
        // 1.764.
        Assert.Equal(1.47 * 1.2, content.Scale.X, 2);
        Assert.InRange(Vector2.Distance(point, HeadlessHost.CenterOf(place)), 0, 2);
    }

    [Theory]
    [InlineData(5, 2.2f)]
    [InlineData(-5, 1)]
    public void The_zoom_has_limits_and_the_map_never_leaves_a_gap(float notches, float zoom)
    {
        for (var i = 0; i < 8; i++)
        {
            game.Scroll(middle, notches);
            game.Drag(new Vector2(200, 500), new Vector2(900, 1500));
        }

        Assert.Equal(zoom, content.Scale.X, 3);
        // The intersection equals the safe area only if the content covers it whole, give or take
        // half a unit.
        Assert.Equal(Screen.SafeArea, content.ScreenRect.Grow(0.5f).Intersection(Screen.SafeArea));
    }
}

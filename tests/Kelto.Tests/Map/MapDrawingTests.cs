using SkiaSharp;

namespace Kelto.Tests.Map;

/// <summary>
/// The sea and the lands, which the map's zoom scales, are copied while they lie still from one picture of what they show
/// on the screen, made again only when they move, and let go with the map.
/// </summary>
public sealed class MapDrawingTests
{
    [Fact]
    public void The_lands_at_rest_are_copied_from_one_picture_made_again_on_a_zoom_and_look_as_drawn_straight()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 6, level: 30).WithCash(1e9));
        using var shown = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(shown);
        var map = game.OpenMap();
        DrawFrames(game, canvas, 30);
        var opened = game.StillCopies;
        Assert.True(opened > 0, "the lands were drawn straight in every frame");

        // The figures go on walking in the market behind, and the clouds over the lands for sale drift.
        DrawFrames(game, canvas, 40);
        Assert.Equal(opened, game.StillCopies);
        AssertLooksDrawnStraight(game, shown);

        game.Scroll(Screen.Size / 2, 2);
        DrawFrames(game, canvas, 120);
        var zoomed = game.StillCopies;
        Assert.True(zoomed > opened, "the copy was not made again at the new zoom");
        DrawFrames(game, canvas, 40);
        Assert.Equal(zoomed, game.StillCopies);
        AssertLooksDrawnStraight(game, shown);

        game.Tap(map.BackButton);
        DrawFrames(game, canvas, 30);
        Assert.False(game.HoldsStillCopy, "the copy outlived the map");
    }

    private static void DrawFrames(Play game, SKCanvas canvas, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Frame();
            game.Draw(canvas);
        }
    }

    // A renderer new to the scene draws everything straight in its first frame.
    private static void AssertLooksDrawnStraight(Play game, SKBitmap shown)
    {
        using var straight = new SKBitmap(shown.Width, shown.Height);
        using var onStraight = new SKCanvas(straight);
        using var renderer = new Renderer();
        renderer.Draw(game.Runtime, onStraight, onStraight.DeviceClipBounds);
        Assert.True(shown.GetPixelSpan().SequenceEqual(straight.GetPixelSpan()), "the copied lands look otherwise than drawn straight");
    }
}

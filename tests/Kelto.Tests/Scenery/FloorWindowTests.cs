using SkiaSharp;

namespace Kelto.Tests.Scenery;

/// <summary>The rooms with a window on the sky, as each market's floors show them.</summary>
public sealed class FloorWindowTests
{
    // A point of open sky in each windowed room's drawing: the orchard's upper left pane, and the top of the dairy's
    // round window, above the cow.
    private static readonly (int Floor, SKPointI Sky)[] windows = [(0, new(318, 90)), (2, new(400, 66))];

    /// <summary>
    /// Night markets among day ones, and day markets that share an area with a night one, whose rooms would show the
    /// night if the area's rooms took it from the market.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(19)]
    [InlineData(20)]
    public void A_floors_window_shows_the_sky_at_the_markets_own_time_of_day(int market)
    {
        using var game = Play.From(Saves.Market(floors: 3).InMarket(market));
        var night = Brightness(KeltoCityResLoadHelper.Instance.GetBigImageSprite("kt_market_top_bg")!, new(540, 20)) < 0.35;

        Assert.All(windows, window =>
        {
            var floor = Scene.FindAll<KeltoWorkerView>().Single(view => view.CurFloorIndex == window.Floor);
            var room = floor.Node.AllInTree<Image>().Single(image => image.Sprite?.Name.StartsWith("kt_worker_bg_") == true);
            Assert.Equal(night, Brightness(room.Sprite!, window.Sky) < 0.35);
        });
        Assert.Empty(game.TakeFaults());
    }

    private static double Brightness(Sprite sprite, SKPointI at)
    {
        using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        sprite.Paint(canvas);
        var pixel = bitmap.GetPixel(at.X, at.Y);
        return (0.2126 * pixel.Red + 0.7152 * pixel.Green + 0.0722 * pixel.Blue) / 255;
    }
}

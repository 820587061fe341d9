namespace Kelto.Tests.Engine;

/// <summary>A tiled image may be drawn as one strip of its tiles, which must give the pixels of each tile drawn alone.</summary>
public sealed class TiledImageTests
{
    // Part see-through, and reaching each edge, so that a tile drawn a pixel off or twice over would show.
    private static readonly ContentFolder content = ContentFolder.Shipped.With("art/test/tile.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 42">
          <rect width="48" height="42" fill="#3366CC" fill-opacity="0.6"/>
          <rect x="0" y="0" width="6" height="42" fill="#FFCC00"/>
          <circle cx="44" cy="21" r="9" fill="#CC2200" fill-opacity="0.8"/>
        </svg>
        """);

    [Theory]
    [InlineData(960, 0f, 0f)]
    [InlineData(960, 0.37f, 0f)]
    [InlineData(960, 2.5f, 0.25f)]
    [InlineData(1920, 0.81f, 0f)]
    [InlineData(1000, 0.37f, 0f)]
    [InlineData(777, 0.6f, 0f)]
    public void A_tiled_image_looks_as_its_tiles_drawn_one_by_one(int height, float scrollX, float scrollY)
    {
        using var host = new HeadlessHost(configure: options => options with { Content = content });
        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Box(new Color(0.2f, 0.5f, 0.3f)).Sized(1080, 1920));
        var sprite = Art.Load("test/tile");
        var tiled = root.Instantiate(new Image(sprite) { Fit = ImageFit.Tile, Scroll = new(scrollX, scrollY) }.At(13, 7).Sized(480, 42));
        var alone = root.Instantiate(new OneByOne(sprite, new(scrollX, scrollY)).At(13, 7).Sized(480, 42));

        alone.Node.IsActive = false;
        using var strip = host.Capture(height);
        (tiled.Node.IsActive, alone.Node.IsActive) = (false, true);
        using var tiles = host.Capture(height);

        Assert.True(strip.GetPixelSpan().SequenceEqual(tiles.GetPixelSpan()));
    }

    // Each tile drawn on its own, as a tiled image lays them out within its rect.
    private sealed class OneByOne(Sprite sprite, Vector2 scroll) : Graphic
    {
        protected override void Draw(Painter painter, Rect rect)
        {
            using var clip = painter.ClipTo(rect);
            var first = rect.Min - (scroll - new Vector2(MathF.Floor(scroll.X), MathF.Floor(scroll.Y))) * sprite.Size;
            for (var y = first.Y; y < rect.Top; y += sprite.Size.Y)
            {
                for (var x = first.X; x < rect.Right; x += sprite.Size.X)
                    painter.Draw(sprite, new Rect(new(x, y), sprite.Size), Color);
            }
        }
    }
}

using SkiaSharp;

namespace Kelto.Tests.Engine;

/// <summary>
/// A tinted or greyed picture is copied from an image of it drawn once through its tint, rather than filtered in every
/// frame; one whose tint keeps changing is drawn through the filter, with no image for each step.
/// </summary>
public sealed class TintedImagesTests : IDisposable
{
    private static readonly ContentFolder content = ContentFolder.Shipped.With("art/test/disc.svg",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="45" fill="#40A0E0"/></svg>""");

    private readonly HeadlessHost host = new(configure: options => options with { Content = content });
    private readonly Node root = Scene.Add(new Canvas()).Node;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_still_tint_is_made_once_and_one_that_tweens_makes_no_image_for_each_step()
    {
        // Scaled by no whole factor, as the map's pictures are, so that they are filtered.
        var still = new Image(Art.Load("test/disc")) { Color = new Color(0.8f, 0.8f, 0.8f), IsGreyed = true }.Sized(137);
        var fading = new Image(Art.Load("test/disc")) { Color = Color.White }.Sized(137);
        root.Instantiate(still.At(-200, 0));
        root.Instantiate(fading.At(200, 0));
        fading.ColorTo(new Color(1, 0.2f, 0.2f), 1);
        using var renderer = new Renderer { ChecksKeptStrokes = true };
        using var shown = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(shown);

        var made = new List<int>();
        for (var frame = 0; frame < 40; frame++)
        {
            host.Frame();
            renderer.Draw(host.Runtime, canvas, canvas.DeviceClipBounds);
            made.Add(renderer.Rasters.FilteredCopies);
        }

        // The still one's image, and two of the tween's steps at most.
        Assert.InRange(made[0], 1, 2);
        Assert.InRange(made[^1], 1, 3);
        Assert.Equal(made[^1], made[^20]);
    }
}

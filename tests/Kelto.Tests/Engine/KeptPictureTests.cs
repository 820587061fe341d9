using SkiaSharp;

namespace Kelto.Tests.Engine;

/// <summary>
/// A frame is drawn over the one before where that one still holds, and from the ground where what lies beneath has
/// long been still; the picture must be the same.
/// </summary>
public sealed class KeptPictureTests
{
    public enum Change
    {
        Nothing,
        Scroll,
        Popup,
    }

    [Theory]
    [InlineData(Change.Nothing)]
    [InlineData(Change.Scroll)]
    [InlineData(Change.Popup)]
    public void Each_frame_looks_as_it_would_drawn_whole(Change change)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 6, level: 30).WithCash(1e9));

        // The change comes once the ground has formed, and the frames after it go on until it has formed anew.
        var redrawn = DrawnAlike(game, frames: 48, frame =>
        {
            if (frame == 24 && change == Change.Scroll)
                game.Drag(new Vector2(540, 1200), new Vector2(540, 700), seconds: 0.3);
            else if (frame == 24 && change == Change.Popup)
                game.OpenManagers(ManagerType.Elevator);
            else
                game.Frame();
        });

        // Where only the figures move, most of the picture is kept.
        if (change == Change.Nothing)
            Assert.True(redrawn.Max() < 0.5f, $"{redrawn.Max():0.00} of the screen drawn again");
    }

    [Fact]
    public void A_light_swept_over_a_still_image_is_drawn_with_it()
    {
        var content = ContentFolder.Shipped.With("art/test/square.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#3366CC"/></svg>
            """);
        using var host = new HeadlessHost(configure: options => options with { Content = content });
        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Image(Art.Load("test/square")) { Material = new Material(SweepSeconds: 0.5f) }.Sized(400));

        DrawnAlike(host, frames: 40, _ => host.Frame());
    }

    // Draws each frame both ways and compares them byte for byte; returns the share drawn again in each.
    private static List<float> DrawnAlike(HeadlessHost host, int frames, Action<int> step)
    {
        using var kept = new SKBitmap(540, 960);
        using var whole = new SKBitmap(540, 960);
        using var onKept = new SKCanvas(kept);
        using var onWhole = new SKCanvas(whole);
        using var direct = new Renderer { KeepsPicture = false };
        host.Draw(onKept);
        direct.Draw(host.Runtime, onWhole, onWhole.DeviceClipBounds);

        var redrawn = new List<float>();
        for (var frame = 0; frame < frames; frame++)
        {
            step(frame);
            host.Draw(onKept);
            redrawn.Add(host.Redrawn);
            direct.Draw(host.Runtime, onWhole, onWhole.DeviceClipBounds);
            Assert.True(kept.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), $"frame {frame} differs");
        }

        return redrawn;
    }
}

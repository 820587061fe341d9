using SkiaSharp;

namespace Kelto.Tests.Engine;

/// <summary>A frame is drawn over the one before where that one still holds; the picture must be the same.</summary>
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
        using var kept = new SKBitmap(540, 960);
        using var whole = new SKBitmap(540, 960);
        using var onKept = new SKCanvas(kept);
        using var onWhole = new SKCanvas(whole);
        using var direct = new Renderer { KeepsPicture = false };
        game.Draw(onKept);
        direct.Draw(game.Runtime, onWhole, onWhole.DeviceClipBounds);

        var redrawn = new List<float>();
        for (var frame = 0; frame < 24; frame++)
        {
            if (frame == 8 && change == Change.Scroll)
                game.Drag(new Vector2(540, 1200), new Vector2(540, 700), seconds: 0.3);
            else if (frame == 8 && change == Change.Popup)
                game.OpenManagers(ManagerType.Elevator);
            else
                game.Frame();

            game.Draw(onKept);
            redrawn.Add(game.Redrawn);
            direct.Draw(game.Runtime, onWhole, onWhole.DeviceClipBounds);
            Assert.True(kept.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), $"frame {frame} differs");
        }

        // Where only the figures move, most of the picture is kept.
        if (change == Change.Nothing)
            Assert.True(redrawn.Max() < 0.5f, $"{redrawn.Max():0.00} of the screen drawn again");
    }
}


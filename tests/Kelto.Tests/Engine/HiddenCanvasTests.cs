using SkiaSharp;

namespace Kelto.Tests.Engine;

/// <summary>A view that fills the screen with an opaque box hides what lies behind it, which is then not drawn.</summary>
public sealed class HiddenCanvasTests
{
    [Fact]
    public void The_market_behind_the_store_is_left_out_and_the_picture_stays_the_same()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 6, level: 30).WithCash(1e9));
        game.TapTab(MainTab.Store);
        game.WaitFor<KeltoStoreView>();
        using var shown = new SKBitmap(540, 960);
        using var everything = new SKBitmap(540, 960);
        using var onShown = new SKCanvas(shown);
        using var onEverything = new SKCanvas(everything);
        using var all = new Renderer { DrawsHidden = true, ChecksKeptStrokes = true };
        game.Draw(onShown);
        all.Draw(game.Runtime, onEverything, onEverything.DeviceClipBounds);

        var redrawn = new List<float>();
        for (var frame = 0; frame < 24; frame++)
        {
            game.Frame();
            game.Draw(onShown);
            redrawn.Add(game.Redrawn);
            all.Draw(game.Runtime, onEverything, onEverything.DeviceClipBounds);
            Assert.True(shown.GetPixelSpan().SequenceEqual(everything.GetPixelSpan()), $"frame {frame} differs");
        }

        // Behind it the figures walk on: drawn, they would have the whole store drawn again in every frame.
        Assert.True(redrawn.Max() < 0.6f, $"{redrawn.Max():0.00} of the screen drawn again");
    }
}

using SkiaSharp;

namespace Kelto.Engine;

/// <summary>Drawings as pixels, one image per size. What has not been drawn for a while is let go.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SweepEveryFrames = 60;
    private const long BytesWorthKeeping = 48 << 20;

    private readonly Dictionary<(Drawing Drawing, int Width, int Height), Entry> entries = [];
    private long bytes;
    private int frame;

    /// <summary>How many images have been made, to show that a still picture makes none.</summary>
    public int Rasterised { get; private set; }

    public SKImage Get(Drawing drawing, int width, int height)
    {
        if (!entries.TryGetValue((drawing, width, height), out var entry))
        {
            entries[(drawing, width, height)] = entry = new Entry(Rasterise(drawing, width, height));
            bytes += entry.Bytes;
            Rasterised++;
        }

        entry.LastUsed = frame;
        return entry.Image;
    }

    public void EndFrame()
    {
        if (++frame % SweepEveryFrames != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            // Old text never comes back, but a sprite may: it stays as long as there is room.
            if (frame - entry.LastUsed < SweepEveryFrames || (key.Drawing is Sprite && bytes <= BytesWorthKeeping))
                continue;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
    }

    private static SKImage Rasterise(Drawing drawing, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / drawing.Size.X, height / drawing.Size.Y);
        drawing.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long Bytes { get; } = image.Info.BytesSize64;
        public int LastUsed { get; set; }
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelto.Engine;

/// <summary>
/// Round and outlined shapes kept as images of themselves, each at its place, size and colour. Skia smooths a curved edge
/// many times slower than it copies the pixels that smoothing makes, and a button or a badge over something that moves is
/// drawn again in every frame. Copied, a shape differs from one drawn straight onto the picture only by the rounding of
/// its blend, at most a step in a channel.
/// </summary>
/// <remarks>
/// Each is drawn first where it lies on a picture of its own as big as the target, under the same matrix: Skia rounds
/// the points of a shape by how far they lie from the corner, so drawn elsewhere it would smooth its edge otherwise.
/// It is drawn there whole and copied under the target's clip, so a rect that cuts it leaves the very pixels that it has
/// drawn whole, which Skia's own smoothing under a clip would not.
/// </remarks>
internal sealed class ShapeImages : IDisposable
{
    /// <summary>Bigger shapes cost more to keep than they save: few are drawn again often.</summary>
    private const int MostSide = 160;
    private const int SweepEveryFrames = 60;
    private const long MostBytes = 1 << 20;

    private readonly Dictionary<Key, Entry> entries = [];
    private SKBitmap? scratch;
    private SKCanvas? onScratch;
    private SKPixmap? scratchPixels;
    private SKImage? fromScratch;
    private long bytes;
    private int frame;

    /// <summary>
    /// Draws the round or outlined rect, upright under its matrix, from its image, with the paint as it is set. A shape
    /// drawn for the first time, as one that moves is in every frame, is copied from where it is drawn; drawn again
    /// before it is let go of, it is kept.
    /// </summary>
    /// <returns>
    /// False where it is not drawn so and must be drawn straight: turned, too big, off the picture or under a clip that is
    /// not a rect.
    /// </returns>
    public bool Draw(SKCanvas target, in SKMatrix matrix, SKRect rect, float radius, SKPaint paint)
    {
        // Skia smooths a shape otherwise under a clip that is not a rect: one is left to Skia.
        if (!target.IsClipRect || !Takes(matrix, rect, paint.IsStroke ? paint.StrokeWidth : 0, out var pixels)
            || !pixels.IntersectsWith(target.DeviceClipBounds))
        {
            return false;
        }

        var key = new Key(rect, radius, paint.StrokeWidth, paint.IsStroke, paint.Color, matrix, pixels);
        // Looked up in place: a shape that pulses has a new one in every frame, and each would be an object more.
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out var found);
        var lastUsed = entry.LastUsed;
        entry.LastUsed = frame;
        if (entry.Image is { } image)
        {
            target.SetMatrix(SKMatrix.CreateTranslation(pixels.Left, pixels.Top));
            target.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            return true;
        }

        var drawn = Scratch(pixels);
        drawn.Save();
        drawn.ClipRect(pixels);
        drawn.Clear(SKColors.Transparent);
        drawn.SetMatrix(matrix);
        drawn.DrawRoundRect(rect, radius, radius, paint);
        drawn.Restore();
        target.ResetMatrix();
        target.DrawImage(fromScratch, pixels, pixels, SKSamplingOptions.Default);
        // Kept once drawn again before it would be let go of: a shape that moves never comes back to the same place, one
        // that pulses in steps does within a round of its pulse.
        if (!found || frame - lastUsed >= SweepEveryFrames)
            return true;
        // Rows only as long as its own: a copy of part of the picture would keep the whole width of every row.
        var info = scratchPixels!.Info.WithSize(pixels.Width, pixels.Height);
        using var data = SKData.Create(info.BytesSize64);
        scratchPixels.ReadPixels(info, data.Data, info.RowBytes, pixels.Left, pixels.Top);
        entry.Image = SKImage.FromPixels(info, data, info.RowBytes);
        bytes += info.BytesSize64;
        return true;
    }

    /// <summary>
    /// Whether a shape, outlined that wide or filled where 0, is copied from its image under that matrix wherever a clip
    /// that is a rect lets it be: upright, small, and on the picture's side of its top left corner.
    /// </summary>
    /// <param name="pixels">The whole pixels that its smoothed edges may touch.</param>
    public static bool Takes(in SKMatrix matrix, SKRect rect, float outline, out SKRectI pixels)
    {
        pixels = default;
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 })
            return false;
        pixels = PixelsOf(rect, outline, matrix);
        return pixels.Left >= 0 && pixels.Top >= 0 && !pixels.IsEmpty && pixels.Width <= MostSide && pixels.Height <= MostSide;
    }

    // The whole pixels that the shape's smoothed edges may touch.
    private static SKRectI PixelsOf(SKRect rect, float outline, in SKMatrix matrix)
    {
        const float Far = 1e6f;
        var half = outline / 2;
        var reach = matrix.MapRect(SKRect.Inflate(rect, half, half));
        if (!(Math.Abs(reach.Left) < Far && Math.Abs(reach.Top) < Far && Math.Abs(reach.Right) < Far && Math.Abs(reach.Bottom) < Far))
            return SKRectI.Empty;
        return new SKRectI(
            (int)MathF.Floor(reach.Left) - 1, (int)MathF.Floor(reach.Top) - 1, (int)MathF.Ceiling(reach.Right) + 1,
            (int)MathF.Ceiling(reach.Bottom) + 1);
    }

    // A picture that holds those pixels, grown where it does not.
    private SKCanvas Scratch(SKRectI pixels)
    {
        if (scratch != null && scratch.Width >= pixels.Right && scratch.Height >= pixels.Bottom)
            return onScratch!;
        var size = new SKSizeI(Math.Max(pixels.Right, scratch?.Width ?? 0), Math.Max(pixels.Bottom, scratch?.Height ?? 0));
        ForgetScratch();
        scratch = new SKBitmap(size.Width, size.Height);
        onScratch = new SKCanvas(scratch);
        scratchPixels = scratch.PeekPixels();
        fromScratch = SKImage.FromPixels(scratchPixels);
        return onScratch;
    }

    private void ForgetScratch()
    {
        fromScratch?.Dispose();
        scratchPixels?.Dispose();
        onScratch?.Dispose();
        scratch?.Dispose();
        (fromScratch, scratchPixels, onScratch, scratch) = (null, null, null, null);
    }

    /// <summary>Lets go of what was not drawn for a while, and of all where too much is kept.</summary>
    public void EndFrame()
    {
        if (++frame % SweepEveryFrames != 0 && bytes <= MostBytes)
            return;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed < SweepEveryFrames && bytes <= MostBytes)
                continue;
            entries.Remove(key);
            bytes -= entry.Image == null ? 0 : 4L * key.Pixels.Width * key.Pixels.Height;
            entry.Image?.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image?.Dispose();
        entries.Clear();
        bytes = 0;
        ForgetScratch();
    }

    /// <param name="Pixels">Where it lies on the target.</param>
    private readonly record struct Key(
        SKRect Rect, float Radius, float Width, bool IsStroke, SKColor Color, SKMatrix Matrix, SKRectI Pixels);

    private struct Entry
    {
        /// <summary>None for a shape drawn only once so far.</summary>
        public SKImage? Image;
        public int LastUsed;
    }
}

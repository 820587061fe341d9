using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kelto.Engine;

public partial class Painter
{
    private const float MostRasterPixels = 6e6f;
    private const int MostFilters = 64;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<(SKColor, bool), SKColorFilter> filters = [];
    private readonly SKPaint stripPaint = new() { BlendMode = SKBlendMode.Src };

    // The strips made of each image, by the number of copies; they go with it.
    private readonly ConditionalWeakTable<SKImage, Dictionary<int, SKImage>> strips = [];

    public void Draw(Drawing drawing, Rect rect, Color tint, bool greyed = false) => Blit(drawing, rect, Matrix, tint, greyed);

    /// <summary>Draws a big picture that lies still for a while at a time, from a copy of what it shows on the screen.</summary>
    public void DrawStill(Drawing drawing, Rect rect, Color tint) => Blit(drawing, rect, Matrix, tint, greyed: false, still: true);

    /// <summary>Draws under a further transform, such as a limb's or a particle's.</summary>
    public void Draw(Drawing drawing, Rect rect, in Matrix3x2 transform, Color tint, bool greyed = false) =>
        Blit(drawing, rect, transform * Matrix, tint, greyed);

    /// <summary>Draws the drawing that many times side by side, from the rect rightwards, each a rect's width further on.</summary>
    /// <remarks>
    /// Copies that meet edge to edge on whole pixels are drawn as one copy of a strip made of them, the same pixels at a
    /// fraction of the calls; otherwise each is drawn on its own.
    /// </remarks>
    public void DrawRow(Drawing drawing, Rect first, int count, Color tint, bool greyed = false)
    {
        if (count <= 0 || !PrepareImage(first with { Width = first.Width * count }, Matrix, tint, greyed))
            return;
        if (count > 1 && Raster(drawing, first.Size * pixelsPerUnit * Detail(Matrix), out var size) is { } image
            && StripOf(image, size, first, count) is { } strip)
        {
            Emit(Painted(StrokeKind.Image, strip.Image, tint, greyed), new Rect(0, 0, size.Width * count, size.Height),
                Matrix3x2.CreateTranslation(strip.At));
            return;
        }

        for (var (x, i) = (first.X, 0); i < count; x += first.Width, i++)
            Blit(drawing, first with { X = x }, Matrix, tint, greyed);
    }

    /// <summary>Stretches only the middle of the sprite, leaving its border at its natural size.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color tint, bool greyed = false)
    {
        if (!PrepareImage(rect, Matrix, tint, greyed))
            return;
        if (Raster(sprite, sprite.Size * pixelsPerUnit * Detail(Matrix), out var pixels) is not { } image)
            return;
        var scale = new Vector2(pixels.Width, pixels.Height) / sprite.Size;
        var middle = new Rect(Vector2.Zero, sprite.Size).Shrink(sprite.Border);
        var center = SKRectI.Round(new SKRect(
            middle.X * scale.X, sprite.Border.Top * scale.Y,
            middle.Right * scale.X, (sprite.Border.Top + middle.Height) * scale.Y));
        var size = new Vector2(rect.Width * scale.X, rect.Height * scale.Y);
        Emit(Painted(StrokeKind.Sliced, image, tint, greyed) with { Center = center, Rect = SKRect.Create(size.X, size.Y) },
            new Rect(Vector2.Zero, size), Downward(rect, Vector2.One / scale) * Matrix);
    }

    /// <summary>Draws a band of light across the sprite's own pixels; it crosses as the phase goes from 0 to 1.</summary>
    public void DrawSwept(Sprite sprite, Rect rect, Color tint, float phase)
    {
        if (!IsVisible(rect))
            return;
        BeginGroup(new() { IsLayer = true, Rect = ToSkia(rect) }, rect);
        Draw(sprite, rect, tint);
        var (from, to) = (rect.Min + rect.Size * (phase * 1.8f - 0.6f), rect.Min + rect.Size * (phase * 1.8f - 0.2f));
        Emit(new() { Kind = StrokeKind.Light, Rect = ToSkia(rect), Other = new(from.X, from.Y, to.X, to.Y) }, rect);
        EndGroup();
    }

    // From an image's pixels, which run downwards from the rect's top left, to the space of the rect.
    private static Matrix3x2 Downward(Rect rect, Vector2 unitsPerPixel) =>
        new(unitsPerPixel.X, 0, 0, -unitsPerPixel.Y, rect.X, rect.Top);

    private void Blit(Drawing drawing, Rect rect, in Matrix3x2 matrix, Color tint, bool greyed, bool still = false)
    {
        if (!PrepareImage(rect, matrix, tint, greyed))
            return;
        var standIns = Rasters.StandInsShown;
        if (Raster(drawing, rect.Size * pixelsPerUnit * Detail(matrix), out var pixels) is not { } image)
            return;
        var size = new Vector2(pixels.Width, pixels.Height);
        var toPixels = Downward(rect, rect.Size / size) * matrix;
        var fitsPixels = toPixels is { M12: 0, M21: 0 }
            && Math.Abs(toPixels.M11 - 1) * size.X <= 1 && Math.Abs(toPixels.M22 - 1) * size.Y <= 1;

        if (still && !fitsPixels && tint == Color.White
            && DrawLayered(image, rect, matrix, toPixels, size, standIn: Rasters.StandInsShown != standIns))
        {
            return;
        }

        // A copy onto whole pixels is sharper than filtering, and several times faster without a GPU.
        Emit(Painted(StrokeKind.Image, image, tint, greyed) with { Smooth = !fitsPixels },
            new Rect(Vector2.Zero, size),
            fitsPixels ? Matrix3x2.CreateTranslation(Vector2.Round(toPixels.Translation)) : toPixels);
    }

    // Where each copy of the row would be copied on its own, found as for one copy: the strip of them where they all meet
    // edge to edge in one row of pixels.
    private (SKImage Image, Vector2 At)? StripOf(SKImage image, SKSizeI pixels, Rect first, int count)
    {
        var size = new Vector2(pixels.Width, pixels.Height);
        var at = default(Vector2);
        for (var (x, i) = (first.X, 0); i < count; x += first.Width, i++)
        {
            var toPixels = Downward(first with { X = x }, first.Size / size) * Matrix;
            if (toPixels is not { M12: 0, M21: 0 } || Math.Abs(toPixels.M11 - 1) * size.X > 1 || Math.Abs(toPixels.M22 - 1) * size.Y > 1)
                return null;
            var pixel = Vector2.Round(toPixels.Translation);
            if (i == 0)
                at = pixel;
            else if (pixel != at + new Vector2(i * pixels.Width, 0))
                return null;
        }

        var strips = this.strips.GetOrCreateValue(image);
        if (!strips.TryGetValue(count, out var strip))
        {
            using var surface = SKSurface.Create(new SKImageInfo(pixels.Width * count, pixels.Height));
            for (var i = 0; i < count; i++)
                surface.Canvas.DrawImage(image, i * pixels.Width, 0, SKSamplingOptions.Default, stripPaint);
            strips[count] = strip = surface.Snapshot();
        }

        return (strip, at);
    }

    private Stroke Painted(StrokeKind kind, SKImage image, Color tint, bool greyed)
    {
        var stroke = new Stroke
        {
            Kind = kind,
            Image = image,
            Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia(),
            Tint = tint.WithAlpha(1),
            Greyed = greyed,
        };
        if (stroke.Tint == Color.White && !greyed)
            return stroke;
        var look = (stroke.Tint.ToSkia(), greyed);
        return Rasters.Filtered(image, look, Filter(stroke.Tint, greyed)) is { } filtered
            ? stroke with { Image = filtered, Tint = Color.White, Greyed = false }
            : stroke;
    }

    private void DrawImage(SKCanvas target, in Stroke stroke)
    {
        if (stroke.Kind == StrokeKind.Light)
        {
            var (from, to) = (new SKPoint(stroke.Other.Left, stroke.Other.Top), new SKPoint(stroke.Other.Right, stroke.Other.Bottom));
            SKColor[] band = [SKColors.Transparent, SKColors.White.WithAlpha(190), SKColors.Transparent];
            using var shader = SKShader.CreateLinearGradient(from, to, band, SKShaderTileMode.Clamp);
            using var light = new SKPaint { Shader = shader, BlendMode = SKBlendMode.SrcATop };
            target.DrawRect(stroke.Rect, light);
            return;
        }

        imagePaint.Color = stroke.Color;
        imagePaint.ColorFilter = stroke.Tint == Color.White && !stroke.Greyed ? null : Filter(stroke.Tint, stroke.Greyed);
        if (stroke.Kind == StrokeKind.Sliced)
            target.DrawImageNinePatch(stroke.Image, stroke.Center, stroke.Rect, SKFilterMode.Linear, imagePaint);
        else
            target.DrawImage(stroke.Image, 0, 0, stroke.Smooth ? smooth : SKSamplingOptions.Default, imagePaint);
    }

    // Rounded up, so that neighbouring pictures overlap by a fraction instead of leaving a seam. Each look at an image's
    // size would be a call into Skia, so the cache tells it.
    private SKImage? Raster(Drawing drawing, Vector2 pixels, out SKSizeI size)
    {
        pixels *= Math.Min(MathF.Sqrt(MostRasterPixels / (pixels.X * pixels.Y)), 1);
        return Rasters.Get(drawing, Math.Max((int)(pixels.X + 0.99f), 1), Math.Max((int)(pixels.Y + 0.99f), 1), out size);
    }

    // A power of two near the node's scale, so that a scale tween does not rasterise anew in every frame.
    private float Detail(in Matrix3x2 m)
    {
        var scale = Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22)) / pixelsPerUnit;
        return scale switch { <= 0.5f => 0.5f, <= 1.3f => 1, <= 2.6f => 2, _ => 4 };
    }

    private bool PrepareImage(Rect rect, in Matrix3x2 matrix, Color tint, bool greyed)
    {
        return tint.A * Alpha > 0 && rect.Width > 0 && rect.Height > 0 && rect.Transformed(matrix).Overlaps(Clip);
    }

    private SKColorFilter Filter(Color tint, bool greyed)
    {
        if (filters.TryGetValue((tint.ToSkia(), greyed), out var known))
            return known;
        if (filters.Count >= MostFilters)
            filters.Clear();

        static float[] Grey(float channel) => [0.3f * channel, 0.5f * channel, 0.1f * channel, 0, 0.12f * channel];
        return filters[(tint.ToSkia(), greyed)] = greyed
            ? SKColorFilter.CreateColorMatrix([.. Grey(tint.R), .. Grey(tint.G), .. Grey(tint.B), 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }
}

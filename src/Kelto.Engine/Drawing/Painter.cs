using SkiaSharp;

namespace Kelto.Engine;

/// <summary>What a <see cref="Graphic"/> draws with, in its node's own space and under its groups' alpha.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint shapePaint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas canvas = null!;
    private float pixelsPerUnit;

    internal Painter() { }

    /// <summary>From the node's space to the surface's pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal float Alpha { get; set; }

    /// <summary>The pixels that can still be reached.</summary>
    internal Rect Clip { get; private set; }

    internal RasterCache Rasters { get; } = new();

    public bool IsVisible(Rect rect) => rect.Transformed(Matrix).Overlaps(Clip);

    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        if (!Prepare(rect, color, strokeWidth: 0))
            return;
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        canvas.DrawRoundRect(ToSkia(rect), radius, radius, shapePaint);
    }

    /// <summary>Outlines the rect on the inside of its edge.</summary>
    public void StrokeRect(Rect rect, Color color, float width, float radius = 0)
    {
        if (width <= 0 || !Prepare(rect, color, width))
            return;
        radius = Math.Max(Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2) - width / 2, 0);
        canvas.DrawRoundRect(ToSkia(rect.Grow(-width / 2)), radius, radius, shapePaint);
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        if (Prepare(Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Grow(width), color, width))
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, shapePaint);
    }

    /// <summary>Fills the rect except for a hole with round corners.</summary>
    public void FillAround(Rect rect, Rect hole, float radius, Color color)
    {
        if (!Prepare(rect, color, strokeWidth: 0))
            return;
        using var cut = new SKRoundRect(ToSkia(hole), radius);
        canvas.Save();
        canvas.ClipRoundRect(cut, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(ToSkia(rect), shapePaint);
        canvas.Restore();
    }

    /// <summary>Confines drawing to the rect until the scope is disposed.</summary>
    public ClipScope ClipTo(Rect rect, float radius = 0)
    {
        var scope = new ClipScope(this, Clip);
        Clip = Clip.Intersection(rect.Transformed(Matrix));
        canvas.Save();
        Use(Matrix);
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(ToSkia(rect), radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(ToSkia(rect));
        }

        return scope;
    }

    public void Dispose()
    {
        Rasters.Dispose();
        Poses.Dispose();
        shapePaint.Dispose();
        imagePaint.Dispose();
    }

    internal void Begin(SKCanvas target, Rect pixels)
    {
        canvas = target;
        pixelsPerUnit = pixels.Height / Screen.Height;
        (Matrix, Clip, Alpha) = (Matrix3x2.Identity, pixels, 1);
    }

    private static SKRect ToSkia(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);

    private void Use(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private bool Prepare(Rect bounds, Color color, float strokeWidth)
    {
        if (color.A * Alpha <= 0 || bounds.Width <= 0 || bounds.Height <= 0 || !IsVisible(bounds))
            return false;
        shapePaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        Use(Matrix);
        return true;
    }

    public readonly struct ClipScope(Painter painter, Rect outer) : IDisposable
    {
        public void Dispose()
        {
            painter.canvas.Restore();
            painter.Clip = outer;
        }
    }
}

using SkiaSharp;

namespace Kelto.Engine;

/// <summary>What a <see cref="Graphic"/> draws with, in its node's own space and under its groups' alpha.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint shapePaint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect rounded = new();
    private SKCanvas canvas = null!;
    private readonly Action<SKCanvas, Stroke> replay;
    private DrawList? list;
    private float pixelsPerUnit;

    internal Painter() => replay = Execute;

    /// <summary>From the node's space to the surface's pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal float Alpha { get; set; }

    /// <summary>The pixels that can still be reached.</summary>
    internal Rect Clip { get; private set; }

    internal RasterCache Rasters { get; } = new();

    internal ShapeImages Shapes { get; } = new();

    public bool IsVisible(Rect rect) => rect.Transformed(Matrix).Overlaps(Clip);

    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        if (!Prepare(rect, color, strokeWidth: 0))
            return;
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        Emit(new() { Kind = StrokeKind.Shape, Color = shapePaint.Color, Radius = radius, Rect = ToSkia(rect) }, rect);
    }

    /// <summary>Outlines the rect on the inside of its edge.</summary>
    public void StrokeRect(Rect rect, Color color, float width, float radius = 0)
    {
        if (width <= 0 || !Prepare(rect, color, width))
            return;
        radius = Math.Max(Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2) - width / 2, 0);
        Emit(new() { Kind = StrokeKind.Shape, Color = shapePaint.Color, Radius = radius, Width = width, Rect = ToSkia(rect.Grow(-width / 2)) },
            rect);
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        var bounds = Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Grow(width);
        if (Prepare(bounds, color, width))
            Emit(new() { Kind = StrokeKind.Line, Color = shapePaint.Color, Width = width, Rect = new(from.X, from.Y, to.X, to.Y) }, bounds);
    }

    /// <summary>Fills the rect except for a hole with round corners.</summary>
    public void FillAround(Rect rect, Rect hole, float radius, Color color)
    {
        if (!Prepare(rect, color, strokeWidth: 0))
            return;
        Emit(new() { Kind = StrokeKind.Around, Color = shapePaint.Color, Radius = radius, Rect = ToSkia(rect), Other = ToSkia(hole) }, rect);
    }

    /// <summary>
    /// Fills the rect except for where any of the holes lies, each with its own round corners and turned that many degrees
    /// about its centre.
    /// </summary>
    public void FillAround(Rect rect, ReadOnlySpan<(Rect Hole, float Radius, float Degrees)> holes, Color color)
    {
        if (!Prepare(rect, color, strokeWidth: 0))
            return;
        var cut = new (SKRect, float, float)[holes.Length];
        for (var i = 0; i < holes.Length; i++)
            cut[i] = (ToSkia(holes[i].Hole), holes[i].Radius, holes[i].Degrees);
        Emit(new() { Kind = StrokeKind.Around, Color = shapePaint.Color, Rect = ToSkia(rect), Holes = cut }, rect);
    }

    /// <summary>Confines drawing to the rect until the scope is disposed.</summary>
    public ClipScope ClipTo(Rect rect, float radius = 0)
    {
        var scope = new ClipScope(this, Clip);
        Clip = Clip.Intersection(rect.Transformed(Matrix));
        // As for a box: a radius past half the smaller side rounds it whole, where Skia would square it.
        radius = Math.Clamp(radius, 0, Math.Min(rect.Width, rect.Height) / 2);
        BeginGroup(new() { Radius = radius, Rect = ToSkia(rect) }, rect);
        return scope;
    }

    public void Dispose()
    {
        ForgetLayer();
        Rasters.Dispose();
        Poses.Dispose();
        Shapes.Dispose();
        shapePaint.Dispose();
        imagePaint.Dispose();
        stripPaint.Dispose();
        rounded.Dispose();
    }

    /// <summary>Starts a frame that is drawn onto the target at once, or, with a list, kept in it to be drawn later.</summary>
    internal void Begin(SKCanvas? target, Rect pixels, DrawList? into = null)
    {
        (canvas, list) = (target!, into);
        pixelsPerUnit = pixels.Height / Screen.Height;
        (Matrix, Clip, Alpha) = (Matrix3x2.Identity, pixels, 1);
    }

    /// <summary>Draws what the list holds onto the canvas: only what reaches its damage, unless all of it.</summary>
    internal void Replay(DrawList strokes, SKCanvas target, bool all, Action<SKCanvas, SKRectI>? ground = null) =>
        strokes.Replay(target, replay, rounded, all, ground);

    private static SKRect ToSkia(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);


    private bool Prepare(Rect bounds, Color color, float strokeWidth)
    {
        if (color.A * Alpha <= 0 || bounds.Width <= 0 || bounds.Height <= 0 || !IsVisible(bounds))
            return false;
        shapePaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return true;
    }

    // The pixels that a stroke drawn over that rect of the node may touch, taking in smoothing and rounding.
    private static SKRectI ReachOf(Rect rect, in Matrix3x2 matrix)
    {
        const float Far = 1e7f;
        var pixels = rect.Transformed(matrix);
        static int Down(float x) => (int)Math.Clamp(MathF.Floor(x) - 1, -Far, Far);
        static int Up(float x) => (int)Math.Clamp(MathF.Ceiling(x) + 1, -Far, Far);
        return new(Down(pixels.X), Down(pixels.Y), Up(pixels.Right), Up(pixels.Top));
    }

    // The pixels a stroke touches, where it touches only whole ones: an image copied without filtering, moved or mirrored
    // by whole pixels, or a plain rect whose edges lie between pixels.
    private static bool OnWholePixels(in Stroke stroke, Rect rect, in Matrix3x2 m, out SKRectI pixels)
    {
        const float Far = 1e7f;
        pixels = default;
        var copied = (stroke.Kind == StrokeKind.Copy || (stroke.Kind == StrokeKind.Image && !stroke.Smooth))
            && Math.Abs(m.M11) == 1 && Math.Abs(m.M22) == 1;
        var filled = stroke.Kind == StrokeKind.Shape && stroke.Radius == 0 && stroke.Width == 0;
        if (m.M12 != 0 || m.M21 != 0 || !(copied || filled))
            return false;
        var area = rect.Transformed(m);
        static bool Whole(float x) => x == MathF.Round(x) && Math.Abs(x) < Far;
        if (!Whole(area.X) || !Whole(area.Y) || !Whole(area.Right) || !Whole(area.Top))
            return false;
        pixels = new((int)area.X, (int)area.Y, (int)area.Right, (int)area.Top);
        return true;
    }

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    // A stroke in the node's space, over that rect of it.
    private void Emit(Stroke stroke, Rect reach) => Emit(stroke, reach, Matrix);

    private void Emit(Stroke stroke, Rect reach, in Matrix3x2 matrix)
    {
        stroke.Matrix = ToSkia(matrix);
        if (list == null)
        {
            Execute(canvas, stroke);
            return;
        }

        stroke.Reach = OnWholePixels(stroke, reach, matrix, out var pixels) ? pixels : ReachOf(reach, matrix);
        stroke.Reach.Intersect(list.ReachOfCurrent);
        (stroke.Group, stroke.GroupKey) = (list.Current, list.KeyOfCurrent);
        list.Add(stroke);
    }

    private void BeginGroup(StrokeGroup group, Rect reach)
    {
        group.Matrix = ToSkia(Matrix);
        if (list == null)
        {
            DrawList.Enter(canvas, group, rounded);
            return;
        }

        group.Reach = ReachOf(reach, Matrix);
        list.Push(group);
    }

    private void EndGroup()
    {
        if (list == null)
            canvas.Restore();
        else
            list.Pop();
    }

    private void Execute(SKCanvas target, Stroke stroke)
    {
        target.SetMatrix(stroke.Matrix);
        switch (stroke.Kind)
        {
            case StrokeKind.Shape or StrokeKind.Line or StrokeKind.Around:
                shapePaint.Color = stroke.Color;
                shapePaint.IsStroke = stroke.Width > 0;
                shapePaint.StrokeWidth = stroke.Width;
                DrawShape(target, stroke);
                break;
            case StrokeKind.Copy:
                target.DrawImage(stroke.Image, 0, 0, SKSamplingOptions.Default);
                break;
            default:
                DrawImage(target, stroke);
                break;
        }
    }

    private void DrawShape(SKCanvas target, in Stroke stroke)
    {
        if (stroke.Kind == StrokeKind.Shape)
        {
            if ((stroke.Radius > 0 || stroke.Width > 0) && Shapes.Draw(target, stroke.Matrix, stroke.Rect, stroke.Radius, shapePaint))
                return;
            target.DrawRoundRect(stroke.Rect, stroke.Radius, stroke.Radius, shapePaint);
        }
        else if (stroke.Kind == StrokeKind.Line)
        {
            target.DrawLine(stroke.Rect.Left, stroke.Rect.Top, stroke.Rect.Right, stroke.Rect.Bottom, shapePaint);
        }
        else
        {
            target.Save();
            if (stroke.Holes == null)
            {
                LeaveOut(target, stroke.Other, stroke.Radius);
            }
            else
            {
                foreach (var (hole, radius, degrees) in stroke.Holes)
                {
                    target.SetMatrix(stroke.Matrix.PreConcat(SKMatrix.CreateRotationDegrees(degrees, hole.MidX, hole.MidY)));
                    LeaveOut(target, hole, radius);
                }

                target.SetMatrix(stroke.Matrix);
            }

            target.DrawRect(stroke.Rect, shapePaint);
            target.Restore();
        }
    }

    private void LeaveOut(SKCanvas target, SKRect hole, float radius)
    {
        rounded.SetRect(hole, radius, radius);
        target.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
    }

    public readonly struct ClipScope(Painter painter, Rect outer) : IDisposable
    {
        public void Dispose()
        {
            painter.EndGroup();
            painter.Clip = outer;
        }
    }
}

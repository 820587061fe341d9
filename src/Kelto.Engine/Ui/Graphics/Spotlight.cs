namespace Kelto.Engine;

/// <summary>Covers its rect in a colour, but for a hole with round corners.</summary>
public sealed class Spotlight : Graphic
{
    // Rounding errors of layout, which must not decide whether a hole runs past an edge.
    private const float Slack = 0.5f;

    /// <summary>The hole's centre, measured from the centre of the rect.</summary>
    public Vector2 Center { get; set => Change(ref field, value); }

    /// <summary>The hole is a rectangle of this size, grown outward by <see cref="Radius"/>.</summary>
    public Vector2 InnerSize { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>How far the light reaches past the hole on every side. It rounds the corners by as much again.</summary>
    public float Padding { get; set => Change(ref field, value); }

    /// <summary>The least rounding of the lit rect's corners.</summary>
    public float Rounding { get; set => Change(ref field, value); }

    /// <summary>
    /// How close to the rect's edges the lit rect comes. Only a hole that reaches an edge itself runs on past it: one that
    /// ends a hair short of it keeps this far in, round corners and all, so that the edge cuts none of them.
    /// </summary>
    public float EdgeMargin { get; set => Change(ref field, value); }

    /// <summary>
    /// More rects lit with the hole, each with its own round corners and turned that many degrees about its centre, in the
    /// space of the node's rect: what stands over the edge of the thing that the hole holds. The padding grows them as it
    /// does the hole.
    /// </summary>
    public IReadOnlyList<(Rect Rect, float Radius, float Degrees)> Parts
    {
        get;
        set
        {
            if (field.SequenceEqual(value))
                return;
            field = value;
            Redraw();
        }
    } = [];

    /// <summary>The lit rect, in the space of the node's rect.</summary>
    public Rect HoleIn(Rect rect)
    {
        var hole = Rect.Around(rect.Center + Center, InnerSize).Grow(Radius);
        var (x, width) = Span(hole.X, hole.Width, rect.X, rect.Width);
        var (y, height) = Span(hole.Y, hole.Height, rect.Y, rect.Height);
        return new(x, y, width, height);
    }

    /// <summary>How round the lit rect's corners are.</summary>
    public float CornerRadius => Math.Max(Radius + Padding, Rounding);

    /// <summary>Every lit shape, the hole's first, in the space of the node's rect.</summary>
    public IEnumerable<(Rect Rect, float Radius, float Degrees)> LitIn(Rect rect) =>
        Parts.Select(part => (part.Rect.Grow(Padding), part.Radius + Padding, part.Degrees)).Prepend((HoleIn(rect), CornerRadius, 0f));

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Parts.Count == 0)
            painter.FillAround(rect, HoleIn(rect), CornerRadius, Color);
        else
            painter.FillAround(rect, LitIn(rect).ToArray(), Color);
    }

    /// <summary>The hole's span along one side of the rect, grown by the padding.</summary>
    private (float Start, float Length) Span(float start, float length, float roomStart, float roomLength)
    {
        var (low, high) = (roomStart + EdgeMargin, roomStart + roomLength - EdgeMargin);
        var beyond = CornerRadius + Padding + EdgeMargin;
        var from = start <= roomStart + Slack ? roomStart - beyond : Math.Max(start - Padding, low);
        var to = start + length >= roomStart + roomLength - Slack ? roomStart + roomLength + beyond
            : Math.Min(start + length + Padding, high);
        return (from, to - from);
    }
}

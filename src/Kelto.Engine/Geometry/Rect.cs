/*
 * Holds a rectangle as a corner and a size, and derives its other edges and new rectangles from
 * them by plain arithmetic. Nothing reorders corners or clamps sizes, so a width or height can
 * come out negative.
 */
namespace Kelto.Engine;

/// <summary>An upright rectangle; (X, Y) is its bottom-left corner, since y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public float Right => X + Width;
    public float Top => Y + Height;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The left and bottom edges count, the right and top do not, so a point on an edge shared by
    /// two neighbours belongs to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Top && other.Top > Y;

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>
    /// Bottom, not Top, moves the corner, as y points up.
    /// </summary>
    public Rect Shrink(Insets by) => new(X + by.Left, Y + by.Bottom, Width - by.Size.X, Height - by.Size.Y);

    public Rect Moved(float x, float y) => this with { X = X + x, Y = Y + y };

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Spans of 0 to 10 and 20 to 30 give a width of -10; Overlaps tells beforehand whether they
    /// meet.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright bounds of this rectangle after the transform.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(
        Vector2.Transform(Center, m),
        Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height));
}

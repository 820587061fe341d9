namespace Kelto.Engine;

/// <summary>Covers its rect in a colour, but for a hole with round corners.</summary>
public sealed class Spotlight : Graphic
{
    /// <summary>The hole's centre, measured from the centre of the rect.</summary>
    public Vector2 Center { get; set; }

    /// <summary>The hole is a rectangle of this size, grown outward by <see cref="Radius"/>.</summary>
    public Vector2 InnerSize { get; set; }

    public float Radius { get; set; }

    protected override void Draw(Painter painter, Rect rect) =>
        painter.FillAround(rect, Rect.Around(rect.Center + Center, InnerSize).Grow(Radius), Radius, Color);
}

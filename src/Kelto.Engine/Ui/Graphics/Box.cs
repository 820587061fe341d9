namespace Kelto.Engine;

/// <summary>A filled rectangle with round corners and, if wanted, an outline.</summary>
public class Box : Graphic
{
    /// <summary>A radius that makes a pill or a disc of any rect.</summary>
    public const float Round = float.MaxValue;

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set => Change(ref field, value); }
    public Color Outline { get; set => Change(ref field, value); }
    public float OutlineWidth { get; set => Change(ref field, value); }

    protected override void Draw(Painter painter, Rect rect)
    {
        // The fill stops under the outline, or its edge would show around it.
        painter.FillRect(rect.Grow(-OutlineWidth / 2), Color, Math.Max(Radius - OutlineWidth / 2, 0));
        painter.StrokeRect(rect, Color.A > 0 ? Outline.WithAlpha(Outline.A * Alpha) : Outline, OutlineWidth, Radius);
    }
}

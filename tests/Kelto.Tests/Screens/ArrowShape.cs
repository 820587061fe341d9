namespace Kelto.Tests.Screens;

/// <summary>
/// Where a hint's arrow lies on the screen: the outline around its shaft and head, turned as its holder turns it. Turned
/// aslant, it lies on little of the box around its picture, whose corners beside the tip are empty. It lies on a rect where,
/// across every edge of the two, it reaches further in than the air given.
/// </summary>
internal readonly record struct ArrowShape(Vector2[] Corners, Vector2[] Axes, float Air)
{
    // The picture's outline, tip first, as parts of its box from its bottom left, each with its ink: the head as wide as the
    // picture and about half its length, the shaft about a third as wide.
    private static readonly Vector2[] Outline = [new(0.5f, 0), new(0.03f, 0.51f), new(0.28f, 0.98f), new(0.72f, 0.98f),
        new(0.97f, 0.51f)];

    /// <summary>The picture where it stands now.</summary>
    public static ArrowShape Of(Node picture, float air)
    {
        var rect = picture.Rect;
        var corners = Outline.Select(part => Screen.FromWorld(picture.ToWorld(rect.Min + (rect.Size * part)))).ToArray();
        var edges = corners.Select((corner, i) => corners[(i + 1) % corners.Length] - corner);
        Vector2[] axes = [Vector2.UnitX, Vector2.UnitY, .. edges.Select(edge => Vector2.Normalize(new Vector2(-edge.Y, edge.X)))];
        return new(corners, axes, air);
    }

    /// <summary>The same, moved.</summary>
    public ArrowShape Moved(Vector2 by) => this with { Corners = [.. Corners.Select(corner => corner + by)] };

    /// <summary>The same, over the whole way it moves back along its length from there.</summary>
    public ArrowShape Swept(Vector2 by) => this with
    {
        Corners = [.. Corners, .. Corners.Select(corner => corner + by)],
        Axes = [.. Axes, Vector2.Normalize(new Vector2(-by.Y, by.X))],
    };

    public bool Overlaps(Rect rect)
    {
        Vector2[] box = [rect.Min, new(rect.Right, rect.Y), rect.Max, new(rect.X, rect.Top)];
        foreach (var axis in Axes)
        {
            var (arrow, other) = (Span(Corners, axis), Span(box, axis));
            if (arrow.Min + Air >= other.Max || arrow.Max - Air <= other.Min)
                return false;
        }

        return true;
    }

    /// <summary>The box around it.</summary>
    public override string ToString() => Corners.Skip(1).Aggregate(new Rect(Corners[0], Vector2.Zero),
        (box, corner) => box.Union(new Rect(corner, Vector2.Zero))).ToString();

    private static (float Min, float Max) Span(Vector2[] points, Vector2 axis)
    {
        var dots = points.Select(point => Vector2.Dot(point, axis)).ToList();
        return (dots.Min(), dots.Max());
    }
}

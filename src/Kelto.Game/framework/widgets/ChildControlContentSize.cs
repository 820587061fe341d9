/*
 * Fits the node's rect around its children in world space, then restores each child's recorded
 * size and position, because re-anchoring, resizing and moving the node can shift or stretch them.
 */
namespace GameUtil;

/// <summary>Resizes its rect to enclose its children and a padding, without moving them on screen.</summary>
public sealed class ChildControlContentSize : Component
{
    public Insets padding { get; set; }

    public void Resize(Vector2? minimum = null)
    {
        // The world scale is a divisor further down, so a zero on either axis stops here with
        // nothing changed.
        if (Node.WorldScale is { X: 0 } or { Y: 0 })
        {
            Log.Warning("scale can't be 0!");
            return;
        }

        var children = Node.Children.Select(child => (Node: child, Position: child.WorldPosition, child.Size, child.WorldRect))
            .ToArray();
        Node.Pivot = Node.AnchorMin = Node.AnchorMax = Anchor.Center;
        if (children.Length == 0)
        {
            Node.Sized(minimum ?? Vector2.Zero).LocalPosition = Vector2.Zero;
            return;
        }

        var scale = Node.WorldScale;
        var enclosed = children.Select(child => child.WorldRect).Aggregate((all, next) => all.Union(next));
        // Padding is in the node's own units: at scale 2, a left padding of 10 moves the edge out
        // by 20.
        var padded = Rect.Between(
            enclosed.Min - scale * new Vector2(padding.Left, padding.Bottom),
            enclosed.Max + scale * new Vector2(padding.Right, padding.Top));
        Node.Sized(Vector2.Max(padded.Size / scale, minimum ?? Vector2.Zero)).WorldPosition = padded.Center;
        foreach (var child in children)
            (child.Node.Size, child.Node.WorldPosition) = (child.Size, child.Position);
    }
}

namespace Kelto.Engine;

/// <summary>Lays its children out from left to right.</summary>
public sealed class Row(float spacing = 0) : Layout
{
    private float shrink = 1;

    /// <summary>
    /// Whether children that need more width than the row has are scaled down alike, with the gaps between them, until they
    /// fit it; otherwise they run out of it.
    /// </summary>
    public bool ShrinksToFit { get; init; }

    protected override Vector2 Measure(List<Node> children)
    {
        var size = new Vector2(spacing * Math.Max(children.Count - 1, 0), 0);
        foreach (var child in children)
            size = new(size.X + child.Size.X, Math.Max(size.Y, child.Size.Y));
        var room = Node.Rect.Width - Padding.Size.X;
        shrink = ShrinkFor(ShrinksToFit, size.X, room);
        return size * shrink;
    }

    protected override void Arrange(List<Node> children, Rect block)
    {
        var x = block.X;
        foreach (var child in children)
        {
            if (!ShrinksToFit)
            {
                Place(child, block with { X = x, Width = child.Size.X }, Alignment);
                x += child.Size.X + spacing;
                continue;
            }

            // Placed by the size it shows at.
            var shown = Shrunk(child, shrink);
            child.LocalPosition = new Vector2(x, block.Y + (block.Height - shown.Y) * Alignment.Y) + shown * child.Pivot;
            x += shown.X + spacing * shrink;
        }
    }
}

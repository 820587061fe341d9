namespace Kelto.Engine;

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class Column(float spacing = 0) : Layout
{
    private float shrink = 1;

    /// <summary>
    /// Whether children that need more height than the column has are scaled down alike, with the gaps between them, until
    /// they fit it; otherwise they run out of it.
    /// </summary>
    public bool ShrinksToFit { get; init; }

    protected override Vector2 Measure(List<Node> children)
    {
        var size = new Vector2(0, spacing * Math.Max(children.Count - 1, 0));
        foreach (var child in children)
            size = new(Math.Max(size.X, child.Size.X), size.Y + child.Size.Y);
        shrink = ShrinkFor(ShrinksToFit, size.Y, Node.Rect.Height - Padding.Size.Y);
        return size * shrink;
    }

    protected override void Arrange(List<Node> children, Rect block)
    {
        var top = block.Top;
        foreach (var child in children)
        {
            if (!ShrinksToFit)
            {
                Place(child, block with { Y = top - child.Size.Y, Height = child.Size.Y }, Alignment);
                top -= child.Size.Y + spacing;
                continue;
            }

            // Placed by the size it shows at.
            var shown = Shrunk(child, shrink);
            child.LocalPosition = new Vector2(block.X + (block.Width - shown.X) * Alignment.X, top - shown.Y)
                + shown * child.Pivot;
            top -= shown.Y + spacing * shrink;
        }
    }
}

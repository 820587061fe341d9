namespace Kelto.Engine;

/// <summary>Lays its children out from left to right.</summary>
public sealed class Row(float spacing = 0) : Layout
{
    protected override Vector2 Measure(List<Node> children)
    {
        var size = new Vector2(spacing * Math.Max(children.Count - 1, 0), 0);
        foreach (var child in children)
            size = new(size.X + child.Size.X, Math.Max(size.Y, child.Size.Y));
        return size;
    }

    protected override void Arrange(List<Node> children, Rect block)
    {
        var x = block.X;
        foreach (var child in children)
        {
            Place(child, block with { X = x, Width = child.Size.X }, Alignment);
            x += child.Size.X + spacing;
        }
    }
}

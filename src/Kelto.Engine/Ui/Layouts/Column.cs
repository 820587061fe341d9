namespace Kelto.Engine;

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class Column(float spacing = 0) : Layout
{
    protected override Vector2 Measure(List<Node> children)
    {
        var size = new Vector2(0, spacing * Math.Max(children.Count - 1, 0));
        foreach (var child in children)
            size = new(Math.Max(size.X, child.Size.X), size.Y + child.Size.Y);
        return size;
    }

    protected override void Arrange(List<Node> children, Rect block)
    {
        var top = block.Top;
        foreach (var child in children)
        {
            Place(child, block with { Y = top - child.Size.Y, Height = child.Size.Y }, Alignment);
            top -= child.Size.Y + spacing;
        }
    }
}

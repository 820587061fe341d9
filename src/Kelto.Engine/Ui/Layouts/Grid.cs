/*
 * Fills fixed-size cells row by row: Measure turns the child count into the block's size, and
 * Arrange steps each child's cell right and down from the block's top left corner.
 */
namespace Kelto.Engine;

/// <summary>Lays its children out in reading order, each in the middle of a cell.</summary>
public sealed class Grid(int columns, Vector2 cell, Vector2 spacing = default) : Layout
{
    protected override Vector2 Measure(List<Node> children)
    {
        // Rounds up, so 7 children in 3 columns give (7 + 2) / 3 = 3 rows; columns must not be
        // zero.
        var rows = (children.Count + columns - 1) / columns;
        return Vector2.Max(new Vector2(columns, rows) * (cell + spacing) - spacing, Vector2.Zero);
    }

    protected override void Arrange(List<Node> children, Rect block)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var offset = new Vector2(i % columns, i / columns) * (cell + spacing);
            Place(children[i], new Rect(new(block.X + offset.X, block.Top - offset.Y - cell.Y), cell), Anchor.Center);
        }
    }
}

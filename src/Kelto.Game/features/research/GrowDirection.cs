namespace KeltoModel;

/// <summary>Where a research node sits, seen from the node it grows from. The values are the table's codes.</summary>
public enum GrowDirection
{
    Down = 1,
    Right = 10,
    Left = 11,
    LeftDown = 100,
    RightDown = 111,
}

namespace KeltoView;

/// <summary>Which side the guide stands on, or which way an arrow points.</summary>
public enum Direction
{
    Left,
    Right,
    Up,
    Down,
}

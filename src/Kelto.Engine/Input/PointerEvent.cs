namespace Kelto.Engine;

[Flags]
public enum PointerPhase
{
    Down = 1 << 0,

    /// <summary>Goes to what was pressed, wherever the pointer is by now.</summary>
    Up = 1 << 1,

    /// <summary>
    /// After <see cref="Up"/>, when the pointer is released on what it pressed and no drag took the press away.
    /// </summary>
    Click = 1 << 2,

    /// <summary>Sent only while the pointer is held, as on a touch screen.</summary>
    Enter = 1 << 3,
    Exit = 1 << 4,

    /// <summary>A press on something that may be dragged.</summary>
    Grab = 1 << 5,
    BeginDrag = 1 << 6,
    Drag = 1 << 7,
    EndDrag = 1 << 8,

    /// <summary>Goes to what lies under the pointer when a drag ends, before <see cref="EndDrag"/>.</summary>
    Drop = 1 << 9,
    Scroll = 1 << 10,
    Select = 1 << 11,
    UpdateSelected = 1 << 12,
    Deselect = 1 << 13,
    Submit = 1 << 14,

    Press = Down | Up | Click,
    Hover = Enter | Exit,
    Dragging = Grab | BeginDrag | Drag | EndDrag,
}

/// <summary>One touch, from press to release. Positions are screen points.</summary>
public sealed class PointerEvent
{
    public int Id { get; init; }

    /// <summary>How many times in quick succession this finger has come down, this time included.</summary>
    public int TapCount { get; init; }

    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>How far the last move went.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float ScrollDelta { get; init; }

    public bool IsDragging { get; internal set; }

    /// <summary>What lies under the pointer now.</summary>
    public Node? Hovered { get; internal set; }

    public Node? Pressed { get; internal set; }
    public Node? Dragged { get; internal set; }
}

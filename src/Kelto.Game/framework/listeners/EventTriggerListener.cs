namespace GameUtil;

/// <summary>Turns the pointer events on a node into callbacks, and knows whether the pointer is still held on it.</summary>
public sealed class EventTriggerListener : Component, IPointerHandler
{
    public VoidDelegate? onClick, onDown, onEnter, onExit, onUp, onSelect, onUpdateSelect;

    public delegate void VoidDelegate(Node go);

    /// <summary>True from the press until the release or exit; still true while <see cref="onUp"/> runs.</summary>
    public bool IsLongClick { get; private set; }

    public PointerPhase Phases => PointerPhase.Press | PointerPhase.Hover | PointerPhase.Select | PointerPhase.UpdateSelected;

    /// <summary>The listener on the element's node, added if there is none.</summary>
    public static EventTriggerListener Get(IElement element) => element.Node.Blocking().GetOrAdd<EventTriggerListener>();

    public void OnPointer(PointerPhase phase, PointerEvent pointer)
    {
        if (phase is PointerPhase.Down or PointerPhase.Exit)
            IsLongClick = phase == PointerPhase.Down;
        var callback = phase switch
        {
            PointerPhase.Click => onClick,
            PointerPhase.Down => onDown,
            PointerPhase.Enter => onEnter,
            PointerPhase.Exit => onExit,
            PointerPhase.Up => onUp,
            PointerPhase.Select => onSelect,
            _ => onUpdateSelect,
        };
        callback?.Invoke(Node);
        if (phase == PointerPhase.Up)
            IsLongClick = false;
    }

    // A node that hides while it is held never hears the release.
    protected override void OnDisabled() => IsLongClick = false;
}

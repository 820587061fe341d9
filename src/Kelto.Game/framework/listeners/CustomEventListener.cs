/*
 * Subscribes to pointer phases through Phases and passes each one to the matching callback field.
 * Callers obtain the listener with Get and assign the fields; a field left null ignores its phase.
 * Drag hands over the pointer event itself, while the other callbacks receive only the node.
 */
namespace GameUtil;

/// <summary>Turns every kind of pointer event on a node into a callback.</summary>
public sealed class CustomEventListener : Component, IPointerHandler
{
    public VoidDelegate.WithGo? onClick, onDown, onEnter, onExit, onUp, onSelect, onUpdateSelect, onSubmit;
    public VoidDelegate.WithGo? onBeginDrag, onEndDrag, onScroll;
    public VoidDelegate.WithEvent? onDrag;

    public PointerPhase Phases => ~(PointerPhase.Drop | PointerPhase.Deselect | PointerPhase.Grab);

    /// <summary>The listener on the element's node, added if there is none.</summary>
    public static CustomEventListener Get(IElement element) => element.Node.Blocking().GetOrAdd<CustomEventListener>();

    public void OnPointer(PointerPhase phase, PointerEvent pointer)
    {
        if (phase == PointerPhase.Drag)
            onDrag?.Invoke(pointer);
        else
            CallbackOf(phase)?.Invoke(Node);
    }

    /// <summary>
    /// The last arm takes whatever has no arm of its own, clicks included. A phase newly admitted
    /// by Phases therefore needs an arm here, or it would call onClick.
    /// </summary>
    private VoidDelegate.WithGo? CallbackOf(PointerPhase phase) => phase switch
    {
        PointerPhase.Submit => onSubmit,
        PointerPhase.BeginDrag => onBeginDrag,
        PointerPhase.EndDrag => onEndDrag,
        PointerPhase.Scroll => onScroll,
        PointerPhase.Select => onSelect,
        PointerPhase.UpdateSelected => onUpdateSelect,
        PointerPhase.Down => onDown,
        PointerPhase.Up => onUp,
        PointerPhase.Enter => onEnter,
        PointerPhase.Exit => onExit,
        _ => onClick,
    };
}

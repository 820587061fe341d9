namespace Kelto.Engine;

/// <summary>
/// A component that answers the pointer. An event goes to the nearest node, from the one hit upward, that has a handler
/// for its phase; only a node with <see cref="Node.CatchesPointer"/> can be hit.
/// </summary>
public interface IPointerHandler
{
    PointerPhase Phases { get; }

    void OnPointer(PointerPhase phase, PointerEvent pointer);
}

namespace Kelto.Engine;

/// <summary>Hands the raw pointer events of some phases to a callback, whatever a control beside it does with them.</summary>
public sealed class PointerListener(PointerPhase phases, Action<PointerPhase, PointerEvent> listener) : Component, IPointerHandler
{
    public PointerPhase Phases => phases;

    public void OnPointer(PointerPhase phase, PointerEvent pointer) => listener(phase, pointer);

    protected override void OnAttached() => Node.CatchesPointer = true;
}

namespace GameUtil;

/// <summary>Passes pointer events on to another object; a missing or destroyed one is ignored.</summary>
public static class ExecuteEventsHelper
{
    public static void Execute(Node? target, PointerEvent eventData, PointerPhase handler) =>
        Pointer.Send(target, handler, eventData);

    public static void ExecuteClick(Node? target) => Execute(target, new PointerEvent(), PointerPhase.Submit);
}

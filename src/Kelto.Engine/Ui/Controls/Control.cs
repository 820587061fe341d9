namespace Kelto.Engine;

/// <summary>Something the player operates. Its node's whole rect catches the pointer.</summary>
public abstract class Control : Component, IPointerHandler
{
    /// <summary>A control that is not interactable still stops the pointer, but does not answer it.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Interactable, and under no group that says otherwise.</summary>
    public bool IsOperable => Interactable && CanvasGroup.AllowsInteraction(Node);

    public virtual PointerPhase Phases => PointerPhase.Press | PointerPhase.Submit;

    public virtual void OnPointer(PointerPhase phase, PointerEvent pointer)
    {
        if (phase is PointerPhase.Click or PointerPhase.Submit && IsOperable)
            Operate();
    }

    protected abstract void Operate();

    protected override void OnAttached() => Node.CatchesPointer = true;
}

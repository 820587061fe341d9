/*
 * Follows one finger through Press, any number of Moves, and then either Release or Cancel. Press
 * picks the nodes to be pressed and dragged, and the finger's later path does not change that
 * choice. The events share one State object, changed as the touch goes on, so a handler that keeps
 * it sees later values.
 */
namespace Kelto.Engine;

/// <summary>Turns one finger's press, moves and release into pointer events.</summary>
internal sealed class Touch(int id, Vector2 position, int frame, int tapCount)
{
    // Wide enough that an unsteady tap on a scrolling list is still a tap.
    private const float DragThreshold = 18;

    public PointerEvent State { get; } = new() { Id = id, Position = position, PressPosition = position, TapCount = tapCount };
    public int Frame => frame;

    public void Press(InputQueue input)
    {
        Hover(Pointer.HitTest(State.Position));
        // A blocked press still sends hover events, but it presses and drags nothing and leaves
        // the old selection.
        if (!CanvasGroup.AllowsInteraction(State.Hovered))
            return;
        State.Pressed = Pointer.FindHandler(State.Hovered, PointerPhase.Press);
        State.Dragged = Pointer.FindHandler(State.Hovered, PointerPhase.Drag);
        // Finding no handler passes null, so a press elsewhere clears the selection.
        input.Select(Pointer.FindHandler(State.Hovered, PointerPhase.Select | PointerPhase.UpdateSelected));
        Pointer.Send(State.Pressed, PointerPhase.Down, State);
        Pointer.Send(State.Dragged, PointerPhase.Grab, State);
    }

    public void Move(Vector2 to)
    {
        if (to == State.Position)
            return;
        (State.Delta, State.Position) = (to - State.Position, to);
        Hover(Pointer.HitTest(to));
        // Measured from the press, not from the last move: two moves of 10 the same way give 10,
        // then 20, and the second starts the drag.
        if (!State.IsDragging && State.Dragged != null && Vector2.Distance(to, State.PressPosition) >= DragThreshold)
        {
            State.IsDragging = true;
            Pointer.Send(State.Dragged, PointerPhase.BeginDrag, State);
            // A button inside a dragged list gets its Up now and can no longer be clicked.
            if (State.Pressed != State.Dragged)
                LetGo();
        }

        if (State.IsDragging)
            Pointer.Send(State.Dragged, PointerPhase.Drag, State);
    }

    public void Release()
    {
        Hover(Pointer.HitTest(State.Position));
        var pressed = LetGo();
        if (State.IsDragging)
            Pointer.Send(Pointer.FindHandler(State.Hovered, PointerPhase.Drop), PointerPhase.Drop, State);
        else if (pressed == Pointer.FindHandler(State.Hovered, PointerPhase.Press))
            Pointer.Send(pressed, PointerPhase.Click, State);
        End();
    }

    /// <summary>Ends the touch as if the finger had slid off everything.</summary>
    public void Cancel()
    {
        Hover(null);
        LetGo();
        End();
    }

    private Node? LetGo()
    {
        var pressed = State.Pressed;
        Pointer.Send(pressed, PointerPhase.Up, State);
        // Once this is cleared, a later call sends nothing, so a press gets a single Up.
        State.Pressed = null;
        return pressed;
    }

    private void End()
    {
        if (State.IsDragging)
            Pointer.Send(State.Dragged, PointerPhase.EndDrag, State);
        Hover(null);
    }

    private void Hover(Node? hit)
    {
        var left = State.Hovered;
        State.Hovered = hit;
        // Nodes that hold both the old and the new hit get neither event. From one button to its
        // sibling, the first gets Exit, then the second Enter, and their parent nothing.
        for (var node = left; node != null && hit?.IsWithin(node) != true; node = node.Parent)
            Pointer.Send(node, PointerPhase.Exit, State);
        for (var node = hit; node != null && left?.IsWithin(node) != true; node = node.Parent)
            Pointer.Send(node, PointerPhase.Enter, State);
    }
}

/*
 * Closes views and puts the rest of the stack in order. Except in CloseTopView, a view hears
 * ViewWillClose while it is still in place; Discard then removes and destroys it. When the top has
 * gone this way, Uncover shows the new top, gives it its taps back and tells its controller.
 * Discard also checks on each layer whether pop-ups are left, because they hold back the taps of
 * the others.
 */
namespace GameUtil;

internal partial class ViewStacks
{
    public void CloseView(int distance)
    {
        var stack = StackOf(distance);
        if (stack is not [.., var closed])
            return;
        closed.Controller.ViewWillClose();
        Discard(stack, closed);
        // The new top decides whether the view under it shows: with A, B and C stacked and C
        // closed, A is shown only if B does not hide it.
        if (stack is [.., var below, var above])
            below.SetShown(!above.HidePreviousView);
        if (stack is [.., var top])
            Uncover(top, closed);
    }

    public void CloseView(Node view, int distance)
    {
        var stack = StackOf(distance);
        var index = stack.FindIndex(entry => entry.View == view);
        if (index < 0)
            return;
        if (index == stack.Count - 1)
        {
            CloseView(distance);
            return;
        }

        var (below, closed, above) = (stack.ElementAtOrDefault(index - 1), stack[index], stack[index + 1]);
        closed.Controller.ViewWillClose();
        Discard(stack, closed);
        // The view above now lies directly on the one below, so its flag takes over; equal flags
        // change nothing.
        if (closed.HidePreviousView != above.HidePreviousView)
            below?.SetShown(!above.HidePreviousView);
    }

    /// <summary>Tells nobody, and leaves the view below as it is.</summary>
    public void CloseTopView(int distance)
    {
        if (StackOf(distance) is [.., var top] stack)
            Discard(stack, top);
    }

    public void CloseToView(string name, int distance)
    {
        var (stack, index) = (StackOf(distance), GetViewIndex(name, distance));
        if (index < 0 || index == stack.Count - 1)
            return;

        var (found, covering) = (stack[index], stack[(index + 1)..]);
        // Goes from the top down over a copy, since Discard changes the stack: closing A, B, C, D
        // down to B removes D, then C, and B is told of C.
        foreach (var closed in Enumerable.Reverse(covering))
        {
            closed.Controller.ViewWillClose();
            Discard(stack, closed);
        }

        Uncover(found, covering[0]);
    }

    public void CloseAllViews(int distance)
    {
        for (var left = FindWindow(distance)?.Node.Children.Count ?? 0; left > 0; left--)
            CloseView(distance);
        viewStacks.Remove(distance);
    }

    /// <summary>Gives the other layers their taps back once no pop-up is left.</summary>
    public void ReleaseLowerLayers()
    {
        if (StackOf(PopUp) is [])
            SetLowerLayersTappable(true);
    }

    private static void Uncover(WindowViewInfo top, WindowViewInfo closed)
    {
        top.SetShown(true);
        top.SetTappable(true);
        top.Controller.ViewIsUncovered(closed);
        if (closed.Controller.IsOpaque())
            top.Controller.ViewDidAppear(closed);
    }

    private void Discard(List<WindowViewInfo> stack, WindowViewInfo closed)
    {
        stack.Remove(closed);
        closed.View.Destroy();
        ReleaseLowerLayers();
    }
}

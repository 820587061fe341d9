namespace Kelto.Engine;

/// <summary>Hit testing, and the delivery of pointer events.</summary>
public static class Pointer
{
    /// <summary>The frontmost node that catches the pointer at that screen point.</summary>
    public static Node? HitTest(Vector2 screenPoint)
    {
        List<(IHitFilter Filter, Node Node)>? passed = null;
        var canvases = Canvas.InDrawingOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (CanvasGroup.AllowsPointer(canvases[i].Node) && HitTree(canvases[i].Node, screenPoint, ref passed) is { } hit)
                return passed?.Find(filter => !filter.Filter.LetsThrough(hit)).Node ?? hit;
        }

        return null;
    }

    /// <summary>The nearest node, from this one upward, that handles any of the phases.</summary>
    public static Node? FindHandler(Node? node, PointerPhase phases)
    {
        while (node != null && !node.Components.Exists(component => Handles(component, phases)))
            node = node.Parent;
        return node;
    }

    /// <summary>Sends an event to the handlers on that very node.</summary>
    public static void Send(Node? node, PointerPhase phase, PointerEvent pointer)
    {
        if (!node.IsAlive() || !node.Components.Exists(component => Handles(component, phase)))
            return;
        foreach (var component in node.Components.ToArray())
        {
            if (Handles(component, phase))
                Log.Guard(() => ((IPointerHandler)component).OnPointer(phase, pointer));
        }
    }

    private static bool Handles(Component component, PointerPhase phases) =>
        component is IPointerHandler handler && component.IsRunning && (handler.Phases & phases) != 0;

    /// <param name="passed">The filters that have let the point pass to what lies beneath them, with their nodes.</param>
    private static Node? HitTree(Node node, Vector2 point, ref List<(IHitFilter Filter, Node Node)>? passed)
    {
        if (node.Group is { CatchesPointer: false } || (node.Mask is { IsRunning: true } && !node.ContainsScreenPoint(point)))
            return null;
        foreach (var component in node.Components)
        {
            if (component is IHitFilter filter && component.IsRunning && !filter.IsRaycastLocationValid(point))
            {
                (passed ??= []).Add((filter, node));
                return null;
            }
        }

        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (node.ChildList[i] is { IsActive: true, Canvas: null } child && HitTree(child, point, ref passed) is { } hit)
                return hit;
        }

        return node.CatchesPointer && node.ContainsScreenPoint(point) ? node : null;
    }
}

/*
 * Ties a view's node to the name it was opened by and to whether it hides the view below. The
 * controller and the canvases are looked up in the node at each use, not stored. Two entries are
 * equal when both name and view are, and removal from a stack's list relies on that.
 */
namespace GameUtil;

/// <summary>An entry of a layer's stack of views.</summary>
public sealed class WindowViewInfo(string name, Node view, bool hidePreviousView)
{
    public string Name => name;
    public Node View => view;
    public bool HidePreviousView => hidePreviousView;

    internal WindowViewController Controller => view.Get<WindowViewController>();
    internal IEnumerable<Canvas> Canvases => view.AllInTree<Canvas>(includeInactive: true);

    public static bool Equals(WindowViewInfo? l, WindowViewInfo? r) => l?.Name == r?.Name && l?.View == r?.View;

    public override bool Equals(object? obj) => obj is WindowViewInfo other && Equals(this, other);

    /// <summary>
    /// Equal entries share a view, so hashing the view alone agrees with Equals.
    /// </summary>
    public override int GetHashCode() => view.GetHashCode();

    /// <summary>A hidden view is not drawn, but goes on running.</summary>
    internal void SetShown(bool shown)
    {
        foreach (var part in view.AllInTree<Component>(includeInactive: true).Where(part => part is Canvas or Particles))
            part.Enabled = shown;
    }

    internal void SetTappable(bool tappable) => view.GetOrAdd<CanvasGroup>().CatchesPointer = tappable;
}

namespace GameUtil;

/// <summary>Lets a view on a stack react to what opens and closes above it.</summary>
public class WindowViewController : Component
{
    public virtual bool IsOpaque() => true;

    public virtual void ViewDidAppear(WindowViewInfo? previousView) { }

    public virtual void ViewDidDisappear(WindowViewInfo topView) { }

    public virtual void ViewIsCovered(WindowViewInfo topView) { }

    public virtual void ViewIsUncovered(WindowViewInfo closedView) { }

    public virtual void ViewWillClose() { }
}

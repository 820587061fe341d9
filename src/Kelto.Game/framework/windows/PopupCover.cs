namespace KeltoView;

/// <summary>
/// Keeps the popup below out of sight while the popup it sits on is open. Two popups of one size would otherwise show
/// two headings and two close buttons, one just above the other. The two fade across as the upper one opens and closes.
/// </summary>
internal sealed class PopupCover(Node below) : Component
{
    protected override void OnLateUpdate()
    {
        if (below.IsAlive())
            below.GetOrAdd<CanvasGroup>().Alpha = 1 - Node.GetOrAdd<CanvasGroup>().Alpha;
    }

    protected override void OnDestroyed()
    {
        if (below.IsAlive())
            below.GetOrAdd<CanvasGroup>().Alpha = 1;
    }
}

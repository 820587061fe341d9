namespace Kelto.Engine;

/// <summary>Fades or deadens everything on and under its node at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            // What comes out of full transparency is drawn for the first time, as if it had just arrived: the renderer
            // then makes the images it lacks side by side on other threads, not one after another in the frame.
            if (field <= 0 && value > 0 && IsRunning)
                Node.Runtime.Stage.Arrivals++;
            if (field != value)
                Touch();
            field = value;
        }
    } = 1;

    /// <summary>
    /// Whether it came into the scene in this frame. Such a group at nothing, as a view's is before its fade begins, will
    /// most likely show in the next frame, and the renderer begins the images under it already.
    /// </summary>
    internal bool IsNew => IsRunning && enabledInFrame == Time.Frame;

    private int enabledInFrame = -1;

    /// <summary>When off, the pointer passes through to what lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>When off, the pointer is still caught but no control answers it.</summary>
    public bool Interactable { get; set; } = true;

    public ValueTween<float> FadeTo(float alpha, double seconds) =>
        new(this, seconds, () => Alpha, (from, t) => Alpha = float.Lerp(from, alpha, t));

    internal static float AlphaOf(Node? node) => node == null ? 1 : (node.Group?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool AllowsPointer(Node? node) =>
        node == null || (node.Group?.CatchesPointer != false && AllowsPointer(node.Parent));

    internal static bool AllowsInteraction(Node? node) =>
        node == null || (node.Group?.Interactable != false && AllowsInteraction(node.Parent));

    protected override void OnAttached() => Node.Group = this;

    protected override void OnEnabled() => enabledInFrame = Time.Frame;
}

namespace GameUtil;

/// <summary>Makes its node swallow every touch except those inside one rect that reach what lies under that rect.</summary>
public sealed class GuidanceEventPenetrate : Component, IHitFilter
{
    private Node? _targetRect;

    /// <summary>The rect that lets touches through; with none, all are swallowed.</summary>
    public Node? Target => _targetRect.OrNull();

    public void SetTarget(Node? rect) => _targetRect = rect;

    public bool IsRaycastLocationValid(Vector2 screenPoint) => Target?.ContainsScreenPoint(screenPoint) != true;

    /// <summary>
    /// A touch inside the target reaches only the control that the target lies over, which holds the target's centre or has
    /// its own centre in the target: not one beside it that reaches into the target or meets it at its edge, where a window's
    /// pixel may land.
    /// </summary>
    public bool LetsThrough(Node hit) => Target is { } target && IsUnder(hit, target.ScreenRect)
        && (Pointer.FindHandler(hit, PointerPhase.Press) is not { } control || IsUnder(control, target.ScreenRect));

    private static bool IsUnder(Node control, Rect target) =>
        control.ScreenRect.Contains(target.Center) || target.Contains(control.ScreenRect.Center);

    protected override void OnAttached() => Node.CatchesPointer = true;
}

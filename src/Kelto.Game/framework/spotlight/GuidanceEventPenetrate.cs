namespace GameUtil;

/// <summary>Makes its node swallow every touch except those inside one rect.</summary>
public sealed class GuidanceEventPenetrate : Component, IHitFilter
{
    private Node? _targetRect;

    /// <summary>The rect that lets touches through; with none, all are swallowed.</summary>
    public Node? Target => _targetRect.OrNull();

    public void SetTarget(Node? rect) => _targetRect = rect;

    public bool IsRaycastLocationValid(Vector2 screenPoint) => Target?.ContainsScreenPoint(screenPoint) != true;

    protected override void OnAttached() => Node.CatchesPointer = true;
}

namespace Kelto.Engine;

/// <summary>A component that decides, point by point, whether its node and all under it can be hit.</summary>
public interface IHitFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}

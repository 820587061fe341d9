namespace Kelto.Engine;

/// <summary>A component that decides, point by point, whether its node and all under it can be hit.</summary>
public interface IHitFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);

    /// <summary>
    /// Whether a point that this filter let pass may reach what is hit beneath it there. Where it may not, the filter's node
    /// is hit instead, as if the point had not passed.
    /// </summary>
    bool LetsThrough(Node hit) => true;
}

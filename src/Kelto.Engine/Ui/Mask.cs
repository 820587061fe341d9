namespace Kelto.Engine;

/// <summary>Shows its node's children, and lets them be hit, only inside the node's rect.</summary>
public sealed class Mask(float radius = 0) : Component
{
    public float Radius => radius;

    protected override void OnAttached() => Node.Mask = this;
}

namespace GameUtil;

/// <summary>Keeps the particle effects under its node inside the node's rect while it is enabled.</summary>
public sealed class ParticleRectMask2D : Component
{
    private readonly Mask mask = new();

    protected override void OnAttached() => Node.Add(mask);

    protected override void OnEnabled() => mask.Enabled = true;

    protected override void OnDisabled() => mask.Enabled = false;
}

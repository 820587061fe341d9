namespace GameUtil;

/// <summary>Destroys its object some game seconds after its first frame, even if it has been hidden since.</summary>
public sealed class ObjectDestroySelf : Component
{
    public float delay = 1;

    protected override void OnStarted() => DelayInvokeUtils.DelayInvoke(Node.Destroy, delay);
}

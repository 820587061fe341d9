namespace GameUtil;

/// <summary>Hands out particle effects by name, and takes each back when it has played.</summary>
public sealed class EffectPool : MonoSingleton<EffectPool>
{
    /// <summary>Plays the effect at the parent's origin.</summary>
    public static void Play(string name, Node parent)
    {
        var pool = Instance;
        if ((pool.Node.FindChild(name) ?? AssetUtils.GetParticle(name)?.Instantiate(pool.Node).Named(name)) is not { } effect)
            return;
        effect.SetParent(parent);
        (effect.LocalPosition, effect.Scale, effect.IsActive) = (Vector2.Zero, Vector2.One, true);
        var particles = effect.Get<Particles>();
        particles.Play();
        DelayInvokeUtils.DelayInvoke(() => effect.OrNull()?.Hidden().SetParent(pool.Node), particles.Duration, isRealTime: true);
    }
}

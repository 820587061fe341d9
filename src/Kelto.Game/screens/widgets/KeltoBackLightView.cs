/*
 * Turns two ray pictures in opposite directions for as long as the component is enabled, with
 * endless linear tweens.
 */
namespace KeltoView;

/// <summary>Two wheels of rays that turn against each other.</summary>
public sealed class KeltoBackLightView : Component
{
    /// <summary>Seconds per turn.</summary>
    public float mDuration = 4;

    private Node m_RTLeft = null!, m_RTRight = null!;

    protected override Node Build() => new Node(
        Kit.Icon("kt_rays").Stretched().AsNode(out m_RTLeft),
        Kit.Icon("kt_rays").Stretched().AsNode(out m_RTRight)).Sized(512);

    protected override void OnEnabled()
    {
        m_RTLeft.RotateTo(360, mDuration).Eased(Ease.Linear).Looped();
        m_RTRight.RotateTo(-360, mDuration).Eased(Ease.Linear).Looped();
    }

    protected override void OnDisabled()
    {
        // Back to 0, so that the next enabling again has a full turn ahead before 360 or -360.
        m_RTLeft.Rotated(0).KillTweens();
        m_RTRight.Rotated(0).KillTweens();
    }
}

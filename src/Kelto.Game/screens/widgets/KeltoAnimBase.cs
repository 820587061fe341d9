/*
 * Keeps one lazily created tween for a looping effect. Play shows the node and starts or resumes
 * the tween, Pause hides the node but keeps the tween, and Stop kills it.
 */
namespace KeltoView;

/// <summary>A looping animation that draws the eye. Its node is active only while it plays.</summary>
public abstract class KeltoAnimBase : Component
{
    public bool PlayOnEnable;

    protected Tween? mTween;

    public virtual void Play()
    {
        this.Node.IsActive = true;
        (mTween ??= CreateTween()).IsPaused = false;
    }

    public virtual void Pause()
    {
        this.Node.IsActive = false;
        mTween?.IsPaused = true;
    }

    public virtual void Stop()
    {
        this.Node.IsActive = false;
        mTween?.Kill();
        // Forgetting the killed tween makes the next Play build a new one.
        mTween = null;
    }

    protected abstract Tween CreateTween();

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Pause();

    protected override void OnDestroyed() => Stop();
}

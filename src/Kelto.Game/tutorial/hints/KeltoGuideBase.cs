namespace KeltoView;

/// <summary>A hand that taps on a target again and again, until the step saved under its key is complete.</summary>
public abstract class KeltoGuideBase : Component
{
    private const float RingScale = 15;

    protected Node m_TransHand = null!;
    protected Node m_TransPoint = null!;
    protected Box m_ImgPoint = null!;
    protected Sequence? mSequence;
    protected bool mIsOnce;

    public string GuideItemKey { get; protected set; } = "";

    public abstract void SetComplete();

    /// <param name="isOnce">Whether the key is the account's rather than the market's.</param>
    public abstract void Init(string key, Node rectTrans, bool isOnce, Vector2 offset, int rotation);

    public abstract void SetState(GuideState state);

    public virtual void SetEventTriggerObj(Node go) { }

    /// <summary>The hand, with its fingertip and the ring at the node's origin.</summary>
    protected Node HandAndRing() => new(
        new Box(Color.White, Box.Round).Sized(12).As(out m_ImgPoint).AsNode(out m_TransPoint),
        new Image(Kit.Sprite("kt_hand")).Pivoted(new(0.34f, 0.97f)).AsNode(out m_TransHand));

    protected void LoopTap(float pressedScale, float seconds, float hold, Ease press, Ease release)
    {
        mSequence?.Kill();
        m_TransHand.Scale = m_TransPoint.Scale = Vector2.One;
        m_ImgPoint.Color = Color.White;
        mSequence = Tween.Sequence(this)
            .Append(m_TransHand.ScaleTo(pressedScale, seconds).Eased(press))
            .AppendInterval(hold)
            .Append(m_TransHand.ScaleTo(1, seconds).Eased(release))
            .Insert(seconds, m_TransPoint.ScaleTo(RingScale, seconds).Eased(release))
            .Insert(seconds, m_ImgPoint.FadeTo(0, seconds).Eased(release))
            .Looped();
    }
}

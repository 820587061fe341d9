namespace KeltoView;

/// <summary>
/// A hint that never blocks the game: a bouncing arrow and a speech bubble, both pointing down at the widget's own position.
/// It is hidden until it is asked to show something, and the player's next touch hides it again.
/// </summary>
public sealed partial class KeltoUnforceGuideView : Component
{
    /// <summary>How far the arrow bounces back from its target, unless the hint is given less.</summary>
    public const float BounceHeight = 30;
    private const float BounceSeconds = 0.5f;
    private const float TalkSeconds = 2;
    private const float ArrowSeconds = 3;

    // As long as the market takes to scroll to what the quest points at.
    private const float RewardArrowDelay = 0.45f;

    private Routine? mAutoDismiss;
    private Routine? mRewardArrow;
    private Routine? mAlternation;
    private Vector2 mArrowY;

    public void ShowArrowWithTalk(string talk)
    {
        this.Node.IsActive = true;
        m_TxtTips.Text = talk;
        if (mAlternation is not { IsRunning: true })
            mAlternation = StartRoutine(Alternate());
    }

    public void ShowArrowOnly()
    {
        this.Node.IsActive = true;
        m_TalkTra.IsActive = false;
        ShowArrow();
    }

    /// <param name="placing">Stands the arrow as it comes, once the market has scrolled to what it points at.</param>
    public void ShowRewardTaskArrowOnly(Action? placing = null)
    {
        this.Node.IsActive = true;
        m_TalkTra.IsActive = false;
        mRewardArrow?.Stop();
        HideArrow();
        mRewardArrow = StartRoutine(CoroutineUtil.DelayAction(RewardArrowDelay, placing == null ? ShowArrow : () =>
        {
            ShowArrow();
            placing();
        }));
    }

    /// <param name="talkPosX">The bubble's left edge; 0 leaves it where it is.</param>
    public void ShowTalkOnly(string talk, float talkPosX = 0)
    {
        this.Node.IsActive = true;
        HideArrow();
        m_TalkTra.IsActive = true;
        m_TxtTips.Text = talk;
        if (talkPosX != 0)
        {
            talkPosX = Math.Max(talkPosX, LeastLeft);
            m_TalkTra.LocalPosition = m_TalkTra.LocalPosition with { X = talkPosX };
            m_Tail.AnchoredPosition = m_Tail.AnchoredPosition with { X = TailX(talkPosX) };
        }

        // In real time: the tutorial may freeze the game right after the tap that this bubble answers.
        mAutoDismiss?.Stop();
        mAutoDismiss = StartRoutine(CoroutineUtil.DelayActionRealtime(TalkSeconds, AutoDismiss));
    }

    /// <summary>
    /// A bubble shown alone answers a tap, so it outlasts the taps that follow; but not a tutorial step, whose
    /// <paramref name="isForce"/> takes every hint away, lest the bubble speak of a moment that has passed.
    /// </summary>
    public void Dismiss(bool isForce)
    {
        if (!isForce && mAutoDismiss is { IsRunning: true } && mAlternation is not { IsRunning: true }
            && mRewardArrow is not { IsRunning: true })
        {
            return;
        }

        mAutoDismiss?.Stop();
        HideArrow();
        this.Node.IsActive = false;
    }

    /// <summary>Turns the arrow to point at the widget from its left (90 degrees), its right (-90) or above it (0).</summary>
    public void TurnArrow(float degrees) => m_TFDownArrow.Parent!.Rotation = degrees;

    /// <summary>What the arrow, turned as given, reaches over its whole bounce, in the widget's own space.</summary>
    public Rect ArrowReach(float degrees) => Bounced().Transformed(Turn(degrees));

    /// <summary>
    /// The same cut into parts about <paramref name="side"/> wide: the middle of each, turned as given, in the widget's own
    /// space, and the parts' size. Turned aslant, the arrow lies on little of the box around its reach.
    /// </summary>
    public (Vector2[] Middles, Vector2 Size) ArrowParts(float degrees, float side)
    {
        var (bounce, turn) = (Bounced(), Turn(degrees));
        var (across, along) = ((int)MathF.Ceiling(bounce.Width / side), (int)MathF.Ceiling(bounce.Height / side));
        var part = new Vector2(bounce.Width / across, bounce.Height / along);
        var middles = new Vector2[across * along];
        for (var i = 0; i < middles.Length; i++)
            middles[i] = Vector2.Transform(bounce.Min + (part * new Vector2((i % across) + 0.5f, (i / across) + 0.5f)), turn);
        return (middles, part);
    }

    // The arrow's rect over its whole bounce, before its holder turns it.
    private Rect Bounced()
    {
        var (arrow, scale) = (m_TFDownArrow.Rect, m_TFDownArrow.Scale);
        return new Rect(mArrowY.X + (arrow.X * scale.X), mArrowY.Y - Bounce + (arrow.Y * scale.Y),
            arrow.Width * scale.X, (arrow.Height * scale.Y) + Bounce);
    }

    private Matrix3x2 Turn(float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        turn.Translation = m_TFDownArrow.Parent!.LocalPosition;
        return turn;
    }

    protected override void OnCreated()
    {
        mArrowY = m_TFDownArrow.LocalPosition;
        Listen(() => KeltoGuideEventController.Instance.OnDismissUnforceGuide += Dismiss,
            () => KeltoGuideEventController.Instance.OnDismissUnforceGuide -= Dismiss);
    }

    private void ShowArrow()
    {
        m_TFDownArrow.KillTweens();
        m_TFDownArrow.LocalPosition = mArrowY;
        m_TFDownArrow.IsActive = true;
        m_TFDownArrow.MoveYTo(mArrowY.Y - Bounce, BounceSeconds).Eased(Ease.Linear).Looped(yoyo: true).InRealTime();
    }

    private void HideArrow()
    {
        m_TFDownArrow.KillTweens();
        m_TFDownArrow.IsActive = false;
    }

    private void AutoDismiss()
    {
        mAutoDismiss = null;
        Dismiss(false);
    }

    private IEnumerator<Wait> Alternate()
    {
        while (true)
        {
            HideArrow();
            m_TalkTra.IsActive = true;
            yield return Wait.RealSeconds(TalkSeconds);
            ShowArrowOnly();
            yield return Wait.RealSeconds(ArrowSeconds);
        }
    }
}

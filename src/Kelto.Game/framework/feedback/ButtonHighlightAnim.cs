/*
 * Pulses a frame's alpha in real time, either twice around a target through StartAnim, which then
 * destroys the node, or without end through ShowAnim until Dismiss. Both play the sequence from
 * Pulse on the box that Build makes.
 */
namespace GameUtil;

/// <summary>A frame that pulses over a button to point it out.</summary>
public sealed class ButtonHighlightAnim : Component
{
    public float mHighlightBase = 0.35f;

    private Box m_Img = null!;

    /// <summary>Frames a sibling, pulses twice and destroys itself.</summary>
    public void StartAnim(Node target)
    {
        (Node.AnchorMin, Node.AnchorMax, Node.Pivot) = (target.AnchorMin, target.AnchorMax, target.Pivot);
        // The margin is a share of the height on both axes: a 200 by 100 target gets a 235 by 135
        // frame.
        Node.At(target.AnchoredPosition).Sized(target.SizeDelta + new Vector2(mHighlightBase * target.SizeDelta.Y));
        Pulse().Looped(2).OnComplete(Node.Destroy);
    }

    public void ShowAnim() => Pulse().Looped();

    public void Dismiss()
    {
        Node.IsActive = false;
        m_Img.KillTweens();
    }

    protected override Node Build() =>
        new Box(Palette.Highlight.WithAlpha(0), radius: 40).Floating().As(out m_Img).Node;

    private Sequence Pulse()
    {
        const float Brightest = 0.7f;
        m_Img.Alpha = 0;
        // Targeting the box is what lets Dismiss stop the loop through KillTweens.
        return Tween.Sequence(this).Targeting(m_Img).InRealTime()
            .Append(m_Img.FadeTo(Brightest, 0.5).Eased(Ease.OutCubic))
            .Append(m_Img.FadeTo(0, 0.5).Eased(Ease.OutCubic))
            .AppendInterval(0.4);
    }
}

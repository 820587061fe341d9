namespace KeltoView;

partial class KeltoUnforceGuideView
{
    public const float BubbleWidth = 420;
    private const float TailMargin = 50;

    internal Node m_TFDownArrow, m_TalkTra;
    internal Label m_TxtTips;
    private Node m_Tail;

    /// <summary>The bubble's left edge, measured from the widget. Move it to keep the bubble on the screen.</summary>
    public float BubbleLeft { get; init; } = -BubbleWidth / 2;

    protected override Node Build() => new Node(
        Kit.Picture("GuideView", "kt_hint_arrow").Pivoted(Anchor.Bottom).At(0, BounceHeight).AsNode(out m_TFDownArrow),
        Kit.Tile(Color.White, radius: 30).Sized(BubbleWidth, 104).Pivoted(Anchor.BottomLeft).At(BubbleLeft, 26)
            .AsNode(out m_TalkTra).Holding(
                Kit.Picture("GuideView", "kt_hint_tail").Anchored(Anchor.BottomLeft, TailX(BubbleLeft), -7)
                    .AsNode(out m_Tail),
                Kit.Label(TextStyles.Body.Sized(32)).Stretched(new(20, 10)).As(out m_TxtTips))).Floating().Hidden();

    private static float TailX(float bubbleLeft) => Math.Clamp(-bubbleLeft, TailMargin, BubbleWidth - TailMargin);
}

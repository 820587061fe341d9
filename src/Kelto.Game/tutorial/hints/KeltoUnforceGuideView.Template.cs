namespace KeltoView;

public partial class KeltoUnforceGuideView
{
    public const float BubbleWidth = 420;
    public const float BubbleHeight = 104;

    /// <summary>The arrow's height at its own size, from the top of its shaft to its tip and a little air.</summary>
    public const float ArrowHeight = 104;
    private const float TailMargin = 40;

    // A long tail is as wide as the lane it runs down, and reaches a little into the bubble, over its edge.
    private const float LongTailWidth = 24;
    private const float TailJoin = 5;

    internal Node m_TFDownArrow, m_TalkTra;
    internal Label m_TxtTips;
    internal Node m_Tail;

    /// <summary>The bubble's left edge, measured from the widget. Move it to keep the bubble on the screen.</summary>
    public float BubbleLeft { get; init; } = -BubbleWidth / 2;

    /// <summary>The bubble's width above its target; less where its room is narrower.</summary>
    public float Width { get; init; } = BubbleWidth;

    /// <summary>The bubble's height above its target; less where its room is lower.</summary>
    public float Height { get; init; } = BubbleHeight;

    /// <summary>Where the tail of a bubble above its target points, measured from the widget, as far as the bubble reaches.</summary>
    public float TailAt { get; init; }

    /// <summary>
    /// Where the tail of a bubble above its target ends, measured from the widget, for a target that a short tail under
    /// the bubble would not reach: a long one runs down there from the bubble's foot. Unset, the tail is short.
    /// </summary>
    public Vector2? TailTip { get; init; }

    /// <summary>The least left edge that a bubble asked for elsewhere may take, so that it stays clear of what lies left.</summary>
    public float LeastLeft { get; init; } = float.MinValue;

    /// <summary>
    /// Arrow and bubble point right at the widget from its left, level with it, instead of down from above: for a target at
    /// the top of its floor, where a hint above it would lie on the floor overhead.
    /// </summary>
    public bool FromLeft { get; init; }

    /// <summary>
    /// The same from the right: for a target with something that takes taps close above it and scenery at its right.
    /// </summary>
    public bool FromRight { get; init; }

    /// <summary>The arrow points up at the widget from below, for a target with taken room above it and at its side.</summary>
    public bool FromBelow { get; init; }

    /// <summary>How far the foot of a bubble above its target stands over the widget.</summary>
    public float BubbleRaise { get; init; } = 26;

    /// <summary>The arrow's size, for a target whose free side leaves no room for a whole one; it bounces as far.</summary>
    public float ArrowScale { get; init; } = 1;

    /// <summary>How far the arrow bounces, for a target whose free side is short even for a small one.</summary>
    public float Bounce { get; init; } = BounceHeight;

    /// <summary>Where the arrow's tip points, measured from the widget, when it is to point elsewhere than the bubble.</summary>
    public Vector2 ArrowAt { get; init; }

    // The arrow bounces along its own length, which its holder turns.
    protected override Node Build() => new Node(
        new Node(Kit.Picture("GuideView", "kt_hint_arrow").Pivoted(Anchor.Bottom).Scaled(ArrowScale).At(0, Bounce)
                .AsNode(out m_TFDownArrow))
            .Rotated(FromLeft ? 90 : FromRight ? -90 : FromBelow ? 180 : 0).At(ArrowAt),
        Bubble().AsNode(out m_TalkTra).Holding(
            Tail().AsNode(out m_Tail),
            Kit.Label(TextStyles.Body.Sized(32)).Stretched(new(20, 10)).As(out m_TxtTips))).Floating().Hidden();

    // Beside its target, the bubble is a little narrower, to leave the floor's name alone.
    private Box Bubble()
    {
        var bubble = Kit.Tile(Color.White, radius: 30);
        return FromLeft ? bubble.Sized(BubbleWidth - 30, BubbleHeight).Pivoted(Anchor.Right).At(-20, 0)
            : FromRight ? bubble.Sized(BubbleWidth - 30, BubbleHeight).Pivoted(Anchor.Left).At(20, 0)
            : bubble.Sized(Width, Height).Pivoted(Anchor.BottomLeft).At(BubbleLeft, BubbleRaise);
    }

    private Image Tail()
    {
        if (!FromLeft && !FromRight && TailTip is { } tip)
            return LongTail(tip);
        var tail = Kit.Picture("GuideView", "kt_hint_tail");
        return FromLeft ? tail.Anchored(Anchor.Right, 7, 0).Rotated(90)
            : FromRight ? tail.Anchored(Anchor.Left, -7, 0).Rotated(-90)
            : tail.Anchored(Anchor.BottomLeft, TailX(BubbleLeft), -7);
    }

    // From the bubble's foot at the tail's place, turned to reach the tip.
    private Image LongTail(Vector2 tip)
    {
        var foot = new Vector2(BubbleLeft + TailX(BubbleLeft), BubbleRaise + TailJoin);
        var reach = tip - foot;
        var tail = Kit.Picture("GuideView", "kt_hint_tail_long");
        tail.Fit = ImageFit.Stretch;
        return tail.Sized(LongTailWidth, reach.Length()).Pivoted(Anchor.Top).Anchored(Anchor.BottomLeft, TailX(BubbleLeft), TailJoin)
            .Rotated(float.RadiansToDegrees(MathF.Atan2(reach.X, -reach.Y)));
    }

    private float TailX(float bubbleLeft) => Math.Clamp(TailAt - bubbleLeft, TailMargin, Width - TailMargin);
}

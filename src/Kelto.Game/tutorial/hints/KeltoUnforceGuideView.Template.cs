namespace KeltoView;

partial class KeltoUnforceGuideView
{
    private const float Bounce = 30;

    internal Node m_TFDownArrow, m_TalkTra;
    internal Label m_TxtTips;

    // The origin is the point that the arrow's tip comes down to.
    protected override Node Build() => new Node(
        Kit.Picture("GuideView", "kt_hint_arrow").Docked(Anchor.Bottom, 0, Bounce).Hidden().AsNode(out m_TFDownArrow),
        Kit.Tile(Color.White, radius: 28).Sized(400, 120).Docked(Anchor.Bottom, 0, 22).Hidden().AsNode(out m_TalkTra).Holding(
            Kit.Picture("GuideView", "kt_hint_tail").Anchored(Anchor.Bottom, 0, -7),
            Kit.Label(TextStyles.Body.Sized(32)).Stretched(new(20, 12)).As(out m_TxtTips))).Floating().Hidden();
}

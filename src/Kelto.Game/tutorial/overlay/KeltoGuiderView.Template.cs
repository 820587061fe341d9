namespace KeltoView;

public partial class KeltoGuiderView
{
    // The text's room inside the bubble; the bubble is as tall as its lines need, and no shorter than one line needs.
    private static readonly Insets TextInsets = new(44, 26, 44, 44);
    private const float LongestBubble = 600;

    /// <summary>The usual size of her words.</summary>
    public const float TipSize = 42;

    // What the bubble grows by at its foot for the line that asks for a tap, and how high that line's middle stands.
    private const float FootLineRoom = 32;
    private const float LineFromFoot = 46;

    // What the words give up, at the bubble's right end, for that line beside them: its width and some air.
    private const float LineBesideRoom = 260;

    // She stands on a stage as tall as a bubble of three lines and hung from the bubble's top, so that as much of her shows
    // above any bubble.
    private const float StageHeight = 220;

    internal Node m_TFGuider, m_TFTip, m_TFText, m_TFNext;
    internal Label m_TxtTips;
    private Node m_TFManager;
    private Figure m_SGGuider;

    // She stands behind the bubble, which hides her from the waist down.
    protected override Node Build() => new Node(
        new Node(
            new Node(
                new Node(new Figure("Guide") { UsesRealTime = true }.Sized(360, 440).At(0, 70).As(out m_SGGuider))
                    .Anchored(Anchor.BottomLeft).At(mOnStage).As(out m_TFManager))
                .Sized(0, StageHeight).Docked(Anchor.Top).FullWidth(),
            Kit.Panel().Stretched().AsNode(out m_TFTip).Holding(
                Kit.Label(TextStyles.Body.Sized(TipSize)).Stretched(TextInsets).As(out m_TxtTips).AsNode(out m_TFText),
                new Node(Kit.Tile(Tone.Green.Face, Box.Round).Sized(76).With(Motion.Pulse(1.15f))
                        .Holding(Kit.Icon("kt_icon_arrow", 48)))
                    .Anchored(Anchor.BottomRight, -70, 6).As(out m_TFNext)))
        .Pivoted(Anchor.Top).Hidden().As(out m_TFGuider)).Stretched();
}

namespace GameUtil;

/// <summary>
/// The tutorial's mask: a dimming layer with a hole over its target, and above it a filter that lets taps through only
/// inside its own target. The forced tutorial's overlay is built on it.
/// </summary>
public static class KeltoGuideMask
{
    // The light reaches a little past what it shows, by less than half the gap between two cells of the merge board, and so
    // far that its round corners cut nothing off; and it stays clear of the screen's edges, so that they do not cut it,
    // unless what it shows reaches an edge, when it runs past that edge.
    public const float Padding = 10;

    /// <summary>The least rounding of the light's corners.</summary>
    public const float Rounding = 28;
    private const float EdgeMargin = 4;

    /// <param name="hidden">Whether both layers start hidden, to be shown step by step.</param>
    public static IElement[] Layers(bool hidden, out RoundRectGuidanceController mask, out GuidanceEventPenetrate filter) =>
    [
        new Spotlight { Color = Palette.Dim, Padding = Padding, Rounding = Rounding, EdgeMargin = EdgeMargin }.Stretched().With(new RoundRectGuidanceController(), out mask).Hidden(hidden),
        new Node().Stretched().With(new GuidanceEventPenetrate(), out filter).Hidden(hidden),
    ];

    [View(KeltoViewPrefabName.KELTO_GUIDEVIEW_MASK)]
    private static Node Build() => new Node(Layers(hidden: false, out _, out _)).Stretched();
}

namespace GameUtil;

/// <summary>What lies over every scene of a development run: the console and the frame-rate label.</summary>
internal static class DeveloperTools
{
    /// <summary>Over the game, and under the backend overlay and the ads console.</summary>
    public const int SortOrder = 800;

    /// <summary>
    /// The developer's buttons stand one under the other at the top left, under the top bar and beside the left column's
    /// buttons, where the market shows only its sky: the console's, the backend's, then the frame rate.
    /// </summary>
    public static Vector2 Place(int row) => new(StripLeft, -Kit.TopBarHeight - row * (ButtonHeight + 10));

    public const float ButtonHeight = 72;
    private const float StripLeft = 130;
    private const int FrameRateRow = 2;
    private const float FrameRateHeight = 40;

    /// <summary>How far down from the screen's top the strip reaches, frame rate included.</summary>
    public static float Bottom => -Place(FrameRateRow).Y + FrameRateHeight;

    public static void Attach() => Scene.Keep(Scene.Add(new Node(nameof(DeveloperTools),
        new DebugGUI(),
        new Canvas(SortOrder).Holding(
            Kit.Label(TextStyles.Small.Left).Sized(260, FrameRateHeight)
                .Docked(Anchor.TopLeft, Place(FrameRateRow).X, Place(FrameRateRow).Y).With(new FPSShow())))));
}

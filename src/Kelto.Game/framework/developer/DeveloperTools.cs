namespace GameUtil;

/// <summary>What lies over every scene of a development run: the console and the frame-rate label.</summary>
internal static class DeveloperTools
{
    /// <summary>Over the game, and under the backend overlay and the ads console.</summary>
    public const int SortOrder = 800;

    /// <summary>
    /// The developer's buttons stand one under the other, the console's, the backend's where the scene shows it, then the
    /// frame rate: at home at the top left, under the top bar and beside the left column's buttons, where the market shows
    /// only its sky; where the screen shows something there, <see cref="DeveloperStrip"/> moves them together, and the
    /// strip's top left is at.
    /// </summary>
    public static Vector2 Place(int row, Vector2 at) => at - new Vector2(0, row * (ButtonHeight + 10));

    public static Vector2 Home => new(StripLeft, -Kit.TopBarHeight);

    public const float ButtonHeight = 72;
    private const float StripLeft = 130;
    private const int FrameRateRow = 2;
    private const float FrameRateHeight = 40;

    /// <summary>How wide and high the strip is, frame rate included.</summary>
    public const float Width = 260;
    public static float Height => -Place(FrameRateRow, default).Y + FrameRateHeight;

    /// <summary>How far down from the screen's top the strip reaches at home, as on the developer's own screens.</summary>
    public static float Bottom => -Home.Y + Height;

    public static void Attach() => Scene.Keep(Scene.Add(new Node(nameof(DeveloperTools),
        new DebugGUI(),
        new DeveloperStrip(),
        new Canvas(SortOrder).Holding(
            Kit.Label(TextStyles.Small.Left).Sized(Width, FrameRateHeight)
                .Docked(Anchor.TopLeft, Place(FrameRateRow, Home).X, Place(FrameRateRow, Home).Y).With(new FPSShow())
                .With(new StripRow(FrameRateRow))))));
}

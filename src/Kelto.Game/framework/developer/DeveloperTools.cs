namespace GameUtil;

/// <summary>What lies over every scene of a development run: the console and the frame-rate label.</summary>
internal static class DeveloperTools
{
    /// <summary>Over the game, and under the backend overlay and the ads console.</summary>
    public const int SortOrder = 800;

    public static void Attach() => Scene.Keep(Scene.Add(new Node(nameof(DeveloperTools),
        new DebugGUI(),
        new Canvas(SortOrder).Holding(
            Kit.Label(TextStyles.Small.Right).Sized(260, 40).Docked(Anchor.BottomRight, -12, Kit.BottomBarHeight + 16)
                .With(new FPSShow())))));
}

namespace KeltoView;

/// <summary>Controls for developers' screens, whose words are not localised.</summary>
internal static class DeveloperKit
{
    public const float HalfWidth = 420;

    public const float ButtonHeight = 96;

    // The console and backend buttons hang below the top bar, and the frame rate sits above the tab bar. The band at
    // the top also makes room for the part of a frame's ribbon that stands above its panel.
    private static readonly Insets ToolBands = new(0, Kit.TopBarHeight + 72 + 80, 0, Kit.BottomBarHeight + 70);

    /// <summary>The root of a developer scene.</summary>
    public static Node Screen(string title, string note, params IEnumerable<IElement> rows) => Stage(Kit.Frame(
        Kit.Ribbon(Kit.Label(TextStyles.Title, title)),
        [Kit.Label(TextStyles.Caption, note).Sized(Kit.ContentWidth, 0), .. rows]));

    /// <summary>The root of a developer scene around its frame, which stays clear of the development tools.</summary>
    public static Node Stage(Node frame) =>
        new Canvas().Holding(Kit.FullScreen(Palette.Plum, new Node().Stretched(ToolBands).Holding(frame))).Node;

    public static KitButton Button(string caption, out KitButton button, Tone? tone = null, float width = HalfWidth) =>
        button = Kit.Button(tone ?? Tone.Blue, Kit.Label(TextStyles.Light.Sized(36), caption).Stretched())
            .Sized(width, ButtonHeight);

    public static TextField Field(string hint, out TextField field)
    {
        field = Kit.TextField().Sized(HalfWidth, 100);
        field.Placeholder?.Get<Label>().Text = hint;
        return field;
    }
}

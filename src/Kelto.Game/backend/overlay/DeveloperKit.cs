namespace KeltoView;

/// <summary>Controls for developers' screens, whose words are not localised.</summary>
internal static class DeveloperKit
{
    public const float HalfWidth = 420;

    public const float ButtonHeight = 96;

    // The console's and the backend's buttons and the frame rate stand one under the other at the top left. The band at
    // the top keeps clear of them and makes room for the part of a frame's ribbon that stands above its panel.
    private const float RibbonRise = 72;
    private const float Margin = 40;

    /// <summary>The root of a developer scene.</summary>
    public static Node Screen(string title, string note, params IEnumerable<IElement> rows) => Stage(Kit.Frame(
        Kit.Ribbon(Kit.Label(TextStyles.Title, title)),
        [Kit.Label(TextStyles.Caption, note).Sized(Kit.ContentWidth, 0), .. rows]));

    /// <summary>The root of a developer scene around its frame, which stays clear of the development tools.</summary>
    /// <param name="foot">The band at the screen's foot that the frame leaves free, as for an advert's banner.</param>
    public static Node Stage(Node frame, float foot = Margin) => new Canvas().Holding(Kit.FullScreen(Palette.Plum,
        new Node().Stretched(new Insets(0, DeveloperTools.Bottom + RibbonRise, 0, foot)).Holding(frame))).Node;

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

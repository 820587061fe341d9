namespace KeltoView;

/// <summary>Controls for developers' screens, whose words are not localised.</summary>
static class DeveloperKit
{
    public const float HalfWidth = 420;

    /// <summary>The root of a developer scene.</summary>
    public static Node Screen(string title, string note, params IEnumerable<IElement> rows) =>
        new Canvas().Holding(Kit.FullScreen(Palette.Plum, Kit.Frame(
            Kit.Ribbon(Kit.Label(TextStyles.Title, title)),
            [Kit.Label(TextStyles.Caption, note).Sized(Kit.ContentWidth, 0), .. rows]))).Node;

    public static KitButton Button(string caption, out KitButton button, Tone? tone = null, float width = HalfWidth) =>
        button = Kit.Button(tone ?? Tone.Blue, Kit.Label(TextStyles.Light.Sized(36), caption).Stretched()).Sized(width, 110);

    public static TextField Field(string hint, out TextField field)
    {
        field = Kit.TextField().Sized(HalfWidth, 100);
        field.Placeholder?.Get<Label>().Text = hint;
        return field;
    }
}

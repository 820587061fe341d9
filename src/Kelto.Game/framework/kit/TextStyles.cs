namespace KeltoView;

/// <summary>The kinds of text. Vary one with <c>.Sized(n)</c>, <c>.In(colour)</c>, <c>.Left</c> or <c>.Right</c>.</summary>
public static class TextStyles
{
    /// <summary>Ink, for text on cream.</summary>
    public static TextStyle Body { get; } = new(36, Palette.Ink);

    public static TextStyle Heading { get; } = Body.Sized(46);
    public static TextStyle Caption { get; } = new(28, Palette.Muted);
    public static TextStyle Gain { get; } = Body.In(Palette.Gain);

    /// <summary>White with an outline, for text on buttons and pictures.</summary>
    public static TextStyle Light { get; } = new(40, Color.White) { Outline = Palette.Ink };

    public static TextStyle Title { get; } = Light.Sized(54);
    public static TextStyle Small { get; } = Light.Sized(28);

    /// <summary>Prices and rewards.</summary>
    public static TextStyle Amount { get; } = Light.In(Palette.Highlight).Sized(44);
}

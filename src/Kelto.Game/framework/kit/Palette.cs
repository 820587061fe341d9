namespace KeltoView;

/// <summary>The colours of the interface. Views take theirs from here and from <see cref="Tone"/>.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on cream.</summary>
    public static Color Ink { get; } = Color.Rgb(0x3A2440);

    /// <summary>Text that matters less.</summary>
    public static Color Muted { get; } = Color.Rgb(0x7C6A82);

    public static Color Cream { get; } = Color.Rgb(0xFFF6E3);

    /// <summary>Rows and wells on a cream panel.</summary>
    public static Color Sand { get; } = Color.Rgb(0xF6E6C4);

    /// <summary>The lip of a cream panel.</summary>
    public static Color Biscuit { get; } = Color.Rgb(0xE8CF9F);

    /// <summary>The bottom bar, and the backdrop of full screens.</summary>
    public static Color Plum { get; } = Color.Rgb(0x5A3B7A);

    public static Color Night { get; } = Color.Rgb(0x3F345A);

    /// <summary>What lies over the game behind a popup.</summary>
    public static Color Dim { get; } = Color.Rgb(0x24122E).WithAlpha(0.68f);

    /// <summary>Amounts on dark or coloured ground.</summary>
    public static Color Highlight { get; } = Color.Rgb(0xFFF3A8);

    /// <summary>An amount that a boost or a skill is improving.</summary>
    public static Color Boosted { get; } = Color.Rgb(0xFFDC54);

    /// <summary>A gain, written on cream.</summary>
    public static Color Gain { get; } = Color.Rgb(0x2E9A47);

    /// <summary>A warning or a price out of reach; also the red dot.</summary>
    public static Color Alert { get; } = Color.Rgb(0xFF4757);

    /// <summary>The fill of a progress bar.</summary>
    public static Color Lime { get; } = Color.Rgb(0x8CF06A);

    // Pale grounds for pictures.
    public static Color Mint { get; } = Color.Rgb(0xD5F2C8);
    public static Color Sky { get; } = Color.Rgb(0xC8F0FF);
    public static Color Blush { get; } = Color.Rgb(0xFFE0EA);
    public static Color Butter { get; } = Color.Rgb(0xFFE9A8);
    public static Color Lilac { get; } = Color.Rgb(0xE6D6FF);
}

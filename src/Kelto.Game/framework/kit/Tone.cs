namespace KeltoView;

/// <summary>The colours of a raised shape: its face, and the darker lip under it.</summary>
public sealed record Tone(Color Face, Color Lip, bool IsGlossy = true)
{
    /// <summary>To buy or confirm.</summary>
    public static Tone Green { get; } = Of(0x62D35B, 0x2E9A47);

    /// <summary>To open something.</summary>
    public static Tone Blue { get; } = Of(0x4FB4FF, 0x2A77D1);

    /// <summary>Selected, or paid for with a video.</summary>
    public static Tone Gold { get; } = Of(0xFFCB3D, 0xE08A1E);

    /// <summary>To close or give up.</summary>
    public static Tone Red { get; } = Of(0xFF6B62, 0xD13B48);

    /// <summary>Skills and prestige.</summary>
    public static Tone Violet { get; } = Of(0xB07BFF, 0x7548CF);

    /// <summary>Unavailable, or not selected.</summary>
    public static Tone Grey { get; } = Of(0xCFC5CF, 0x9A8E9E);

    public static Tone Cream { get; } = new(Palette.Cream, Palette.Biscuit, IsGlossy: false);
    public static Tone Paper { get; } = new(Color.White, Palette.Sand, IsGlossy: false);
    public static Tone Plum { get; } = new(Palette.Plum, Palette.Night, IsGlossy: false);

    private static Tone Of(int face, int lip) => new(Color.Rgb(face), Color.Rgb(lip));
}

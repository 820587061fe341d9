namespace KeltoView;

/// <summary>
/// The pieces that the map and its screens share. What stands on the map is drawn small, as the map magnifies it.
/// </summary>
internal static class MapKit
{
    public static TextStyle Name { get; } = TextStyles.Light.Sized(21);

    public static TextStyle Figure { get; } = TextStyles.Light.Sized(19);

    public static Image Picture(string name) => Kit.Picture(SpriteLoadHelper.Atl_MapView, name);

    /// <summary>A plate as large as its lines.</summary>
    public static Box Plate(Color color, params IEnumerable<IElement> lines) =>
        new Box(color, radius: 15) { Outline = Palette.Ink, OutlineWidth = 3 }
            .With(new Column(-3) { FitsWidth = true, FitsHeight = true, Padding = new(11, 3) })
            .Holding(lines);

    /// <summary>An area's cash icon and an amount, side by side.</summary>
    public static Node Cash(TextStyle style, out Image icon, out Label amount) =>
        Kit.Amount(Currency.Cash, out icon, out amount, style);

    /// <summary>A bar with an area's name and an amount of its cash.</summary>
    public static Box AreaHeading(float width, out Label name, out Image icon, out Label amount) =>
        Kit.Tile(Palette.Plum, radius: 26).Sized(width, 100).Holding(
            Kit.Label(TextStyles.Light.Sized(46)).Docked(Anchor.Left, 30).As(out name),
            Cash(TextStyles.Amount, out icon, out amount).Docked(Anchor.Right, -30));

    /// <summary>A star with a market's prestige level on it.</summary>
    public static Image PrestigeStar(out Label level) =>
        Kit.Icon("kt_icon_star", 72).Holding(Kit.Label(TextStyles.Small).At(0, -3).As(out level));
}

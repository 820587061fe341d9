namespace KeltoView;

/// <summary>Where things stand on the picture of the world, measured from its centre.</summary>
internal static class MapLayout
{
    public const float EntranceScale = 0.75f;

    public static readonly Vector2 Expedition = new(-100, 10);
    public static readonly Vector2 Research = new(6, -216);
    public static readonly Vector2 Lighthouse = new(-690, 490);
    public static readonly Vector2 Fair = new(-190, -600);

    public static readonly IReadOnlyList<Rect> Areas =
    [
        Rect.Around(new(-20, 400), new(760, 800)),
        Rect.Around(new(-560, -170), new(720, 780)),
        Rect.Around(new(730, 370), new(600, 800)),
        Rect.Around(new(430, -440), new(740, 700)),
    ];

    /// <summary>
    /// By area, where the sign of a land not yet open stands from the land's centre. The last land's stands to the east,
    /// clear of the Prestige button where the map opens on the markets to its north.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> LockSigns = [default, new(0, 110), new(0, 110), new(160, 110)];

    /// <summary>
    /// Where each market stands. Japan stands inland of the east shore, so that its building is clear of the close button
    /// wherever the map opens on the markets south of it, and Dubai a little north, so that its way in keeps clear of
    /// Japan's building.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> Markets =
    [
        new(-10, 310), new(190, 470), new(-60, 610), new(-240, 430), new(160, 170),
        new(-310, -270), new(-460, -10), new(-720, 80), new(-760, -200), new(-540, -420),
        new(550, 510), new(770, 640), new(560, 240), new(790, 370), new(820, 110),
        new(310, -180), new(570, -210), new(390, -450), new(660, -470), new(150, -485),
    ];

    /// <summary>
    /// The markets whose hint to buy them points down from above the picture's top edge, as the landmark's top reaches it:
    /// Washington and Rio, which have a plate close to their left and the screen's edge close to their right where the map
    /// shows them. The others' hint points from their left, as the plate of the market above lies over their landmark.
    /// </summary>
    public static bool HintsFromAbove(int market) => market is 2 or 5;

    /// <summary>
    /// Each area's markets from south to north, so that no picture hides the plate of the market above it. The tutorial
    /// expects markets 1 and 2 in the second and third place.
    /// </summary>
    public static readonly IReadOnlyList<int[]> DrawingOrder =
        [[5, 1, 2, 4, 3], [10, 6, 9, 7, 8], [15, 13, 14, 11, 12], [20, 19, 18, 17, 16]];
}

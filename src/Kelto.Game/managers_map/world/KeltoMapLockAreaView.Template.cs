/*
 * Draws an area still closed: clouds spread over the land, and a pressable sign with a lock, the
 * area's name and its price. The cloud places are shares of the land's size, so one list serves
 * areas of different sizes; `OnStarted` fills the sign.
 */
namespace KeltoView;

public partial class KeltoMapLockAreaView
{
    // As shares of the land's size, from its centre.
    private static readonly Vector2[] Clouds =
    [
        new(-0.2f, 0.3f), new(0.14f, 0.24f), new(-0.3f, 0.04f), new(0.28f, 0), new(0, 0.04f),
        new(-0.22f, -0.2f), new(0.22f, -0.2f), new(0, -0.33f),
    ];

    internal Button m_ClickBtn;
    private Image m_LockImg, m_CostIcon;
    private Label m_NameText, m_CostStaticText, m_CostText;

    /// <summary>
    /// On land of 1000 by 500, the share (-0.2, 0.3) puts a cloud at (-200, 150). The second `Bob`
    /// value runs from 1.8 to 3.41, so the clouds do not move in step. The sign is added last, to
    /// lie over them.
    /// </summary>
    protected override Node Build() => new Node()
        .Holding(Clouds.Select((place, i) => MapKit.Picture("kt_map_cloud").Sized(270, 148)
            .At(place * MapLayout.Areas[AreaIndex].Size).With(Motion.Bob(10, 1.8f + i * 0.23f))))
        .Holding(new Node(
            MapKit.Plate(Palette.Plum,
                Kit.Gap(26),
                Kit.Label(MapKit.Name.Sized(38)).As(out m_NameText),
                Kit.Row(8, Kit.Text("Map_Cost", TextStyles.Small).As(out m_CostStaticText),
                    MapKit.Cash(TextStyles.Small, out m_CostIcon, out m_CostText)),
                Kit.Gap(12)).At(0, -30),
            MapKit.Picture("kt_map_city_locked").At(0, 56).As(out m_LockImg)).Sized(280, 220).At(MapLayout.LockSigns[AreaIndex])
            .Pressable(out m_ClickBtn));
}

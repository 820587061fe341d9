/*
 * Lays out an area's card: the heading with the total on top, an empty column for the markets, and
 * the two video buttons at the bottom. Init sets the card's height and fills the column.
 */
namespace KeltoView;

public partial class KeltoMapMainlandItem
{
    /// <summary>
    /// After the insets the column keeps 320 less than this: 376 here and 600 in the tall card, so
    /// two rows get 188 each and five get 120.
    /// </summary>
    private const float ShortHeight = 696;
    private const float TallHeight = 920;

    internal KitButton m_BtnBoost, m_BtnCollect;
    internal Label m_TxtTotal;
    private Label m_TxtName;
    private Image m_cashIconImg;
    /// <summary>
    /// The sparkles on the two buttons are kept so that GreyOut can hide them.
    /// </summary>
    private Node m_GOList, m_BoostVideoAnimation, m_CollectVideoAnimation;

    protected override Node Build() => new(
        Kit.Card().Stretched(new(0, 0, 0, 20)).Holding(
            MapKit.AreaHeading(820, out m_TxtName, out m_cashIconImg, out m_TxtTotal).Docked(Anchor.Top, 0, -20),
            new Node().With(new Column()).Stretched(new(20, 130, 20, 170)).As(out m_GOList),
            Kit.Row(24,
                VideoButton("Collect_Boost_All", out m_BoostVideoAnimation).As(out m_BtnBoost),
                VideoButton("Collect_Double", out m_CollectVideoAnimation).As(out m_BtnCollect)).Docked(Anchor.Bottom, 0, 34)));

    private static KitButton VideoButton(string key, out Node animation) => Kit.VideoButton(key).Sized(396, 124).Holding(
        Kit.Icon("kt_sparkle", 48).Anchored(Anchor.TopLeft, 92, -26).With(Motion.Pulse(1.4f)).AsNode(out animation));
}

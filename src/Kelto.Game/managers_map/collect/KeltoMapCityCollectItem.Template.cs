/*
 * Lays out one market's row on the collect screen, scaled to the size given to the constructor.
 * The texts are placed from the picture's width, so they move along when the row is lower.
 */
namespace KeltoView;

public partial class KeltoMapCityCollectItem
{
    private Image m_ImgIcon, m_ImgBoost, m_cashIconImg;
    private Label m_TxtCityName, m_TxtBoostTime, m_TxtIdleCash;
    private Node m_GOIdleCash;

    /// <summary>
    /// Leaves 16 of the row's height free and stops at 240: a height of 120 gives 104, and 376
    /// gives 240.
    /// </summary>
    private float PictureSide => Math.Min(size.Y - 16, 240);

    protected override Node Build() => new Node(
        Kit.Well().Stretched(new(0, 5)).Holding(
            new Image().Sized(PictureSide).Docked(Anchor.Left, 14).As(out m_ImgIcon),
            Kit.Label(TextStyles.Body.Sized(34)).Docked(Anchor.Left, PictureSide + 30, 22).As(out m_TxtCityName),
            Kit.Row(6, Kit.Icon("kt_icon_bolt", 36).As(out m_ImgBoost), Kit.Label(TextStyles.Caption).As(out m_TxtBoostTime))
                .Docked(Anchor.Left, PictureSide + 28, -24),
            MapKit.Cash(TextStyles.Body, out m_cashIconImg, out m_TxtIdleCash).Docked(Anchor.Right, -24).As(out m_GOIdleCash)))
        .Sized(size);
}

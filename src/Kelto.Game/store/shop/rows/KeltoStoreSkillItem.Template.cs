/*
 * Lays out the card for skill points: a title, a box with the picture and the area's balances, and
 * one button for each currency. Build sets the fields that the other half of the class fills and
 * listens to, so nothing there may touch them before it has run.
 */
namespace KeltoView;

public partial class KeltoStoreSkillItem
{
    internal KitButton m_CashBtn, m_DiamondBtn;
    internal Label m_AreaSkillPointText;
    internal Node m_AreaCashContent, m_AreaSkillPointContent;
    private Label m_TitleText, m_AreaCashText;
    internal Image m_IconImg;
    private Image m_AreaSkillPointImg, m_AreaCashImg;
    private Node m_X10PointIconObj, m_Picture;

    /// <summary>
    /// Both balances side by side take 176 + 22 + 236 = 434 of the box's 469. Fill gives that whole
    /// width to the points when the cash is hidden.
    /// </summary>
    private const float PointsWidth = 176, CashWidth = 236, BalanceGap = 22, BalanceHeight = 54;

    // The bulb stands this far above the middle of its box while the area's balances show under it.
    private const float PictureRise = 36;

    /// <summary>
    /// The box ends 90 + 330 = 420 from the top and the buttons reach 26 + 104 + 10 + 104 = 244
    /// from the bottom, which leaves 16 of the 680 between them.
    /// </summary>
    protected override Node Build() => Kit.Card(Tone.Cream).Sized(501, 680).Holding(
        Kit.Label(TextStyles.Heading.Sized(40)).Docked(Anchor.Top, 0, -18).Sized(460, 64).As(out m_TitleText),
        new Box(Palette.Lilac, radius: 22).Docked(Anchor.Top, 0, -90).Sized(469, 330).Holding(
            new Node(
                    Kit.Icon("kt_rays", 260),
                    new Image().Sized(190).As(out m_IconImg),
                    Kit.Label(TextStyles.Amount.Sized(72), $"x{BundleSize}").At(130, -50).Rotated(8).AsNode(out m_X10PointIconObj))
                .At(0, PictureRise).AsNode(out m_Picture),
            Kit.Row(BalanceGap,
                Kit.Pill(null, out m_AreaSkillPointImg, out m_AreaSkillPointText, PointsWidth, BalanceHeight)
                    .AsNode(out m_AreaSkillPointContent),
                Kit.Pill(null, out m_AreaCashImg, out m_AreaCashText, CashWidth, BalanceHeight).AsNode(out m_AreaCashContent))
                .Docked(Anchor.Bottom, 0, 16)),
        Kit.Column(10,
            Kit.PriceButton(Currency.Cash).Sized(420, 104).As(out m_CashBtn),
            Kit.PriceButton(Currency.Diamonds).Sized(420, 104).As(out m_DiamondBtn)).Docked(Anchor.Bottom, 0, 26)).Node;
}

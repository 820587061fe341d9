/*
 * Lays out a market's row as two full-size layers in the same place: clouds with a lock, and a
 * card with the market's details. Init turns one of them on and the other off, so both can be
 * built before it is known whether the market is owned.
 */
namespace KeltoView;

public partial class KeltoUserMarketInfoItem
{
    private Node m_LockObj, m_UnlockObj;
    private Image m_IconImg, m_CashImg, m_Star;
    /// <summary>
    /// Init and RefreshUI fill these for an owned market only; in a locked row they stay as built,
    /// under the hidden layer.
    /// </summary>
    private Label m_CityNameTxt, m_IdleCashTxt, m_TotalCashTxt, m_PrestigeLevelTxt, m_UnlockBusinessTxt;

    // A locked market is sunk deeper than the list's well it lies in.
    protected override Node Build() => new Node(
        new Box(Palette.Biscuit, radius: 24).Stretched().AsNode(out m_LockObj).Holding(
            MapKit.Picture("kt_map_cloud").At(-70, 4), MapKit.Picture("kt_map_cloud").At(70, -8), Kit.Icon("kt_icon_lock", 84)),
        Kit.Card().Stretched().AsNode(out m_UnlockObj).Holding(
            new Image().Sized(138).Docked(Anchor.Left, 18, 4).As(out m_IconImg),
            MapKit.PrestigeStar(out m_PrestigeLevelTxt).Docked(Anchor.Left, 164, 4).As(out m_Star),
            Kit.Label(TextStyles.Body.Sized(40)).Docked(Anchor.Left, 252, 30).As(out m_CityNameTxt),
            Kit.Label(TextStyles.Caption.Sized(32)).Docked(Anchor.Left, 252, -24).As(out m_UnlockBusinessTxt),
            MapKit.Cash(TextStyles.Body.Sized(40), out m_CashImg, out m_TotalCashTxt).Docked(Anchor.Right, -28, 30),
            Kit.Row(8, Kit.Icon("kt_icon_clock", 38), Kit.Label(TextStyles.Gain.Sized(32)).As(out m_IdleCashTxt))
                .Docked(Anchor.Right, -28, -26))).Sized(Kit.ContentWidth, 160);
}

/*
 * Lays out one market's row: its picture with the prestige star at the left, name, income factor
 * and idle cash beside it, and the prestige button at the right. The values are left blank here
 * and are filled in by Init.
 */
namespace KeltoView;

public partial class KeltoMapCityPrestigeItem
{
    internal KitButton m_BtnPrestige;
    /// <summary>
    /// m_ImgPrestige sits inside the button and is kept in a field, like the label
    /// m_TxtPrestigeText, because Init swaps both when no further level is left.
    /// </summary>
    private Image m_ImgIcon, m_cashIconImg, m_ImgPrestige, m_Star;
    private Label m_TxtCityName, m_TxtPrestigeLevel, m_TxtIncomeRate, m_TxtIdleCash, m_TxtPrestigeText;

    protected override Node Build() => new Node(
        Kit.Card().Stretched(new(0, 8)).Holding(
            Kit.Tile(Palette.Sky, radius: 28).Sized(190).Docked(Anchor.Left, 18, 4).Holding(
                new Image().Stretched(10).As(out m_ImgIcon),
                MapKit.PrestigeStar(out m_TxtPrestigeLevel).Anchored(Anchor.TopLeft, 22, -22).As(out m_Star)),
            Kit.Label(TextStyles.Body.Left).Sized(400, 60).Docked(Anchor.Left, 230, 66).As(out m_TxtCityName),
            Kit.Row(12, Kit.Text("Prestige_Income", TextStyles.Caption.Sized(32)),
                Kit.Label(TextStyles.Gain).As(out m_TxtIncomeRate))
                .Docked(Anchor.Left, 230, 6),
            MapKit.Cash(TextStyles.Body, out m_cashIconImg, out m_TxtIdleCash).Docked(Anchor.Left, 230, -52),
            Kit.Button(Tone.Violet,
                new Image().Sized(76).Docked(Anchor.Top, 0, -8).As(out m_ImgPrestige),
                Kit.Label(TextStyles.Light.Sized(34)).Sized(170, 50).Docked(Anchor.Bottom).As(out m_TxtPrestigeText))
                .Sized(204, 160).Anchored(Anchor.Right, -122, 4).As(out m_BtnPrestige))).Sized(Kit.ContentWidth, 250);
}

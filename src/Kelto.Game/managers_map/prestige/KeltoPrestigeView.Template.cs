/*
 * Builds the prestige dialog's node tree and hands its changing parts to fields through `out`
 * arguments and `As(out ...)`. Captions given by key are set here, while the city name, both
 * income factors, the diamond amount, the price and the cash icons wait for `Init`. The current
 * and the next income share one tile layout, made by `Income`.
 */
namespace KeltoView;

public partial class KeltoPrestigeView
{
    internal Button m_BackBtn;
    internal KitButton m_PrestigeBtn;
    /// <summary>
    /// Written only by `Init`, so these texts keep the figures of the moment the dialog was filled,
    /// even if the cash changes while it is open.
    /// </summary>
    private Label m_CityText, m_CurIncomeText, m_NextIncomeText, m_GetDiamondNumText;
    private Image m_cash1IconImg, m_cash2IconImg, m_cash3IconImg;

    protected override Node Build() => Kit.Modal(
        Kit.Frame(Kit.Ribbon(Kit.Text("Map_Tip_3", TextStyles.Title), Tone.Violet), out m_BackBtn,
            Kit.Stage(390,
                Kit.Glory(760).At(0, 30),
                Kit.Picture(SpriteLoadHelper.Atl_PrestigeView, "kt_prestige_window_icon").Sized(300).At(0, 30),
                Kit.Label(TextStyles.Light.Sized(44)).Docked(Anchor.Bottom, 0, 10).As(out m_CityText)),
            Kit.Row(14,
                Income(Palette.Sand, "Prestige_Now", out m_cash1IconImg, out m_CurIncomeText),
                new KeltoPrestigeArrowAnim(),
                Income(Palette.Mint, "Prestige_After", out m_cash2IconImg, out m_NextIncomeText)),
            Kit.Well(height: 104).Holding(
                Kit.Text("Prestige_Reward", TextStyles.Body.Left).Docked(Anchor.Left, 32),
                Kit.Amount(Currency.Diamonds, out _, out m_GetDiamondNumText, TextStyles.Heading).Docked(Anchor.Right, -32)),
            Kit.Paragraph("Prestige_Resets", TextStyles.Body.Sized(34)),
            Kit.Row(12, new Image().Sized(48).As(out m_cash3IconImg), Kit.Text("Prestige_Keeps", TextStyles.Gain.Sized(30))),
            Kit.PriceButton(Currency.Cash, key: "Map_Tip_3").Sized(520, 170).As(out m_PrestigeBtn)));

    /// <summary>
    /// Passes the icon and the figure's label back to the caller, because both depend on the market
    /// and are filled later; only the caption under `key` is fixed here.
    /// </summary>
    private static Box Income(Color ground, string key, out Image icon, out Label factor) =>
        Kit.Tile(ground).Sized(320, 180).Holding(
            Kit.Text(key, TextStyles.Body.Sized(32)).At(0, 46),
            MapKit.Cash(TextStyles.Heading.Sized(52), out icon, out factor).At(0, -24));
}

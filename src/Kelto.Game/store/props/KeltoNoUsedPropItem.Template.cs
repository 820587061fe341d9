/*
 * Builds the card for a stack of owned props, with its picture, duration, remaining count and use
 * button. The button holds two contents, a plain text and a cash amount that starts hidden, and
 * ShowAsCash swaps them.
 */
namespace KeltoView;

public partial class KeltoNoUsedPropItem
{
    internal KitButton _UseBtn;
    internal Label m_RemainCountText, m_CashCountText;
    private Label m_UseTimeText, m_UseText;
    private Image m_IconImg;
    private Node m_CashContent;

    /// <summary>
    /// Shared with the shop cell of KeltoPropsView, so that both kinds of card match in one grid.
    /// The height of 432 has to stay within that grid's line height of 460.
    /// </summary>
    public static Vector2 Size => new(272, 432);

    /// <summary>How high the middle of the use button stands over the card's foot.</summary>
    public static float UseRise => 68;

    protected override Node Build() => Kit.Card(Tone.Plum).Sized(Size).Holding(
        new Box(Palette.Sky, radius: 22).Docked(Anchor.Top, 0, -16).Sized(240, 220).Holding(
            Kit.Icon("kt_rays", 216),
            new Image().Sized(200).As(out m_IconImg)),
        Kit.Row(8, Kit.Icon("kt_icon_clock", 38), Kit.Label(TextStyles.Light.Sized(34)).As(out m_UseTimeText)).At(0, -44),
        Kit.Label(TextStyles.Amount.Sized(26)).At(0, -80).As(out m_RemainCountText),
        Kit.Button(Tone.Green,
                Kit.Text("View_Static_Confirm_Use_Tip3", TextStyles.Light).As(out m_UseText),
                Kit.Amount(Currency.Cash, out _, out m_CashCountText, TextStyles.Amount.Sized(34)).Hidden().As(out m_CashContent))
            .Sized(240, 96).Anchored(Anchor.Bottom, 0, UseRise).As(out _UseBtn)).Node;
}

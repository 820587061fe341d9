/*
 * Builds the reroll dialog's popup, with the question and the green button that the class's other
 * half listens to through m_RefreshBtn.
 */
namespace KeltoView;

public partial class KeltoExplorRefreshTipView
{
    internal KitButton m_RefreshBtn;

    protected override Node Build() =>
        Kit.Popup("Base_Reroll", out m_BackBtn,
            Kit.Stage(300, Kit.Glory(), Kit.Picture(SpriteLoadHelper.Atl_ExplorView, "kt_explor_chart")),
            Kit.Paragraph("Expedition_Reroll_Question"),
            Kit.Button(Tone.Green, "Base_Reroll").As(out m_RefreshBtn));
}

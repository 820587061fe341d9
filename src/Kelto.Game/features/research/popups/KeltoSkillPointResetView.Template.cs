/*
 * Builds the reset question with a row of point icons, one for each map area, whose position
 * serves as the tab number. The fixed price is written at build time; OnCreated connects the
 * buttons.
 */
namespace KeltoView;

public partial class KeltoSkillPointResetView
{
    internal KitButton m_BtnCancel, m_BtnConfirm;

    protected override Node Build() =>
        Kit.Popup("Skill_Reset_Title", out m_BackBtn,
            Kit.Stage(260, Kit.Glory(), Kit.Row(30, KeltoMapNames.MapAreaNames
                .Select((_, tab) => new Image(KeltoSkillTreeHelper.GetSkillPointSprite(tab)).Sized(150)))),
            Kit.Paragraph("Skill_Reset_Question", TextStyles.Body.Sized(40)),
            Kit.Row(40,
                Kit.Button(Tone.Blue, "Skill_Reset_Keep").Sized(380, 160).As(out m_BtnCancel),
                Kit.PriceButton(Currency.Diamonds, NumberUnit.MinifyFormat(RESET_COST), "Skill_Tip_3").As(out m_BtnConfirm)));
}

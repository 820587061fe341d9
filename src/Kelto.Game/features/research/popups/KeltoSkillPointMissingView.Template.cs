/*
 * Builds the popup with a pulsing point icon, a text and a diamond price button, which stay blank
 * until Init fills them in.
 */
namespace KeltoView;

public partial class KeltoSkillPointMissingView
{
    internal KitButton m_BtnConfirm;
    private Label m_TxtDes;
    private Image m_ImgIcon;

    protected override Node Build() =>
        Kit.Popup("Skill_Missing_Title", out m_BackBtn,
            Kit.Stage(300, Kit.Glory(), new Image().Sized(220).With(Motion.Pulse()).As(out m_ImgIcon)),
            Kit.Label(TextStyles.Body.Sized(40)).Sized(Kit.ContentWidth, 0).As(out m_TxtDes),
            Kit.PriceButton(Currency.Diamonds).As(out m_BtnConfirm));
}

/*
 * Builds a framed modal with an enlarged skill node before a glow, a text and a button. That
 * button becomes m_BackBtn, which CloseAction switches off on the way out.
 */
namespace KeltoView;

public partial class KeltoSkillUnlockedView
{
    internal Label m_TxtDescription;
    private KeltoSkillItem m_SkillItem;
    private Node m_ObjParticle;

    protected override Node Build() =>
        Kit.Modal(Kit.Frame(Kit.Ribbon(Kit.Text("Skill_Unlocked_Title", TextStyles.Title), Tone.Violet),
            Kit.Stage(440, Kit.Glory(760).As(out m_ObjParticle), new KeltoSkillItem().Scaled(1.6f).As(out m_SkillItem)),
            Kit.Label(TextStyles.Body.Sized(42)).Sized(Kit.ContentWidth, 0).As(out m_TxtDescription),
            Kit.Button(Tone.Green, "Skill_Unlocked_Close").As<Button>(out m_BackBtn)));
}

/*
 * Presents a skill at its current level, so the level must have been raised before Init runs. The
 * glow grows in on creation and shrinks on closing.
 */
namespace KeltoView;

/// <summary>Celebrates a research node's first level.</summary>
[View(KeltoViewPrefabName.KELTO_SKILLUNLOCKEDVIEW)]
public sealed partial class KeltoSkillUnlockedView : KeltoBasePopupUIView
{
    private const float GlorySeconds = 0.1f;

    public void Init(int skillId, int tab)
    {
        m_SkillItem.UpdateInfo(skillId, tab, alwaysShow: false);
        // Needs UpdateInfo first, which sets the SkillBuffData read here.
        m_TxtDescription.Text = KeltoSkillTreeHelper.GetSkillEffectDescription(m_SkillItem.SkillBuffData!);
    }

    protected override void OnCreated()
    {
        SetUIName(KeltoViewPrefabName.KELTO_SKILLUNLOCKEDVIEW);
        m_ObjParticle.Scaled(0).ScaleTo(1, GlorySeconds);
    }

    protected override void CloseAction()
    {
        m_BackBtn.Interactable = false;
        m_ObjParticle.ScaleTo(0, GlorySeconds);
    }
}

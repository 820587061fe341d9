/*
 * Fills the manager card that Build lays out from one manager's data. Refresh shows it with a
 * still figure, while a subclass can call ShowCard and have the figure move. ShowCard leaves the
 * skill in its resting state, with the icon disabled, and a subclass that follows the skill
 * overwrites that afterwards.
 */
namespace KeltoView;

/// <summary>A manager's card: portrait, name, rank and what the skill does.</summary>
public partial class KeltoManagerBaseItem : Component
{
    internal Figure? m_ObjAvator;

    protected internal KeltoManagerData? mCurrentManagerData { get; private set; }

    public void Refresh(KeltoManagerData manager) => ShowCard(manager, isAnimated: false);

    protected void ShowCard(KeltoManagerData manager, bool isAnimated)
    {
        mCurrentManagerData = manager;
        m_TxtName.Text = Kit.Localize("Manager_Name_ID_" + manager.Id);
        m_TxtLevel.Text = Kit.Localize("Manager_Level_" + (int)manager.Level);
        m_TxtLevel.Color = KeltoManagerTextColor.Of(manager.Level);
        m_ImgAvator.Sprite = LoadSprite("kt_manager_avator_" + (int)manager.Level);

        // The card can be filled again for another manager, so the figure from the last call goes
        // first; otherwise the two would stand on top of each other.
        m_ObjAvator?.Node.DestroyNow();
        m_ObjAvator = m_ImgAvator.Node.Instantiate(new Figure { Data = ManagerLooks.Of(manager) }.Docked(Anchor.Bottom, 0, 6));
        m_ObjAvator.Play("idle", loop: true);
        // A time scale of 0 holds the idle animation still without needing a separate pose.
        m_ObjAvator.TimeScale = isAnimated ? 1 : 0;
        ShowSkillAtRest(manager);
        ShowSkillIcon(manager, isReady: false);
    }

    /// <summary>
    /// Sets the texts and colours that ManagerSkillCard changes while a skill runs or cools down,
    /// so calling it again undoes them.
    /// </summary>
    protected void ShowSkillAtRest(KeltoManagerData manager)
    {
        m_TxtSkillName.Text = Kit.Localize("Manager_Skill_Effect_" + manager.SkillEffectId);
        m_TxtSkillName.Color = KeltoManagerTextColor.Resting;
        m_TxtSkillValue.Text = ManagerText.Value(manager.SkillValueX);
        m_TxtSkillTip.Text = Kit.Localize("Manager_Skill_Tip_1");
        m_TxtSkillTime.Text = ManagerText.Time(manager.SkillActiveTime);
        m_TxtSkillValue.Color = m_TxtSkillTime.Color = KeltoManagerTextColor.Of(manager.Level);
    }

    protected void ShowSkillIcon(KeltoManagerData manager, bool isReady) =>
        m_ImgSkill.Sprite = LoadSprite($"kt_manager_effect_{manager.SkillEffectId}{(isReady ? "_enable" : "_disable")}");

    protected static Sprite? LoadSprite(string name) => SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_ManagerView, name);
}

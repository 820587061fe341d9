/*
 * Keeps one selected skill and drives the panel from it. SelectSkill and ClearSelectedSkill change
 * SelectedSkill and bring the panel to mUpPos or mDownPos; UpdateUpgradeView refills the panel
 * from the selection, and OnUpgradeClick buys the next level and then refills it. InitUpgradePanel
 * must run before the panel is moved, since it measures both positions.
 */
using static KeltoConstKey.KeltoViewPrefabName;
using static KeltoView.KeltoSkillTreeHelper;

namespace KeltoView;

// The selected node, and the panel that slides up to describe it and sell its next level.
public partial class KeltoSkillTreeView
{
    private const float mTweenDuration = 0.3f;

    /// <summary>
    /// Local Y of the panel when hidden and when shown. SlidePanel divides by their difference, the
    /// panel's height, so both must be set before a slide.
    /// </summary>
    private float mDownPos, mUpPos;
    private Tween? m_TweenerUp, m_TweenerDown;

    public KeltoSkillItem? SelectedSkill { get; private set; }

    private bool CanPayNextLevel =>
        SelectedSkill is { NextLevel: { } next, Category: var tab } && next.UpgradePointsCost <= AvailablePoints(tab);

    public void SelectSkill(KeltoSkillItem item)
    {
        if (item == SelectedSkill)
            return;

        var previous = SelectedSkill;
        previous?.Deselect();
        SelectedSkill = item;
        item.Select();
        // Only a selection made from none slides the panel up; from one node to another it stays
        // and its contents change.
        UpdateUpgradeView(showAnim: previous == null);
    }

    public void ClearSelectedSkill(bool showAnim)
    {
        SelectedSkill?.Deselect();
        SelectedSkill = null;
        m_TweenerUp?.Kill();
        if (!showAnim)
        {
            m_TweenerDown?.Kill();
            m_ObjUpgradeContent.LocalPosition = m_ObjUpgradeContent.LocalPosition with { Y = mDownPos };
            m_ObjUpgradeContent.IsActive = false;
        }
        else if (m_TweenerDown is not { IsActive: true })
        {
            m_TweenerDown = SlidePanel(mDownPos).OnComplete(() => m_ObjUpgradeContent.IsActive = false);
        }
    }

    public void UpdateUpgradeView(bool showAnim)
    {
        if (SelectedSkill is not { SkillBuffData: { } skill } item)
            return;

        m_ObjUpgradeContent.IsActive = true;
        if (showAnim && m_TweenerUp is not { IsActive: true })
        {
            // After a quick reselection the panel may still be on its way down; that slide would
            // go on pulling it and then hide it.
            m_TweenerDown?.Kill();
            m_TweenerUp = SlidePanel(mUpPos);
        }

        m_SkillItem.UpdateInfo(skill.ID, item.Category, alwaysShow: true);
        // A skill at level 0 is described as at level 1, which is what the first purchase gives;
        // the line about the next level is added from level 1 on.
        m_TxtSkillInfo.Text = GetSkillEffectDescription(skill.ID, Math.Max(skill.Level, 1));
        if (skill.Level > 0 && item.NextLevel is { } next)
            m_TxtSkillInfo.Text += $"\n{Kit.Localize("Skill_Tip_5")} {GetSkillFactoryStr(next.ParamX, skill.ID)}";
        UpdateUpgradeButtonView();
    }

    public void UpdateUpgradeButtonView()
    {
        var next = SelectedSkill?.NextLevel;
        m_BtnSkillUpgrade.Node.IsActive = next != null;
        m_TxtSkillInfo.Stretched(InfoBeside(button: next != null)).Style = next != null ? Info.Left : Info;
        if (next == null)
            return;

        m_BtnSkillUpgrade.Caption.Text = Kit.Localize(next.Level == 1 ? "Skill_Tip_3" : "Skill_Tip_4");
        m_BtnSkillUpgrade.Price.Text = $"{next.UpgradePointsCost}";
        m_BtnSkillUpgrade.Icon.Sprite = GetSkillPointSprite(SelectedSkill!.Category);
        m_BtnSkillUpgrade.KeepPayable(() => CanPayNextLevel);
    }

    public void OnUpgradeClick()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        if (SelectedSkill is not { SkillBuffData: { } skill, NextLevel: { } next, Category: var tab })
            return;

        // With a cost of 5 and 3 points, missing is 2 and the popup opens; with 5 points the
        // difference is 0 and the purchase goes on.
        if (next.UpgradePointsCost - AvailablePoints(tab) is > 0 and var missing)
        {
            KeltoWindowManager.ShowPopupView(KELTO_SKILLPOINTMISSINGVIEW)!.Get<KeltoSkillPointMissingView>().Init(tab, missing);
            return;
        }

        KeltoVexBehaviorTrackHelper.Instance.TrackSkillResearch(skill.ID, next.Level);
        LogAction("upgrade");
        KeltoBuffDataController.Instance.ChangeSkillLevel(skill.ID, next.Level);
        KeltoUserDataController.Instance.ChangeSkillPoint(false, tab, next.UpgradePointsCost);
        UpdateUpgradeView(showAnim: false);
        if (next.Level == 1)
            KeltoWindowManager.ShowPopupView(KELTO_SKILLUNLOCKEDVIEW)!.Get<KeltoSkillUnlockedView>().Init(skill.ID, tab);
    }

    private void InitUpgradePanel()
    {
        var panel = m_ObjUpgradeContent;
        if (SafeAreaUtil.VerticalSafeAreaIsPresent)
        {
            // With a bottom inset of 40 the panel grows from 250 to 290 and its centre moves from
            // 125 to 145, so it still meets the screen's bottom. This comes before the positions
            // are measured, so that the hidden one counts the added height.
            panel.SizeDelta += new Vector2(0, SafeAreaUtil.BottomSafeAreaHeight);
            panel.At(panel.AnchoredPosition.X, panel.Size.Y / 2).RebuildLayout();
        }

        mUpPos = panel.LocalPosition.Y;
        mDownPos = mUpPos - panel.Size.Y;
        m_BtnClearSelected.Clicked += () => ClearSelectedSkill(showAnim: true);
        m_BtnSkillUpgrade.Clicked += OnUpgradeClick;
    }

    // A panel that turns round half way needs only its share of the time.
    private Tween SlidePanel(float to) => m_ObjUpgradeContent
        .MoveYTo(to, mTweenDuration * Math.Abs(to - m_ObjUpgradeContent.LocalPosition.Y) / (mUpPos - mDownPos))
        .Eased(Ease.OutQuart);
}

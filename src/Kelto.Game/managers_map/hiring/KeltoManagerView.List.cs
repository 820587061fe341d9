namespace KeltoView;

// The waiting managers. A long list is split into one tab per skill.
public partial class KeltoManagerView
{
    private const int MostWithoutTabs = 9;
    private const float GapUnderTabs = 24;

    private IReadOnlyList<int> mManagerEffectIDs = [];

    /// <summary>Where a manager has just entered the waiting list.</summary>
    private int mInsertIndex = None;

    /// <summary>The newcomer whose row is still to be shown off.</summary>
    private KeltoManagerData? mHiredManagerData;

    private bool HasTabs => m_TGManagerEffect.IsActive;

    public void ShowTab()
    {
        ProcessHiredManagerShow();
        m_TGManagerEffect.IsActive = m_GOLine.IsActive = mManagerDataList.Count > MostWithoutTabs;
        m_ImgTitle.IsActive = !HasTabs;
        m_ListWell.OffsetMax = new(0, HasTabs ? -GapUnderTabs - m_TGManagerEffect.Size.Y : -m_ImgTitle.Size.Y);
        RefreshScrollViewContent();
    }

    public void RefreshScrollViewContent()
    {
        var tab = Math.Max(Array.FindIndex(mTabs, toggle => toggle.IsOn), 0);
        for (var i = 0; i < mTabs.Length; i++)
            mTabIcons[i].Color = i == tab ? Color.White : KeltoManagerTextColor.Resting;

        ClearAllChild(m_ListRows);
        var highlighted = 0;
        foreach (var (position, manager) in mManagerDataList.Where(manager => !HasTabs || TabOf(manager) == tab).Index())
        {
            var row = m_ListRows.Instantiate(new KeltoManagerItem());
            row.Refresh(manager, isAssigned: false, CurrentWorkerLayer, isInit: false);
            if (manager != mHiredManagerData)
                continue;
            row.ShowAnim();
            highlighted = position;
        }

        FitList();
        TopManager(highlighted);
    }

    // A short list takes only its own height, so that its well ends under its last row and not in an empty band; with no
    // row there is no well, and the lounge shows instead.
    private void FitList()
    {
        var count = m_ListRows.Children.Count;
        m_GOEmptyList.IsActive = count == 0;
        m_ListWell.IsActive = count > 0;
        var room = ListArea + m_ListWell.OffsetMax.Y;
        m_ListWell.OffsetMin = new(0, Math.Max(room - count * KeltoManagerBaseItem.Height - 2 * Kit.WellRim, 0));
    }

    public void TopManager(int index)
    {
        if (mHiredManagerData == null)
            return;
        m_SRList.StopMovement();
        m_SRList.Content.At(0, index * KeltoManagerBaseItem.Height);
        mHiredManagerData = null;
    }

    public static void ClearAllChild(Node? transform)
    {
        foreach (var child in transform?.Children.ToArray() ?? [])
            child.DestroyNow();
    }

    private void InitTabs()
    {
        mManagerEffectIDs = KeltoManagerEffectIds.Of(HireManagerType);
        foreach (var (index, toggle) in mTabs.Index())
        {
            toggle.Node.IsActive = index < mManagerEffectIDs.Count;
            if (index >= mManagerEffectIDs.Count)
                continue;
            mTabIcons[index].Sprite =
                SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_ManagerView, "kt_manager_skill_tab_" + mManagerEffectIDs[index]);
            toggle.Changed += isOn =>
            {
                if (isOn && HasTabs && mHiredManagerData == null)
                    RefreshScrollViewContent();
            };
        }
    }

    // A skill that is not among the station's own belongs to the tab after them.
    private int TabOf(KeltoManagerData manager) => mManagerEffectIDs.TakeWhile(id => id != manager.SkillEffectId).Count();

    private void ProcessHiredManagerShow()
    {
        if (mInsertIndex == None)
            return;
        mHiredManagerData = mManagerDataList[mInsertIndex];
        mInsertIndex = None;
        if (HasTabs)
            mTabs[TabOf(mHiredManagerData)].IsOn = true;
    }
}

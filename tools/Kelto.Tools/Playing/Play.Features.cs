namespace Kelto.Tools;

// The way to research and to the expeditions, over the world map.
public partial class Play
{
    public T TapEntrance<T>() where T : FeatureEntrance
    {
        if (!IsOpen<T>())
            TapTab(MainTab.Map);
        var entrance = WaitFor<T>();
        TapWhenReady(CanTap(entrance.m_EntranceBtn) ? entrance.m_EntranceBtn : DragMapTo(entrance.m_EntranceBtn));
        return entrance;
    }

    /// <summary>Claims a chain of reward popups, and returns how many there were.</summary>
    public int ClaimRewards()
    {
        var count = 0;
        for (; Find<KeltoBoughtOrUseView>() is { } popup; count++)
        {
            TapWhenReady(popup.m_ClaimBtn);
            RunUntil(() => popup.IsDestroyed, limit: 5, "the reward to close");
        }

        return count;
    }

    public KeltoSkillTreeView OpenResearch()
    {
        TapEntrance<KeltoResearchEntrance>();
        return WaitFor<KeltoSkillTreeView>();
    }

    /// <summary>Brings a node of the open research screen into view, and taps it.</summary>
    public KeltoSkillItem SelectSkill(int id)
    {
        var tree = WaitFor<KeltoSkillTreeView>();
        TapWhenReady(tree.m_Tabs[PlayerState.Tables.GetSkillNodeData(id)!.SkillPathId]);
        var item = tree.m_ScrollRect.Node.AllInTree<KeltoSkillItem>().Single(node => node.SkillBuffData!.ID == id);
        tree.m_ScrollRect.VerticalPosition = item.Node.AnchoredPosition.Y > 0 ? 1 : 0;
        TapWhenReady(item);
        return item;
    }

    /// <summary>Buys levels of a node, and dismisses the notice that its first level brings.</summary>
    public KeltoSkillItem Research(int id, int levels = 1)
    {
        var item = SelectSkill(id);
        for (var i = 0; i < levels; i++)
        {
            TapWhenReady(KeltoSkillTreeView.Current!.m_BtnSkillUpgrade);
            if (Find<KeltoSkillUnlockedView>() is { } notice)
                TapWhenReady(notice.BackButton);
        }

        RunUntilClosed<KeltoSkillUnlockedView>();
        return item;
    }
}

/*
 * Shows one skill tree per tab and switches between them. OnCreated prepares the panel, hooks up
 * the tabs and turns on the first; a tab's handler calls TryUpdateSkillTreeView, which hides the
 * current tree and shows the new one, building it on first use and keeping it in m_TabContents.
 * BuildTree walks the table rows through GenerateSkillTree, which places each child one step from
 * its parent. When a tab changes the tree, the selection is cleared.
 */
using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>The research screen: one tree to an area, each built when its tab is first shown.</summary>
[View(KELTO_SKILLTREEVIEW)]
public sealed partial class KeltoSkillTreeView : KeltoBasePopupUIView
{
    private static readonly Vector2 nodeSpacing = new(330, 262);
    private static readonly Insets treePadding = new(Left: 100, Top: 100, Right: 100, Bottom: 250);
    private static readonly Color restingTabLabel = Color.Rgb(0xD0E2FF);

    private readonly Dictionary<int, Node> m_TabContents = [];
    /// <summary>
    /// Rows by parent skill. The top rows of a tab have the parent ~tab, so tab 0 starts from -1
    /// and tab 1 from -2, which cannot clash with a skill id of 0 or more. A skill without children
    /// gives an empty group, which ends the recursion in GenerateSkillTree.
    /// </summary>
    private readonly ILookup<int, KeltoSkillNodeData> m_SkillTrees =
        PlayerState.Tables.SkillNodeDataList.ToLookup(row => row.ParentId);
    private Node? m_CurrentTabContent;

    /// <summary>Gives a tab and the value its counter should show, which need not be the real balance.</summary>
    public event Action<int, int>? OnSkillPointUiChanged;

    public static KeltoSkillTreeView? Current => KeltoWindowManager.GetView(KELTO_SKILLTREEVIEW)?.Get<KeltoSkillTreeView>();

    public IReadOnlyList<KeltoSkillPointTitleItem> TitleItems => m_TitleItems;

    public void ChangeStoreSkillPointUi(int tab, int value) => OnSkillPointUiChanged?.Invoke(tab, value);

    /// <summary>Shows a tab's tree; false when it was showing already.</summary>
    public bool TryUpdateSkillTreeView(int tab)
    {
        if (m_TabContents.TryGetValue(tab, out var content) && content == m_CurrentTabContent)
            return false;

        m_CurrentTabContent?.IsActive = false;
        // Momentum from the old tree would otherwise carry over to the new one.
        m_ScrollRect.StopMovement();
        m_ScrollRect.Content = m_CurrentTabContent = m_TabContents[tab] = content ?? BuildTree(tab);
        m_CurrentTabContent.IsActive = true;
        return true;
    }

    protected override void OnCreated()
    {
        LogAction("show");
        SetUIName(KELTO_SKILLTREEVIEW);
        InitUpgradePanel();
        foreach (var (tab, toggle) in m_Tabs.Index())
            InitTab(tab, toggle);
        m_BtnReset.Clicked += AskToReset;
        // Comes last: the tab's handler must be attached to build the first tree, and its call to
        // ClearSelectedSkill needs the measured mDownPos to put the panel away.
        m_Tabs[0].IsOn = true;
    }

    private static void LogAction(string action) => EventLogger.Instance.LogEvent(EventLoggerId.SKILL_RESEARCH, "action", action);

    private static Vector2 Step(GrowDirection direction) => nodeSpacing * direction switch
    {
        GrowDirection.Right => new Vector2(1, 0),
        GrowDirection.Left => new Vector2(-1, 0),
        GrowDirection.LeftDown => new Vector2(-1, -1),
        GrowDirection.RightDown => new Vector2(1, -1),
        _ => new Vector2(0, -1),
    };

    private void InitTab(int tab, Toggle toggle)
    {
        var label = toggle.Node.FindInTree<Label>()!;
        label.Color = restingTabLabel;
        toggle.Changed += isOn =>
        {
            label.Color = isOn ? Color.White : restingTabLabel;
            // The selected node belongs to the tree just hidden, so the panel goes at once,
            // without a slide.
            if (isOn && TryUpdateSkillTreeView(tab))
                ClearSelectedSkill(showAnim: false);
        };
    }

    private Node BuildTree(int tab)
    {
        var content = m_ScrollRect.Node.Instantiate(new Node($"Content{tab}"));
        GenerateSkillTree(content.Instantiate(new Node("LinesContent")), ~tab, tab, null);
        content.Add(new ChildControlContentSize { padding = treePadding }).Resize(new(m_ScrollRect.Node.Size.X, 0));
        return content.Docked(Anchor.Top);
    }

    private void GenerateSkillTree(Node linesContent, int parentId, int tab, Node? parentNode)
    {
        foreach (var row in m_SkillTrees[parentId])
        {
            var direction = (GrowDirection)row.GrowDirection;
            var item = linesContent.Parent!.Instantiate(new KeltoSkillItem());
            // Nodes are siblings under the content, not nested, so the steps add up: a root at (0,
            // 0) has its RightDown child at (330, -262), and that one's Left child lies at (0,
            // -262).
            item.Node.LocalPosition = parentNode == null ? Vector2.Zero : parentNode.LocalPosition + Step(direction);
            item.SetLineTransform(linesContent, parentNode, direction);
            item.UpdateInfo(row.SkillId, tab, alwaysShow: false);
            item.Init(this);
            GenerateSkillTree(linesContent, row.SkillId, tab, item.Node);
        }
    }

    private void AskToReset()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        // With a node selected the panel is already up and is only refilled; with none,
        // UpdateUpgradeView returns at once.
        KeltoWindowManager.ShowPopupView(KELTO_SKILLPOINTRESETVIEW)!.Get<KeltoSkillPointResetView>().OnResetFinished +=
            () => UpdateUpgradeView(showAnim: false);
    }
}

/*
 * Lays out the research screen: the background, the scrolling tree area, a header with point
 * counters and tabs, and the panel for the selected node. Build creates the nodes and keeps those
 * that change later in fields; click and tab handlers are attached in OnCreated and
 * InitUpgradePanel, and the trees come from BuildTree. Title items and tabs are both made from
 * MapAreaNames in its order, so one index means the same area in both.
 */
namespace KeltoView;

public partial class KeltoSkillTreeView
{
    /// <summary>
    /// The header panel is 60 taller than this and stands 60 above the screen's top, so its lower
    /// edge lies at 390. The tree area starts at 370, which tucks it 20 under that edge.
    /// </summary>
    private const float HeaderHeight = 390;
    private const float PanelHeight = 250;

    internal Toggle[] m_Tabs;
    internal ScrollView m_ScrollRect;
    internal KitButton m_BtnReset, m_BtnSkillUpgrade;
    internal Node m_ObjUpgradeContent;
    internal Label m_TxtSkillInfo;
    private KeltoSkillPointTitleItem[] m_TitleItems;
    private Button m_BtnClearSelected;
    private KeltoSkillItem m_SkillItem;

    protected override Node Build()
    {
        var (areas, group, close) = (KeltoMapNames.MapAreaNames, new ToggleGroup(), Kit.CloseButton());
        m_BackBtn = close;
        m_TitleItems = [.. areas.Select((_, tab) => new KeltoSkillPointTitleItem(this, tab))];
        m_Tabs = [.. areas.Select(key => Kit.Tab(group, Kit.Text(key, TextStyles.Light).Stretched()).Sized(244, 100))];

        return Kit.FullScreen(Palette.Night,
            new Image(KeltoSkillTreeHelper.Art("kt_skilltree_bg")).Stretched(),
            Kit.Scroll(new Node()).Stretched(new(0, HeaderHeight - 20, 0, 0)).As(out m_ScrollRect)
                .Holding(new Node().Stretched().With(new Button(), out m_BtnClearSelected)),
            Kit.Panel(Tone.Plum).Sized(Screen.Size.X + 12, HeaderHeight + 60).Docked(Anchor.Top, 0, 60).Blocking(),
            Kit.Ribbon(Kit.Text("Skill_Title", TextStyles.Title), Tone.Violet).Sized(500, 116).Anchored(Anchor.Top, 0, -80),
            Kit.Button(Tone.Blue, "Skill_Reset").Sized(200, 100).Anchored(Anchor.TopLeft, 126, -80).As(out m_BtnReset),
            close.Anchored(Anchor.TopRight, -78, -80),
            Kit.Row(18, m_TitleItems).Anchored(Anchor.Top, 0, -196),
            Kit.Row(18, m_Tabs).Anchored(Anchor.Top, 0, -300),
            Kit.Panel().Sized(Screen.Size.X, PanelHeight).Anchored(Anchor.Bottom, 0, PanelHeight / 2).Blocking()
                .AsNode(out m_ObjUpgradeContent).Holding(
                    new KeltoSkillItem().Scaled(0.9f).Anchored(Anchor.Left, 130, 10).As(out m_SkillItem),
                    Kit.Label(Info.Left).Stretched(InfoBeside(button: true)).As(out m_TxtSkillInfo),
                    Kit.PriceButton(Currency.SkillPoints, key: "Skill_Tip_3").Sized(270, 160).Docked(Anchor.Right, -28, 8)
                        .As(out m_BtnSkillUpgrade)))
            .With(Kit.Fade());
    }

    // The description stands between the node's picture and the upgrade button, or, with no button to show, as a locked or
    // a finished node has none, stands in the middle of the room up to the panel's right side.
    private static readonly TextStyle Info = TextStyles.Body.Sized(34);

    /// <summary>
    /// The button is 270 wide and ends 28 from the panel's right side, so it takes up 298; an inset
    /// of 310 leaves a gap of 12.
    /// </summary>
    private static Insets InfoBeside(bool button) => new(244, 16, button ? 310 : 40, 34);
}

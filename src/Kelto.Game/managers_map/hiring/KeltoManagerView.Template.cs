/*
 * Builds the hiring screen and fills the fields that the view's logic works on. From top to bottom
 * come the station's slot, the waiting list and the hire button. Some pieces take turns in one
 * place: the vacancy note and the assigned card, the heading and the tabs, the empty-list picture
 * and the list well. Which of them show is decided later, by InitView and the methods it calls.
 */
namespace KeltoView;

public partial class KeltoManagerView
{
    /// <summary>
    /// The longest skill lists have four entries, so TabOf returns 0 to 4 and five tabs keep that
    /// index in range.
    /// </summary>
    private const int TabCount = 5;
    /// <summary>
    /// Height shared by the rows and the heading or tabs above them. The 60 high heading leaves 660
    /// for the list; the 96 high tabs with their gap of 24 leave 600. FitList starts from this
    /// number.
    /// </summary>
    private const float ListArea = 720;

    internal Button m_BtnBack;
    internal KitButton m_BtnHire;
    internal KeltoManagerItem m_GOAssignedManager;
    internal ScrollView m_SRList;
    internal Toggle[] mTabs;
    internal Label m_TxtCost;
    private Label m_TxtTitle;
    private Image m_cashIconImg;
    /// <summary>
    /// Runs parallel to mTabs: the icon at an index sits in the tab at the same index.
    /// </summary>
    private Image[] mTabIcons;
    private Node m_GOVacancy, m_GOEmptyList, m_GOLine, m_ImgTitle, m_TGManagerEffect, m_ListRows, m_ListWell;

    protected override Node Build()
    {
        var root = Kit.Modal(Kit.Frame(Kit.Ribbon(Kit.Label(TextStyles.Title).As(out m_TxtTitle)), out m_BtnBack,
            new Node(Vacancy().AsNode(out m_GOVacancy), new KeltoManagerItem().As(out m_GOAssignedManager))
                .Sized(Kit.ContentWidth, KeltoManagerBaseItem.Height),
            new Node(
                    Kit.Text("Manager_Waiting", TextStyles.Heading.Sized(38)).Sized(800, 60).Docked(Anchor.Top)
                        .AsNode(out m_ImgTitle),
                    Tabs().Docked(Anchor.Top).Hidden().AsNode(out m_TGManagerEffect),
                    new Box(Palette.Biscuit, Box.Round).Sized(Kit.ContentWidth, 6).Docked(Anchor.Top, 0, -108)
                        .AsNode(out m_GOLine),
                    EmptyList().At(0, -30).AsNode(out m_GOEmptyList),
                    Kit.ListWell(Kit.Column(0).As(out m_ListRows), 0, out m_SRList).Stretched().AsNode(out m_ListWell))
                .Sized(Kit.ContentWidth + 2 * Kit.WellRim, ListArea),
            Kit.PriceButton(Currency.Cash, key: "Manager_Hire").Sized(560, 160).As(out m_BtnHire)).At(0, -20));
        (m_TxtCost, m_cashIconImg) = (m_BtnHire.Price, m_BtnHire.Icon);
        return root;
    }

    private static Box Vacancy() => Kit.Well(height: 257).Holding(
        Kit.Picture(SpriteLoadHelper.Atl_ManagerView, "kt_manager_vacancy").Docked(Anchor.Left, 36),
        Kit.Text("Manager_Vacant", TextStyles.Heading.Left).Sized(560, 64).Docked(Anchor.TopLeft, 260, -40),
        Kit.Text("Manager_Vacant_Hint", TextStyles.Body.In(Palette.Muted).Left).Sized(560, 110)
            .Docked(Anchor.TopLeft, 260, -108));

    private static Node EmptyList() => Kit.Column(24,
        Kit.Picture(SpriteLoadHelper.Atl_ManagerView, "kt_manager_lounge"),
        Kit.Text("Manager_Waiting_Empty", TextStyles.Body.In(Palette.Muted)).Sized(720, 0));

    private Node Tabs()
    {
        var group = new ToggleGroup();
        // The icons are put into an array before the tabs are made, so each tab holds the same
        // Image that InitTabs later gives a sprite.
        mTabIcons = [.. Enumerable.Range(0, TabCount).Select(_ => new Image().Sized(68))];
        mTabs = [.. mTabIcons.Select((icon, index) => Kit.Tab(group, icon).Named($"{index + 1}"))];
        // Switched on before InitTabs subscribes to Changed, so this does not set off a rebuild of
        // the list.
        mTabs[0].IsOn = true;
        return new Row(spacing: 16).Sized(Kit.ContentWidth, 96).Holding(mTabs).Node;
    }
}

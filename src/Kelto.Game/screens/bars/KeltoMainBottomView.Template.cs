namespace KeltoView;

public partial class KeltoMainBottomView
{
    /// <summary>How far above the middle of its tab a tab's icon stands, and its size.</summary>
    internal const float TabIconY = 22, TabIconSize = 100;


    internal TabDot m_MapPoint, m_BoostPoint, m_PropPoint;
    internal Node m_RectTransBigBg;
    internal Label m_CountDownText;
    internal KeltoFlashAnimation m_FlashAnim;
    internal KeltoTwinkleAnimation m_TwinkleAnim;
    private readonly Dictionary<Button, Node> m_TabBtnsDict = [];
    private Button m_StoreTog, m_PropsTog, m_BoostTog, m_ManagersTog, m_MapTog;
    private Image m_ImgCountDownProgress;
    private KeltoUnforceGuideView m_PropUseGuide, m_WatchAdsGuide;

    private const float Height = Kit.BottomBarHeight;

    /// <summary>Fewer tabs than this are no wider than this many would be, and stand together in the middle.</summary>
    private const int FewestColumns = 3;

    /// <summary>How much taller than its tab the highlight is.</summary>
    private static readonly Vector2 HighlightGrowth = new(0, 44);

    internal Button ButtonOf(MainTab tab) => new[] { m_StoreTog, m_PropsTog, m_BoostTog, m_ManagersTog, m_MapTog }[(int)tab];

    /// <summary>The lines between neighbouring tabs, from the left; as many show as there are gaps between the tabs shown.</summary>
    internal readonly Node[] m_Dividers = [.. Enumerable.Range(1, 4).Select(_ =>
        new Box(Palette.Night, Box.Round).Sized(4, 112).Anchored(Anchor.TopLeft, 0, -86).Node)];

    /// <summary>The bar's plum band with its ink lip, which shows only with a tab on it.</summary>
    internal Node m_Band;

    protected override Node Build() => new Node().Sized(Screen.Width, Height).Docked(Anchor.Bottom)
        .Holding(new Box(Palette.Plum).Stretched().Blocking().AsNode(out m_Band)
            .Holding(new Box(Palette.Ink).Sized(Screen.Width, Slab.OutlineWidth).Docked(Anchor.Top)))
        .Holding(m_Dividers)
        .Holding(
            new Slab(Tone.Gold).Sized(new Vector2(Screen.Width / 5f, Height) + HighlightGrowth).Docked(Anchor.Top, 0, 14)
                .Hidden().AsNode(out m_RectTransBigBg),
            Slot(MainTab.Store, out m_StoreTog, Icon("store"), Caption("Tab_Store")),
            Slot(MainTab.Props, out m_PropsTog, Icon("props"), Caption("Tab_Props"), new TabDot().As(out m_PropPoint))
                .Holding(new KeltoUnforceGuideView().Anchored(Anchor.Top).As(out m_PropUseGuide)),
            Slot(MainTab.Boost, out m_BoostTog,
                    new KeltoTwinkleAnimation { EndSize = 1.6f }.Sized(104).At(0, TabIconY).Hidden().As(out m_TwinkleAnim),
                    Kit.Picture(SpriteLoadHelper.Atl_MainView, "kt_boost_gauge").At(0, TabIconY),
                    new Image(Kit.Sprite("kt_boost_gauge_full", SpriteLoadHelper.Atl_MainView)) { FillsUpward = true }
                        .At(0, TabIconY).As(out m_ImgCountDownProgress),
                    Icon("boost").Sized(72),
                    // Inside the gauge's ink rim, on its face alone.
                    new KeltoFlashAnimation { EndPosX = 80 }.Sized(92).At(0, TabIconY).Hidden().As(out m_FlashAnim),
                    Caption("View_Static_Boost_Tip11").As(out m_CountDownText),
                    new TabDot().As(out m_BoostPoint))
                .Holding(new KeltoUnforceGuideView().Anchored(Anchor.Top).As(out m_WatchAdsGuide)),
            Slot(MainTab.Managers, out m_ManagersTog, Icon("managers"), Caption("Tab_Managers")),
            Slot(MainTab.Map, out m_MapTog, Icon("map"), Caption("Tab_Map"), new TabDot().As(out m_MapPoint)));

    private static Image Icon(string name) =>
        Kit.Picture(SpriteLoadHelper.Atl_MainView, "kt_tab_" + name).Sized(TabIconSize).At(0, TabIconY);

    private static Label Caption(string key) =>
        Kit.Text(key, TextStyles.Small.Sized(32)).Sized(200, 44).Docked(Anchor.Bottom, 0, 8);

    // Laid out by the tabs that are shown.
    private Node Slot(MainTab tab, out Button button, params IEnumerable<IElement> face)
    {
        var slot = new Node(tab.ToString(), new Node().Stretched().Holding(face).Pressable(out button).Hidden());
        return m_TabBtnsDict[button] = slot.Sized(Screen.Width / 5f, Height).Anchored(Anchor.TopLeft, 0, -Height / 2);
    }

    private Node SlotOf(Button tab) => m_TabBtnsDict[tab];
}

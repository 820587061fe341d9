/*
 * Builds the store screen in code: a scrolling column of shelves, with the bar of counters laid
 * over its top. Build and its helpers store the nodes in fields as they create them, and the rest
 * of the class fills, scrolls and hides the shelves through those fields. The boost, cash and
 * skill point shelves start as empty grids that BuildRows fills, and the skill point shelf stays
 * hidden until there is an item to put on it.
 */
using static GameUtil.SpriteLoadHelper;

namespace KeltoView;

public partial class KeltoStoreView
{
    /// <summary>
    /// Shelves leaves a gap of both heights, 140 + 84 = 224, at the top of the list, so that the
    /// first shelf starts clear of the bar and the awning. Changing either height also moves the
    /// tips, which are centred on the awning.
    /// </summary>
    private const float BarHeight = 140;
    private const float AwningHeight = 84;
    private const float ShelfWidth = 1020;
    private const float CardGap = 18;

    internal Button m_BackBtn, m_VideoChestBtn;
    internal ScrollView m_StoreScroll;
    internal Node m_DiamondContentTra, m_IncomeContentTra, m_CashContentTra, m_SkillPointContent;
    private Node m_SkillPointTitleObj, m_ContentTra, m_ViewportTra, m_TopContent, m_MainContent;
    private Label m_CashNumText, m_DiamondNumText;
    private Image m_cashIconImg, m_TransSuperCashIcon;

    // The list runs the whole height of the screen, under the bar and its awning.
    protected override Node Build() => Kit.FullScreen(Palette.Plum,
        new Image(Kit.Sprite("kt_store_wallpaper", Atl_StoreView)) { Fit = ImageFit.Tile }.Stretched(),
        new Node(Kit.Scroll(Shelves().As(out m_ContentTra)).Stretched().As(out m_StoreScroll).AsNode(out m_ViewportTra))
            .Stretched().As(out m_MainContent),
        Bar().As(out m_TopContent));

    /// <summary>
    /// Five sources, 182 wide at their captions, with four gaps of 14 take 966 of the 1020, so a
    /// sixth would not fit at this size.
    /// </summary>
    private static Slab DiamondSources() => Kit.Panel().Sized(ShelfWidth, 350).Holding(
        Kit.Text("Store_Diamonds_Hint").Docked(Anchor.Top, 0, -16).Sized(940, 60),
        Kit.Row(14,
            Source(Kit.Sprite("kt_icon_star"), "Store_Source_Milestones", Palette.Butter),
            Source(Kit.Sprite("kt_icon_gift"), "Store_Source_Daily", Palette.Blush),
            Source(Kit.Sprite("kt_chest_wood_open", Atl_StoreViewAsset), "Store_Source_Chests", Palette.Mint),
            Source(Kit.Sprite("kt_tab_map", Atl_MainView), "Store_Source_Expeditions", Palette.Sky),
            Source(Kit.Sprite("kt_prestige_window_icon", Atl_PrestigeView), "Store_Source_Prestige", Palette.Lilac)).At(0, -28));

    private static Node Source(Sprite? picture, string key, Color ground) => Kit.Column(6,
        Kit.Tile(ground, radius: 30).Sized(170, 150).Holding(
            new Image(picture).Stretched(20),
            Kit.Icon(Currency.Diamonds, 58).Anchored(Anchor.BottomRight, -16, 18)),
        Kit.Text(key, TextStyles.Body.Sized(28)).Sized(182, 72));

    /// <summary>
    /// Column counts and card sizes are matched to ShelfWidth: 3 * 328 + 2 * 18 and 2 * 501 + 18
    /// both make 1020.
    /// </summary>
    private static Node Cards(int columns, Vector2 size) => Kit.Grid(columns, size, CardGap);

    /// <summary>
    /// A cell for skill points is 698 - 14 = 684 high, so that with its gap each line takes
    /// SkillLineHeight. BuildSkillRows relies on this when it sizes the shelf and places the pivot
    /// that scrolling aims at.
    /// </summary>
    private Node Shelves() => Kit.Column(22,
        Kit.Gap(BarHeight + AwningHeight),
        Chest(),
        new KeltoStoreTitle("Store_Section_Diamonds", Tone.Blue),
        DiamondSources().AsNode(out m_DiamondContentTra),
        new KeltoStoreTitle("Store_Section_Boosts", Tone.Green),
        Cards(3, KeltoStoreIncomeItem.Size).As(out m_IncomeContentTra),
        new KeltoStoreTitle("Store_Section_Cash", Tone.Gold),
        Cards(2, KeltoStoreCashItem.Size).As(out m_CashContentTra),
        new KeltoStoreTitle("Store_Section_SkillPoints", Tone.Violet).Hidden().AsNode(out m_SkillPointTitleObj),
        new Node().With(new Grid(2, new(ShelfWidth / 2 - 5, SkillLineHeight - SkillRowGap), new(SkillRowGap)))
            .Hidden().As(out m_SkillPointContent),
        Kit.Gap(30));

    /// <summary>
    /// ShowChest hides the whole panel through the parent of the button's node, so another node
    /// wrapped around the button would be hidden in the panel's place.
    /// </summary>
    private Slab Chest() => Kit.Panel(Tone.Violet).Sized(ShelfWidth, 300).Holding(
        new Node(Kit.Glory(760).At(300, 10)).Stretched(new(6, 6, 6, 24)).With(new Mask(radius: 42)),
        Kit.Text("Store_Chest_Title", TextStyles.Amount.Sized(62).Left).Docked(Anchor.TopLeft, 50, -44).Sized(560, 80),
        Kit.Text("Store_Chest_Hint", TextStyles.Light.Sized(34).Left).Docked(Anchor.TopLeft, 50, -128).Sized(560, 110),
        new Node(
                Kit.Picture(Atl_StoreViewAsset, "kt_chest_wood").At(0, 36),
                new Slab(Tone.Gold).Sized(250, 88).At(0, -76).Holding(
                    Kit.Row(10, Kit.Icon(Currency.Video, 54), Kit.Text("Store_Free", TextStyles.Light)).At(0, 5)))
            .Sized(300, 260).At(300, 8).Pressable(out m_VideoChestBtn));

    /// <summary>
    /// KeepToSafeArea makes the bar taller on screens with an inset. The title, counters and back
    /// button therefore sit in a node of fixed height at the bottom edge: with an inset of 60 the
    /// bar grows to 200, and they keep to the lower 140.
    /// </summary>
    private Node Bar() => new Box(Palette.Night).Docked(Anchor.Top).Sized(Screen.Width, BarHeight).Blocking().Holding(
        new Image(Kit.Sprite("kt_store_awning", Atl_StoreView)) { Fit = ImageFit.Tile }
            .Anchored(Anchor.Bottom).Pivoted(Anchor.Top).Sized(Screen.Width, AwningHeight),
        new Node(
            Kit.Text("Tab_Store", TextStyles.Title).Docked(Anchor.Left, 24).Sized(190, 80),
            Kit.Counter(Kit.Sprite(Currency.Cash), 340, out m_cashIconImg, out m_CashNumText).At(-125, 0),
            Kit.Counter(Kit.Sprite(Currency.Diamonds), 300, out m_TransSuperCashIcon, out m_DiamondNumText).At(230, 0),
            (m_BackBtn = Kit.CloseButton()).Docked(Anchor.Right, -24)).Docked(Anchor.Bottom).Sized(Screen.Width, BarHeight)).Node;
}

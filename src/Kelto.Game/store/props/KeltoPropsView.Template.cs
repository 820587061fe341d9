/*
 * Builds the props panel: a header for the multiplier over one scrolling list with two grids,
 * props in use and props owned. The shop cell is the one cell built here; ShowPropsInUse and
 * BuildOwnedCells add the others at run time. OnCreated works with the fields assigned here, so it
 * relies on Build having run.
 */
namespace KeltoView;

public partial class KeltoPropsView
{
    /// <summary>
    /// Line heights, not card heights. A running tile of 256 in 290 leaves 34, and an owned card of
    /// 432 in 460 leaves 28; with a grid spacing of 0, that is the gap between lines.
    /// </summary>
    private const float UsingPropSizeY = 290;
    private const float NotUsedPropSizeY = 460;

    /// <summary>The most that the list shows before it scrolls.</summary>
    private const float ListHeight = 1030;

    internal Button m_GoShopBtn;
    internal KitButton m_BoostViewBtn;
    internal Label m_BoostNumText;
    internal Node m_UsingPropContentTra, m_PropContentTra, m_List;
    private Label m_BoostTipsText, m_NoBoostText;
    private Image m_BGImg;

    /// <summary>The panel, which the tutorial lights with its heading and close button.</summary>
    private Node m_Frame;

    protected override Node Build() => Kit.Modal(
        Kit.Frame(Kit.Ribbon(Kit.Text("Tab_Props", TextStyles.Title), Tone.Green), out m_BackBtn,
            Header(),
            Kit.ListWell(Kit.Column(0,
                Heading("Props_In_Use"),
                Cells(4, UsingPropSizeY).As(out m_UsingPropContentTra),
                Heading("Props_Owned"),
                Cells(3, NotUsedPropSizeY, ShopCell()).As(out m_PropContentTra)), ListHeight, out _)
                .AsNode(out m_List))
            .As(out m_Frame)
            .At(0, -14));

    /// <summary>
    /// The columns share the content width evenly, so a width of 900 in 3 columns would give cells
    /// of 300.
    /// </summary>
    private static Node Cells(int columns, float lineHeight, params IEnumerable<IElement> first) =>
        Kit.Grid(columns, new(Kit.ContentWidth / columns, lineHeight), spacing: 0, first);

    private static Box Heading(string key) =>
        Kit.Well(height: 64).Holding(Kit.Text(key, TextStyles.Body.Left).Stretched(new(28, 0)));

    /// <summary>
    /// Holds both states of the header in the same area: number and tip for a boost, or the text
    /// for none. ShowMultiplier has to hide one of them.
    /// </summary>
    private Image Header() => new Image().Sized(Kit.ContentWidth, 250).As(out m_BGImg).Holding(
        Kit.Label(TextStyles.Amount.Sized(116)).Sized(420, 130).At(60, 34).With(Motion.Pulse(1.05f)).As(out m_BoostNumText),
        Kit.Text("Props_Boost_Tip", TextStyles.Light.Sized(34)).Sized(440, 60).At(60, -62).As(out m_BoostTipsText),
        Kit.Text("Props_No_Boost", TextStyles.Light.Sized(36)).Sized(420, 160).At(60, 0).As(out m_NoBoostText),
        Kit.IconButton(Tone.Blue, Kit.Sprite("kt_icon_info"), 100).Docked(Anchor.Right, -26).As(out m_BoostViewBtn));

    /// <summary>
    /// The whole card is the button. The blue slab at its foot just looks like one and has no click
    /// of its own.
    /// </summary>
    private Slab ShopCell() => Kit.Card().Sized(KeltoNoUsedPropItem.Size).Pressable(out m_GoShopBtn).Holding(
        new Box(Palette.Blush, radius: 22).Docked(Anchor.Top, 0, -16).Sized(240, 220).Holding(
            Kit.Picture(SpriteLoadHelper.Atl_MainView, "kt_tab_store").Sized(170)),
        Kit.Text("Props_Get_More", TextStyles.Body.Sized(32)).Sized(240, 76).At(0, -62),
        new Slab(Tone.Blue, radius: 32).Sized(240, 96).Docked(Anchor.Bottom, 0, 22).Holding(
            Kit.Text("Tab_Store", TextStyles.Light).At(0, 5)));
}

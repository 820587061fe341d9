/*
 * Lays out the profile panel: a card with the portrait and the name, a grid with one wallet per
 * area, and a row of three counts. Build only places the controls and leaves most texts blank;
 * Init in the other half of the class fills them and connects the name editor.
 */
namespace KeltoView;

public partial class KeltoUserInfoView
{
    /// <summary>
    /// Indexed by area, as is the array of icons. Wallet fills both while the grid is built, closed
    /// areas included.
    /// </summary>
    private readonly Label[] m_AreaCashNumTxts = new Label[World.AreaCount];
    private readonly Image[] m_CashIconImgs = new Image[World.AreaCount];

    internal KitButton m_EditNameBtn;
    /// <summary>
    /// Lies over the name and starts out hidden. ShowName and EditName swap it with the edit
    /// button, so only one of the two is active.
    /// </summary>
    internal TextField m_NewNameInput;
    internal Label m_UserNameTxt, m_UnlockMarketsNumTxt, m_TotalWorkersNumTxt, m_TotalManagersNumTxt;
    private Label m_DiamondNumTxt;

    /// <summary>The player's picture, wherever the player's name is shown.</summary>
    public static Box Portrait(float size) => Kit.Tile(Palette.Sky, size * 0.18f).Sized(size)
        .Holding(new Figure("ManagerAvator2", "idle").Sized(size * 0.85f, size * 0.9f).Anchored(Anchor.Bottom, 0, size * 0.03f));

    /// <summary>
    /// The name is the player's own text, so its label has markup turned off and shows typed tags
    /// as plain characters. The edit field starts at about the same left edge and height as the
    /// name, which EditName blanks to keep it from showing behind the field.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(22,
            Kit.Card().Sized(Kit.ContentWidth, 250).Holding(
                Portrait(200).Docked(Anchor.Left, 24, 4),
                Kit.Label(TextStyles.Heading.Sized(52).Left with { Markup = false }).Sized(460, 90).Docked(Anchor.Left, 250, 48)
                    .As(out m_UserNameTxt),
                Kit.IconButton(Tone.Blue, Kit.Sprite("kt_career_edit", SpriteLoadHelper.Atl_UserCareerView), 100)
                    .Anchored(Anchor.Right, -78, 48).As(out m_EditNameBtn),
                Kit.TextField().Sized(586, 96).Docked(Anchor.Left, 246, 48).Hidden().As(out m_NewNameInput),
                Kit.Row(12, Kit.Picture(SpriteLoadHelper.Atl_MainView, "kt_tab_map").Sized(68),
                    Kit.Label().As(out m_UnlockMarketsNumTxt)).Docked(Anchor.Left, 246, -50)),
            Kit.Grid(2, new(420, 170), 20, Enumerable.Range(0, World.AreaCount).Select(Wallet)),
            Kit.Row(19,
                Count(Palette.Lilac, Kit.Icon(Currency.Diamonds, 150).At(0, 6), "Career_Diamonds", out m_DiamondNumTxt),
                Count(Palette.Mint, new Figure("Worker0", "idle").Sized(120, 190).At(0, -90), "Career_Workers",
                    out m_TotalWorkersNumTxt),
                Count(Palette.Butter, Kit.Picture(SpriteLoadHelper.Atl_MainView, "kt_tab_managers").Sized(160), "Career_Managers",
                    out m_TotalManagersNumTxt)));

    /// <summary>
    /// The picture sits in a node of its own, so its offset adds to the common 56: the diamond at 6
    /// ends up 62 above the middle, and the worker at -90 ends up 34 below it.
    /// </summary>
    private static Box Count(Color ground, IElement picture, string key, out Label count) =>
        Kit.Tile(ground).Sized(274, 340).Holding(
            new Node(picture).At(0, 56),
            Kit.Label(TextStyles.Heading.Sized(52)).At(0, -76).As(out count),
            Kit.Text(key, TextStyles.Caption.Sized(30)).At(0, -128));

    /// <summary>
    /// Starts with a lock as its icon. Init replaces it for open areas only, so an area that is
    /// still closed keeps the lock.
    /// </summary>
    private Box Wallet(int area) =>
        Kit.Well(420, 170).Holding(
            Kit.Icon("kt_icon_lock", 104).Docked(Anchor.Left, 26).As(out m_CashIconImgs[area]),
            Kit.Label(TextStyles.Caption.Sized(32), KeltoMapNames.GetMapAreaName(area)).Docked(Anchor.Left, 150, 32),
            Kit.Label(TextStyles.Heading).Docked(Anchor.Left, 150, -22).As(out m_AreaCashNumTxts[area]));
}

/*
 * Lays out the boost popup and hands its changing pieces to fields through out arguments. Build
 * runs the helpers as one expression: a stage of cash pictures, a well, the video button and the
 * chest strip. Promise and TimeLeft share the well, and UpdateProgress shows one of them at a
 * time. The texts that depend on the boost stay blank here until InitView and UpdateProgress fill
 * them.
 */
namespace KeltoView;

public partial class KeltoBoostView
{
    /// <summary>
    /// Used for both the bars and the row of separators laid over them, so that the separators line
    /// up with the fill.
    /// </summary>
    private const float BarWidth = 780;
    private const float SeparatorWidth = 4;

    internal KitButton m_BtnWatch;
    internal Button m_GetRewardBtn;
    internal ProgressBar m_SliderCurrentProgress, m_SliderWillProgress;
    internal Node m_ObjAwardinfo, m_ObjProgressInfo, m_HorizontalLayoutGroupLine, m_GOLight;

    /// <summary>
    /// One slot for each tile that Mark builds, so the array length and the range passed to Select
    /// in Build must agree.
    /// </summary>
    private readonly Node[] m_RewardProcessObj = new Node[VideosPerChest];
    private Label m_TxtProgress, m_TxtTitle, m_TxtIncomeRateWatching, m_TxtIncomeRateWatched;
    private Label m_TxtOnceBoostTimeWatching, m_TxtOnceBoostTimeWatched;
    private Image m_cash1IconImg, m_cash2IconImg;

    protected override Node Build()
    {
        var popup = Kit.Popup(Kit.Label(TextStyles.Title).As(out m_TxtTitle), out m_BackBtn,
            Kit.Stage(height: 400,
                Kit.Glory(900),
                Hoard(3).At(-250, -70),
                Hoard(4).At(250, -70),
                Kit.Icon("kt_icon_bolt", 320).With(Motion.Pulse())),
            Kit.Well(height: 230).Holding(Promise().AsNode(out m_ObjAwardinfo), TimeLeft().AsNode(out m_ObjProgressInfo)),
            Kit.VideoButton(key: null).Sized(420, 140).As(out m_BtnWatch),
            new Box(Palette.Lilac, radius: 32).Sized(Kit.ContentWidth, 270).With(new Mask(radius: 32)).Holding(
                Kit.Text("Boost_Chest_Text").Sized(520, 96).At(-140, 66),
                Kit.Row(36, Enumerable.Range(0, VideosPerChest).Select(Mark)).At(-140, -50),
                Kit.Glory(380).At(280, 0).Hidden().As(out m_GOLight),
                Kit.Picture(SpriteLoadHelper.Atl_StoreViewAsset, "kt_chest_boost").At(280, 0).Pressable(out m_GetRewardBtn)));
        // The button's own caption doubles as the label that UpdateProgress rewrites. It can be
        // fetched only here, after the expression above has assigned m_BtnWatch.
        m_TxtOnceBoostTimeWatched = m_BtnWatch.Caption.Stretched(new(110, 0, 20, 0));
        return popup;
    }

    /// <summary>
    /// The picture follows the player's area: with AreaIndex 2, a size of 3 gives
    /// kt_store_cash_2_3. The area is read once, while the popup is built.
    /// </summary>
    private static Image Hoard(int size) =>
        Kit.Picture(SpriteLoadHelper.Atl_StoreViewInstantCash, $"kt_store_cash_{PlayerState.Account.AreaIndex}_{size}");

    private static Box Separator() => new Box(Palette.Muted).Sized(SeparatorWidth, 50);

    private Node Promise() => Kit.Column(14,
        Kit.Text("Boost_Text"),
        Kit.Row(60,
            Kit.Amount(Currency.Cash, out m_cash1IconImg, out m_TxtIncomeRateWatching, TextStyles.Amount.Sized(64)),
            Kit.Row(10,
                Kit.Icon("kt_icon_clock", 80),
                Kit.Label(TextStyles.Light.Sized(64)).As(out m_TxtOnceBoostTimeWatching))));

    /// <summary>
    /// The bar for the time after one more video is the parent, and the bar for the current time
    /// stretches over it without a track, so what shows beyond the current fill is the gain.
    /// </summary>
    private Node TimeLeft() => new Node(
        Kit.Amount(Currency.Cash, out m_cash2IconImg, out m_TxtIncomeRateWatched).Docked(Anchor.Left, 40, 50),
        Kit.Row(10, Kit.Icon("kt_icon_clock", 56), Kit.Label(TextStyles.Heading).As(out m_TxtProgress))
            .Docked(Anchor.Right, -40, 50),
        new ProgressBar { Color = Palette.Gain }.Sized(BarWidth, 60).At(0, -46).As(out m_SliderWillProgress).Holding(
            new ProgressBar { HasTrack = false }.Stretched().As(out m_SliderCurrentProgress),
            new Node().Sized(BarWidth, 60).As(out m_HorizontalLayoutGroupLine))).Stretched();

    /// <summary>
    /// Only the green tile with the check goes into the array, so switching a slot off uncovers the
    /// video icon and leaves the tile in place.
    /// </summary>
    private Box Mark(int index) => Kit.Tile(Color.White, Box.Round).Sized(112).Holding(
        Kit.Icon(Currency.Video, 68),
        Kit.Tile(Tone.Green.Face, Box.Round).Stretched().Holding(Kit.Icon("kt_icon_check", 72))
            .AsNode(out m_RewardProcessObj[index]));
}

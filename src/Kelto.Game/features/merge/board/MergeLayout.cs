namespace KeltoView;

/// <summary>Where things are on the merge board, as spots of the screen. The tutorial's spotlights use them too.</summary>
public static class MergeLayout
{
    public const float CellSize = 230;
    public const float CellGap = 16;

    /// <summary>Enlarges a floor's room to the width of the screen.</summary>
    public const float LineScale = (float)Screen.Width / (Screen.Width - MarketLayout.ShaftWidth);

    public const float HeaderHeight = 120;

    public static Spot Line { get; } = new(0, Kit.TopBarHeight + HeaderHeight, Screen.Width, MarketLayout.RowHeight * LineScale);
    public static Spot Profit { get; } = new(18, 276, 284, 72);

    /// <summary>The lamp that hangs from the room's ceiling, with its cord and bulb.</summary>
    public static Spot Lamp { get; } = InLine(new(773, 0, 74, 72));

    /// <summary>
    /// The speed-up's banner, on the room's floor: between the belt and the board, beside the best seller, however it
    /// pulses, so that it hides no worker, bar, cell or text.
    /// </summary>
    public static Spot SpeedUpBanner { get; } = Spot.Around(680, 801, 740, 88);

    public static Spot Stand { get; } = new(8, 436, 260, 354);
    public static Spot Active { get; } = Spot.Around(138, 646, CellSize, CellSize);

    public static Spot Table { get; } = new(152, 850, 776, 794);

    public static Spot Cells { get; } = Spot.Around(540, 1238, 3 * CellSize + 2 * CellGap, 3 * CellSize + 2 * CellGap);

    /// <summary>
    /// The room's floor, which twin airships fly across: under the belt and the active slot, over the board's frame down
    /// to its cells. Every other height of the screen holds a text, a bar or a control somewhere along its width (the wall,
    /// the bonus pill left of the workers' bars), while here the airship hides only the belt's feet and two frames' edges.
    /// </summary>
    public static Spot Airships { get; } = new(0, Active.Bottom, Screen.Width, Cells.Y - Active.Bottom);

    /// <summary>The centre cell, from which the merged good is taken up to the active slot.</summary>
    public static Spot CentreCell { get; } = Spot.Around(Cells.Center.X, Cells.Center.Y, CellSize, CellSize);

    /// <summary>The left and centre cells of the middle row.</summary>
    public static Spot MergeLesson { get; } = new(171, 1115, 492, 246);

    /// <summary>
    /// From the active slot with its title down to the centre cell, across the board: under the workers' bars and over the
    /// gap under the middle row, so that it cuts through no worker, cell or text.
    /// </summary>
    public static Spot ExchangeLesson { get; } = new(0, 420, Screen.Width, 933);

    /// <summary>Where a spot of a floor's row lies in the enlarged room, whose right edge is the screen's.</summary>
    private static Spot InLine(Spot inRow) => new(Screen.Width - (Screen.Width - inRow.X) * LineScale,
        Line.Y + inRow.Y * LineScale, inRow.Width * LineScale, inRow.Height * LineScale);

    public static Spot Trashcan { get; } = new(930, 1424, 150, 220);

    /// <summary>
    /// The twins of the market's video offers, a little smaller than there, one above the other in the margin right of the
    /// board, down to the trash can, under the twin airship's floor; the wall is left to the lamp and the workers' bars.
    /// They start under the foot of the tutorial's bubbles over the belt, and its continue button.
    /// </summary>
    public const float OffersScale = 0.8f;
    private const float OffersTop = 960;
    private const float OffersMargin = 8;
    public static Spot Offers { get; } = Spot.Around(
        (Table.X + Table.Width + Screen.Width) / 2, (OffersTop + Trashcan.Y - OffersMargin) / 2,
        (Screen.Width - Table.X - Table.Width - 2 * OffersMargin) / OffersScale,
        (Trashcan.Y - OffersMargin - OffersTop) / OffersScale);

    public static Spot Shop { get; } = new(40, 1690, 290, 190);
    public static Spot BoxButton { get; } = new(370, 1664, 340, 230);
    public static Spot SpeedUp { get; } = new(750, 1690, 290, 190);
}

namespace KeltoView;

/// <summary>
/// Where everything is on the market: one tall page of sky, shop and floors, seen through a window above the tab bar. The
/// templates are built from these spots, and so are the tutorial's spotlights.
/// </summary>
public static class MarketLayout
{
    public const int Width = Screen.Width;
    public const int WindowHeight = 1758;
    public const int RowsTop = 1347;
    public const int RowHeight = 444;

    /// <summary>The foundation under the last row.</summary>
    public const int BaseHeight = 55;

    /// <summary>The width of the elevator's shaft, on the left of shop and floors.</summary>
    public const int ShaftWidth = 250;

    /// <summary>How far the page is scrolled for a tutorial step, before the step's own offset.</summary>
    public const int GuideScroll = 200;

    public static int PageHeight(int rows) => RowsTop + rows * RowHeight + BaseHeight;

    /// <summary>Where a spot of that floor's <see cref="Row"/> lies on the page.</summary>
    public static Spot OnPage(Spot inRow, int floorIndex) => inRow.Moved(0, RowsTop + floorIndex * RowHeight);

    /// <summary>The screen rect, y up, of a spot of the page while the page is scrolled that far.</summary>
    public static Rect OnScreen(Spot onPage, float scroll = 0) =>
        new(onPage.X, Screen.Height - onPage.Bottom + scroll, onPage.Width, onPage.Height);

    /// <summary>
    /// Puts an element on a spot of its parent, by its centre. A spot without a size leaves the element its own.
    /// </summary>
    public static T On<T>(this T element, Spot spot) where T : IElement
    {
        element.Anchored(Anchor.TopLeft, spot.Center.X, -spot.Center.Y);
        return spot.Size == default ? element : element.Pivoted(Anchor.Center).Sized(spot.Size);
    }

    /// <summary>Spots of the screen, which stay in place while the page scrolls.</summary>
    public static class Fixed
    {
        /// <summary>The cash counter while it stands alone in the middle of the top bar, as it does when the tutorial shows it.</summary>
        public static Spot Cash { get; } = Spot.Around(Width / 2, 66, 370, 104);

        // The quest, the offers and the speed boost keep between the shaft and the buttons of the stations' right-hand
        // column, clear of the side buttons and of the boost tip under the counters, so that the floors scroll under
        // scenery alone.
        public static Spot Quest { get; } = new(404, 138, 480, 136);

        /// <summary>The widgets of video offers, side by side from its right end.</summary>
        public static Spot Offers { get; } = new(404, 282, 480, 132);

        public static Spot SpeedBoost { get; } = new(262, 282, 132, 132);

        /// <summary>
        /// The band that holds the quest, the arrows, the offers, the speed boosts and the prestige button once the page
        /// is scrolled, so that the floors pass under the band and never under any of them. It reaches down to the
        /// quest's row, or to the offers' row while that row holds anything.
        /// </summary>
        public static Spot QuestBand { get; } = new(0, 0, Width, Offers.Y + Offers.Height + 8);

        /// <summary>The height of the band while the offers' row holds nothing.</summary>
        public static float QuestRowBand => Quest.Y + Quest.Height + 8;

        // Right of the quest, in its row: over the sky while the page is at its top, and on the band once it is scrolled.
        // Neither the car passing in the shaft nor anything of a floor goes under them.
        public static Spot ScrollUp { get; } = new(Quest.X + Quest.Width + 8, Quest.Y + 24, 88, 88);
        public static Spot ScrollDown { get; } = ScrollUp.Moved(96, 0);

        /// <summary>
        /// Where the airship flies: in the sky between the offers' row and the top of the city's sign, so that at the page's
        /// top it crosses neither the sign nor the shop under it.
        /// </summary>
        public static Spot Airships { get; } = new(0, QuestBand.Bottom + 2, Width, Shop.WithSign.Y - 12 - (QuestBand.Bottom + 2));

        /// <summary>
        /// Where the airship's flight is pressed into once the page scrolls up into it: a row just tall enough for the
        /// airship, under the offers' row, which the quest's band reaches down to hold while the airship flies.
        /// </summary>
        public static Spot AirshipRow { get; } =
            new(0, Airships.Y, Width, KeltoAirshipEntrance.Height * AirshipLane.ShipScale + 12);

        /// <summary>The same row right under the quest's, where it rises to while the offers' row holds nothing.</summary>
        public static Spot AirshipRowUnderQuest { get; } = AirshipRow with { Y = QuestRowBand + 2 };

        /// <summary>Right of the offers, in their row, under the arrows.</summary>
        public static Spot Prestige { get; } = new(ScrollDown.X + ScrollDown.Width - 92, Offers.Y + 20, 92, 92);
    }

    /// <summary>Spots of the page above the shop.</summary>
    public static class Sky
    {
        /// <summary>The scenery with the roof and its awning, which hangs into the shop.</summary>
        public static Spot Whole { get; } = new(0, 0, Width, 820);

        /// <summary>Below the boost tip that drops from the counters, and above the elevator's panel.</summary>
        public static Spot SideButtons { get; } = new(20, 236, 96, 504);

        /// <summary>The top of the banner of the props in use, at the right of the sky, above the city's sign.</summary>
        public const float PropsBannerTop = 556;
        public static Spot Name { get; } = Spot.Around(540, 712, 420, 72);

        /// <summary>
        /// Where the dollars of props in use fall from: across the sky right of the side buttons, just under the offers' row,
        /// so that a short fall ends above the props banner and no coin passes behind a button.
        /// </summary>
        public static Spot Rain { get; } = new(170, Fixed.QuestBand.Bottom + 26, 800, 6);
        /// <summary>Beside the name, below the props banner however long that grows.</summary>
        public static Spot PrestigeBadge { get; } = Spot.Around(802, 712, 92, 92);
    }

    /// <summary>Spots of the page in the shop.</summary>
    public static class Shop
    {
        /// <summary>The customers and the door are drawn at this scale.</summary>
        public const float Scale = 0.8f;

        public static Spot Whole { get; } = new(0, 750, Width, RowsTop - 750);

        /// <summary>
        /// The same with its roof and the city's name, from the top of the name's sign: the banner of the props in use hangs
        /// beside the sign, just above it.
        /// </summary>
        public static Spot WithSign { get; } = new(0, 662, Width, RowsTop - 662);

        /// <summary>The shop without the shaft; a tap anywhere on it serves a customer.</summary>
        public static Spot Work { get; } = new(ShaftWidth, 812, Width - ShaftWidth, 503);

        /// <summary>The origin of the customers' way-points.</summary>
        public static Spot Origin { get; } = new(640, 1052);

        /// <summary>
        /// The origin of the front row's way-points, a little lower, so that the queue walks in front of those who shop,
        /// and a little to the right, so that the last of a full queue stands wholly clear of the shaft. Its feet stand a
        /// step above the floor's front edge, so that a price on a cart's wheels keeps clear of that line.
        /// </summary>
        public static Spot FrontOrigin { get; } = Origin.Moved(20, 14);

        public static Spot Doorway { get; } = new(632.4f, 864, 211.2f, 240);
        public static Spot DoorFrame { get; } = new(618, 840, 240, 264);
        public static Spot Shelf { get; } = new(260, 872, 350, 250);
        public static Spot Stock { get; } = new(340, 822, 190, 48);
        /// <summary>
        /// The progress of whoever takes goods, on the shelf's top under its amount, above the shopper's head and clear of
        /// the carts of the back row.
        /// </summary>
        public static Spot ShoppingBar { get; } = new(286, 878, 100, 22);
        public static Spot Desk { get; } = new(840, 1084, 240, 180);
        public static Spot CashierFeet { get; } = new(1024, 1216);

        /// <summary>
        /// The front of the counter's top at its left end, which a sale's coins hop from: left of and below the register's
        /// screen, right of the face of whoever pays and under the cashier's.
        /// </summary>
        public static Spot Register { get; } = new(864, 1172);

        /// <summary>The progress of a payment, over the register, clear of the cashier's cap and of the door's mat.</summary>
        public static Spot TillBar { get; } = new(855, 1059, 100, 22);

        /// <summary>
        /// Where the faces of those who come in pass, from the doorway to the till's end, under the shop's level button.
        /// </summary>
        public static Spot Faces { get; } = new(Doorway.X, 924, Width - Doorway.X, 120);

        /// <summary>The desk and the customer who stands at its left end, clear of the shop's buttons.</summary>
        public static Spot Till { get; } = new(750, 1050, 330, 272);

        /// <summary>Under the awning, between the shelf's amount and the door.</summary>
        public static Spot Television { get; } = new(545, 815, 64, 55);

        // The manager's chair a little above its level button, so that each shows whole.
        public static Spot Manager { get; } = new(942, 776, 128, 128);
        public static Spot Skill { get; } = Spot.Around(926, 802, 64, 64);
        public static Spot Upgrade { get; } = new(936, 916, 140, 100);

        /// <summary>
        /// Where the shop's hints point: at the till's end, where the paying customer stands. A bubble stands high over it,
        /// on the awning under the city's sign, between the shelf and the manager's column: above the heads of those who come
        /// in, of the back row and of the queue, with its tail right of the doorway and above the badge of the shop's
        /// levels, however that bobs, and left of the manager's skill.
        /// </summary>
        public static Spot Hint { get; } = new(880, 1090);
        /// <summary>
        /// Where the bubble's tail ends: on the till, at the register's left, at the foot of the one lane down from the
        /// bubble to the till that crosses no face or button, between the door's frame and the chevrons of the shop's level
        /// button.
        /// </summary>
        public static Spot HintTailTip { get; } = new(884, 1102);

        public static Spot HintBubble { get; } =
            new(Shelf.X + Shelf.Width + 4, Sky.Name.Bottom + 32, Skill.X - 6 - (Shelf.X + Shelf.Width + 4), 104);
    }

    /// <summary>Spots of the page in the shaft.</summary>
    public static class Elevator
    {
        public static Spot Head { get; } = new(0, 750, ShaftWidth, RowsTop - 750);
        public static Spot Panel { get; } = new(0, 752, ShaftWidth, 284);

        /// <summary>
        /// The car at its top stop; each floor's stop is one row lower. The whole shaft below the panel takes taps.
        /// </summary>
        public static Spot Car { get; } = new(28, 1027, 208, 288);

        public static Spot Manager { get; } = new(61, 762, 128, 128);
        public static Spot Skill { get; } = Spot.Around(204, 860, 64, 64);

        /// <summary>
        /// The car's hints point in from its right, low, so that a bubble beside the car lies at the foot of the shop's floor,
        /// over its front edge, under the faces of the front row, the queue.
        /// </summary>
        public static Spot Hint { get; } = new(Car.X + Car.Width + 6, Shop.Work.Bottom + 14 - KeltoUnforceGuideView.BubbleHeight / 2);

        /// <summary>
        /// Far enough from the screen's edge for the chevrons beside it, and low enough for its video badge to keep under
        /// the skill.
        /// </summary>
        public static Spot Upgrade { get; } = new(80, 918, 140, 100);
    }

    /// <summary>Spots of one floor's row.</summary>
    public static class Row
    {
        /// <summary>The row without the shaft, which is also what the cover of a locked floor hides.</summary>
        public static Spot Room { get; } = new(ShaftWidth, 0, Width - ShaftWidth, RowHeight);

        public static Spot Work { get; } = new(ShaftWidth, 0, 680, 412);

        /// <summary>The origin of the workers and their boxes: where the first worker stands.</summary>
        public static Spot Origin { get; } = new(860, 226);

        public static Spot Warehouse { get; } = new(258, 146, 190, 268);
        /// <summary>The floor's number, on the shaft's wall, out of the car's way, at the left end of the name.</summary>
        public static Spot Number { get; } = new(ShaftWidth - 10, 23, 60, 60);

        /// <summary>From a little past the number, which stands clear of it, to where a hint at the floor's manager ends.</summary>
        public static Spot Name { get; } = new(Number.X + Number.Width + NumberGap, 22, 522 - (Number.X + Number.Width + NumberGap), 62);

        private const float NumberGap = 6;
        public static Spot Stock { get; } = new(266, 92, 182, 48);

        /// <summary>The lamp that hangs from the ceiling over the workers, with its cord and bulb.</summary>
        public static Spot Lamp { get; } = new(773, 0, 74, 72);
        public static Spot Manager { get; } = new(942, 26, 128, 128);
        public static Spot Skill { get; } = Spot.Around(926, 120, 64, 64);
        public static Spot Merge { get; } = new(936, 192, 140, 100);
        public static Spot Upgrade { get; } = new(936, 300, 140, 100);

        /// <summary>The cover's cash button while it stands alone.</summary>
        public static Spot Unlock { get; } = Spot.Around(665, 312, 280, 100);
    }
}

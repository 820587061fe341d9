namespace KeltoView;

// A step that begins at a tab leaves the market as the player scrolled it, with however many floors it has, and the quest's
// card may be taller than a screen's place allows for: the guide then looks for room on what the market shows, once, as the
// screen comes up.
public partial class KeltoMainGuideView
{
    private const float RoomStep = 10;

    // How far she keeps from the bars and from what she must not hide.
    private const float Clearance = 2;
    private const float FootMargin = 24;
    private const float RoomAcross = 55;

    // Narrower, the bubble takes a line more and fits between a floor's name and its manager's chair.
    private const float NarrowBubble = 520;
    private const float NarrowestBubble = 420;

    // A narrower bubble may take a line more, but not so many that her words stand in a column of a few each.
    private const int MostLines = 3;

    // Where the market leaves her no room at her size, she stands smaller still.
    private const float SmallestGuide = 0.6f;

    // Nearer her bubble's end she leaves more of what the market shows beside the bubble clear.
    private const float EdgeInset = 40;

    /// <summary>
    /// How far a bubble keeps from the screen's sides, as the widest keeps: further where it would otherwise touch a side
    /// as it swells when she comes on.
    /// </summary>
    internal static float SideMargin(float width) => Math.Max(EdgeInset, width * (KeltoGuiderView.ComingOnSwell - 1) / 2);

    // Where no place is clear, lying on words is worse than lying on a control or a figure.
    private const float WordsWeigh = 4;

    /// <summary>
    /// The screen's own place when she and her bubble lie there on nothing that the market shows; else the first clear
    /// place, her own side first, from the tab bar up, where she stands whole on the screen; else, when the market leaves
    /// none, the place of those where she lies least on what it shows, words counting most.
    /// </summary>
    private KeltoGuideModule WithRoom(KeltoGuideModule screen)
    {
        if (!screen.FindsRoom || !screen.IsShowGuider || KeltoGameView.Existing is not { } market)
            return screen;

        var ((taken, words), floor) = (TakenOn(market), FloorOfScreen());
        if (m_Mask is { Node.IsActiveInScene: true, Target: not null })
            taken.Add(Lit());
        var ceiling = taken.Where(rect => rect.Width >= Screen.Width).Select(rect => rect.Y).DefaultIfEmpty(Screen.Height).Min()
            - Clearance;
        var (bubble, figure) = m_GuiderView.Measure(screen);
        if (IsClear(bubble, figure, Vector2.Zero, taken, (floor, ceiling)))
            return screen;
        var mostLines = Math.Max(MostLines, m_GuiderView.Lines);

        var (least, leastCovering) = (float.MaxValue, screen);
        var other = screen.ActorDirection == Direction.Left ? Direction.Right : Direction.Left;
        foreach (var size in new[] { screen.ActorSize, SmallestGuide }.Where(size => size <= screen.ActorSize).Distinct())
        {
            foreach (var width in new[] { screen.TipBGWidth, NarrowBubble, NarrowestBubble }.Where(width => width <= screen.TipBGWidth))
            {
                foreach (var place in new[] { screen.ActorDirection, other }
                    .SelectMany(side => new[] { screen.ActorInset, EdgeInset }.Select(inset => screen with
                    {
                        ActorDirection = side,
                        ActorInset = inset,
                        ActorSize = size,
                        TipBGWidth = width,
                    })))
                {
                    (bubble, figure) = m_GuiderView.Measure(place);
                    if (m_GuiderView.Lines > mostLines)
                        continue;
                    var reach = Math.Max(0, (Screen.Width - bubble.Width) / 2 - SideMargin(bubble.Width));
                    for (var rise = 0f; bubble.Top + rise - bubble.Y + floor <= ceiling; rise += RoomStep)
                    {
                        foreach (var across in Across(reach))
                        {
                            var move = new Vector2(across - bubble.Center.X, rise + floor - bubble.Y);
                            var (whole, shift) = Inward(place, figure.Moved(move.X, move.Y));
                            var placed = whole with { ActorPosition = place.ActorPosition + move };
                            if (IsClear(bubble, figure.Moved(shift, 0), move, taken, (floor, ceiling)))
                                return placed;
                            if (Covering(bubble, figure.Moved(shift, 0), move, (taken, words), (floor, ceiling)) is var covering
                                && covering < least)
                            {
                                (least, leastCovering) = (covering, placed);
                            }
                        }
                    }
                }
            }
        }

        return leastCovering;
    }

    /// <summary>
    /// She looks once, on the screen's first frame, while she is still coming on: what the step's own event shows on the
    /// market, such as a tab's first buttons, comes after the screen, and the light is in place by then.
    /// </summary>
    private void CheckRoom(KeltoGuideModule asked)
    {
        mRoomToCheck = null;
        CurrentScreen = WithRoom(asked);
        m_GuiderView.Restage(CurrentScreen);
    }

    /// <summary>
    /// The place with her moved along her bubble's top as far as she would stand off the screen's edge, and how far across
    /// that moves her.
    /// </summary>
    private static (KeltoGuideModule Place, float Shift) Inward(KeltoGuideModule place, Rect figure)
    {
        var shift = figure.X < 0 ? -figure.X : Math.Min(0, Screen.Width - figure.Right);
        // Mirrored, she stands in from the bubble's right end.
        var along = place.ActorDirection == Direction.Right ? -shift : shift;
        return (shift == 0 ? place : place with { ActorInset = place.ActorInset + along }, shift);
    }

    /// <summary>Where the bubble's middle may stand across the screen, from the middle out, on the screen whole.</summary>
    private static IEnumerable<float> Across(float reach)
    {
        yield return Screen.Width / 2;
        for (var off = RoomAcross; off < reach; off += RoomAcross)
        {
            yield return Screen.Width / 2 + off;
            yield return Screen.Width / 2 - off;
        }

        yield return Screen.Width / 2 + reach;
        yield return Screen.Width / 2 - reach;
    }

    // The tab bar, or a little above the screen's foot while the bar shows no tab.
    private static float FloorOfScreen() =>
        KeltoMainBottomView.Current?.m_Band is { IsActiveInScene: true } band ? band.ScreenRect.Top + Clearance : FootMargin;

    /// <summary>The light's hole, on the screen.</summary>
    private Rect Lit()
    {
        var (box, rect) = (m_Mask.Node.ScreenRect, m_Mask.Node.Rect);
        return m_Mask.Node.Get<Spotlight>().HoleIn(rect).Moved(box.X - rect.X, box.Y - rect.Y);
    }

    /// <summary>
    /// Of her figure only what shows above her bubble counts, as the bubble hides the rest. The bubble keeps above the floor
    /// even as it swells, since the arrow at a tab comes meanwhile.
    /// </summary>
    private static bool IsClear(Rect bubble, Rect figure, Vector2 move, List<Rect> taken, (float Floor, float Ceiling) room)
    {
        var (moved, above) = Shown(bubble, figure, move);
        return Fits(moved, figure.Moved(move.X, move.Y), room) && !taken.Exists(rect => rect.Overlaps(moved) || rect.Overlaps(above));
    }

    /// <summary>How much of what the market shows she and her bubble would lie on there, words weighing more; or, where she
    /// would not stand whole between the bars, nothing to choose.</summary>
    private static float Covering(Rect bubble, Rect figure, Vector2 move, (List<Rect> Taken, List<Rect> Words) market,
        (float Floor, float Ceiling) room)
    {
        var (moved, above) = Shown(bubble, figure, move);
        if (!Fits(moved, figure.Moved(move.X, move.Y), room))
            return float.MaxValue;
        return Hides(moved, market) + Hides(above, market);
    }

    /// <summary>How much of what the market shows a rect lies on, words weighing more.</summary>
    internal static float Hides(Rect rect, (List<Rect> Taken, List<Rect> Words) market)
    {
        return Lies(market.Taken) + WordsWeigh * Lies(market.Words);

        float Lies(List<Rect> rects)
        {
            var covered = 0f;
            foreach (var shown in rects)
                covered += Area(shown.Intersection(rect));
            return covered;
        }

        static float Area(Rect rect) => Math.Max(rect.Width, 0) * Math.Max(rect.Height, 0);
    }

    // Of her figure only what shows above her bubble counts, as the bubble hides the rest.
    private static (Rect Bubble, Rect Above) Shown(Rect bubble, Rect figure, Vector2 move)
    {
        (bubble, figure) = (bubble.Moved(move.X, move.Y), figure.Moved(move.X, move.Y));
        return (bubble, figure.Intersection(new Rect(figure.X, bubble.Top, figure.Width, Math.Max(0, figure.Top - bubble.Top))));
    }

    private static bool Fits(Rect bubble, Rect figure, (float Floor, float Ceiling) room) =>
        bubble.Y - bubble.Height * (KeltoGuiderView.PunchSwell - 1) / 2 >= room.Floor && bubble.Top <= room.Ceiling
        && figure.Top <= room.Ceiling && figure.X >= 0 && figure.Right <= Screen.Width;

    /// <summary>
    /// What the market shows that she must not hide: its controls, texts, figures, car, door and quest, the bands at the
    /// screen's top and the tab bar, each where its window lets it show; not what a locked floor's cover hides. With it,
    /// apart, the words among them: texts, the floors' plates and numbers, the market's sign.
    /// </summary>
    internal static (List<Rect> Taken, List<Rect> Words) TakenOn(KeltoGameView market)
    {
        var root = market.Node;
        static bool Covered(Node node) => node.FindInParents<KeltoWorkerView>() is { } floor
            && floor._WorkerLockView.Node.IsActiveInScene && !node.IsWithin(floor._WorkerLockView.Node);
        bool Shows(Node node) => node.IsActiveInScene && !Covered(node);
        var controls = root.AllInTree<Button>().Where(button => Shows(button.Node)
                && button.Node.Size is { X: < ScreenContent.ControlSize, Y: < ScreenContent.ControlSize })
            .Select(button => button.Node);
        var figures = root.AllInTree<Figure>().Where(figure => Shows(figure.Node)).Select(figure => figure.Node);
        var doors = root.AllInTree<SlidingDoor>().Where(door => Shows(door.Node)).Select(door => door.Node);
        var parts = Scene.FindAll<KeltoElevatorView>().Select(shaft => shaft.m_Elevator.Node)
            .Append(market.m_QuestView.Node).Where(Shows);
        var texts = root.AllInTree<Label>().Where(label => Shows(label.Node) && label.Alpha > 0 && label.Text.Trim() != "")
            .Select(label => Within(label.Node, TextOf(label)));
        List<Rect> words = [.. texts];
        // A floor's name stands on a plate, wider than the name.
        words.AddRange(root.AllInTree<KeltoWorkerView>().Select(floor => floor.m_TxtName.Node).Where(Shows)
            .Select(name => Within(name, name.Parent!.ScreenRect)));
        List<Rect> taken = [.. controls.Concat(figures).Concat(doors).Concat(parts).Select(node => Within(node, node.ScreenRect))];
        // A locked floor's number stands on the shaft's wall beside its cover.
        words.AddRange(root.AllInTree<KeltoWorkerView>()
            .Where(floor => floor._WorkerLockView.Node.IsActiveInScene && floor.m_FloorText.Node.IsActiveInScene)
            .Select(floor => floor.m_FloorText.Node.Parent!).Select(badge => Within(badge, badge.ScreenRect)));
        if (market.SignBounds is { } sign)
            words.Add(Within(market.m_MarketNameTxt.Node, sign));
        words.RemoveAll(rect => rect.Width <= 0 || rect.Height <= 0);
        if (market.BandBounds is { } band)
            taken.Add(band with { X = 0, Width = Screen.Width });
        taken.Add(new Rect(0, Screen.Height - Kit.TopBarHeight, Screen.Width, Kit.TopBarHeight));
        taken.RemoveAll(rect => rect.Width <= 0 || rect.Height <= 0);
        taken.AddRange(words);
        return (taken, words);
    }

    /// <summary>Where a label's words stand, on the screen, inside its box.</summary>
    internal static Rect TextOf(Label label)
    {
        var box = label.Node.ScreenRect;
        var size = label.TextSize * (label.Node.Size.X > 0 ? box.Width / label.Node.Size.X : 1);
        return new Rect(box.Min + (box.Size - size) * label.Style.Alignment, size);
    }

    /// <summary>The part of a rect of the node that the windows around it let show.</summary>
    internal static Rect Within(Node node, Rect rect)
    {
        for (var around = node.Parent; around != null; around = around.Parent)
        {
            if (around.Find<Mask>() is { IsRunning: true })
                rect = rect.Intersection(around.ScreenRect);
        }

        return rect;
    }
}

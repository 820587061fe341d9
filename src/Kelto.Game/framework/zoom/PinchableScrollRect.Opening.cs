namespace GameUtil;

// Where the map opens: at its city's place, moved as little as it takes for the player to see what they came for whole;
// and where it settles after the player has moved or zoomed it: as near as it can be, cutting no plate.
public partial class PinchableScrollRect
{
    private const float SettleSeconds = 0.25f;


    private Tween? m_Settling, m_Rezooming;

    // The zooms that settling may try, in steps either side of the player's.
    private const float SettleZoomStep = 0.05f;
    private const int SettleZoomSteps = 12;
    private const float OpeningStep = 20;
    private const int OpeningSteps = 30;

    // How near the screen's edge the current market may come, and how far a plate may cross an edge or a button unseen.
    private const float OpeningMargin = 16;
    private const float Brush = 2;

    // Less than a plate or a picture hidden at all: what names lost alone come to.
    private const float LeastFault = 1;

    // How far a plate may reach past the screen's edge and still count as whole: a rounding.
    private const float EdgeSlack = 1;

    private static readonly Lazy<Vector2[]> OpeningMoves = new(NearestFirst);

    // Every move within reach, shortest first, and column by column from the left where two are as long. Sorted by
    // counting, as the squared steps are whole numbers: a query's sort would be compiled as the map first opens.
    private static Vector2[] NearestFirst()
    {
        const int Side = 2 * OpeningSteps + 1;
        var starts = new int[2 * OpeningSteps * OpeningSteps + 2];
        for (var x = -OpeningSteps; x <= OpeningSteps; x++)
        {
            for (var y = -OpeningSteps; y <= OpeningSteps; y++)
                starts[(x * x) + (y * y) + 1]++;
        }

        for (var i = 1; i < starts.Length; i++)
            starts[i] += starts[i - 1];
        var moves = new Vector2[Side * Side];
        for (var x = -OpeningSteps; x <= OpeningSteps; x++)
        {
            for (var y = -OpeningSteps; y <= OpeningSteps; y++)
                moves[starts[(x * x) + (y * y)]++] = new Vector2(x, y) * OpeningStep;
        }

        return moves;
    }

    /// <summary>
    /// Moves the content the least, keeping it over the whole viewport, so that <paramref name="whole"/> lies inside the
    /// viewport and clear of what stands over it, and every plate either shows whole and clear of that or not at all.
    /// Where no move does all of it, <paramref name="whole"/> comes first, then the fewest plates cut by the screen's edge,
    /// then the least of them hidden under what stands over the map. All rects are on the screen.
    /// </summary>
    /// <param name="whole">What must show whole, if anything.</param>
    /// <param name="names">
    /// Plates that go from sight while they are not whole and clear, the names of the markets owned: they move nothing,
    /// but where two places are as good, the one that keeps more of those shown is nearer.
    /// </param>
    /// <param name="over">What stands over the map: the counters and buttons around its edges.</param>
    /// <param name="pictures">What may run off the screen's edge, as the land does.</param>
    /// <param name="corners">What stands over the map that no picture may lie under.</param>
    /// <param name="glide">Whether the content glides there, as when it settles after the player's move, or jumps.</param>
    /// <returns>Whether the place found does all of it.</returns>
    public bool ShowWhole(Rect? whole, Rect[] plates, Rect[] names, Rect[] over, Rect[] pictures, Rect[] corners,
        bool glide = false, bool onlyIfClear = false)
    {
        if (Nearest(whole, plates, names, over, pictures, corners, keepShown: glide) is not var (move, fault))
            return false;
        var clear = fault < LeastFault;
        if ((onlyIfClear && !clear) || move == Vector2.Zero)
            return clear;
        if (!glide)
            Content.LocalPosition += move;
        else
            m_Settling = Content.MoveTo(Content.LocalPosition + move, SettleSeconds).InRealTime();
        return clear;
    }

    /// <summary>
    /// The zooms at which the map may open, the first one first: where the map's own cannot show the current market
    /// with nothing cut or covered, the nearest one that can.
    /// </summary>
    public static IReadOnlyList<float> OpeningZooms { get; } =
        [OpeningZoom, 1.4f, 1.55f, 1.35f, 1.6f, 1.3f, 1.7f, 1.25f, 1.75f, 1.2f, 1.8f, 1.15f, 1.9f, 1.1f, 2, 1.05f, 2.1f, 1, 2.2f];

    /// <summary>
    /// Sets the zoom at once, keeping the point of the map that was in the middle of the viewport there, within its edges.
    /// </summary>
    public void ZoomAtOnce(float zoom)
    {
        StopSettling();
        var middle = Content.LocalPosition / Content.Scale.X;
        _currentZoom = zoom;
        SetZoomAtOnce();
        Content.LocalPosition = middle * Content.Scale.X;
        RefixPosition();
        UpdatePrevData();
    }

    /// <summary>
    /// Where the map cannot settle at the zoom the player left it at, tries the zooms nearest that, each at once and
    /// unseen, and glides to the first at which <paramref name="placeIfClear"/> finds a place that does all it asks, and
    /// moves there; where none does, it stays as the player left it.
    /// </summary>
    /// <returns>Whether such a zoom was found.</returns>
    public bool SettleAtNearestZoom(Func<bool> placeIfClear)
    {
        StopSettling();
        SetPivot(Anchor.Center);
        var (zoom, position) = (_currentZoom, Content.LocalPosition);
        (float Zoom, Vector2 Position)? found = null;
        for (var step = 1; step <= SettleZoomSteps && found == null; step++)
        {
            foreach (var tried in (ReadOnlySpan<float>)[zoom + (step * SettleZoomStep), zoom - (step * SettleZoomStep)])
            {
                if (tried < _minZoom || tried > _maxZoom)
                    continue;
                Restore(zoom, position);
                ZoomAtOnce(tried);
                if (placeIfClear())
                {
                    found = (tried, Content.LocalPosition);
                    break;
                }
            }
        }

        Restore(zoom, position);
        if (found is not var (to, at))
            return false;
        // The last step of a zoom may be smaller than the least that is applied, so the end is set as it is.
        m_Rezooming = new ValueTween<float>(this, SettleSeconds, () => _currentZoom, (from, t) => _currentZoom = float.Lerp(from, to, t))
            .InRealTime().OnComplete(() => Restore(to, Content.LocalPosition));
        m_Settling = Content.MoveTo(at, SettleSeconds).InRealTime();
        return true;
    }

    // A jump to a zoom is made whole, however small, unlike a step of the player's zoom.
    private void SetZoomAtOnce()
    {
        if (Content.Scale.X == _currentZoom)
            return;
        Content.Scale = new(_currentZoom);
        OnScaleChanged?.Invoke(Content.Scale);
    }

    private void Restore(float zoom, Vector2 position)
    {
        _currentZoom = zoom;
        SetZoomAtOnce();
        Content.LocalPosition = position;
        UpdatePrevData();
    }

    // The player's hand takes over from a glide under way.
    private void StopSettling()
    {
        m_Settling?.Kill();
        m_Rezooming?.Kill();
        (m_Settling, m_Rezooming) = (null, null);
    }

    // With keepShown, a plate that shows whole now counts as cut wherever it would not, and a name lost counts a little:
    // settling holds what the player brought into view, and only takes whole or away what they left cut.
    private (Vector2 Move, float Fault)? Nearest(Rect? whole, Rect[] plates, Rect[] names, Rect[] over, Rect[] pictures,
        Rect[] corners, bool keepShown)
    {
        var view = Node.ScreenRect;
        var shown = new bool[plates.Length];
        for (var i = 0; keepShown && i < plates.Length; i++)
            shown[i] = Inside(plates[i], view.Grow(EdgeSlack));
        List<Rect> named = [];
        foreach (var name in keepShown ? names : [])
        {
            if (IsClear(name, view, over))
                named.Add(name);
        }

        var toScreen = Node.ScreenRect.Size / Node.Rect.Size;
        var (bounds, local) = (ContentBounds, Node.Rect);
        var (lowest, highest) = (local.Max - bounds.Max - new Vector2(Brush), local.Min - bounds.Min + new Vector2(Brush));
        var (best, least) = (Vector2.Zero, float.MaxValue);
        foreach (var move in OpeningMoves.Value)
        {
            if (Vector2.Clamp(move, lowest, highest) != move)
                continue;
            var (x, y) = (move.X * toScreen.X, move.Y * toScreen.Y);
            var fault = whole is not { } target || IsClear(target.Moved(x, y), view.Grow(-OpeningMargin), over)
                ? 0f
                : 3 * (plates.Length + pictures.Length) + 1;
            // Every fault adds, so a move stops being weighed once it is no better than the best so far.
            for (var i = 0; i < plates.Length && fault < least; i++)
            {
                var plate = plates[i].Moved(x, y);
                fault += shown[i] && !Inside(plate, view.Grow(EdgeSlack)) ? 3 : Fault(plate, view, over);
            }

            for (var i = 0; i < pictures.Length && fault < least; i++)
                fault += Hidden(pictures[i].Moved(x, y), corners);
            if (fault < least)
                fault += Lost(named, x, y, view, over);
            if (fault < least)
                (best, least) = (move, fault);
            if (fault == 0)
                break;
        }

        return least < float.MaxValue ? (best, least) : null;
    }

    // Names that show would go from sight there. All of them weigh less than a quarter of a plate hidden: they choose
    // only between places as good for the plates.
    private static float Lost(List<Rect> named, float x, float y, Rect view, Rect[] over)
    {
        var lost = 0;
        foreach (var name in named)
            lost += IsClear(name.Moved(x, y), view, over) ? 0 : 1;
        return lost / (5f * (named.Count + 1));
    }

    /// <summary>Whether a rect on the screen lies whole inside the view and clear of what stands over it.</summary>
    public static bool IsClear(Rect rect, Rect view, Rect[] over)
    {
        if (!Inside(rect, view.Grow(EdgeSlack)))
            return false;
        foreach (var cover in over)
        {
            if (Crosses(cover, rect))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The shortest move that brings a rect on the screen whole inside the view and clear of what stands over it, along
    /// the view's edges and those of what stands over it; none where no such move does.
    /// </summary>
    public static Vector2? MoveIn(Rect rect, Rect view, Rect[] over)
    {
        if (IsClear(rect, view, over))
            return Vector2.Zero;
        Span<float> xs = stackalloc float[2 + (2 * over.Length)], ys = stackalloc float[2 + (2 * over.Length)];
        (xs[1], ys[1]) = (0, 0);
        (xs[0], ys[0]) = (Math.Max(view.X - rect.X, Math.Min(0, view.Right - rect.Right)),
            Math.Max(view.Y - rect.Y, Math.Min(0, view.Top - rect.Top)));
        for (var i = 0; i < over.Length; i++)
        {
            (xs[2 + (2 * i)], xs[3 + (2 * i)]) = (over[i].X - rect.Right, over[i].Right - rect.X);
            (ys[2 + (2 * i)], ys[3 + (2 * i)]) = (over[i].Y - rect.Top, over[i].Top - rect.Y);
        }

        Vector2? best = null;
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                var move = new Vector2(x, y);
                if ((best == null || move.LengthSquared() < best.Value.LengthSquared()) && IsClear(rect.Moved(x, y), view, over))
                    best = move;
            }
        }

        return best;
    }

    // A plate cut by the screen's edge is worse than one under a button, and one less hidden under a button is better, by
    // quarters, so that a plate is not moved far for a sliver.
    private static float Fault(Rect plate, Rect view, Rect[] over)
    {
        if (!Crosses(view, plate))
            return 0;
        return Inside(plate, view.Grow(EdgeSlack)) ? Hidden(plate, over) : 3;
    }

    private static float Hidden(Rect plate, Rect[] over)
    {
        var hidden = 0f;
        foreach (var cover in over)
        {
            if (Crosses(cover, plate))
                hidden += Area(cover.Intersection(plate)) / Area(plate);
        }

        return hidden > 0 ? 1 + MathF.Ceiling(Math.Min(hidden, 1) * 4) / 4 : 0;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static bool Inside(Rect rect, Rect view) =>
        rect.X >= view.X && rect.Y >= view.Y && rect.Right <= view.Right && rect.Top <= view.Top;

    private static bool Crosses(Rect a, Rect b)
    {
        var shared = a.Intersection(b);
        return shared.Width > Brush && shared.Height > Brush;
    }
}

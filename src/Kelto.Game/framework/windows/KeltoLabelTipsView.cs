namespace KeltoView;

/// <summary>A text that fades in, stays a while and hides itself.</summary>
[View(Path)]
public sealed partial class KeltoLabelTipsView : Component
{
    public const string Path = KeltoViewPrefabName.KELTO_LABELTIPSVIEW;

    // How far the tip keeps from the screen's edges and from what it must not hide, and the step of its search for room.
    private const float Margin = 24;
    private const float Clearance = 8;
    private const float RoomStep = 10;

    private Vector2? mHome;

    public string Tips => m_TxtTips.Text;

    public void Show(string? message, float stayTime)
    {
        Node.BringToFront();
        m_ViewTween.StartSingleTweens[1].delay = stayTime;
        Node.IsActive = true;
        m_TxtTips.Text = message;
        Node.RebuildLayout();
        m_ViewTween.DoStartTween(() => Node.IsActive = false);
    }

    /// <summary>Sets the text in a slimmer box, for a band that leaves the usual one no room.</summary>
    public void Slim(float padding)
    {
        var row = Node.Get<Row>();
        row.Padding = row.Padding with { Top = padding, Bottom = padding };
        Node.RebuildLayout();
    }

    /// <summary>
    /// Moves the text from its own place, up or down as little as it takes, to where it lies on none of the controls and
    /// texts of the screen it shows over; it stays at its own place where the screen leaves no room.
    /// </summary>
    public void KeepClear()
    {
        mHome ??= Node.LocalPosition;
        Node.LocalPosition = mHome.Value;
        var (rect, taken) = (Node.ScreenRect, Shown());
        for (var off = 0f; off < Screen.Height; off += RoomStep)
        {
            foreach (var rise in off == 0 ? [0] : new[] { off, -off })
            {
                var moved = rect.Moved(0, rise);
                if (moved.Y >= Margin && moved.Top <= Screen.Height - Margin && !taken.Exists(moved.Overlaps))
                {
                    Node.WorldPosition = Screen.ToWorld(moved.Center);
                    return;
                }
            }
        }
    }

    /// <summary>
    /// Moves the text just above what was tapped, at that place on the screen, or under it, inside the screen: above unless
    /// that lies on one of the rects to keep clear and under does not; else beside it, level with its middle; else farther
    /// above or under, nearest first. Where the screen's edge leaves no room on one side, the text keeps to the other rather
    /// than lie on what was tapped, and it may slide along the place, as far as to end at its middle, to stay clear. So it
    /// answers that tap, and lies on nothing else far away; where nothing near is clear, it takes the place where it hides
    /// least.
    /// </summary>
    public void Over(Rect place, IEnumerable<Rect> keepClear)
    {
        const float Gap = 12, Reach = 300;
        var size = Node.ScreenRect.Size;
        var clear = keepClear.ToList();
        var (half, low, high) = (size.X / 2, size.X / 2 + Margin, Screen.Width - size.X / 2 - Margin);
        float[] xs = [place.Center.X, place.X + half, place.Right - half, place.Center.X + half, place.Center.X - half];
        var (above, under) = (place.Top + Gap + size.Y / 2, place.Y - Gap - size.Y / 2);
        var farther = Enumerable.Range(1, (int)(Reach / RoomStep))
            .SelectMany(step => new[] { above + step * RoomStep, under - step * RoomStep });
        var beside = new[] { place.Right + Gap + half, place.X - Gap - half }.Select(x => new Vector2(x, place.Center.Y));
        var spots = new[] { above, under }.SelectMany(y => xs.Select(x => new Vector2(x, y)))
            .Concat(beside)
            .Concat(farther.SelectMany(y => xs.Select(x => new Vector2(x, y))))
            .Select(spot => new Vector2(Math.Clamp(spot.X, low, high),
                Math.Clamp(spot.Y, size.Y / 2 + Margin, Screen.Height - size.Y / 2 - Margin)))
            .Where(spot => !Rect.Around(spot, size).Overlaps(place))
            .ToList();
        float Hidden(Vector2 spot) => clear.Sum(rect => Rect.Around(spot, size).Intersection(rect) is var shared
            && shared.Width > 0 && shared.Height > 0 ? shared.Width * shared.Height : 0);
        var free = spots.FindIndex(spot => !clear.Exists(Rect.Around(spot, size).Overlaps));
        var spot = spots.Count == 0 ? new(Math.Clamp(place.Center.X, low, high), place.Top + Gap + size.Y / 2)
            : free >= 0 ? spots[free] : spots.MinBy(Hidden);
        Node.WorldPosition = Screen.ToWorld(spot);
    }

    /// <summary>
    /// The controls and texts that show under the tip, grown by the tip's clearance: those of the map or the popups on top,
    /// where one is open, as they cover the screen; else those of the market with its bars.
    /// </summary>
    private List<Rect> Shown() =>
        [.. ScreenContent.Shown(WindowLayer.All.Where(layer => layer < WindowLayer.Tips), Node).Select(rect => rect.Grow(Clearance))];
}

namespace KeltoView;

/// <summary>A text that fades in, stays a while and hides itself.</summary>
[View(Path)]
public sealed partial class KeltoLabelTipsView : Component
{
    public const string Path = KeltoViewPrefabName.KELTO_LABELTIPSVIEW;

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
    /// Moves the text just above what was tapped, at that place on the screen, or under it, inside the screen: above unless
    /// that lies on one of the rects to keep clear and under does not. Where the screen's edge leaves no room on one side,
    /// the text keeps to the other rather than lie on what was tapped, and it may slide along the place, as far as to end at
    /// its middle, to stay clear. So
    /// it answers that tap, and lies on nothing else far away.
    /// </summary>
    public void Over(Rect place, IEnumerable<Rect> keepClear)
    {
        const float Gap = 12, Margin = 24;
        var size = Node.ScreenRect.Size;
        var clear = keepClear.ToList();
        var (half, low, high) = (size.X / 2, size.X / 2 + Margin, Screen.Width - size.X / 2 - Margin);
        float[] xs = [place.Center.X, place.X + half, place.Right - half, place.Center.X + half, place.Center.X - half];
        var spots = new[] { place.Top + Gap + size.Y / 2, place.Y - Gap - size.Y / 2 }
            .SelectMany(y => xs.Select(x => new Vector2(Math.Clamp(x, low, high),
                Math.Clamp(y, size.Y / 2 + Margin, Screen.Height - size.Y / 2 - Margin))))
            .Where(spot => !Rect.Around(spot, size).Overlaps(place))
            .ToList();
        var spot = spots.Count == 0 ? new(Math.Clamp(place.Center.X, low, high), place.Top + Gap + size.Y / 2)
            : spots.FirstOrDefault(spot => !clear.Exists(Rect.Around(spot, size).Overlaps), spots[0]);
        Node.WorldPosition = Screen.ToWorld(spot);
    }
}

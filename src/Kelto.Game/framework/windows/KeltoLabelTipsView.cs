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

    /// <summary>
    /// Moves the text just above what was tapped, at that place on the screen, or under it, inside the screen: above unless
    /// that lies on one of the rects to keep clear and under does not. So it answers that tap, and lies on nothing else far
    /// away.
    /// </summary>
    public void Over(Rect place, IEnumerable<Rect> keepClear)
    {
        const float Gap = 12, Margin = 24;
        var size = Node.ScreenRect.Size;
        var x = Math.Clamp(place.Center.X, size.X / 2 + Margin, Screen.Width - size.X / 2 - Margin);
        var clear = keepClear.ToList();
        var spots = new[] { place.Top + Gap + size.Y / 2, place.Y - Gap - size.Y / 2 }
            .Select(y => new Vector2(x, Math.Clamp(y, size.Y / 2 + Margin, Screen.Height - size.Y / 2 - Margin)))
            .ToList();
        var spot = spots.FirstOrDefault(spot => !clear.Exists(Rect.Around(spot, size).Overlaps), spots[0]);
        Node.WorldPosition = Screen.ToWorld(spot);
    }
}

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
    /// Moves the text just above what was tapped, or under it where there is no room above, and inside the screen; so
    /// that it answers that tap and lies on nothing else far away.
    /// </summary>
    public void Over(Node tapped)
    {
        const float Gap = 12, Margin = 24;
        var (place, size) = (tapped.ScreenRect, Node.ScreenRect.Size);
        var x = Math.Clamp(place.Center.X, size.X / 2 + Margin, Screen.Width - size.X / 2 - Margin);
        var y = place.Top + Gap + size.Y / 2;
        if (y + size.Y / 2 > Screen.Height - Margin)
            y = place.Y - Gap - size.Y / 2;
        Node.WorldPosition = Screen.ToWorld(new(x, Math.Clamp(y, size.Y / 2 + Margin, Screen.Height - size.Y / 2 - Margin)));
    }
}

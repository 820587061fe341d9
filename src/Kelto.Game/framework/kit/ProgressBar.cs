namespace KeltoView;

/// <summary>A dark track that fills from the left in the graphic's colour.</summary>
public sealed class ProgressBar : Graphic
{
    private const float Rim = 5;

    public ProgressBar() => Color = Palette.Lime;

    /// <summary>False for a bar that lies over another.</summary>
    public bool HasTrack { get; init; } = true;

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float Fill
    {
        get;
        set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    }

    public ValueTween<float> FillTo(float fill, double seconds) =>
        new(this, seconds, () => Fill, (from, t) => Fill = float.Lerp(from, fill, t));

    protected override void Draw(Painter painter, Rect rect)
    {
        if (HasTrack)
            painter.FillRect(rect, Palette.Ink.WithAlpha(Alpha), Box.Round);
        if (Fill <= 0)
            return;
        var track = rect.Grow(-Math.Min(Rim, rect.Height / 6));
        painter.FillRect(track with { Width = float.Lerp(track.Height, track.Width, Fill) }, Color, Box.Round);
    }
}

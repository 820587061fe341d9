namespace KeltoView;

/// <summary>The raised shape of buttons and panels: outline, lip, face and gloss. On a button it greys with the button.</summary>
public sealed class Slab(Tone tone, float radius = 30) : Graphic
{
    public const float OutlineWidth = 6;

    public Tone Tone { get; set => Change(ref field, value); } = tone;

    /// <summary>How round its corners are, in its node's own units.</summary>
    public float Radius => radius;

    /// <summary>How much of the height the lip takes.</summary>
    public float Lip { get; init; } = 14;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (!painter.IsVisible(rect))
            return;
        var shown = Node.Find<Button>() is { Interactable: false } && Tone.IsGlossy ? Tone.Grey : Tone;
        var inner = rect.Grow(-OutlineWidth / 2);
        var innerRadius = radius - OutlineWidth / 2;
        var lip = Math.Min(Lip, rect.Height / 7) + OutlineWidth / 2;
        painter.FillRect(inner with { Height = Math.Min(inner.Height, lip + 3 * innerRadius) }, shown.Lip * Color, innerRadius);
        painter.FillRect(inner.Shrink(new(0, 0, 0, lip)), shown.Face * Color, innerRadius);
        if (shown.IsGlossy)
        {
            var height = Math.Min(16, rect.Height / 8);
            var inset = Math.Min(radius, rect.Height / 2) * 0.35f + 9;
            var gloss = new Rect(rect.X + inset, rect.Top - 12 - height, rect.Width - 2 * inset, height);
            painter.FillRect(gloss, Color.White.WithAlpha(0.4f * Alpha), Box.Round);
        }

        painter.StrokeRect(rect, Palette.Ink.WithAlpha(Alpha), OutlineWidth, radius);
    }
}

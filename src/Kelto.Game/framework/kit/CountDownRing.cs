/*
 * RunOut tweens the share of time left from 1 to 0 and redraws at each step; Draw builds the rim
 * from that share out of short straight lines.
 */
namespace KeltoView;

/// <summary>A dark disc with a bright rim, which shortens toward twelve o'clock as time runs out.</summary>
public sealed class CountDownRing(float thickness) : Graphic
{
    private const int Segments = 60;
    private const float Rim = 5;

    private float fill = 1;

    public ValueTween<double> RunOut(double seconds) =>
        Tween.Number(this, 1, 0, seconds, left =>
        {
            fill = (float)left;
            Redraw();
        }).Eased(Ease.Linear);

    protected override void Draw(Painter painter, Rect rect)
    {
        painter.FillRect(rect, Palette.Ink, Box.Round);
        var radius = (rect.Width - thickness) / 2 - Rim;
        // Cutting the last line at fill lets the end glide: at 0.51, 30.6 segments give 31 lines,
        // the last from 0.5 to 0.51.
        for (var i = 0f; i < fill * Segments; i++)
            painter.Line(PointAt(i / Segments), PointAt(Math.Min((i + 1) / Segments, fill)), Palette.Lime, thickness);

        Vector2 PointAt(float turn) => rect.Center + radius * new Vector2(float.SinPi(2 * turn), float.CosPi(2 * turn));
    }
}

using System.Diagnostics;
using SkiaSharp;

namespace Kelto.Tools;

/// <summary>
/// What the figures of the 30-floor market cost a frame, and what its picture would cost at the least: the still parts as
/// one full-screen copy and each visible figure as one upright image of its size, drawn with bare Skia.
/// </summary>
internal static class FigureCost
{
    public static Dictionary<string, double> Measure(SKSurface surface)
    {
        var (figures, still) = Visible(surface);
        var limit = BenchCommand.Measure(() =>
        {
            surface.Canvas.DrawImage(still, 0, 0, SKSamplingOptions.Default);
            foreach (var (image, at) in figures)
                surface.Canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default);
        });
        foreach (var image in figures.Select(figure => figure.Image).Append(still))
            image.Dispose();

        return new()
        {
            ["limit_ms"] = limit.Median,
            ["figures_ms_30"] = FigureShare(surface),
        };
    }

    // Each frame is drawn twice, the second time with every figure see-through, and the figures' alpha is put back
    // before the game goes on, so that it never notices. Both are timed alike, so that the machine's load falls on both,
    // and drawn as the market's frames are, onto the canvas.
    private static double FigureShare(SKSurface surface)
    {
        using var game = BenchCommand.Market(floors: 30);
        var canvas = surface.Canvas;
        game.ScrollToFloor(2);
        var (whole, bare) = (new List<double>(), new List<double>());
        BenchCommand.Measure(() =>
        {
            game.Frame();
            whole.Add(Timed(() => game.Draw(canvas)));
            var shown = Figures().Select(figure => (figure, figure.Alpha)).ToList();
            foreach (var (figure, _) in shown)
                figure.Alpha = 0;
            bare.Add(Timed(() => game.Draw(canvas)));
            foreach (var (figure, alpha) in shown)
                figure.Alpha = alpha;
        });
        return Median(whole) - Median(bare);
    }

    private static double Timed(Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    // Of the measured frames, which follow as many that warm up.
    private static double Median(List<double> all)
    {
        var measured = all[(all.Count / 2)..];
        measured.Sort();
        return measured[measured.Count / 2];
    }

    private static (List<(SKImage Image, SKPoint At)> Figures, SKImage Still) Visible(SKSurface surface)
    {
        using var game = BenchCommand.Market(floors: 30);
        game.ScrollToFloor(2);
        game.Frame();
        game.Draw(surface.Canvas);
        var pixelsPerUnit = surface.Canvas.DeviceClipBounds.Height / (float)Screen.Height;
        var figures = new List<(SKImage, SKPoint)>();
        foreach (var rect in Figures().Select(figure => figure.Node.ScreenRect).Where(rect => rect.Overlaps(Screen.SafeArea)))
        {
            var size = new SKSizeI((int)MathF.Ceiling(rect.Width * pixelsPerUnit), (int)MathF.Ceiling(rect.Height * pixelsPerUnit));
            figures.Add((SeeThrough(size), new(MathF.Round(rect.X * pixelsPerUnit), MathF.Round((Screen.Height - rect.Top) * pixelsPerUnit))));
        }

        return (figures, surface.Snapshot());
    }

    private static IEnumerable<Figure> Figures() =>
        Scene.FindAll<Figure>().Where(figure => figure.IsRunning);

    // Partly transparent, as a figure's image is around the figure.
    private static SKImage SeeThrough(SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(new SKColor(200, 120, 90, 160));
        return surface.Snapshot();
    }
}

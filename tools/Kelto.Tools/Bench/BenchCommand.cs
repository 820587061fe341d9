using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace Kelto.Tools;

/// <summary>Measures the real game in the headless host, drawn on the CPU at half size.</summary>
internal static class BenchCommand
{
    private const int Width = 540;
    private const int Height = 960;
    private const int WarmUpFrames = 1200;
    private const int MeasuredFrames = 1200;
    private const int LevelWithThreeFigures = 100;

    [Command("bench", "  measures frame times, allocation and memory; the last line is JSON")]
    public static int Run(string[] arguments)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var reference = new ReferenceFrame();
        var firstOpenings = FirstOpenings.MedianOfLaunches();
        foreach (var (screen, milliseconds) in firstOpenings)
            Console.WriteLine($"{"first opening: " + screen,-30}{milliseconds,10:0.00} ms");

        var (few, many) = (DrawMarket(floors: 3, surface, kept: false), DrawMarket(floors: 30, surface, kept: false));
        var kept = DrawMarket(floors: 30, surface, kept: true);
        var figures = new Dictionary<string, double>
        {
            ["reference_ms"] = Measure(() => reference.Draw(surface.Canvas)).Median,
            ["frame_ms_3"] = few.Median,
            ["frame_ms_30"] = many.Median,
            ["frame_p99_ms_30"] = many.P99,
            ["frame_kept_ms_30"] = kept.Median,
            ["alloc_kb_per_frame_30"] = many.KilobytesPerFrame,
            ["sim_speed_30"] = SimulationSpeed(),
            ["heap_growth"] = HeapGrowth(surface.Canvas),
            ["rss_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0,
        }.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
        foreach (var (name, value) in FigureCost.Measure(surface))
            figures[name] = Math.Round(value, 2);

        figures["first_open_max_ms"] = Math.Round(firstOpenings.Max(opening => opening.Milliseconds), 2);
        foreach (var (name, value) in figures)
            Console.WriteLine($"{name,-24}{value,10:0.00}");
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }

    // Drawing is timed, so it is not checked against a second recording.
    internal static Play Market(int floors)
    {
        var game = Play.From(Saves.ManagedMarket(floors, LevelWithThreeFigures).Owning(2));
        game.ChecksDrawing = false;
        return game;
    }

    // Scrolled so that the shop and two floors show, whatever the number of floors below them. Drawn onto the surface's
    // canvas, the picture kept by the renderer and copied there whole each frame; or, kept, as the window draws on the
    // processor, keeping the picture in the pixels it shows and copying nothing.
    private static (double Median, double P99, double KilobytesPerFrame) DrawMarket(int floors, SKSurface surface, bool kept)
    {
        using var game = Market(floors);
        using var pixels = surface.PeekPixels();
        game.ScrollToFloor(2);
        if (kept)
            game.Draw(pixels, fresh: true);

        return Measure(() =>
        {
            game.Frame();
            if (kept)
                game.Draw(pixels);
            else
                game.Draw(surface.Canvas);
        });
    }

    internal static (double Median, double P99, double KilobytesPerFrame) Measure(Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            frame();

        var milliseconds = new double[MeasuredFrames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(milliseconds);
        return (milliseconds[MeasuredFrames / 2], milliseconds[MeasuredFrames * 99 / 100], allocated / 1024.0 / MeasuredFrames);
    }

    private static double SimulationSpeed()
    {
        const int GameSeconds = 600;
        using var game = Market(floors: 30);
        var start = Stopwatch.GetTimestamp();
        game.Run(GameSeconds);
        return GameSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double HeapGrowth(SKCanvas canvas)
    {
        using var game = Market(floors: 10);
        var early = LiveHeapAfter(switches: 5);
        return LiveHeapAfter(switches: 45) / early;

        double LiveHeapAfter(int switches)
        {
            for (var i = 0; i < switches; i++)
            {
                game.SwitchToMarket(PlayerState.Account.CurrentIndex % 2 + 1);
                game.Draw(canvas);
            }

            // Long enough for the renderer to let go of what the earlier screens showed.
            for (var i = 0; i < 150; i++, game.Frame())
                game.Draw(canvas);
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}

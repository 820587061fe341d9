using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Kelto.Tools;

/// <summary>The longest frame of each screen's first opening. It must be measured before anything else has warmed up.</summary>
internal static class FirstOpenings
{
    private const int Launches = 5;
    private const int Width = 540;
    private const int Height = 960;

    [Command("first-openings", "  measures the longest frame of each popup's first opening, in a process of its own")]
    public static int Run(string[] arguments)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        foreach (var (screen, milliseconds) in Measure(surface.Canvas))
            Console.WriteLine(FormattableString.Invariant($"{screen}\t{milliseconds}"));
        return 0;
    }

    /// <summary>
    /// Each launch is a new process, as a player's first opening is: the launch whose longest opening is the median.
    /// </summary>
    public static List<(string Screen, double Milliseconds)> MedianOfLaunches()
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch()).OrderBy(launch => launch.Max(o => o.Milliseconds));
        return launches.ElementAt(Launches / 2);
    }

    private static List<(string Screen, double Milliseconds)> Launch()
    {
        // Started by the dotnet host, the tool is its first argument; started as itself, as by dotnet run, it is not.
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(typeof(FirstOpenings).Assembly.Location);
        start.ArgumentList.Add("first-openings");
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"Measuring the first openings failed with exit code {process.ExitCode}.");
        return [.. lines.Select(line => line.Split('\t')).Select(cells => (cells[0], double.Parse(cells[1], CultureInfo.InvariantCulture)))];
    }

    private static List<(string Screen, double Milliseconds)> Measure(SKCanvas canvas)
    {
        // As in the window, the sprites are prepared from the start, those of the loading screen too.
        using var game = Play.Launching(Saves.ManagedMarket(floors: 6, level: 30).WithCash(1e9),
            services: () => Services.Add(new ArtPreloader()));
        game.ChecksDrawing = false;
        var preloader = Services.Find<ArtPreloader>()!;
        game.RunUntil(() => KeltoUserDataController.Instance.IsLoaded);

        // A player spends these seconds on the loading screen; the virtual clock would skip them.
        preloader.Pending.Wait();
        game.RunUntilLoaded();
        LongestFrame(game, canvas);

        (string, IElement)[] openers =
        [
            ("Upgrade", game.UpgradeButton(ManagerType.Elevator)),
            ("Floor upgrade", game.UpgradeButton(ManagerType.Worker)),
            ("Shop upgrade", game.UpgradeButton(ManagerType.Customer)),
            ("Hiring", game.Shop.m_ManagerButton.m_BtnUpgrade),
            .. Enum.GetValues<MainTab>().Select(tab => ($"{tab}", (IElement)game.Tabs.ButtonOf(tab))),
        ];
        var longest = new List<(string, double)>();
        foreach (var (screen, opener) in openers)
        {
            game.Input.PointerDown(HeadlessHost.CenterOf(opener));
            game.Input.PointerUp(HeadlessHost.CenterOf(opener));
            longest.Add((screen, LongestFrame(game, canvas)));
            foreach (var layer in WindowLayer.Popups)
                KeltoWindowManager.ClearViewInWindow(layer);
            LongestFrame(game, canvas);
        }

        return longest;
    }

    private static double LongestFrame(Play game, SKCanvas canvas) => Enumerable.Range(0, 40).Max(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        game.Frame();
        game.Draw(canvas);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });
}

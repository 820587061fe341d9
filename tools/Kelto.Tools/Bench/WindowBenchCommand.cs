/*
 * Writes a grown save to a temporary folder, starts the desktop program on it as a process of its
 * own, and drives its window from outside with xdotool. The order matters: the save must exist
 * before the window starts, the rest is timed before any scrolling, and the peak memory is read
 * after the scrolling but before the process is killed. The folder is deleted at the end, whether
 * or not the measuring succeeded.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Kelto.Tools;

/// <summary>
/// Measures the real window on the display it is given, drawing as it chooses by itself, in a grown market: the share of
/// a core it uses at rest, and its peak memory over two minutes of scrolling.
/// </summary>
internal static class WindowBenchCommand
{
    /// <summary>
    /// Once the window is open, a run takes at least 15 + 5 + 20 + 120 = 160 seconds, from the four
    /// waits below.
    /// </summary>
    private const double SettleSeconds = 15;
    private const double CollectSeconds = 5;
    private const double RestSeconds = 20;
    private const double PlaySeconds = 120;
    private const double ScrollEverySeconds = 0.25;
    private const int ScrollsEachWay = 40;
    /// <summary>
    /// In units of the 1080 x 1920 screen, not window pixels; Tap converts it.
    /// </summary>
    private static readonly Vector2 CollectButton = new(752, 1168);
    private static readonly string ProgramBuilt = Path.Combine("src", "Kelto.Desktop", "bin", "Release", "net10.0");

    [Command("bench-window", "[PROGRAM.dll]   measures the real window's memory and processor use; needs a display and "
        + "xdotool; the last line is JSON")]
    public static int Run(string[] arguments)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return Fail("There is no display: run it under xvfb-run.");
        var program = arguments.FirstOrDefault() ?? FindProgram();
        if (program is null || !File.Exists(program))
            return Fail("The window's program is not built: run `dotnet build -c Release` first, or name it.");

        var data = Directory.CreateTempSubdirectory("kelto-window-").FullName;
        try
        {
            WriteGrownSave(data);
            var figures = Measure(program, data);
            foreach (var (name, value) in figures)
                Console.WriteLine($"{name,-24}{value,10:0.00}");
            // The JSON stays the last line of the output, as the command's usage promises to
            // whatever reads it.
            Console.WriteLine(JsonSerializer.Serialize(figures));
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    /// <summary>
    /// Climbs from the tool's own folder to the nearest ancestor that holds the Release build
    /// folder. The search ends there: if that folder has no Kelto.Desktop.dll, the result is null,
    /// even if one lies higher up.
    /// </summary>
    private static string? FindProgram()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var built = Path.Combine(folder.FullName, ProgramBuilt);
            if (Directory.Exists(built))
                return Directory.EnumerateFiles(built, "Kelto.Desktop.dll", SearchOption.AllDirectories).FirstOrDefault();
        }

        return null;
    }

    /// <summary>Thirty managed floors in the second of two markets, saved as of now, so that no welcome awaits.</summary>
    private static void WriteGrownSave(string data)
    {
        // Played headless in this process, with its data folder set to the one that the window is
        // later given by --data-dir.
        using var game = Play.From(Saves.ManagedMarket(floors: 30, level: 100).InMarket(2), configure: options =>
        {
            ((VirtualClock)options.Clock).UtcNow = DateTime.UtcNow;
            return options with { DataFolder = data };
        });
        game.Run(5);
        game.Quit();
    }

    private static Dictionary<string, double> Measure(string program, string data)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { program, "--data-dir", data })
            start.ArgumentList.Add(argument);
        using var window = Process.Start(start)!;
        // The output is read and thrown away. Without a reader, a redirected pipe fills up and the
        // window's program would block on its next write.
        window.OutputDataReceived += (_, _) => { };
        window.ErrorDataReceived += (_, _) => { };
        window.BeginOutputReadLine();
        window.BeginErrorReadLine();
        try
        {
            var id = AwaitWindow(window);
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            // The managers' earnings of the few seconds since the save greet the player first.
            Tap(id, CollectButton);
            Thread.Sleep(TimeSpan.FromSeconds(CollectSeconds));

            // Processor seconds divided by elapsed seconds: 3 seconds of work over 20 seconds of
            // rest give 0.15 of a core. All threads are summed, so the share can exceed 1.
            var (cpuBefore, clockBefore) = (ProcessorSeconds(window), Stopwatch.GetTimestamp());
            Thread.Sleep(TimeSpan.FromSeconds(RestSeconds));
            var atRest = (ProcessorSeconds(window) - cpuBefore) / Stopwatch.GetElapsedTime(clockBefore).TotalSeconds;

            ScrollAbout(id);
            // The peak covers the process's whole life, start included, so it must be read after
            // the scrolling and while the process still runs.
            return new Dictionary<string, double>
            {
                ["window_rss_mb"] = Math.Round(PeakMegabytes(window), 2),
                ["window_cpu"] = Math.Round(atRest, 3),
            };
        }
        finally
        {
            // Waiting after the kill makes sure the process is gone before Run deletes the data
            // folder it was using.
            if (!window.HasExited)
                window.Kill();
            window.WaitForExit();
        }
    }

    /// <summary>
    /// Polls until a visible window has the exact title, and returns its id for the later xdotool
    /// calls. It throws if the program exits first, or after two minutes.
    /// </summary>
    private static string AwaitWindow(Process window)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromMinutes(2))
        {
            if (window.HasExited)
                throw new InvalidOperationException($"The window's program ended with exit code {window.ExitCode}.");
            // The search prints one id per line, of which the first is taken. With no match yet
            // the output is empty, its first line has no length, and the loop goes on.
            if (Xdotool("search", "--onlyvisible", "--name", "^Kelto$").Split('\n')[0] is { Length: > 0 } id)
                return id;
            Thread.Sleep(200);
        }

        throw new TimeoutException("The window did not open.");
    }

    /// <summary>Scrolls the market from end to end and back, again and again.</summary>
    private static void ScrollAbout(string window)
    {
        Xdotool("mousemove", "--window", window, "100", "300");
        var played = Stopwatch.StartNew();
        for (var scroll = 0; played.Elapsed.TotalSeconds < PlaySeconds; scroll++)
        {
            // Button 5 is the wheel turned down and 4 turned up. Scrolls 0 to 39 go down, 40 to 79
            // up, and so on, so each way takes at least 40 x 0.25 = 10 seconds.
            Xdotool("click", "--window", window, scroll / ScrollsEachWay % 2 == 0 ? "5" : "4");
            Thread.Sleep(TimeSpan.FromSeconds(ScrollEverySeconds));
        }
    }

    /// <summary>Clicks a point of the 1080 x 1920 screen, counted from the top left.</summary>
    private static void Tap(string window, Vector2 point)
    {
        // The --shell form prints lines such as WIDTH=540; lines that are not one name and one
        // value are dropped.
        var geometry = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        // The window may have another size than the screen's units: at 540 x 960, the point (752,
        // 1168) becomes (376, 584).
        var (x, y) = (point.X * geometry["WIDTH"] / Screen.Width, point.Y * geometry["HEIGHT"] / Screen.Height);
        Xdotool("mousemove", "--window", window, $"{(int)x}", $"{(int)y}", "click", "1");
    }

    /// <summary>
    /// Runs one xdotool command to its end and returns its trimmed output. The output is read
    /// before the wait, since xdotool could not exit while blocked on a full pipe.
    /// </summary>
    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    // Both from the kernel's own account of the process, which counts every thread and every library.
    private static double ProcessorSeconds(Process process)
    {
        // A Process object keeps the figures it has read; without Refresh, the second reading
        // would repeat the first and the difference would be zero.
        process.Refresh();
        return process.TotalProcessorTime.TotalSeconds;
    }

    private static double PeakMegabytes(Process process)
    {
        process.Refresh();
        return process.PeakWorkingSet64 / 1048576.0;
    }
}

using Kelto.Game;
using Kelto.StandIns;
using KeltoView;

namespace Kelto.Desktop;

/// <summary>Puts the game, its stand-ins and the machine together.</summary>
internal static class Program
{
    private static int Main(string[] arguments) =>
        arguments is [GlProbe.Argument] ? GlProbe.Run() : Run(arguments, Console.Out, Console.Error);

    internal static int Run(string[] arguments, TextWriter output, TextWriter errors)
    {
        try
        {
            var line = CommandLine.Parse(arguments);
            if (line.Help)
                output.WriteLine(CommandLine.Usage);
            else
                Play(line, TextWriter.Synchronized(errors));
            return 0;
        }
        catch (Exception problem) when (problem is StartupException or SettingsException)
        {
            errors.WriteLine(problem.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    private static void Play(CommandLine line, TextWriter errors)
    {
        using var signals = new QuitSignals();
        var clock = new HoldableClock(new SystemClock());
        var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = line.DataFolder ?? StartupChecks.StandardDataFolder(),
            Settings = StartupChecks.ReadSettings(line.SettingsFile),
            IsDevelopment = line.Development,
            Clock = clock,
        });
        using var scope = runtime.Enter();
        Log.Written += entry =>
        {
            if (entry.Level > LogLevel.Info || line.Development)
                errors.WriteLine(entry);
        };

        StartupChecks.RequireScene(line.Scene);
        using var folderLock = StartupChecks.TakeDataFolder();
        NativeHeap.ShareHeaps();
        // It runs while the loading screen shows, so that no popup has to parse or rasterise on opening; the code was
        // compiled by the build.
        Services.Add(new ArtPreloader());
        StandInServices.Install();
        using var window = GameWindow.Open();
        using var speakers = Speakers.TryOpen();
        Log.Info(window.UsesOpenGL ? "Drawing with OpenGL." : "Drawing on the processor.");

        if (speakers is null)
            Log.Info("There is no sound output.");
        else
            Services.Add(speakers.Device);
        Services.Add<IUrlOpener>(new SystemUrlOpener());
        KeltoApp.Launch(line.Scene ?? KeltoApp.MainScene);
        // Once the loading screen is gone: the first save and the market's first seconds leave much of it.
        var started = () => KeltoLoadingView.Existing is { FinishInit: true, IsShowing: false };
        new GameLoop(runtime, clock, window, speakers, started).Run(signals);
    }
}

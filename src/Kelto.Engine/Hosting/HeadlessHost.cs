using System.Collections.Concurrent;

namespace Kelto.Engine;

/// <summary>
/// Runs an app without a window, on a virtual clock, with a seeded random source and a data folder of its own. Its
/// runtime is the current one from the constructor on. A fault in a frame is thrown to whoever asked for the frame.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly ConcurrentQueue<LogEntry> faults = [];
    private readonly RuntimeOptions options;
    private readonly Action? launch;
    private readonly Runtime.Scope outerScope;

    /// <param name="launch">Starts the app, at this and every later launch.</param>
    /// <param name="configure">Changes the options of the run.</param>
    public HeadlessHost(Action? launch = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        this.launch = launch;
        DataFolder = Directory.CreateTempSubdirectory("kelto-").FullName;
        options = new RuntimeOptions { DataFolder = DataFolder, Clock = Clock, Seed = 1 };
        options = configure?.Invoke(options) ?? options;
        Runtime = new Runtime(options);
        outerScope = Runtime.Enter();
        Launch();
    }

    public Runtime Runtime { get; private set; }
    public VirtualClock Clock { get; } = new();
    public string DataFolder { get; }
    public AudioRecorder Speakers { get; private set; } = new();
    public IReadOnlyCollection<LogEntry> LogLines => log;

    /// <summary>How many routines and tweens are running, to show that nothing is left behind.</summary>
    public (int Routines, int Tweens) Pending => (Runtime.Routines.Count, Runtime.Tweens.Count);

    public void Frame(double seconds = FrameSeconds)
    {
        Clock.Advance(seconds);
        Runtime.Frame();
        if (Runtime.QuitRequested)
            Runtime.Quit();
        ThrowFaults();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Runs that many seconds of real time.</summary>
    public void Run(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">It did not come true within the limit.</exception>
    public void RunUntil(Func<bool> condition, double limit = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.Seconds + limit; !condition(); Frame())
        {
            if (Clock.Seconds > deadline)
                throw new TimeoutException($"Waited {limit} s in vain for {what}.");
        }
    }

    /// <summary>Minimises the window, lets that time pass and restores it.</summary>
    public void Minimise(TimeSpan away)
    {
        Runtime.Pause();
        Clock.Advance(away);
        Runtime.Resume();
        ThrowFaults();
    }

    public void Quit()
    {
        Runtime.Quit();
        ThrowFaults();
    }

    /// <summary>Quits the app if it still runs, lets that time pass and launches it again on the same data folder.</summary>
    public virtual void Relaunch(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Runtime = new Runtime(options);
        Runtime.Enter();
        Launch();
    }

    /// <summary>Takes the faults logged so far, for a test that expects some.</summary>
    public IReadOnlyList<LogEntry> TakeFaults()
    {
        var taken = new List<LogEntry>();
        while (faults.TryDequeue(out var fault))
            taken.Add(fault);
        return taken;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Kill();
        renderer.Dispose();
        outerScope.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        ThrowFaults();
    }

    private void Launch()
    {
        Log.Written += entry =>
        {
            log.Enqueue(entry);
            if (entry.Level == LogLevel.Fault)
                faults.Enqueue(entry);
        };
        Services.Add<IAudioDevice>(Speakers = new());
        Services.Add<IFileSystem>(DiskFileSystem.Unsynced);
        launch?.Invoke();
        ThrowFaults();
    }

    private void ThrowFaults()
    {
        if (!faults.IsEmpty && TakeFaults() is [var first, ..])
            throw new InvalidOperationException($"The app logged a fault: {first.Message}", first.Exception);
    }
}

namespace Kelto.Engine;

/// <summary>One run of the app. It owns everything that lives that long, and a host drives it frame by frame.</summary>
public sealed class Runtime
{
    private static readonly AsyncLocal<Runtime?> current = new();

    private readonly Lock localsLock = new();
    private object?[] locals = [];
    private bool pausedByHost;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Clock = new FrameClock(options.Clock);
        Random = new Random(options.Seed);
        Stage = new Stage(this);
        Tweens = new TweenScheduler(Clock);
    }

    /// <summary>Raised when the game has handled a pause or a quit: the moment to flush what it wrote.</summary>
    public event Action? Suspended;

    /// <summary>Raised last of all: the moment to release what the run holds.</summary>
    public event Action? Ended;

    /// <summary>The run that the calling code belongs to. Threads and tasks inherit it from whoever starts them.</summary>
    public static Runtime Current => current.Value ?? throw new InvalidOperationException("No runtime has been entered.");

    public RuntimeOptions Options { get; }
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>Hosts report to the queue of the <see cref="Foreground"/> runtime.</summary>
    public InputQueue Input { get; } = new();

    public bool IsPaused { get; private set; }
    public bool HasEnded { get; private set; }

    /// <summary>The game has asked to quit; the host answers by calling <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>What covers the game at the moment, such as a full-screen advert.</summary>
    public Takeover? Takeover { get; internal set; }

    /// <summary>The runtime that is drawn and takes input: this one, or the one that has taken over the screen.</summary>
    public Runtime Foreground => Takeover?.Guest ?? this;

    internal static Runtime? CurrentOrNone => current.Value;
    internal FrameClock Clock { get; }
    internal Random Random { get; }
    internal Stage Stage { get; }
    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; }

    /// <summary>Makes this the current runtime until the scope is disposed.</summary>
    public Scope Enter()
    {
        var previous = current.Value;
        current.Value = this;
        return new Scope(previous);
    }

    /// <summary>Advances the run to the clock's present time. Drawing is a separate step, and may be left out.</summary>
    public void Frame()
    {
        if (HasEnded || pausedByHost)
            return;
        using var scope = Enter();
        if (!IsPaused)
            Advance();
        Takeover?.Frame();
        SettlePause();
    }

    /// <summary>The app goes to the background. No frames run until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        pausedByHost = true;
        SettlePause();
    }

    public void Resume()
    {
        pausedByHost = false;
        SettlePause();
    }

    /// <summary>Pauses the game if it is running, then quits it.</summary>
    public void Quit()
    {
        if (HasEnded)
            return;
        using var scope = Enter();
        if (!IsPaused)
            Stage.Broadcast(component => component.SendAppPause(true));
        IsPaused = true;
        Stage.Broadcast(component => component.SendAppQuit());
        Log.Guard(Suspended);
        Kill();
    }

    /// <summary>Ends the run without telling the game, as a crash or a power cut would.</summary>
    public void Kill()
    {
        if (HasEnded)
            return;
        using var scope = Enter();
        HasEnded = true;
        Log.Guard(Ended);
    }

    internal T Local<T>(int slot, Func<T> create) where T : class
    {
        var known = locals;
        if (slot < known.Length && known[slot] is T value)
            return value;

        lock (localsLock)
        {
            if (slot < locals.Length && locals[slot] is T raced)
                return raced;
            var created = create();
            if (slot >= locals.Length)
                Array.Resize(ref locals, slot + 64);
            locals[slot] = created;
            return created;
        }
    }

    private void Advance()
    {
        Clock.BeginFrame();
        MainThread.Drain();
        Input.Dispatch();
        while (Clock.TakeFixedStep())
        {
            Stage.Run(Hooks.FixedStep);
            Tweens.Step(fixedStep: true, Time.FixedStep, Time.FixedStep);
        }

        Stage.StartNewcomers();
        Stage.Run(Hooks.Update);
        Routines.Step(Clock);
        Tweens.Step(fixedStep: false, Clock.Delta, Clock.RealDelta);
        Stage.Run(Hooks.LateUpdate);
        Routines.StepEndOfFrame(Clock);
        Stage.EndFrame();
    }

    private void SettlePause()
    {
        var paused = pausedByHost || Takeover != null;
        if (paused == IsPaused || HasEnded)
            return;

        using var scope = Enter();
        IsPaused = paused;
        if (paused)
        {
            Stage.Broadcast(component => component.SendAppPause(true));
            Stage.Broadcast(component => component.SendAppFocus(false));
            Log.Guard(Suspended);
        }
        else
        {
            Clock.SkipPause();
            Input.CancelTouches();
            // Focus must arrive while the game still has the pause on record, or away income is skipped.
            Stage.Broadcast(component => component.SendAppFocus(true));
            Stage.Broadcast(component => component.SendAppPause(false));
        }
    }

    public readonly struct Scope(Runtime? previous) : IDisposable
    {
        public void Dispose() => current.Value = previous;
    }
}

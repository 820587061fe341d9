namespace GameUtil;

/// <summary>Runs actions on the main thread, next frame or after a delay, and on a limited number of pool threads.</summary>
public class Loom : Component
{
    public const int maxThreads = 8;

    private static readonly RunLocal<SemaphoreSlim> freeThreads = new(() => new(maxThreads));
    private static readonly RunLocal<Loom?> _current = new();
    private static readonly RunLocal<bool> initialized = new();

    private readonly List<Action> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];
    private readonly List<Action> _currentActions = [];

    public static int numThreads => maxThreads - freeThreads.Value.CurrentCount;

    /// <summary>Null for good once the component has been disabled.</summary>
    public static Loom? Current
    {
        get
        {
            Initialize();
            return _current.Value;
        }
    }

    /// <summary>The first call must come from the main thread.</summary>
    public static void Initialize()
    {
        if (initialized.Value)
            return;

        initialized.Value = true;
        _current.Value = Scene.Keep(Scene.Add(new Loom()));
    }

    /// <summary>Any thread may queue without a delay. A delay is in scaled time, and for the main thread only.</summary>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        if (Current is not { } loom)
            return;

        if (time == 0)
        {
            lock (loom._actions)
                loom._actions.Add(action);
        }
        else
        {
            lock (loom._delayed)
                loom._delayed.Add(new(Time.Now + time, action));
        }
    }

    /// <summary>Hands the action to the thread pool, first waiting for as long as <see cref="maxThreads"/> others run.</summary>
    public static void RunAsync(Action a)
    {
        Initialize();
        var threads = freeThreads.Value;
        threads.Wait();
        ThreadPool.QueueUserWorkItem(_ => RunAction(a, threads));
    }

    protected override void OnDisabled()
    {
        if (_current.Value == this)
            _current.Value = null;
    }

    protected override void OnUpdate()
    {
        lock (_actions)
        {
            _currentActions.Clear();
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }

        foreach (var action in _currentActions)
            action();

        lock (_delayed)
        {
            // Every frame, so without a query: most frames nothing is due.
            _currentDelayed.Clear();
            foreach (var item in _delayed)
            {
                if (IsDue(item))
                    _currentDelayed.Add(item);
            }

            if (_currentDelayed.Count > 0)
                _delayed.RemoveAll(IsDue);
        }

        foreach (var item in _currentDelayed)
            item.action();
    }

    private static bool IsDue(DelayedQueueItem item) => item.time <= Time.Now;

    private static void RunAction(Action action, SemaphoreSlim threads)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // Nobody waits for the outcome, and an exception that left a pool thread would end the process.
        }
        finally
        {
            threads.Release();
        }
    }

    private readonly record struct DelayedQueueItem(double time, Action action);
}

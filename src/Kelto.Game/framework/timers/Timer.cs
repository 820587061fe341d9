/*
 * Measures time as the distance between a clock and a start time. Register builds a timer and
 * hands it to the manager, which calls Step once a frame until isDone is true. Pausing and
 * cancelling store the elapsed time in a nullable field, and having a value there is what makes
 * the timer paused or cancelled. The getters use a stored value first and read the clock only
 * without one.
 */
namespace GameUtil;

/// <summary>
/// Calls back when a duration has passed, once or repeatedly, in scaled or real time.
/// It can be paused and cancelled, and it ends with its owner if it has one.
/// </summary>
public partial class Timer
{
    // Frame times add up with rounding errors, which must not cost a timer a whole frame.
    private const double Tolerance = 1e-5;

    private readonly Action? _onComplete;
    private readonly Action<float>? _onUpdate;
    private readonly Component? _autoDestroyOwner;
    private double _startTime;
    private double _lastUpdateTime;
    private float? _timeElapsedBeforeCancel;
    private float? _timeElapsedBeforePause;

    private Timer(float duration, Action? onComplete, Action<float>? onUpdate, bool isLooped, bool usesRealTime, Component? owner)
    {
        this.duration = duration;
        this.isLooped = isLooped;
        this.usesRealTime = usesRealTime;
        _onComplete = onComplete;
        _onUpdate = onUpdate;
        _autoDestroyOwner = owner;
        _startTime = _lastUpdateTime = WorldTime;
    }

    public float duration { get; }

    public bool isLooped { get; set; }

    public bool isCompleted { get; private set; }

    public bool usesRealTime { get; }

    public bool isCancelled => _timeElapsedBeforeCancel.HasValue;

    public bool isPaused => _timeElapsedBeforePause.HasValue;

    public bool isOwnerDestroyed => _autoDestroyOwner is not null && !_autoDestroyOwner.IsAlive();

    public bool isDone => isCompleted || isCancelled || isOwnerDestroyed;

    private double WorldTime => usesRealTime ? Time.Real : Time.Now;

    /// <summary>
    /// With a start at 0 and a duration of 1, a clock at 0.999995 already counts as due, because
    /// the tolerance lifts it to 1.000005.
    /// </summary>
    private bool IsDue => WorldTime + Tolerance >= _startTime + duration;

    /// <summary>Starts a timer, or gives null when there is nothing to call back.</summary>
    public static Timer? Register(float duration, Action? onComplete, Action<float>? onUpdate = null, bool isLooped = false,
        bool useRealTime = false, bool executeOnStart = false, Component? autoDestroyOwner = null)
    {
        if (onComplete is null && onUpdate is null)
            return null;

        var manager = Init();
        // Comes before the timer is built, so this first callback cannot reach the timer yet.
        if (isLooped && executeOnStart)
            onComplete?.Invoke();

        var timer = new Timer(duration, onComplete, onUpdate, isLooped, useRealTime, autoDestroyOwner);
        manager.RegisterTimer(timer);
        return timer;
    }

    public static Timer? DelayAction(float duration, Action? onComplete, Action<float>? onUpdate = null,
        bool useRealTime = false, Component? autoDestroyOwner = null) =>
        Register(duration, onComplete, onUpdate, isLooped: false, useRealTime, executeOnStart: false, autoDestroyOwner);

    public static Timer? LoopAction(float duration, Action? onComplete, Action<float>? onUpdate = null,
        bool useRealTime = false, bool executeOnStart = false, Component? autoDestroyOwner = null) =>
        Register(duration, onComplete, onUpdate, isLooped: true, useRealTime, executeOnStart, autoDestroyOwner);

    public static void Cancel(Timer? timer) => timer?.Cancel();

    public static void Pause(Timer? timer) => timer?.Pause();

    public static void Resume(Timer? timer) => timer?.Resume();

    public void Cancel()
    {
        if (isDone)
            return;

        // Read before the pause is cleared, so a timer paused at 2 seconds and cancelled later
        // reports 2.
        _timeElapsedBeforeCancel = GetTimeElapsed();
        _timeElapsedBeforePause = null;
    }

    public void Pause()
    {
        if (!isPaused && !isDone)
            _timeElapsedBeforePause = GetTimeElapsed();
    }

    public void Resume()
    {
        if (!isDone)
            _timeElapsedBeforePause = null;
    }

    /// <summary>
    /// Gives exactly the duration once the timer is due, so a late frame does not report more than
    /// the whole.
    /// </summary>
    public float GetTimeElapsed() => _timeElapsedBeforeCancel ?? _timeElapsedBeforePause
        ?? (isCompleted || IsDue ? duration : (float)(WorldTime - _startTime));

    public float GetTimeRemaining() => duration - GetTimeElapsed();

    public float GetRatioComplete() => GetTimeElapsed() / duration;

    public float GetRatioRemaining() => GetTimeRemaining() / duration;

    private void Step()
    {
        if (isDone)
            return;

        var sinceLastStep = WorldTime - _lastUpdateTime;
        _lastUpdateTime = WorldTime;
        if (isPaused)
        {
            // Moves the start along with the clock, so paused time does not count: after a pause
            // from 2 to 7 seconds, a start of 0 has become 5 and the elapsed time is still 2.
            _startTime += sinceLastStep;
            return;
        }

        _onUpdate?.Invoke(GetTimeElapsed());
        // Asked again because the update callback may have cancelled the timer or destroyed its
        // owner.
        if (isDone || !IsDue)
            return;

        _onComplete?.Invoke();
        // The next round counts from this frame, not from the moment it was due: a loop of 1
        // second that fires at 1.02 is next due at 2.02.
        if (isLooped)
            _startTime = WorldTime;
        else
            isCompleted = true;
    }
}

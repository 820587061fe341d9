namespace GameUtil;

/// <summary>Counts whole seconds of real time down to 0, and finishes one second after that.</summary>
public class CountDownUtil : Component
{
    private const long Idle = -2;

    private long lastSecond = Idle;
    private Routine? coroutine;

    public event Action? OnCountDownFinish;
    public event Action<long>? OnCountDown;

    /// <summary>The wait between two ticks.</summary>
    protected virtual Wait Tick => Wait.RealSeconds(1);

    /// <summary>The first tick is raised inside this call. A negative value only stops.</summary>
    public void StartCountDown(long countdown)
    {
        StopCountDown();
        if (countdown < 0)
            return;
        lastSecond = countdown;
        Resume();
    }

    public void StopCountDown() => coroutine?.Stop();

    /// <summary>One less than the last tick reported; -2 when idle.</summary>
    public long GetRemainTime() => lastSecond;

    public void SetRemainTime(long time) => lastSecond = time;

    /// <summary>Counts on from the seconds that are left.</summary>
    protected void Resume()
    {
        StopCountDown();
        coroutine = StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (lastSecond >= 0)
        {
            OnCountDown?.Invoke(lastSecond);
            lastSecond--;
            yield return Tick;
        }

        if (OnCountDownFinish == null || lastSecond == Idle)
            yield break;
        lastSecond = Idle;
        OnCountDownFinish();
    }
}

namespace GameUtil;

/// <summary>Small routines for a caller to start on a host of its choice. Without a wait they call back at once.</summary>
public static class CoroutineUtil
{
    public static IEnumerator<Wait> DelayAction(double time, Action? callback) =>
        After(time > 0 ? 1 : 0, Wait.Seconds(time), callback);

    public static IEnumerator<Wait> DelayActionRealtime(double time, Action? callback) =>
        After(time > 0 ? 1 : 0, Wait.RealSeconds(time), callback);

    public static IEnumerator<Wait> DelayFrameAction(int frame, Action? callback) => After(frame, Wait.NextFrame, callback);

    /// <param name="time">How many times to call back; -1 repeats until stopped.</param>
    public static IEnumerator<Wait> LoopAction(int time, double interval, Action? callback, bool executeOnStart = false) =>
        Loop(time, Wait.Seconds(interval), callback, executeOnStart);

    public static IEnumerator<Wait> LoopActionRealTime(
        int time, double interval, Action? callback, bool executeOnStart = false) =>
        Loop(time, Wait.RealSeconds(interval), callback, executeOnStart);

    private static IEnumerator<Wait> After(int waits, Wait wait, Action? callback)
    {
        for (var i = 0; i < waits; i++)
            yield return wait;
        callback?.Invoke();
    }

    private static IEnumerator<Wait> Loop(int time, Wait interval, Action? callback, bool executeOnStart)
    {
        if (callback == null)
            yield break;
        if (executeOnStart)
        {
            time--;
            callback();
        }

        while (time != 0)
        {
            yield return interval;
            time--;
            callback();
        }
    }
}

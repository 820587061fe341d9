namespace GameUtil;

/// <summary>Hosts delayed calls that must outlive whoever asked for them.</summary>
public sealed class DelayInvokeUtils : MonoSingleton<DelayInvokeUtils>
{
    /// <summary>Never calls back inside this call: a delay of 0 lasts until the next frame.</summary>
    public static Routine DelayInvoke(Action? action, double delaySeconds, bool isRealTime = false) =>
        Instance.StartRoutine(DelayToInvokeDo(action, delaySeconds, isRealTime));

    public static IEnumerator<Wait> DelayToInvokeDo(Action? action, double delaySeconds, bool isRealTime)
    {
        yield return isRealTime ? Wait.RealSeconds(delaySeconds) : Wait.Seconds(delaySeconds);
        action?.Invoke();
    }
}

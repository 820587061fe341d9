namespace NimbaAdsPlatform;

/// <summary>
/// Moves work from the networks' threads to the main thread. Work queued during a pause runs, in order, after it.
/// </summary>
public class NimbaAdsMainThreadDispatcher : NimbaAdsHelper.MonoSingleton<NimbaAdsMainThreadDispatcher>
{
    private static readonly RunLocal<Queue<IEnumerator<Wait>>> _executionQueue = new(() => new());

    /// <summary>Reaching this through <c>Instance</c> is what creates the dispatcher.</summary>
    public void Active()
    {
    }

    public static void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    public static void Enqueue(IEnumerator<Wait>? action)
    {
        if (action == null)
            return;
        var queue = _executionQueue.Value;
        lock (queue)
            queue.Enqueue(action);
    }

    protected override void OnUpdate()
    {
        var queue = _executionQueue.Value;
        lock (queue)
        {
            while (queue.TryDequeue(out var routine))
                StartRoutine(routine);
        }
    }

    private static IEnumerator<Wait> ActionWrapper(Action action)
    {
        action();
        yield return Wait.NextFrame;
    }

    public static IEnumerator<Wait> ActionWrapper1(Action a)
    {
        yield return Wait.EndOfFrame;
        a();
    }
}

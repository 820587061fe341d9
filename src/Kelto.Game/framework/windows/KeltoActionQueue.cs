namespace KeltoView;

/// <summary>
/// Shows popups one after another: each action opens one, and that one calls <see cref="Dequeue"/> when it closes.
/// </summary>
public static class KeltoActionQueue
{
    private static readonly RunLocal<Queue<Action>> mActionQueue = new(() => []);

    public static void Enqueue(Action action) => mActionQueue.Value.Enqueue(action);

    public static void Dequeue()
    {
        if (mActionQueue.Value.TryDequeue(out var next))
            next();
    }
}

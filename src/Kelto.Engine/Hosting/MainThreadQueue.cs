using System.Collections.Concurrent;

namespace Kelto.Engine;

/// <summary>Takes work from any thread and runs it at the start of a later frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> waiting = new();

    public void Post(Action action) => waiting.Enqueue(action);

    internal void Drain()
    {
        // What these actions post in turn waits for the next frame.
        for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}

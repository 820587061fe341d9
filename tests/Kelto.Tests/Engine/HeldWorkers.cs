/*
 * Queues tasks under a lock and runs them on whichever thread calls a Run method, so a test
 * decides when background work happens.
 */
namespace Kelto.Tests.Engine;

/// <summary>Other threads that take up nothing they are handed until told to.</summary>
internal sealed class HeldWorkers : TaskScheduler
{
    private readonly List<Task> queued = [];

    public void RunFirst() => TryExecuteTask(GetScheduledTasks().First());

    public void RunAll()
    {
        // Tasks stay listed after running; TryExecuteTask just returns false for one already run.
        foreach (var task in GetScheduledTasks())
            TryExecuteTask(task);
    }

    protected override void QueueTask(Task task)
    {
        lock (queued)
            queued.Add(task);
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (queued)
            return [.. queued];
    }
}

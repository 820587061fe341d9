using System.Collections.Concurrent;

namespace Kelto.Tests.Backend;

/// <summary>Timers that go off only when the test fires them.</summary>
internal sealed class HeldTimers : TimeProvider
{
    private readonly ConcurrentQueue<(Action Fire, TimeSpan Due)> held = [];

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        held.Enqueue((() => callback(state), dueTime));
        return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, period);
    }

    /// <summary>Gives the time it was set for.</summary>
    public TimeSpan FireTheOnlyOne()
    {
        var (fire, due) = Assert.Single(held);
        fire();
        return due;
    }
}

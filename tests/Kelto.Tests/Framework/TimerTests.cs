/*
 * Drives Timer through a HeadlessHost and counts firings in one shared callback, covering real
 * time, pausing, cancelling, nesting and time away.
 */
namespace Kelto.Tests.Framework;

public sealed class TimerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private int fired;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_real_time_loop_runs_while_the_game_is_frozen_and_ends_with_its_owner()
    {
        Time.Scale = 0;
        var owner = Scene.Add(new Owner());
        var scaled = Timer.DelayAction(1, Fire)!;
        owner.LoopAction(1, Fire, useRealTime: true, executeOnStart: true);
        Assert.Equal(1, fired);

        host.Run(3);
        owner.Node.Destroy();
        host.Run(3);

        // One call at the start and three in three seconds make 4; the owner's end stops the loop,
        // and the scaled timer never moved.
        Assert.Equal((4, 0), (fired, scaled.GetTimeElapsed()));
    }

    [Fact]
    public void A_pause_holds_the_elapsed_time()
    {
        var timer = Timer.DelayAction(1, Fire)!;
        host.Run(0.4);
        Timer.PauseAllRegisteredTimers();
        host.Run(10);
        Assert.Equal(0.4, timer.GetTimeElapsed(), 3);

        Timer.ResumeAllRegisteredTimers();
        // 0.4 and 0.55 make 0.95, just short of the second; the ten paused seconds do not count.
        host.Run(0.55);
        Assert.Equal(0, fired);
        host.Run(0.05);
        Assert.Equal((1, true), (fired, timer.isCompleted));
    }

    [Fact]
    public void A_cancelled_timer_never_fires_and_keeps_its_elapsed_time()
    {
        var timer = Timer.DelayAction(1, Fire)!;
        host.Run(0.4);
        timer.Cancel();
        timer.Resume();
        // Even with no delay, onUpdate runs before completion, so cancelling there still prevents
        // the firing.
        Timer.DelayAction(0, Fire, onUpdate: _ => Timer.CancelAllRegisteredTimers());
        host.Run(5);

        Assert.Equal(0, fired);
        Assert.Equal(0.4, timer.GetTimeElapsed(), 3);
    }

    [Fact]
    public void A_timer_started_by_a_callback_waits_for_the_next_frame()
    {
        Timer.DelayAction(0, () => Timer.DelayAction(0, Fire));

        host.Frame();
        Assert.Equal(0, fired);
        host.Frames(2);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_loop_does_not_catch_up_after_time_away()
    {
        Timer.LoopAction(1, Fire, useRealTime: true);

        host.Minimise(TimeSpan.FromSeconds(10.5));
        host.Run(0.9);

        // The absence yields one firing, not ten, and the next is not due within the 0.9 seconds
        // run here.
        Assert.Equal(1, fired);
    }

    private void Fire() => fired++;

    private sealed class Owner : Component;
}

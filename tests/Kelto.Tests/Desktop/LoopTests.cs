using Kelto.Desktop;

namespace Kelto.Tests.Desktop;

public sealed class LoopTests : IDisposable
{
    private readonly VirtualClock machine = new();
    private readonly HeadlessHost host;
    private readonly SleepWatch watch;
    private readonly Witness witness;

    public LoopTests()
    {
        var clock = new HoldableClock(machine);
        host = new HeadlessHost(configure: options => options with { Clock = clock });
        watch = new SleepWatch(host.Runtime, clock);
        witness = Scene.Add(new Witness());
        watch.Check();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sleep_is_a_pause_at_the_last_frame_and_a_restore_on_waking()
    {
        var asleep = machine.UtcNow;
        var awake = machine.UtcNow += TimeSpan.FromHours(8);

        watch.Check();
        watch.Check();

        Assert.Equal(
            [("pause True", asleep), ("focus False", asleep), ("focus True", awake), ("pause False", awake)], witness.Seen);
    }

    [Theory]
    [InlineData(9.9, false)]
    [InlineData(10, true)]
    [InlineData(-3600, false)]
    public void Only_a_gap_of_ten_seconds_counts_as_sleep(double gap, bool slept)
    {
        machine.UtcNow += TimeSpan.FromSeconds(gap);
        watch.Check();

        Assert.Equal(slept, witness.Seen.Count > 0);
    }

    [Fact]
    public void Waking_does_not_restore_a_minimised_game()
    {
        host.Runtime.Pause();
        machine.Advance(TimeSpan.FromHours(1));
        watch.Check();

        Assert.True(host.Runtime.IsPaused);
    }

    [Fact]
    public void Frames_keep_their_rate_despite_oversleeping_and_do_not_race_after_a_hitch()
    {
        var pacer = new FramePacer(machine);
        machine.Advance(5);
        var start = machine.Seconds;

        for (var frame = 0; frame < 600; frame++)
            machine.Advance(pacer.RestAfterFrame(60) + TimeSpan.FromMilliseconds(6));

        Assert.Equal(10, machine.Seconds - start, tolerance: 0.05);
    }

    private sealed class Witness : Component
    {
        public List<(string What, DateTime When)> Seen { get; } = [];

        protected override void OnAppPause(bool paused) => Seen.Add(($"pause {paused}", Time.UtcNow));

        protected override void OnAppFocus(bool focused) => Seen.Add(($"focus {focused}", Time.UtcNow));
    }
}

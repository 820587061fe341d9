/*
 * Tests how the desktop loop notices machine sleep and paces its frames, on clocks that the test
 * moves by hand. SleepWatch compares two sleep clocks, MachineClocks in most tests, and tells the
 * runtime to pause and restore, which the Witness component records with the time it saw. Each
 * test moves the date and the sleep clocks separately and then calls Check, as a frame would.
 */
using System.Diagnostics;
using Kelto.Desktop;

namespace Kelto.Tests.Desktop;

public sealed class LoopTests : IDisposable
{
    private readonly VirtualClock machine = new();
    private readonly MachineClocks clocks = new();
    private readonly HeadlessHost host;
    private readonly SleepWatch watch;
    private readonly Witness witness;

    public LoopTests()
    {
        var clock = new HoldableClock(machine);
        host = new HeadlessHost(configure: options => options with { Clock = clock });
        watch = new SleepWatch(host.Runtime, clock, clocks);
        witness = Scene.Add(new Witness());
        // The first check sets the readings that later ones are measured from.
        watch.Check();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sleep_is_a_pause_at_the_last_frame_and_a_restore_on_waking()
    {
        var asleep = machine.UtcNow;
        var awake = machine.UtcNow += TimeSpan.FromHours(8);
        clocks.Sleep(TimeSpan.FromHours(8));

        watch.Check();
        // A second check without further sleep must add nothing to what was seen.
        watch.Check();

        Assert.Equal(
            [("pause True", asleep), ("focus False", asleep), ("focus True", awake), ("pause False", awake)], witness.Seen);
    }

    /// <summary>
    /// Only the gap between the sleep clocks counts. The last row sets the date back an hour and
    /// sleeps an hour, so the date seems unmoved, yet it is sleep.
    /// </summary>
    [Theory]
    [InlineData(0, 9.9, false)]
    [InlineData(0, 10, true)]
    [InlineData(3600, 0, false)]
    [InlineData(-3600, 0, false)]
    [InlineData(-3600, 3600, true)]
    public void Only_ten_seconds_asleep_count_as_sleep_whatever_the_date_does(double dateGap, double asleep, bool slept)
    {
        machine.UtcNow += TimeSpan.FromSeconds(dateGap);
        clocks.Sleep(TimeSpan.FromSeconds(asleep));
        watch.Check();

        Assert.Equal(slept, witness.Seen.Count > 0);
    }

    [Fact]
    public void Putting_the_date_back_and_forth_or_a_long_frame_is_no_sleep()
    {
        foreach (var hours in new[] { -5, 5 })
        {
            machine.UtcNow += TimeSpan.FromHours(hours);
            watch.Check();
        }

        // Both clocks advance together, as in a frame that hangs for a minute, so no gap opens
        // between them.
        clocks.Run(TimeSpan.FromMinutes(1));
        watch.Check();

        Assert.Empty(witness.Seen);
    }

    [Fact]
    public void This_machines_clocks_are_read_whole()
    {
        var machine = SleepClocks.OfThisMachine()!;

        var steady = Stopwatch.GetElapsedTime(0);
        var awake = machine.Awake;
        Assert.Equal(steady.TotalSeconds, awake.TotalSeconds, tolerance: 1);
        Assert.InRange(machine.Running - awake, TimeSpan.Zero, steady);
    }

    [Fact]
    public void Waking_does_not_restore_a_minimised_game()
    {
        // The game is already paused when sleep begins, so waking must leave it paused.
        host.Runtime.Pause();
        machine.Advance(TimeSpan.FromHours(1));
        clocks.Sleep(TimeSpan.FromHours(1));
        watch.Check();

        Assert.True(host.Runtime.IsPaused);
    }

    [Fact]
    public void Frames_keep_their_rate_despite_oversleeping_and_do_not_race_after_a_hitch()
    {
        var pacer = new FramePacer(machine);
        // A hitch of five seconds before the first frame. If the pacer tried to make it up, the
        // 600 frames would end well before the 10 seconds that 60 a second require.
        machine.Advance(5);
        var start = machine.Seconds;

        for (var frame = 0; frame < 600; frame++)
            machine.Advance(pacer.RestAfterFrame(60) + TimeSpan.FromMilliseconds(6));

        Assert.Equal(10, machine.Seconds - start, tolerance: 0.05);
    }

    /// <summary>
    /// Running minus Awake is the time spent asleep: Run moves both, Sleep only Running.
    /// </summary>
    private sealed class MachineClocks : ISleepClocks
    {
        public TimeSpan Awake { get; private set; }
        public TimeSpan Running { get; private set; }

        public void Run(TimeSpan span) => (Awake, Running) = (Awake + span, Running + span);

        public void Sleep(TimeSpan span) => Running += span;
    }

    private sealed class Witness : Component
    {
        public List<(string What, DateTime When)> Seen { get; } = [];

        /// <summary>
        /// Time.UtcNow comes from the holdable clock, so the record shows whether the pause was
        /// stamped with the time before the sleep.
        /// </summary>
        protected override void OnAppPause(bool paused) => Seen.Add(($"pause {paused}", Time.UtcNow));

        protected override void OnAppFocus(bool focused) => Seen.Add(($"focus {focused}", Time.UtcNow));
    }
}

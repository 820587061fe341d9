/*
 * Pins down small runtime helpers: the lifetime of singletons, coroutine delays and loops, the
 * comparison of doubles, and CountDownUtil. A HeadlessHost made for each case supplies frames and
 * clock, so waits elapse as a test calls Run or Frame. Callbacks are mostly gathered in a list and
 * compared whole, which checks their order and number together.
 */
namespace Kelto.Tests.Framework;

public sealed class RuntimeHelperTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_relaunch_starts_with_fresh_singletons()
    {
        Singleton<List<int>>.Instance.Add(1);
        Assert.Single(Singleton<List<int>>.Instance);

        host.Relaunch();

        Assert.Empty(Singleton<List<int>>.Instance);
    }

    [Fact]
    public void Only_a_scene_singleton_made_on_demand_outlives_the_scene()
    {
        Templates.Add("Scenes/Next", () => new Node());
        // A component placed by hand serves as the instance but goes with its scene. The one that
        // Instance then makes itself must survive the second load.
        var placed = Scene.Add(new DelayInvokeUtils());
        Assert.Same(placed, DelayInvokeUtils.Instance);

        Scene.LoadNow("Next");
        var made = DelayInvokeUtils.Instance;
        Scene.LoadNow("Next");

        Assert.NotSame(placed, made);
        Assert.Same(made, DelayInvokeUtils.Instance);
    }

    /// <summary>
    /// The call at the start counts towards the total, so 3 gives seconds 0, 1, 2 instead of 1, 2,
    /// 3. Zero means no calls without a start call but an endless loop with one; a negative number
    /// is endless too.
    /// </summary>
    [Theory]
    [InlineData(3, true, new[] { 0, 1, 2 })]
    [InlineData(3, false, new[] { 1, 2, 3 })]
    [InlineData(0, false, new int[0])]
    [InlineData(0, true, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(-1, false, new[] { 1, 2, 3, 4 })]
    public void A_loop_calls_back_on_its_seconds(int times, bool executeOnStart, int[] expected)
    {
        var seconds = new List<int>();
        DelayInvokeUtils.Instance.StartRoutine(
            CoroutineUtil.LoopActionRealTime(times, 1, () => seconds.Add((int)Math.Round(Time.Real)), executeOnStart));

        host.Run(4.5);

        Assert.Equal(expected, seconds);
    }

    [Fact]
    public void Only_a_delayed_call_waits_a_frame_when_there_is_no_delay()
    {
        var calls = new List<string>();
        // This local hides the field of the same name, hence this.host where frames are run.
        var host = DelayInvokeUtils.Instance;

        DelayInvokeUtils.DelayInvoke(() => calls.Add("delayed call"), 0);
        host.StartRoutine(CoroutineUtil.DelayAction(0, () => calls.Add("delay of 0")));
        host.StartRoutine(CoroutineUtil.DelayActionRealtime(-1, () => calls.Add("negative real delay")));
        host.StartRoutine(CoroutineUtil.DelayFrameAction(2, () => calls.Add("two frames")));
        calls.Add("frame 1");
        this.host.Frame();
        calls.Add("frame 2");
        this.host.Frame();

        // Delays of zero or less run inside StartRoutine, before "frame 1" is noted, whereas
        // DelayInvoke with 0 runs during the first frame.
        Assert.Equal(["delay of 0", "negative real delay", "frame 1", "delayed call", "frame 2", "two frames"], calls);
    }

    /// <summary>
    /// The tolerance grows with the magnitude: 1e20 may be off by 1e4, while at -3 a gap of 2e-15
    /// passes and 4e-15 fails. Against 0 it is a tiny absolute gap.
    /// </summary>
    [Theory]
    [InlineData(1e20, 1e20 + 1e4, true)]
    [InlineData(0, 1e-16, true)]
    [InlineData(0, 2e-15, false)]
    [InlineData(-3, -3.000000000000002, true)]
    [InlineData(-3, -3.000000000000004, false)]
    [InlineData(1e300, 1.000000000000002e300, false)]
    public void Doubles_are_equal_to_fifteen_digits(double x, double y, bool equal) =>
        Assert.Equal(equal, DoubleComparer.AlmostEqual(x, y));

    [Fact]
    public void A_countdown_finishes_one_second_after_zero()
    {
        var countdown = Scene.Add(new CountDownUtil());
        var seen = new List<string>();
        countdown.OnCountDown += left => seen.Add($"{left} at {Time.Real:0}");
        countdown.OnCountDownFinish += () => seen.Add($"end at {Time.Real:0}");
        Time.Scale = 0;

        countdown.StartCountDown(2);
        host.Run(10);

        // The start reports 2 at once, and the end comes a full second after 0.
        Assert.Equal(["2 at 0", "1 at 1", "0 at 2", "end at 3"], seen);
        // The value rests at -2 instead of counting on through the remaining seconds.
        Assert.Equal(-2, countdown.GetRemainTime());
    }

    /// <summary>
    /// Starting at 5 reports 5 and already leaves 4, which a stop or a negative restart keeps.
    /// </summary>
    [Theory]
    [InlineData("start at -1", 4)]
    [InlineData("stop", 4)]
    [InlineData("set -2", -2)]
    public void A_countdown_can_be_ended_without_its_finish(string how, long left)
    {
        var countdown = Scene.Add(new CountDownUtil());
        var seen = new List<string>();
        countdown.OnCountDown += second => seen.Add($"{second}");
        countdown.OnCountDownFinish += () => seen.Add("end");
        countdown.StartCountDown(5);

        Action end = how switch
        {
            "start at -1" => () => countdown.StartCountDown(-1),
            "stop" => countdown.StopCountDown,
            _ => () => countdown.SetRemainTime(-2),
        };
        end();
        host.Run(10);

        Assert.Equal(["5"], seen);
        Assert.Equal(left, countdown.GetRemainTime());
    }
}

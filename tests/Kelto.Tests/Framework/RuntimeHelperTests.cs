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
        var placed = Scene.Add(new DelayInvokeUtils());
        Assert.Same(placed, DelayInvokeUtils.Instance);

        Scene.LoadNow("Next");
        var made = DelayInvokeUtils.Instance;
        Scene.LoadNow("Next");

        Assert.NotSame(placed, made);
        Assert.Same(made, DelayInvokeUtils.Instance);
    }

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
    public void A_countdown_finishes_one_second_after_zero()
    {
        var countdown = Scene.Add(new CountDownUtil());
        var seen = new List<string>();
        countdown.OnCountDown += left => seen.Add($"{left} at {Time.Real:0}");
        countdown.OnCountDownFinish += () => seen.Add($"end at {Time.Real:0}");
        Time.Scale = 0;

        countdown.StartCountDown(2);
        host.Run(10);

        Assert.Equal(["2 at 0", "1 at 1", "0 at 2", "end at 3"], seen);
        Assert.Equal(-2, countdown.GetRemainTime());
    }
}

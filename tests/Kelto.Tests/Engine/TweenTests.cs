/*
 * Runs tweens on a headless host and checks where they leave a node and which callbacks they call.
 * The constructor puts one node in the scene for each test, which starts its tweens on it and then
 * moves time on by seconds or frames. Results are read in two ways: from the node's own position,
 * and from the notes that completion callbacks add to Seen, which Expect compares in order.
 */
namespace Kelto.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = Root.Instantiate(new Node());

    [Fact]
    public void A_tween_eases_out_by_default_and_lands_exactly()
    {
        node.MoveTo(new(100, 0), 1).OnComplete(() => Seen.Add("done"));

        Host.Run(0.5);
        // Half the time gives three quarters of the way, as a quadratic ease-out does: 1 - 0.5 *
        // 0.5 = 0.75. A linear tween would stand at 50.
        AssertNear(new(75, 0), node.LocalPosition);

        Host.Run(0.5);
        Assert.Equal(new Vector2(100, 0), node.LocalPosition);
        Expect("done");
    }

    [Fact]
    public void A_sequence_plays_its_parts_on_one_time_line()
    {
        Action Note(string what) => () => Seen.Add($"{what} at {Time.Now:0.0}");
        // The move fills 0 to 1 and the joined scale starts with it, ending at 0.5. The interval
        // runs to 2, where the callback fires, and the last move ends at 3. The inserted turn has
        // a place of its own, from 1.2 to 1.5, and pushes nothing back.
        Tween.Sequence(node).OnFixedStep()
            .Append(node.MoveTo(new(100, 0), 1).OnComplete(Note("moved")))
            .Join(node.ScaleTo(2, 0.5).OnComplete(Note("scaled")))
            .AppendInterval(1)
            .AppendCallback(Note("called"))
            .Append(node.MoveYTo(50, 1))
            .Insert(1.2, node.RotateTo(90, 0.3).OnComplete(Note("turned")))
            .OnComplete(Note("done"));

        Host.Run(4);

        Expect("scaled at 0.5", "moved at 1.0", "turned at 1.5", "called at 2.0", "done at 3.0");
        Assert.Equal(new Vector2(100, 50), node.LocalPosition);
    }

    [Theory]
    [InlineData("work posted to the main thread", 1 / 60.0)]
    [InlineData("an update", 1 / 60.0)]
    [InlineData("a routine", 1 / 60.0)]
    [InlineData("an update", 0.3)]
    [InlineData("a routine", 0.3)]
    public void A_tween_made_within_a_frame_lasts_its_length_from_then(string madeBy, double frame)
    {
        var probe = node.Add(new Probe(Seen));
        var (armed, started, ended) = (false, 0.0, 0.0);
        void Make()
        {
            // The update and the routine call this in every frame, so only the first call after
            // arming may make a tween and set the start.
            if (!armed)
                return;
            armed = false;
            started = Time.Now;
            node.MoveXTo(100, 0.5).Delayed(0.2).OnComplete(() => ended = Time.Now);
        }

        probe.Then = callback =>
        {
            if (callback == "update" && madeBy == "an update")
                Make();
        };
        probe.StartRoutine(Each());
        IEnumerator<Wait> Each()
        {
            while (true)
            {
                if (madeBy == "a routine")
                    Make();
                yield return Wait.NextFrame;
            }
        }

        Host.Run(0.1);
        armed = true;
        // Posted only once armed, or the work would find nothing to do when it runs.
        if (madeBy.StartsWith("work"))
            Host.Runtime.MainThread.Post(Make);
        Host.Frame(frame);
        Host.Run(1);

        Assert.True(started > 0);
        // The delay of 0.2 and the length of 0.5, counted from the moment of making, even where
        // that frame lasts 0.3.
        Assert.Equal(0.7, ended - started, 6);
    }

    [Theory]
    [InlineData(false, 2.5, 50, 200)]
    [InlineData(true, 2.5, 150, 0)]
    public void A_looped_sequence_restarts_or_runs_back(bool yoyo, double seconds, float then, float atEnd)
    {
        Tween.Sequence(node).Looped(2, yoyo)
            .Append(node.MoveXTo(100, 1).Eased(Ease.Linear))
            .Append(node.MoveXTo(200, 1).Eased(Ease.Linear));

        // One round takes 2 seconds, so 2.5 is half a second into the second: 50 when it starts
        // over from 0, 150 when it runs back from 200.
        Host.Run(seconds);
        AssertNear(new(then, 0), node.LocalPosition);

        Host.Run(3);
        AssertNear(new(atEnd, 0), node.LocalPosition);
    }

    [Fact]
    public void Killing_does_not_complete_and_spares_sequences()
    {
        node.MoveXTo(100, 1).OnComplete(() => Seen.Add("lone"));
        Tween.Sequence(node).Append(node.ScaleTo(2, 1)).OnComplete(() => Seen.Add("sequence"));
        Host.Run(0.5);

        node.KillTweens();
        Host.Run(1);

        Expect("sequence");
        AssertNear(new(75, 0), node.LocalPosition);
    }

    [Fact]
    public void A_tween_dies_silently_with_its_target()
    {
        node.MoveXTo(100, 1).OnComplete(() => Seen.Add("lone"));
        Tween.Sequence(node).AppendInterval(1).AppendCallback(() => Seen.Add("sequence"));

        node.Destroy();
        Host.Run(2);

        Expect();
        // A dead target must leave nothing waiting in the host either.
        Assert.Equal((0, 0), Host.Pending);
    }

    [Fact]
    public void Tweens_without_length_complete_one_step_apart_and_never_recursively()
    {
        var rounds = 0;
        void Again() => node.MoveXTo(rounds++, 0).OnComplete(Again);

        // Each completion starts the next tween. Were one without length to complete inside the
        // call that makes it, this would never return; instead the three frames add one round each
        // to the first.
        Again();
        Assert.Equal(1, rounds);
        Host.Frames(3);

        Assert.Equal(4, rounds);
    }

    [Fact]
    public void A_path_is_walked_at_an_even_pace()
    {
        // The legs are 300 and 100 long, so 4 seconds make 100 a second, and 3.5 seconds reach
        // 350, or 50 up the second leg. Equal time for each leg would give 75.
        node.MoveAlong([new(300, 0), new(300, 100)], 4).Eased(Ease.Linear);

        Host.Run(3.5);

        AssertNear(new(300, 50), node.LocalPosition);
    }

    [Fact]
    public void No_ease_jumps_at_either_end() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(1e-5f), 0.01);
        Assert.Equal(1, ease.At(1 - 1e-5f), 0.01);
    });
}

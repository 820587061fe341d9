/*
 * Pins down when and in which order the engine calls its components, by means of Probe components
 * that write their callbacks into the shared list Seen. Expect compares that list with the given
 * lines and leaves it empty, so successive calls name only what came in between. Some callbacks
 * come at once, from instantiating or activating; others come from the frames that Host runs.
 * Where earlier callbacks don't matter, a test clears Seen just before the step it is about.
 */
namespace Kelto.Tests.Engine;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_tree_comes_to_life_when_instantiated_and_starts_before_its_first_frame()
    {
        var tree = new Probe(Seen, "view ").Holding(new Probe(Seen, "part "));
        Expect();

        Root.Instantiate(tree);
        // The child is both created and enabled before its parent is created. In the frame below
        // the order goes by phase instead, child before parent within each.
        Expect("part created", "part enabled", "view created", "view enabled");

        Host.Frame();
        Expect("part started", "view started", "part update", "view update", "part late", "view late");
    }

    [Fact]
    public void An_inactive_object_gets_nothing_until_it_is_activated()
    {
        var probe = Root.Instantiate(new Probe(Seen).Hidden());
        Host.Frames(3);
        Expect();

        // These take effect at once, with no frame in between, and "created" comes with the first
        // activation only.
        probe.Node.IsActive = true;
        probe.Node.IsActive = false;
        probe.Node.IsActive = true;
        Expect("created", "enabled", "disabled", "enabled");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_reaches_all_children()
    {
        var child = new Probe(Seen);
        var neverActive = new Probe(Seen, "hidden ").Hidden();
        var parent = Root.Instantiate(new Node(child, neverActive));

        parent.Destroy();
        Assert.True(child.IsAlive());
        Seen.Clear();
        Host.Frame();

        // The child still gets a whole frame. The hidden probe was never created, so it gets no
        // callback, not even "destroyed", though it ends up no longer alive as well.
        Expect("started", "update", "late", "disabled", "destroyed");
        Assert.All<IElement>([parent, child, neverActive], element => Assert.False(element.IsAlive()));
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_frame_runs_in_its_fixed_order()
    {
        var probe = Root.Instantiate(new Probe(Seen).Stretched());
        probe.With(new PointerListener(PointerPhase.Down, (_, _) => Seen.Add("input")));
        // Gets the start out of the way, and brings the next frame to where a fixed step is due: a
        // probe's first frame has none, as the other tests show.
        Host.Frame();
        probe.StartRoutine(CoroutineUtil.DelayFrameAction(1, () => Seen.Add("routine")));
        Tween.Sequence(probe).AppendCallback(() => Seen.Add("tween"));
        Host.Input.PointerDown(Screen.Size / 2);
        // Asked for before the frame begins, yet the probe goes through every phase first, because
        // removal comes last.
        probe.Node.Destroy();
        Seen.Clear();

        Host.Frame();

        Expect("input", "fixed", "update", "routine", "tween", "late", "disabled", "destroyed");
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on_but_the_test_hears_of_it()
    {
        // Logs to a list of its own, so that Seen shows only the healthy probe.
        var broken = Root.Instantiate(new Probe([]));
        Root.Instantiate(new Probe(Seen));
        // Then runs inside the callback, so the exception leaves the update itself. The discard
        // only makes a statement of the conditional.
        broken.Then = callback => _ = callback == "update" ? throw new FormatException() : 0;

        var thrown = Assert.Throws<InvalidOperationException>(() => Host.Frame());

        Assert.IsType<FormatException>(thrown.InnerException);
        Expect("created", "enabled", "started", "update", "late");
    }

    [Fact]
    public void Minimising_restoring_and_quitting_arrive_in_the_phones_order()
    {
        Root.Instantiate(new Probe(Seen));
        Seen.Clear();

        Host.Runtime.Pause();
        Host.Frames(3);
        Expect("pause True", "focus False");

        Host.Runtime.Resume();
        // The second call must add nothing to the list.
        Host.Runtime.Resume();
        Expect("focus True", "pause False");

        Host.Quit();
        Expect("pause True", "quit");
    }

    [Fact]
    public void A_takeover_suspends_the_game_once_however_often_the_window_is_minimised()
    {
        // Keeps only lines with a space in them, here those of pause and focus, and drops the
        // callbacks that come with every frame.
        Root.Instantiate(new Probe(Seen) { Then = _ => Seen.RemoveAll(line => !line.Contains(' ')) });
        Takeover.Show(takeover => Scene.Add(new Canvas()).Node.Instantiate(new Button().Stretched()).Clicked += takeover.Dismiss);

        Host.Frames(5);
        Host.Minimise(TimeSpan.FromMinutes(1));
        // Takeover and minimising overlap, yet one pair is expected. Coming back to the window
        // does not resume the game while the takeover is up; the tap on its button does.
        Expect("pause True", "focus False");

        Host.Tap(Screen.Size / 2);
        Expect("focus True", "pause False");
    }

    [Fact]
    public void Time_scale_zero_stops_only_what_runs_on_game_time()
    {
        // "fixed" is kept too, so that a fixed step run at scale zero would show up below.
        var probe =
            Root.Instantiate(new Probe(Seen) { Then = _ => Seen.RemoveAll(line => line != "fixed" && !line.Contains(' ')) });
        Time.Scale = 0;
        probe.StartRoutine(CoroutineUtil.DelayAction(0.1, () => Seen.Add("scaled wait")));
        probe.StartRoutine(CoroutineUtil.DelayActionRealtime(0.1, () => Seen.Add("real wait")));
        probe.Node.ScaleTo(2, 0.2).OnComplete(() => Seen.Add("scaled tween"));
        probe.Node.RotateTo(2, 0.2).InRealTime().OnComplete(() => Seen.Add("real tween"));

        Host.Run(1);

        Expect("real wait", "real tween");
    }

    [Fact]
    public void Nothing_catches_up_after_a_pause()
    {
        Root.Instantiate(new Probe(Seen));
        Host.Run(1);
        Host.Minimise(TimeSpan.FromHours(1));
        Seen.Clear();

        Host.Run(1);

        // The hour away adds neither steps nor time: one second holds 50 steps, and two seconds
        // were run in all.
        Assert.Equal(50, Seen.Count(callback => callback == "fixed"));
        Assert.Equal(2, Time.Now, 3);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void A_routine_steps_at_once_waits_at_least_a_frame_and_dies_with_its_host(string end)
    {
        var probe = Root.Instantiate(new Probe([]));
        var routine = probe.StartRoutine(Steps());
        Expect("step");
        Host.Frame();
        Expect("step");

        // Deactivating hides Root and shows it again at once, so the routine must not come back
        // with its host.
        Action act =
            end switch { "deactivate" => () => Root.Hidden().Hidden(false), "destroy" => Root.DestroyNow, _ => routine.Stop };
        act();
        Host.Frames(3);
        Expect();

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                Seen.Add("step");
                // Even a wait of zero seconds lasts until the next frame; were it to go on at
                // once, this loop would never hand back control.
                yield return Wait.Seconds(0);
            }
        }
    }
}

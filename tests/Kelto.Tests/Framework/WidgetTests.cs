/*
 * Tests single widgets on the engine fixture: the guidance mask and spotlight, pointer listeners,
 * button animations, self-sizing content and countdown labels. A widget is instantiated under
 * Root, Host supplies input and time, and Seen collects what happened for Expect to compare.
 */
using Kelto.Tests.Engine;

namespace Kelto.Tests.Framework;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void The_spotlight_passes_taps_and_drags_only_through_its_hole()
    {
        var list =
            Root.Instantiate(new ScrollView(new Button().Sized(1080, 5000).Docked(Anchor.Top).As(out var button)).Stretched());
        button.Clicked += () => Seen.Add("tapped");
        var hole = Root.Instantiate(new Node().Sized(200).At(300, 0));
        var mask = Root.Instantiate(new GuidanceEventPenetrate().Stretched());

        // No target is set yet, so the mask lets nothing through, not even where the hole will be.
        Host.Tap(hole);
        mask.SetTarget(hole);
        Host.Tap(Screen.Size / 2);
        Host.Drag(Screen.Size / 2, new Vector2(540, 1500));
        Expect();
        // The position still reads 1, so the drag outside the hole did not scroll the list.
        Assert.Equal(1, list.VerticalPosition);

        Host.Tap(hole);
        Expect("tapped");
    }

    /// <summary>
    /// The radius is capped at half the shorter side, and the inner size is the side less two
    /// radii: 200 by 100 with 80 gives radius 50 and 100 by 0. Odd sides grow to the next even
    /// number, 201 to 202.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 80, 100, 0, 50)]
    [InlineData(200, 100, 20, 160, 60, 20)]
    [InlineData(201, 101, 0, 202, 102, 0)]
    public void The_hole_lies_over_its_target(
        float width, float height, int round, float innerWidth, float innerHeight, float radius)
    {
        var target = Root.Instantiate(new Node().Anchored(Anchor.Top, 70, -300).Sized(width, height));
        var spotlight = Root.Instantiate(new Spotlight().Stretched()
            .With(new RoundRectGuidanceController { Target = target }, out var guide));

        guide.Init(round);

        Assert.Equal((target.LocalPosition, new Vector2(innerWidth, innerHeight), radius),
            (spotlight.Center, spotlight.InnerSize, spotlight.Radius));
    }

    [Fact]
    public void An_up_handler_can_tell_a_release_on_the_button_from_one_beside_it()
    {
        var listener = EventTriggerListener.Get(Root.Instantiate(new Node().Sized(200)));
        // IsLongClick is read inside the handler. Despite its name it is true after a short tap,
        // and false when the pointer was let go elsewhere.
        listener.onUp += _ => Seen.Add($"held: {listener.IsLongClick}");

        Host.Tap(listener);
        Host.Drag(Screen.Size / 2, Vector2.Zero);

        Expect("held: True", "held: False");
    }

    [Theory]
    [InlineData(true, 0.94f)]
    [InlineData(false, 1)]
    public void A_held_button_is_squeezed_and_springs_back(bool interactable, float held)
    {
        var button = Root.Instantiate(new Button { Interactable = interactable }.Sized(200).With(new ButtonAnimation()));
        // Press and release must both animate on real time, as game time stands still.
        Time.Scale = 0;

        Host.Input.PointerDown(Screen.Size / 2);
        Host.Run(0.5);
        Assert.Equal(held, button.Node.Scale.X, 3);

        Host.Input.PointerUp(Screen.Size / 2);
        Host.Run(0.5);
        Assert.Equal(1, button.Node.Scale.X, 3);
    }

    [Fact]
    public void A_highlight_frames_its_target_for_two_pulses()
    {
        var highlight = Root.Instantiate(new ButtonHighlightAnim());

        highlight.StartAnim(Root.Instantiate(new Node().Sized(200, 80)));
        // The frame stands 14 beyond the target on each side: 200 + 28 and 80 + 28.
        AssertNear(new(228, 108), highlight.Node.Size);

        Host.Run(2.7);
        Assert.True(highlight.IsAlive());
        Host.Run(0.2);
        Assert.False(highlight.IsAlive());
    }

    [Fact]
    public void Content_grows_around_its_children_and_leaves_them_where_they_are()
    {
        var (left, right) = (new Node().At(-100, 0).Sized(100), new Node().At(100, 30).Sized(100));
        var content = Root.Instantiate(new ChildControlContentSize { padding = new(100, 100, 100, 250) }.Holding(left, right));
        var before = right.WorldPosition;

        content.Resize(new(400, 0));

        // The children span 300 by 130. Padding of 100 left, right and above and 250 below makes
        // 500 by 480, and the uneven part moves the centre down by 60.
        AssertNear(new(500, 480), content.Node.Size);
        AssertNear(new(0, -60), content.Node.LocalPosition);
        // The parent has moved, so the children must have been shifted back by as much.
        AssertNear(before, right.WorldPosition);
    }

    [Fact]
    public void A_countdown_label_waits_until_it_is_shown()
    {
        var label = Root.Instantiate(new Label("", TextStyles.Body).With(new CountDownController(), out var countdown).Hidden());
        countdown.StartCountDown(3725);
        Host.Run(5);

        label.Node.IsActive = true;
        // 3725 seconds are 1:02:05; the five seconds spent hidden took nothing off.
        Assert.Equal("Ends in 01:02:05", label.Text);
        Host.Run(1);
        Assert.Equal("Ends in 01:02:04", label.Text);
    }

    [Fact]
    public void A_countdown_label_started_with_its_time_over_finishes_at_once()
    {
        Root.Instantiate(new Label("", TextStyles.Body).With(new CountDownController(), out var countdown));
        var finished = 0;
        countdown.OnCountDownFinish += () => finished++;

        // Unlike CountDownUtil, which a negative start merely stops, this controller reports its
        // finish, and just once.
        countdown.StartCountDown(-1);
        Host.Run(3);

        Assert.Equal((1, -2L), (finished, countdown.GetRemainTime()));
    }
}

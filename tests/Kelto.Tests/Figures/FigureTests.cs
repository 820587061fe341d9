/*
 * Tests figures with a small puppet whose poses can be worked out by hand. The host is given the
 * puppet's files as extra content, the constructor puts one puppet on a canvas, and each test
 * plays, queues or clears clips and runs the clock. PixelAt then captures the screen and reads one
 * pixel: red where the puppet's dot is, black where nothing is drawn.
 */
using SkiaSharp;

namespace Kelto.Tests.Figures;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// The hand rests 80 to the right of a shoulder that stands 100 above the feet, so it starts at
    /// (80, 100). Swing turns the shoulder from 0 to 90 degrees in one second, lifting the hand to
    /// (0, 180). Blink has the same movement, but shows a blank drawing from halfway on.
    /// </summary>
    private const string Rig = """
        size 200 200
        folder test
        part shoulder -        0 100
        part hand     shoulder 0   0 dot
        slot pocket   -      -60   0 40 40
        rest hand x 80

        clip swing 1
          shoulder turn 0 90
        clip blink 1 like swing
          hand show dot 50%:blank
        """;

    /// <summary>
    /// Red on the puppet, which sets the paint, and blue when loaded by itself.
    /// </summary>
    private const string Dot = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -10 20 20"><circle r="10" fill="var(--paint, blue)"/></svg>
        """;

    private readonly HeadlessHost host = new(configure: options => options with
    {
        Content = options.Content
            .With("art/figures/rigs/puppet.figure", Rig)
            .With("art/figures/Puppet.figure", "use rigs/puppet\nset paint red")
            .With("art/figures/Typo.figure", "use rigs/puppet\n\nclip nod 1\n  hed turn 0 5")
            .With("art/test/dot.svg", Dot)
            .With("art/test/blank.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>"""),
    });

    private readonly Figure figure;

    public FigureTests() => Scene.Add(new Canvas().Holding(new Figure("Puppet").As(out figure)));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_part_follows_its_joint_holds_the_last_pose_and_returns_to_rest_when_cleared()
    {
        Assert.Equal(SKColors.Red, PixelAt(80, 100));

        figure.Play("swing");
        host.Run(0.5);
        // Halfway the arm is at 45 degrees: 80 * 0.707 = 57 to the right and as much above the
        // shoulder.
        Assert.Equal(SKColors.Red, PixelAt(57, 157));
        host.Run(2);
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(0, 180), PixelAt(80, 100)));

        figure.Clear();
        Assert.Equal(SKColors.Red, PixelAt(80, 100));
    }

    [Fact]
    public void A_clip_like_another_keeps_its_movement_and_can_switch_drawings()
    {
        figure.Play("blink");
        host.Run(0.45);
        Assert.Equal(SKColors.Red, PixelAt(62, 150));
        // At 0.55 seconds the arm stands at 49.5 degrees, with the hand at about (52, 161). The
        // pixel read lies within the dot's radius of 10, so black means that the drawing has been
        // switched.
        host.Run(0.1);
        Assert.Equal(SKColors.Black, PixelAt(50, 162));
    }

    [Fact]
    public void The_figure_is_fitted_into_its_rect_and_tinted()
    {
        // The puppet's 200 by 200 fits at twice its size, as the height allows, so the hand is at
        // (160, 200). A point 16 from its centre is inside the dot only because the radius has
        // grown from 10 to 20.
        figure.Sized(1000, 400).Color = new(0.5f, 0.5f, 0.5f);

        Assert.InRange(PixelAt(160 + 16, 200).Red, 126, 130);
    }

    [Fact]
    public void A_slot_fits_its_picture_until_the_setup_pose_empties_it()
    {
        figure.SetSlot("pocket", Art.Load("test/dot"));
        // The dot is 20 high by itself and fills the slot's 40, so only a fitted picture reaches
        // up to 36.
        Assert.Equal(SKColors.Blue, PixelAt(-60, 36));

        figure.SetToSetupPose();
        Assert.Equal(SKColors.Black, PixelAt(-60, 36));
    }

    [Fact]
    public void A_delayed_clip_is_current_at_once_and_completes_once_after_its_delay_and_scaled_length()
    {
        var completions = new List<double>();
        figure.Queue("swing", timeScale: 2, delay: 0.3f, onComplete: () => completions.Add(Time.Now));
        Assert.Equal("swing", figure.CurrentClip);

        host.Run(3);

        // The delay of 0.3 and half of the one-second clip, played at twice its pace.
        Assert.Equal(0.8, Assert.Single(completions), tolerance: 0.02);
    }

    [Fact]
    public void A_queued_clip_waits_for_the_round_to_end_which_playing_the_same_loop_again_does_not_restart()
    {
        figure.Play("swing", loop: true);
        host.Run(1.6);
        // The round under way ends at 2.0. The checks at 1.9 and 2.1 stand on either side of it;
        // had this call restarted the loop, swing would still be playing at 2.1.
        figure.Play("swing", loop: true);
        figure.Queue("blink");

        host.Run(0.3);
        Assert.Equal("swing", figure.CurrentClip);
        host.Run(0.2);
        Assert.Equal("blink", figure.CurrentClip);
    }

    [Fact]
    public void Playing_drops_the_queue_and_the_completion_of_what_it_replaces()
    {
        figure.Play("blink", onComplete: () => Assert.Fail("A replaced clip completed."));
        figure.Queue("blink", onComplete: () => Assert.Fail("A dropped clip played."));
        // Swing completes after a second and starts blink, so blink at the end comes from this
        // callback and not from the dropped queue.
        figure.Play("swing", onComplete: () => figure.Play("blink", loop: true));

        host.Run(3);

        Assert.Equal("blink", figure.CurrentClip);
    }

    [Theory]
    [InlineData(0, 1, false, false)]
    [InlineData(0, 1, true, true)]
    [InlineData(1, 0, false, false)]
    public void Only_a_real_time_figure_moves_while_time_stands_still(float gameScale, float ownScale, bool realTime, bool moves)
    {
        var completed = false;
        (Time.Scale, figure.TimeScale, figure.UsesRealTime) = (gameScale, ownScale, realTime);
        figure.Play("swing", onComplete: () => completed = true);

        // Twice the clip's length, so a figure that moves at all has completed it.
        host.Run(2);

        Assert.Equal(moves, completed);
    }

    [Fact]
    public void What_is_missing_is_an_error_and_a_faulty_line_is_named()
    {
        Assert.False(figure.HasClip("dance"));
        Assert.Throws<ArgumentException>(() => figure.Play("dance"));
        // The hand is a part, not a slot.
        Assert.Throws<ArgumentException>(() => figure.SetSlot("hand", null));
        Assert.Throws<FileNotFoundException>(() => FigureData.Load("Nobody"));
        var fault = Assert.Throws<InvalidDataException>(() => FigureData.Load("Typo"));
        Assert.Equal("Typo.figure, line 4: There is no part \"hed\".", fault.Message);
    }

    // Measured from the figure's feet, which stand in the middle of the screen.
    private SKColor PixelAt(int x, int y)
    {
        // Callers count y upwards from the feet while the bitmap counts it downwards, hence the
        // subtraction. Each call captures the screen anew, so changes made just before it show.
        using var screen = host.Capture();
        return screen.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y);
    }
}

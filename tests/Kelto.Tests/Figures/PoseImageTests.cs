/*
 * Checks that a figure drawn from kept images of its poses looks as it does drawn part by part,
 * and that those images are made, reused, bounded and dropped as expected. The constructor puts
 * one small rigged figure on a canvas. A test sets it moving, then Draw renders a run of frames,
 * or LooksTheSame renders the current frame both ways and compares the pixels. Most checks read
 * the renderer's counters, Poses.Made and Poses.Bytes; Made is read as a running total, so a later
 * step's share is the difference between two readings.
 */
using System.Runtime.CompilerServices;
using Kelto.Tests.Engine;
using SkiaSharp;

namespace Kelto.Tests.Figures;

/// <summary>
/// xUnit builds a new instance for each case and disposes of it afterwards, so each case starts
/// with its own host, renderer and counters.
/// </summary>
public sealed class PoseImageTests : IDisposable
{
    /// <summary>
    /// Swing turns the shoulder 0, 70, 30, 0, so its way back differs from its way out, while nod
    /// turns 0, 70, 0 and mirrors itself. The image counts expected below rest on that difference
    /// and on the half second both clips last.
    /// </summary>
    internal const string Rig = """
        size 200 200
        folder test
        part shoulder -        0 100
        part arm      shoulder 0   0 bar
        part hand     arm     90   0 dot
        slot pocket   -      -60   0 40 40
        rest shoulder turn 20

        clip swing 0.5
          shoulder turn 0 70 30 0
          arm      width 1 1.2 1

        clip nod 0.5
          shoulder turn 0 70 0
          arm      width 1 1.2 1
        """;

    internal const string Dot = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -10 20 20"><circle r="10" fill="blue"/></svg>
        """;

    /// <summary>
    /// The bar runs from 0 to 90 and the hand hangs at 90 on the arm, so the dot sits at the bar's
    /// far end.
    /// </summary>
    internal const string Bar = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 -8 90 16"><rect y="-8" width="90" height="16" rx="8" fill="#E04040"/></svg>
        """;

    // A drawing that takes up a quarter of its frame's width, in the middle.
    private const string Roomy = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-40 -40 80 80"><circle r="10" fill="green"/></svg>
        """;

    // Half see-through, over all of its frame.
    private const string Veil = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#000" fill-opacity="0.5"/></svg>
        """;

    private readonly HeadlessHost host = new(configure: options => options with
    {
        Content = options.Content
            .With("art/figures/Arm.figure", Rig)
            .With("art/test/dot.svg", Dot)
            .With("art/test/bar.svg", Bar)
            .With("art/test/roomy.svg", Roomy)
            .With("art/test/veil.svg", Veil),
    });

    private readonly Figure figure;
    private readonly Renderer renderer = new() { ChecksKeptStrokes = true };
    /// <summary>
    /// Both bitmaps have the same size and are drawn into the same rectangle, which lets
    /// LooksTheSame compare them pixel by pixel.
    /// </summary>
    private readonly SKBitmap kept = new(540, 960);
    private readonly SKBitmap direct = new(540, 960);

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the canvas joins
    /// the scene.
    /// </summary>
    public PoseImageTests() => Scene.Add(new Canvas().Holding(new Figure("Arm").As(out figure)));

    public void Dispose()
    {
        renderer.Dispose();
        kept.Dispose();
        direct.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(-1, false, false)]
    [InlineData(1, true, false)]
    [InlineData(-1, true, true)]
    public void A_pose_drawn_from_its_image_looks_as_it_does_part_by_part(float facing, bool tinted, bool inPocket)
    {
        figure.Node.Scale = new(facing, 1);
        if (tinted)
            figure.Color = new(1, 0.5f, 0.25f);
        if (inPocket)
            figure.SetSlot("pocket", Art.Load("test/dot"));
        figure.Play("swing", loop: true);

        // The host steps on only after the comparison, so both drawings show the same moment.
        // Forty frames outlast one round of the clip, so the later ones can come from images made
        // in the first.
        for (var frame = 0; frame < 40; frame++, host.Frame())
            Assert.True(LooksTheSame(out var seen), $"Frame {frame}: {seen}");
    }

    [Fact]
    public void A_loop_makes_its_images_in_its_first_round_and_a_changed_slot_makes_new_ones()
    {
        figure.Play("swing", loop: true);
        Draw(frames: 30);
        var firstRound = renderer.Poses.Made;

        Draw(frames: 90);
        // Three times as many frames again must add nothing, as each pose of the loop already has
        // its image.
        Assert.Equal(firstRound, renderer.Poses.Made);
        Assert.InRange(firstRound, 20, 31);

        figure.SetSlot("pocket", Art.Load("test/dot"));
        Draw(frames: 30);
        // The total doubles exactly: each pose of the round needs a new image with the dot in the
        // pocket, and none made without it may serve.
        Assert.Equal(2 * firstRound, renderer.Poses.Made);
    }

    [Fact]
    public void A_clip_that_goes_back_the_way_it_came_shows_the_poses_of_its_way_out_on_its_way_back()
    {
        figure.Play("swing", loop: true);
        Draw(frames: 30);
        var swing = renderer.Poses.Made;

        figure.Play("nod", loop: true);
        for (var frame = 0; frame < 40; frame++, host.Frame())
            Assert.True(LooksTheSame(out var seen), $"Frame {frame}: {seen}");

        // About half of swing's count is new, as nod passes each pose twice. If swing made 30, nod
        // may make 13 to 17.
        Assert.InRange(renderer.Poses.Made - swing, swing / 2 - 2, swing / 2 + 2);
    }

    // A walker's legs step quicker or slower on a shorter or longer leg of her way; the poses of her usual speed serve.
    [Theory]
    [InlineData(1.43f)]
    [InlineData(0.7f)]
    public void A_clip_played_a_little_off_its_usual_speed_keeps_the_images_of_that_speed(float rate)
    {
        figure.Play("swing", loop: true, rate);
        Draw(frames: 300);
        var made = renderer.Poses.Made;

        // Back at the usual speed, a single new image would mean that the rounds played off speed
        // had left images of their own instead.
        figure.Play("swing", loop: true);
        Draw(frames: 60);
        Assert.Equal(made, renderer.Poses.Made);
    }

    [Fact]
    public void The_images_kept_stay_within_their_bound_and_what_does_not_fit_is_still_drawn()
    {
        // A large figure in a new tint each time needs a new image for every frame, which drives
        // the kept bytes up to the bound.
        figure.Sized(1000, 1000);
        for (var tint = 0; tint < 1000; tint++)
        {
            figure.Color = new(1, tint / 1000f, 1);
            Draw(frames: 1);
            // Checked after each frame rather than once at the end, so that a passing overshoot
            // fails too.
            Assert.InRange(renderer.Poses.Bytes, 0, PoseImages.MostBytes);
        }

        // The lower limit shows that the room is really used: keeping hardly anything would also
        // stay under the bound.
        Assert.InRange(renderer.Poses.Bytes, PoseImages.MostBytes * 3 / 4, PoseImages.MostBytes);
        Assert.True(LooksTheSame(out var seen), seen);
    }

    [Fact]
    public void The_images_of_a_figure_no_longer_drawn_go_within_seconds_and_those_of_one_shown_stay_through_a_slow_round()
    {
        // A round of four seconds, longer than an unseen figure's images are kept: each pose comes back only once in it.
        Scene.Add(new Canvas().Holding(new Figure("Arm").At(0, -500).As(out var other)));
        // Its own tint keeps this figure from sharing images with the first, so that each accounts
        // for about half of the bytes.
        other.Color = new(1, 0.5f, 0.25f);
        foreach (var each in (Figure[])[figure, other])
            each.Play("swing", loop: true, timeScale: 0.125f);
        Draw(frames: 250);
        var (made, bothBytes) = (renderer.Poses.Made, renderer.Poses.Bytes);

        other.Node.IsActive = false;
        Draw(frames: 480);

        // Had the shown figure's images been dropped between two visits to a pose, they would have
        // been made again and this total would have risen.
        Assert.Equal(made, renderer.Poses.Made);
        Assert.InRange(renderer.Poses.Bytes, bothBytes * 2 / 5, bothBytes * 3 / 5);
    }

    [Fact]
    public void A_figure_taken_away_is_let_go_of_while_its_images_are_still_kept()
    {
        var gone = DrawnAndTakenAway();
        Draw(frames: 2);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(renderer.Poses.Bytes > 0);
        Assert.False(gone.IsAlive, "the images keep the figure last drawn from them, and the screen it stood on");
    }

    // Out of line, so that no local of the test keeps the figure.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DrawnAndTakenAway()
    {
        Scene.Add(new Canvas().Holding(new Figure("Arm").At(0, -500).As(out var other)));
        other.Color = new(1, 0.5f, 0.25f);
        other.Play("swing", loop: true);
        Draw(frames: 5);
        // Destroys the canvas with the figure on it, so that the scene no longer holds either.
        other.Node.Parent!.DestroyNow();
        return new WeakReference(other);
    }

    [Fact]
    public void In_a_window_no_image_is_made_while_the_whole_picture_changes_and_they_are_once_it_settles()
    {
        var backdrop = ShownInAWindowOver();
        figure.Play("swing", loop: true);

        // As while scrolling, every pixel changes from one frame to the next.
        for (var frame = 0; frame < 30; frame++)
        {
            // Even frames put the veil at (0, 0) and odd ones at (10, 400), so the picture over
            // the figure never stands still for two frames.
            backdrop.Node.AnchoredPosition = new(frame % 2 * 10, frame % 2 * 400);
            Draw(frames: 1);
        }

        Assert.InRange(renderer.Poses.Made, 0, 1);
        Draw(frames: 30);
        Assert.InRange(renderer.Poses.Made, 20, 32);
    }

    // In a window a part shows its small stand-in for a frame or two, while its own size is made on other threads; a pose
    // made of stand-ins is shown, and made again once they are done. Under test each frame is also written down twice.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pose_made_while_its_parts_stand_in_shows_them(bool checksKeptStrokes)
    {
        Services.Add(new ArtPreloader());
        foreach (var part in figure.Place(null, 0, 1))
            part.Sprite?.Prepare();
        renderer.Rasters.Workers = new HeldWorkers();
        renderer.ChecksKeptStrokes = checksKeptStrokes;
        figure.Play("swing", loop: true);

        for (var frame = 0; frame < 3; frame++, host.Frame())
            Assert.True(LooksTheSame(out var seen), $"Frame {frame}: {seen}");
        // Without this the comparisons above would pass just as well if each part had been ready
        // at its own size from the start.
        Assert.True(renderer.Rasters.StandInsShown > 0, "no part stood in");
    }

    [Fact]
    public void An_image_keeps_only_the_pixels_that_its_pose_paints()
    {
        figure.Sized(400, 400);
        figure.SetSlot("pocket", Art.Load("test/roomy"));
        Draw(frames: 1);
        Assert.True(LooksTheSame(out var seen), seen);

        // The box starts inside out, so the first painted pixel sets all four sides. It can't stay
        // empty, as LooksTheSame has just required more than 300 painted pixels.
        var (left, top, right, bottom) = (direct.Width, direct.Height, -1, -1);
        for (var y = 0; y < direct.Height; y++)
        {
            for (var x = 0; x < direct.Width; x++)
            {
                if (direct.GetPixel(x, y) == SKColors.Black)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        }

        // Smoothed edges, faint on a black ground, may reach a pixel further.
        Assert.Equal(1, renderer.Poses.Made);
        // Four bytes a pixel, over the painted box with one pixel more on each side: columns 100
        // to 149 are 50 wide and count as 149 - 100 + 3 = 52.
        Assert.InRange(renderer.Poses.Bytes, 1, 4L * (right - left + 3) * (bottom - top + 3));
    }

    /// <summary>Draws as the window does, with the art parsed on other threads, and puts a picture over the whole screen.</summary>
    private static Image ShownInAWindowOver()
    {
        // The preloader is added before the veil is loaded and waited for afterwards, so that the
        // first frame drawn doesn't depend on how fast other threads are.
        var preloader = Services.Add(new ArtPreloader());
        Scene.Add(new Canvas().Holding(new Image(Art.Load("test/veil")).Sized(1080, 1920).As(out var backdrop)));
        preloader.Pending.Wait();
        return backdrop;
    }

    /// <summary>
    /// Each frame is drawn before the host steps on, so on return the host stands at a frame not
    /// yet drawn.
    /// </summary>
    private void Draw(int frames)
    {
        using var canvas = new SKCanvas(kept);
        for (var i = 0; i < frames; i++, host.Frame())
            renderer.Draw(host.Runtime, canvas, SKRect.Create(540, 960));
    }

    // Copying onto whole pixels may move the figure by half a pixel at most, which only shades its edges anew.
    private bool LooksTheSame(out string seen)
    {
        using (var canvas = new SKCanvas(kept))
            renderer.Draw(host.Runtime, canvas, SKRect.Create(540, 960));
        // Switched off for the second drawing only, and on again before returning, as callers go
        // on to draw with images and read their counters.
        renderer.Poses.IsOn = false;
        using (var canvas = new SKCanvas(direct))
            renderer.Draw(host.Runtime, canvas, SKRect.Create(540, 960));
        renderer.Poses.IsOn = true;

        var (changed, painted) = (0, 0);
        for (var y = 0; y < kept.Height; y++)
        {
            for (var x = 0; x < kept.Width; x++)
            {
                var (a, b) = (kept.GetPixel(x, y), direct.GetPixel(x, y));
                painted += b != SKColors.Black ? 1 : 0;
                var most = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                // A pixel counts as changed when its worst colour channel is off by more than 96
                // of 255, which lets reshaded edges through.
                changed += most > 96 ? 1 : 0;
            }
        }

        seen = $"{changed} of {painted} pixels differ";
        // Fewer than one in twenty may differ: of 1000 painted pixels 49 pass and 50 fail. The
        // least of 300 keeps two empty pictures from passing as alike.
        return painted > 300 && changed * 20 < painted;
    }
}

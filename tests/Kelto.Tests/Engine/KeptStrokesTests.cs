using SkiaSharp;
using Kelto.Tests.Figures;

namespace Kelto.Tests.Engine;

/// <summary>
/// What has not changed since the last frame is copied from it rather than recorded again. Every frame here is also
/// recorded whole and compared stroke for stroke, and its picture with one drawn whole, so a change that did not reach
/// the renderer fails the frame.
/// </summary>
public sealed class KeptStrokesTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly Renderer renderer = new() { ChecksKeptStrokes = true };
    private readonly Renderer whole = new() { KeepsPicture = false };
    private readonly SKBitmap kept = new(540, 960);
    private readonly SKBitmap drawn = new(540, 960);
    private readonly Node root;

    public KeptStrokesTests() : this(launch: null) { }

    private KeptStrokesTests(Action? launch)
    {
        host = new(launch, options => options with
        {
            Content = options.Content
                .With("art/figures/Arm.figure", PoseImageTests.Rig)
                .With("art/test/dot.svg", PoseImageTests.Dot)
                .With("art/test/bar.svg", PoseImageTests.Bar),
        });
        root = Scene.Add(new Canvas()).Node;
    }

    public enum Change
    {
        Nothing,
        MovedAndBack,
        DeepColour,
        DeepRadius,
        Removed,
        Added,
        Reordered,
        Hidden,
        Shown,
        AncestorMoved,
        AncestorFaded,
        AncestorResized,
    }

    public void Dispose()
    {
        renderer.Dispose();
        whole.Dispose();
        kept.Dispose();
        drawn.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData(Change.Nothing)]
    [InlineData(Change.MovedAndBack)]
    [InlineData(Change.DeepColour)]
    [InlineData(Change.DeepRadius)]
    [InlineData(Change.Removed)]
    [InlineData(Change.Added)]
    [InlineData(Change.Reordered)]
    [InlineData(Change.Hidden)]
    [InlineData(Change.Shown)]
    [InlineData(Change.AncestorMoved)]
    [InlineData(Change.AncestorFaded)]
    [InlineData(Change.AncestorResized)]
    public void A_change_anywhere_in_a_tree_is_drawn_and_the_rest_is_copied(Change change)
    {
        // A still part, and a branch three deep whose children follow its rect, one of them under a round mask.
        var still = root.Instantiate(new Node(
            new Box(new Color(0.2f, 0.6f, 0.3f), radius: 20).Sized(200).At(-300, 600),
            new Box(new Color(0.8f, 0.2f, 0.2f)) { Outline = Color.White, OutlineWidth = 6 }.Sized(150).At(-300, 300)).Named("still"));
        var leaf = new Box(new Color(0.3f, 0.3f, 0.9f), radius: 10).Named("leaf");
        leaf.Node.AnchorMax = Vector2.One;
        leaf.Node.AnchorMin = Vector2.Zero;
        var middle = new Node(leaf, new Box(Color.White).Sized(40).At(60, 60)).Sized(180).With(new Mask(30));
        var branch = root.Instantiate(new Node(middle, new Box(new Color(1, 0.8f, 0.1f)).Sized(60).At(-120, -120))
            .Sized(300).At(200, -200).With(new CanvasGroup()).Named("branch"));
        if (change == Change.Shown)
            branch.IsActive = false;
        for (var i = 0; i < 3; i++)
            Frame();
        Assert.True(renderer.Copied(still));

        switch (change)
        {
            case Change.MovedAndBack:
                leaf.Node.AnchoredPosition += new Vector2(5, 0);
                leaf.Node.AnchoredPosition -= new Vector2(5, 0);
                break;
            case Change.DeepColour:
                leaf.Color = new Color(0.9f, 0.9f, 0.2f);
                break;
            case Change.DeepRadius:
                leaf.Radius = 40;
                break;
            case Change.Removed:
                leaf.Node.Destroy();
                break;
            case Change.Added:
                middle.Instantiate(new Box(Color.Black).Sized(30));
                break;
            case Change.Reordered:
                branch.ChildList[0].SiblingIndex = 1;
                break;
            case Change.Hidden:
                branch.IsActive = false;
                break;
            case Change.Shown:
                branch.IsActive = true;
                break;
            case Change.AncestorMoved:
                branch.AnchoredPosition += new Vector2(0.5f, 33);
                break;
            case Change.AncestorFaded:
                branch.Group!.Alpha = 0.5f;
                break;
            case Change.AncestorResized:
                middle.SizeDelta += new Vector2(40, 10);
                break;
        }

        Frame();
        Assert.True(renderer.Copied(still));
        Assert.Equal(change is Change.Nothing, renderer.Copied(branch));
        if (change == Change.MovedAndBack)
            Assert.Empty(renderer.Changed);
        else if (change != Change.Nothing)
            Assert.NotEmpty(renderer.Changed);

        // Copied again once it has been drawn as it now is.
        Frame();
        Assert.True(renderer.Copied(branch) || !branch.IsActive);
    }

    [Fact]
    public void A_figure_is_recorded_in_every_frame_as_its_pose_moves_on()
    {
        var still = root.Instantiate(new Box(new Color(0.2f, 0.6f, 0.3f)).Sized(200).At(-300, 600));
        var stand = root.Instantiate(new Node(new Figure("Arm", loop: "swing")).Sized(300).At(100, 0));
        Frame();

        for (var i = 0; i < 20; i++)
        {
            Frame();
            Assert.True(renderer.Copied(still.Node));
            Assert.False(renderer.Copied(stand));
        }
    }

    [Fact]
    public void Text_shown_only_by_copied_strokes_outlives_the_raster_cache_s_sweeps()
    {
        // As in a window: unchecked, so that nothing but a change asks for the text again.
        using var window = new Renderer();
        // Beneath the text, so that the text is drawn again over it rather than kept in the ground.
        var square = root.Instantiate(new Box(new Color(0.9f, 0.5f, 0.1f, 0.7f)).Sized(60));
        var text = root.Instantiate(new Node(new Label("Kelto", new(40, Color.White))).Sized(300, 80).At(0, 200));
        for (var i = 0; i < 200; i++)
        {
            // Across the text and back out, before and after every sweep.
            square.Node.AnchoredPosition = new(-400 + i % 40 * 20, 200);
            host.Frame();
            using (var canvas = new SKCanvas(kept))
                window.Draw(host.Runtime, canvas, canvas.DeviceClipBounds);
            using (var canvas = new SKCanvas(drawn))
                whole.Draw(host.Runtime, canvas, canvas.DeviceClipBounds);
            Assert.True(kept.GetPixelSpan().SequenceEqual(drawn.GetPixelSpan()), $"Frame {i} differs from one drawn whole.");
            Assert.True(i == 0 || window.Copied(text), $"not copied {i}");
        }

        Assert.Equal(1, window.Rasterised);
    }

    [Fact]
    public void A_picture_that_showed_its_stand_in_is_recorded_again_when_it_arrives()
    {
        using var gate = new ManualResetEventSlim();
        using var test = new KeptStrokesTests(launch: () => Services.Add(new ArtPreloader()));

        // So large that it is rasterised on another thread, and a coarse copy shows meanwhile. It waits for the gate.
        test.root.Instantiate(new Picture(new Gated(gate)).Sized(4000, 3000));
        test.Frame();
        Assert.True(test.renderer.Rasters.StandInsShown > 0);
        test.Frame();

        gate.Set();
        test.renderer.Rasters.Settle();
        test.whole.Rasters.Settle();
        var shown = test.renderer.Rasters.StandInsShown;
        test.Frame();
        Assert.Equal(shown, test.renderer.Rasters.StandInsShown);
        test.Frame();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_graphic_that_changes_without_a_word_fails_the_check(bool says)
    {
        var shade = root.Instantiate(new Shade().Sized(200));
        Frame();
        Frame();

        shade.Change(says);
        if (says)
            Frame();
        else
            Assert.Contains("differs", Assert.Throws<InvalidOperationException>(Frame).Message);
    }

    // A frame of the game, drawn kept and checked, and drawn whole: the two pictures must be the same.
    private void Frame()
    {
        host.Frame();
        using (var canvas = new SKCanvas(kept))
            renderer.Draw(host.Runtime, canvas, canvas.DeviceClipBounds);
        using (var canvas = new SKCanvas(drawn))
            whole.Draw(host.Runtime, canvas, canvas.DeviceClipBounds);
        Assert.True(kept.GetPixelSpan().SequenceEqual(drawn.GetPixelSpan()), "The kept picture differs from one drawn whole.");
    }

    private sealed class Shade : Graphic
    {
        private Color fill = new(0.5f, 0.2f, 0.7f);

        public void Change(bool says)
        {
            fill = new Color(0.1f, 0.9f, 0.4f);
            if (says)
                Redraw();
        }

        protected override void Draw(Painter painter, Rect rect) => painter.FillRect(rect, fill);
    }

    private sealed class Picture(Drawing drawing) : Graphic
    {
        protected override void Draw(Painter painter, Rect rect) => painter.Draw(drawing, rect, Color);
    }

    // Stripes, so that its coarse copy differs from it. Rasterised large, it waits for the gate.
    private sealed class Gated(ManualResetEventSlim gate) : Drawing
    {
        public override Vector2 Size => new(400, 300);

        public override void Paint(SKCanvas canvas)
        {
            if (canvas.DeviceClipBounds.Width > 1000)
                gate.Wait();
            using var paint = new SKPaint { Color = SKColors.Orange };
            for (var x = 0; x < 400; x += 8)
                canvas.DrawRect(x, 0, 4, 300, paint);
        }
    }
}

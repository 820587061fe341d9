using SkiaSharp;

namespace Kelto.Tests.Engine;

/// <summary>With a preloader, art and text are made on other threads; what a frame shows must not suffer for it.</summary>
public sealed class BackgroundDrawingTests
{
    private static readonly ContentFolder content = ContentFolder.Shipped.With("art/test/flag.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <rect width="100" height="50" fill="#FF0000"/><rect y="50" width="100" height="50" fill="#00FF00"/></svg>
        """);

    [Fact]
    public void A_new_screen_is_whole_in_its_first_frame()
    {
        using var expected = FirstFrame(preloaded: false);
        using var shown = FirstFrame(preloaded: true);

        // The text is waited for, so it is exact; the picture may still be its coarse stand-in, away from its edges.
        for (var x = 300; x < 780; x += 3)
        {
            for (var y = 1160; y < 1260; y += 3)
                Assert.Equal(expected.GetPixel(x, y), shown.GetPixel(x, y));
        }

        Assert.Equal(SKColors.Red, shown.GetPixel(540, 860));
        Assert.Equal(SKColors.Lime, shown.GetPixel(540, 1000));
    }

    // The renderer looks for missing images only in a frame that shows something new; a fade from nothing is new.
    [Theory]
    [InlineData(0f, 0.05f, true)]
    [InlineData(0.5f, 1f, false)]
    [InlineData(1f, 0f, false)]
    public void A_view_that_fades_in_from_nothing_is_new_to_the_renderer(float from, float to, bool isNew)
    {
        using var host = new HeadlessHost();
        var group = Scene.Add(new Canvas()).Node.Instantiate(new Node().With(new CanvasGroup { Alpha = from })).Group!;
        host.Frame();
        var arrivals = host.Runtime.Stage.Arrivals;

        group.Alpha = to;
        Assert.Equal(isNew, host.Runtime.Stage.Arrivals != arrivals);
    }

    // A view built behind a group at nothing, as one is before its fade begins and the store in the frame before it shows,
    // has its text begun on other threads in that frame, ahead of the frame that first shows it all. A group that has
    // stood at nothing since an earlier frame is left alone, or what stays unseen would be made again and again; so is one
    // within a view, as a toast's, which may never show.
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void What_a_view_built_at_nothing_will_show_is_begun_in_the_frame_that_builds_it(
        bool builtBefore, bool withinAView, int begun)
    {
        using var host = new HeadlessHost();
        Services.Add(new ArtPreloader());
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var root = Scene.Add(new Canvas()).Node;
        host.Frame();
        renderer.Draw(host.Runtime, surface.Canvas, SKRect.Create(270, 480));
        var rasterised = renderer.Rasterised;

        var view = new Node(new Label("Kelto is open", new(60, Color.White))).Sized(480, 100)
            .With(new CanvasGroup { Alpha = 0 });
        root.Instantiate(withinAView ? new Node(view).Sized(480, 100) : view);
        if (builtBefore)
            host.Frame();
        renderer.Draw(host.Runtime, surface.Canvas, SKRect.Create(270, 480));

        Assert.Equal(rasterised + begun, renderer.Rasterised);
    }

    // What stands in for a picture still being made, a sprite's small stand-in or a coarse copy of a huge picture, is
    // placed by its own size, which the painter learns from the cache without asking Skia.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_stands_in_for_a_picture_being_made_is_told_at_its_own_size(bool sprite)
    {
        using var host = new HeadlessHost(configure: options => options with { Content = content });
        using var gate = new ManualResetEventSlim();
        Drawing drawing = sprite ? Art.Load("test/flag") : new Held(new(3000, 1000), gate);
        (drawing as Sprite)?.Prepare();
        using var rasters = new RasterCache { MayDefer = true };

        var image = rasters.Get(drawing, 3000, 1000, out var size);
        gate.Set();

        Assert.Equal(new SKSizeI(image!.Width, image.Height), size);
        if (!sprite)
            Assert.Equal(new SKSizeI(600, 200), size);
    }

    // A text looked for ahead is queued behind everything else the frame looked for; when the frame comes to it and no
    // other thread has begun it, the frame makes it itself rather than wait its turn.
    [Fact]
    public void A_picture_the_frame_waits_for_is_made_by_the_frame_when_no_other_thread_has_begun_it()
    {
        using var host = new HeadlessHost();
        var workers = new HeldWorkers();
        using var rasters = new RasterCache { MayDefer = true, Workers = workers };
        var text = new Painted(new(40, 20));

        rasters.Prefetching = true;
        Assert.Null(rasters.Get(text, 40, 20));
        rasters.Prefetching = false;
        var (answered, image) = AskAsAFrame(rasters, text, workers.RunAll);

        Assert.True(answered, "The frame waited for a picture that no other thread was making.");
        Assert.Equal(SKColors.Teal, image!.PeekPixels().GetPixelColor(20, 10));
        Assert.Equal(1, text.Paints);
    }

    // While another thread makes the text the frame waits for, the frame makes the next text instead of standing idle;
    // here that next one is what lets the first be finished.
    [Fact]
    public void While_another_thread_makes_what_the_frame_waits_for_the_frame_makes_the_next()
    {
        using var host = new HeadlessHost();
        var workers = new HeldWorkers();
        using var rasters = new RasterCache { MayDefer = true, Workers = workers };
        using var gate = new ManualResetEventSlim();
        var first = new Painted(new(40, 20), waitsFor: gate);
        var next = new Painted(new(40, 20), opens: gate);
        rasters.Prefetching = true;
        rasters.Get(first, 40, 20);
        rasters.Get(next, 40, 20);
        rasters.Prefetching = false;
        var worker = new Thread(workers.RunFirst);
        worker.Start();
        Assert.True(first.Begun.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));

        var (answered, image) = AskAsAFrame(rasters, first, () =>
        {
            gate.Set();
            workers.RunAll();
        });
        worker.Join();

        Assert.True(answered, "The frame stood idle while another thread made what it waited for.");
        Assert.Equal(SKColors.Teal, image!.PeekPixels().GetPixelColor(20, 10));
        Assert.Equal((1, 1), (first.Paints, next.Paints));
    }

    // Asks on a thread of its own, as a frame would, and tells whether it was answered within a while; then frees what
    // it may still be waiting for, so that the thread ends either way.
    private static (bool Answered, SKImage? Image) AskAsAFrame(RasterCache rasters, Drawing drawing, Action free)
    {
        SKImage? image = null;
        var frame = new Thread(() => image = rasters.Get(drawing, 40, 20));
        frame.Start();
        var answered = frame.Join(TimeSpan.FromSeconds(30));
        free();
        frame.Join();
        return (answered, image);
    }

    private sealed class Painted(Vector2 size, ManualResetEventSlim? waitsFor = null, ManualResetEventSlim? opens = null)
        : Drawing
    {
        public int Paints;

        public ManualResetEventSlim Begun { get; } = new();

        public override Vector2 Size => size;

        public override void Paint(SKCanvas canvas)
        {
            Interlocked.Increment(ref Paints);
            Begun.Set();
            waitsFor?.Wait();
            opens?.Set();
            canvas.DrawColor(SKColors.Teal);
        }
    }

    // Its full size is made only once it is let go, and its coarse copy at once.
    private sealed class Held(Vector2 size, ManualResetEventSlim gate) : Drawing
    {
        public override Vector2 Size => size;

        public override void Paint(SKCanvas canvas)
        {
            if (canvas.DeviceClipBounds.Width > 1000)
                gate.Wait();
            canvas.DrawColor(SKColors.Teal);
        }
    }

    private static SKBitmap FirstFrame(bool preloaded)
    {
        using var host = new HeadlessHost(configure: options => options with { Content = content });
        var preloader = preloaded ? Services.Add(new ArtPreloader()) : null;
        var flag = Art.Load("test/flag");
        preloader?.Pending.Wait();
        host.Frame();

        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Image(flag).Sized(300).At(0, 0));
        root.Instantiate(new Label("Kelto is open", new(60, Color.White) { Outline = new Color(0.2f, 0.1f, 0.2f) })
            .Sized(480, 100).At(0, -250));
        return host.Capture();
    }
}

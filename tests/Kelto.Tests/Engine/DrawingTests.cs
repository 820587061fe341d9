/*
 * Builds small scenes on one canvas and checks either single pixels of a captured frame or how
 * many pictures a renderer rasterised. xUnit makes a new instance for each case, so every case
 * gets its own host and root, and Dispose ends that host. Expected colours follow from the scene's
 * geometry, read through ColorAt.
 */
using SkiaSharp;

namespace Kelto.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">""";

    /// <summary>
    /// The half fills only its top 50 of 100 units. The flag passes red to the upper one and
    /// nothing to the lower, so only the lower turns from green to the palette's blue.
    /// </summary>
    private static readonly ContentFolder content = ContentFolder.Shipped
        .With("art/test/half.svg", Svg + """<rect width="100" height="50" fill="var(--paint, #00FF00)"/></svg>""")
        .With("art/test/flag.svg", Svg + """
            <include href="test/half" paint="#FF0000"/>
            <include href="test/half" transform="translate(0 50)"/></svg>
            """)
        .With("art/test/night/palette.json", """{ "paint": "#0000FF" }""");

    private readonly HeadlessHost host = new(configure: options => options with { Content = content });
    /// <summary>
    /// Initialisers run in written order, so the host must stay above this.
    /// </summary>
    private readonly Node root = Scene.Add(new Canvas()).Node;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("none", 0xFF00FF00)]
    [InlineData("test/night", 0xFF0000FF)]
    public void A_drawing_is_upright_and_takes_colours_from_its_includer_then_its_palette(string palette, uint lower)
    {
        root.Instantiate(new Image(Art.Load("test/flag", palette)));

        Assert.Equal(SKColors.Red, ColorAt(0, 25));
        Assert.Equal(new SKColor(lower), ColorAt(0, -25));
    }

    [Fact]
    public void Masks_groups_and_sort_order_decide_what_shows()
    {
        // Canvas(1) puts the half-clear white on top, though it is added first: over red it gives
        // (255, 128, 128), and beyond the mask's 50 units, over black, grey 128.
        root.Instantiate(new Box(Color.White).Sized(400).With(new Canvas(1)).With(new CanvasGroup { Alpha = 0.5f }));
        root.Instantiate(new Node(new Box(new Color(1, 0, 0)).Sized(400)).Sized(100).With(new Mask()));

        Assert.Equal(new SKColor(255, 128, 128), ColorAt(0, 0));
        Assert.Equal(new SKColor(128, 128, 128), ColorAt(100, 0));
    }

    // A radius beyond half the side rounds the mask whole, as it does a box, rather than leaving it square.
    [Fact]
    public void A_round_mask_clips_its_content_to_a_circle()
    {
        root.Instantiate(new Node(new Box(new Color(1, 0, 0)).Sized(400)).Sized(100).With(new Mask(Box.Round)));

        // The second point lies about 59 from the centre, outside the radius of 50 but inside the
        // square.
        Assert.Equal(SKColors.Red, ColorAt(0, 45));
        Assert.Equal(SKColors.Black, ColorAt(42, 42));
    }

    [Fact]
    public void Only_what_is_on_screen_is_rasterised_and_only_once_even_while_it_moves()
    {
        var shown = root.Instantiate(new Node(new Image(Art.Load("test/flag")), new Label("Kelto", new(40, Color.White))));
        root.Instantiate(new Image(Art.Load("test/half")).At(0, 3000));
        shown.MoveTo(new(200, 300), 1);
        shown.ScaleTo(1.2f, 1);
        using var renderer = new Renderer { ChecksKeptStrokes = true };
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));

        for (var i = 0; i < 60; i++, host.Frame())
            renderer.Draw(host.Runtime, surface.Canvas, SKRect.Create(270, 480));

        Assert.Equal(2, renderer.Rasterised);
    }

    private SKColor ColorAt(int x, int y)
    {
        using var picture = host.Capture();
        // Offsets count from the centre with y upwards, while bitmap rows run downwards.
        return picture.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y);
    }
}

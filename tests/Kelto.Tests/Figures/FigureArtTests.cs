/*
 * Checks the shipped drawings and figures themselves: that each draws something, that figures have
 * the clips asked of them, and that moving them costs no new rasterising. Two helpers paint a
 * sprite into a small bitmap and hand back what the tests judge: Shows whether any pixel was
 * touched, Face the pixels of a face with given marks. The lists of drawings are gathered from the
 * content.
 */
using SkiaSharp;

namespace Kelto.Tests.Figures;

/// <summary>The figures and the interface drawings that the game ships with.</summary>
public class FigureArtTests
{
    [Fact]
    public void Every_interface_drawing_shows_something()
    {
        var paths = Art.In("ui", recursive: true).ToArray();

        // Assert.All passes on an empty list, so a folder that yields nothing has to fail here.
        Assert.NotEmpty(paths);
        Assert.All(paths, path => Assert.True(Shows(Art.Load(path))));
    }

    [Fact]
    public void Every_drawing_of_every_figure_shows_something()
    {
        // Figures may share drawings, so each is painted only once.
        var sprites = FigureData.Names.Concat(OwnFigures).Select(FigureData.Load).SelectMany(SpritesOf).Distinct().ToArray();

        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite => Assert.True(Shows(sprite)));
    }

    /// <summary>
    /// The number replaces {0}, counting from 0: Worker{0} with 6 stands for Worker0 to Worker5. A
    /// name without {0} is loaded as it is. Except leaves the clips that the figure lacks, which
    /// must be none.
    /// </summary>
    [Theory]
    [InlineData("Worker{0}", 6, "idle working workingHard zengyi")]
    [InlineData("CustomerAvatar{0}", 5, "walk walk_angry walk_mancar mancar_standby")]
    [InlineData("manager{0}_SkeletonData", 4, "idle working zengyi")]
    [InlineData("ManagerAvator{0}", 4, "idle")]
    [InlineData("Elevator_worker（2x）_SkeletonData", 1, "idle work")]
    [InlineData("Cashier", 1, "idle working")]
    [InlineData("Goods", 1, "goods box")]
    [InlineData("Vip", 1, "daiji saqian")]
    [InlineData("Guide", 1, "happy_standby fighting")]
    public void The_figures_have_the_clips_that_the_game_plays(string name, int count, string clips) =>
        Assert.All(Enumerable.Range(0, count),
            index => Assert.Empty(clips.Split(' ').Except(FigureData.Load(string.Format(name, index)).Clips)));

    [Fact]
    public void Freckles_are_brown_dots_without_the_ink_outline_of_the_features_round_them()
    {
        // On skin the dots' brown stays far redder than blue; ink laid over them, as an outline would, does not.
        var (freckled, plain) = (Face("freckles"), Face("none"));
        // The two faces differ only in their marks, so the pixels that changed are those the
        // freckles touched.
        var added = freckled.Zip(plain).Where(pair => pair.First != pair.Second).Select(pair => pair.First).ToArray();

        Assert.NotEmpty(added);
        // The skin colour laid under the face has 255 - 176 = 79 here, so the soft edge of a dot,
        // part skin and part brown, can pass too.
        Assert.All(added, pixel => Assert.True(pixel.Red - pixel.Blue > 60, $"{pixel} is not a freckle's brown"));
    }

    [Fact]
    public void Moving_figures_are_drawn_without_rasterising_again()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer { ChecksKeptStrokes = true };
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        Scene.Add(new Canvas()).Holding(Enumerable.Range(0, 12).Select(index => new Figure($"Worker{index % 6}", "working")));
        renderer.Draw(host.Runtime, canvas, bitmap.Info.Rect);
        // Taken after the first draw, which has to rasterise the parts. The second draw shows the
        // figures 0.3 seconds further into their clip and must add nothing to the count.
        var rasterised = renderer.Rasterised;

        host.Run(0.3);
        renderer.Draw(host.Runtime, canvas, bitmap.Info.Rect);

        Assert.Equal(rasterised, renderer.Rasterised);
    }

    /// <summary>The managers' and the areas' own figures, which lie in folders of their own.</summary>
    private static IEnumerable<string> OwnFigures => Content.Files("art/figures", recursive: true)
        .Where(file => file.EndsWith(".figure", StringComparison.Ordinal) && !file.Contains("/rigs/"))
        .Select(file => file["art/figures/".Length..^".figure".Length])
        .Where(name => name.Contains('/'));

    /// <summary>
    /// Both the drawings that clips switch to and those the parts show at rest. OfType also drops
    /// the nulls of keys and parts that have no drawing.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(FigureData figure) => figure.Clips
        .SelectMany(clip => figure.Clip(clip).Tracks)
        .SelectMany(track => track.Keys, (_, key) => key.Sprite)
        .Concat(figure.Parts.Select(part => part.Rest.Sprite))
        .OfType<Sprite>();

    private static SKColor[] Face(string marks)
    {
        const int Side = 208;
        var face = Art.LoadWith("parts/people/face_smile", new Dictionary<string, string> { ["marks"] = marks });
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        // Skin colour goes down first, so that see-through edges blend with it and not with an
        // empty bitmap.
        canvas.Clear(new SKColor(0xFF, 0xD3, 0xB0));
        canvas.Scale(Side / face.Size.X, Side / face.Size.Y);
        face.Paint(canvas);
        return bitmap.Pixels;
    }

    /// <summary>
    /// The sprite is stretched to a small square whatever its shape, which is enough to see whether
    /// it paints anything. The bitmap must start out transparent, since any alpha counts.
    /// </summary>
    private static bool Shows(Sprite sprite)
    {
        const int Side = 32;
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        sprite.Paint(canvas);
        return bitmap.Pixels.Any(pixel => pixel.Alpha > 0);
    }
}

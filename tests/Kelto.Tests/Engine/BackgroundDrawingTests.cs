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

    [Fact]
    public async Task Code_is_compiled_ahead_without_a_fault()
    {
        var compiling = CodeWarmer.Start(Kelto.Game.KeltoApp.Assemblies);

        await compiling.WaitAsync(TimeSpan.FromMinutes(2), TestContext.Current.CancellationToken);
        Assert.True(compiling.IsCompletedSuccessfully);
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

using SkiaSharp;

namespace Kelto.Tests.Floor;

/// <summary>The two or three workers at a floor's belt, each clear of the next.</summary>
public sealed class CrewTests
{
    private const int Crew = KeltoWorker.MostFigures;

    /// <summary>The first market of each area, which dresses its people in its own figures.</summary>
    public static TheoryData<int> Areas => [1, 6, 11, 16];

    /// <summary>
    /// Each works out of step with the next, and leans over the box before them: sampled through their cycles, no pixel of
    /// one's head or hat is one that the next one's head or hat paints too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Areas))]
    public void Neighbours_keep_their_heads_and_hats_clear_of_each_other_as_they_work(int market)
    {
        const int Samples = 40;
        using var game = Play.From(Saves.ManagedMarket(floors: KeltoGoodsManager.Kinds, level: 100).InMarket(market));
        List<string> faults = [];
        var working = 0;
        for (var layer = 1; layer <= KeltoGoodsManager.Kinds; layer++)
        {
            var crew = CrewOf(game.ScrollToFloor(layer));
            for (var sample = 0; sample < Samples; sample++)
            {
                game.Frames(3);
                working += crew.Count(figure => figure.CurrentClip == KeltoWorker.WorkingAnim) > 1 ? 1 : 0;
                using var none = Drawn(game, crew, []);
                using var middle = Drawn(game, crew, [crew[1]]);
                using var sides = Drawn(game, crew, [crew[0], crew[2]]);
                if (Shared(none, middle, sides, Heads(crew)) is > 0 and var pixels)
                    faults.Add($"floor {layer}, sample {sample}: {pixels} pixels of heads meet");
            }
        }

        Assert.True(working > Samples, $"only {working} samples with two or more at work");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(20)));
    }

    private static Figure[] CrewOf(KeltoWorkerView floor)
    {
        var crew = floor.mWorkersList.Select(worker => worker.mSkeletonGraphic).ToArray();
        Assert.Equal(Crew, crew.Length);
        return crew;
    }

    /// <summary>The screen with only these of the crew drawn.</summary>
    private static SKBitmap Drawn(Play game, Figure[] crew, Figure[] shown)
    {
        foreach (var figure in crew)
            figure.Alpha = shown.Contains(figure) ? 1 : 0;
        var picture = game.Capture();
        foreach (var figure in crew)
            figure.Alpha = 1;
        return picture;
    }

    /// <summary>Above the shoulders, and as high as the tallest hat reaches.</summary>
    private static Rect Head(Figure figure)
    {
        var rect = figure.Node.ScreenRect;
        return new(rect.X - rect.Width / 2, rect.Y + 0.45f * rect.Height, 2 * rect.Width, 0.95f * rect.Height);
    }

    private static Rect Heads(Figure[] crew) => crew.Select(Head).Aggregate((one, other) => one.Union(other));

    /// <summary>How many pixels of the rect both pictures paint over the one with neither.</summary>
    private static int Shared(SKBitmap none, SKBitmap one, SKBitmap other, Rect onScreen)
    {
        var count = 0;
        foreach (var (x, y) in Pixels(none, onScreen))
        {
            var under = none.GetPixel(x, y);
            if (one.GetPixel(x, y) != under && other.GetPixel(x, y) != under)
                count++;
        }

        return count;
    }

    private static IEnumerable<(int X, int Y)> Pixels(SKBitmap picture, Rect onScreen)
    {
        var (top, bottom) = ((int)(Screen.Height - onScreen.Top), (int)(Screen.Height - onScreen.Y));
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, picture.Height); y++)
        {
            for (var x = Math.Max((int)onScreen.X, 0); x < Math.Min((int)onScreen.Right, picture.Width); x++)
                yield return (x, y);
        }
    }
}

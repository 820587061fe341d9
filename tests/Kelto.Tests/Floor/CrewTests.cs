using SkiaSharp;

namespace Kelto.Tests.Floor;

/// <summary>The two or three workers at a floor's belt, each clear of the next.</summary>
public sealed class CrewTests
{
    private const int Crew = KeltoWorker.MostFigures;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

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
            var floor = game.ScrollToFloor(layer);
            var crew = CrewOf(floor);
            for (var sample = 0; sample < Samples; sample++)
            {
                game.Frames(3);
                working += crew.Count(figure => figure.CurrentClip == KeltoWorker.WorkingAnim) > 1 ? 1 : 0;
                using var none = Drawn(game, floor, []);
                using var middle = Drawn(game, floor, [1]);
                using var sides = Drawn(game, floor, [0, 2]);
                if (Shared(none, middle, sides, Heads(crew)) is > 0 and var pixels)
                    faults.Add($"floor {layer}, sample {sample}: {pixels} pixels of heads meet");
            }
        }

        Assert.True(working > Samples, $"only {working} samples with two or more at work");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(20)));
    }

    /// <summary>
    /// No two of a floor's crew are one person twice, and each stays who they are as the floor grows and takes on another:
    /// the first two of every trade keep their heads when a third joins them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Areas))]
    public void Each_worker_of_a_floor_is_a_person_of_their_own_and_stays_so_as_the_floor_grows(int market)
    {
        using var game = Play.From(Saves.Market(floors: KeltoGoodsManager.Kinds).InMarket(market));
        var levels = PlayerState.Tables.WorkerDataList[0];
        var (pair, crew) = (levels.First(level => level.WorkerNum == 2).WorkerLevel, levels.First(level => level.WorkerNum == Crew).WorkerLevel);
        for (var layer = 1; layer <= KeltoGoodsManager.Kinds; layer++)
        {
            var floor = game.Floor(layer);
            User.WorkerUpgrade(layer, pair - 1);
            game.Run(1);
            var firstTwo = floor.mWorkersList.Select(worker => (worker, worker.m_Head.Data)).ToArray();
            Assert.Equal(2, firstTwo.Length);

            User.WorkerUpgrade(layer, crew - pair);
            game.Run(1);

            Assert.Equal(firstTwo, floor.mWorkersList.Take(2).Select(worker => (worker, worker.m_Head.Data)));
            Assert.Equal(Crew, floor.mWorkersList.Select(worker => worker.m_Head.Data).Distinct().Count());
        }
    }

    /// <summary>
    /// A floor's people share the poses of their trade's bodies, so that a screen of floors below the shop, as the window
    /// shows it, keeps its poses' images in well under their bound however far down the market it is scrolled.
    /// </summary>
    [Fact]
    public void Scrolled_through_thirty_floors_of_people_the_images_of_their_poses_stay_well_under_their_bound()
    {
        const int WindowHeight = 960;
        using var game = Play.From(Saves.ManagedMarket(floors: 30, level: 100));
        List<string> faults = [];
        for (var layer = 4; layer <= 30; layer++)
        {
            game.ScrollToFloor(layer);
            for (var frame = 0; frame < 200; frame++, game.Frame())
                game.Capture(WindowHeight).Dispose();
            if (game.Poses.Bytes > PoseImages.MostBytes * 2 / 3)
                faults.Add($"floor {layer}: {game.Poses.Bytes >> 20} MB");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static Figure[] CrewOf(KeltoWorkerView floor)
    {
        var crew = floor.mWorkersList.Select(worker => worker.mSkeletonGraphic).ToArray();
        Assert.Equal(Crew, crew.Length);
        return crew;
    }

    /// <summary>The screen with only these of the crew drawn, bodies and heads.</summary>
    private static SKBitmap Drawn(Play game, KeltoWorkerView floor, int[] shown)
    {
        foreach (var (worker, place) in floor.mWorkersList.Select((worker, place) => (worker, place)))
            worker.mSkeletonGraphic.Alpha = worker.m_Head.Alpha = shown.Contains(place) ? 1 : 0;
        var picture = game.Capture();
        foreach (var worker in floor.mWorkersList)
            worker.mSkeletonGraphic.Alpha = worker.m_Head.Alpha = 1;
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

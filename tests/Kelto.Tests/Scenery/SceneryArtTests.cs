/*
 * Loads drawings with the palettes of a market and its area, shrinks each to a small square of
 * pixels and compares those. Pictures that should be distinct must differ in at least one pixel,
 * and the street behind the door is matched against the town's street drawing. Thumbnail does the
 * loading and painting for all the tests, and AreaOf picks the area's palette from the market's
 * number.
 */
using SkiaSharp;

namespace Kelto.Tests.Scenery;

/// <summary>The drawings of the areas and markets, whose colours and parts depend on the palettes they are loaded with.</summary>
public class SceneryArtTests
{
    private static readonly int[] markets = [.. Enumerable.Range(1, 20)];

    /// <summary>
    /// One market from each of the four areas: 1, 7, 13 and 20 lie in areas 0, 1, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(13)]
    [InlineData(20)]
    public void Every_drawing_of_a_market_and_its_area_shows_something(int market)
    {
        string[] paths = [.. Art.In("area", recursive: true), .. Art.In("city"), .. Art.In("city/City")];

        // Assert.All passes on an empty list, so a wrong folder would otherwise go unnoticed.
        Assert.NotEmpty(paths);
        Assert.All(paths, path => Assert.Contains(Thumbnail(path, market), pixel => pixel.Alpha > 0));
    }

    [Fact]
    public void Every_floor_has_goods_and_a_packed_box_of_its_own()
    {
        // The first digit is the floor modulo 6 and the second the floor divided by 6: floor 7
        // gives "11" and floor 29 gives "54".
        var floors = Enumerable.Range(0, 30).Select(floor => $"{floor % 6}{floor / 6}").ToArray();

        AssertAllDiffer(floors.Select(digits => Thumbnail($"area/GameView/kt_woker_goods_{digits}")));
        AssertAllDiffer(floors.Select(digits => Thumbnail($"area/GameView/kt_woker_goods_box_{digits}")));
    }

    [Fact]
    public void Every_market_has_a_sky_a_landmark_and_a_map_picture_of_its_own()
    {
        AssertAllDiffer(markets.Select(market => Thumbnail("city/kt_market_top_bg", market)));
        // Loaded with market 1's palettes throughout, so the landmarks must differ in their
        // drawing and not merely in their colours.
        AssertAllDiffer(markets.Select(market => Thumbnail($"city/{market}/kt_market_top_front")));
        AssertAllDiffer(markets.Select(market => Thumbnail(MapPicture(AreaOf(market), market))));
    }

    [Fact]
    public void The_door_looks_out_on_a_town_street_only_in_towns()
    {
        int[] countryside = [3, 4, 16, 17, 18, 19, 20];

        var throughTheDoor = markets.Where(market => !SameAsTownStreet(market)).ToArray();

        Assert.Equal(countryside, throughTheDoor);
        AssertAllDiffer(countryside.Select(market => Thumbnail("city/City/kt_market_outside_bg", market)));
    }

    /// <summary>Whether the market's door shows the town's street, in the market's colours, against its sky.</summary>
    private static bool SameAsTownStreet(int market)
    {
        var door = Thumbnail("city/City/kt_market_outside_bg", market);
        // The door's top left pixel serves as the sky's colour behind the street. The match is
        // exact, so one differing pixel makes it a different view.
        var town = Thumbnail("parts/scenery/street/city", market, background: door[0]);
        return door.SequenceEqual(town);
    }

    /// <summary>
    /// Markets count from 1 and areas from 0, five markets to an area: 5 gives 0, 6 gives 1 and 20
    /// gives 3.
    /// </summary>
    private static int AreaOf(int market) => (market - 1) / 5;

    private static string MapPicture(int area, int market) => $"ui/AreaMap{area}/kt_map_area{area}_city{market}_market";

    /// <summary>
    /// Arrays would be compared by reference and always differ, so the pixels are joined into a
    /// string that compares by content.
    /// </summary>
    private static void AssertAllDiffer(IEnumerable<SKColor[]> pictures) =>
        Assert.Distinct(pictures.Select(pixels => string.Concat(pixels)));

    private static SKColor[] Thumbnail(string path, int market = 1, SKColor background = default)
    {
        const int Side = 32;
        var sprite = Art.Load(path, $"area/{AreaOf(market)}", $"city/{market}");
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        // Width and height are scaled separately, so the whole drawing fills the square whatever
        // its proportions.
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        sprite.Paint(canvas);
        return bitmap.Pixels;
    }
}

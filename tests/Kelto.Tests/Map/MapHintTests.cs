using SkiaSharp;

namespace Kelto.Tests.Map;

public sealed class MapHintTests
{
    // The arrow's picture leaves this much air around its shape, on the screen, at the zooms the map opens at.
    private const float Air = 6;

    // Each market that can be the next for sale in an area already open: the first of an area is bought with its land.
    public static TheoryData<int> NextMarkets => [.. Enumerable.Range(2, 19).Where(market => (market - 1) % 5 != 0)];

    // The arrow at a market the player can buy points at it from beside its landmark, anywhere on its bounce: it lies on
    // no opaque pixel of the market's picture, as the statue's head or the moai's hat, and on no text of the map.
    [Theory]
    [MemberData(nameof(NextMarkets))]
    public void The_arrow_at_a_market_for_sale_points_at_it_from_beside_its_landmark(int market)
    {
        using var game = Play.From(Saves.Market().InMarket(market - 1)
            .With(() => PlayerState.Account.CashList[new MarketOffer(market).CashType] = 1e300));
        var map = game.OpenMap();
        game.Frames(2);
        var view = map.m_CityList[market - 1];
        var picture = view.Node.AllInTree<Image>().Single(image => image.Sprite?.Name == World.PictureOf(market)!.Name);

        var faults = Faults(game, map, view.m_UnlockGuide, picture);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The same of the arrows at the expedition's ship, with expeditions to choose, and at research, with the cash for it.
    [Fact]
    public void The_arrows_at_the_expedition_and_research_point_at_their_buildings_from_clear_of_them()
    {
        using var game = Play.From(Saves.Market().Owning(2).WithExpeditionOffers(600).WithCash(1e300));
        var map = game.OpenMap();
        game.Frames(2);

        var faults = map.m_MapContent.AllInTree<FeatureEntrance>()
            .SelectMany(entrance => Faults(game, map, entrance.m_UnforceGuideView, entrance.m_EntranceBtn.Node.Get<Image>()))
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Where the hint's arrow lies, anywhere on its bounce, on the opaque pixels of the picture it points at or on a text.
    private static List<string> Faults(Play game, KeltoMapView map, KeltoUnforceGuideView hint, Image picture)
    {
        var arrow = hint.m_TFDownArrow;
        if (!arrow.IsActiveInScene)
            return [$"no arrow at {picture.Sprite}"];
        // Where the map opens with the picture partly off the screen, the arrow may find no room beside it.
        if (hint.Node.Find<CanvasGroup>() is { Alpha: 0 })
            return OnScreen(picture.Node.ScreenRect) ? [$"the arrow at {picture.Sprite} hidden"] : [];
        var swept = arrow.ScreenRect.Grow(-Air);
        for (var frame = 0; frame < 40; frame++)
        {
            game.Frame();
            swept = swept.Union(arrow.ScreenRect.Grow(-Air));
        }

        var faults = map.m_MapContent.AllInTree<Label>()
            .Where(label => label.Node.IsActiveInScene && label.Alpha > 0 && label.Text.Trim() != "" && !label.Node.IsWithin(hint.Node))
            .Where(label => ArrowCheck.TextRect(label).Intersection(swept) is { Width: > 2, Height: > 2 })
            .Select(label => $"the arrow at {picture.Sprite} lies on \"{label.Text}\" at {ArrowCheck.TextRect(label)}").ToList();
        if (OpaqueUnder(picture, swept) is > 0 and var pixels)
            faults.Add($"the arrow at {swept} lies on {pixels} pixels of {picture.Sprite} at {picture.Node.ScreenRect}");
        return faults;
    }

    private static bool OnScreen(Rect rect) => rect.X >= 0 && rect.Y >= 0 && rect.Right <= Screen.Width && rect.Top <= Screen.Height;

    // How many pixels of the picture, drawn at its own size, are opaque under the rect on the screen.
    private static int OpaqueUnder(Image picture, Rect onScreen)
    {
        var sprite = picture.Sprite!;
        var (width, height) = ((int)sprite.Size.X, (int)sprite.Size.Y);
        using var image = RasterCache.Rasterise(sprite, width, height);
        using var bitmap = SKBitmap.FromImage(image);
        var drawn = picture.Node.ScreenRect;
        var opaque = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var point = new Vector2(drawn.X + ((x + 0.5f) * drawn.Width / width), drawn.Top - ((y + 0.5f) * drawn.Height / height));
                if (bitmap.GetPixel(x, y).Alpha >= 128 && onScreen.Contains(point))
                    opaque++;
            }
        }

        return opaque;
    }
}

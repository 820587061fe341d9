namespace Kelto.Tests.Map;

public sealed class MapLabelTests
{
    private const float Gap = 24;

    /// <summary>
    /// Zoomed out, the labels grow while the markets close up, so that is where they come nearest. The market played
    /// shows its enter button, and the two after the last one owned show their price plates; those further on show a
    /// cloud, which no plate of another market may touch either, nor the pin of the market played. Amounts as wide as
    /// they come push the plates at the screen's edge furthest from their place.
    /// </summary>
    [Theory]
    [MemberData(nameof(Empires))]
    public void The_plates_and_buttons_of_two_markets_keep_apart(int owned, int current, float notches, bool huge)
    {
        if (huge)
            HugeAmounts.Around(() => Look(owned, current, notches));
        else
            Look(owned, current, notches);
    }

    private static void Look(int owned, int current, float notches)
    {
        using var game = Play.From(Saves.ManagedMarket().Owning(owned).InMarket(current));
        game.OpenMap();
        game.Scroll(Screen.Size / 2, notches);
        game.Run(1);

        var markets = Scene.FindAll<KeltoMapMarketView>().ToList();
        var drawn = markets
            .SelectMany(market => market.Node.AllInTree<MapLabelScale>()
                .SelectMany(label => label.Node.AllInTree<Graphic>())
                .Select(graphic => (market.MarketIndex, Rect: graphic.Node.ScreenRect)))
            .ToList();
        var clouds = markets.Where(market => market.m_GOUnknown.IsActiveInScene)
            .Select(market => (market.MarketIndex, Rect: market.m_GOUnknown.ScreenRect));
        // A plate may come up to the pin's side, but not hide a quarter of it.
        var pins = markets.Where(market => market.Pin != null).Select(market => (market.MarketIndex, Rect: market.Pin!.Value));
        var touching = drawn.SelectMany(one => drawn
                .Where(other => other.MarketIndex > one.MarketIndex && one.Rect.Grow(Gap / 2).Overlaps(other.Rect.Grow(Gap / 2)))
                .Select(other => $"{one.MarketIndex} and {other.MarketIndex}"))
            .Concat(clouds.SelectMany(cloud => drawn
                .Where(plate => plate.MarketIndex != cloud.MarketIndex && plate.Rect.Overlaps(cloud.Rect))
                .Select(plate => $"{plate.MarketIndex} and the cloud of {cloud.MarketIndex}")))
            .Concat(pins.SelectMany(pin => drawn
                .Where(plate => plate.MarketIndex != pin.MarketIndex && plate.Rect.Overlaps(pin.Rect)
                    && Area(plate.Rect.Intersection(pin.Rect)) > Area(pin.Rect) / 4)
                .Select(plate => $"{plate.MarketIndex} and the pin of {pin.MarketIndex}")))
            .Distinct();
        Assert.Empty(touching);
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    public static TheoryData<int, int, float, bool> Empires()
    {
        var empires = new TheoryData<int, int, float, bool>();
        for (var owned = 1; owned < 20; owned++)
        {
            foreach (var huge in (ReadOnlySpan<bool>)[false, true])
            {
                empires.Add(owned, owned, -5, huge);
                empires.Add(19, owned, -5, huge);
            }
        }
        empires.Add(19, 18, 0, false);
        return empires;
    }
}

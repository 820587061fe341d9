namespace Kelto.Tests.Map;

public sealed class MapLabelTests
{
    private const float Gap = 24;

    /// <summary>
    /// Zoomed out, the labels grow while the markets close up, so that is where they come nearest. The market played
    /// shows its enter button, and the two after the last one owned show their price plates; those further on show a
    /// cloud, which no plate of another market may touch either.
    /// </summary>
    [Theory]
    [MemberData(nameof(Empires))]
    public void The_plates_and_buttons_of_two_markets_keep_apart(int owned, int current, float notches)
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
        var touching = drawn.SelectMany(one => drawn
                .Where(other => other.MarketIndex > one.MarketIndex && one.Rect.Grow(Gap / 2).Overlaps(other.Rect.Grow(Gap / 2)))
                .Select(other => $"{one.MarketIndex} and {other.MarketIndex}"))
            .Concat(clouds.SelectMany(cloud => drawn
                .Where(plate => plate.MarketIndex != cloud.MarketIndex && plate.Rect.Overlaps(cloud.Rect))
                .Select(plate => $"{plate.MarketIndex} and the cloud of {cloud.MarketIndex}")))
            .Distinct();
        Assert.Empty(touching);
    }

    public static TheoryData<int, int, float> Empires()
    {
        var empires = new TheoryData<int, int, float>();
        for (var owned = 1; owned < 20; owned++)
        {
            empires.Add(owned, owned, -5);
            empires.Add(19, owned, -5);
        }
        empires.Add(19, 18, 0);
        return empires;
    }
}

/*
 * Plays the tutorial steps that lead through the map, and checks that each one ends and leaves the
 * game usable, whether or not the player can pay. Due builds a save with the step still to come.
 * The test then sets the step off, by calling FourthWorkLayerFinishWork or by adding cash, and
 * OpenMapWhenAsked waits for the guide to start before it opens the map. One test opens the map
 * with no guide, to show that the market then keeps its scroll. The guide and the player's account
 * are reached through statics, so a game must be running when they are read.
 */
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace Kelto.Tests.Map;

public sealed class MapGuideTests
{
    /// <summary>
    /// Covers the price of the second market and of the new land alike.
    /// </summary>
    private const double Fortune = 1e20;

    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    private static int OwnedMarkets => PlayerState.Account.BaseDataList.Count;

    [Fact]
    public void The_tour_takes_two_taps_and_leaves_the_map_usable()
    {
        using var game = Due(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR, market: 1);
        Guide.FourthWorkLayerFinishWork();
        var map = OpenMapWhenAsked(game, spendFirst: false);

        game.TapWhenReady(map.m_BtnGuide);
        game.TapWhenReady(map.m_BtnGuide);

        Assert.True(Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR));
        // The tour must leave the first two markets at these places among their siblings.
        Assert.Equal([1, 2], map.m_CityList.Take(2).Select(market => market.Node.SiblingIndex));
        game.TapWhenReady(map.m_CityList[0].m_BtnChange);
        game.RunUntilClosed<KeltoMapView>();
    }

    // Entering the market or closing the map, whichever way the player leaves the map after the tour.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_map_after_the_tour_shows_the_market_as_a_launch_does(bool close)
    {
        using var game = Due(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR, market: 1);
        var page = game.GameView.m_GameScrollRect.Content;
        // Taken before the tour starts, since the tour itself scrolls the page.
        var launch = (page.AnchoredPosition, game.GameView.m_MarketNameTxt.Node.ScreenRect);

        // The tour scrolls the page for its screens, and leaves it there when it ends on the map.
        Guide.FourthWorkLayerFinishWork();
        var map = OpenMapWhenAsked(game, spendFirst: false);
        game.TapWhenReady(map.m_BtnGuide);
        game.TapWhenReady(map.m_BtnGuide);
        // Without this the last check would prove nothing: a page that had never moved would match
        // the launch too.
        Assert.NotEqual(launch.AnchoredPosition, page.AnchoredPosition);
        game.TapWhenReady(close ? map.BackButton : map.m_CityList[0].m_BtnChange);
        game.RunUntilClosed<KeltoMapView>();
        game.Run(2);

        Assert.Equal(launch, (page.AnchoredPosition, game.GameView.m_MarketNameTxt.Node.ScreenRect));
    }

    /// <summary>
    /// The counterpart of the test above: with no tour played, closing the map must not put the
    /// page back to where a launch shows it.
    /// </summary>
    [Fact]
    public void Closing_a_map_that_the_player_opened_leaves_the_market_where_she_had_scrolled_it()
    {
        using var game = Play.From(Saves.Market(floors: 6));
        game.ScrollToFloor(4);
        var place = game.GameView.m_GameScrollRect.Content.AnchoredPosition;

        game.TapWhenReady(game.OpenMap().BackButton);
        game.RunUntilClosed<KeltoMapView>();
        game.Run(2);

        Assert.Equal(place, game.GameView.m_GameScrollRect.Content.AnchoredPosition);
    }

    /// <summary>
    /// With the cash kept, the step buys market 2. With it spent, the tap shows Base_Tip_6, buys
    /// nothing and still completes the step, so spendFirst is also the expected answer to whether
    /// the tip shows.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void The_second_market_step_buys_only_what_the_cash_covers_and_ends_either_way(bool spendFirst, int owned)
    {
        using var game = Due(KELTO_GUIDE_ONCE_KEY_CAN_UNLOCK_NEW_MARKET, market: 1);
        Guide.HasFinishTenFloorWork = true;
        KeltoUserDataController.Instance.ChangeCash(true, Fortune);

        game.TapWhenReady(OpenMapWhenAsked(game, spendFirst).m_BtnMarketGuide);

        Assert.Equal((owned, spendFirst, 1), (OwnedMarkets, game.Shows("Base_Tip_6"), Time.Scale));
        Assert.True(game.Cash >= 0 && Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_CAN_UNLOCK_NEW_MARKET));
    }

    [Fact]
    public void The_new_area_step_holds_the_map_still_and_leads_into_the_sixth_market()
    {
        using var game = Due(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND, market: 5);
        var map = OpenAtNewLand(game);
        // The rect on the screen changes with both place and zoom, so one comparison covers the
        // wheel and the drag. It is read only after the map has settled, or the opening flight
        // would count as movement.
        var shown = map.m_MapContent.ScreenRect;

        game.Scroll(new(900, 1500), 5);
        game.Drag(new Vector2(900, 1500), new Vector2(100, 1500));
        game.Run(1);
        Assert.Equal(shown, map.m_MapContent.ScreenRect);
        Assert.False(game.CanTap(map.BackButton));

        game.TapWhenReady(game.AreaLock(1).m_ClickBtn);
        game.Run(3);
        // The list counts from 0, so index 5 is the sixth market, which the new land opens.
        game.TapWhenReady(map.m_CityList[5].m_BtnChange);
        game.RunUntilLoaded();

        Assert.Equal((6, 1, false), (PlayerState.Account.CurrentIndex, Time.Scale, Guide.HasForceGuide()));
    }

    // The step opens on the new land, with the ship's plate near the screen's right edge; the flight comes to rest zoomed
    // in, where the signs of the new land's other markets and the places around it are near the edge: Greece's, the ship's
    // and the observatory's. What the step points at lies whole on the screen, and no plate of another market touches it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_new_area_step_shows_whole_every_plate_that_it_shows(bool bought)
    {
        using var game = Due(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND, market: 5);
        var map = OpenAtNewLand(game);
        var target = game.AreaLock(1).m_ClickBtn.Node;
        // Once the land is bought the step points at the sixth market's button instead of the
        // lock, so the target has to follow.
        if (bought)
        {
            game.TapWhenReady(game.AreaLock(1).m_ClickBtn);
            game.Run(3);
            target = map.m_CityList[5].m_BtnChange.Node;
        }

        var screen = new Rect(Vector2.Zero, Screen.Size);
        // A control's face is the union of its visible graphics; one with none yields default and
        // is dropped by the null check. A face from -10 to 90 across overlaps the screen without
        // being held by it, and is reported; one from -200 to -100 is wholly out of sight, and
        // passes.
        var cut = map.m_MapContent.AllInTree<Control>()
            .Where(control => control.Node.IsActiveInScene && control.IsOperable)
            .Select(control => control.Node.AllInTree<Graphic>().Where(graphic => graphic.Node.IsActiveInScene && graphic.Alpha > 0)
                .Select(graphic => graphic.Node.ScreenRect).Aggregate((Rect?)null, (all, rect) => all?.Union(rect) ?? rect) is { } face
                ? (control.Node, face)
                : default)
            .Where(plate => plate.Node != null && plate.face.Overlaps(screen) && !Holds(screen, plate.face))
            .Select(plate => $"{plate.Node} at {plate.face}");
        Assert.True(!cut.Any(), string.Join(Environment.NewLine, cut));
        // The list above passes over what is wholly off the screen, so the target needs a check of
        // its own.
        Assert.True(Holds(screen, target.ScreenRect), $"{target} at {target.ScreenRect}");
        // The target's own market is left out, since its plates may touch the button. While the
        // target is the land's lock it belongs to no market, and the plates of them all count.
        var touching = Scene.FindAll<KeltoMapMarketView>().Where(market => !target.IsWithin(market.Node))
            .SelectMany(market => market.Node.AllInTree<MapLabelScale>())
            .SelectMany(label => label.Node.AllInTree<Graphic>().Where(graphic => graphic.Node.IsActiveInScene && graphic.Alpha > 0))
            .Where(graphic => graphic.Node.ScreenRect.Overlaps(target.ScreenRect))
            .Select(graphic => $"{graphic.Node} at {graphic.Node.ScreenRect}");
        Assert.True(!touching.Any(), string.Join(Environment.NewLine, touching));
    }

    /// <summary>
    /// Edges may coincide, but there is no margin for rounding: an inner edge at -0.5 against an
    /// outer one at 0 fails.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Top >= inner.Top;

    [Fact]
    public void The_new_area_step_lets_go_of_a_player_who_can_no_longer_pay()
    {
        using var game = Due(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND, market: 5);
        KeltoUserDataController.Instance.ChangeCash(true, Fortune);

        // The back button, which the step blocks while the player can pay, has to answer here, or
        // she would be stuck on the map.
        game.TapWhenReady(OpenMapWhenAsked(game, spendFirst: true).BackButton);
        game.RunUntilClosed<KeltoMapView>();

        Assert.Equal((5, 1, false), (OwnedMarkets, Time.Scale, Guide.IsGuiding));
    }

    // The overlay opens only while one of the tutorial's last steps is left.
    private static Play Due(string key, int market) => Play.From(
        Saves.Market().InMarket(market).WithTutorialSteps(GuideState.NotStart, key, KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND));

    // With the cash for the new land, once the map has settled on it.
    private static KeltoMapView OpenAtNewLand(Play game)
    {
        // The cash must come before the wait, because it is what makes the guide ask for the map.
        KeltoUserDataController.Instance.ChangeCash(true, Fortune);
        var map = OpenMapWhenAsked(game, spendFirst: false);
        game.Run(2);
        return map;
    }

    /// <summary>
    /// Expects the step to have been set off already, and gives the guide up to 5 to start. The
    /// cash is taken only after that, so the step begins with a player who can pay and meets one
    /// with nothing on the map.
    /// </summary>
    private static KeltoMapView OpenMapWhenAsked(Play game, bool spendFirst)
    {
        game.RunUntil(() => Guide.IsGuiding, limit: 5);
        if (spendFirst)
            KeltoUserDataController.Instance.ChangeCash(false, game.Cash);
        return game.OpenMap();
    }
}

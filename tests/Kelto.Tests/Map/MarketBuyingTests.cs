/*
 * Buys markets and areas on the map and checks what is paid, what is owned, which market the
 * player ends up in and where a refusal appears. Each test prepares a save, opens the map and
 * drags the thing to tap into reach before tapping it. RefusalFaults measures the refusal's tip
 * against the tapped place, which OwnerOf widens to the whole market, entrance or lock it belongs
 * to. Cash is held per area of five markets, so the area tests read both the old area's cash and
 * the new one's.
 */
namespace Kelto.Tests.Map;

public sealed class MarketBuyingTests
{
    private static KeltoUserCommonDataModel Account => PlayerState.Account;

    [Theory]
    [InlineData("in the welcome")]
    [InlineData("in the reload")]
    [InlineData("never")]
    public void A_market_is_paid_once_and_owned_whenever_the_player_quits(string quit)
    {
        using var game = Play.From(Saves.Market().WithCash(1e15));
        var market = game.DragMapTo(game.OpenMap().m_CityList[1]);

        game.Tap(market.m_BtnClick);
        game.WaitFor<KeltoBoughtOrUseView>();
        // The first case quits with the welcome dialog still open. The other two claim it and go
        // on until the loading screen shows, where one quits and the other lets the load finish.
        if (quit != "in the welcome")
        {
            game.TapText("Claim");
            game.RunUntil(() => KeltoLoadingView.Existing!.IsShowing);
        }

        if (quit == "never")
            game.RunUntilLoaded();
        else
            game.Relaunch();

        Assert.Equal([1, 2], Account.BaseDataList.Keys);
        Assert.Equal(1e15 - PriceOf(2), game.Cash);
        // Payment and ownership are the same in all three cases, but market 2 becomes the current
        // one only when its load has finished.
        Assert.Equal(quit == "never" ? 2 : 1, Account.CurrentIndex);
    }

    [Fact]
    public void Only_the_next_market_is_for_sale_and_only_while_the_cash_is_there()
    {
        // So much cash leaves the order of the markets as the ground for refusal.
        using var game = Play.From(Saves.Market().WithCash(1e100));
        var map = game.OpenMap();

        // Two markets ahead the picture is unknown, and takes no tap at all.
        Assert.Equal([true, true, true, false, false], map.m_CityList.Take(5).Select(market => market.m_BtnClick.Interactable));
        game.Tap(game.DragMapTo(map.m_CityList[2]).m_BtnClick);
        game.Tap(game.DragMapTo(game.AreaLock(1).m_ClickBtn));
        Assert.True(game.Shows("Base_Tip_7"));

        // With the cash taken away, market 2 is still next in turn and is refused for its price
        // instead, with another message.
        KeltoUserDataController.Instance.ChangeCash(false, 1e100);
        game.Tap(game.DragMapTo(map.m_CityList[1]).m_BtnClick);
        Assert.True(game.Shows("Base_Tip_6"));
        // One market owned and no cash gone below zero: none of the refused taps bought anything.
        Assert.Equal((1, 0), (Account.BaseDataList.Count, game.Cash));
    }

    // A refusal answers the tap where it was made, not at the top of the map over another market's plate or picture, nor
    // under a button over the map: a market's price that the cash does not cover, a land not next in turn, the ship before
    // the tutorial reaches it, the observatory not bought, and the places not open yet.
    [Fact]
    public void A_refusal_shows_just_over_what_was_tapped_and_on_no_other_markets_plate()
    {
        // Faults are gathered over all the places, so that one failing run names each of them.
        List<string> faults = [];
        using (var game = Play.From(Saves.Market()))
        {
            var map = game.OpenMap();
            game.Tap(game.DragMapTo(map.m_CityList[1]).m_BtnClick);
            faults.AddRange(RefusalFaults(game, map.m_CityList[1].m_BtnClick.Node, "Base_Tip_6"));
            game.Tap(game.DragMapTo(game.AreaLock(1).m_ClickBtn));
            faults.AddRange(RefusalFaults(game, game.AreaLock(1).m_ClickBtn.Node, "Base_Tip_7"));
        }

        using (var game = Play.From(Saves.Market(floors: 5)
            .WithTutorialSteps(GuideState.NotStart, KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR)))
        {
            var ship = game.TapEntrance<KeltoExplorEntrance>();
            faults.AddRange(RefusalFaults(game, ship.m_EntranceBtn.Node, "Base_Tip_8"));
            // The observatory, where the map opens, at the screen's foot: its plates hang to the edge, under it.
            var research = game.TapEntrance<KeltoResearchEntrance>();
            faults.AddRange(RefusalFaults(game, research.m_EntranceBtn.Node, "Base_Tip_10"));
            foreach (var place in new PlaceholderEntrance[] { game.Find<KeltoEventEntrance>()!, game.Find<KeltoCollectionEntrance>()! })
            {
                game.Tap(game.DragMapTo(place.m_EntranceBtn));
                faults.AddRange(RefusalFaults(game, place.m_EntranceBtn.Node, "Base_Tip_23"));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // Moved under it, the map takes the refusal along, and it lies on no other market's plate or button it brings there.
    [Theory]
    [InlineData("dragged")]
    [InlineData("zoomed out")]
    public void A_refusal_keeps_to_what_was_tapped_as_the_map_moves(string move)
    {
        using var game = Play.From(Saves.Market());
        var market = game.DragMapTo(game.OpenMap().m_CityList[1]);
        game.Tap(market.m_BtnClick);
        game.Run(0.2);
        var (middle, before) = (Screen.Size / 2, market.m_BtnClick.Node.ScreenRect.Center);
        if (move == "zoomed out")
            game.Scroll(middle, -2);
        else
            game.Drag(middle, middle + new Vector2(0, 220));
        // The map would coast on after the gesture, and the tip and the plates are to be measured
        // at rest.
        game.Find<KeltoMapView>()!.m_MainContent.StopMovement();
        // Without a real move the check below would pass for a tip that does not follow the map.
        Assert.True(Vector2.Distance(before, market.m_BtnClick.Node.ScreenRect.Center) > 100, "the map did not move");

        var faults = RefusalFaults(game, market.m_BtnClick.Node, "Base_Tip_6").ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Being an iterator, this runs its wait and its assertion only when the result is enumerated.
    /// Callers must do so, with AddRange or ToList, before they tap anything else, or the tip and
    /// the map would be measured too late.
    /// </summary>
    private static IEnumerable<string> RefusalFaults(Play game, Node tapped, string key)
    {
        game.Run(0.2);
        Assert.True(game.Shows(key));
        // What was tapped with the plates that hang from it.
        var place = OwnerOf(tapped).AllInTree<MapLabelScale>().SelectMany(plate => plate.Node.AllInTree<Graphic>())
            .Where(graphic => graphic.Node.IsActiveInScene)
            .Aggregate(tapped.ScreenRect, (all, graphic) => all.Union(graphic.Node.ScreenRect));
        var tip = game.Find<KeltoLabelTipsView>()!.Node.ScreenRect;
        // Y is the lower edge and Top the upper. For a place from 100 to 300, a tip over it has
        // its lower edge at 300 to 340, and a tip under it has its upper edge at 60 to 100.
        var (over, under) = (tip.Y >= place.Top && tip.Y <= place.Top + Near, tip.Top <= place.Y && tip.Top >= place.Y - Near);
        // A tip beside the place must span its middle height and start within the same 40 of its
        // left or right edge.
        var beside = tip.Y < place.Center.Y && tip.Top > place.Center.Y
            && ((tip.X >= place.Right && tip.X <= place.Right + Near) || (tip.Right <= place.X && tip.Right >= place.X - Near));
        // Over and under compare heights alone, so the overlap with the grown place also rules out
        // a tip far off to the side.
        if (!(over || under || beside) || !tip.Overlaps(place.Grow(Near)))
            yield return $"\"{Kit.Localize(key)}\" at {tip} is not just over, under or beside {place}";
        // Labels are checked apart from the controls below, since a plate's text can lie outside
        // any control's rectangle.
        var plates = Scene.FindAll<MapLabelScale>().SelectMany(plate => plate.Node.AllInTree<Label>())
            .Where(label => label.Node.IsActiveInScene && label.Text != "" && !label.Node.IsWithin(OwnerOf(tapped)));
        foreach (var plate in plates.Where(plate => plate.Node.ScreenRect.Overlaps(tip)))
            yield return $"\"{Kit.Localize(key)}\" at {tip} lies on \"{plate.Text}\" at {plate.Node.ScreenRect}";
        // Nor on another market's or feature's picture that answers a tap, nor on a button over the map.
        var map = game.Find<KeltoMapView>()!;
        var others = map.Node.AllInTree<Control>().Where(control => control.Node.IsActiveInScene && control.IsOperable
            && KeltoMapView.Answers(control) && !control.Node.IsWithin(OwnerOf(tapped)));
        foreach (var other in others.Where(other => other.Node.ScreenRect.Overlaps(tip)))
            yield return $"\"{Kit.Localize(key)}\" at {tip} lies on {other.Node} at {other.Node.ScreenRect}";
    }

    /// <summary>
    /// The parents are tried in this order, and the lock is the last resort: a node under none of
    /// the four throws.
    /// </summary>
    private static Node OwnerOf(Node node) => node.FindInParents<KeltoMapMarketView>()?.Node
        ?? node.FindInParents<FeatureEntrance>()?.Node ?? node.FindInParents<PlaceholderEntrance>()?.Node
        ?? node.FindInParents<KeltoMapLockAreaView>()!.Node;

    // How far over, under or beside what was tapped a refusal may show.
    private const float Near = 40;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_area_is_paid_with_the_cash_of_the_one_before_and_starts_with_its_own(int area)
    {
        // Areas hold five markets, so areas 1, 2 and 3 begin at markets 6, 11 and 16, and the save
        // stands in the market just before.
        var first = area * 5 + 1;
        using var game =
            Play.From(Saves.Market().InMarket(first - 1).With(() => Account.CashList[area - 1] = 2 * PriceOf(first)));
        var map = game.OpenMap();

        game.Tap(game.DragMapTo(game.AreaLock(area).m_ClickBtn));
        // In the first area's case a welcome dialog lies over the map and has to be claimed and
        // closed before the market can be entered.
        if (area == 1)
        {
            game.TapText("Claim");
            game.RunUntilClosed<KeltoBoughtOrUseView>();
        }

        game.TapWhenReady(game.DragMapTo(map.m_CityList[first - 1].m_BtnChange));
        game.RunUntilLoaded();

        // The old area had twice the price and keeps one price after paying. The cash in play is
        // now the new area's, which starts at 10.
        Assert.Equal((first, 10, PriceOf(first)), (Account.CurrentIndex, game.Cash, Account.CashList[area - 1]));
    }

    [Fact]
    public void Entering_another_market_offers_its_idle_cash_and_entering_the_current_one_only_closes_the_map()
    {
        using var game = Play.From(Saves.ManagedMarket().InMarket(2));
        var screen = game.GameView;
        game.Tap(game.DragMapTo(game.OpenMap().m_CityList[1].m_BtnChange));
        game.RunUntilClosed<KeltoMapView>();
        // The same screen object shows that entering the current market loaded nothing.
        Assert.Same(screen, game.GameView);

        // Market 1 earns idle cash while the player stays in market 2.
        game.Run(30);
        var market = game.DragMapTo(game.OpenMap().m_CityList[0]);
        game.Tap(market.m_BtnClick);
        game.TapWhenReady(market.m_BtnChange);
        game.RunUntilLoaded();
        // Read after the load but before the reward dialog closes, so the difference holds what
        // the dialog pays out. Other income may add to it, hence at least and not exactly.
        var before = game.Cash;
        game.TapWhenReady(game.WaitFor<KeltoOfflineRewardView>().BackButton);

        Assert.Equal(1, Account.CurrentIndex);
        Assert.True(game.Cash - before >= 30 * Account.BaseDataList[1].IdleCash);
    }

    /// <summary>
    /// The price of a market is the unlock cost in its row for level 0; higher levels hold the cost
    /// of a prestige.
    /// </summary>
    private static double PriceOf(int market) => KeltoGameDataController.Instance.GetKeltoFactorData(market, 0)!.UnlockCost;
}

/*
 * Plays a prepared market up to its boost, offer, merge board and demand screens and takes a
 * picture at each stop. A script receives the camera, starts a game of its own and disposes it at
 * the end. The scripts have in common the Market recipe and, for two of them, the opening in
 * OffersAndAirship. Within a script the order of steps matters, because each tap acts on the
 * screen that the step before it left open.
 */
using static KeltoModel.RewardAdsType;

namespace Kelto.Tools;

internal static class OfferShots
{
    /// <summary>
    /// The whole chain runs again at each use, so a script adds its own props and floor levels to
    /// the result of a fresh call.
    /// </summary>
    private static PreparedSave Market => Saves.ManagedMarket(floors: 4, level: 30).WithDiamonds(120);

    [Shots]
    private static void Boost(Camera camera)
    {
        // The times are in seconds: 5400 is an hour and a half of X2Prop, 600 is ten minutes of
        // X10Prop.
        using var game = Play.From(Market.WithPropInUse(TypeOfProp.X2Prop, 5400).WithPropInUse(TypeOfProp.X10Prop, 600));
        var view = game.OpenBoost();
        camera.Take(game, "KeltoBoostView");

        // The same view object serves all three videos and the tap on its back button, so nothing
        // in between may close it.
        for (var i = 0; i < 3; i++)
            game.WatchVideoFor(view.m_BtnWatch);
        game.Run(2);
        camera.Take(game, "KeltoBoostView-running");

        game.Tap(view.BackButton);
        // Set before the boost button is tapped, since the wait after that tap expects
        // KeltoBoostOverView and not the view pictured earlier.
        PlayerState.Account.SubscribeModel.IsSubscription = true;
        game.TapWhenReady(game.OpenProps().m_BoostViewBtn);
        game.WaitFor<KeltoBoostOverView>();
        camera.Take(game, "KeltoBoostOverview");
    }

    // The arrow's stop under the band that grew while the page was at its top.
    [Shots]
    private static void OffersDown(Camera camera)
    {
        using var game = OffersAndAirship();
        game.Tap(game.GameView.m_GoDowmBtn);
        game.Run(1);
        camera.Take(game, "KeltoGameView-offers-down");
    }

    /// <summary>
    /// The running game is handed over undisposed; the caller owns it and has to hold it in a
    /// using.
    /// </summary>
    private static Play OffersAndAirship()
    {
        var game = Play.From(Market.WithPropInUse(TypeOfProp.X2Prop, 5400).WithFloorLevel(4, 60));
        game.WaitForAirship();
        // Where is lazy, so each type is checked just before its own turn. If VIP already has a
        // widget, only BUS and FAST_ELEVATOR are requested.
        foreach (var type in new[] { BUS, VIP, FAST_ELEVATOR }.Where(type => game.OfferWidget(type) == null))
            KeltoUserDataController.Instance.ShowRewardAds(type);
        game.Run(1);
        return game;
    }

    [Shots]
    private static void Offers(Camera camera)
    {
        using var game = OffersAndAirship();
        camera.Take(game, "KeltoGameView-offers");

        // Scrolled a little, as the quest's band comes in over the side buttons and the props banner.
        game.ScrollTo(166);
        camera.Take(game, "KeltoGameView-offers-scrolled");

        // Undoes the scroll by 166 made for the picture before, so the offers are opened from the
        // top of the page.
        game.ScrollToTop();

        var airship = game.OpenAirship();
        camera.Take(game, "KeltoAirshipAdsView");
        game.Tap(airship.m_BackBtn);

        var bus = game.OpenOffer<KeltoBusAdsView>(BUS);
        camera.Take(game, "KeltoRewardBusView");
        game.Tap(bus.m_DiamondBtn);

        var boost = game.OpenOffer<KeltoBoostAdsView>(FAST_ELEVATOR);
        camera.Take(game, "KeltoBoostAdsView");
        game.WatchVideoFor(boost.m_WatchAdBtn);
        game.Run(8);
        camera.Take(game, "KeltoGameView-speed-boost");

        var vip = game.OpenOffer<KeltoVipAdsView>(VIP);
        camera.Take(game, "KeltoVipAdsView");
        game.WatchVideoFor(vip.m_WatchAdBtn);
        var visit = game.WaitFor<KeltoVipTapRewardView>();
        game.Tap(visit.m_StartBtn);
        // Thirty holds of 0.2 add up to 6 of holding before the picture.
        for (var i = 0; i < 30; i++)
            game.Hold(visit.m_TapArea, 0.2);
        camera.Take(game, "KeltoVipTapRewardView");
    }

    [Shots]
    private static void Twins(Camera camera)
    {
        using var game = Play.From(Market.WithFloorLevel(1, 150));
        game.WaitForAirship();
        game.OpenMergeBoard(1);
        KeltoUserDataController.Instance.ShowRewardAds(VIP);
        game.Run(1);
        camera.Take(game, "KeltoMergeView-offers");

        // At the left the twin airship passes the bonus pill and the best seller's slot.
        var twin = KeltoAirshipAdCreator.TryGetMergeView()!.FindInTree<KeltoAirshipEntrance>()!;
        // Waits for a position instead of a fixed time: the twin's centre has to pass left of the
        // stand's centre. The limit bounds the wait, and the text says what was awaited.
        game.RunUntil(() => twin.Node.ScreenRect.Center.X < MergeLayout.Stand.Center.X, limit: 60, "the twin airship at the left");
        camera.Take(game, "KeltoMergeView-airship-left");
    }

    [Shots]
    private static void Demands(Camera camera)
    {
        using var game = Play.From(Market.WithLevels(elevator: 60, shop: 90));
        game.TapWhenReady(game.GameView.m_GoDemandBtn);
        game.WaitFor<KeltoDemandsView>();
        camera.Take(game, "KeltoDemandsView");
    }
}

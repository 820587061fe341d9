/*
 * Takes the bus, VIP and speed boost offers from the moment they are raised to their reward,
 * refusal or expiry. MarketFor prepares a save that makes one offer due; the test then opens it or
 * waits for its widget, and pays by video or diamonds. Results are read from the controller's
 * flags and events and from the stored counters, which also hold the times that cooldowns run
 * from. The last theory puts several offers up at once and follows their layout frame by frame.
 */
using static KeltoModel.RewardAdsType;

namespace Kelto.Tests.Offers;

/// <summary>Every offer here is raised by its own rule, on the shipped configuration.</summary>
public sealed class VideoOfferTests
{
    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    private static KeltoAdsShowDataModel Counters => PlayerState.Account.AdsShowDataModel;

    private static (bool Shop, bool Elevator, bool Floors) Boosts =>
        (User.IsBoostCustomerOn, User.IsBoostElevatorOn, User.IsBoostWorkerOn);

    /// <summary>A market whose bottleneck is the one that the offer relieves.</summary>
    private static PreparedSave MarketFor(RewardAdsType type) => type switch
    {
        BUS => Saves.ManagedMarket(floors: 4, level: 10).WithLevels(elevator: 100, shop: 60),
        FAST_CUSTOMER => Saves.ManagedMarket(floors: 4).With(MatchElevatorToFloors),
        FAST_ELEVATOR => Saves.ManagedMarket(floors: 4, level: 10).WithLevels(elevator: 30, shop: 60),
        _ => Saves.ManagedMarket(floors: 4, level: 1).WithLevels(elevator: 150, shop: 150),
    };

    [Fact]
    public void The_bus_brings_the_customers_it_promised_for_a_finished_video_only()
    {
        using var game = Play.From(MarketFor(BUS));
        var busloads = new List<int>();
        User.OnDoAddBusCustomers += busloads.Add;
        var view = game.OpenOffer<KeltoBusAdsView>(BUS);

        // The same view is used for both videos, so a skipped one must leave the offer open and
        // unpaid.
        game.SkipVideoFor(view.m_WatchAdBtn);
        Assert.Empty(busloads);
        game.WatchVideoFor(view.m_WatchAdBtn);

        // Single also fails if the customers were sent twice.
        Assert.Equal(view.m_TxtAdsTip.Text, $"+{Assert.Single(busloads)}");
        Assert.InRange(busloads[0], 20, 40);
        Assert.False(Counters.isBusAdsShown);
        game.RunUntilClosed<KeltoBusAdsView>();
    }

    [Fact]
    public void The_vip_pays_for_the_taps_of_ten_seconds_after_a_finished_video_only()
    {
        using var game = Play.From(MarketFor(VIP).WithBoost(9999));
        var view = game.OpenOffer<KeltoVipAdsView>(VIP);
        game.SkipVideoFor(view.m_WatchAdBtn);
        Assert.False(game.IsOpen<KeltoVipTapRewardView>());

        game.WatchVideoFor(view.m_WatchAdBtn);
        var visit = game.WaitFor<KeltoVipTapRewardView>();
        game.Tap(visit.m_StartBtn);
        game.Run(0.5);
        // Earned holds the total at the last cash change. The left operand is read before the
        // assignment, so a rise from 100 to 130 records -100 + 130 = 30.
        var (earned, gains) = (game.Earned, new List<double>());
        User.OnCashChanged += () => gains.Add(-earned + (earned = game.Earned));
        // Three taps fall in the count-in and one after the end.
        for (var second = 0; second < 14; second++)
            game.Hold(visit.m_TapArea, 1);

        Assert.Equal(("Taps: 10", true), (visit.m_ClickCountTxt.Text, User.HasVipAds));
        // The cooldown starts when the tapping ends, before the payout closes the offer.
        Assert.InRange(TimeUtils.GetCurrentUTSeconds() - Counters.VipAdsShowLastTime, 0, 3);
        // The payout comes a moment after the tapping ends, and it is what clears the flag.
        game.RunUntil(() => !User.HasVipAds, limit: 1);
        // Other income may be recorded as well, so exactly one gain has to match ten taps, to
        // within one part in a million.
        Assert.Single(gains, gain => Math.Abs(gain / (10 * User.GetVipEachTapCount()) - 1) < 1e-6);
        game.RunUntilClosed<KeltoVipTapRewardView>();
        Assert.False(KeltoWindowManager.HasPopupView());
    }

    [Theory]
    [InlineData(FAST_CUSTOMER)]
    [InlineData(FAST_ELEVATOR)]
    [InlineData(FAST_WORKER)]
    public void A_speed_boost_runs_thirty_seconds_for_a_finished_video_only(RewardAdsType type)
    {
        using var game = Play.From(MarketFor(type));
        var view = game.OpenOffer<KeltoBoostAdsView>(type);
        game.SkipVideoFor(view.m_WatchAdBtn);
        // The default tuple is three times false: no boost is running.
        Assert.Equal(default, Boosts);

        game.WatchVideoFor(view.m_WatchAdBtn);
        game.Run(29);
        Assert.Equal((type == FAST_CUSTOMER, type == FAST_ELEVATOR, type == FAST_WORKER), Boosts);
        Assert.True(User.HasBoostAds);

        // Now 30.5 seconds have passed since the video, just beyond the thirty.
        game.Run(1.5);
        Assert.Equal((default, false), (Boosts, User.HasBoostAds));
    }

    [Theory]
    [InlineData(BUS, 15)]
    [InlineData(VIP, 25)]
    [InlineData(FAST_ELEVATOR, 20)]
    public void Diamonds_are_taken_once_and_too_few_lead_to_the_store(RewardAdsType type, int price)
    {
        using var game = Play.From(MarketFor(type).WithDiamonds(price - 1));
        var grants = new List<int>();
        // Both events feed one list, customers for the bus and seconds for a speed boost, so a
        // grant of the wrong kind or a second one shows up in the final comparison.
        User.OnDoAddBusCustomers += grants.Add;
        User.OnStartAdsBoostEffect += (_, seconds) => grants.Add(seconds);
        var view = game.OpenOffer<VideoOfferView>(type);
        Assert.Equal(Tone.Grey, view.m_DiamondBtn.Tone);

        // The grey button still takes a tap: it leads to the store and costs nothing.
        game.Tap(view.m_DiamondBtn);
        game.WaitFor<KeltoStoreView>();
        Assert.Equal(price - 1, game.Diamonds);
        KeltoWindowManager.CloseView(KeltoViewPrefabName.KELTO_STOREVIEW);

        // Brings the balance to twice the price, enough to pay two times. For the bus that is 14 +
        // 16 = 30, and the 15 left at the end prove that the second tap was not charged.
        User.ChangeSuperCash(true, price + 1);
        Assert.Equal(Tone.Green, view.m_DiamondBtn.Tone);
        game.TapWhenReady(view.m_DiamondBtn);
        game.Tap(view.m_DiamondBtn);

        Assert.Equal(price, game.Diamonds);
        Assert.Equal(type == VIP, game.IsOpen<KeltoVipTapRewardView>());
        // Diamonds buy more than a video: twice the busload on the label, whose plus sign
        // int.Parse accepts, and 120 seconds instead of 30. The VIP raises neither event; his
        // tapping screen opens instead.
        Assert.Equal(view switch
        {
            KeltoBusAdsView bus => [2 * int.Parse(bus.m_TxtAdsTip.Text)],
            KeltoBoostAdsView => [120],
            _ => [],
        }, grants);
    }

    [Theory]
    [InlineData(BUS, false)]
    [InlineData(BUS, true)]
    [InlineData(VIP, false)]
    [InlineData(VIP, true)]
    [InlineData(FAST_ELEVATOR, false)]
    [InlineData(FAST_ELEVATOR, true)]
    public void An_offer_that_is_ignored_or_declined_comes_again_after_its_cooldown(RewardAdsType type, bool isDeclined)
    {
        using var game = Play.From(MarketFor(type));
        game.IdleUntil(() => game.OfferWidget(type) != null);
        // Read while the first widget is up, so its own showing is already counted and the return
        // must add exactly one.
        var shownBefore = TimesShown();
        game.Run(30.5);
        Assert.NotNull(game.OfferWidget(type));
        if (isDeclined)
        {
            game.Tap(game.OfferWidget(type)!);
            game.Tap(game.WaitFor<VideoOfferView>().m_BackBtn);
        }

        // An ignored widget is still there after 30.5 seconds and has to be gone by 31.5.
        game.Run(1);
        Assert.Null(game.OfferWidget(type));
        var endedAt = game.Clock.Seconds;
        game.IdleUntil(() => game.OfferWidget(type) != null);

        var places = NimbaClient.NimbaConfigCache.Instance.RemoteConfig!.ads_display_config!;
        // The speed boosts share one place in the configuration, and one counter below.
        var place = type == BUS ? places.bus! : type == VIP ? places.vip_customer! : places.special_boost!;
        // The end is noted up to a second late, so the measured wait may fall a little short of
        // the cooldown. The minute on top leaves time for the offer's rule to be met again.
        Assert.InRange(game.Clock.Seconds - endedAt, place.cooldown - 2, place.cooldown + 60);
        Assert.Equal(shownBefore + 1, TimesShown());

        int TimesShown() =>
            type == BUS ? Counters.BusAdsShowTimes : type == VIP ? Counters.VipAdsShowTimes : Counters.BoostAdsShowTimes;
    }

    [Fact]
    public void Leaving_the_market_ends_a_running_speed_boost_and_later_offers_still_come()
    {
        using var game = Play.From(MarketFor(FAST_ELEVATOR).Owning(2).WithDiamonds(100));
        var finished = new List<RewardAdsType>();
        User.OnFinishAdsBoostEffect += finished.Add;
        // Paid with diamonds, the boost would last 120 seconds, so after one second only the
        // change of market can end it.
        game.Tap(game.OpenOffer<KeltoBoostAdsView>(FAST_ELEVATOR).m_DiamondBtn);
        game.Run(1);

        game.SwitchToMarket(2);

        Assert.Equal((default, false), (Boosts, User.HasBoostAds));
        Assert.Equal([FAST_ELEVATOR], finished);
        // Leaving also has to start the cooldown, or the wait for the next offer would rest on an
        // old time.
        Assert.InRange(TimeUtils.GetCurrentUTSeconds() - Counters.BoostAdsShowLastTime, 0, 10);
        game.IdleUntil(() => User.HasBoostAds);
        Assert.NotNull(game.Find<KeltoVideoRewardTipWidget>());
    }

    [Fact]
    public void An_offer_that_is_due_at_launch_gets_its_widget()
    {
        // The store is filled in the save, before the game starts, so the bus is due as soon as
        // the rules first run.
        using var game = Play.From(MarketFor(BUS).With(() => PlayerState.Market.ElevatorDataModel.ElevatorStoreCash = 1e12));

        game.RunUntil(() => Counters.isBusAdsShown);

        // The flag and the widget are separate: an offer raised before anything listens would set
        // the first and leave the second missing.
        Assert.NotNull(game.OfferWidget(BUS));
    }

    // Each medal sways to the left and back from when it comes: side by side in their row, swaying out of step, none then
    // lies on its neighbour's picture or video badge. However many there are, on the market and as twins on the merge
    // board, where they stand one above the other, each stays whole in its row, clear of the speed boost beside it, and
    // takes a tap.
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Offers_side_by_side_keep_apart_and_inside_their_row_as_they_sway(int count)
    {
        // Floor 1 starts at the merge level so that its board can be opened later in the test.
        using var game = Play.From(Saves.ManagedMarket(floors: 4).WithFloorLevel(1, KeltoWorkerView.MergeLevel));

        // Each offer open, as its rule leaves it, so that no rule raises one more meanwhile.
        (User.HasBoostAds, User.HasVipAds, Counters.isBusAdsShown) = (true, true, true);
        foreach (var type in new[] { FAST_ELEVATOR, BUS, VIP, FAST_WORKER, FAST_CUSTOMER }.Take(count))
        {
            User.ShowRewardAds(type);
            // The pause staggers the arrivals, which puts the medals out of step with one another.
            game.Run(0.4);
        }

        var creator = Scene.FindAll<KeltoVideoRewardTipCreator>().Single().Node;
        Assert.Equal(count, creator.Children.Count);
        var row = MarketLayout.OnScreen(MarketLayout.Fixed.Offers);
        Assert.False(row.Overlaps(MarketLayout.OnScreen(MarketLayout.Fixed.SpeedBoost)));
        // Faults are gathered over both places and reported together, at most eight, so that one
        // failure shows where and when the medals meet.
        List<string> faults = [];
        Follow("market", creator.Children, row);

        var board = game.OpenMergeBoard(1);
        game.Run(0.4);
        var twins = KeltoMergeExternalAdsController.OfOpenBoard!._BoostTipTra;
        Assert.Equal(count, twins.Children.Count);
        Follow("merge board", twins.Children, twins.ScreenRect);

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(8)));

        void Follow(string where, IReadOnlyList<Node> medals, Rect within)
        {
            for (var frame = 0; frame < 120; frame++)
            {
                game.Frames(1);
                // A medal's extent is the union of its images, badge included, measured anew in
                // each frame because it moves. Aggregate throws if a medal has no image.
                var drawn = medals.Select(medal => medal.AllInTree<Image>().Select(image => image.Node.ScreenRect)
                    .Aggregate((a, b) => a.Union(b))).ToList();
                for (var i = 0; i < drawn.Count; i++)
                {
                    // Only neighbours in child order are compared, so that order has to match
                    // their order on screen.
                    if (i > 0 && drawn[i - 1].Overlaps(drawn[i]))
                        faults.Add($"On the {where} at frame {frame}, the medals at {drawn[i - 1]} and {drawn[i]} meet.");
                    var picture = medals[i].Children[0].ScreenRect;
                    // The intersection equals the picture only when the picture lies wholly
                    // inside. Half a unit of growth forgives rounding, and only the medal's first
                    // child is held to the row.
                    if (within.Grow(0.5f).Intersection(picture) != picture)
                        faults.Add($"On the {where} at frame {frame}, the medal at {picture} runs out of its row at {within}.");
                }
            }

            faults.AddRange(medals.Where(medal => !game.CanTap(medal.Get<Button>()))
                .Select(medal => $"On the {where}, the medal at {medal.ScreenRect} takes no tap."));
        }
    }

    /// <summary>
    /// Upgrades the elevator until its figure no longer exceeds that of the floors. Demand is read
    /// again on each turn, as every level changes it, and the loop ends only because upgrades bring
    /// the two together.
    /// </summary>
    private static void MatchElevatorToFloors()
    {
        while (Demand.OfMarket is var demand && demand.Elevator > demand.Business)
            User.ElevatorUpgrade(1);
    }
}

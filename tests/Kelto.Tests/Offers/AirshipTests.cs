/*
 * Plays the game from prepared saves to check when the airship offer comes, what it pays and where
 * it flies. The tests start a game, then mostly change the airship's timers in the remote
 * configuration to make flights come quickly. The layout tests step a few frames at a time and
 * compare the airship's screen rectangle with those of the controls, texts, floors and offers
 * around it. They gather faults in a list and assert at the end, so one run shows more than the
 * first overlap. Several also count what they looked at, so that a run which saw nothing cannot
 * pass.
 */
using NimbaClient;

namespace Kelto.Tests.Offers;

public sealed class AirshipTests
{
    /// <summary>
    /// How far a button's rectangle is drawn in on its sides before two captures are compared, so
    /// that what shows behind its round corners is left out.
    /// </summary>
    private const float Corner = 16;

    /// <summary>
    /// Looked up anew at each use, and changed by the tests only after Play.From has started their
    /// game.
    /// </summary>
    private static KeltoAirshipAdDisplayConfig Config => NimbaConfigCache.Instance.RemoteConfig!.ads_display_config!.airship!;

    [Fact]
    public void The_airship_comes_after_the_third_floor_and_pays_what_it_showed_for_a_finished_video_only()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 2, level: 10).WithCash(1e7));
        // The timeout is the expected result: with two floors no airship may come within five
        // minutes. Only then is the third floor bought.
        Assert.Throws<TimeoutException>(() => game.IdleUntil(game.IsOpen<KeltoAirshipEntrance>, minutes: 5));
        game.BuyFloor(3);
        var view = game.OpenAirship();
        var before = game.Earned;
        // Counts rewards in whole units of the amount shown. Rounding absorbs other income below
        // half a reward: 1040 earned against a reward of 1000 still counts as 1.
        double RewardsEarned() => Math.Round((game.Earned - before) / view.mRewardNum);

        // The skipped video must pay nothing and leave the view open, as the same button is used
        // again for the finished one.
        game.SkipVideoFor(view.m_WatchAdBtn);
        Assert.Equal(0, RewardsEarned());
        game.WatchVideoFor(view.m_WatchAdBtn);
        // This further tap comes after the video is finished. The count of exactly one reward
        // below shows that it does not pay a second time.
        game.Tap(view.m_WatchAdBtn);

        game.RunUntilClosed<KeltoAirshipAdsView>();
        Assert.Equal(1, RewardsEarned());
        Assert.False(game.Runtime.IsPaused);
    }

    [Fact]
    public void Declined_offers_are_high_then_low_and_a_video_starts_the_round_again()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3));
        // A short first timer keeps the wait for six airships brief.
        Config.scene_one!.time = 5;
        var areHigh = new List<bool>();
        foreach (var watches in new[] { false, false, false, true, false, false })
        {
            var view = game.OpenAirship();
            // An offer counts as high when its reward, measured in the market's idle cash at that
            // moment, reaches the upper limit of the low rewards.
            areHigh.Add(view.mRewardNum / PlayerState.Market.CashData.IdleCash >= Config.low_reward_max);
            if (watches)
                game.WatchVideoFor(view.m_WatchAdBtn);
            else
                game.Tap(view.m_BackBtn);
        }

        // Three declined offers run high, low, high. The fourth is high and its video is watched,
        // so the round restarts: the fifth is high and the sixth low.
        Assert.Equal([true, false, true, true, true, false], areHigh);
    }

    [Fact]
    public void The_second_timer_sends_an_airship_only_while_cash_is_short()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 5).Owning(2).WithCash(1e30));
        (Config.scene_one!.level, Config.scene_two!.time) = (99, 5);
        game.SwitchToMarket(2);
        // This run is more than twice the second timer's 5, so the airship's absence comes from
        // the plentiful cash and not from a timer still running.
        game.Run(12);
        Assert.False(game.IsOpen<KeltoAirshipEntrance>());

        // Takes away the whole balance, which leaves the cash short while the timers stay as they
        // were.
        KeltoUserDataController.Instance.ChangeCash(false, game.Cash);

        // The limit lies just above the timer's 5, so an airship that comes much later fails the
        // test.
        game.RunUntil(game.IsOpen<KeltoAirshipEntrance>, limit: 6);
    }

    [Fact]
    public void Without_a_second_timer_and_with_no_time_on_the_first_airships_follow_one_another()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 5).Owning(2));
        (Config.scene_one!.time, Config.scene_two) = (0, null);
        game.SwitchToMarket(2);

        var first = game.WaitForAirship();
        game.RunUntil(() => !first.IsAlive());
        // Two frames are enough for the next airship when no time lies between them. Assert.Single
        // then fails both if none has come and if there are two.
        game.Frames(2);

        Assert.Single(Scene.FindAll<KeltoAirshipEntrance>());
    }

    // However high the dice starts a flight, the airship keeps to the sky between the offers and the city's sign. On the
    // merge board the twins of all five offers stand beside the board, on no control, text or bar, off the wall above the
    // workers' bars and its lamp; and the twin airship, across the whole screen, lies on none of these nor on an offer.
    [Fact]
    public void Airships_and_offers_keep_clear_of_the_sign_the_shop_the_workers_and_each_other()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3).WithFloorLevel(1, 150));
        (Config.scene_one!.time, Config.scene_two) = (0, null);
        // Checked on the market page before the merge board opens. The band reaches from the top
        // of the shop with its sign up to the lower edge of the quest's band.
        FollowFlights(game, () => game.Find<KeltoAirshipEntrance>(), MarketLayout.OnScreen(MarketLayout.Fixed.QuestBand).Y,
            MarketLayout.OnScreen(MarketLayout.Shop.WithSign).Top);

        var board = game.OpenMergeBoard();
        var user = KeltoUserDataController.Instance;
        (user.HasBoostAds, user.HasVipAds, PlayerState.Account.AdsShowDataModel.isBusAdsShown) = (true, true, true);
        // Only types with an icon are shown as offers here, and the count asserted below expects
        // five of them.
        var kinds = Enum.GetValues<KeltoModel.RewardAdsType>()
            .Where(type => KeltoVideoRewardTipWidget.SetIconSprite(type) != null);
        foreach (var type in kinds)
            user.ShowRewardAds(type);
        // The new offers need frames to be laid out before their rectangles are read.
        game.Frames(2);
        // Inactive workers are included, so the room for their bars is kept clear even while they
        // are hidden.
        var bars = board.Node.AllInTree<KeltoWorker>(includeInactive: true)
            .Select(worker => worker.m_progressObj.ScreenRect).ToList();
        var (strip, airships) = (KeltoMergeExternalAdsController.OfOpenBoard!._BoostTipTra, KeltoMergeExternalAdsController.OfOpenBoard!._AirShipTra);
        var offers = strip.Children.Select(tip => tip.ScreenRect).ToList();
        Assert.NotEmpty(bars);
        Assert.Equal(5, offers.Count);
        var (room, barsTop) = (MarketLayout.OnScreen(MergeLayout.Line), bars.Max(bar => bar.Top));
        // The wall spans the screen's width from the highest bar up to the top of the line: with
        // these at 300 and 900 it starts at 300 and is 600 high.
        var wall = new Rect(0, barsTop, Screen.Width, room.Top - barsTop);
        // Buttons inside the offers' strip or the airship's holder are left out, since an offer
        // would otherwise be found to cover itself. Grid cells, the trashcan and the workers' bars
        // are added, as they are not found as buttons.
        var controls = board.Node.AllInTree<Button>().Select(button => button.Node)
            .Where(node => node.IsActiveInScene && !node.IsWithin(strip) && !node.IsWithin(airships))
            .Concat(board.Node.AllInTree<KeltoMergeGridItem>().Select(cell => cell.Node)).Append(board.m_TrashcanArea)
            .Select(node => (Name: node.ToString(), Rect: node.ScreenRect))
            .Concat(bars.Select(bar => (Name: "a bar", Rect: bar))).ToList();
        // Empty and inactive labels show nothing, so they may be covered.
        var texts = board.Node.AllInTree<Label>()
            .Where(label => label.Node.IsActiveInScene && label.Text.Length > 0 && !label.Node.IsWithin(strip))
            .Select(label => (Name: $"\"{label.Text}\"", Rect: label.Node.ScreenRect)).ToList();
        var lamp = (Name: "the lamp", Rect: MarketLayout.OnScreen(MergeLayout.Lamp));
        // The wall belongs to this check only. The airship's list below omits it, because the
        // airship may fly across the wall.
        var covered = controls.Concat(texts).Append((Name: "the wall", Rect: wall)).Append(lamp)
            .Where(thing => offers.Exists(thing.Rect.Overlaps))
            .Select(thing => thing.Name);
        Assert.Empty(covered);

        // The board's own airship crosses the whole screen, so it keeps off the title, the bonus pill and every other text
        // as well, and off the offers beside the board.
        var kept = controls.Concat(texts).Concat(offers.Select(offer => (Name: "an offer", Rect: offer))).Append(lamp)
            .Append((Name: "the bonus pill", Rect: MarketLayout.OnScreen(MergeLayout.Profit))).ToList();
        List<string> faults = [];
        // Flights start at varying heights, so five are followed rather than one.
        for (var flight = 0; flight < 5; flight++)
        {
            game.IdleUntil(() => board.Node.FindInTree<KeltoAirshipEntrance>() != null);
            // Frames advance after each look and IsAlive is tested before the next, so the
            // rectangle of an airship that has gone is not read.
            for (var ship = board.Node.FindInTree<KeltoAirshipEntrance>(); ship.IsAlive(); game.Frames(5))
            {
                var at = ship.Node.ScreenRect;
                faults.AddRange(kept.Where(thing => thing.Rect.Overlaps(at)).Select(thing => $"the airship lies on {thing.Name} at {thing.Rect}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    // Scrolled, the page passes under the airship's row only where the quest's band holds that row, so the airship lies
    // on neither the shop nor a floor.
    [Fact]
    public void The_airship_lies_on_no_floor_wherever_the_page_is_scrolled()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithFloorLevel(1, 150));
        (Config.scene_one!.time, Config.scene_two) = (0, null);
        game.IdleUntil(() => game.Find<KeltoAirshipEntrance>() != null);
        // The airship enters from the right. Waiting until its right edge is within 80% of the
        // screen's width puts it in sight before the scrolling starts.
        game.RunUntil(() => game.Find<KeltoAirshipEntrance>()!.Node.ScreenRect.Right < Screen.Width * 0.8f, limit: 20, "the airship in sight");
        var view = game.GameView;

        List<string> faults = [];
        // Goes from the top of the page, 1, towards the bottom, 0, in about fifty steps, all
        // during the same flight.
        for (var position = 1f; position >= 0; position -= 0.02f)
        {
            view.m_GameScrollRect.VerticalPosition = position;
            // Lets the page and the airship settle at the new position before they are measured.
            game.Frames(2);
            var window = view.m_GameScrollRect.Node.ScreenRect;
            // Only the part inside the scroll window can be seen, so the airship is clipped to it,
            // as are the shop and the floors below.
            var at = game.Find<KeltoAirshipEntrance>()!.Node.ScreenRect.Intersection(window);
            if (at.Width <= 1)
                continue;
            // Where the quest's band holds the airship's row, the page passes beneath the band, so
            // neither the shop nor a floor counts as covered.
            var onBand = view.IsOnBand(at);
            // The layout gives the shop's place on an unscrolled page, and the content's offset
            // moves it to where it is now.
            var shop = MarketLayout.OnScreen(MarketLayout.Shop.WithSign, view.m_GameScrollRect.Content.AnchoredPosition.Y);
            if (!onBand && shop.Intersection(window).Overlaps(at))
                faults.Add($"At {position:0.00}, the airship at {at} lies on the shop at {shop}");
            foreach (var row in view.m_WorkerGroup.Rows.Where(row => !onBand && row.Node.ScreenRect.Intersection(window).Overlaps(at)))
                faults.Add($"At {position:0.00}, the airship at {at} lies on floor {row.m_FloorText.Text}");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // An offer that comes while the page is scrolled and the airship flies presses the airship's row under the offers', and
    // one that goes lets it rise again: the airship moves there a little in each frame, lies on no offer once there, and
    // on the shop at no time.
    [Theory]
    [InlineData(150)]
    [InlineData(400)]
    public void The_airship_moves_smoothly_to_its_row_as_an_offer_comes_and_goes(int offset)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithFloorLevel(1, 150));
        (Config.scene_one!.time, Config.scene_two) = (0, null);
        var view = game.GameView;
        var scroll = view.m_GameScrollRect;
        // Turns a distance from the top into a scroll position, where 1 is the top: with 1000 of
        // the content beyond the window, an offset of 150 gives 0.85.
        scroll.VerticalPosition = 1 - offset / (scroll.Content.Size.Y - scroll.Node.Size.Y);
        var ship = game.WaitForAirship();
        game.RunUntil(() => ship.Node.ScreenRect.Right < Screen.Width * 0.9f, limit: 20, "the airship in sight");
        var (moved, faults) = (0f, new List<string>());

        KeltoUserDataController.Instance.ShowRewardAds(KeltoModel.RewardAdsType.BUS);
        Follow("comes");
        var offer = game.OfferWidget(KeltoModel.RewardAdsType.BUS)!.Node;
        // Checked only after Follow has run its 60 frames, since the airship may still overlap the
        // offer while it is making way.
        Assert.False(ship.Node.ScreenRect.Overlaps(offer.ScreenRect), $"the airship at {ship.Node.ScreenRect} lies on the offer");

        offer.Destroy();
        Follow("goes");

        Assert.True(ship.IsAlive());
        // Both moves are summed without sign, so going down and rising again do not cancel out. An
        // airship that stayed where it was would pass the checks for jumps, but fails here.
        Assert.True(moved > 100, $"the airship moved {moved} in all");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(10)));

        // Watches 60 frames one by one and compares the airship's height with that of the frame
        // before. A change above 16 is a jump: 500 to 510 passes, 500 to 520 is a fault. The shop
        // is measured again in each frame and checked unless the airship is on the quest's band.
        void Follow(string what)
        {
            var last = ship.Node.ScreenRect;
            for (var frame = 0; frame < 60; frame++)
            {
                game.Frames(1);
                var at = ship.Node.ScreenRect;
                moved += Math.Abs(at.Y - last.Y);
                if (Math.Abs(at.Y - last.Y) > 16)
                    faults.Add($"As the offer {what}, the airship jumps from {last.Y} to {at.Y} in frame {frame}.");
                var shop = MarketLayout.OnScreen(MarketLayout.Shop.WithSign, scroll.Content.AnchoredPosition.Y);
                if (!view.IsOnBand(at.Intersection(scroll.Node.ScreenRect)) && shop.Overlaps(at))
                    faults.Add($"As the offer {what}, the airship at {at} lies on the shop in frame {frame}.");
                last = at;
            }
        }
    }

    // The props banner hangs in the sky above the city's sign, where the airship flies: the airship keeps above it,
    // wherever the page is scrolled and with the offers' row full or empty.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_airship_never_lies_on_the_props_banner(bool offers)
    {
        // The prop in use is what brings up the banner, and its long duration keeps it there
        // through the flights that follow.
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithFloorLevel(1, 150).WithPropInUse(TypeOfProp.X2Prop, 3600));
        (Config.scene_one!.time, Config.scene_two) = (0, null);
        if (offers)
            KeltoUserDataController.Instance.ShowRewardAds(KeltoModel.RewardAdsType.BUS);
        var (view, banner) = (game.GameView, KeltoGameTopView.Instance.m_BtnPropItemContent.Node);
        var scroll = view.m_GameScrollRect;
        List<string> faults = [];
        var looked = 0;
        // One flight is followed at each of five distances from the top, as scrolling changes
        // where the banner and the airship stand.
        foreach (var offset in new[] { 0, 60, 120, 180, 240 })
        {
            scroll.VerticalPosition = 1 - offset / (scroll.Content.Size.Y - scroll.Node.Size.Y);
            game.IdleUntil(() => game.Find<KeltoAirshipEntrance>() != null);
            for (var ship = game.Find<KeltoAirshipEntrance>(); ship.IsAlive(); game.Frames(3))
            {
                // A banner that is inactive or fully faded cannot be covered. Such frames are not
                // counted in looked either, so the test fails if the banner was never visible
                // during a flight.
                if (!banner.IsActiveInScene || CanvasGroup.AlphaOf(banner) == 0)
                    continue;
                looked++;
                if (ship.Node.ScreenRect.Overlaps(banner.ScreenRect))
                    faults.Add($"At {offset}, the airship at {ship.Node.ScreenRect} lies on the banner at {banner.ScreenRect}");
            }
        }

        Assert.True(looked > 0);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(10)));
    }

    // The airship crosses the sky under the interface: wherever it passes a side button, a button of the quest's band or
    // an arrow, that control looks the same with the airship as without it.
    [Fact]
    public void The_airship_passes_under_the_buttons_of_the_sky_and_the_band()
    {
        // The floors, prestige, cash and due daily reward in this save serve to bring out the
        // buttons listed below. Those that stay inactive are skipped at each look.
        using var game = Play.From(Saves.ManagedMarket(floors: 6).WithFloorLevel(1, 150).WithPrestige(1).WithCash(1e30)
            .WithDailyRewardDue());
        (Config.scene_one!.time, Config.scene_two) = (0, null);
        var view = game.GameView;
        (string Name, Node Node)[] buttons =
        [
            ("career", view.m_GoCareerBtn.Node), ("demands", view.m_GoDemandBtn.Node), ("prestige", view.m_GoPrestigeBtn.Node),
            ("daily reward", view.m_DailyRewardBtn.Node), ("expedition", view.m_ExplorBtn.Node),
            ("the band's prestige", view.m_BottomGoPrestigeBtn.Node), ("up", view.m_GoUpBtn.Node), ("down", view.m_GoDowmBtn.Node),
        ];
        List<string> faults = [];
        var (looked, passed) = (0, new HashSet<string>());
        for (var flight = 0; flight < 4; flight++)
        {
            game.IdleUntil(() => game.Find<KeltoAirshipEntrance>() != null);
            for (var ship = game.Find<KeltoAirshipEntrance>(); ship.IsAlive(); game.Frames(3))
            {
                var at = ship.Node.ScreenRect;
                var under = buttons.Where(button => button.Node.IsActiveInScene && button.Node.ScreenRect.Overlaps(at)).ToList();
                if (under.Count == 0)
                    continue;
                looked++;
                var picture = ship.Node.Get<Image>();
                // No frame runs between the two captures, so the airship's own picture is the only
                // thing changed between them, and a difference inside a button means that the
                // airship is drawn over it.
                using var with = game.Capture();
                picture.Alpha = 0;
                using var without = game.Capture();
                // Shown again at once, or later looks in this flight would compare two captures
                // without an airship and find no difference.
                picture.Alpha = 1;
                foreach (var button in under)
                {
                    passed.Add(button.Name);
                    // Inside its round corners.
                    if (Pictures.Differ(with, without, button.Node.ScreenRect.Grow(-Corner)))
                        faults.Add($"the airship at {at} lies on {button.Name} at {button.Node.ScreenRect}");
                }
            }
        }

        // Requires at least ten looks and three different buttons passed, since an airship that
        // seldom met a button would prove little.
        Assert.True(looked >= 10 && passed.Count >= 3, $"{looked} looks, at {string.Join(", ", passed)}");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(20)));
    }

    /// <summary>
    /// Follows five flights and looks at the airship after every five frames until it is gone.
    /// Heights grow upwards, so the lower edge Y must stay at or above floor and Top at or below
    /// ceiling. The airship is found through a delegate because each flight brings a new one.
    /// </summary>
    private static void FollowFlights(Play game, Func<KeltoAirshipEntrance?> airship, float ceiling, float floor)
    {
        for (var flight = 0; flight < 5; flight++)
        {
            game.IdleUntil(() => airship() != null);
            for (var ship = airship(); ship.IsAlive(); game.Frames(5))
            {
                var rect = ship.Node.ScreenRect;
                Assert.True(rect.Y >= floor && rect.Top <= ceiling, $"an airship at {rect} leaves its band");
            }
        }
    }
}

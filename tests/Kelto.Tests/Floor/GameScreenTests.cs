using System.Reflection;

namespace Kelto.Tests.Floor;

public sealed class GameScreenTests
{
    [Fact]
    public void The_page_scrolls_by_arrows_drag_and_wheel()
    {
        using var game = Play.From(Saves.Market(floors: 7));
        var (view, middle) = (game.GameView, Screen.Size / 2);
        var page = view.m_GameScrollRect.Content;
        Assert.False(view.m_GoUpBtn.Node.IsActive);

        game.Tap(view.m_GoDowmBtn);
        game.Run(1);
        Assert.Equal(7 * 444 + 88, page.AnchoredPosition.Y, tolerance: 1);
        Assert.True(game.CanTap(game.Floor(8)._WorkerLockView.m_UnlockWithCashBtn));
        Assert.False(view.m_GoDowmBtn.Node.IsActive);

        game.Tap(view.m_GoUpBtn);
        game.Run(1);
        Assert.Equal(0, page.AnchoredPosition.Y, tolerance: 1);

        game.Scroll(middle, -3);
        game.Run(1);
        var afterWheel = page.AnchoredPosition.Y;
        game.Drag(middle, middle + new Vector2(0, 400));
        Assert.InRange(afterWheel, 300, page.AnchoredPosition.Y - 300);
        Assert.DoesNotContain(view.m_WorkerGroup.Rows, row => row.mWorkersList[0].IsWorking);
    }

    [Fact]
    public void The_arrows_and_the_prestige_button_stay_clear_of_the_car_all_the_way_down()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithCash(1e30));
        var view = game.GameView;
        view.AnimToScrollPosition(0.6f);
        view.m_BottomGoPrestigeBtn.Node.IsActive = true;
        game.Run(1);
        var (car, buttons) = (view.m_ElevatorView.m_Elevator.Node, new[] { view.m_GoUpBtn, view.m_GoDowmBtn, view.m_BottomGoPrestigeBtn });
        Assert.All(buttons, button => Assert.True(button.Node.IsActiveInScene));

        var passed = false;
        for (var frame = 0; frame < 600; frame++)
        {
            game.Run(0.05);
            var (at, column) = (car.ScreenRect, buttons.Select(button => button.Node.ScreenRect).Aggregate((a, b) => a.Union(b)));
            passed |= at.Y < column.Top && at.Top > column.Y;
            Assert.False(at.Overlaps(column), $"The car at {at} runs under the buttons at {column}.");
        }

        Assert.True(passed);
    }

    // What stands still over the page lies on the sky while the page is at its top, and on the quest's band once the floors
    // come up under it: no floor's number, storeroom, workers or buttons pass under it.
    [Fact]
    public void No_floor_passes_under_the_arrows_offers_speed_boosts_or_prestige_button_wherever_the_page_is_scrolled()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithCash(1e30));
        game.Run(1);
        var view = game.GameView;
        view.m_BottomGoPrestigeBtn.Node.IsActive = true;
        foreach (var type in new[] { RewardAdsType.BUS, RewardAdsType.VIP, RewardAdsType.FAST_WORKER })
            KeltoUserDataController.Instance.ShowRewardAds(type);
        var boosts = Scene.FindAll<KeltoAdsBoostContent>().Single();
        boosts.OnStartAdsBoostEffect(RewardAdsType.FAST_CUSTOMER, 600);
        game.Run(1);

        var offers = Scene.FindAll<KeltoVideoRewardTipCreator>().Single().Node;
        Assert.Equal(3, offers.Children.Count);
        List<string> faults = [];
        for (var position = 1f; position >= 0; position -= 0.02f)
        {
            view.m_GameScrollRect.VerticalPosition = position;
            game.Frames(2);
            var window = view.m_GameScrollRect.Node.ScreenRect;
            var standing = new[] { view.m_GoUpBtn.Node, view.m_GoDowmBtn.Node, view.m_BottomGoPrestigeBtn.Node }
                .Concat(offers.Children).Concat(boosts.Node.Children).Where(node => node.IsActiveInScene);
            foreach (var node in standing)
            {
                var at = node.ScreenRect;
                var onBand = view.IsOnBand(at);
                foreach (var row in view.m_WorkerGroup.Rows.Where(row => !onBand && row.Node.ScreenRect.Intersection(window).Overlaps(at)))
                    faults.Add($"At {position:0.00}, floor {row.m_FloorText.Text} passes under {node}");
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The band is as tall as what it holds, and whole across the screen like the bar above it at every count of offers: no
    // strip of it is empty, and no part of it hangs lower at one side as a box over the floors.
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, true)]
    [InlineData(1, true, false)]
    public void The_band_holds_something_in_every_strip_of_it(int offers, bool speedBoost, bool airship)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithFloorLevel(1, 150));
        var airships = AirshipTimes();
        (airships.scene_one!.time, airships.scene_two) = (airship ? 0 : 99999, null);
        game.Run(1);
        var view = game.GameView;
        foreach (var type in new[] { RewardAdsType.FAST_ELEVATOR, RewardAdsType.BUS }.Take(offers))
            KeltoUserDataController.Instance.ShowRewardAds(type);
        if (speedBoost)
            Scene.FindAll<KeltoAdsBoostContent>().Single().OnStartAdsBoostEffect(RewardAdsType.FAST_CUSTOMER, 600);
        if (airship)
            game.IdleUntil(() => game.Find<KeltoAirshipEntrance>() != null);
        game.Run(1);

        List<string> faults = [];
        var (scroll, looked) = (view.m_GameScrollRect, 0);
        for (var offset = 0; offset <= 700; offset += 10)
        {
            scroll.VerticalPosition = 1 - offset / (scroll.Content.Size.Y - scroll.Node.Size.Y);
            game.Frames(2);
            var ships = Scene.FindAll<KeltoAirshipEntrance>().Select(ship => ship.Node.ScreenRect).ToList();
            var held = new[] { view.m_QuestView.Node, view.m_GoUpBtn.Node, view.m_GoDowmBtn.Node, view.m_BottomGoPrestigeBtn.Node }
                .Concat(Scene.FindAll<KeltoVideoRewardTipCreator>().Single().Node.Children)
                .Concat(Scene.FindAll<KeltoAdsBoostContent>().Single().Node.Children)
                .Where(node => node.IsActiveInScene).Select(node => node.ScreenRect).ToList();
            if (view.BandBounds is not { } at)
                continue;
            looked++;
            if (at.X > 0 || at.Right < Screen.Width)
                faults.Add($"At {offset}, the band at {at} is not whole across the screen.");
            for (var y = at.Y + 8; y < Math.Min(at.Top, Screen.Height - Kit.TopBarHeight); y += 8)
            {
                bool Spans(Rect rect) => rect.Overlaps(at) && y >= rect.Y - 24 && y <= rect.Top + 24;
                if (!ships.Exists(Spans) && !held.Exists(Spans))
                    faults.Add($"At {offset}, the band at {at} holds nothing at height {y}.");
            }
        }

        Assert.True(looked > 0);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(12)));
    }

    // An offer or the airship that comes while the page is scrolled makes the band taller; the page glides down by as much,
    // with the band's lower edge, so that a floor's portrait seen whole below the band before is still seen whole below it
    // in every frame. As the band shrinks again the page stays where it is and the band's edge rises off it, and as it grows
    // again a moment later it comes back over the strip it left, the page still: so through one offer coming in the place of
    // another the page moves once.
    // A player aims at what the screen showed a moment before, and a page that moves meanwhile is a tap gone astray.
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void A_band_that_grows_glides_the_page_once_and_leaves_it_where_it_stands_as_it_shrinks_and_grows_again(int offers,
        bool airship)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithFloorLevel(1, 150));
        var airships = AirshipTimes();
        (airships.scene_one!.time, airships.scene_two) = (airship ? 5 : 99999, null);
        NoOfferOfTheMarketsOwn();
        game.Run(1);
        var view = game.GameView;
        var portrait = game.ScrollPortraitUnderQuestRow(2);
        game.Frames(2);
        var before = portrait.ScreenRect;
        Assert.True(before.Top < view.BandBounds!.Value.Y, $"{portrait} at {before} under the band at {view.BandBounds}");

        var madeWay = float.NaN;
        Come();
        Glide(seconds: 1, still: false);
        var grown = view.BandBounds!.Value;
        Assert.True(grown.Height > Screen.Height - before.Top, $"The band at {grown} did not grow past {portrait}");
        madeWay = portrait.ScreenRect.Top;

        Go();

        // The next airship comes seconds after the last has gone, by when the strip is the page's again.
        if (!airship)
        {
            Come();
            Glide(seconds: 1, still: true);
            Assert.Equal(grown.Y, view.BandBounds!.Value.Y, tolerance: 1);
        }

        // Aimed at as the band stands deep, and tapped a moment after it has shrunk.
        var button = game.Floor(2).m_WorkingUpgradeButton.m_BtnUpgrade;
        var (aim, taps) = (HeadlessHost.CenterOf(button), 0);
        button.Clicked += () => taps++;
        Go();
        Glide(seconds: 0.3, still: true);
        game.Tap(aim);
        Assert.Equal(1, taps);

        void Come()
        {
            foreach (var type in new[] { RewardAdsType.BUS, RewardAdsType.VIP, RewardAdsType.FAST_WORKER }.Take(offers))
                KeltoUserDataController.Instance.ShowRewardAds(type);
            if (airship)
                game.IdleUntil(() => game.Find<KeltoAirshipEntrance>() != null);
        }

        // The offers are taken away; the airship flies off the screen's edge, and its row goes with it at once, though the
        // airship is still on its way to where its flight ends.
        void Go()
        {
            TakeOffersAway();
            while (game.Find<KeltoAirshipEntrance>() is { } ship && ship.Node.ScreenRect.Right > 0)
                Glide(seconds: HeadlessHost.FrameSeconds, still: true);
            Glide(seconds: 2 * HeadlessHost.FrameSeconds, still: true);
            Assert.Equal(Screen.Height - MarketLayout.Fixed.QuestRowBand, view.BandBounds!.Value.Y, tolerance: 1);
            Assert.True(!airship || game.Find<KeltoAirshipEntrance>() != null, "The airship ended its flight as it left the screen.");
            Glide(seconds: 0.5, still: true);
        }

        void Glide(double seconds, bool still)
        {
            for (var frame = 0; frame < Math.Round(seconds / HeadlessHost.FrameSeconds); frame++)
            {
                var was = portrait.ScreenRect.Top;
                game.Frame();
                var (at, edge) = (portrait.ScreenRect, view.BandBounds!.Value.Y);
                Assert.True(at.Top <= edge + 1, $"{portrait} at {at} under the band's edge at {edge}, frame {frame}");
                Assert.True(Math.Abs(at.Top - was) < 20, $"{portrait} jumped from {was} to {at.Top}, frame {frame}");
                if (still)
                    Assert.True(Math.Abs(at.Top - madeWay) < 0.5f, $"{portrait} moved from {madeWay} to {at.Top}, frame {frame}");
            }
        }
    }

    // The airship's row comes in under the band, the page making way, and stays for the whole flight; the airship gone, an
    // offer that comes a few seconds later comes back over the strip the row left, and the page moves only by as much as the
    // band now reaches deeper than it did under the airship: what the player saw through the flight stays where it was seen.
    [Fact]
    public void An_offer_that_comes_seconds_after_the_airship_has_gone_moves_the_page_no_further_than_the_band_grew()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithFloorLevel(1, 150));
        var (view, portrait) = ScrolledUnderTheQuestRow(game, airshipAfter: 3);
        game.IdleUntil(() => game.Find<KeltoAirshipEntrance>() != null);
        AirshipTimes().scene_one!.time = 99999;
        game.Run(1);
        var (edge, before) = (view.BandBounds!.Value.Y, portrait.ScreenRect.Top);
        Assert.True(edge < Screen.Height - MarketLayout.Fixed.QuestRowBand - 50, $"The airship's row did not come into the band at {edge}");

        while (game.Find<KeltoAirshipEntrance>() is { } ship && ship.Node.ScreenRect.Right > 0)
            game.Frame();
        game.Run(3);
        KeltoUserDataController.Instance.ShowRewardAds(RewardAdsType.BUS);
        game.Run(1);

        var (grown, moved) = (edge - view.BandBounds!.Value.Y, before - portrait.ScreenRect.Top);
        Assert.True(moved <= Math.Max(grown, 0) + 1, $"The page moved down {moved} with the band {grown} deeper than under the airship");
        Assert.True(portrait.ScreenRect.Top <= view.BandBounds!.Value.Y + 1, $"{portrait} at {portrait.ScreenRect} under the band at {view.BandBounds}");
    }

    // A tapped offer leaves the band as its popup opens, and the speed boost taken there fills the band's row again as the
    // popup closes. Under the popup the strip that the offer left is not in view, however long the popup stays open: the
    // boost comes back over it with the page still, and what was aimed at before the offer was tapped is where it was.
    [Fact]
    public void A_speed_boost_taken_from_its_offer_comes_back_over_the_strip_the_offer_left_however_long_its_popup_was_open()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithFloorLevel(1, 150).WithDiamonds(500));
        var (view, portrait) = ScrolledUnderTheQuestRow(game, airshipAfter: 99999);
        KeltoUserDataController.Instance.ShowRewardAds(RewardAdsType.FAST_CUSTOMER);
        game.Run(1);
        var (edge, before) = (view.BandBounds!.Value.Y, portrait.ScreenRect.Top);

        var popup = game.OpenOffer<KeltoBoostAdsView>(RewardAdsType.FAST_CUSTOMER);
        game.Run(10);
        Assert.True(view.BandBounds!.Value.Y > edge + 50, $"The offer's row stayed in the band at {view.BandBounds} under its popup");
        game.Tap(popup.m_DiamondBtn);
        game.Run(2);

        Assert.Equal(edge, view.BandBounds!.Value.Y, tolerance: 1);
        Assert.Equal(before, portrait.ScreenRect.Top, tolerance: 1);
    }

    // The strip that a shrinking band leaves is the page's own again once the player moves the page, by a drag or the wheel:
    // the next offer makes way again, and lies on nothing that was in view.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_player_has_moved_the_page_the_next_offer_makes_way_again(bool wheel)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithFloorLevel(1, 150));
        NoOfferOfTheMarketsOwn();
        game.Run(1);
        var view = game.GameView;
        var portrait = game.ScrollPortraitUnderQuestRow(2);
        KeltoUserDataController.Instance.ShowRewardAds(RewardAdsType.BUS);
        game.Run(1);
        TakeOffersAway();
        game.Run(1);

        var middle = Screen.Size / 2;
        if (wheel)
            game.Scroll(middle, -0.5f);
        else
            game.Drag(middle, middle + new Vector2(0, 60));
        game.Run(1);
        var before = portrait.ScreenRect.Top;
        Assert.True(before < view.BandBounds!.Value.Y - 20, $"{portrait} at {portrait.ScreenRect} under the band at {view.BandBounds}");

        KeltoUserDataController.Instance.ShowRewardAds(RewardAdsType.BUS);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frame();
            var (at, edge) = (portrait.ScreenRect.Top, view.BandBounds!.Value.Y);
            Assert.True(at <= edge + 1, $"{portrait} at {at} under the band's edge at {edge}, frame {frame}");
        }

        Assert.True(portrait.ScreenRect.Top < before - 20, $"{portrait} stayed at {portrait.ScreenRect.Top} from {before}");
    }

    // Wherever the page stands as an offer, a speed boost or the airship comes, the band comes in over what holds nothing to
    // tap or read, the page still, and the page moves down only for the rest: nothing to tap or read that showed whole under
    // the band lies under it in any frame, and once the band stands grown, either the page has not moved or the band's edge
    // stands just above the first thing to tap or read, as near as its plate allows. So too where an offer came and went a
    // while before: the strip it left has shown long enough to be aimed at, and is the page's like the rest.
    [Theory]
    [InlineData("offer", 37, false)]
    [InlineData("speed boost", 37, false)]
    [InlineData("airship", 74, false)]
    [InlineData("offer", 37, true)]
    public void A_band_that_grows_comes_in_over_what_holds_nothing_to_tap_or_read_and_moves_the_page_only_for_the_rest(string comes,
        int step, bool oneCameAndWent)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithFloorLevel(1, 150));
        var config = AirshipTimes();
        (config.scene_one!.time, config.scene_two) = (comes == "airship" ? 3 : 99999, null);
        var boosts = Scene.FindAll<KeltoAdsBoostContent>().Single();
        NoOfferOfTheMarketsOwn();
        game.Run(1);
        var (view, scroll) = (game.GameView, game.GameView.m_GameScrollRect);
        var (faults, moved, stayed) = (new List<string>(), 0, 0);
        for (var offset = 400; offset <= 1000; offset += step)
        {
            TakeOffersAway();
            foreach (var boost in boosts.Node.Children)
                boost.Destroy();
            foreach (var ship in Scene.FindAll<KeltoAirshipEntrance>())
            {
                ship.DoAirshipCountDown?.Invoke();
                ship.Node.Destroy();
            }

            game.Run(1);
            scroll.VerticalPosition = 1 - offset / (scroll.Content.Size.Y - scroll.Node.Size.Y);
            game.Frames(2);
            if (oneCameAndWent)
            {
                KeltoUserDataController.Instance.ShowRewardAds(RewardAdsType.FAST_WORKER);
                game.Run(1);
                TakeOffersAway();
                game.Run(6);

                // Made way for, the page may have come to stand above where the band comes in.
                if (view.BandBounds == null)
                    continue;
            }

            var edge = view.BandBounds!.Value.Y;
            // What moves about the page by itself, a customer with her tag, the car, passes under the band as it would under a
            // still one.
            var still = ToTapOrRead().Where(thing => thing.At.Y > scroll.Node.ScreenRect.Y
                && thing.Node.FindInParents<KeltoBaseProducer>() == null).ToList();
            var shown = still.Where(thing => thing.At.Top < edge - 1).ToList();
            // What the edge cuts, showing enough under it to be tapped or read, keeps showing as much.
            var cut = still.Where(thing => thing.At.Top >= edge - 1 && thing.At.Y < edge - 24).ToList();
            var page = scroll.Content.AnchoredPosition.Y;

            if (comes == "speed boost")
            {
                boosts.OnStartAdsBoostEffect(RewardAdsType.FAST_CUSTOMER, 600);
            }
            else if (comes == "offer")
            {
                KeltoUserDataController.Instance.ShowRewardAds(RewardAdsType.BUS);
            }

            // The airship comes by its timer, a frame at a time.
            for (var frame = 0; frame < 90; frame += game.Find<KeltoAirshipEntrance>() != null || comes != "airship" ? 1 : 0)
            {
                game.Frame();
                var band = view.BandBounds!.Value.Y;
                faults.AddRange(shown.Where(thing => thing.Node.ScreenRect.Top > band + 1)
                    .Select(thing => $"At {offset}, frame {frame}: {thing.Node} at {thing.Node.ScreenRect} under the band at {band}"));
                faults.AddRange(cut.Where(thing => band - thing.Node.ScreenRect.Y < edge - thing.At.Y - 1)
                    .Select(thing => $"At {offset}, frame {frame}: {thing.Node} at {thing.Node.ScreenRect}, cut by the band at {edge}, further under it at {band}"));
            }

            var grown = view.BandBounds!.Value.Y;
            Assert.True(grown < edge - 50, $"At {offset}, the band's edge went from {edge} to {grown} only");
            var way = page - scroll.Content.AnchoredPosition.Y;
            if (way < 0.5f)
            {
                stayed++;
                continue;
            }

            // What the edge cut keeps its place under it only as the page moves down by the whole of the band's growth.
            moved++;
            var first = shown.Select(thing => thing.Node.ScreenRect.Top).DefaultIfEmpty(float.NegativeInfinity).Max();
            if (cut.Count > 0 ? Math.Abs(way - (edge - grown)) > 1 : grown - first > 8 + 1)
            {
                faults.Add($"At {offset}, the page moved down {way} with the band's edge from {edge} to {grown}, "
                    + $"{grown - first} above the first thing to tap or read, cutting {cut.Count}");
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(12)));
        Assert.True(moved > 0 && stayed > 0, $"The page moved at {moved} places and stayed at {stayed}");

        List<(Node Node, Rect At)> ToTapOrRead() =>
        [
            .. view.m_GameScrollRect.Content.AllInTree<Control>().Where(control => control.Node.IsActiveInScene
                    && control.Node.ScreenRect.Size is { X: < ScreenContent.ControlSize, Y: < ScreenContent.ControlSize }).Select(control => control.Node)
                .Concat(view.m_GameScrollRect.Content.AllInTree<Label>()
                    .Where(label => label.Node.IsActiveInScene && label.Alpha > 0 && label.Text.Trim() != "").Select(label => label.Node))
                .Select(node => (node, node.ScreenRect)),
        ];
    }

    // The game may send the page gliding to a station, above its popup, as an offer fills the band: the page then comes to
    // rest where it would had the offer come just after the glide, making way for the band there as it must, rather than
    // where the glide was sent with the band over whatever lies under its grown edge.
    [Fact]
    public void An_offer_that_comes_as_the_page_glides_to_a_station_is_made_way_for_where_the_page_comes_to_rest()
    {
        var (faults, madeWay) = (new List<string>(), 0);
        for (var layer = 1; layer <= 5; layer++)
        {
            var (after, during) = (RestsAt(layer, offerAfterFrames: 60), RestsAt(layer, offerAfterFrames: 4));
            madeWay += Math.Abs(after.Page - after.Sent) > 1 ? 1 : 0;
            if (Math.Abs(during.Page - after.Page) > 1)
                faults.Add($"Sent to floor {layer}, the page rests at {during.Page} with the offer coming as it glides, at {after.Page} with it coming after (sent {after.Sent})");
        }

        Assert.True(madeWay > 0, "The page made way for the band at no station");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        static (float Sent, float Page) RestsAt(int layer, int offerAfterFrames)
        {
            using var game = Play.From(Saves.ManagedMarket(floors: 7).WithFloorLevel(1, 150));
            NoOfferOfTheMarketsOwn();
            game.Run(1);
            var page = game.GameView.m_GameScrollRect.Content;
            game.GameView.OnUpgradeViewChanged(layer);
            game.Frames(offerAfterFrames);
            var sent = page.AnchoredPosition.Y;
            KeltoUserDataController.Instance.ShowRewardAds(RewardAdsType.BUS);
            game.Run(2);
            return (sent, page.AnchoredPosition.Y);
        }
    }

    // The player's finger may be down as the band grows, on a floor's button or dragging the page: the page stays under the
    // finger, moved by the drag alone, so that the tap lands on the button pressed; once the finger is lifted, the page
    // makes way for the band.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_down_as_the_band_grows_keeps_the_page_still_until_it_is_lifted(bool drags)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7).WithFloorLevel(1, 150));
        game.Run(1);
        var view = game.GameView;
        var portrait = game.ScrollPortraitUnderQuestRow(2);
        game.Frames(2);
        var button = game.Floor(2).m_WorkingUpgradeButton.m_BtnUpgrade;
        var taps = 0;
        button.Clicked += () => taps++;
        var (finger, step) = (HeadlessHost.CenterOf(button), new Vector2(0, drags ? -10 : 0));
        game.Input.PointerDown(finger);
        game.Frame();
        for (var frame = 0; frame < 3; frame++, game.Frame())
            game.Input.PointerMove(finger += step);
        var (was, before) = (view.BandBounds!.Value, portrait.ScreenRect.Top);

        KeltoUserDataController.Instance.ShowRewardAds(RewardAdsType.BUS);
        for (var frame = 1; frame <= 30; frame++)
        {
            game.Input.PointerMove(finger += step);
            game.Frame();
            var band = view.BandBounds!.Value;
            Assert.Equal(before + step.Y * frame, portrait.ScreenRect.Top, tolerance: 1);
            Assert.True(portrait.ScreenRect.Top <= band.Y + 1, $"{portrait} at {portrait.ScreenRect} under the band at {band}");
        }

        game.Input.PointerUp(finger);
        game.Run(1);
        Assert.Equal(drags ? 0 : 1, taps);
        var grown = view.BandBounds!.Value;
        Assert.True(grown.Height > was.Height + 50, $"The band at {grown} did not grow from {was}");
        Assert.True(portrait.ScreenRect.Top <= grown.Y + 1, $"{portrait} at {portrait.ScreenRect} under the band at {grown}");
    }

    // An offer that came while the page was at its top makes the band deep, and the airship deeper still as it flies in.
    // Brought down by the arrow or to the page's end, the page stands where it would had it made way for the band there:
    // the deep band's edge cuts no floor's name, portrait or button that the short band's edge leaves whole.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_page_brought_down_under_a_deep_band_has_it_lie_on_nothing_more_than_the_short_band(bool toEnd, bool airship)
    {
        var (shallow, deep) = (Under(offer: false), Under(offer: true));
        Assert.True(deep.Band > shallow.Band + 50, $"The band of {deep.Band} is no deeper than that of {shallow.Band}");
        Assert.True(shallow.Scroll > MarketLayout.RowsTop, $"The page stands at {shallow.Scroll}, above the floors");
        Assert.Empty(deep.Cut.Except(shallow.Cut));

        (float Band, float Scroll, List<string> Cut) Under(bool offer)
        {
            using var game = Play.From(Saves.ManagedMarket(floors: 3).WithFloorLevel(1, 150));
            var airships = AirshipTimes();
            (airships.scene_one!.time, airships.scene_two) = (airship && offer ? 5 : 99999, null);
            var (view, user) = (game.GameView, KeltoUserDataController.Instance);
            // No offer of the market's own comes while it is looked at.
            (user.HasBoostAds, user.HasVipAds) = (true, true);
            foreach (var came in Scene.FindAll<KeltoVideoRewardTipWidget>())
                came.Node.Destroy();
            if (offer)
                user.ShowRewardAds(RewardAdsType.BUS);
            game.Run(1);
            if (toEnd)
            {
                for (var drag = 0; drag < 6; drag++)
                    game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 600));
            }
            else
            {
                game.Tap(view.m_GoDowmBtn);
            }

            game.Run(2);
            if (airship && offer)
            {
                game.IdleUntil(() => game.Find<KeltoAirshipEntrance>() != null);
                game.Run(1);
            }

            var band = view.BandBounds!.Value;
            var cut = view.m_WorkerGroup.Rows.SelectMany(row => new[]
                {
                    ("name", row.m_TxtName.Node), ("manager", row.m_WorkingManagerButton.Node),
                    ("level", row.m_WorkingUpgradeButton.m_BtnUpgrade.Node),
                }.Where(part => part.Item2.IsActiveInScene && part.Item2.ScreenRect is var at && at.Top > band.Y + 1 && at.Y < band.Y - 1)
                .Select(part => $"floor {row.CurFloorIndex + 1}'s {part.Item1}"))
                .ToList();
            return (band.Height, view.m_GameScrollRect.Content.AnchoredPosition.Y, cut);
        }
    }

    // The side buttons and the props banner scroll with the sky. Wherever the page is, none shows under the quest's band,
    // whole or in part, and the band is opaque wherever it shows, with or without the offers' row under the quest.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_button_of_the_sky_shows_under_the_quest_band_and_the_band_is_opaque(bool offers)
    {
        using var game = WithSkyButtons(offers, out var buttons);
        var (view, band) = (game.GameView, game.GameView.m_QuestBand);
        Assert.All(buttons, button => Assert.True(game.CanTap(button), $"{button} shows at the page's top."));

        var (scroll, shown) = (view.m_GameScrollRect, false);
        List<string> faults = [];
        for (var offset = 0; offset <= 900; offset += 6)
        {
            scroll.VerticalPosition = 1 - offset / (scroll.Content.Size.Y - scroll.Node.Size.Y);
            game.Frames(1);
            if (!band.Node.IsActiveInScene)
                continue;
            shown = true;
            if ((band.Node.Find<CanvasGroup>()?.Alpha ?? 1) * band.Alpha < 1)
                faults.Add($"At {offset}, the band lets the page show through it.");
            foreach (var button in buttons.Where(button => (button.Find<CanvasGroup>()?.Alpha ?? 1) > 0 && button.IsActiveInScene))
            {
                if (button.ScreenRect.Top > view.BandBounds!.Value.Y + 1)
                    faults.Add($"At {offset}, {button} lies under the band.");
            }
        }

        Assert.True(shown);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The thirty floors carry every goods' name: each reads on one line of its plate, at a readable size, clear of its edges.
    [Fact]
    public void Every_floors_name_reads_on_one_line_of_its_plate()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 30));
        game.Frames(1);
        var names = game.GameView.m_WorkerGroup.Rows.Select(row => row.m_TxtName).ToList();
        Assert.Equal(30, names.Count);
        Assert.All(names, name =>
        {
            var (text, plate) = (KeltoMainGuideView.TextOf(name), name.Node.Parent!.ScreenRect);
            Assert.True(name.LineCount == 1 && name.FontSize >= TextStyle.SmallestReadable, $"{name.Text} on {name.LineCount} lines at {name.FontSize}");
            Assert.True(plate.Grow(-4).Contains(text.Min) && plate.Grow(-4).Contains(text.Max), $"{name.Text} at {text} on its plate at {plate}");
        });
    }

    [Fact]
    public void The_floor_numbers_stay_clear_of_the_passing_car_and_of_the_floor_names()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3).WithCash(1e30));
        var view = game.GameView;
        var car = view.m_ElevatorView.m_Elevator.Node;
        var rows = view.m_WorkerGroup.Rows.Where(row => row.m_FloorText.Node.IsActiveInScene).ToList();

        var passed = new HashSet<KeltoWorkerView>();
        for (var frame = 0; frame < 400; frame++)
        {
            game.Run(0.05);
            foreach (var row in rows)
            {
                var (number, at) = (row.m_FloorText.Node.Parent!.ScreenRect, car.ScreenRect);
                if (at.Y < number.Top && at.Top > number.Y)
                    passed.Add(row);
                Assert.False(at.Overlaps(number), $"The car at {at} runs over floor {row.m_FloorText.Text}'s number at {number}.");
                Assert.False(number.Overlaps(row.m_ImgGoods.Node.ScreenRect));
                Assert.False(number.Overlaps(row.m_TxtName.Node.ScreenRect));
                // It stands clear of the name's plate too, not on its left end.
                var plate = row.m_TxtName.Node.Parent!.ScreenRect;
                Assert.False(number.Overlaps(plate), $"Floor {row.m_FloorText.Text}'s number at {number} lies on its name's plate at {plate}.");
            }
        }

        Assert.All(rows.Take(3), row => Assert.Contains(row, passed));
    }

    [Fact]
    public void A_tutorial_step_holds_the_page_where_the_layout_says_the_controls_are()
    {
        using var game = Play.From(Saves.Market());
        KeltoGuideEventController.Instance.Guiding(true, MarketLayout.RowHeight, true);
        game.Run(1);
        game.Drag(Screen.Size / 2, Screen.Size / 4);

        (Spot, IElement)[] controls =
        [
            (MarketLayout.OnPage(MarketLayout.Row.Unlock, 1), game.Floor(2)._WorkerLockView.m_UnlockWithCashBtn),
            (MarketLayout.OnPage(MarketLayout.Row.Upgrade, 0), game.Floor(1).m_WorkingUpgradeButton),
            (MarketLayout.Elevator.Car, game.Elevator.m_Elevator),
            (MarketLayout.Shop.Manager, game.Shop.m_ManagerButton.m_BtnUpgrade),
        ];
        foreach (var (spot, control) in controls)
        {
            var expected = MarketLayout.OnScreen(spot, MarketLayout.GuideScroll + MarketLayout.RowHeight);
            Assert.InRange(Vector2.Distance(expected.Min, control.Node.ScreenRect.Min), 0, 0.5);
        }
    }

    [Fact]
    public void A_spot_prints_as_its_four_numbers_as_a_failing_check_shows_it() =>
        Assert.Equal("Spot { X = 1, Y = 2, Width = 3, Height = 4 }", new Spot(1, 2, 3, 4).ToString());

    [Fact]
    public void Side_buttons_under_the_counters_are_faded_out_and_take_no_taps()
    {
        using var game = Play.From(Saves.Market(floors: 3));
        var (scroll, career) = (game.GameView.m_GameScrollRect, game.GameView.m_GoCareerBtn);
        game.Run(1);
        Assert.True(game.CanTap(career));

        // Scrolled so far that the button's centre is still on the screen, but more than half of it is under the counters.
        var scrolled = MarketLayout.Sky.SideButtons.Y - Kit.TopBarHeight + 60;
        scroll.VerticalPosition = 1 - scrolled / (scroll.Content.Size.Y - scroll.Node.Size.Y);
        game.Run(0.1);
        Assert.False(game.CanTap(career));

        game.ScrollToTop();
        game.Run(0.1);
        Assert.True(game.CanTap(career));
    }

    // Scrolled a little at a time past the counters or the quest's band, a button of the sky is never seen past the edge,
    // and wherever the page rests it shows whole, and takes taps, or is gone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_of_the_sky_stands_whole_or_gone_wherever_the_scroll_rests(bool offers)
    {
        using var game = WithSkyButtons(offers, out var buttons);
        var view = game.GameView;
        var scroll = view.m_GameScrollRect;
        var (faded, whole, gone) = (0, 0, 0);
        List<string> faults = [];
        for (var offset = 0f; offset <= 700; offset += 3)
        {
            scroll.VerticalPosition = 1 - offset / (scroll.Content.Size.Y - scroll.Node.Size.Y);
            game.Frames(1);
            foreach (var button in buttons.Where(button => Alpha(button) > 0 && button.ScreenRect.Top > Edge() + 0.5f))
                faults.Add($"At {offset}, {button} shows past the edge at {Edge()}.");
            if (offset % 15 != 0)
                continue;
            game.Run(0.3);
            foreach (var button in buttons)
            {
                var (alpha, rect) = (Alpha(button), button.ScreenRect);
                faded += rect.Top > Edge() - rect.Height / 2 && rect.Top <= Edge() ? 1 : 0;
                if (alpha == 1 && rect.Top <= Edge() && game.CanTap(button))
                    whole++;
                else if (alpha == 0 && !game.CanTap(button))
                    gone++;
                else
                    faults.Add($"At {offset}, {button} rests at {alpha:0.00} with its top at {rect.Top} under the edge at {Edge()}.");
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        Assert.True(faded > 0 && whole > 0 && gone > 0, $"{faded} near the edge, {whole} whole, {gone} gone");

        float Edge() => Math.Min(view.BandBounds?.Y ?? Screen.Height, Screen.Height - Kit.TopBarHeight);

        static float Alpha(Node button) => button.IsActiveInScene ? CanvasGroup.AlphaOf(button) : 0;
    }

    // A market whose sky shows the career and demands buttons and the props banner, with the offers' row or without it.
    private static Play WithSkyButtons(bool offers, out List<Node> buttons)
    {
        var game = Play.From(Saves.ManagedMarket(floors: 4, level: 30).WithPropInUse(TypeOfProp.X2Prop, 3600));
        game.Run(1);
        if (offers)
            KeltoUserDataController.Instance.ShowRewardAds(RewardAdsType.BUS);
        game.Run(1);
        var view = game.GameView;
        buttons = [.. new[] { view.m_GoCareerBtn, view.m_GoDemandBtn, KeltoGameTopView.Instance.m_BtnPropItemContent }
            .Select(button => button.Node)];
        return game;
    }

    [Fact]
    public void The_counters_stand_on_an_opaque_band_over_the_scrolled_market_and_the_merge_board()
    {
        using var game = Play.From(Saves.Market(floors: 2, KeltoWorkerView.MergeLevel));
        var band = KeltoMainView.Current!.m_Band;
        game.ScrollToFloor(2);
        AssertCoversTheStrip();

        game.OpenMergeBoard(2);
        AssertCoversTheStrip();

        void AssertCoversTheStrip()
        {
            Assert.True(band.IsActiveInScene);
            Assert.Equal(1, band.Get<Box>().Alpha * (band.FindInParents<CanvasGroup>()?.Alpha ?? 1));
            Assert.Equal(new Rect(0, Screen.Height - Kit.TopBarHeight, Screen.Width, Kit.TopBarHeight), band.ScreenRect);
        }
    }

    [Fact]
    public void Switching_markets_and_prestige_leave_no_handler_tween_or_routine_behind()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 6, level: 30).Owning(2).WithCash(1e60));
        game.Tap(game.Shop.m_ManagerSkillButton.m_BtnSkill);
        var manager = PlayerState.Market.ManagerDataModel.AssignCustomerManagerData!;

        Reload(() => KeltoGameWindowController.Instance.ChangeToOtherMap(2));
        Assert.Equal(KeltoMapNames.GetMapCityName(1), game.GameView.m_MarketNameTxt.Text);
        Assert.Empty(DeadListeners(manager));

        Reload(() => KeltoGameWindowController.Instance.DoPrestige(1));
        Assert.Equal((1, "1"), (PlayerState.Account.CurrentIndex, game.GameView.m_PrestigeLevelTxt.Text));
        Assert.True(game.Floor(1)._WorkerLockView.m_UnlockBtnsObj.IsActiveInScene);

        void Reload(Action start)
        {
            game.Run(10);
            var busy = game.Pending;
            start();
            start();
            game.Run(1.9);
            Assert.InRange(game.Pending.Tweens + game.Pending.Routines, 0, Math.Min(8, busy.Tweens));
            Assert.Empty(DeadListeners(KeltoUserDataController.Instance, KeltoBuffDataController.Instance,
                KeltoGuideEventController.Instance, KeltoDailyRewardManager.Instance, PlayerState.Account.SubscribeModel));
            game.RunUntilLoaded();
            Assert.Single(Scene.FindAll<KeltoGameView>());
        }
    }

    [Theory]
    [InlineData(4, 1e60, false, false)]
    [InlineData(5, 1, true, false)]
    [InlineData(5, 1e60, true, true)]
    public void Prestige_is_shown_from_five_floors_and_urged_once_affordable(int floors, double gain, bool upper, bool lower)
    {
        using var game = Play.From(Saves.Market(floors));

        KeltoUserDataController.Instance.ChangeCash(true, gain);

        Assert.Equal((upper, lower),
            (game.GameView.m_GoPrestigeBtn.Node.IsActive, game.GameView.m_BottomGoPrestigeBtn.Node.IsActive));
    }

    [Fact]
    public void At_the_top_prestige_the_button_only_says_so()
    {
        using var game = Play.From(Saves.Market().With(ReachTopPrestige).With(() =>
            PlayerState.Market.GuideDataModel.SetGuidState(KeltoGuideItemKey.KELTO_GUIDE_KEY_UNLOCK_PRESTIGE,
                GuideState.Complete)));

        game.TapWhenReady(game.GameView.m_GoPrestigeBtn);

        Assert.True(game.Shows("Base_Tip_11"));
    }

    [Fact]
    public void Idle_hints_go_to_the_station_that_holds_things_up()
    {
        using var game = Play.From(Saves.Market());
        var tutorial = KeltoGuideEventController.Instance;

        AssertHint("Tap to make Apples!");
        game.TapFloor();
        game.Run(10);
        AssertHint("Tap to fetch the Apples!");
        game.TapElevator();
        game.Run(30);
        AssertHint(Kit.Localize("Unforce_Guide_Tip_1"));

        game.TapElevator();
        tutorial.DismissUnforceGuide(false);
        Assert.True(game.Shows("Unforce_Guide_Tip_8"));
        game.Run(2.1);
        Assert.False(game.Shows("Unforce_Guide_Tip_8"));

        void AssertHint(string text)
        {
            tutorial.DismissUnforceGuide(false);
            Assert.True(tutorial.ShowCustomerGuide());
            Assert.Contains(text, game.Texts);
            tutorial.DismissUnforceGuide(false);
            Assert.DoesNotContain(text, game.Texts);
        }
    }

    [Fact]
    public void The_tapping_hand_lets_only_its_target_be_tapped_and_saves_its_step()
    {
        using var game = Play.From(Saves.Market());
        var hand = KeltoMessageBoxManager.ShowGuideView("step", game.Floor(1).m_WorkingBtn.Node, isOnce: true, default)!;

        game.TapElevator();
        game.Tap(game.Floor(1).m_WorkingBtn);
        hand.SetComplete();

        Assert.False(game.Shows("Unforce_Guide_Tip_8"));
        Assert.True(game.Floor(1).mWorkersList[0].IsWorking);
        Assert.True(KeltoGuideEventController.Instance.IsComplete("step"));
        Assert.False(KeltoWindowManager.HasPopupView());
    }

    // When the airships come: each timer reads its wait as it starts.
    private static NimbaClient.KeltoAirshipAdDisplayConfig AirshipTimes() =>
        NimbaClient.NimbaConfigCache.Instance.RemoteConfig!.ads_display_config!.airship!;

    // With no offer of the market's own and the first airship due that many seconds after the market opens, scrolls until
    // the second floor's manager portrait stands a little below the band that holds the quest's row alone.
    private static (KeltoGameView View, Node Portrait) ScrolledUnderTheQuestRow(Play game, int airshipAfter)
    {
        (AirshipTimes().scene_one!.time, AirshipTimes().scene_two!.time) = (airshipAfter, 99999);
        NoOfferOfTheMarketsOwn();
        game.Run(1);
        return (game.GameView, game.ScrollPortraitUnderQuestRow(2));
    }

    // The market raises offers of its own by its rules, which would grow the band when the test does not mean it to.
    // The offers showing are taken away, and the market sends none of its own meanwhile.
    private static void TakeOffersAway()
    {
        foreach (var offer in Scene.FindAll<KeltoVideoRewardTipWidget>())
            offer.Node.Destroy();
        NoOfferOfTheMarketsOwn();
    }

    private static void NoOfferOfTheMarketsOwn()
    {
        var user = KeltoUserDataController.Instance;
        (user.HasBoostAds, user.HasVipAds, PlayerState.Account.AdsShowDataModel.isBusAdsShown) = (true, true, true);
    }

    internal static void ReachTopPrestige() => PlayerState.Account.GetCurrentBaseData().PrestigeLevel =
        PlayerState.Tables.FactorDataList.Where(row => row.Index == 1).Max(row => row.PrestigeLevel);

    private static IEnumerable<string> DeadListeners(params object[] publishers) =>
        from publisher in publishers
        from slot in publisher.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
        from listener in (slot.GetValue(publisher) as Delegate)?.GetInvocationList() ?? []
        where listener.Target is Component { IsDestroyed: true } or ManagerPost
        select $"{slot.Name}: {listener.Target}";
}

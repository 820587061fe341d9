/*
 * Covers the upgrade popup of the floors, the elevator and the shop: what a tap, a long press or a
 * video buys, what it costs and pays, and what the popup and the market's buttons show afterwards.
 * A test usually starts a game from a prepared save, opens the popup of one station, sets the cash
 * with SetCash to a price asked of that same station, and then taps or holds the button. Where the
 * timing matters, the test steps the game frame by frame and looks after each one. Stations start
 * at level 1 unless the save says otherwise.
 */
using static KeltoGameData.PlayerState;
using static KeltoConstKey.KeltoGuideOnceItemKey;
using static KeltoView.KeltoUpgradeLevelType;

namespace Kelto.Tests.Screens;

public sealed class UpgradeTests
{
    /// <summary>
    /// The numbers are the level before, the level after and the diamonds paid. In the last case a
    /// step of 50 from level 793 stops at 800, a floor's last level, so only seven levels are
    /// bought and charged.
    /// </summary>
    [Theory]
    [InlineData(ManagerType.Worker, 1, LV1, 2, 0)]
    [InlineData(ManagerType.Worker, 9, LV50, 59, 6)]
    [InlineData(ManagerType.Elevator, 15, LV10, 25, 15)]
    [InlineData(ManagerType.Customer, 10, LV10, 20, 0)]
    [InlineData(ManagerType.Worker, 793, LV50, 800, 2)]
    public void A_tap_buys_the_step_at_its_price_and_pays_for_the_boost_levels_reached(
        ManagerType type, int from, KeltoUpgradeLevelType mode, int to, int diamonds)
    {
        using var game = Start(Saves.Market(level: from).WithDiamonds(0));
        var popup = game.OpenUpgrade(type);
        // Cost takes the level to be reached, so going from 9 to 59 adds up Cost(10) to Cost(59),
        // fifty prices in all.
        var price = Enumerable.Range(from + 1, to - from).Sum(popup.Station.Cost);
        // Half as much again as the price covers the step and leaves exactly half the price, which
        // the check on the cash below looks for.
        SetCash(price * 1.5);

        game.Tap(popup.m_ModeButtons[(int)mode]);
        game.Tap(popup.m_BtnUpgrade);
        // As the diamonds fly to it, the counter climbs through whole diamonds only.
        List<string> counted = [];
        // Three seconds' worth of frames, with the counter read after each one, because a fraction
        // shown for a single frame would be missed by a look at the end.
        for (var frame = 0; frame < 3 / HeadlessHost.FrameSeconds; frame++)
        {
            game.Frame();
            counted.Add(game.TopBar.DiamondCounter.Text.Text);
        }

        Assert.All(counted, text => Assert.Matches("^[0-9]+$", text));
        Assert.Equal((to, diamonds), (popup.Station.Level, game.Diamonds));
        Assert.Equal(0.5, game.Cash / price, 9);
        Assert.Equal($"{diamonds}", game.TopBar.DiamondCounter.Text.Text);
        Assert.Equal($"Lv.{to}", game.UpgradeButton(type).m_TxtUpgrade.Text);
    }

    [Theory]
    [InlineData(ManagerType.Worker, false)]
    [InlineData(ManagerType.Elevator, true)]
    [InlineData(ManagerType.Customer, true)]
    public void Only_a_floor_keeps_its_reward_chime_for_the_levels_that_pay_diamonds(ManagerType type, bool chimes)
    {
        using var game = Start(Saves.Market().WithDiamonds(0));
        var popup = game.OpenUpgrade(type);
        // Exactly the price of level 2, a level that pays no diamonds at any of the stations, so a
        // chime heard here cannot come from a reward.
        SetCash(popup.Station.Cost(2));

        game.Tap(popup.m_BtnUpgrade);

        Assert.Equal((2, 0), (popup.Station.Level, game.Diamonds));
        Assert.Equal(chimes, game.Speakers.Heard.Contains(KeltoAudioNames.KELTO_AUDIONAME_UPGRADEP_ROCESS));
    }

    [Fact]
    public void The_max_step_follows_the_cash_and_nothing_is_bought_without_it()
    {
        using var game = Start(Saves.Market().WithCash(0));
        var popup = game.OpenUpgrade(ManagerType.Elevator);
        game.Tap(popup.m_ModeButtons[(int)LVMAX]);
        game.Hold(popup.m_BtnUpgrade, 1);
        // With no cash the max step still reads as one level, and holding the button buys nothing.
        Assert.Equal((1, "Upgrade x1"), (popup.Station.Level, popup.m_TxtLevelUpNum.Text));

        // Cash for exactly thirty levels must change the label without another tap, and the
        // purchase must then leave exactly zero: the popup's price and CostOfNext have to agree to
        // the last digit.
        SetCash(popup.Station.CostOfNext(30));
        Assert.Equal(("Upgrade x30", "+30"), (popup.m_TxtLevelUpNum.Text, popup.m_TxtSuperCash.Text));
        game.Tap(popup.m_BtnUpgrade);

        Assert.Equal((31, 0), (popup.Station.Level, game.Cash));
    }

    [Fact]
    public void Each_kind_of_station_keeps_its_own_step_from_one_opening_to_the_next()
    {
        using var game = Start(Saves.Market());
        Choose(ManagerType.Worker, LV10);
        Choose(ManagerType.Elevator, LV50);

        // The shop was never given a step, so it must still stand at LV1 and not take over the one
        // chosen last at the elevator.
        Assert.Equal([LV10, LV50, LV1], new[] { ManagerType.Worker, ManagerType.Elevator, ManagerType.Customer }.Select(Chosen));

        void Choose(ManagerType type, KeltoUpgradeLevelType mode)
        {
            var popup = game.OpenUpgrade(type);
            game.Tap(popup.m_ModeButtons[(int)mode]);
            Close(popup);
        }

        // The chosen step is the button whose first child is active, and its index is the enum's
        // value, so m_ModeButtons has to keep the enum's order. With none active the index is -1,
        // which matches no step.
        KeltoUpgradeLevelType Chosen(ManagerType type)
        {
            var popup = game.OpenUpgrade(type);
            var chosen = Array.FindIndex(popup.m_ModeButtons, button => button.Children[0].IsActive);
            Close(popup);
            return (KeltoUpgradeLevelType)chosen;
        }

        // Waits until the popup is gone, so that the next opening builds on a closed one and Find
        // cannot meet two.
        void Close(KeltoStationUpgradeView popup)
        {
            game.Tap(popup.m_BtnBack);
            game.RunUntilClosed<KeltoStationUpgradeView>();
        }
    }

    [Fact]
    public void A_long_press_buys_ever_faster_and_once_more_on_release_unless_it_slides_off()
    {
        using var game = Start(Saves.Market().WithCash(1e30));
        var popup = game.OpenUpgrade(ManagerType.Worker);

        // In 0.62 s the hold buys at 0.2, 0.4 and 0.55 s, and the release buys once more: 1 + 3 +
        // 1 = 5.
        game.Hold(popup.m_BtnUpgrade, 0.62);
        Assert.Equal(1 + 3 + 1, popup.Station.Level);
        game.Run(1);
        Assert.False(popup.m_UpgradeProcessAni.isPlaying);

        // The drag lasts 0.15 s, less than the 0.2 s before a held button first buys, and ends on
        // the title, so neither the hold nor the release may add a level.
        game.Drag(popup.m_BtnUpgrade, popup.m_TxtTitle, seconds: 0.15);
        game.Run(1);
        Assert.Equal(5, popup.Station.Level);
    }

    // A star past the button's edge lies on the step buttons above it or the arrows beside it, and one on its outline or
    // its lip looks stuck to the edge.
    [Fact]
    public void The_stars_of_a_run_of_upgrades_keep_to_the_buttons_face()
    {
        using var game = Start(Saves.Market().WithCash(1e30));
        var popup = game.OpenUpgrade(ManagerType.Elevator);
        var slab = popup.m_BtnUpgrade.Node.AllInTree<Slab>().First();

        // The hold sets the stars going. They are then followed over twelve frames, and the
        // animation must be playing in each, or stars at rest would pass the test.
        game.Hold(popup.m_BtnUpgrade, 0.5);
        var stars = popup.m_UpgradeProcessAni.Node.AllInTree<Image>().ToList();
        for (var frame = 0; frame < 12; frame++)
        {
            Assert.True(popup.m_UpgradeProcessAni.isPlaying);
            // The face is the slab less its outline on all four sides and less its lip on one of
            // them; a star lies wholly on it when their intersection is the star's own rectangle.
            var face = slab.Node.ScreenRect.Shrink(new(Slab.OutlineWidth, Slab.OutlineWidth, Slab.OutlineWidth, Slab.OutlineWidth + slab.Lip));
            foreach (var star in stars)
            {
                var rect = star.Node.ScreenRect;
                Assert.True(face.Intersection(rect) == rect, $"A star at {rect} leaves the button's face {face}");
            }

            game.Frames(1);
        }
    }

    // Past the frame they fall on the market, which the popup leaves bright below it.
    [Fact]
    public void The_sparks_of_a_purchase_die_within_the_popups_frame()
    {
        using var game = Start(Saves.Market().WithCash(1e30));
        var popup = game.OpenUpgrade(ManagerType.Elevator);

        game.Tap(popup.m_BtnUpgrade);
        var sparks = popup.m_BtnUpgrade.Node.FindInTree<Particles>()!;
        Assert.True(sparks.IsPlaying);
        // However far one flies at its greatest speed, and however large it is drawn.
        var source = sparks.Node.ScreenRect;
        var reach = source.Grow(sparks.Speed.Max * sparks.Lifetime + sparks.Size.Max / 2);
        // The nearest column above the button in the tree serves as the popup's frame. Only its
        // lower edge is compared, as the market lies bright below it.
        var frame = popup.m_BtnUpgrade.Node.FindInParents<Column>()!.Node.ScreenRect;
        Assert.True(reach.Y >= frame.Y, $"Sparks from {source} reach {reach.Y:0}, below the frame's foot at {frame.Y:0}");
    }

    // Born on the button's face, a spark lies on its outline as it falls past it.
    [Fact]
    public void The_sparks_of_a_purchase_are_born_below_the_buttons_outline()
    {
        using var game = Start(Saves.Market().WithCash(1e30));
        var popup = game.OpenUpgrade(ManagerType.Elevator);
        var slab = popup.m_BtnUpgrade.Node.AllInTree<Slab>().First();

        game.Tap(popup.m_BtnUpgrade);
        var sparks = popup.m_BtnUpgrade.Node.FindInTree<Particles>()!;
        Assert.True(sparks.IsPlaying);
        // They only fall, so the highest any of them is drawn is its birthplace's top, at its largest.
        Assert.True(sparks.Angle is { Min: >= 180, Max: <= 360 });
        var highest = sparks.Node.ScreenRect.Top + sparks.Size.Max / 2;
        // Half the outline's width is reckoned to lie outside the slab's rectangle, so its foot is
        // that much below the slab's own.
        var outline = slab.Node.ScreenRect.Y - Slab.OutlineWidth / 2;
        Assert.True(highest <= outline, $"Sparks reach up to {highest:0}, over the outline's foot at {outline:0}");
    }

    [Fact]
    public void A_held_button_buys_at_a_quickening_pace_then_every_frame()
    {
        using var game = Start(Saves.Market().WithCash(1e30));
        var popup = game.OpenUpgrade(ManagerType.Worker);
        // The press is sent by hand instead of through Hold, so that the level can be read after
        // every frame. The frame that takes the press is run before the count begins, and a frame
        // is noted once however many levels it bought.
        var (levels, frames) = (new List<int>(), 0);

        game.Input.PointerDown(Play.CenterOf(popup.m_BtnUpgrade));
        game.Frame();
        for (var last = popup.Station.Level; frames < 48; last = popup.Station.Level)
        {
            game.Frame();
            frames++;
            if (popup.Station.Level > last)
                levels.Add(frames);
        }

        // Counted in frames of 1/60 s from the frame that took the press: 0.2, 0.4, 0.55, 0.65 and 0.7 s, then each frame.
        Assert.Equal([12, 24, 33, 39, 42, 43, 44, 45, 46, 47, 48], levels);
    }

    [Theory]
    [InlineData(ManagerType.Worker, 0.08, 0.08)]
    [InlineData(ManagerType.Worker, 0.1, 0.05)]
    [InlineData(ManagerType.Elevator, 0.08, 0.08)]
    [InlineData(ManagerType.Customer, 0.1, 0.05)]
    [InlineData(ManagerType.Customer, 0.15, 0.02)]
    public void Each_quick_tap_buys_one_step_however_fast_they_follow(ManagerType type, double down, double up)
    {
        using var game = Start(Saves.Market().WithCash(1e30));
        var popup = game.OpenUpgrade(type);
        var button = Play.CenterOf(popup.m_BtnUpgrade);

        // The button is down for at most 0.15 s, short of the 0.2 s after which a hold begins to
        // buy, so each tap buys by its release alone and ten of them lead from level 1 to 11.
        for (var tap = 0; tap < 10; tap++)
        {
            game.Input.PointerDown(button);
            game.Run(down);
            game.Input.PointerUp(button);
            game.Run(up);
        }
        // A further second gives a press that was wrongly left held the time to buy more and so to
        // fail the count.
        game.Run(1);

        Assert.Equal(11, popup.Station.Level);
    }

    [Fact]
    public void At_the_shops_last_level_its_values_reach_down_to_the_buttons_in_place_of_the_step_buttons()
    {
        // Level 2400 is the shop's last, so there is no step left to choose and the step buttons
        // must be gone.
        using var game = Start(Saves.Market().WithLevels(shop: 2400));
        var popup = game.OpenUpgrade(ManagerType.Customer);
        game.Run(0.5);

        Assert.False(popup.m_GOUpgradeLevel.IsActiveInScene);
        var rows = popup.Node.AllInTree<UpgradeStatRow>().ToList();
        // The lowest of the rows' lower edges, to be compared with the button's upper edge: the
        // gap has to be small, but the two may not touch.
        var rowsFoot = rows.Min(row => row.Node.ScreenRect.Y);
        Assert.InRange(rowsFoot - popup.m_BtnUpgrade.Node.ScreenRect.Top, 10, 30);
        // With no increase to show, each value ends where the row's increase would, not a column short of it.
        foreach (var row in rows)
        {
            var gap = row.Node.ScreenRect.Right - ArrowCheck.TextRect(row.m_TxtCurrent).Right;
            Assert.True(gap is > 10 and < 40, $"\"{row.m_TxtCurrent.Text}\" ends {gap:0} short of its row's end");
        }
    }

    [Fact]
    public void At_the_last_level_there_is_nothing_to_buy()
    {
        // Level 800 is a floor's last, and the huge cash rules out a lack of money as the reason
        // that nothing is bought.
        using var game = Start(Saves.Market().WithFloorLevel(1, 800).WithCash(1e300));
        var popup = game.OpenUpgrade(ManagerType.Worker);

        game.Hold(popup.m_BtnUpgrade, 0.5);

        Assert.Equal(1e300, game.Cash);
        Assert.True(game.Shows("Upgrade_Tip_2") && game.Shows("Upgrade_Tip_5"));
        // Neither may show: the popup promises no further reward, and the floor's own button in
        // the market has no badge for affordable levels.
        Assert.False(popup.m_RewardTip.IsActive || game.UpgradeButton(ManagerType.Worker).m_ImgUpgrade.Node.IsActive);
    }

    // A floor earns its five stars over 500 levels, the elevator and the shop over 1,500; a boost level adds none.
    [Theory]
    [InlineData(ManagerType.Worker, 13, "0.13", new[] { 0.13f, 0, 0, 0, 0 })]
    [InlineData(ManagerType.Worker, 250, "2.50", new[] { 1, 1, 0.5f, 0, 0 })]
    [InlineData(ManagerType.Worker, 501, "5.00", new[] { 1f, 1, 1, 1, 1 })]
    [InlineData(ManagerType.Elevator, 16, "0.05", new[] { 0.0533f, 0, 0, 0, 0 })]
    [InlineData(ManagerType.Customer, 1500, "5.00", new[] { 1f, 1, 1, 1, 1 })]
    public void The_stars_fill_with_the_level_bought(ManagerType type, int level, string rating, float[] fills)
    {
        // The save stands one level short, so that the level under test is reached by a purchase
        // and the stars have to follow it in the open popup.
        using var game = Start(type == ManagerType.Worker
            ? Saves.Market().WithFloorLevel(1, level - 1)
            : Saves.Market().WithLevels(level - 1, level - 1));
        var popup = game.OpenUpgrade(type);
        SetCash(popup.Station.Cost(level));

        game.Tap(popup.m_BtnUpgrade);
        game.Run(1);

        // A star takes 100 levels of a floor or 300 of the others: level 250 of a floor gives 250
        // / 100 = 2.50, level 16 of the elevator 16 / 300 = 0.0533, shown as 0.05. Level 501 stays
        // at 5.00.
        Assert.Equal((level, rating), (popup.Station.Level, popup.m_RatingText.Text));
        Assert.Equal(fills, popup.m_StarsImg.Select(star => star.Fill), (expected, actual) => Math.Abs(expected - actual) < 1e-3);
    }

    [Theory]
    [InlineData(2, new[] { "Worker1", "Worker2", "Customer0", "Elevator0" })]
    [InlineData(0, new[] { "Customer0", "Elevator0" })]
    public void Arrows_lead_round_the_stations_and_swipes_lead_back(int floors, string[] ring)
    {
        using var game = Start(Saves.Market(floors));
        game.OpenUpgrade(ManagerType.Elevator);

        // The ring is written in the order met from the elevator on, so its last entry is the
        // elevator again; with no floors the arrow goes straight to the shop.
        Assert.Equal(ring, ring.Select(_ => After(popup => game.Tap(popup.m_BtnNext))).ToArray());
        // Backwards from the elevator come the other stations in reverse and then the elevator
        // itself: Customer0, Worker2, Worker1, Elevator0 with two floors. The swipe runs from left
        // to right.
        Assert.Equal([.. ring[..^1].Reverse(), ring[^1]],
            ring.Select(_ => After(_ => game.Drag(new(300, 900), new Vector2(700, 900)))).ToArray());

        // Looks the popup up afresh before each move, as the last move may have put another in its
        // place, and half a second later expects exactly one to be open.
        string After(Action<KeltoStationUpgradeView> move)
        {
            move(game.Find<KeltoStationUpgradeView>()!);
            game.Run(0.5);
            var station = Assert.Single(Scene.FindAll<KeltoStationUpgradeView>()).Station;
            return $"{station.Type}{station.Layer}";
        }
    }

    [Theory]
    [InlineData(7, true, 12)]
    [InlineData(2397, true, 2400)]
    [InlineData(7, false, 7)]
    public void A_video_buys_up_to_five_levels_for_nothing_and_ends_the_offer_either_way(int from, bool watched, int to)
    {
        using var game = Start(Saves.Market().WithLevels(elevator: from).WithCash(5));
        // Puts the offer up directly, with no spree needed, before the popup opens.
        KeltoUserDataController.Instance.ShowRealUpgradeAds(ManagerType.Elevator);
        var popup = (VideoUpgradeView)game.OpenUpgrade(ManagerType.Elevator);

        game.Tap(popup.m_BtnAdsUpgradeBtn);
        if (watched)
            game.WatchVideo();
        else
            game.SkipVideo();

        // From level 7 a watched video gives five levels, from 2397 only the three up to the last,
        // and a skipped one none; the cash of 5 stays untouched in each case.
        Assert.Equal((to, 5), (popup.Station.Level, game.Cash));
        // Watched or skipped, the offer is over, and the ordinary upgrade button is back both in
        // the popup and in the market.
        Assert.True(popup.m_BtnUpgrade.Node.IsActive && game.UpgradeButton(ManagerType.Elevator).m_BtnUpgrade.Node.IsActive);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(9, "kt_upgrade_tip1")]
    [InlineData(10, "kt_upgrade_tip2")]
    [InlineData(60, "kt_upgrade_tip3")]
    public void The_badge_grows_with_the_levels_that_the_cash_buys(int levels, string? sprite)
    {
        using var game = Start(Saves.Market());
        var button = game.UpgradeButton(ManagerType.Customer);

        // Gives exactly the price of that many levels, so 9 and 10 lie on either side of a change
        // of badge, and 0 leaves no cash and no badge.
        SetCash(button.Station.CostOfNext(levels));

        Assert.Equal(sprite == null ? null : KeltoAreaResLoadHelper.Instance.LoadSprite("GameView", sprite),
            button.m_ImgUpgrade.Node.IsActive ? button.m_ImgUpgrade.Sprite : null);
    }

    [Fact]
    public void The_tips_mark_the_boost_levels_reached_and_promise_less_after_a_prestige()
    {
        using var game = Start(Saves.Market(level: 25).WithPrestige(1));
        var popup = game.OpenUpgrade(ManagerType.Customer);
        // The view states its button's centre as a static value, which has to stay within one unit
        // of where the button is really laid out.
        Assert.True(Vector2.Distance(KeltoStationUpgradeView.UpgradeButtonCenter, Play.CenterOf(popup.m_BtnUpgrade)) < 1);

        game.Tap(popup.m_TipButton);

        // Only the first three rows are compared: at level 25 the marks at 10 and 25 count as
        // reached, the one at 50 does not.
        var rows = game.WaitFor<KeltoUpgradeTipView>().Node.AllInTree<KeltoUpgradeTipItem>().Take(3);
        Assert.Equal([("Lv.10", "+5", true), ("Lv.25", "+5", true), ("Lv.50", "+5", false)],
            rows.Select(row => (row.m_CurLevelText.Text, row.m_AddDiamondText.Text, row.IsReached)));
    }

    /// <summary>
    /// Both crowding steps are under way when the popup opens; the two cases swap them, so a popup
    /// that ended both, or the wrong one, fails.
    /// </summary>
    [Theory]
    [InlineData(ManagerType.Elevator, KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_GOODS, KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_SHELF)]
    [InlineData(ManagerType.Customer, KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_SHELF, KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_GOODS)]
    public void Opening_the_station_that_the_crowding_step_points_at_ends_that_step_only(
        ManagerType type, string own, string other)
    {
        // A step that lies far ahead keeps the tutorial's overlay open.
        using var game = Start(Saves.Market()
            .WithTutorialSteps(GuideState.NotStart, KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND)
            .WithTutorialSteps(GuideState.Guiding, own, other));

        game.OpenUpgrade(type);

        var steps = Account.GuideOnceDataModel;
        Assert.Equal((GuideState.Complete, GuideState.Guiding), (steps.GetGuidState(own), steps.GetGuidState(other)));
    }

    private static Play Start(PreparedSave save) => Play.From(save);

    /// <summary>
    /// ChangeCash adds to the balance, so the current market's cash is set to zero first. The
    /// result is then exactly the amount asked for, which the tests that pay a price to the last
    /// digit rely on.
    /// </summary>
    private static void SetCash(double cash)
    {
        Account.CashList[Account.AreaIndex] = 0;
        KeltoUserDataController.Instance.ChangeCash(true, cash);
    }
}

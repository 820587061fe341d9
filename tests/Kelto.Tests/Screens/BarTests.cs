/*
 * Tests the top bar's counters and the tab bar at the bottom: when their parts appear, where they
 * stand, and how dots, timers and popups change them. Each test starts a game from a save that
 * fixes cash, props, boosts and tutorial steps, then changes the state through the controllers or
 * by taps and lets game time run. The user data controller is a shared instance, so it is used
 * while a game is alive. Layout and animation need time to settle, which is why short runs stand
 * between a change and its check.
 */
using static KeltoConstKey.KeltoGuideOnceItemKey;
using static KeltoModel.TypeOfProp;

namespace Kelto.Tests.Screens;

public sealed class BarTests
{
    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    [Fact]
    public void Cash_is_rounded_down_and_the_other_counters_show_only_once_they_have_something_to_show()
    {
        using var game = Play.From(Saves.Market().WithCash(1000).WithDiamonds(0)
            .WithTutorialSteps(GuideState.NotStart, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO));
        var bar = game.TopBar;
        // A counter that cannot be tapped counts as hidden, so each is asked for through its
        // button or background.
        Assert.DoesNotContain(true,
            new[] { bar.m_SuperCashView.m_GOBG, bar.m_CashView.m_BtnAddCash, bar.m_IdleCashView.m_BtnBoostTip }
            .Select(game.CanTap));

        // 1000 and 239.9 make 1239.9, which would read 1.24K if it were rounded to the nearest
        // instead of down.
        User.ChangeCash(true, 239.9);
        User.ChangeSuperCash(true, 7);

        Assert.Contains("1.23K", game.Texts);
        Assert.Contains("7", game.Texts);
    }

    [Fact]
    public void The_counters_shown_stand_side_by_side_in_the_middle_of_the_bar()
    {
        // The block ends this game before the second one starts from another save.
        using (var game = Play.From(Saves.Market().WithDiamonds(0)
                   .WithTutorialSteps(GuideState.NotStart, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO)))
        {
            AssertCentred(game, 1);
            User.ChangeSuperCash(true, 7);
            game.Run(0.1);
            AssertCentred(game, 2);
        }

        using (var game = Play.From(Saves.ManagedMarket()))
            AssertCentred(game, 3);
    }

    /// <summary>
    /// Expects the counters from left to right in the order of the array, with hidden ones left
    /// out. The space left of the first must equal the space right of the last, and neighbours
    /// stand 20 to 40 apart. A single counter has no neighbour, so its centring is the whole check.
    /// </summary>
    private static void AssertCentred(Play game, int count)
    {
        var bar = game.TopBar;
        var rects = new[] { bar.m_IdleCashView.m_BtnBoostTip.Node, bar.m_CashView.Node, bar.m_SuperCashView.m_GOBG.Node }
            .Where(pill => pill.IsActiveInScene).Select(pill => pill.ScreenRect).ToArray();
        Assert.Equal(count, rects.Length);
        Assert.Equal(rects[0].X, Screen.Width - rects[^1].Right, 0.5f);
        foreach (var (left, right) in rects.Zip(rects.Skip(1)))
            Assert.InRange(right.X - left.Right, 20, 40);
    }

    [Fact]
    public void The_boost_tip_stays_three_seconds_from_the_last_tap()
    {
        using var game = Play.From(Saves.ManagedMarket().WithPropInUse(X10Prop, 600));
        var counter = game.TopBar.m_IdleCashView;

        game.Tap(counter.m_BtnBoostTip);
        game.Run(2);
        game.Tap(counter.m_BtnBoostTip);
        // This is 4.5 seconds after the first tap but 2.5 after the second, so the tip is still up
        // only if the second tap restarted the time. The next 1.1 seconds bring it to 3.6, past
        // the three.
        game.Run(2.5);
        Assert.Equal(("10x income boost", 1), (counter.m_TxtBoost.Text, counter.m_CanvasGroupBoost.Alpha));

        game.Run(1.1);
        Assert.Equal(0, counter.m_CanvasGroupBoost.Alpha);
    }

    /// <summary>
    /// Each row pairs the tutorial steps not yet started with the tabs that show meanwhile.
    /// Dropping steps from the front of TabSteps stands for finishing them in order: with the first
    /// one done, Store joins Managers. The expected tabs must follow the order of MainTab's values,
    /// because the test lists them in that order.
    /// </summary>
    public static TheoryData<string[], MainTab[]> RevealSteps => new()
    {
        { [KeltoGuideItemKey.KELTO_GUIDE_KEY_FOURTH_100_Cash, .. TabSteps], [] },
        { TabSteps, [MainTab.Managers] },
        { TabSteps[1..], [MainTab.Store, MainTab.Managers] },
        { TabSteps[2..], [MainTab.Store, MainTab.Props, MainTab.Managers] },
        { TabSteps[3..], [MainTab.Store, MainTab.Props, MainTab.Boost, MainTab.Managers] },
        { [], Enum.GetValues<MainTab>() },
    };

    /// <summary>
    /// The order matters, since RevealSteps cuts finished steps off the front.
    /// </summary>
    private static string[] TabSteps =>
    [
        KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP,
        KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR,
    ];

    [Theory]
    [MemberData(nameof(RevealSteps))]
    public void The_tabs_shown_stand_side_by_side_in_the_middle_of_the_bar_with_a_line_between_each_two_or_there_is_no_bar(
        string[] stepsToCome, MainTab[] shown)
    {
        using var game = Play.From(Saves.Market(floors: 4).WithTutorialSteps(GuideState.NotStart, stepsToCome));
        var tabs = game.Tabs;
        Assert.Equal(shown, Enum.GetValues<MainTab>().Where(tab => game.CanTap(tabs.ButtonOf(tab))));

        var rects = shown.Select(tab => tabs.ButtonOf(tab).Node.ScreenRect).ToArray();
        var lines = tabs.m_Dividers.Where(line => line.IsActive).Select(line => line.ScreenRect.Center.X).ToArray();
        // Five tabs have four lines between them; the Max keeps a bar without tabs at 0 instead of
        // -1.
        Assert.Equal(Math.Max(shown.Length - 1, 0), lines.Length);
        foreach (var (i, rect) in rects.Index())
        {
            Assert.Equal(rects[0].Width, rect.Width, 0.5f);
            Assert.Equal(0, rect.Y, 0.5f);
            if (i > 0)
            {
                Assert.Equal(rects[i - 1].Right, rect.X, 0.5f);
                // The line at i - 1 must stand where tab i begins, so m_Dividers has to run from
                // left to right too.
                Assert.Equal(rect.X, lines[i - 1], 3f);
            }
        }

        if (rects.Length > 0)
            Assert.Equal(rects[0].X, Screen.Width - rects[^1].Right, 0.5f);

        // Without a tab there is no band, and the market reaches down to the screen's bottom instead.
        var window = game.GameView.m_GameScrollRect.Node.ScreenRect;
        Assert.Equal(shown.Length > 0, tabs.m_Band.IsActiveInScene);
        Assert.Equal(shown.Length > 0 ? tabs.m_Band.ScreenRect.Top : 0, window.Y, Slab.OutlineWidth);
    }

    [Fact]
    public void The_boost_tab_counts_down_and_then_calls_for_attention()
    {
        using var game = Play.From(Saves.Market().WithBoost(20));
        var tabs = game.Tabs;
        Assert.False(tabs.m_BoostPoint.IsLit || tabs.m_FlashAnim.IsRunning || game.Shows("View_Static_Boost_Tip11"));

        // The boost lasts 20 seconds, and the limit leaves one second to spare.
        game.RunUntil(() => tabs.m_BoostPoint.IsLit, limit: 21);
        Assert.True(tabs.m_FlashAnim.IsRunning && game.Shows("View_Static_Boost_Tip11"));

        game.Run(2);
        // The twinkle starts later than the flash: not yet two seconds after the boost has run
        // out, but by the third.
        Assert.False(tabs.m_TwinkleAnim.IsRunning);
        game.Run(1);
        Assert.True(tabs.m_TwinkleAnim.IsRunning);
    }

    [Fact]
    public void The_props_dot_waits_for_an_unused_multiplier_and_for_the_one_in_use_to_run_out()
    {
        // InstantCash is no multiplier, so holding it leaves the dot dark.
        using var game = Play.From(Saves.Market().WithProps(InstantCash, 3600));
        Assert.False(game.Tabs.m_PropPoint.IsLit);

        // X4 has to be in use before the unused X2 arrives, so that the dot has a reason to wait.
        // It lights when the three seconds are over.
        KeltoRoot.KeltoPropsSystemController.Instance.UseProp(X4Prop, 3);
        User.ChangeNotUsedPropCount(true, X2Prop, 60, 1);
        Assert.False(game.Tabs.m_PropPoint.IsLit);

        game.RunUntil(() => game.Tabs.m_PropPoint.IsLit, limit: 5);
    }

    /// <summary>
    /// With one market owned there is a next one to pay for; with all 20 owned even 1e200 cash
    /// lights nothing.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(20, false)]
    public void The_map_dot_lights_when_the_next_market_can_be_paid(int owned, bool lit)
    {
        using var game = Play.From(Saves.Market().Owning(owned).WithResearch().WithCash(0));
        Assert.False(game.Tabs.m_MapPoint.IsLit);

        User.ChangeCash(true, 1e200);

        Assert.Equal(lit, game.Tabs.m_MapPoint.IsLit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_used_prop_lands_between_the_stronger_and_the_weaker_also_when_skipped(bool skipped)
    {
        using var game = Play.From(Saves.Market().WithPropInUse(X2Prop, 600).WithPropInUse(X10Prop, 600));
        var top = KeltoGameTopView.Existing!;
        KeltoRoot.KeltoPropsSystemController.Instance.UseProp(X4Prop, 600);
        var flight = KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_PROPUSEDANIMVIEW)!.Get<KeltoPropUsedAnimView>();

        flight.ShowPropAnim([X4Prop, X4Prop]);
        // Multipliers add up: X10 and X2 show 12, and the X4 already in use is counted only once
        // its flight has landed, which makes 16.
        Assert.Equal(" X12", top.m_PropMulText.Text);
        if (skipped)
            game.Tap(flight.m_BtnMask);
        // A tap on the mask must end the flight almost at once, while an untouched one may take up
        // to 2.2 seconds.
        game.RunUntilClosed<KeltoPropUsedAnimView>(limit: skipped ? 0.1 : 2.2);

        Assert.Equal([X10Prop, X4Prop, X2Prop], top.ShownProps);
        Assert.Equal(" X16", top.m_PropMulText.Text);
    }

    [Fact]
    public void Only_the_tab_whose_screen_is_open_is_dead_however_the_one_before_was_left()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 4));

        // Managers comes first and last, so its screen is once left for another tab and once,
        // below, by its back button. In both cases its tab must come alive again.
        foreach (var tab in new[] { MainTab.Managers, MainTab.Props, MainTab.Boost, MainTab.Managers })
        {
            game.TapTab(tab);
            game.Run(1);
            Assert.Equal([tab], DeadTabs());
            Assert.Equal(tab == MainTab.Managers, game.IsOpen<KeltoMarketOverviewView>());
        }

        game.Tap(game.Find<KeltoMarketOverviewView>()!.BackButton);
        game.RunUntilClosed<KeltoMarketOverviewView>();
        Assert.Empty(DeadTabs());

        // Reads the buttons anew at each call, so every check sees the tabs as they are then.
        IEnumerable<MainTab> DeadTabs() => Enum.GetValues<MainTab>().Where(tab => !game.Tabs.ButtonOf(tab).Interactable);
    }

    // The bar stands over the market's popups, and its tabs still answer there: each closes what is open first.
    [Theory]
    [InlineData(MainTab.Store)]
    [InlineData(MainTab.Props)]
    [InlineData(MainTab.Boost)]
    [InlineData(MainTab.Managers)]
    [InlineData(MainTab.Map)]
    public void A_tab_tapped_over_a_markets_popup_closes_it_before_its_own_opens(MainTab tab)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 4, level: 30).Owning(2).WithCash(1e6));
        game.OpenManagers(ManagerType.Worker, layer: 2);
        game.Run(1);

        game.TapTab(tab);
        game.Run(2);

        Assert.False(game.IsOpen<KeltoManagerView>());
        // The tab's own popup may be here, but a second child would mean that an earlier one had
        // stayed behind it.
        Assert.True(KeltoWindowManager.GetWindow(WindowLayer.GamePopup).Children.Count <= 1);
    }
}

/*
 * Drives the props screen in a running game and checks what it shows against the player's state.
 * Each test starts a Play from a prepared save, opens the screen with OpenProps, taps its cells
 * and reads texts, sizes, cash and the banner of the top view. Use is the shared step that takes a
 * prop: it taps a cell's button and confirms the dialog that follows. The game moves on only as
 * the tests run or tap it, so checks on countdowns and animations come after a Run, RunUntil or
 * WaitFor.
 */
using Kelto.Tests.Rewards;

namespace Kelto.Tests.Store;

public sealed class PropsTests
{
    private const int Hour = 3600;

    /// <summary>
    /// Single throws unless exactly one such cell is in the scene, so each use also checks that
    /// count. The cell is looked up afresh each time, and it is there even when no prop is running,
    /// as the empty place.
    /// </summary>
    private static KeltoUsingPropItem OnlyCellInUse => Scene.FindAll<KeltoUsingPropItem>().Single();

    // With nothing in stock but the way to the store, the panel ends under it rather than in an empty band; a long list
    // keeps its full height and scrolls.
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(6, 100, 1030)]
    public void The_panel_ends_under_a_short_list_and_holds_a_long_one_at_its_full_height(int stacks, float gapAtMost,
        float listHeight)
    {
        var save = Saves.Market();
        // Each pass adds a prop of another duration, from 3600 to 21600 seconds for six stacks.
        // With zero stacks the range is empty and the save stays as it was.
        foreach (var hours in Enumerable.Range(1, stacks))
            save = save.WithProps(TypeOfProp.X2Prop, hours * Hour);
        using var game = Play.From(save);
        var props = game.OpenProps();
        game.Run(0.5);

        var panel = props.m_List.Parent!.ScreenRect;
        // A listHeight of 0 marks the short case, where the store button's lower edge must lie 0
        // to gapAtMost above the panel's lower edge. In the long case gapAtMost is not read and
        // the list must be exactly 1030 high.
        if (listHeight > 0)
            Assert.Equal(listHeight, props.m_List.Size.Y);
        else
            Assert.InRange(props.m_GoShopBtn.Node.ScreenRect.Y - panel.Y, 0, gapAtMost);
    }

    // The dollars that fall while props run keep to open sky: behind no button, the widest banner or the sign.
    [Fact]
    public void The_dollars_of_props_in_use_fall_where_nothing_lies_over_them()
    {
        // Three types run at once so that the banner measured below holds three entries.
        using var game = Play.From(Saves.Market().WithPropInUse(TypeOfProp.X2Prop, Hour).WithPropInUse(TypeOfProp.X4Prop, Hour)
            .WithPropInUse(TypeOfProp.X10Prop, Hour));
        game.Run(1);
        var top = KeltoGameTopView.Existing!;
        var rain = top.m_GODownDollar.Get<Particles>();
        Assert.True(rain.Node.IsActiveInScene);
        // Reach is in the emitter's own space, so both corners go to world space first. They are
        // sorted again with Min and Max before the screen mapping, because a mirrored transform
        // could swap them.
        var (least, most) = (rain.Node.ToWorld(rain.Reach.Min), rain.Node.ToWorld(rain.Reach.Max));
        var reach = Rect.Between(Screen.FromWorld(Vector2.Min(least, most)), Screen.FromWorld(Vector2.Max(least, most)));

        Rect[] apart =
        [
            .. new[] { MarketLayout.Sky.SideButtons, MarketLayout.Sky.PrestigeBadge, MarketLayout.Shop.WithSign }
                .Select(spot => MarketLayout.OnScreen(spot)),
            .. new[]
            {
                MarketLayout.Fixed.Quest, MarketLayout.Fixed.Offers, MarketLayout.Fixed.SpeedBoost, MarketLayout.Fixed.ScrollUp,
                MarketLayout.Fixed.ScrollDown, MarketLayout.Fixed.Prestige,
            }.Select(spot => MarketLayout.OnScreen(spot)),
            top.m_BtnPropItemContent.Node.ScreenRect,
        ];
        // The failure message lists just the rectangles that overlap, so it names the place that
        // got in the way.
        Assert.True(!apart.Any(reach.Overlaps), $"the dollars reach {reach} and {string.Join(", ", apart.Where(reach.Overlaps))}");
    }

    [Fact]
    public void Using_props_empties_their_stacks_one_at_a_time_and_adds_their_multipliers()
    {
        using var game = Play.From(Saves.Market()
            .WithProps(TypeOfProp.X2Prop, Hour, count: 2).WithProps(TypeOfProp.X4Prop, Hour).WithProps(TypeOfProp.X10Prop, Hour));
        var props = game.OpenProps();
        // The array keeps hold of the cells, so the one destroyed by its use can still be asked
        // for IsDestroyed afterwards.
        var cells = props.OwnedCells.ToArray();
        Assert.Equal(2 * 460, props.m_PropContentTra.Size.Y);

        // The first cell holds two X2 props and must stay with one left. The second holds a single
        // X4 and must go.
        Use(game, cells[0]);
        Use(game, cells[1]);

        Assert.Equal(("1 left", true), (cells[0].m_RemainCountText.Text, cells[1].IsDestroyed));
        // Three stacks filled two rows of 460. The two that remain, X2 and X10, fit in one row,
        // while two props are now in use.
        Assert.Equal((460, 2), (props.m_PropContentTra.Size.Y, props.m_UsingPropContentTra.Children.Count));
        // Multipliers of different props add up: 2 + 4 gives x6, where a product would give x8.
        Assert.Equal("x6", props.m_BoostNumText.Text);

        game.TapWhenReady(props.BackButton);
        game.WaitFor<KeltoPropUsedAnimView>();
        game.RunUntilClosed<KeltoPropUsedAnimView>();
        // The banner fills once the animation started by leaving the screen has closed. X4 is
        // expected ahead of X2 although X2 was used first.
        Assert.Equal([TypeOfProp.X4Prop, TypeOfProp.X2Prop], KeltoGameTopView.Existing!.ShownProps);
    }

    [Fact]
    public void A_used_prop_reaches_the_banner_when_the_screen_is_left_by_another_tab()
    {
        using var game = Play.From(Saves.Market().WithProps(TypeOfProp.X2Prop, Hour, count: 2));
        // Two props of the same type and duration share one cell, which is why Single holds here.
        Use(game, game.OpenProps().OwnedCells.Single());

        // Opening another tab closes the props screen without its back button, and the used prop
        // must still reach the banner.
        game.OpenBoost();
        game.RunUntilClosed<KeltoPropsView>();
        game.Run(3);

        Assert.Equal([TypeOfProp.X2Prop], KeltoGameTopView.Existing!.ShownProps);

        // Quitting is one more way to leave it.
        Use(game, game.OpenProps().OwnedCells.Single());
        // No assertion follows: the test passes if quitting straight after a use, with the props
        // screen not left by hand, throws nothing.
        game.Quit();
    }

    [Fact]
    public void Instant_cash_pays_what_its_cell_says_and_nothing_flies_afterwards()
    {
        using var game = Play.From(Saves.Market().WithCash(0).WithProps(TypeOfProp.InstantCash, Hour));
        // The rate is set before the screen opens, so that the cell is built from it: 2.5 a second
        // for 3600 seconds is 9000, shown as 9K.
        PlayerState.Market.CashData.IdleCash = 2.5;
        var props = game.OpenProps();
        var cell = props.OwnedCells.Single();
        Assert.Equal("9K", cell.m_CashCountText.Text);

        Use(game, cell);
        game.TapWhenReady(props.BackButton);

        // The save starts with no cash, so the balance is the payment itself.
        Assert.Equal(9000, game.Cash);
        Assert.False(game.IsOpen<KeltoPropUsedAnimView>());
    }

    [Fact]
    public void Instant_cash_under_a_running_boost_names_in_its_result_what_it_paid()
    {
        using var game = Play.From(Saves.ManagedMarket()
            .WithCash(0).WithProps(TypeOfProp.InstantCash, Hour).WithPropInUse(TypeOfProp.X4Prop, Hour));
        // IdleCash of the base data leaves the running prop out, so the factor 4 of the X4 prop is
        // applied by hand.
        var boosted = 4 * PlayerState.Account.GetCurrentBaseData().IdleCash * Hour;
        var cell = game.OpenProps().OwnedCells.Single();
        var promised = cell.m_CashCountText.Text;

        game.ScrollToAndTap(cell._UseBtn);
        game.TapWhenReady(game.WaitFor<KeltoConfirmUseView>().m_UseBtn);
        var (_, said) = game.ClaimResult();

        Assert.Equal(NumberUnit.MinifyFormat(boosted), promised);
        // The cell's promise, the sum paid and the sentence in the result must all agree on the
        // boosted amount.
        Assert.Equal((boosted, $"You got {promised} cash!"), (game.Cash, said));
    }

    [Fact]
    public void Instant_cash_confirmed_after_a_boost_ran_out_names_and_flies_what_it_paid()
    {
        // The boost has just 3 seconds left, so it ends while the confirm dialog is open.
        using var game = Play.From(Saves.ManagedMarket()
            .WithCash(0).WithProps(TypeOfProp.InstantCash, Hour).WithPropInUse(TypeOfProp.X4Prop, 3));
        // This is the payment without the boost. The rate does not contain the multiplier, so it
        // can be read while the boost still runs.
        var plain = PlayerState.Account.GetCurrentBaseData().IdleCash * Hour;
        var counter = KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_MAINVIEW)!.Get<ICounterHolder>().CashCounter.Text;
        game.ScrollToAndTap(game.OpenProps().OwnedCells.Single()._UseBtn);
        var confirm = game.WaitFor<KeltoConfirmUseView>();
        game.RunUntil(() => PlayerState.Account.UserPropModel.UsingProps.Count == 0);
        game.Run(20);

        // The balance is read right before the tap because a managed market can earn during the
        // wait. The payment is then the difference between two readings, compared to six decimal
        // places.
        var before = game.Cash;
        game.Tap(confirm.m_UseBtn);
        var popup = game.WaitFor<KeltoBoughtOrUseView>();
        // With the result popup still open, the counter shows the old balance although the cash
        // has already been added. It may rise only after the claim.
        Assert.Equal(NumberUnit.MinifyFormat(before), counter.Text);
        Assert.Equal(plain, game.Cash - before, 6);
        Assert.Equal(("Item used!", $"You got {NumberUnit.MinifyFormat(plain)} cash!"), game.ClaimResult());
    }

    [Fact]
    public void The_screen_follows_a_prop_and_the_video_boost_as_they_run_out()
    {
        // The prop ends after 20 seconds and the video boost after 30, which gives three states to
        // see: both, the boost alone, and none.
        using var game = Play.From(Saves.Market().WithPropInUse(TypeOfProp.X4Prop, 20).WithBoost(30));
        var props = game.OpenProps();
        // The video boost multiplies what the props give: 4 times 2 is x8.
        Assert.Equal("x8", props.m_BoostNumText.Text);

        game.RunUntil(() => OnlyCellInUse.m_RemainTimeText.Text == NumberUnit.TimeFormat(3));
        // The mask is active once the cell has turned back into the empty place, and then only the
        // video boost's x2 is left.
        game.RunUntil(() => OnlyCellInUse.m_BtnMask.Node.IsActive);
        Assert.Equal("x2", props.m_BoostNumText.Text);

        game.RunUntil(() => game.Shows("Props_No_Boost"));
        Assert.False(props.m_BoostNumText.Node.IsActive);
    }

    [Fact]
    public void The_empty_place_points_at_the_props_held_or_else_leads_to_the_stores_boosts()
    {
        using var game = Play.From(Saves.Market().WithProps(TypeOfProp.InstantCash, Hour));
        var props = game.OpenProps();
        game.Tap(OnlyCellInUse);
        game.Tap(OnlyCellInUse);
        // Two taps on the empty place must leave one highlight on the held prop, not one per tap.
        Assert.Single(props.Node.AllInTree<ButtonHighlightAnim>());

        // This uses the last prop held, so the next tap on the empty place has nothing to point at
        // and goes to the store instead.
        Use(game, props.OwnedCells.Single());
        game.TapWhenReady(OnlyCellInUse.m_BtnMask);

        Assert.Equal(960, Play.CenterOf(game.WaitFor<KeltoStoreView>().m_IncomeContentTra).Y, tolerance: 1);
        Assert.False(game.IsOpen<KeltoPropsView>());
    }

    [Fact]
    public void Looking_at_the_props_puts_the_tabs_dot_out_for_two_minutes_and_closing_frees_the_tab()
    {
        using var game = Play.From(Saves.Market().WithProps(TypeOfProp.X2Prop, Hour));
        game.RunUntil(() => game.Tabs.m_PropPoint.IsLit);

        game.Tap(game.OpenProps().BackButton);
        // The dot must still be out after 115 seconds and lit again within 10 more, which brackets
        // the two minutes.
        game.Run(115);
        Assert.False(game.Tabs.m_PropPoint.IsLit);
        game.RunUntil(() => game.Tabs.m_PropPoint.IsLit, limit: 10);

        // The screen has to open a second time, which shows that closing it left the tab usable.
        game.OpenProps();
    }

    /// <summary>
    /// Needs the props screen open. It returns once the dialog is confirmed, so callers wait
    /// themselves for whatever follows.
    /// </summary>
    private static void Use(Play game, KeltoNoUsedPropItem cell)
    {
        game.ScrollToAndTap(cell._UseBtn);
        game.ConfirmImpatiently(game.WaitFor<KeltoConfirmUseView>().m_UseBtn);
    }
}

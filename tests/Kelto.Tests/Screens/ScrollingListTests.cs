/*
 * Checks how the popups fit their scrolling lists into the sand-coloured well round them. The
 * tests prepare a save with many rows or few, open the popup through one of the helpers at the
 * end, let half a second pass and then compare the scroll window's rectangle on the screen with
 * that of its content. A long list must overflow its window and keep off the well's sides, a short
 * one must fill it exactly, and the waiting managers' well must grow row by row as they are hired.
 */
namespace Kelto.Tests.Screens;

public sealed class ScrollingListTests
{
    private const int Hour = 3600;

    // A list too long for its popup scrolls in a well wider than its rows, so that the row its end cuts goes on under the
    // well's rim instead of breaking off on the bare panel.
    [Theory]
    [InlineData("level bonuses")]
    [InlineData("collect")]
    [InlineData("props")]
    [InlineData("merge shop")]
    [InlineData("managers")]
    [InlineData("hiring")]
    [InlineData("markets")]
    [InlineData("boosts")]
    public void A_list_that_scrolls_ends_at_the_rim_of_a_well_round_its_rows(string list)
    {
        // The saves hold enough rows to overflow their popups; "level bonuses" falls to the last
        // arm here and in the switch below, so a misspelt list name would silently test the
        // bonuses.
        using var game = Play.From(list switch
        {
            "props" => Saves.Market().WithProps(TypeOfProp.X4Prop, 12 * Hour).WithProps(TypeOfProp.InstantCash, Hour)
                .WithProps(TypeOfProp.X50Prop, Hour / 2).WithProps(TypeOfProp.X2Prop, Hour),
            "collect" => Saves.ManagedMarket(floors: 3, level: 40).Owning(7).InMarket(6),
            "merge shop" => Saves.Market(floors: 2, level: KeltoWorkerView.MergeLevel).WithMergeBoard(1, active: 7, 7, 3),
            "managers" => Saves.Market(floors: 3, level: 120).WithManager(ManagerType.Customer).WithManager(ManagerType.Worker),
            "hiring" => Saves.Market(floors: 2, level: 20).WithManager(ManagerType.Worker)
                .WithSpareManagers(ManagerType.Worker, 4),
            "markets" => Saves.ManagedMarket(floors: 3, level: 40).Owning(7).InMarket(3),
            "boosts" => Saves.Market().WithPropInUse(TypeOfProp.X2Prop, Hour).WithPropInUse(TypeOfProp.X4Prop, Hour)
                .WithPropInUse(TypeOfProp.X10Prop, Hour).WithPropInUse(TypeOfProp.X50Prop, Hour).WithBoost(Hour).Subscribed(),
            _ => Saves.ManagedMarket(level: 67),
        });
        Node popup = list switch
        {
            "props" => game.OpenProps().Node,
            "collect" => OpenCollect(game),
            "merge shop" => OpenMergeShop(game),
            "managers" => OpenOverview(game),
            "hiring" => game.OpenManagers(ManagerType.Worker).Node,
            "markets" => OpenMarkets(game),
            "boosts" => OpenBoosts(game),
            _ => OpenBonuses(game),
        };
        game.Run(0.5);

        // Single fails the test if the popup holds no scroll view or more than one, so the
        // rectangles below cannot belong to another list.
        var scroll = popup.AllInTree<ScrollView>().Single();
        var (window, rows) = (scroll.Node.ScreenRect, scroll.Content.ScreenRect);
        Assert.True(rows.Height > window.Height, $"the {list} list does not scroll");
        // The box is looked for on the scroll view's own parent; an intersection equal to the
        // window means that the window lies wholly inside the box.
        var well = scroll.Node.Parent!.Find<Box>();
        Assert.True(well is { } found && found.Color == Palette.Sand && found.Node.ScreenRect.Intersection(window) == window,
            $"the {list} list at {window} lies in no well");
        // Left and right margins between the window and its rows, measured apart so that a list
        // pushed to one side fails even if its width is right.
        var rim = (rows.X - window.X, window.Right - rows.Right);
        Assert.True(rim.Item1 >= Kit.WellRim / 2 && rim.Item2 >= Kit.WellRim / 2,
            $"the {list} list's rows at {rows} run to the well's sides at {window}");
    }

    // A list short enough for its popup takes only its rows' height in its well, so that the panel ends under its last row
    // and not in an empty band.
    [Theory]
    [InlineData("props")]
    [InlineData("boosts")]
    public void A_short_list_ends_its_well_under_its_last_row(string list)
    {
        using var game = Play.From(list == "props"
            ? Saves.Market().WithProps(TypeOfProp.X2Prop, Hour)
            : Saves.Market().WithPropInUse(TypeOfProp.X2Prop, Hour));
        var popup = list == "props" ? game.OpenProps().Node : OpenBoosts(game);
        game.Run(0.5);

        // Window and content of equal height, within one unit, leave nothing to scroll and no
        // empty band under the last row.
        var scroll = popup.AllInTree<ScrollView>().Single();
        var (window, rows) = (scroll.Node.ScreenRect, scroll.Content.ScreenRect);
        Assert.True(Math.Abs(window.Height - rows.Height) < 1,
            $"the short {list} list's well is {window.Height} high round rows {rows.Height} high with their rim");
    }

    // The waiting managers' well takes only the height of their rows, up to the room above the hire button, so that it
    // never ends in an empty band; with nobody waiting there is no well, and the lounge shows bare.
    [Fact]
    public void The_waiting_managers_well_ends_under_their_last_row_and_gives_way_to_the_lounge()
    {
        using var game = Play.From(Saves.Market(floors: 2, level: 20).WithManager(ManagerType.Worker).WithCash(1e30));
        var view = game.OpenManagers(ManagerType.Worker);
        // The list's parent is taken as the well, since it is this node that must vanish while
        // nobody waits, not just the list in it.
        var well = view.m_SRList.Node.Parent!;
        Assert.True(game.Shows("Manager_Waiting_Empty") && !well.IsActiveInScene, "the empty lounge lies in a well");

        for (var waiting = 1; waiting <= 4; waiting++)
        {
            // Each round hires one more manager, whom the cash of 1e30 pays for, so the number
            // waiting equals the loop's counter.
            game.TapWhenReady(view.m_BtnHire);
            game.Run(0.5);
            var (bottom, last) = (well.ScreenRect.Y, view.m_SRList.Content.AllInTree<KeltoManagerItem>().Last().Node.ScreenRect);
            Assert.False(game.Shows("Manager_Waiting_Empty"), $"the lounge still shows with {waiting} waiting");
            Assert.True(bottom > view.m_BtnHire.Node.ScreenRect.Top, $"the well of {waiting} reaches down to the hire button");
            // Y is a rectangle's lower edge and grows upwards. A last row that reaches below the
            // well's foot is cut by it, which means that the list already scrolls, so only a row
            // that lies wholly inside must end one rim's width above the foot.
            if (last.Y >= bottom)
            {
                Assert.True(Math.Abs(last.Y - Kit.WellRim - bottom) < 1,
                    $"the well of {waiting} ends at {bottom}, its last row at {last.Y}");
            }
        }

        // Without this the loop could pass with a well that grew on and on: by the fourth manager
        // the rows must be taller than their window.
        Assert.True(view.m_SRList.Content.ScreenRect.Height > view.m_SRList.Node.ScreenRect.Height, "four waiting do not scroll");
    }

    private static Node OpenCollect(Play game)
    {
        game.Tap(game.OpenMap().m_BtnCollect);
        return game.WaitFor<KeltoMapCollectView>().Node;
    }

    private static Node OpenMergeShop(Play game)
    {
        game.OpenMergeShop(game.OpenMergeBoard());
        return game.WaitFor<KeltoMergeStoreView>().Node;
    }

    private static Node OpenOverview(Play game)
    {
        game.TapText("Managers");
        return game.WaitFor<KeltoMarketOverviewView>().Node;
    }

    /// <summary>
    /// The markets are a tab of the career popup and open no popup of their own, so the node
    /// returned is the career popup's.
    /// </summary>
    private static Node OpenMarkets(Play game)
    {
        var career = game.OpenCareer();
        game.Tap(career.m_AreaInfoTog);
        return career.Node;
    }

    private static Node OpenBoosts(Play game)
    {
        game.TapWhenReady(game.OpenProps().m_BoostViewBtn);
        return game.WaitFor<KeltoBoostOverView>().Node;
    }

    private static Node OpenBonuses(Play game)
    {
        game.Tap(game.OpenUpgrade(ManagerType.Worker).m_TipButton);
        return game.WaitFor<KeltoUpgradeTipView>().Node;
    }
}

/*
 * Plays the store as a customer would: opening it at its areas, buying cash, boosts and skill
 * points, running short of diamonds and opening the video chest. Tests set the purse in the save
 * or through the user data controller, buy through the Buy helper or by tapping rows themselves,
 * and then compare the player's state with what the counters show. The two can differ for a while,
 * since a purchase is booked at once but the store's counter follows only after the result is
 * claimed. Checks on counters therefore wait or run the game first.
 */
using Kelto.Tests.Rewards;

namespace Kelto.Tests.Store;

public sealed class StoreTests
{
    private const int Hour = 3600;

    /// <summary>
    /// Looked up at each use, so the store has to be open. First throws when there is no boost row.
    /// </summary>
    private static KeltoStoreIncomeItem FirstBoost => Scene.FindAll<KeltoStoreIncomeItem>().First();
    private static KeltoSkillPointModel SkillPoints => PlayerState.Account.SkillPointModel;

    [Fact]
    public void The_tab_and_the_pluses_of_the_counters_open_the_store_at_their_areas()
    {
        using var game = Play.From(Saves.Market());
        Visit(game.Tabs.ButtonOf(MainTab.Store), store => store.m_DiamondContentTra);
        Visit(game.Find<KeltoMainCashView>()!.m_BtnAddCash, store => store.m_CashContentTra);
        Visit(game.Find<KeltoMainSuperCashView>()!.m_GOBG, store => store.m_DiamondContentTra);
        // The tab is tried again after the visit to the cash area, to show that it does not reopen
        // where the store was last scrolled.
        Visit(game.Tabs.ButtonOf(MainTab.Store), store => store.m_DiamondContentTra);

        void Visit(Button opener, Func<KeltoStoreView, Node> area)
        {
            game.TapWhenReady(opener);
            var store = game.WaitFor<KeltoStoreView>();
            // The area counts as reached when its centre lies between 900 and 1300 on the screen.
            Assert.InRange(Play.CenterOf(area(store)).Y, 900, 1300);
            game.Tap(store.m_BackBtn);
            // Waiting for the store to close makes sure that the next visit finds a newly opened
            // one.
            game.RunUntilClosed<KeltoStoreView>();
        }
    }

    [Fact]
    public void The_store_shows_whole_from_the_frame_after_the_one_it_is_built_in()
    {
        using var game = Play.From(Saves.Market());
        var tab = HeadlessHost.CenterOf(game.Tabs.ButtonOf(MainTab.Store));
        // The pointer events are sent directly so that the test itself decides how many frames
        // pass after the store is built.
        game.Input.PointerDown(tab);
        game.Input.PointerUp(tab);
        game.RunUntil(game.IsOpen<KeltoStoreView>);
        // Exactly one frame later the whole store must be opaque, which leaves no room for a fade.
        game.Frame();
        Assert.Equal(1, CanvasGroup.AlphaOf(game.Find<KeltoStoreView>()!.Node));
    }

    [Fact]
    public void A_cash_row_pays_its_hours_of_idle_income_once_for_exactly_its_price()
    {
        using var game = Play.From(Saves.Market().WithCash(0).WithDiamonds(20));
        PlayerState.Account.GetCurrentBaseData().IdleCash = 2.5;
        var store = game.OpenStore();

        // At 2.5 a second, 72,000 is 28,800 seconds or 8 hours of income. The price of 20 takes
        // all the diamonds, so a second charge could not go unnoticed.
        Buy(game, Scene.FindAll<KeltoStoreCashItem>().First().m_BuySmallBtn, "72K Cash");
        game.Run(3);

        Assert.Equal((72_000, 0), (game.Cash, game.Diamonds));
        Assert.Equal(("72K", "0"), (store.TxtCashNum.Text, store.TxtSuperCashNum.Text));
    }

    [Fact]
    public void Bought_cash_counts_up_on_the_stores_own_counter_and_leaving_in_mid_flight_loses_nothing()
    {
        // The 40 diamonds pay for two purchases: one watched to its end, one left in mid-flight.
        using var game = Play.From(Saves.Market().WithCash(0).WithDiamonds(40));
        PlayerState.Account.GetCurrentBaseData().IdleCash = 2.5;
        var store = game.OpenStore();
        var (row, mainCounter) = (Scene.FindAll<KeltoStoreCashItem>().First(), KeltoMainView.Current!.CashCounter.Text);

        Order();
        // The cash is booked as soon as the purchase is confirmed, so the main counter has it
        // while the store's own still shows 0.
        Assert.Equal(("0", "72K"), (store.TxtCashNum.Text, mainCounter.Text));
        game.ClaimResult();
        // Some value other than the first and the last must be seen, which proves that the counter
        // climbs and does not jump.
        game.RunUntil(() => store.TxtCashNum.Text is not ("0" or "72K"), limit: 3);
        game.RunUntil(() => store.TxtCashNum.Text == "72K", limit: 3);

        Order();
        game.ClaimResult();
        game.Tap(store.m_BackBtn);
        game.Run(3);
        // Both payments are in, 2 times 72K, and no flying cash is left behind on the main view.
        Assert.Equal(("144K", false), (mainCounter.Text, game.IsOpen<CashFlyAnim>()));

        // Stops with the result popup unclaimed, so that the caller can look at the counters
        // before the cash flies.
        void Order()
        {
            game.ScrollToAndTap(row.m_BuySmallBtn);
            game.Tap(game.WaitFor<KeltoConfirmPurchaseView>().m_PurchaseBtn);
        }
    }

    /// <summary>The note that a boost was kept lies on the awning alone: off the bar's counters and off the list below.</summary>
    [Fact]
    public void The_note_of_a_kept_boost_lies_on_the_awning_alone()
    {
        using var game = Play.From(Saves.Market().WithDiamonds(100));
        var store = game.OpenStore();
        Buy(game, FirstBoost.m_BuyBtn, "x2 income for 1h");
        game.Tap(game.WaitFor<KeltoStoreUsePropView>().m_UseLaterBtn);
        game.RunUntilClosed<KeltoStoreUsePropView>();
        Assert.True(game.Shows("Base_Tip_1"));

        var note = store.Node.FindInTree<KeltoLabelTipsView>()!.Node.ScreenRect;
        var awning = store.Node.AllInTree<Image>().Single(image => image.Sprite?.Name == "kt_store_awning").Node.ScreenRect;
        // The intersection equals the note only if the note lies wholly inside the awning, so
        // sticking out on any side fails.
        Assert.True(awning.Intersection(note) == note, $"the note at {note} leaves the awning at {awning}");
    }

    [Fact]
    public void Boosts_are_used_now_or_kept_and_the_used_type_flies_to_the_banner_on_leaving()
    {
        using var game = Play.From(Saves.Market().WithDiamonds(100));
        var store = game.OpenStore();

        BuyBoost(dialog => dialog.m_UseBtn);
        BuyBoost(dialog => dialog.m_UseBtn);
        BuyBoost(dialog => dialog.m_UseLaterBtn);
        Assert.True(game.Shows("Base_Tip_1"));
        game.TapWhenReady(store.m_BackBtn);
        game.WaitFor<KeltoPropUsedAnimView>();
        game.RunUntilClosed<KeltoPropUsedAnimView>(limit: 1.2);

        // Three boosts at 20 leave 40 of the 100 diamonds. Two were used and one kept, so one is
        // in stock.
        Assert.Equal((40, 1), (game.Diamonds, game.PropsHeld(TypeOfProp.X2Prop, Hour)));
        // The two used hours add up to 7200 seconds, less up to 30 for the time the test itself
        // takes.
        Assert.InRange(PlayerState.Account.UserPropModel.UsingProps[TypeOfProp.X2Prop], 2 * Hour - 30, 2 * Hour);
        Assert.Equal([TypeOfProp.X2Prop], KeltoGameTopView.Existing!.ShownProps);

        // The answer is tapped twice on purpose. A second tap that counted would show in the stock
        // or in the time left.
        void BuyBoost(Func<KeltoStoreUsePropView, Button> answer)
        {
            Buy(game, FirstBoost.m_BuyBtn, "x2 income for 1h");
            var button = answer(game.WaitFor<KeltoStoreUsePropView>());
            game.Tap(button);
            game.Tap(button);
            game.RunUntilClosed<KeltoStoreUsePropView>();
        }
    }

    [Fact]
    public void Too_few_diamonds_lead_to_the_diamond_area_and_buy_nothing_even_after_the_question()
    {
        using var game = Play.From(Saves.Market().WithDiamonds(20));
        var store = game.OpenStore();
        store.MoveToIncome();
        game.Run(0.1);
        game.Tap(FirstBoost);
        var question = game.WaitFor<KeltoConfirmPurchaseView>();
        Assert.Equal(Tone.Green, question.m_PurchaseBtn.Tone);
        // Taking one diamond while the question is open leaves 19 for a price of 20. The button
        // must turn grey at once, and tapping it must close the question without buying.
        KeltoUserDataController.Instance.ChangeSuperCash(false, 1);
        Assert.Equal(Tone.Grey, question.m_PurchaseBtn.Tone);
        game.Tap(question.m_PurchaseBtn);
        game.RunUntilClosed<KeltoConfirmPurchaseView>();

        game.Tap(FirstBoost);
        game.Tap(game.WaitFor<KeltoNoDiamondsView>().m_GoToShopBtn);
        game.RunUntilClosed<KeltoNoDiamondsView>();

        Assert.Equal((19, 0), (game.Diamonds, game.PropsHeld(TypeOfProp.X2Prop, Hour)));
        // The player is already in the store, so the dialog has to scroll this one to its diamond
        // area, at scroll position 1, and not open another.
        Assert.Same(store, game.Find<KeltoStoreView>());
        Assert.Equal(1, store.m_StoreScroll.VerticalPosition, tolerance: 0.001);
    }

    [Fact]
    public void A_price_the_player_cannot_pay_is_grey_and_turns_green_as_soon_as_they_can()
    {
        using var game = Play.From(Saves.Market().WithCash(0).WithDiamonds(30));
        // One short of the first point's cost, so that a single unit of cash tips the button to
        // green.
        KeltoUserDataController.Instance.ChangeCash(true, PlayerState.Tables.SkillPointCostList[0].Cost - 1);
        game.OpenStore();
        var (one, ten) = (SkillRow(area: 0, count: 1), SkillRow(area: 0, count: 10));
        // With 30 diamonds the two cards at 20 and the single point can be paid, but ten points
        // cannot.
        AssertGreen(cards: ["20", "20"], oneCash: false, oneDiamonds: true, tenDiamonds: false);

        KeltoUserDataController.Instance.ChangeCash(true, 1);
        AssertGreen(cards: ["20", "20"], oneCash: true, oneDiamonds: true, tenDiamonds: false);

        // This takes all 30 diamonds, so everything priced in them turns grey while the cash
        // button stays green.
        KeltoUserDataController.Instance.ChangeSuperCash(false, 30);
        AssertGreen(cards: [], oneCash: true, oneDiamonds: false, tenDiamonds: false);

        // Grey is only the look: the tap still says what is missing.
        game.ScrollToAndTap(one.m_DiamondBtn);
        game.WaitFor<KeltoNoDiamondsView>();

        void AssertGreen(string[] cards, bool oneCash, bool oneDiamonds, bool tenDiamonds)
        {
            Assert.Equal(cards, Scene.FindAll<StoreCard>().Where(card => card.m_BuySmallBtn.Tone == Tone.Green)
                .Select(card => card.m_PriceText.Text));
            // The fixed false is the cash button for ten points, which stays out of reach in all
            // three checks.
            Assert.Equal((oneCash, oneDiamonds, false, tenDiamonds),
                (one.m_CashBtn.Tone == Tone.Green, one.m_DiamondBtn.Tone == Tone.Green, ten.m_CashBtn.Tone == Tone.Green,
                    ten.m_DiamondBtn.Tone == Tone.Green));
        }
    }

    [Fact]
    public void Lacking_diamonds_elsewhere_opens_the_store()
    {
        using var game = Play.From(Saves.Market());
        game.Tap(game.Open<KeltoNoDiamondsView>(KeltoNoDiamondsView.Path).m_GoToShopBtn);
        game.WaitFor<KeltoStoreView>();
        Assert.True(game.Shows("Store_Diamonds_Hint"));
    }

    [Fact]
    public void Skill_points_for_cash_get_dearer_with_every_point()
    {
        using var game = Play.From(Saves.Market());
        var costs = PlayerState.Tables.SkillPointCostList.Select(row => row.Cost).ToArray();
        // Eleven costs are the single point plus the ten. What the player had before is kept as
        // change and must be all that remains.
        KeltoUserDataController.Instance.ChangeCash(true, costs[..11].Sum());
        var change = game.Cash - costs[..11].Sum();
        game.OpenStore();
        var (one, ten) = (SkillRow(area: 0, count: 1), SkillRow(area: 0, count: 10));

        game.ScrollToAndTap(one.m_CashBtn);
        // The ten points go on from the one just bought, so they cost entries 1 to 10 of the
        // table, not ten times one price.
        game.ScrollToAndTap(ten.m_CashBtn);
        game.Run(3);
        // The twelfth point costs entry 11, which the change does not cover, so the tap brings a
        // message and no point.
        game.Tap(one.m_CashBtn);

        Assert.True(game.Shows("Base_Tip_10"));
        Assert.Equal(change, game.Cash, tolerance: 1);
        Assert.Equal((11, 11), (SkillPoints.SkillPointCount[0], SkillPoints.CashSkillPointIndexDic[0]));
        Assert.Equal(("11", NumberUnit.MinifyFormat(costs[11])), (one.m_AreaSkillPointText.Text, one.m_CashBtn.Price.Text));
    }

    [Fact]
    public void Where_cash_cannot_buy_skill_points_diamonds_still_do()
    {
        using var game = Play.From(Saves.Market().WithDiamonds(1000));
        // Five entries are left in the cost table, too few for ten points, so the row for ten can
        // have no cash price.
        SkillPoints.CashSkillPointIndexDic[0] = PlayerState.Tables.SkillPointCostList.Count - 5;
        var store = game.OpenStore();
        var (pastTable, lockedArea) = (SkillRow(area: 0, count: 10), SkillRow(area: 1, count: 1));
        // This is 2778: four steps of 698 from row to row, less the gap of 14 that would follow
        // the last.
        Assert.Equal(4 * 698 - 14, store.m_SkillPointContent.Size.Y);
        Assert.Equal((false, Kit.Localize("Map_Tip_4")), (pastTable.m_CashBtn.Interactable, pastTable.m_CashBtn.Price.Text));
        Assert.False(lockedArea.m_AreaSkillPointContent.IsActive);
        StandsInItsBox(lockedArea);
        StandsInItsBox(pastTable);

        Buy(game, pastTable.m_DiamondBtn, "10 Skill Points");
        game.ScrollToAndTap(lockedArea.m_CashBtn);
        Assert.True(game.Shows("Base_Tip_14"));
        Buy(game, lockedArea.m_DiamondBtn, "1 Skill Point");

        // The two purchases cost 270 + 40 = 310, which leaves 690 diamonds. Points can be held in
        // an area where cash cannot buy them.
        Assert.Equal((10, 1, 1000 - 270 - 40), (SkillPoints.SkillPointCount[0], SkillPoints.SkillPointCount[1], game.Diamonds));
        Assert.Equal((true, false), (lockedArea.m_AreaSkillPointContent.IsActive, lockedArea.m_AreaCashContent.IsActive));
        // Alone, the points fill the row that the points and the cash of an open area share.
        game.Run(0.5);
        Assert.Equal(Balance(pastTable).Width, Balance(lockedArea).Width, tolerance: 0.5);
        StandsInItsBox(lockedArea);

        // The bulb and the balances under it, or the bulb alone, leave as much of their box above as below, give or take
        // the balances' margin: no bare strip where another area's card shows its balances.
        static void StandsInItsBox(KeltoStoreSkillItem row)
        {
            var (bulb, box) = (row.m_IconImg.Node.ScreenRect, row.m_IconImg.Node.Parent!.Parent!.ScreenRect);
            var shown = row.m_AreaSkillPointContent.IsActive ? bulb.Union(Balance(row)) : bulb;
            // Y grows upwards, so above is measured between the tops and below between the lower
            // edges. With 30 above and 10 below they differ by 20 and pass, and 40 against 10
            // fails.
            var (above, below) = (box.Top - shown.Top, shown.Y - box.Y);
            Assert.True(Math.Abs(above - below) <= 24, $"Area {row.Area}'s bulb and balances at {shown} leave {above} above and {below} below in {box}");
        }

        // When the cash part is hidden the points' rectangle is joined with itself, which leaves
        // it unchanged, so a hidden node's place never counts.
        static Rect Balance(KeltoStoreSkillItem row) => row.m_AreaSkillPointContent.ScreenRect.Union(
            row.m_AreaCashContent.IsActive ? row.m_AreaCashContent.ScreenRect : row.m_AreaSkillPointContent.ScreenRect);
    }

    [Fact]
    public void The_chest_opens_for_a_finished_video_popup_by_popup_and_returns_a_day_later()
    {
        using var game = Play.From(Saves.Market());
        var store = game.OpenStore();
        var chest = store.m_VideoChestBtn;
        // The collection is fetched once and read again after each step, so later checks see what
        // the chest adds to it.
        var stock = PlayerState.Account.UserPropModel.AllNoUsedProps;
        game.Tap(chest);
        game.SkipVideo();
        // A video that was skipped must give nothing, and the chest stays for another try.
        Assert.Empty(stock);

        game.TapWhenReady(chest);
        game.WatchVideo();
        var openedAt = game.Clock.UtcNow;
        Assert.False(chest.Node.IsActiveInScene);
        // Each reward is given as its own popup comes up: the X2 prop first, instant cash after
        // one claim and diamonds after two.
        Assert.Equal([TypeOfProp.X2Prop], stock.Keys);
        game.ClaimResult();
        Assert.Equal((true, 0), (stock.ContainsKey(TypeOfProp.InstantCash), game.Diamonds));
        game.ClaimResult();
        Assert.InRange(game.Diamonds, 10, 50);
        // The diamonds are already in the player's state, but the store's counter waits for the
        // last claim before it climbs.
        Assert.Equal("0", store.TxtSuperCashNum.Text);
        game.ClaimResult();
        game.RunUntil(() => store.TxtSuperCashNum.Text == $"{game.Diamonds}", limit: 3);

        // The clock is set on both sides of the limit: 5 seconds short of a day the chest is still
        // away, and at a full day it is back.
        game.Clock.UtcNow = openedAt.AddDays(1).AddSeconds(-5);
        Assert.False(KeltoStoreChestManager.Instance.CanShowChest());
        game.Clock.UtcNow = openedAt.AddDays(1);
        Assert.True(KeltoStoreChestManager.Instance.CanShowChest());
    }

    /// <summary>
    /// Area and count together name one row, and Single fails if the row is missing or there twice.
    /// </summary>
    private static KeltoStoreSkillItem SkillRow(int area, int count) =>
        Scene.FindAll<KeltoStoreSkillItem>().Single(row => (row.Area, row.Count) == (area, count));

    /// <summary>
    /// Checks the wording of the question before confirming it. The result popup is left open, so
    /// callers claim it themselves where they need to.
    /// </summary>
    private static void Buy(Play game, Button button, string expectedQuestion)
    {
        game.ScrollToAndTap(button);
        var question = game.WaitFor<KeltoConfirmPurchaseView>();
        Assert.Equal(expectedQuestion, question.m_DescriptionText.Text);
        game.ConfirmImpatiently(question.m_PurchaseBtn);
    }
}

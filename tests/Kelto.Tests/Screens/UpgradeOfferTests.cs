/*
 * Follows the video offer that comes after a spree of buying in the elevator's popup.
 * BuyForElevator buys one step and leaves a chosen amount of cash; closing the popup is what
 * brings the offer, which GoldenButton reads from the market's buttons. The later tests go on from
 * the shop's popup, opened by OpenShopAfterItsOffer, and check how it behaves once cash comes
 * back.
 */
using static KeltoView.KeltoUpgradeLevelType;

namespace Kelto.Tests.Screens;

public sealed class UpgradeOfferTests
{
    /// <summary>
    /// Fifty levels with cash to spare offer the shop, which was left behind; ten levels that end
    /// with no cash offer the elevator itself. Ten levels with cash left, or a single one without,
    /// offer nothing, which null stands for.
    /// </summary>
    [Theory]
    [InlineData(LV50, 1e30, ManagerType.Customer)]
    [InlineData(LV10, 0, ManagerType.Elevator)]
    [InlineData(LV10, 1e30, null)]
    [InlineData(LV1, 0, null)]
    public void Closing_the_popup_after_a_spree_offers_the_lower_station_or_the_one_that_took_the_last_cash(
        KeltoUpgradeLevelType step, double cashLeft, ManagerType? offered)
    {
        using var game = Play.From(Saves.Market(floors: 4).WithCash(1e30));
        var popup = BuyForElevator(game, step, cashLeft);
        Assert.Null(GoldenButton(game));

        game.Tap(popup.m_BtnBack);
        game.RunUntilClosed<KeltoStationUpgradeView>();

        Assert.Equal(offered, GoldenButton(game));
    }

    [Fact]
    public void A_popup_that_was_open_before_its_offer_came_still_follows_the_cash_and_never_sells_five_levels_for_one()
    {
        using var game = Play.From(Saves.Market(floors: 4).WithCash(1e30));
        var shop = OpenShopAfterItsOffer(game);

        KeltoUserDataController.Instance.ChangeCash(true, 1e30);
        game.Hold(shop.m_BtnUpgrade, 1);

        // One level above the start, although the button was held for a second with ample cash,
        // and the video's button can still be tapped.
        Assert.Equal(2, shop.Station.Level);
        Assert.True(game.CanTap(shop.m_BtnAdsUpgradeBtn));
    }

    [Fact]
    public void A_station_bought_to_its_last_level_while_its_offer_waits_drops_the_offer_and_frees_the_next()
    {
        using var game = Play.From(Saves.Market(floors: 4).WithCash(1e30));
        var shop = OpenShopAfterItsOffer(game);

        KeltoUserDataController.Instance.ChangeCash(true, 1e300);
        game.Tap(shop.m_ModeButtons[(int)LVMAX]);
        game.Tap(shop.m_BtnUpgrade);

        Assert.Equal(shop.Station.MaxLevel, shop.Station.Level);
        Assert.Null(GoldenButton(game));
        Assert.True(KeltoUserDataController.Instance.CanUpgradeAdsShow1());
    }

    // The elevator's popup, closed with no cash left after a spree, offers the shop a video and opens the shop's popup.
    private static KeltoCustomerUpgradeView OpenShopAfterItsOffer(Play game)
    {
        game.Tap(BuyForElevator(game, LV50, cashLeft: 0).m_BtnLast);
        game.RunUntilClosed<KeltoElevatorUpgradeView>();
        var shop = game.WaitFor<KeltoCustomerUpgradeView>();
        Assert.Equal(ManagerType.Customer, GoldenButton(game));
        return shop;
    }

    /// <summary>
    /// The cash is cut down only after the purchase, so the step is paid in full whatever cashLeft
    /// is, and the popup is left open for the caller to close.
    /// </summary>
    private static KeltoStationUpgradeView BuyForElevator(Play game, KeltoUpgradeLevelType step, double cashLeft)
    {
        var popup = game.OpenUpgrade(ManagerType.Elevator);
        game.Tap(popup.m_ModeButtons[(int)step]);
        game.Tap(popup.m_BtnUpgrade);
        KeltoUserDataController.Instance.ChangeCash(false, game.Cash - cashLeft);
        return popup;
    }

    /// <summary>
    /// Null when neither button is golden; SingleOrDefault throws if both are, so two offers at
    /// once fail the test that asks.
    /// </summary>
    private static ManagerType? GoldenButton(Play game) =>
        new VideoUpgradeButton[] { game.Elevator.m_UpgradeButton, game.Shop.m_UpgradeButton }
            .SingleOrDefault(button => button.m_BtnAdsUpgrade.Node.IsActive)?.Station.Type;
}

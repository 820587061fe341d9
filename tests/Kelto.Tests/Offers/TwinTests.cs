/*
 * Checks that an offer's widget in the market and its twin on the merge board live and die
 * together, whichever is made first. The tests open the board before or after the offer appears,
 * then let the offer lapse or tap the twin, and look for leftovers in both places.
 */
using static KeltoModel.RewardAdsType;

namespace Kelto.Tests.Offers;

/// <summary>The copies of the offers on the merge board.</summary>
public sealed class TwinTests
{
    private static PreparedSave Market => Saves.ManagedMarket(floors: 4, level: 30).WithFloorLevel(1, 150);

    /// <summary>
    /// Needs an open merge board. It is looked up afresh on each use, and a second VIP twin would
    /// make SingleOrDefault throw.
    /// </summary>
    private static KeltoVideoRewardTipWidget? VipTwin => KeltoVideoRewardTipCreator.TryGetMergeView()!
        .AllInTree<KeltoVideoRewardTipWidget>().SingleOrDefault(widget => widget.CurrentType == VIP);

    [Fact]
    public void A_twin_made_later_goes_when_the_markets_widget_does()
    {
        using var game = Play.From(Market);
        game.IdleUntil(() => game.OfferWidget(VIP) != null);
        game.Run(20);
        // The board opens 20 seconds after the widget came, so this twin is made for an offer
        // already under way.
        game.OpenMergeBoard(1);
        Assert.NotNull(VipTwin);

        game.RunUntil(() => game.OfferWidget(VIP) == null);

        Assert.Null(VipTwin);
    }

    [Fact]
    public void Tapping_a_twin_takes_both_widgets_and_leaves_the_offer_open()
    {
        using var game = Play.From(Market);
        // Here the board is open first, so the twin has to arrive with the offer.
        game.OpenMergeBoard(1);
        game.IdleUntil(() => game.OfferWidget(VIP) != null);

        game.TapWhenReady(VipTwin!);
        game.WaitFor<KeltoVipAdsView>();

        Assert.Equal((null, null, true), (VipTwin, game.OfferWidget(VIP), KeltoUserDataController.Instance.HasVipAds));
    }

    [Fact]
    public void Tapping_the_twin_airship_takes_both_airships()
    {
        using var game = Play.From(Market);
        game.WaitForAirship();
        game.OpenMergeBoard(1);

        game.Tap(KeltoAirshipAdCreator.TryGetMergeView()!.FindInTree<KeltoAirshipEntrance>()!);
        game.WaitFor<KeltoAirshipAdsView>();

        Assert.False(game.IsOpen<KeltoAirshipEntrance>());
    }
}

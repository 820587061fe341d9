/*
 * Plays ninety minutes in ten-second visits, spending cash on whichever station the current phase
 * chooses, and notes the offers and airships seen on the way. PlayFor adds to the shared set and
 * flag, which are checked once after the three phases.
 */
using static KeltoModel.RewardAdsType;

namespace Kelto.Tests.Offers;

public sealed class OrdinaryPlayTests
{
    [Fact]
    public void A_player_meets_every_offer_in_one_sitting_on_the_shipped_configuration()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 4, level: 10));
        var (offered, sawAirship) = (new HashSet<RewardAdsType>(), false);

        PlayFor(minutes: 30, () => Demand.OfMarket.Weakest);
        // The other two speed boosts are for a player who lets the floors or the elevator fall behind.
        PlayFor(minutes: 15, () => ManagerType.Elevator);
        PlayFor(minutes: 45, () => ManagerType.Worker);

        // Order sorts by enum value, so the expected list has to stand in that order too.
        Assert.Equal([BUS, VIP, FAST_CUSTOMER, FAST_ELEVATOR, FAST_WORKER], offered.Order());
        Assert.True(sawAirship);

        void PlayFor(int minutes, Func<ManagerType> choose)
        {
            for (var visit = 0; visit < minutes * 6; visit++)
            {
                var next = game.Clock.Seconds + 10;
                game.IdleUntil(() => game.Clock.Seconds >= next);
                offered.UnionWith(Scene.FindAll<KeltoVideoRewardTipWidget>().Select(widget => widget.CurrentType));
                sawAirship |= game.IsOpen<KeltoAirshipEntrance>();
                // One level is bought at a time and the station chosen again, because an upgrade
                // can move the weakest link.
                while (StationOf(choose()) is var station && station.AffordableLevels(atMost: 1) > 0)
                {
                    // The price is read and paid before the upgrade, since the next level has its
                    // own cost.
                    KeltoUserDataController.Instance.ChangeCash(false, station.CostOfNext(1));
                    station.Upgrade(1);
                }
            }
        }
    }

    private static UpgradeStation StationOf(ManagerType type) =>
        type == ManagerType.Worker ? UpgradeStation.Floor(KeltoDemandsView.CalculateWorkerAdviceIndex()) : new(type);
}

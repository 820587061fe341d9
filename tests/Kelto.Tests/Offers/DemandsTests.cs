/*
 * Checks how the weakest of shop, elevator and floors is chosen, first on bare numbers and then
 * through the demand window, whose Go button must lead the player to that station. The last test
 * upgrades the elevator under an open gauge and reads its bars.
 */
namespace Kelto.Tests.Offers;

public sealed class DemandsTests
{
    [Theory]
    [InlineData(0, 0, 0, ManagerType.Customer)]
    [InlineData(5, 5, 5, ManagerType.Customer)]
    [InlineData(9, 5, 5, ManagerType.Elevator)]
    [InlineData(6, 9, 5, ManagerType.Worker)]
    public void Ties_go_to_the_shop_and_then_to_the_elevator(double shop, double elevator, double floors, ManagerType weakest) =>
        Assert.Equal(weakest, Demand.Of(shop, elevator, floors).Weakest);

    /// <summary>
    /// The shop and the elevator are reported as layer 0, a floor by its own number. With both at
    /// level 200 the floors are weakest, and cash alone moves the advice from floor 1 to floor 3.
    /// </summary>
    [Theory]
    [InlineData(200, 1, 0, 0, RewardTaskType.CustomerUpgrade)]
    [InlineData(1, 200, 0, 0, RewardTaskType.ElevatorUpgrade)]
    [InlineData(200, 200, 0, 1, RewardTaskType.BusinessUpgrade)]
    [InlineData(200, 200, 1e300, 3, RewardTaskType.BusinessUpgrade)]
    public void Go_leads_to_the_weakest_link(int elevator, int shop, double cash, int layer, RewardTaskType task)
    {
        using var game = Play.From(Saves.Market(floors: 3).WithLevels(elevator, shop).WithCash(cash));
        var targets = new List<(int, RewardTaskType)>();
        KeltoUserDataController.Instance.OnMoveToCurrentTaskShowArrow += (floor, type) => targets.Add((floor, type));

        game.TapWhenReady(game.GameView.m_GoDemandBtn);
        game.Tap(game.WaitFor<KeltoDemandsView>().m_BtnGo);
        game.Run(0.5);

        Assert.Equal([(layer, task)], targets);
        Assert.False(game.IsOpen<KeltoDemandsView>());
    }

    [Fact]
    public void The_gauge_follows_upgrades()
    {
        using var game = Play.From(Saves.Market(floors: 3).WithCash(1e30));
        var gauge = game.WaitFor<KeltoDemandWidgetView>();

        KeltoUserDataController.Instance.ElevatorUpgrade(400);

        // No frame is run after the upgrade, so the bars have to be resized within the call
        // itself.
        Assert.Equal(19, gauge.m_RTElevator.Size.Y, 1.0);
        Assert.Equal(75, gauge.m_RTCustomer.Size.Y, 1.0);
    }
}

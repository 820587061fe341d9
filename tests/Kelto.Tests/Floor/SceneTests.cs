namespace Kelto.Tests.Floor;

/// <summary>What the market's scene shows of the market it is: its area's people, its own goods, its own street.</summary>
public sealed class SceneTests
{
    [Fact]
    public void Each_area_peoples_its_markets_with_workers_customers_a_cashier_and_an_operator_of_its_own()
    {
        var crowds = new[] { 1, 6, 11, 16 }.Select(CrowdOf).ToArray();

        for (var role = 0; role < crowds[0].Length; role++)
            Assert.Equal(crowds.Length, crowds.Select(crowd => crowd[role]).Distinct().Count());
    }

    /// <summary>The figures of the first floor's worker, the cashier, the elevator's operator and all customers.</summary>
    private static string[] CrowdOf(int market)
    {
        using var game = Play.From(Saves.Market().InMarket(market).WithLevels(shop: 100)
            .With(() => PlayerState.Market.ElevatorDataModel.ElevatorStoreCash = 1e9));
        game.Run(20);
        var customers = game.Shop.mCustomersList.Select(customer => customer.mSkeletonGraphic?.Data?.Name).OfType<string>();
        return
        [
            game.Floor(1).mWorkersList[0].mSkeletonGraphic.Data!.Name,
            game.Shop.m_CashierDesk.m_Cashier.Data!.Name,
            game.Elevator.m_Elevator.mSkeletonGraphic.Data!.Name,
            string.Join(' ', customers.Order()),
        ];
    }
}

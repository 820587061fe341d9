/*
 * Plays the scripts of ShotsCommand and expects an empty result from each run, then checks that
 * HugeAmounts scales cash, price and idle income by the same factor.
 */
namespace Kelto.Tests.Screens;

public sealed class EveryScreenTests
{
    public static TheoryData<string, bool> Runs => [.. ShotsCommand.Runs];

    [Theory]
    [MemberData(nameof(Runs))]
    public void Every_screen_draws_with_all_its_pictures_and_readable_texts(string script, bool hugeAmounts) =>
        Assert.Empty(ShotsCommand.Shoot(ShotsCommand.Scripts[script], folder: null, hugeAmounts));

    [Fact]
    public void Huge_amounts_multiply_balances_prices_and_incomes_alike()
    {
        var plain = Amounts();
        (double Cash, double Price, double Idle) huge = default;
        HugeAmounts.Around(() => huge = Amounts());

        // Prices are rounded to three digits as the tables are built.
        foreach (var (amount, grown) in new[] { (plain.Cash, huge.Cash), (plain.Price, huge.Price), (plain.Idle, huge.Idle) })
            Assert.InRange(grown / amount / HugeAmounts.Factor, 0.999, 1.001);
    }

    /// <summary>
    /// Starts a game of its own from the same save on each call, so that the run inside
    /// HugeAmounts.Around differs from the plain one by that setting alone and the two can be
    /// divided by each other.
    /// </summary>
    private static (double Cash, double Price, double Idle) Amounts()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 2, level: 30).WithCash(5e6));
        var floor = PlayerState.Market.WorkerDataModle.WorkerDataList[1];
        return (game.Cash, floor.UpgradeCost, PlayerState.Market.CashData.IdleCash);
    }
}

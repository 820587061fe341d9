namespace Kelto.Tools.Pace;

/// <summary>A floor, the elevator or the shop of a simulated market.</summary>
/// <param name="kind">Which of the three it is.</param>
/// <param name="levels">Its last level.</param>
/// <param name="price">The price of reaching a level; at level 1, of the station itself.</param>
/// <param name="throughput">Goods per second at a level, before the prestige factor.</param>
internal sealed class Station(ManagerType kind, int levels, Func<int, double> price, Func<int, double> throughput)
{
    /// <summary>How many levels ahead a player looks for a milestone that makes the next ones worth buying.</summary>
    private const int Foresight = 25;

    private double? worth;

    public ManagerType Kind => kind;

    /// <summary>0 for a floor that is not bought yet.</summary>
    public int Level { get; private set; } = kind == ManagerType.Worker ? 0 : 1;

    public bool IsManaged { get; set; }

    public double NextPrice => Level < levels ? price(Level + 1) : double.PositiveInfinity;

    public double Throughput => Level > 0 ? throughput(Level) : 0;

    /// <summary>The throughput that a unit of cash buys, over the best run of the coming levels.</summary>
    public double Worth => worth ??= BestRun();

    public void Upgrade()
    {
        Level++;
        worth = null;
    }

    private double BestRun()
    {
        var (spent, best) = (0.0, 0.0);
        for (var level = Level + 1; level <= Math.Min(Level + Foresight, levels); level++)
        {
            spent += price(level);
            best = Math.Max(best, (throughput(level) - Throughput) / spent);
        }
        return best;
    }
}

namespace Kelto.Tools.Pace;

/// <summary>
/// Plays the tables from the first launch to the last market. The player pays for everything in cash and gains nothing from
/// videos, diamonds, props, manager skills, merge items or research, so one who uses those is faster.
/// </summary>
internal sealed class Simulation
{
    private const double SecondsPerLevel = 0.1;
    private const double SecondsPerScreen = 5;

    /// <summary>While saving up, the player looks again this often.</summary>
    private const double SecondsPerGlance = 5;

    private readonly World world;
    private readonly Dictionary<Landmark, double> hours = [];
    private readonly Dictionary<ManagerType, double> secondsAsBottleneck = [];
    private double now;
    private double lastPurchase;

    private Simulation(KeltoGameDataHelper tables) => world = new World(tables);

    /// <summary>The longest time, in seconds, from one purchase to the next that starts in the first hour.</summary>
    public double LongestEarlyWait { get; private set; }

    public static Simulation Run(KeltoGameDataHelper tables)
    {
        var simulation = new Simulation(tables);
        foreach (var (start, end) in Schedule.Visits.TakeWhile(_ => simulation.hours.Count < Landmark.All.Count))
            simulation.Visit(start, end);
        return simulation;
    }

    /// <summary>Null when a year of play does not get there.</summary>
    public double? HoursTo(Landmark landmark) => hours.TryGetValue(landmark, out var reached) ? reached : null;

    /// <summary>The share of the time played during which this kind of station held the income back.</summary>
    public double BottleneckShare(ManagerType kind) =>
        secondsAsBottleneck.GetValueOrDefault(kind) / secondsAsBottleneck.Values.Sum();

    private void Visit(double start, double end)
    {
        world.Cash += world.IdleIncome * (start - now);
        now = start;
        while (now < end)
        {
            world.ClaimQuests();
            var wanted = Shopper.Choose(world);
            if (wanted.Price <= world.Cash)
                Buy(wanted);
            else
                Play(Math.Clamp((wanted.Price - world.Cash) / world.Income, SecondsPerLevel, SecondsPerGlance));
        }
    }

    private void Buy(Purchase purchase)
    {
        if (lastPurchase < Schedule.Hour)
            LongestEarlyWait = Math.Max(LongestEarlyWait, now - lastPurchase);
        lastPurchase = now;

        Play(purchase.IsOneLevel ? SecondsPerLevel : SecondsPerScreen);
        world.Cash -= purchase.Price;
        purchase.Apply();
        foreach (var landmark in Landmark.All.Where(landmark => !hours.ContainsKey(landmark) && landmark.IsReached(world)))
            hours[landmark] = now / Schedule.Hour;
    }

    private void Play(double seconds)
    {
        var market = world.Current;
        now += seconds;
        world.Cash += world.Income * seconds;
        market.Checkouts += market.CheckoutsPerSecond * seconds;
        secondsAsBottleneck[market.Bottleneck] = secondsAsBottleneck.GetValueOrDefault(market.Bottleneck) + seconds;
    }
}

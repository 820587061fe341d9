/*
 * Lists the landmarks of a player's progress, each with a test on the simulated World and the span
 * of hours in which it should first pass. Allows then judges the hour at which it was reached.
 */
namespace Kelto.Tools.Pace;

/// <summary>A point in a player's progress, and the hours since the first launch within which it should fall.</summary>
internal sealed record Landmark(string Key, string Meaning, double Earliest, double Latest, Func<World, bool> IsReached)
{
    /// <summary>
    /// Hours since the first launch: 0.15 is nine minutes, 1440 is 60 days. "managed" can test
    /// IdleIncome because an unmanaged station counts as zero there, and the weakest station sets
    /// the income.
    /// </summary>
    public static readonly IReadOnlyList<Landmark> All =
    [
        new("managed", "all three stations have managers", 0, 0.15, world => world.Current.IdleIncome > 0),
        new("floor_2", "second floor", 0, 0.25, world => world.Current.Floors.Count >= 2),
        new("floor_4", "fourth floor (the map)", 0.25, 0.75, world => world.Current.Floors.Count >= 4),
        new("floor_6", "sixth floor (expeditions)", 0.6, 2, world => world.Current.Floors.Count >= 6),
        new("merge", "a floor at level 150", 1, 48, world => world.Current.Floors.Any(floor => floor.Level >= 150)),
        new("market_2", "second market", 6, 72, world => world.Markets.Count >= 2),
        new("prestige", "first prestige", 6, 96, world => world.Markets.Any(market => market.Row.PrestigeLevel > 0)),
        new("research", "research bought", 24, 168, world => world.HasResearch),
        new("market_6", "second area", 168, 504, world => world.Markets.Count >= 6),
        new("market_20", "last market", 1440, 5760, world => world.Markets.Count >= 20),
    ];

    /// <summary>
    /// Both ends count as allowed. Null, for a landmark not reached, fails both comparisons and so
    /// is not allowed.
    /// </summary>
    public bool Allows(double? hours) => hours >= Earliest && hours <= Latest;
}

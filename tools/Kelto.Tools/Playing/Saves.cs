namespace Kelto.Tools;

/// <summary>
/// The saved games that tests and screenshots start from, as in
/// <c>Play.From(Saves.ManagedMarket(floors: 3).WithCash(1e6).InMarket(7))</c>. Unless asked otherwise, the tutorial is
/// complete and no popup is due at launch.
/// </summary>
public static class Saves
{
    /// <summary>A market without managers, in which nothing moves until it is tapped.</summary>
    /// <param name="level">The level of every floor, the elevator and the shop.</param>
    public static PreparedSave Market(int floors = 1, int level = 1) => new() { Floors = floors, Level = level };

    /// <summary>A market in which every station has a manager.</summary>
    /// <param name="idleCash">A round rate for the first absence, in place of what the stations really earn.</param>
    public static PreparedSave ManagedMarket(int floors = 1, int level = 1, double? idleCash = null) =>
        Market(floors, level) with { IsManaged = true, IdleCash = idleCash };
}

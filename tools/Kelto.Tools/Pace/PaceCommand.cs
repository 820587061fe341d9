/*
 * Loads the game tables, plays them through Simulation once and checks the resulting figures
 * against allowed ranges. Report passes the landmark times, the longest early wait and the
 * bottleneck shares to its local function Row, which prints a line and counts the figures out of
 * range. That count alone decides the exit code.
 */
using System.Text.Json;

namespace Kelto.Tools.Pace;

/// <summary>Prints how fast the shipped tables play: a table, then one JSON line of hours since the start.</summary>
internal static class PaceCommand
{
    private const double LongestAllowedWait = 120;
    private const double LargestAllowedShare = 0.6;

    private static readonly (ManagerType Kind, string Name)[] Stations =
        [(ManagerType.Worker, "floors"), (ManagerType.Elevator, "elevator"), (ManagerType.Customer, "shop")];

    [Command("pace", "")]
    private static int Run(string[] arguments) => Report(Console.Out);

    /// <summary>Returns the exit code: 1 when a figure is out of its range.</summary>
    public static int Report(TextWriter output)
    {
        var tables = new KeltoGameDataHelper();
        tables.LoadData();
        var run = Simulation.Run(tables);

        var faults = 0;
        void Row(string key, string meaning, string figure, string range, bool isInRange)
        {
            output.WriteLine($"{key,-11}{meaning,-36}{figure,10}   {range}{(isInRange ? "" : "   OUT OF RANGE")}");
            faults += isInRange ? 0 : 1;
        }

        foreach (var landmark in Landmark.All)
        {
            // Null means that the simulated year ended first; the landmark itself judges whether
            // that is allowed.
            var hours = run.HoursTo(landmark);
            Row(landmark.Key, landmark.Meaning, hours is null ? "never" : $"{hours:0.00} h",
                $"{landmark.Earliest} to {landmark.Latest} h", landmark.Allows(hours));
        }
        Row("wait", "longest wait in the first hour", $"{run.LongestEarlyWait:0} s",
            $"0 to {LongestAllowedWait} s", run.LongestEarlyWait <= LongestAllowedWait);
        foreach (var (kind, name) in Stations)
        {
            // The unrounded share is checked, so 0.604 prints as 60 percent and is still out of
            // range.
            var share = run.BottleneckShare(kind);
            Row(name, "play time as the bottleneck", $"{share:P0}",
                $"0 to {LargestAllowedShare:P0}", share <= LargestAllowedShare);
        }

        // A landmark that was not reached is written as null, not left out. Two landmarks with the
        // same key would make ToDictionary throw.
        output.WriteLine(JsonSerializer.Serialize(Landmark.All.ToDictionary(
            landmark => landmark.Key, landmark => run.HoursTo(landmark) is { } hours ? Math.Round(hours, 3) : (double?)null)));
        return faults == 0 ? 0 : 1;
    }
}

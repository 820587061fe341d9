/*
 * Plays many seeded monkey games in parallel and reports the views they reached and how many
 * failed. Run shares the actions out into games and gives each a seed and a start; Unleash sets up
 * one game, lets a Monkey loose on it and returns the views visited. A game that throws is printed
 * with its seed and counted, while the others go on; any failure makes the exit code 1.
 */
using System.Collections.Concurrent;

namespace Kelto.Tools;

internal static class MonkeyCommand
{
    private const int ActionsPerGame = 2000;

    /// <summary>The points of the game from which the monkey starts.</summary>
    public static Dictionary<string, Func<Play>> Starts { get; } = new()
    {
        ["new"] = () => Play.NewPlayer(),
        ["early"] = () => Play.From(Saves.Market(floors: 2, level: 10).WithCash(5e4).WithDiamonds(40)),
        ["middle"] = () => Play.From(Saves.ManagedMarket(floors: 9, level: 160).InMarket(3).WithCash(1e24).WithDiamonds(3000)
            .WithProps(TypeOfProp.X2Prop, 300, count: 3).WithDailyRewardDue()),
        ["late"] = () => Play.From(Saves.ManagedMarket(floors: 28, level: 600).InMarket(17).WithCash(1e299).WithDiamonds(900_000)
            .WithResearch(points: 200).Subscribed()),
    };

    [Command("monkey", "[ACTIONS] [FIRST-SEED] [START]   plays at random from new, early, middle and late saves")]
    public static int Run(string[] arguments)
    {
        var actions = arguments is [var count, ..] ? int.Parse(count) : 200_000;
        var firstSeed = arguments is [_, var first, ..] ? int.Parse(first) : 0;
        // Rounded up to whole games: 2,001 actions make two games, so 4,000 are played.
        var games = (actions + ActionsPerGame - 1) / ActionsPerGame;
        var failures = 0;
        var visited = new ConcurrentBag<HashSet<string>>();
        Parallel.For(firstSeed, firstSeed + games, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            // Without a named start, the seed picks one, so a failed seed can be played again
            // alone: "2000 7" plays just seed 7.
            var start = arguments.ElementAtOrDefault(2) ?? Starts.Keys.ElementAt(seed % Starts.Count);
            try
            {
                // Only games that finish add their views, since a failing one throws before Add.
                visited.Add(Unleash(start, seed, ActionsPerGame));
            }
            catch (Exception exception)
            {
                // Games run on several threads, where a plain increment could lose a count.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"Seed {seed} ({start}): {exception}");
            }
        });

        Console.WriteLine($"Visited: {string.Join(' ', visited.SelectMany(views => views).Distinct().Order())}");
        Console.WriteLine($"{games} games of {ActionsPerGame} actions, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    public static HashSet<string> Unleash(string start, int seed, int actions)
    {
        using var game = Starts[start]();
        var monkey = new Monkey(game, seed);
        monkey.Unleash(actions);
        return monkey.Visited;
    }
}

/*
 * Turns the program's arguments into one immutable record, or stops with a StartupException worded
 * for the person who typed them. Parse goes through the arguments once as a queue, and ValueOf
 * takes an option's value from that same queue, so the loop never meets a value as an option.
 */
namespace Kelto.Desktop;

/// <summary>What the program was asked to do.</summary>
internal sealed record CommandLine
{
    public const string Usage = """
        Kelto, an idle market game.

        Options:
          --data-dir DIR    keep the save and the preferences in DIR instead of your standard data folder
          --settings FILE   read server addresses and keys from a JSON file; without it the game is offline
          --development     switch on the developer tools and use the development servers
          --scene NAME      start a developer scene instead of the game (needs --development)
          --help            show this text
        """;

    public string? DataFolder { get; init; }
    public string? SettingsFile { get; init; }
    public bool Development { get; init; }
    public string? Scene { get; init; }
    public bool Help { get; init; }

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var line = new CommandLine();
        while (rest.TryDequeue(out var option))
        {
            // Each option replaces the record with an altered copy, so a repeated one keeps its
            // last value: --scene a --scene b gives b.
            line = option switch
            {
                "--data-dir" => line with { DataFolder = ValueOf(option, rest) },
                "--settings" => line with { SettingsFile = ValueOf(option, rest) },
                "--scene" => line with { Scene = ValueOf(option, rest) },
                "--development" => line with { Development = true },
                "--help" => line with { Help = true },
                _ => throw new StartupException($"Unknown option '{option}'; try --help."),
            };
        }

        // Checked after the loop so that the two options may come in either order; --help lifts
        // the rule.
        if (line is { Scene: not null, Development: false, Help: false })
            throw new StartupException("The option --scene needs --development.");
        return line;
    }

    /// <summary>
    /// Refuses a value that looks like an option, so --data-dir --help fails instead of naming a
    /// folder "--help".
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--")
            ? value
            : throw new StartupException($"The option {option} needs a value; try --help.");
}

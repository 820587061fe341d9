/*
 * Runs the desktop program's entry point with bad arguments, bad settings and a folder in use, and
 * checks what it prints and returns. Each test gets its own temporary folder, deleted afterwards,
 * which Complaint passes as the data folder. The last tests cover the opener for outside
 * addresses: which ones it accepts, and how it reports a failed launch.
 */
using Kelto.Desktop;
using Program = Kelto.Desktop.Program;

namespace Kelto.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// Placed in the settings under test so that any echo of it in the error line can be found.
    /// </summary>
    private const string Secret = "hunter2";

    private readonly string folder = Directory.CreateTempSubdirectory("kelto-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'")]
    [InlineData("--settings", "--settings needs a value")]
    [InlineData("--settings --development", "--settings needs a value")]
    [InlineData("--scene Main", "--scene needs --development")]
    [InlineData("--development --scene Nowhere", "no scene named 'Nowhere'")]
    [InlineData("--settings @/absent.json", "cannot be read")]
    [InlineData("--settings @", "cannot be read")]
    [InlineData("--data-dir @/file/below", "cannot be used")]
    public void Bad_arguments_give_one_clear_line(string arguments, string complaint)
    {
        // A plain file where a folder would be needed, so that nothing can be created at
        // @/file/below. The @ is replaced only after the split, so spaces in the temporary path do
        // no harm.
        File.WriteAllText(Path.Combine(folder, "file"), "");

        Assert.Contains(complaint, Complaint([.. arguments.Split(' ').Select(argument => argument.Replace("@", folder))]));
    }

    [Theory]
    [InlineData("[]", "not a valid JSON object")]
    [InlineData($"{{\n\"backend\": {{ \"signingSalt\": t{Secret} }} }}", "(line 2)")]
    [InlineData($$"""{ "backend": { "productionUrl": "nonsense", "signingSalt": "{{Secret}}" } }""", "backend.productionUrl")]
    [InlineData($$"""{ "collector": { "payloadKey": "{{Secret}}" } }""", "collector.payloadKey")]
    public void Bad_settings_give_one_clear_line_that_gives_no_secret_away(string settings, string complaint)
    {
        var file = Path.Combine(folder, "settings.json");
        File.WriteAllText(file, settings);

        var line = Complaint("--settings", file);

        Assert.Contains(complaint, line);
        Assert.DoesNotContain(Secret, line);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_stops()
    {
        // The lock is held until the test ends, while Complaint starts the program on the same
        // folder.
        using var first = DataFolderLock.Take(folder);

        Assert.Contains("Another copy", Complaint());
    }

    [Fact]
    public void Help_lists_the_options_and_starts_nothing()
    {
        var output = new StringWriter();

        Assert.Equal(0, Program.Run(["--data-dir", folder, "--help"], output, TextWriter.Null));
        Assert.Contains("--development", output.ToString());
        // Help must come before the data folder is touched: not even a lock file may be left in
        // it.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// A null means the address is refused. Accepted ones come back in normalised form, with spaces
    /// escaped, for example.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/terms of use?a=1&b=2", "https://example.com/terms%20of%20use?a=1&b=2")]
    [InlineData("market://details?id=com.example", "market://details/?id=com.example")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--manual", null)]
    public void Only_addresses_reach_the_systems_opener(string url, string? opened) =>
        Assert.Equal(opened, SystemUrlOpener.Vet(url));

    // Only an opener that starts and ends well has opened the address; any other end is the player's to hear of.
    [Theory]
    [InlineData("true", "https://example.com/", null)]
    [InlineData("false", "https://example.com/", "false ended with 1")]
    [InlineData("kelto-no-such-opener", "mailto:help@example.com", "kelto-no-such-opener")]
    [InlineData("true", "file:///bin/sh", "Not a web, mail or store address")]
    public async Task Only_an_opener_that_ends_well_has_opened_the_address(string opener, string url, string? fault)
    {
        // Launch returns null on success and otherwise a text that says what went wrong.
        var said = await new SystemUrlOpener(opener).Launch(url);

        Assert.Equal(fault is null, said is null);
        Assert.Contains(fault ?? "", said ?? "");
    }

    /// <summary>
    /// Demands exit code 1 and exactly one line of error text, which it returns. The test's
    /// arguments follow the default --data-dir, so a row can name another folder.
    /// </summary>
    private string Complaint(params string[] arguments)
    {
        var errors = new StringWriter();
        Assert.Equal(1, Program.Run(["--data-dir", folder, .. arguments], TextWriter.Null, errors));
        return Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }
}

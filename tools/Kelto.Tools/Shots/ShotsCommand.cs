/*
 * Finds the methods marked as shots, runs those whose names match the given words, and reports
 * what their cameras complain about. Run picks from Runs, looks the delegate up in Scripts under
 * the same name, and passes it to Shoot, which chooses the camera and the folder. Both tables use
 * NameOf, so their keys agree. The exit code is 0 without complaints, 1 with some, and 2 when no
 * folder is named.
 */
using System.Reflection;

namespace Kelto.Tools;

internal static class ShotsCommand
{
    private const string HugeFolder = "huge";

    /// <summary>Every <see cref="ShotsAttribute"/> method, by "Class.Method".</summary>
    public static Dictionary<string, Action<Camera>> Scripts { get; } = Program.Marked<ShotsAttribute>().ToDictionary(
        script => NameOf(script.Method),
        script => script.Method.CreateDelegate<Action<Camera>>());

    /// <summary>Each script by name, once as it is and once with huge amounts where it allows that.</summary>
    public static IReadOnlyList<(string Script, bool Huge)> Runs { get; } =
    [
        .. from script in Program.Marked<ShotsAttribute>()
           from huge in script.Mark.WithHugeAmounts ? [false, true] : new[] { false }
           select (NameOf(script.Method), huge),
    ];

    [Command("shots", "DIR [WORD]   writes a picture of every view, and again with huge amounts into DIR/huge; WORD runs "
        + "only the scripts with it in their name")]
    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var words])
        {
            Console.Error.WriteLine("Name the folder for the pictures.");
            return 2;
        }

        // Creates the named folder as well, since missing parents are made along with the inner
        // one.
        Directory.CreateDirectory(Path.Combine(folder, HugeFolder));
        // A script must contain all the words, in any case; with no words every run passes. The
        // runs go in parallel, so complaints may come in any order, and ToList waits for them all
        // before printing.
        var complaints = Runs
            .Where(run => words.All(word => run.Script.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .AsParallel()
            .SelectMany(run => Shoot(Scripts[run.Script], folder, run.Huge))
            .ToList();
        complaints.ForEach(Console.Error.WriteLine);
        return complaints.Count == 0 ? 0 : 1;
    }

    /// <param name="huge">Whether every amount of cash is multiplied, as <see cref="HugeAmounts"/> does.</param>
    public static List<string> Shoot(Action<Camera> script, string? folder, bool huge = false)
    {
        if (!huge)
            return Shoot(script, new Camera(folder));

        // A null folder stays null, because Path.Combine would throw on it.
        var camera = new Camera(folder == null ? null : Path.Combine(folder, HugeFolder), hasSheets: false);
        List<string> complaints = [];
        // Around takes a callback, so the list leaves it through the captured variable.
        HugeAmounts.Around(() => complaints = [.. Shoot(script, camera).Select(complaint => "With huge amounts, " + complaint)]);
        return complaints;
    }

    private static string NameOf(MethodInfo script) => $"{script.DeclaringType!.Name}.{script.Name}";

    /// <summary>
    /// Complaints are read only after the script has returned, when its pictures have been taken.
    /// </summary>
    private static List<string> Shoot(Action<Camera> script, Camera camera)
    {
        script(camera);
        return camera.Complaints;
    }
}

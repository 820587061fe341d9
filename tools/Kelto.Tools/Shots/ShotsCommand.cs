namespace Kelto.Tools;

internal static class ShotsCommand
{
    /// <summary>Every <see cref="ShotsAttribute"/> method, by "Class.Method".</summary>
    public static Dictionary<string, Action<Camera>> Scripts { get; } = Program.Marked<ShotsAttribute>().ToDictionary(
        script => $"{script.Method.DeclaringType!.Name}.{script.Method.Name}",
        script => script.Method.CreateDelegate<Action<Camera>>());

    [Command("shots", "DIR [WORD]   writes a picture of every view, or runs only the scripts with WORD in their name")]
    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var words])
        {
            Console.Error.WriteLine("Name the folder for the pictures.");
            return 2;
        }

        Directory.CreateDirectory(folder);
        var complaints = Scripts
            .Where(script => words.All(word => script.Key.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .AsParallel()
            .SelectMany(script => Shoot(script.Value, folder))
            .ToList();
        complaints.ForEach(Console.Error.WriteLine);
        return complaints.Count == 0 ? 0 : 1;
    }

    public static List<string> Shoot(Action<Camera> script, string? folder)
    {
        var camera = new Camera(folder);
        script(camera);
        return camera.Complaints;
    }
}

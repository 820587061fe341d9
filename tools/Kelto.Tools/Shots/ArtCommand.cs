namespace Kelto.Tools;

internal static class ArtCommand
{
    [Command("art", "OUT.png [--market N] PATH...   draws files or folders of content/art on one sheet")]
    public static int Run(string[] arguments)
    {
        var (market, paths) = arguments is [_, "--market", var number, .. var rest] ? (int.Parse(number), rest)
            : (1, arguments[1..]);
        string[] palettes = [$"area/{(market - 1) / 5}", $"city/{market}"];
        ContactSheet.Save(arguments[0], paths
            .Select(path => Path.ChangeExtension(path.TrimEnd('/'), null))
            .SelectMany(path => Art.Exists(path) ? [path] : Art.In(path, recursive: true))
            .Select(path => Art.Load(path, palettes)));
        return 0;
    }
}

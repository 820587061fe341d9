namespace Kelto.Engine;

/// <summary>The content of the current run; paths start below <c>content/</c>.</summary>
public static class Content
{
    public static ContentFolder Folder => Runtime.CurrentOrNone?.Options.Content ?? ContentFolder.Shipped;

    public static string? ReadText(string path) => Folder.ReadText(path);

    public static IReadOnlyList<string> Files(string folder, bool recursive = false) => Folder.Files(folder, recursive);

    /// <summary>A text resource, named without its extension and kept under <c>config/</c> or <c>text/</c>.</summary>
    public static string? LoadText(string resource) => Files("config", recursive: true).Concat(Files("text", recursive: true))
        .Where(path => Path.ChangeExtension(path, null)[(path.IndexOf('/') + 1)..] == resource)
        .Select(ReadText)
        .FirstOrDefault();
}

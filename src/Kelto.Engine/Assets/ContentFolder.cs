using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Kelto.Engine;

/// <summary>A folder of text files that never change while the process runs, and what has been made from them.</summary>
public sealed class ContentFolder
{
    private readonly ImmutableSortedDictionary<string, Lazy<string>> files;
    private readonly ConcurrentDictionary<(Type, string), object?> made = new();

    public ContentFolder(string root)
        : this((Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [])
        .ToImmutableSortedDictionary(
            file => Path.GetRelativePath(root, file).Replace('\\', '/'),
            file => new Lazy<string>(() => File.ReadAllText(file)),
            StringComparer.Ordinal))
    {
    }

    private ContentFolder(ImmutableSortedDictionary<string, Lazy<string>> files) => this.files = files;

    /// <summary>The content beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The same content with one file added or replaced, or with null removed.</summary>
    public ContentFolder With(string path, string? text) =>
        new(text == null ? files.Remove(path) : files.SetItem(path, new(text)));

    public bool Exists(string path) => files.ContainsKey(path);

    public string? ReadText(string path) => files.GetValueOrDefault(path)?.Value;

    /// <summary>The paths of the files in a folder, in name order.</summary>
    public IReadOnlyList<string> Files(string folder, bool recursive = false) => Cached($"{folder}:{recursive}", () => files.Keys
        .Where(path => path.StartsWith(folder + '/', StringComparison.Ordinal))
        .Where(path => recursive || path.IndexOf('/', folder.Length + 1) < 0)
        .ToArray());

    /// <summary>Makes something from the content once, and shares it between all runs: it must not change afterwards.</summary>
    public T Cached<T>(string key, Func<T> make) => (T)made.GetOrAdd((typeof(T), key), static (_, make) => make(), make)!;
}

namespace Kelto.Engine;

/// <summary>
/// A set of sprites by name: the drawings of one or more folders, where a later folder replaces an earlier one's.
/// </summary>
public sealed class Atlas
{
    private readonly Dictionary<string, string> paths = [];
    private readonly string[] palettes;

    public Atlas(IEnumerable<string> folders, params string[] palettes)
    {
        this.palettes = palettes;
        foreach (var path in folders.SelectMany(folder => Art.In(folder)))
            paths[path[(path.LastIndexOf('/') + 1)..]] = path;
    }

    public IEnumerable<Sprite> Sprites => paths.Values.Select(path => Art.Load(path, palettes));

    /// <summary>The interface atlas of that name, or null.</summary>
    public static Atlas? Named(string name) => Art.In($"ui/{name}").Any() ? new Atlas([$"ui/{name}"]) : null;

    public Sprite? Find(string name) => paths.TryGetValue(name, out var path) ? Art.Load(path, palettes) : null;
}

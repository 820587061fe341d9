/*
 * Finds SVG drawings in the content folder and makes sprites of them, coloured by variables from
 * palette files. Load and Find go through the folder's cache, while LoadWith makes a new sprite at
 * each call. Both ways end in Create, which also hands the sprite to the preloader where a runtime
 * and a preloader exist.
 */
using System.Text.Json;

namespace Kelto.Engine;

/// <summary>The drawings under <c>content/art/</c>, named by path without the extension.</summary>
public static class Art
{
    internal const string Root = "art/";
    internal const string Extension = ".svg";

    public static bool Exists(string path) => Content.Folder.Exists(Root + path + Extension);

    /// <param name="palettes">Folders whose <c>palette.json</c> recolour the drawing; a later one wins.</param>
    /// <exception cref="FileNotFoundException">There is no such drawing.</exception>
    public static Sprite Load(string path, params string[] palettes) =>
        Find(path, palettes) ?? throw new FileNotFoundException($"There is no drawing \"{path}\".");

    public static Sprite? Find(string path, params string[] palettes)
    {
        var content = Content.Folder;
        // The key holds the palettes in their given order, because the order decides which colour
        // wins: "a|b" and "b|a" are different sprites.
        return content.Cached(string.Join('|', [path, .. palettes]), () => Exists(path)
            ? Create(path, Palette(content, palettes))
            : null);
    }

    /// <summary>A new sprite whose variables have these values, over those of the common palette.</summary>
    internal static Sprite LoadWith(string path, IReadOnlyDictionary<string, string> variables)
    {
        // Copied, because the palette comes from the cache and the values written below must not
        // reach other drawings.
        var values = new Dictionary<string, string>(Palette(Content.Folder, []));
        foreach (var (name, value) in variables)
            values[name] = value;
        return Create(path, values);
    }

    /// <summary>The paths of the drawings in a folder.</summary>
    public static IEnumerable<string> In(string folder, bool recursive = false) =>
        Content.Files((Root + folder).TrimEnd('/'), recursive)
        .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
        .Select(file => file[Root.Length..^Extension.Length]);

    private static Sprite Create(string path, Dictionary<string, string> variables)
    {
        // The sprite is named by the last part of its path: "ui/UIBase/kt_app_icon" gives
        // "kt_app_icon", and a path without a slash stays whole.
        var sprite = new Sprite(path[(path.LastIndexOf('/') + 1)..], new SvgSource(Content.Folder, path, variables));
        if (Runtime.CurrentOrNone != null)
            Services.Find<ArtPreloader>()?.Add(sprite);
        return sprite;
    }

    private static Dictionary<string, string> Palette(ContentFolder content, string[] folders) =>
        content.Cached(string.Join('|', folders), () =>
        {
            var colors = new Dictionary<string, string>();
            // The common palette is read first, so a folder's entry replaces a common one of the
            // same name.
            foreach (var file in folders.Select(folder => $"{Root}{folder}/palette.json").Prepend($"{Root}palette.json"))
            {
                // A folder without a palette file counts as an empty palette and changes nothing.
                var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(content.ReadText(file) ?? "{}")!;
                foreach (var (name, value) in entries)
                    colors[name] = value;
            }

            return colors;
        });
}

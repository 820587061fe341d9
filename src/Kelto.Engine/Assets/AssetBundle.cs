using System.Text.RegularExpressions;

namespace Kelto.Engine;

/// <summary>
/// The art and templates of one place. "city7.assetbundle" is the folder <c>art/city/</c>, with what <c>art/city/7/</c>
/// replaces and recolours, and the templates published under "Bundles/city/".
/// </summary>
public sealed partial class AssetBundle
{
    public const string StreamingAssetsPath = "bundles";
    public const string TemplateRoot = "Bundles/";

    private readonly string kind;
    private readonly string own;
    private readonly string[] palettes;

    private AssetBundle(string kind, string own, string[] underPalettes)
    {
        (this.kind, this.own) = (kind, own);
        palettes = [.. underPalettes, own];
        Pictures = new Atlas([kind, own], palettes);
    }

    /// <summary>The folder of what is this bundle's own, which is also the name of its palette.</summary>
    public string Folder => own;

    /// <summary>The sprites that are in none of the bundle's atlases.</summary>
    public Atlas Pictures { get; }

    /// <param name="underPalettes">Palettes that show through wherever the bundle's own names no colour.</param>
    /// <returns>Null when there is no such bundle.</returns>
    public static AssetBundle? LoadFromFile(string path, params string[] underPalettes) =>
        FileName().Match(path).Groups is [_, var kind, var number]
            && Content.Files($"art/{kind}/{number}", recursive: true).Count > 0
            ? new AssetBundle(kind.Value, $"{kind}/{number}", underPalettes)
            : null;

    public Atlas LoadAtlas(string name) => new([$"{kind}/{name}", $"{own}/{name}"], palettes);

    public Template? LoadTemplate(string name) => Templates.Find($"{TemplateRoot}{kind}/{name}");

    /// <summary>Every picture and template, by name.</summary>
    public IEnumerable<(string Name, object Asset)> LoadAllAssets() => Pictures.Sprites
        .Select(sprite => (sprite.Name, (object)sprite))
        .Concat(Templates.Paths.Where(path => path.StartsWith($"{TemplateRoot}{kind}/", StringComparison.Ordinal))
            .Select(path => Templates.Find(path)!)
            .Select(template => (template.Name, (object)template)));

    [GeneratedRegex(@"(?:^|/)([a-z]+)(\d+)(?:\.assetbundle)?$")]
    private static partial Regex FileName();
}

using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kelto.Engine;

/// <summary>
/// A drawing's file with our two additions to SVG: <c>var(--name, fallback)</c>, replaced as text, and
/// <c>&lt;include href="path" name="value"/&gt;</c>, which draws another file with those variables.
/// </summary>
internal sealed partial class SvgSource(ContentFolder content, string path, IReadOnlyDictionary<string, string> palette)
{
    private static readonly string[] groupAttributes = ["transform", "opacity", "clip-path"];
    private static readonly string[] rootAttributes = ["xmlns", "viewBox", "width", "height", "data-slice"];

    /// <summary>The numbers in an attribute of the root element; none when it is absent.</summary>
    public float[] Numbers(string attribute) =>
        RootAttribute().Matches(Read(path)).FirstOrDefault(match => match.Groups[1].Value == attribute) is { } found
            ? [.. Substitute(found.Groups[2].Value, palette).Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(float.Parse)]
            : [];

    /// <summary>The drawing as plain SVG, at its natural size.</summary>
    public string Expand()
    {
        var includes = 0;
        var root = Expand(path, palette, ref includes);
        var box = Numbers("viewBox");
        root.SetAttributeValue("width", box[2]);
        root.SetAttributeValue("height", box[3]);
        foreach (var rounded in new[] { "stroke-linejoin", "stroke-linecap" })
            root.SetAttributeValue(rounded, (string?)root.Attribute(rounded) ?? "round");
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private XElement Expand(string file, IReadOnlyDictionary<string, string> variables, ref int includes)
    {
        var text = Substitute(Comment().Replace(Read(file), ""), variables);
        // The same file may be included twice in other colours, so each inclusion gets ids of its own.
        var root = XElement.Parse(IdOrReference().Replace(text, $"$1i{includes++}-"));
        foreach (var include in root.Descendants().Where(element => element.Name.LocalName == "include").ToArray())
        {
            var passed = new Dictionary<string, string>(variables);
            foreach (var attribute in include.Attributes())
                passed[attribute.Name.LocalName] = attribute.Value;

            var included = Expand(passed["href"], passed, ref includes);
            var group = root.Name.Namespace + "g";
            include.ReplaceWith(new XElement(group,
                include.Attributes().Where(attribute => groupAttributes.Contains(attribute.Name.LocalName)),
                new XElement(group,
                    included.Attributes().Where(attribute => !rootAttributes.Contains(attribute.Name.LocalName)),
                    included.Nodes())));
        }

        return root;
    }

    // Innermost first, so that a fallback or a palette entry may itself be a variable.
    private string Substitute(string text, IReadOnlyDictionary<string, string> variables)
    {
        const int DeepestNesting = 8;
        for (var depth = 0; depth < DeepestNesting && text.Contains("var(--"); depth++)
        {
            text = Variable()
                .Replace(text, match => variables.GetValueOrDefault(match.Groups[1].Value) ?? (match.Groups[2].Success
                ? match.Groups[2].Value
                : throw new InvalidDataException($"The drawing \"{path}\" uses --{match.Groups[1].Value}, which has no value.")));
        }

        return text;
    }

    private string Read(string file) => content.ReadText(Art.Root + file + Art.Extension)
        ?? throw new FileNotFoundException($"The drawing \"{path}\" includes \"{file}\", which does not exist.");

    [GeneratedRegex(@"var\(--([\w-]+)(?:,\s*([^()]*))?\)")]
    private static partial Regex Variable();

    [GeneratedRegex("""(\sid="|url\(#|href="#)""")]
    private static partial Regex IdOrReference();

    [GeneratedRegex("""(viewBox|data-slice)="([^"]*)" ?""")]
    private static partial Regex RootAttribute();

    [GeneratedRegex("<!--.*?-->", RegexOptions.Singleline)]
    private static partial Regex Comment();
}

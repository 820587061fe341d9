using System.Text.Json;

namespace Kelto.Engine;

/// <summary>The settings file: a JSON object whose values are read by dotted path.</summary>
public sealed class Settings
{
    private readonly JsonElement root;

    private Settings(JsonElement root) => this.root = root;

    public static Settings Empty { get; } = Parse("{}");

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Settings Parse(string json)
    {
        var root = JsonElement.Parse(json);
        return root.ValueKind == JsonValueKind.Object ? new Settings(root) : throw new JsonException("Expected a JSON object.");
    }

    /// <summary>The value at a path such as "backend.productionUrl", as text; null when it is not set.</summary>
    public string? Get(string path)
    {
        var element = root;
        foreach (var name in path.Split('.'))
        {
            if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(name, out element))
                return null;
        }

        return element.ValueKind == JsonValueKind.Null ? null : element.ToString();
    }
}

using System.Text.Json;
using System.Text.RegularExpressions;

namespace NimbaMonetizationAds;

/// <summary>Reads and writes the ads layer's records by field name.</summary>
public static partial class AdsJson
{
    static readonly JsonSerializerOptions compact = new() { IncludeFields = true };
    static readonly JsonSerializerOptions indented = new(compact) { WriteIndented = true };

    public static string Write(object? value) => JsonSerializer.Serialize(value, compact);

    public static string WriteIndented(object? value) => JsonSerializer.Serialize(value, indented);

    /// <summary>Null for a text that is empty or cannot be read.</summary>
    public static T? Read<T>(string? json) where T : class
    {
        if (string.IsNullOrEmpty(json)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, compact);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Hides every network's <c>api_key</c> in a text that is about to be logged or shown.</summary>
    public static string MaskSecrets(string json) => ApiKey().Replace(json, "$1\"***\"");

    [GeneratedRegex("""("api_key"\s*:\s*)"(?:[^"\\]|\\.)+" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex ApiKey();
}

using System.Text.Json;
using System.Text.RegularExpressions;

namespace VexEventSystem;

/// <summary>Reads and writes lists as bare JSON arrays.</summary>
public static partial class JsonHelper
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static List<T> JsonToList<T>(string json) => JsonSerializer.Deserialize<List<T>>(json, Options) ?? [];

    public static string ListToJson<T>(List<T> list) => JsonSerializer.Serialize(list, Options);

    /// <summary>Leaves out each member whose value is the empty text, unless it is the last of its object.</summary>
    public static string ListToJsonAndTrimmingEmptyFields<T>(List<T> list) => EmptyMember().Replace(ListToJson(list), "");

    [GeneratedRegex("\"[0-9a-zA-Z_@]+?\":\"\",")]
    private static partial Regex EmptyMember();
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace KeltoGameData;

/// <summary>Reads the JSON files behind the tables. Each is parsed once per process, and the result is shared.</summary>
internal static class TableFile
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Reads a file in its written form and turns that into the table, which must then be left as it is.</summary>
    public static TTable Load<TWritten, TTable>(string path, Func<TWritten, TTable> build)
    {
        var text = Content.ReadText(path) ?? throw new TableException(path, "missing");
        try
        {
            return Content.Folder.Cached(path, () => build(Parse<TWritten>(text)));
        }
        catch (JsonException error)
        {
            throw new TableException(path, "damaged", error);
        }
    }

    /// <summary>Turns down the file that is being built unless the rule holds.</summary>
    public static void Require(bool rule, string fault)
    {
        if (!rule)
            throw new JsonException(fault);
    }

    private static T Parse<T>(string text)
    {
        using var document = JsonDocument.Parse(text);
        Require(IsFilled(document.RootElement), "a table holds no null and nothing empty");
        return document.Deserialize<T>(Strict)!;
    }

    private static bool IsFilled(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => value.GetArrayLength() > 0 && value.EnumerateArray().All(IsFilled),
        JsonValueKind.Object => value.GetPropertyCount() > 0 && value.EnumerateObject().All(field => IsFilled(field.Value)),
        _ => value.ValueKind != JsonValueKind.Null,
    };
}

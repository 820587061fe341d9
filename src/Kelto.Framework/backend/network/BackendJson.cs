using System.Text.Encodings.Web;
using System.Text.Json;

namespace NimbaNetwork;

/// <summary>The backend's JSON: members by name, nulls written, enumerations as numbers, unknown keys skipped.</summary>
public static class BackendJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Null for an empty or unreadable text; why it was unreadable goes to <paramref name="onError"/>.</summary>
    public static T? Read<T>(string? text, Action<string>? onError = null) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException error)
        {
            onError?.Invoke(error.Message);
            return null;
        }
    }

    /// <summary>Copies a record into one of another type, matching members by name.</summary>
    public static T? Convert<T>(object? value) where T : class => Read<T>(Write(value));
}

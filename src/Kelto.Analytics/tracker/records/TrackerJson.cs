/*
 * Converts batches to and from the collector's JSON with one set of options, used for uploads and
 * for batches saved in Prefs. Arrange adjusts each type's members when its metadata is built,
 * which fixes the field order and the text for null strings. ReadBatch always returns a batch with
 * a usable list, and trimAllEmptyFields works on text that is already written.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace VexEventSystem;

/// <summary>The collector's JSON: fields in declaration order with the base class first, and an unset text as "".</summary>
public static class TrackerJson
{
    /// <summary>
    /// The records use public fields, which the serializer skips without IncludeFields. Named
    /// literals let NaN and infinities be written as strings instead of throwing.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Arrange } },
    };

    public static string Write<T>(T batch) => JsonSerializer.Serialize(batch, Options);

    /// <summary>Gives an empty batch for a text that is not one.</summary>
    public static VexEventBatchedEventsModel<T> ReadBatch<T>(string text)
    {
        if (text.Length == 0)
            return new();
        try
        {
            var batch = JsonSerializer.Deserialize<VexEventBatchedEventsModel<T>>(text, Options) ?? new();
            // Valid JSON can still hold a null list or null entries; both are removed here, so
            // callers can use the events without checks.
            batch.events = batch.events?.FindAll(record => record is not null) ?? [];
            return batch;
        }
        catch (JsonException error)
        {
            VexEventSystemLogger.LogWarning("A saved batch cannot be read: " + error.Message);
            return new();
        }
    }

    /// <summary>Drops the members of each event that are false, empty or zero. The common data stays whole.</summary>
    public static string trimAllEmptyFields(string batchText)
    {
        var batch = JsonNode.Parse(batchText);
        foreach (var record in (batch?["events"]?.AsArray() ?? []).OfType<JsonObject>())
            mTrimSingleEventEmptyField(record);
        return Write(batch);
    }

    private static void mTrimSingleEventEmptyField(JsonObject record)
    {
        // Runs backwards because RemoveAt shifts the later members down, and a forward loop would
        // skip the one after each removal.
        for (var i = record.Count - 1; i >= 0; i--)
        {
            if (!HasContent(record[i]))
                record.RemoveAt(i);
        }
    }

    /// <summary>
    /// Null, objects and arrays fall to the last case, so a nested value in an event is dropped
    /// even when it has content.
    /// </summary>
    private static bool HasContent(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.String => value.GetValue<string>().Length > 0,
        JsonValueKind.Number => value.GetValue<double>() != 0,
        _ => false,
    };

    private static void Arrange(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.AttributeProvider is not FieldInfo field)
                continue;
            // Lower numbers are written first: inherited fields get 0 and the type's own get 1.
            member.Order = field.DeclaringType == type.Type ? 1 : 0;
            // The pattern keeps the earlier getter in its own variable, so the new one calls that
            // and not itself. Only writing is affected.
            if (field.FieldType == typeof(string) && member.Get is { } get)
                member.Get = record => get(record) ?? "";
        }
    }
}

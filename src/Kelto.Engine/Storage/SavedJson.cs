using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kelto.Engine;

/// <summary>
/// Turns a saved value into text and back. A record is its public fields and publicly settable properties, less callbacks and
/// members marked <see cref="JsonIgnoreAttribute"/>. The reader always names the type; the text never does.
/// </summary>
internal static class SavedJson
{
    // Shared by every run in the process, because learning a type's members is the slow part.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyState } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options)!;

    private static void KeepOnlyState(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member is { Get: not null, AttributeProvider: FieldInfo { IsInitOnly: true } readOnlyField })
                member.Set = readOnlyField.SetValue;

            if (member.Set is null || member.PropertyType.IsAssignableTo(typeof(Delegate)))
                type.Properties.Remove(member);
        }
    }
}

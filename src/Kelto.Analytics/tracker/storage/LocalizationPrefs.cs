/*
 * Maps typed values onto the int, float and string slots of the preferences. The short Get and
 * Save forward to the longer ones as common data, and StoredKey names the slot for both, so a
 * value must be read with the same isCommonData it was saved with.
 */
using System.Globalization;

namespace VexEventSystem;

/// <summary>Keeps numbers, flags and texts in the preferences, writing each to disk at once.</summary>
public sealed class LocalizationPrefs : ILocalization
{
    public T Get<T>(string key, T defaultValue) => Get(key, defaultValue, isCommonData: true);

    public void Save<T>(string key, T value) => Save(key, value, isCommonData: true);

    /// <summary>Data that is not common is kept apart for each scene.</summary>
    public T Get<T>(string key, T defaultValue, bool isCommonData)
    {
        key = StoredKey(key, isCommonData);
        if (!Prefs.HasKey(key))
            return defaultValue;
        object? value = Type.GetTypeCode(typeof(T)) switch
        {
            TypeCode.Int32 => Prefs.GetInt(key),
            TypeCode.Boolean => Prefs.GetInt(key) == 1,
            TypeCode.Single => Prefs.GetFloat(key),
            TypeCode.String => Prefs.GetString(key),
            _ => null,
        };
        // A null, as an unlisted type gives, fails this match and yields the default.
        return value is T stored ? stored : defaultValue;
    }

    public void Save<T>(string key, T value, bool isCommonData)
    {
        key = StoredKey(key, isCommonData);
        // The value itself selects the case, so a null string matches none and the stored text
        // stays.
        switch (value)
        {
            case int number:
                Prefs.SetInt(key, number);
                break;
            case bool flag:
                Prefs.SetInt(key, flag ? 1 : 0);
                break;
            case float number:
                Prefs.SetFloat(key, number);
                break;
            case string or double or long:
                Prefs.SetString(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
                break;
        }
        Prefs.Save();
    }

    /// <summary>
    /// Key "level" in scene "Menu" becomes unity_level_Menu, so changing scene changes the slot.
    /// </summary>
    private static string StoredKey(string key, bool isCommonData) => isCommonData ? key : $"unity_{key}_{Scene.Name}";
}

/*
 * Keeps typed values in a save file of its own, which Flush alone writes out. Doubles and
 * StringBuilders are stored as culture-free text, the other accepted types as themselves.
 */
using System.Text;
using static System.Globalization.CultureInfo;

namespace GameUtil;

/// <summary>A second preferences file, for numbers, booleans and texts only, that is written only when flushed.</summary>
internal static class CachedPrefs
{
    private static readonly RunLocal<SaveFile> store = new(() => new SaveFile("cached-prefs"));

    public static void Save<T>(string key, T value)
    {
        // A null matches neither test, so saving it leaves the old value in place.
        if (value is bool or int or float or string or long)
            store.Value.Save(key, value);
        else if (value is StringBuilder or double)
            store.Value.Save(key, Convert.ToString(value, InvariantCulture));
    }

    /// <summary>
    /// The default's type decides how the key is read. A double goes through the string case: a
    /// default of 0.5 is passed on as "0.5" and the result parsed back. A null default is returned
    /// without a look at the store.
    /// </summary>
    public static T Get<T>(string key, T defaultValue) => defaultValue switch
    {
        bool or int or float or string or long => store.Value.LoadIfSameType(key, defaultValue),
        double number => (T)(object)double.Parse(Get(key, number.ToString(InvariantCulture)), InvariantCulture),
        _ => defaultValue,
    };

    public static bool HasKey(string key) => store.Value.HasKey(key);

    public static void DeleteKey(string key) => store.Value.DeleteKey(key);

    public static void Flush() => store.Value.Sync();
}

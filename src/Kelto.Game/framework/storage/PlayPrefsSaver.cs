/*
 * Fits typed values into the int, float and string entries of Prefs: a bool becomes 1 or 0, a long
 * or double culture-free text. The generic Save picks the typed overload through SaveToCache and
 * then calls SaveAllToDisk; the other ways to save leave that call to the caller. GetValue
 * reverses the conversion, led by the type of its default.
 */
using static System.Globalization.CultureInfo;

namespace GameUtil;

/// <summary>Keeps numbers, booleans and texts in the preferences store, and ignores values of any other type.</summary>
public class PlayPrefsSaver : IDataSaver
{
    /// <summary>
    /// In a scene named Main, "coins" becomes "Level_coins_Main". The scene is read at each call,
    /// so after a scene change the same key means another entry.
    /// </summary>
    public string GetCurrenLevelKey(string key, bool isCommonData) => isCommonData ? key : $"Level_{key}_{Scene.Name}";

    /// <summary>
    /// On a variable of this class, an int argument binds here and not to the generic Save, so
    /// SaveAllToDisk is not called. Through IDataSaver only the generic one is seen.
    /// </summary>
    public void Save(string key, int value, bool isCommonData) => Prefs.SetInt(GetCurrenLevelKey(key, isCommonData), value);

    public void Save(string key, float value, bool isCommonData) => Prefs.SetFloat(GetCurrenLevelKey(key, isCommonData), value);

    public void Save(string key, string value, bool isCommonData) => Prefs.SetString(GetCurrenLevelKey(key, isCommonData), value);

    public int GetIntValue(string key, int defaultValue, bool isCommonData) =>
        Prefs.GetInt(GetCurrenLevelKey(key, isCommonData), defaultValue);

    public float GetFloatValue(string key, float defaultValue, bool isCommonData) =>
        Prefs.GetFloat(GetCurrenLevelKey(key, isCommonData), defaultValue);

    public string GetStringValue(string key, string defaultValue, bool isCommonData) =>
        Prefs.GetString(GetCurrenLevelKey(key, isCommonData), defaultValue);

    /// <summary>
    /// The default is given as 1 or 0, and a stored number other than 1 reads as false.
    /// </summary>
    public bool GetBooleanValue(string key, int defaultValue, bool isCommonData) =>
        GetIntValue(key, defaultValue, isCommonData) == 1;

    public void Save<T>(string key, T value, bool isCommonData)
    {
        SaveToCache(key, value, isCommonData);
        SaveAllToDisk();
    }

    public void SaveToCache<T>(string key, T value, bool isCommonData)
    {
        // A null or a value of another type matches no case and stores nothing.
        switch (value)
        {
            case int number:
                Save(key, number, isCommonData);
                break;
            case bool flag:
                Save(key, flag ? 1 : 0, isCommonData);
                break;
            case float number:
                Save(key, number, isCommonData);
                break;
            case string or double or long:
                Save(key, Text(value), isCommonData);
                break;
        }
    }

    /// <summary>
    /// Use the type that the value was saved with, since a long lies in a text entry and an int in
    /// a number entry. A null default matches no type and comes straight back, and a stored text
    /// that does not parse as the number asked for throws.
    /// </summary>
    public T GetValue<T>(string key, T defaultValue, bool isCommonData) => defaultValue switch
    {
        int number => (T)(object)GetIntValue(key, number, isCommonData),
        bool flag => (T)(object)GetBooleanValue(key, flag ? 1 : 0, isCommonData),
        float number => (T)(object)GetFloatValue(key, number, isCommonData),
        string or double or long => (T)Convert.ChangeType(
            GetStringValue(key, Text(defaultValue), isCommonData), defaultValue.GetType(), InvariantCulture),
        _ => defaultValue,
    };

    public void SaveAllToDisk() => Prefs.Save();

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on each device, so that GetValue can parse it after
    /// a change of language.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, InvariantCulture)!;
}

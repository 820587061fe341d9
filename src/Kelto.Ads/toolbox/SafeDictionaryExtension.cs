/*
 * Extends dictionaries with reads and writes that accept a null key: writes are skipped and reads
 * return the default.
 */
namespace NimbaAdsHelper;

/// <summary>Map operations that tolerate a missing key or value.</summary>
public static class SafeDictionaryExtension
{
    /// <summary>
    /// An existing key keeps its value and the result is false; SafeSet overwrites instead.
    /// </summary>
    public static bool SafeAdd<TKey, TValue>(this IDictionary<TKey, TValue> dic, TKey? key, TValue? value) =>
        key is not null && value is not null && dic.TryAdd(key, value);

    public static bool SafeSet<TKey, TValue>(this IDictionary<TKey, TValue> dic, TKey? key, TValue? value) =>
        value is not null && dic.Update(key, value);

    public static bool Update<TKey, TValue>(this IDictionary<TKey, TValue> dic, TKey? key, TValue value)
    {
        if (key is null)
            return false;
        dic[key] = value;
        return true;
    }

    /// <summary>
    /// The default stands in only for a missing key. A key stored with a null value returns that
    /// null.
    /// </summary>
    public static TValue? SafeGetValue<TKey, TValue>(
        this IDictionary<TKey, TValue> dict, TKey? key, TValue? defaultValue = default) =>
        key is not null && dict.TryGetValue(key, out var value) ? value : defaultValue;

    public static void SafeRemove<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey? key)
    {
        if (key is not null)
            dict.Remove(key);
    }

    /// <summary>
    /// The new value is stored before it is returned, so changes made to a returned object stay in
    /// the map.
    /// </summary>
    public static TValue GetOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key) where TValue : new() =>
        dict.TryGetValue(key, out var value) ? value : dict[key] = new TValue();
}

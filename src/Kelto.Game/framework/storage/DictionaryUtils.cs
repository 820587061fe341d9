/*
 * Sets one dictionary entry, adding the key or replacing its value.
 */
namespace Nimba.Utils;

/// <summary>Dictionary shortcuts.</summary>
public static class DictionaryUtils
{
    public static void UpdateDic<TKey, TValue>(ref Dictionary<TKey, TValue> dictionary, TKey key, TValue value)
        where TKey : notnull => dictionary[key] = value;
}

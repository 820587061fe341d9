namespace Fennick.Core.AssetManagement;

/// <summary>A dictionary that a table stores, as a JSON object. A repeated key keeps its last value.</summary>
public abstract class AssetDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public static T New<T>(params IEnumerable<KeyValuePair<TKey, TValue>> pairs) where T : AssetDictionary<TKey, TValue>, new()
    {
        var dictionary = new T();
        foreach (var (key, value) in pairs)
            dictionary[key] = value;
        return dictionary;
    }
}

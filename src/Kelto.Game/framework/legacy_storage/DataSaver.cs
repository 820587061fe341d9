namespace GameUtil;

/// <summary>The cached preferences without the automatic flushing of <see cref="AdvancedPrefs"/>.</summary>
public static class DataSaver
{
    public static void Save<T>(string key, T value) => CachedPrefs.Save(key, value);

    public static T Get<T>(string key, T defaultValue) => CachedPrefs.Get(key, defaultValue);

    public static void Flush() => CachedPrefs.Flush();
}

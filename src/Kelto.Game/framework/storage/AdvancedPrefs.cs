/*
 * Puts automatic flushing in front of CachedPrefs. Each static method first calls Init, which adds
 * one component and keeps it, and that component's handlers write the cache out. A value saved
 * since the last flush is not yet in the file.
 */
namespace GameUtil;

/// <summary>The cached preferences, which from their first use flush themselves on pause, focus and quit.</summary>
public class AdvancedPrefs : Component
{
    private static readonly RunLocal<bool> isSetUp = new();

    public static void Init()
    {
        if (isSetUp.Value)
            return;

        // Set before the component is added, so that a call to Init during the adding returns at
        // once.
        isSetUp.Value = true;
        Scene.Keep(Scene.Add(new AdvancedPrefs()));
    }

    public static void Save<T>(string key, T value)
    {
        Init();
        CachedPrefs.Save(key, value);
    }

    public static T GetValue<T>(string key, T defaultValue)
    {
        Init();
        return CachedPrefs.Get(key, defaultValue);
    }

    public static bool HasKey(string key)
    {
        Init();
        return CachedPrefs.HasKey(key);
    }

    public static void DeleteKey(string key)
    {
        Init();
        CachedPrefs.DeleteKey(key);
    }

    public static void Flush()
    {
        Init();
        CachedPrefs.Flush();
    }

    protected override void OnAppQuit() => Flush();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Flush();
    }

    /// <summary>
    /// Gaining focus flushes; losing it does not.
    /// </summary>
    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            Flush();
    }
}

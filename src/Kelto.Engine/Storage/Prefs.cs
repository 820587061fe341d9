/*
 * Passes typed reads and writes to a save file held for the current run, which is synced when Save
 * is called or the runtime raises Suspended.
 */
namespace Kelto.Engine;

/// <summary>The preferences store: small values that reach storage on <see cref="Save"/>, on a pause and on quitting.</summary>
public static class Prefs
{
    private static readonly RunLocal<SaveFile> store = new(Open);

    public static int GetInt(string key, int defaultValue = 0) => store.Value.LoadIfSameType(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => store.Value.LoadIfSameType(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => store.Value.LoadIfSameType(key, defaultValue);

    public static void SetInt(string key, int value) => store.Value.Save(key, value);

    public static void SetFloat(string key, float value) => store.Value.Save(key, value);

    /// <summary>
    /// A null is saved as an empty string; it does not delete the key.
    /// </summary>
    public static void SetString(string key, string? value) => store.Value.Save(key, value ?? "");

    public static bool HasKey(string key) => store.Value.HasKey(key);

    public static void DeleteKey(string key) => store.Value.DeleteKey(key);

    public static void Save() => store.Value.Sync();

    private static SaveFile Open()
    {
        var file = new SaveFile("prefs");
        // The handler captures this file rather than going through the store, so a suspension of
        // this run syncs its own file.
        Runtime.Current.Suspended += () => file.Sync();
        return file;
    }
}

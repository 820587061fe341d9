/*
 * Keeps two lists of switched-on names, formats and networks, that survive restarts as
 * comma-separated preferences. They are read once when the singleton is built; after that the
 * lists in memory are the source, and each toggle writes its whole list back.
 */
namespace NimbaAdsDemo;

/// <summary>Which formats and networks the test scene starts. All are off until a developer switches them on.</summary>
public class TestDemoDebugOptionManager : Singleton<TestDemoDebugOptionManager>
{
    private const string PlatformsKey = "unity_ad_test_available_platform";
    private const string TypesKey = "unity_ad_test_available_types";

    private readonly List<string> availablePlatforms = [.. Stored(PlatformsKey)];

    /// <summary>
    /// Enum.Parse throws on an unknown name, so IsDefined filters first. It compares by case, hence
    /// the lowering before it: "Video" is kept as video, an unknown name is dropped.
    /// </summary>
    private readonly List<AdsFormat> availableAdTypes = Stored(TypesKey)
        .Select(name => name.ToLowerInvariant())
        .Where(name => Enum.IsDefined(typeof(AdsFormat), name))
        .Select(Enum.Parse<AdsFormat>)
        .ToList();

    public bool isAdsFormatOn(AdsFormat format) => availableAdTypes.Contains(format);

    public bool isPlatformAvailable(string name) => availablePlatforms.Contains(name);

    public void toggleAdsFormat(AdsFormat format)
    {
        // Remove returns false when the format was absent, which makes it the test for adding:
        // "video,banner" becomes "banner", and a second toggle gives "banner,video".
        if (!availableAdTypes.Remove(format))
            availableAdTypes.Add(format);
        saveAvailableAdsTypes();
    }

    public void togglePlatform(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return;
        if (!availablePlatforms.Remove(name))
            availablePlatforms.Add(name);
        saveAvailablePlatforms();
    }

    public string availableTypesString() => string.Join(',', availableAdTypes);

    public string availablePlatformsString() => string.Join(',', availablePlatforms);

    public void saveAvailableAdsTypes() => Store(TypesKey, availableTypesString());

    public void saveAvailablePlatforms() => Store(PlatformsKey, availablePlatformsString());

    private static string[] Stored(string key) => Prefs.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static void Store(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Save();
    }
}

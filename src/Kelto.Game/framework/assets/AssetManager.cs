/*
 * Loads asset bundles from files and holds them in one dictionary, keyed by the exact path given.
 * Callers load a path first and then fetch the bundle, which is null until a load has succeeded.
 */
namespace GameUtil;

/// <summary>Keeps loaded bundles by their path.</summary>
public sealed class AssetManager
{
    private readonly Dictionary<string, AssetBundle> _loadedBundles = [];

    public void LoadBundleSync(string bundlePath)
    {
        if (IsBundleLoaded(bundlePath))
            return;
        // A failed load stores nothing, so a later call for the same path tries the file again.
        if (AssetBundle.LoadFromFile(bundlePath) is { } bundle)
            _loadedBundles[bundlePath] = bundle;
        else
            Log.Error("[AssetManager] bundle was not found");
    }

    public IEnumerator<Wait> LoadBundleAsync(string bundlePath)
    {
        // Only the start is put off by a frame; the load itself then runs in one go.
        yield return Wait.NextFrame;
        LoadBundleSync(bundlePath);
    }

    public AssetBundle? GetAssetBundle(string bundlePath) => _loadedBundles.GetValueOrDefault(bundlePath);

    public bool IsBundleLoaded(string bundlePath) => _loadedBundles.ContainsKey(bundlePath);

    public void UnloadBundle(string bundlePath) => _loadedBundles.Remove(bundlePath);

    public void UnloadAll() => _loadedBundles.Clear();
}

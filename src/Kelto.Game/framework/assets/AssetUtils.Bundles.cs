/*
 * Loads bundles from the streaming assets folder and pours their assets into one index, which
 * GetAsset searches by asset name. The synchronous and the routine-based loads both end in Load,
 * which skips bundles already held. The component lives on a kept scene node that Instance finds
 * or creates.
 */
namespace GameUtil;

public delegate void AssetUtilsAction(bool success);

// A registry of bundles whose assets are found by name alone.
public partial class AssetUtils
{
    private static readonly RunLocal<AssetUtils?> _instance = new();

    private readonly Dictionary<string, AssetBundle> assetBundles = [];
    /// <summary>
    /// Shared by all bundles: when two hold an asset of the same name, the one loaded last wins.
    /// </summary>
    private readonly Dictionary<string, object> assets = [];

    public static AssetUtils Instance => _instance.Value.OrNull() ?? (_instance.Value =
        Scene.Keep(Scene.Find(nameof(AssetUtils)) ?? Scene.Add(new Node(nameof(AssetUtils)))).GetOrAdd<AssetUtils>());

    /// <summary>Downloading is not supported: it always fails.</summary>
    public static bool LoadAssetBundle(params string[] names) => false;

    public static void LoadAssetBundleAsync(string name, AssetUtilsAction? action) => LoadAssetBundleAsync([name], action);

    /// <summary>
    /// The callback runs before this method returns, and it receives false.
    /// </summary>
    public static void LoadAssetBundleAsync(string[] names, AssetUtilsAction? action) => action?.Invoke(LoadAssetBundle(names));

    /// <summary>True when every bundle is loaded.</summary>
    public bool LoadFromFile(params string[] names) => names.Count(Load) == names.Length;

    /// <summary>
    /// Blocks until done. Each name is tried even after one has failed, so a false result can still
    /// leave some bundles loaded.
    /// </summary>
    public bool StartLoadAssetBundle(params string[] names) => LoadFromFile(names);

    public IEnumerator<Wait> LoadFromFileAsync(string[] names, AssetUtilsAction? action)
    {
        var success = true;
        foreach (var name in names)
        {
            yield return Wait.NextFrame;
            // The non-short-circuit &= still calls Load after a failure, so the remaining bundles
            // get their turn.
            success &= Load(name);
        }

        action?.Invoke(success);
    }

    public void StartLoadAssetBundleAsync(string[] names, AssetUtilsAction? action) =>
        StartRoutine(LoadFromFileAsync(names, action));

    /// <summary>All bundles share one index, so the bundle's name plays no part.</summary>
    public T? GetAsset<T>(string assetName, string? assetBundleName = null) where T : class =>
        assets.GetValueOrDefault(assetName) as T;

    /// <summary>
    /// Drops the bundle's entry alone: its assets stay in the index, and loading the name again
    /// rereads the file.
    /// </summary>
    public void UnloadAssetBundle(string name) => assetBundles.Remove(name);

    private bool Load(string name)
    {
        if (assetBundles.ContainsKey(name))
            return true;
        // The file name is lowercased but the dictionary key keeps the caller's casing.
        if (AssetBundle.LoadFromFile($"{AssetBundle.StreamingAssetsPath}/{name.ToLowerInvariant()}") is not { } bundle)
            return false;

        assetBundles[name] = bundle;
        foreach (var (assetName, asset) in bundle.LoadAllAssets())
            assets[assetName] = asset;
        return true;
    }
}

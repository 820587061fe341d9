/*
 * Turns a name, an optional folder and a root for the kind of asset into one resource path and
 * loads it. The typed getters differ in their root and asset type and all go through Get, which
 * builds the path with GetFullPath. AddViewByPrefab then puts a loaded template into the scene.
 */
namespace GameUtil;

/// <summary>Loads the game's resources by path; an absent one is null.</summary>
public sealed partial class AssetUtils : Component
{
    public const string DEFAULT_PREFAB_ROOT_PATH = "Prefabs/View/";
    public const string DEFAULT_GAME_PATH = "Prefabs/Game/";
    public const string DEFAULT_SPRITE_PATH = "Sprites/";
    public const string DEFAULT_PARTICLE_PATH = "Prefabs/ParticleSystem/";
    public const string DEFAULT_MATERIAL_PATH = "Materials/";
    public const string DEFAULT_SOUND_PATH = "Sounds/";

    /// <summary>
    /// Empty or null parts are left out and outer slashes trimmed, so the roots may end in a slash:
    /// "Shop" with no path under "Prefabs/View/" gives "Prefabs/View/Shop".
    /// </summary>
    public static string GetFullPath(string? name, string? path, string? root) => string.Join('/',
        new[] { root, path, name }.Select(part => part?.Trim('/')).Where(part => !string.IsNullOrEmpty(part)));

    public static T? Get<T>(string name, string? path = null, string? root = null) where T : class =>
        Resources.Load<T>(GetFullPath(name, path, root));

    public static Template? GetPrefabView(string name, bool needDefaltPath = true) => GetView(name, null, needDefaltPath);

    /// <summary>
    /// Without the default root, name and path count from the top of the resources.
    /// </summary>
    public static Template? GetView(string name, string? path, bool needDefaltPath = true) =>
        Get<Template>(name, path, needDefaltPath ? DEFAULT_PREFAB_ROOT_PATH : null);

    public static Template? GetGame(string name, string? path = null) => Get<Template>(name, path, DEFAULT_GAME_PATH);

    public static Sprite? GetSprite(string name, string? path = null) => Get<Sprite>(name, path, DEFAULT_SPRITE_PATH);

    public static Material? GetMaterial(string name, string? path = null) => Get<Material>(name, path, DEFAULT_MATERIAL_PATH);

    public static AudioClip? GetSound(string name, string? path = null) => Get<AudioClip>(name, path, DEFAULT_SOUND_PATH);

    public static Template? GetParticle(string particleName)
    {
        var template = Get<Template>(particleName, root: DEFAULT_PARTICLE_PATH);
        // Unlike the other getters here, this one logs a missing asset; the caller still gets
        // null.
        if (template == null)
            Log.Error(particleName + " : 此粒子效果不存在");
        return template;
    }

    /// <param name="sibIdx">The instance's place among the children; it stays last unless this is above 0.</param>
    public static Node? AddViewByPrefab(Template? _Prefab, Node _UIRoot, int sibIdx = 0)
    {
        // A null template yields a null view, and the null-conditional assignment below is then
        // skipped.
        var view = _Prefab?.Instantiate(_UIRoot);
        if (sibIdx > 0)
            view?.SiblingIndex = sibIdx;
        return view;
    }
}

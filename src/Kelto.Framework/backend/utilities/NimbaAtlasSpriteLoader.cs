/*
 * Looks up sprites by atlas and name, pooling loaded atlases so that later lookups skip the
 * resource load. LoadSprite goes through PreloadAtlas without walking the atlas's sprites.
 */
namespace GameUtil;

/// <summary>Loads sprites from atlases, which it keeps until they are unloaded.</summary>
public static class NimbaAtlasSpriteLoader
{
    private static readonly RunLocal<Dictionary<string, Atlas>> m_AtlasPool = new(() => []);

    public static Atlas? PreloadAtlas(string? atlasName, bool shouldCacheAllSprite)
    {
        if (string.IsNullOrEmpty(atlasName))
            return null;
        // A failed load is not pooled, so the next request tries again.
        if ((m_AtlasPool.Value.GetValueOrDefault(atlasName) ?? Resources.Load<Atlas>("Atlas/" + atlasName)) is not { } atlas)
            return null;
        if (shouldCacheAllSprite)
            _ = atlas.Sprites.ToList();
        return m_AtlasPool.Value[atlasName] = atlas;
    }

    public static Sprite? PreloadSprite(string? spriteName, string? atlasName) => LoadSprite(spriteName, atlasName);

    /// <summary>
    /// An empty sprite name gives null quietly; a missing atlas or sprite is logged as a fault.
    /// </summary>
    public static Sprite? LoadSprite(string? spriteName, string? atlasName) => string.IsNullOrEmpty(spriteName)
        ? null
        : MissingPictures.Require(PreloadAtlas(atlasName, shouldCacheAllSprite: false)?.Find(spriteName), spriteName, $"{atlasName}");

    public static void UnloadAtlas(string atlasName) => m_AtlasPool.Value.Remove(atlasName);
}

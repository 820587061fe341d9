namespace GameUtil;

/// <summary>Loads single sprites from atlases, keeping each atlas once it has been asked for.</summary>
public sealed class UIAtlasSpriteLoader : Singleton<UIAtlasSpriteLoader>
{
    private readonly Dictionary<string, Atlas> atlasPool = [];

    public Sprite? Load(string? spriteName, string? altasName)
    {
        if (string.IsNullOrEmpty(spriteName) || string.IsNullOrEmpty(altasName))
            return null;
        var atlas = atlasPool.GetValueOrDefault(altasName) ?? Resources.Load<Atlas>("Atlas/" + altasName);
        return MissingPictures.Require(atlas == null ? null : (atlasPool[altasName] = atlas).Find(spriteName), spriteName, altasName);
    }

    /// <summary>Without a name, forgets every atlas.</summary>
    public void ClearCache(string? altasName = null)
    {
        if (string.IsNullOrEmpty(altasName))
            atlasPool.Clear();
        else
            atlasPool.Remove(altasName);
    }
}

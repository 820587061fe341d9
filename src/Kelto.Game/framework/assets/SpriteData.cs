/*
 * Copies an atlas's sprites into an array and finds them through a dictionary from name to array
 * position. Until Init has run, every lookup gives null.
 */
namespace GameUtil;

/// <summary>The sprites of one atlas, indexed by name.</summary>
public sealed class SpriteData(Atlas? atlas)
{
    private readonly Dictionary<string, int> Index = [];
    private Sprite[] sprites = [.. atlas?.Sprites ?? []];

    /// <summary>
    /// The index is left as it is, so after Init a new array must keep the same names at the same
    /// positions.
    /// </summary>
    public Sprite[] SetSP
    {
        set => sprites = value;
    }

    /// <summary>Builds the index, once.</summary>
    public SpriteData Init()
    {
        // A filled index makes the loop start at its end, so a repeated Init does nothing. Two
        // sprites of one name make Add throw.
        for (var i = Index.Count == 0 ? 0 : sprites.Length; i < sprites.Length; i++)
            Index.Add(sprites[i].Name, i);
        return this;
    }

    public Sprite? GetSprite(string spName) => Index.TryGetValue(spName, out var position) ? sprites[position] : null;

    internal Sprite? Require(string spName, string where) => MissingPictures.Require(GetSprite(spName), spName, where);
}

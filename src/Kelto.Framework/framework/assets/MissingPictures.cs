namespace GameUtil;

/// <summary>
/// A picture that the game asks for and does not have is a fault, though the game goes on without it. Every loader of
/// pictures answers so.
/// </summary>
public static class MissingPictures
{
    public static Sprite? Require(Sprite? sprite, string name, string where)
    {
        if (sprite == null)
            Log.Fault($"There is no sprite \"{name}\" in {where}.");
        return sprite;
    }
}

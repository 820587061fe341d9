namespace GameUtil;

/// <summary>Lets an event through only the first time its key is seen on this device.</summary>
public static class OncePerInstall
{
    /// <summary>Uses the key up. Without a key every event passes.</summary>
    public static bool Passes(string? key)
    {
        if (key is null)
            return true;
        if (Prefs.GetInt(key) == 1)
            return false;
        Prefs.SetInt(key, 1);
        Prefs.Save();
        return true;
    }
}

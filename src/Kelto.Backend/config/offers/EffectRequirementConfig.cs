namespace NimbaClient;

/// <summary>How far the player must have come; the level is a number of unlocked floors.</summary>
public sealed class EffectRequirementConfig
{
    public int day;
    public int level;
}

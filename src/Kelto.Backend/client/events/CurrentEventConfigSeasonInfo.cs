namespace NimbaClient;

/// <summary>The season that a game event belongs to.</summary>
public sealed class CurrentEventConfigSeasonInfo
{
    public string? id;
    public string? title1;
    public string? title2;
}

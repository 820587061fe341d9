namespace NimbaClient;

/// <summary>One change to the coin balance.</summary>
public sealed class NimbaUserCoinsChangeItem
{
    public long coins_count_change;
    public string? reason;
    public long timestamp;
}

namespace NimbaClient;

/// <summary>A card on offer, with its price in coins.</summary>
public sealed class NimbaRedeemCardItem
{
    public string? currency;
    public string? worth;
    public double price;
    public string? card_type;
}

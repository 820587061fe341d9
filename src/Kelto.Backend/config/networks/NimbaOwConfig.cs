namespace NimbaClient;

/// <summary>The offer walls, by name.</summary>
public sealed class NimbaOwConfig
{
    public Dictionary<string, OfferConfig>? offerwall_list;
}

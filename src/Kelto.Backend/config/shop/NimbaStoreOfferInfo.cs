namespace NimbaClient;

/// <summary>A bundle of items. The store works out its type from the name in <see cref="offer"/>.</summary>
public sealed class NimbaStoreOfferInfo
{
    public StoreOfferType OfferType;
    public string? offer;
    public string? title;
    public int value_factor;
    public List<NimbaStoreItem>? items;
}

namespace NimbaClient;

/// <summary>One part of the store. The store works out its type from the name in <see cref="category"/>.</summary>
public sealed class NimbaStoreCategory
{
    public StoreCategoryType CategoryType;
    public string? category;
    public string? title;
    public List<NimbaStoreItem>? items;
    public List<NimbaStoreOfferInfo>? offers;
}

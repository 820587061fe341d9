/*
 * Finds a store category by type. Of several matches the last wins; no list or no match gives
 * null.
 */
namespace NimbaClient;

/// <summary>What the store sells.</summary>
public sealed class NimbaShopConfig
{
    public List<NimbaStoreCategory>? categories;

    public NimbaStoreCategory? GetCategory(StoreCategoryType type) =>
        categories?.FindLast(category => category.CategoryType == type);
}

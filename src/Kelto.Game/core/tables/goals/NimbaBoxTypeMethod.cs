namespace Fennick.Data;

/// <summary>Tells the store's boxes from the others.</summary>
public static class NimbaBoxTypeMethod
{
    public static bool IsStoreBox(this NimbaBoxType type) =>
        type is NimbaBoxType.StoreLegendary or NimbaBoxType.StoreGold or NimbaBoxType.StoreFree;
}

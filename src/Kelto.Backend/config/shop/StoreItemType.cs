namespace NimbaClient;

/// <summary>What a store item grants.</summary>
public enum StoreItemType
{
    Unknown = 0,
    Boost = 1,
    InstantCash = 2,
    Diamond = 3,
    Diamonds = 4,
    DeliveryDiamond = 5,
    DoubleIdleCash = 6,
    DoubleCash = 7,
}

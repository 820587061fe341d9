namespace NimbaClient;

/// <summary>The parts of the store.</summary>
public enum StoreCategoryType
{
    Unknown = 0,
    Diamonds = 2,
    Boosts = 3,
    InstantCash = 4,
    DailyDelivery = 5,
    Offers = 6,
    SkillPoint = 7,
}

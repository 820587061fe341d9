/*
 * Numbers the kinds of store bundle so that an unset field reads as Unknown.
 */
namespace NimbaClient;

/// <summary>The kinds of bundle.</summary>
public enum StoreOfferType
{
    Unknown = 0,
    StarterOffer = 1,
    SpecialOffer = 2,
    PremiumDelivery = 3,
    DailyDelivery = 4,
    DoubleIncomeOffer = 5,
    DoubleIdleOffer = 6,
}

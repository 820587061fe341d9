namespace NimbaMonetizationAds;

/// <summary>The screen edge a caller asks for. Every network puts its banner at the bottom.</summary>
public enum NimbaMonetizationBannerPosition
{
    Bottom,
    Top,
}

// Short names for the three enumerations that nearly every signature of the ads layer carries.
global using AdsFormat = NimbaMonetizationAds.NimbaMonetizationAdsFormat;
global using AdsPlacementKey = NimbaMonetizationAds.NimbaMonetizationAdsPlacementKey;
global using AdsPlatform = NimbaMonetizationAds.NimbaMonetizationAdsPlatform;

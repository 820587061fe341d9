namespace NimbaClient;

/// <summary>Settings that hold for all interstitial networks.</summary>
public sealed class NimbaInterstitialVideoManagementConfigModel : NimbaVideoManagementConfigModel;

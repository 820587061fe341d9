namespace NimbaClient;

/// <summary>One interstitial network's ids and failure limits.</summary>
public sealed class NimbaInterstitialSingleSDKConfig : NimbaVideoSingleSDKConfig;

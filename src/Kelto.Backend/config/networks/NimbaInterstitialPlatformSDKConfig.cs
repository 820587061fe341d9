/*
 * Holds one optional settings object per interstitial network. A null entry means that no settings
 * came for that network. The order of the fields carries no priority; that lies in
 * NimbaInterstitialPlacementConfig.global.
 */
namespace NimbaClient;

/// <summary>The settings of each interstitial network.</summary>
public sealed class NimbaInterstitialPlatformSDKConfig
{
    public NimbaInterstitialSingleSDKConfig? ironsource;
    public NimbaInterstitialSingleSDKConfig? admob;
    public NimbaInterstitialSingleSDKConfig? facebook;
    public NimbaInterstitialSingleSDKConfig? applovin;
    public NimbaInterstitialSingleSDKConfig? fyber;
    public NimbaInterstitialSingleSDKConfig? vungle;
    public NimbaInterstitialSingleSDKConfig? unity;
    public NimbaInterstitialSingleSDKConfig? sen;
    public NimbaInterstitialSingleSDKConfig? max;
}

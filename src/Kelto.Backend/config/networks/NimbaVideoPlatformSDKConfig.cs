/*
 * Holds one optional settings object per rewarded-video network, null when none was sent. Which
 * network comes first is decided by the entries of NimbaVideoPlacementConfig, not by these fields.
 */
namespace NimbaClient;

/// <summary>The settings of each rewarded-video network.</summary>
public sealed class NimbaVideoPlatformSDKConfig
{
    public NimbaVideoSingleSDKConfig? vungle;
    public NimbaVideoSingleSDKConfig? unity;
    public NimbaVideoSingleSDKConfig? adcolony;
    public NimbaVideoSingleSDKConfig? ironsource;
    public NimbaVideoSingleSDKConfig? applovin;
    public NimbaVideoSingleSDKConfig? facebook;
    public NimbaVideoSingleSDKConfig? admob;
    public NimbaVideoSingleSDKConfig? chartboost;
    public NimbaVideoSingleSDKConfig? sen;
    public NimbaVideoSingleSDKConfig? max;
}

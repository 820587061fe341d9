namespace VexEventSystem;

/// <summary>The events of the monetization stream.</summary>
public enum VexMonetizationEventEnum
{
    ad_imp = 0,
    ad_click = 1,
    banner_imp = 2,
    banner_click = 3,
    video_imp = 4,
    video_click = 5,
    interstitial_imp = 6,
    interstitial_click = 7,
}

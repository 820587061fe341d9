/*
 * Carries the result of one show attempt to the caller's callback; fields left unset stay false or
 * null, so a not-ready result needs only its error and type.
 */
namespace NimbaAdsShow;

public delegate void OnAdCompletion(AdCompletionInfo completionInfo);

/// <summary>How an attempt to show an ad ended.</summary>
public record AdCompletionInfo
{
    public const string AdTypeVideo = "video";
    public const string AdTypeInterstitial = "interstitial";
    public const string AdTypeNativeAds = "native_ads";

    public bool isAdReady { get; init; }
    public bool showSuccess { get; init; }
    public string? errorMsg { get; init; }
    public string? adType { get; init; }
    public string? adPlatform { get; init; }
    public string? placementId { get; init; }
    /// <summary>
    /// Filled from the video finish callback; interstitial and native outcomes leave it false.
    /// </summary>
    public bool hasReward { get; init; }
}

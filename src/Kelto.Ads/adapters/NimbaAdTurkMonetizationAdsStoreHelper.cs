/*
 * Keeps ad objects in two ordered maps, one for videos and one for interstitials, with the same
 * operations on each. An adapter saves an object under its placement id, gets it back by id or
 * through a search for a playable one, and removes it when done. An entry counts as under handling
 * once saved, ready or not; readiness is judged by the predicate given to the search.
 */
using System.Diagnostics.CodeAnalysis;
using NimbaAdsHelper;

namespace NimbaAdsPlatform;

/// <summary>A store of a network's ad objects by placement id, for adapters whose SDK hands out one object per load.</summary>
public class NimbaAdTurkMonetizationAdsStoreHelper<TVideo, TInterstitial> where TVideo : class where TInterstitial : class
{
    private readonly OrderedDictionary<string, TVideo> _videoAds = [];
    private readonly OrderedDictionary<string, TInterstitial> _interstitialAds = [];

    public void saveVideoAd(string? placementId, TVideo? ad) => Save(_videoAds, placementId, ad);

    public void removeVideoAdAtPlacementId(string? placementId) => _videoAds.SafeRemove(placementId);

    public bool hasVideoAdUnderHandling(string? placementId) => getVideo(placementId) != null;

    /// <summary>
    /// Assigns and tests in one expression, so a true result comes with a non-null ad.
    /// </summary>
    public bool safeGetVideo(string? placementId, [NotNullWhen(true)] out TVideo? ad) => (ad = getVideo(placementId)) != null;

    public TVideo? getVideo(string? placementId) => _videoAds.SafeGetValue(placementId);

    public string? findPlayableVideoZoneId(string? placementId, Predicate<TVideo> validCondition) =>
        FindPlayable(_videoAds, placementId, validCondition);

    public void saveInterstitialAd(string? placementId, TInterstitial? ad) => Save(_interstitialAds, placementId, ad);

    public void removeInterstitialAdAtPlacementId(string? placementId) => _interstitialAds.SafeRemove(placementId);

    public bool hasInterstitialAdUnderHandling(string? placementId) => getInterstitial(placementId) != null;

    public bool safeGetInterstitial(string? placementId, [NotNullWhen(true)] out TInterstitial? ad) =>
        (ad = getInterstitial(placementId)) != null;

    public TInterstitial? getInterstitial(string? placementId) => _interstitialAds.SafeGetValue(placementId);

    public string? findPlayableInterstitialZoneId(string? placementId, Predicate<TInterstitial> validCondition) =>
        FindPlayable(_interstitialAds, placementId, validCondition);

    private static void Save<T>(OrderedDictionary<string, T> ads, string? placementId, T? ad)
    {
        // A null or empty id is ignored, so the maps hold no entry that no placement could claim.
        if (!string.IsNullOrEmpty(placementId))
            ads.SafeSet(placementId, ad);
    }

    /// <summary>
    /// Tries the preferred id first, then the others in map order. If A and B are stored and only B
    /// is valid, asking for A returns B, so the caller has to show the returned id; null means that
    /// none is valid.
    /// </summary>
    private static string? FindPlayable<T>(OrderedDictionary<string, T> ads, string? preferredId, Predicate<T> isValid) =>
        ads.SafeGetValue(preferredId) is { } preferred && isValid(preferred)
            ? preferredId
            : ads.Keys.FirstOrDefault(id => isValid(ads[id]));
}

/*
 * Turns a game moment into one ad attempt and reports its result through a completion callback.
 * The public ShowAd methods name an ad place and go through ShowAt, which looks up the style, and
 * handleAdDisplay, which steps the place and picks video, interstitial, card or nothing. Each of
 * these paths leads to executeAdCompletion, at once when no ad can be shown or later from a
 * handler of the ad helper. The pending completion and currentDisplayInfo are shared by the whole
 * object. Big-win ads stay outside this flow and answer with a bool.
 */
using NimbaMonetizationAds;
using NimbaNativeAds;

namespace NimbaAdsShow;

/// <summary>Shows, at a named moment of a game, the kind of ad whose turn it is there. One attempt at a time.</summary>
public partial class NimbaAdsShowManager : Singleton<NimbaAdsShowManager>
{
    /// <summary>
    /// Null when no attempt is waiting for its result.
    /// </summary>
    private OnAdCompletion? currentAdCompletion;
    /// <summary>
    /// Handlers that use ShowPlace read it when they fire, so they see the latest attempt, not the
    /// one that registered them.
    /// </summary>
    private NimbaAdDisplayInfo currentDisplayInfo = new("", "", "");

    private static EventLogger Events => EventLogger.Instance;

    private string ShowPlace => currentDisplayInfo.showPlace;

    public void ShowAdAfterReward(string showPlace, OnAdCompletion? completion) => ShowAt("after_reward", showPlace, completion);

    public void ShowAdAfterGameOver(string showPlace, OnAdCompletion? completion) =>
        ShowAt("after_game_over", showPlace, completion);

    public void ShowAdAfterUpgrade(string showPlace, OnAdCompletion? completion) =>
        ShowAt("after_upgrade", showPlace, completion);

    public void ShowAdAfterClearDailyPuzzle(string showPlace, OnAdCompletion? completion) =>
        ShowAt("clear_daily_puzzle", showPlace, completion);

    public void ShowAdWhenCollectBonus(string showPlace, OnAdCompletion? completion) =>
        ShowAt("idle_bonus_display", showPlace, completion);

    public void ShowAdAfterFinishStage(string showPlace, int stage, OnAdCompletion? completion)
    {
        var adPlace = adPlaceForStage(stage);
        Log.Info($"ad show manager will show ad at stage {stage}, use ad place {adPlace}");
        ShowAt(adPlace, showPlace, completion);
    }

    public bool ShowBigWinAd(string reward, string showPlace, string chestStyle)
    {
        // Read before the step below, which moves the place on to its next style. The step counts
        // even if the ad is then not shown.
        var style = NextAdStyleAtPlace("big_win");
        DidTryToShowAdAtPlace("big_win");
        // An empty style, as from a place that is switched off, is in no style list, so the result
        // is false and the helper is not called.
        return NimbaNativeAdStyle.isBigWinStyleValid(style)
            && NimbaNativeAdHelper.Instance.ShowBigWinAds(reward, showPlace, style, chestStyle);
    }

    public bool ShowFillingGameBigWinAd(string reward, string showPlace, string chestStyle)
    {
        var style = NextAdStyleAtPlace("fill_big_win");
        DidTryToShowAdAtPlace("fill_big_win");
        Log.Info($"ad show manager should show filling big win {style}");
        if (!NimbaNativeAdStyle.isBigWinStyleValid(style))
            return false;
        Log.Info($"ad show manager will show filling big win {style}");
        return NimbaNativeAdHelper.Instance.ShowBigWinAds(reward, showPlace, style, chestStyle);
    }

    private void ShowAt(string adPlace, string showPlace, OnAdCompletion? completion)
    {
        // Set before the attempt starts, because an ad that is not ready runs the completion
        // before this method returns.
        currentAdCompletion = completion;
        handleAdDisplay(new NimbaAdDisplayInfo(NextAdStyleAtPlace(adPlace), adPlace, showPlace));
    }

    private void handleAdDisplay(NimbaAdDisplayInfo info)
    {
        // Stepping comes before the outcome is known, so a style that is not ready cannot hold up
        // the place. With the order "video,card", the attempt after a failed video gets the card.
        // It also comes before the completion, so an ad started from inside it sees the next
        // style.
        DidTryToShowAdAtPlace(info.adPlace);
        // Has to be set before the branches, which read the style and the show place from it.
        currentDisplayInfo = info;
        Log.Info($"ad show manager will show ad type{info.adStyle}");
        if (info.adStyle == "video")
            ShowVideo();
        else if (info.adStyle == "interstitial_third_party")
            ShowInterstitial();
        else if (NimbaNativeAdStyle.isCardAdStyleValid(info.adStyle))
            ShowCardAd();
        else
            ShowNothing();
    }

    private void ShowVideo()
    {
        const string type = AdCompletionInfo.AdTypeVideo;
        Log.Info("ad show manager will show video");
        // The place is copied to a local because a completion may start another ad and so change
        // ShowPlace before the status is logged.
        var (video, showPlace) = (NimbaVideoAdHelper.Instance, ShowPlace);
        var ready = video.IsVideoReady(showPlace, AdsPlacementKey.global);
        if (!IsReady(ready, type, showPlace, Events.LogVideoStatus))
            return;

        // Handlers are set before PlayVideo so that none of its events is missed. Without an error
        // the video has begun, and the completion waits for the finish handler.
        video.SetVideoWillPlayHandler((platform, _, id, error) =>
        {
            if (!string.IsNullOrEmpty(error))
                executeAdCompletion(Outcome(type, $"{platform}", id, error));
        });
        // If an error has already run the completion, this call finds none pending and does
        // nothing.
        video.SetVideoDidFinishHandler((platform, _, id, rewarded) =>
            executeAdCompletion(Outcome(type, $"{platform}", id) with { hasReward = rewarded }));
        video.SetVideoDidImpressionHandler((platform, _, id) => Events.LogWatchVideo($"{platform}", id, ShowPlace));
        video.PlayVideo(showPlace, AdsPlacementKey.global);
    }

    private void ShowInterstitial()
    {
        const string type = AdCompletionInfo.AdTypeInterstitial;
        Log.Info("ad show manager will show interstitial");
        var (interstitial, showPlace) = (NimbaInterstitialHelper.Instance, ShowPlace);
        var ready = interstitial.IsInterstitialReady(showPlace, AdsPlacementKey.global);
        if (!IsReady(ready, type, showPlace, Events.LogInterstitialStatus))
            return;

        interstitial.SetInterstitialWillPlayHandler((platform, _, id, error) =>
        {
            if (string.IsNullOrEmpty(error))
                return;
            // Only a failed start ends the attempt here; a successful one ends when the ad is
            // dismissed.
            Log.Info($"NimbaAdShowManager interstital ad play failed {error}");
            executeAdCompletion(Outcome(type, $"{platform}", id, error));
        });
        interstitial.SetInterstitialDidClickHandler((platform, key, id) =>
            Events.LogDidClickInterstitial(ShowPlace, key, id, $"{platform}"));
        interstitial.SetInterstitialDidFinishHandler((platform, key, id, _) =>
        {
            Log.Info("NimbaAdShowManager interstital ad did dismiss");
            executeAdCompletion(Outcome(type, $"{platform}", id));
            // Uses the captured place, as the completion just above may have started another
            // attempt and replaced ShowPlace.
            Events.LogDidCloseInterstitial(showPlace, key, id, $"{platform}");
        });
        interstitial.SetInterstitialDidImpressionHandler((platform, key, id) =>
            Events.LogInterstitialDidImpression(ShowPlace, key, id, $"{platform}"));
        interstitial.ShowInterstitial(showPlace, AdsPlacementKey.global);
    }

    private void ShowCardAd()
    {
        const string type = AdCompletionInfo.AdTypeNativeAds;
        Log.Info("ad show manager will show card ad");
        var native = NimbaNativeAdHelper.Instance;
        // The same helper also shows big-win ads, so each handler checks the kind and lets only
        // card ads through.
        native.SetNativeAdsDidRegesterHandler((kind, platform, place, key, id) =>
        {
            if (kind == NimbaNativeAdsType.CardAds)
                Events.LogRegisterNativeAd(platform, place, key, id);
        });
        native.SetNativeAdsDidClickHandler((kind, platform, place, key, id) =>
        {
            if (kind == NimbaNativeAdsType.CardAds)
                Events.LogClickNativeAd(platform, place, key, id);
        });
        native.SetNativeAdsDidCloseHandler((kind, platform, place, key, id) =>
        {
            if (kind != NimbaNativeAdsType.CardAds)
                return;
            Events.LogCloseNativeAd(platform, place, key, id);
            // For a card that was shown, closing it is what ends the attempt.
            executeAdCompletion(Outcome(type, platform, id));
        });
        // True leaves the completion to the close handler. False ends the attempt now, with
        // isAdReady and showSuccess both false.
        if (!native.ShowCardAd(currentDisplayInfo.adStyle, ShowPlace))
            executeAdCompletion(new() { errorMsg = "native ads is not ready", adType = type });
    }

    // An ad that is not ready ends the attempt at once; its state is logged after the completion either way.
    private bool IsReady(bool ready, string type, string showPlace, Action<string?, int> logStatus)
    {
        if (!ready)
            executeAdCompletion(new() { errorMsg = $"{type} is not ready", adType = type });
        logStatus(showPlace, ready ? 1 : 0);
        return ready;
    }

    private void ShowNothing()
    {
        Log.Info("ad show manager will show nothing");
        // Reached with an empty style, when the place has no order, and with a style name that
        // none of the branches knows. The adType stays null because no kind of ad was chosen.
        executeAdCompletion(new() { errorMsg = "ad style is not video neither interstitial" });
    }

    /// <summary>
    /// Used once an ad has passed its readiness check or been shown, hence isAdReady is true even
    /// when an error is given. Success means a null error, and the callers pass an error only when
    /// it is not empty.
    /// </summary>
    private static AdCompletionInfo Outcome(string adType, string platform, string placementId, string? error = null) => new()
    {
        isAdReady = true,
        showSuccess = error == null,
        errorMsg = error,
        adType = adType,
        adPlatform = platform,
        placementId = placementId,
    };

    // Cleared first, so that an ad started from inside the completion keeps its own.
    private void executeAdCompletion(AdCompletionInfo info)
    {
        // A result that arrives after the completion has run is ignored, so one attempt reports at
        // most once.
        if (currentAdCompletion is not { } completion)
            return;
        Log.Info("NimbaAdShowManager will execute ad completion");
        currentAdCompletion = null;
        completion(info);
    }
}

/*
 * Builds the ad and game events and hands them to LogEvent, which runs on the calling thread.
 * Details are packed into one value joined by underscores, and many keys begin with the user type
 * from UTString. Watched videos, interstitial impressions and clicks, native ad clicks and played
 * games also count towards milestones.
 */
namespace GameUtil;

// Ad SDKs call these from their own threads, so milestones, which touch the preferences, are counted on the main thread.
public partial class EventLogger
{
    /// <summary>
    /// Null parts become empty text but keep their underscores, so a null platform gives
    /// "id__result".
    /// </summary>
    public void LogVideoDidLoad(string? placementId, string? platform, string? result) =>
        LogEvent(EventLoggerId.VIDEO_LOAD_RESULT, "idinfo", $"{placementId}_{platform}_{result}");

    public void LogVideoStatus(string? place, int ready) => LogEvent("video_states", "resultinfo", $"{place}_{ready}");

    public void LogWatchVideo(string? platform, string? placementId, string? where)
    {
        // For a "money_user" this sends the key "money_user-keyinfo" and a value such as
        // "shop_platform_id", with the place first.
        LogEvent(EventLoggerId.WATCH_VIDEO, UTString() + "-keyinfo", $"{where}_{platform}_{placementId}");
        OnMainThread(LogAdCampaignSupportEventWatchVideo);
    }

    public void LogInterstitialStatus(string? place, int ready) =>
        LogEvent("interstitial_imp_result", "resultinfo", $"{place}_{ready}");

    public void LogInterstitialDidImpression(string? where, string? placementKey, string? placementId, string? platform)
    {
        LogEvent("interstitial_register", UTString() + "-idinfo", $"{where}_{placementId}_{platform}");
        OnMainThread(LogAdCampaignSupportEventInterstitialRegister);
    }

    public void LogDidClickInterstitial(string? where, string? placementKey, string? placementId, string? platform)
    {
        LogEvent("interstitial_action", UTString() + "-keyinfo", $"click_{where}_{platform}");
        OnMainThread(LogAdCampaignSupportEventInterstitialClick);
    }

    /// <summary>
    /// Shares its event name with the click above and differs by the "close_" prefix; closing
    /// counts towards no milestone.
    /// </summary>
    public void LogDidCloseInterstitial(string? where, string? placementKey, string? placementId, string? platform) =>
        LogEvent("interstitial_action", UTString() + "-keyinfo", $"close_{where}_{platform}");

    public void LogRegisterNativeAd(string? platform, string? place, string? placementKey, string? placementId) =>
        LogKeyAndId("native_ad_register", $"{place}_{placementKey}", platform, placementId);

    public void LogClickNativeAd(string? platform, string? place, string? placementKey, string? placementId)
    {
        LogKeyAndId("native_ad_action", $"click_{place}_{placementKey}", platform, placementId);
        OnMainThread(() => LogAdCampaignSupportEventNativeAdClick(platform));
    }

    public void LogCloseNativeAd(string? platform, string? place, string? placementKey, string? placementId) =>
        LogKeyAndId("native_ad_action", $"close_{place}_{placementKey}", platform, placementId);

    public void LogRegisterStandardBanner(string? platform, string? place, string? placementKey, string? placementId) =>
        LogKeyAndId("banner_register", $"{place}_{placementKey}", platform, placementId);

    /// <summary>
    /// Unlike native ad clicks, banner clicks are logged but not counted.
    /// </summary>
    public void LogClickStandardBanner(string? platform, string? place, string? placementKey, string? placementId) =>
        LogKeyAndId("banner_action", $"click_{place}_{placementKey}", platform, placementId);

    public void LogPlayGame(string? game)
    {
        // A null game is neither counted nor logged.
        if (game is null)
            return;
        OnMainThread(() => LogAdCampaignSupportEventPlayGame(game));
        LogEvent(EventLoggerId.PLAY_GAME, "gameinfo", game);
    }

    private static void OnMainThread(Action action) => Runtime.Current.MainThread.Post(action);

    /// <summary>
    /// Sends two events of the same name, one ending in the platform and one in the placement id. A
    /// native ad click at "home" with key "k" gives "click_home_k_" followed by each. The keys here
    /// join the user type with an underscore, not the hyphen used above.
    /// </summary>
    private void LogKeyAndId(string eventName, string placement, string? platform, string? placementId)
    {
        LogEvent(eventName, UTString() + "_keyinfo", $"{placement}_{platform}");
        LogEvent(eventName, UTString() + "_idinfo", $"{placement}_{placementId}");
    }
}

/*
 * Counts ad and play milestones in the preferences and reports chosen totals.
 * LogAdCampaignSupportEvent raises the count, compares it with the list and sends a name such as
 * "watch_video_3". It goes through a method found by reflection on an optional component or,
 * failing that, as a message to the native host.
 */
using System.Reflection;
using NimbaMessageBus;
using NimbaNetwork;

namespace GameUtil;

public partial class EventLogger
{
    public const string AdCampaignSupportEventMessage = "unity_ad_campaign_support_event";
    public const string AdCampaignEventTimesKey = "AdCampaignEventTimesKey";

    private static readonly int[] mPlayGameTimesConfig = [5, 10, 20, 30];
    private static readonly int[] mWatchVideoTimesConfig = [1, 2, 3, 5];
    private static readonly int[] mInterstitialImpressionConfig = [5, 8, 10, 15];
    /// <summary>
    /// Serves interstitial and native ad clicks alike, but each has its own count because their
    /// names differ.
    /// </summary>
    private static readonly int[] mInterstitialClickConfig = [1, 2, 3];

    private object? mFBEventObject;
    private MethodInfo? mFBEventMethod;
    /// <summary>
    /// Turns false after a failed search, so that later calls go straight to the native message.
    /// </summary>
    private bool hookMayBeUsed = true;

    public void LogAdCampaignSupportEventPlayGame(string? game) => LogAdCampaignSupportEvent("play_game", mPlayGameTimesConfig);

    public void LogAdCampaignSupportEventWatchVideo() => LogAdCampaignSupportEvent("watch_video", mWatchVideoTimesConfig);

    public void LogAdCampaignSupportEventInterstitialRegister() =>
        LogAdCampaignSupportEvent("interstitial_imp", mInterstitialImpressionConfig);

    public void LogAdCampaignSupportEventInterstitialClick() =>
        LogAdCampaignSupportEvent("click_interstitial", mInterstitialClickConfig);

    public void LogAdCampaignSupportEventNativeAdClick(string? platform) =>
        LogAdCampaignSupportEvent("click_ad", mInterstitialClickConfig);

    /// <summary>Counts one more occurrence over all runs, and reports it when the count is one of those listed.</summary>
    public void LogAdCampaignSupportEvent(string? name, int[]? counts)
    {
        if (string.IsNullOrEmpty(name))
            return;
        // The name is part of the stored key, so renaming an event starts a new count.
        var key = $"{AdCampaignEventTimesKey}_{name}";
        var count = Prefs.GetInt(key) + 1;
        // Saved before the list is checked, so unreported occurrences count too: the fourth video
        // stores 4 and sends nothing, the fifth sends "watch_video_5". A null list reports each
        // occurrence.
        Prefs.SetInt(key, count);
        if (counts is not null && !counts.Contains(count))
            return;

        var event_name = $"{name}_{count}";
        if (mPrepareForFacebookEventContext() is { } hook)
            hook.Invoke(mFBEventObject, [event_name]);
        else
            MessageToNativeBridge.SendMessageToNative(AdCampaignSupportEventMessage, BackendJson.Write(new { event_name }));
    }

    // The hook is looked for once per run.
    private MethodInfo? mPrepareForFacebookEventContext()
    {
        if (!hookMayBeUsed)
        {
            Log.Info("Cannot log event using unity facebook");
        }
        else if (mFBEventMethod is null)
        {
            mFBEventObject = OptionalComponents.Create(OptionalComponents.FacebookInit);
            // Only a public method that takes a single string will match.
            mFBEventMethod = mFBEventObject?.GetType().GetMethod("LogAppEvent", [typeof(string)]);
            hookMayBeUsed = mFBEventMethod is not null;
        }
        return mFBEventMethod;
    }
}

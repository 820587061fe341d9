using NimbaMonetizationAds;

namespace KeltoController;

/// <summary>The one door through which the game shows a rewarded video. Holds one request at a time.</summary>
public class KeltoAdsShowController : Singleton<KeltoAdsShowController>
{
    private const float ReadyWaitSeconds = 5;
    private const float TipSeconds = 3;

    private string mShowPlace = "";
    private Action<bool, bool>? mCallback;
    private Node? m_TransParent;
    private Routine? mLoadingWait;
    private bool mutedMusic;

    /// <summary>True from the play request to its end, so that the pause a video causes does not count as time away.</summary>
    public bool IsVideoShow { get; private set; }

    private static NimbaVideoAdHelper Video => NimbaVideoAdHelper.Instance;

    private static bool IsMusicOn => KeltoUserDataController.Instance.GetUserCommonData().IsMusicOn;

    public bool IsVideoReady() => Video.IsVideoReady("global", AdsPlacementKey.global, false);

    /// <summary>
    /// Calls back once with (rewarded, shown), unless a later request takes this one's place.
    /// The "no video" tip goes under <paramref name="parent"/>.
    /// </summary>
    public void ShowVideo(string showPlace, Action<bool, bool>? callback, Node? parent = null)
    {
        mShowPlace = showPlace;
        mCallback = callback;
        m_TransParent = parent;
        KeltoMessageBoxManager.ShowLoadingView();
        if (IsVideoReady())
            PlayVideo();
        else
            WaitForVideo();
    }

    private void WaitForVideo()
    {
        IsVideoShow = false;
        if (mLoadingWait != null)
            return;
        Video.AddVideoStatusUpdatingObserver(OnVideoStatusChanged);
        mLoadingWait = KeltoGameDataController.Instance.StartRoutine(CoroutineUtil.DelayActionRealtime(ReadyWaitSeconds, GiveUp));
    }

    private void StopWaiting()
    {
        Video.RemoveVideoStatusUpdatingObserver(OnVideoStatusChanged);
        mLoadingWait?.Stop();
        mLoadingWait = null;
    }

    private void OnVideoStatusChanged(string placementKey, bool isReady)
    {
        if (!isReady)
            return;
        KeltoMessageBoxManager.CloseLoadingView();
        PlayVideo();
    }

    private void GiveUp()
    {
        StopWaiting();
        KeltoMessageBoxManager.CloseLoadingView();
        var tip = KeltoGameDataController.Instance.GetLocalizationText("Base_Tip_12");
        KeltoMessageBoxManager.ShowLabelTips(tip, m_TransParent, TipSeconds);
        EndRequest(rewarded: false, shown: false);
    }

    private void PlayVideo()
    {
        StopWaiting();
        IsVideoShow = true;
        // The handlers go in first: a refusal is reported from inside the request.
        Video.SetVideoDidFinishHandler(OnVideoDidFinish);
        Video.SetVideoWillPlayHandler(OnVideoWillPlay);
        Video.PlayVideo(mShowPlace, AdsPlacementKey.global);
    }

    private void OnVideoWillPlay(AdsPlatform platform, string placementKey, string placementId, string? errorMsg)
    {
        if (!IsVideoShow)
            return;
        KeltoMessageBoxManager.CloseLoadingView();
        if (errorMsg != null)
        {
            EndRequest(rewarded: false, shown: true);
        }
        else if (IsMusicOn)
        {
            mutedMusic = true;
            HQSound.setMusicMute(true);
        }
    }

    private void OnVideoDidFinish(AdsPlatform platform, string placementKey, string placementId, bool hasReward)
    {
        var events = EventLogger.Instance;
        events.LogEvent("watch_video", $"{events.UTString()}-keyinfo", $"{mShowPlace}_{platform}_{placementId}");
        events.LogEvent("watch_video_simple", "ad_platform", platform.ToString());
        events.LogEvent("watch_video_simple", "placement", mShowPlace);
        if (!IsVideoShow)
            return;

        // A network can close a video that it never reported as started.
        KeltoMessageBoxManager.CloseLoadingView();
        EndRequest(hasReward, shown: true);
    }

    // The caller hears last, so that a request made from inside its call-back is not wiped out with this one.
    private void EndRequest(bool rewarded, bool shown)
    {
        IsVideoShow = false;
        if (mutedMusic && IsMusicOn)
            HQSound.setMusicMute(false);
        mutedMusic = false;
        var callback = mCallback;
        mCallback = null;
        callback?.Invoke(rewarded, shown);

        // A reward won by watching must survive the game dying before its next save.
        if (rewarded)
            KeltoGameDataController.Instance.SaveSoon();
    }
}

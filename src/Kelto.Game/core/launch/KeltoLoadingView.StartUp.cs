using KeltoRoot;
using NimbaDeviceInfo;
using NimbaGameSetup;
using NimbaLaunch;
using UlmRoot;

namespace KeltoView;

public partial class KeltoLoadingView
{
    private const double SdkStartDelay = 1;
    private const double HandOverDelay = 2;
    private const string SaveLostTitle = "Base_Tip_Save_Lost_Title";
    private const string SaveLostTip = "Base_Tip_Save_Lost";
    private const string SaveLostButton = "Base_Tip_Save_Lost_Button";

    /// <summary>Puts the offer of the current market's away income in the popup queue.</summary>
    public void ShowOfflineReward() =>
        KeltoActionQueue.Enqueue(() => KeltoOfflineTimeController.Instance.ShowOfflineReward(KeltoActionQueue.Dequeue));

    protected override void OnCreated()
    {
        UpdateLoadingProgress(0.25f, 2, false);
        UlmLaunch.ApplyEngineSettings();
    }

    protected override void OnStarted()
    {
        SetLaunchBgSize();
        NimbaAppLaunchControl.Instance.LoginSuccess += () => KeltoUserInfoController.Instance.IsLoggedIn = true;
        StartRoutine(Load());
    }

    private static void InitFacebookEventLogger(Action completeCallback)
    {
        FacebookEventLogger.ConfigFB(GameSetup.appConfig.FacebookId, completeCallback);
        EventLogger.Instance.AddEventLogger<FacebookEventLogger>();
    }

    private static void InitSound()
    {
        HQSound.PreloadSound(KeltoAudioNames.KELTO_AUDIONAME_TOOL);
        HQSound.PreloadMusic(KeltoAudioNames.KELTO_AUDIONAME_BGM);
    }

    private static void PlayBGM()
    {
        if (PlayerState.Account.IsMusicOn)
            KeltoUserDataController.PlayBackgroundMusic();
    }

    private static void RefreshDiffentDayData()
    {
        if (KeltoGameDayManager.Instance.IsDiffentDay)
            KeltoUserDataController.Instance.ClearMergeVideoPlayTimes();
    }

    private static void LoadPushUtil() => Scene.Add(new IOSPushUtil());

    // One step to a frame, so that the bar keeps moving.
    private IEnumerator<Wait> Load()
    {
        yield return Wait.RealSeconds(SdkStartDelay);
        UpdateLoadingProgress(0.92f, 4, false);
        GameSetup.StartSetup();

        yield return Wait.NextFrame;
        NimbaAppLaunchControl.Instance.startAds();
        InitFacebookEventLogger(() => EventLogger.Instance.LogEvent("play_game", "action", "start"));

        yield return Wait.NextFrame;
        InitSound();

        yield return Wait.NextFrame;
        KeltoGameDataController.Instance.Init(() => StartRoutine(AfterInit()), ShowFailure);
    }

    private IEnumerator<Wait> AfterInit()
    {
        KeltoPurchaseManager.Instance.GetShopConfig();
        KeltoPropsSystemController.Instance.Init();
        KeltoGameDayManager.Instance.Init();
        KeltoVexBehaviorTrackHelper.Instance.Init();
        KeltoVexBehaviorTrackHelper.Instance.TrackBaseEvent("app_launch");
        KeltoExplorManager.Instance.Init();
        KeltoDailyRewardManager.Instance.Init();
        KeltoStoreChestManager.Instance.Init();
        KeltoGlobalFunctionSwitchManager.Instance.Init();
        HQSound.setSoundMute(!PlayerState.Account.IsSoundOn);
        PlayBGM();
        PopViewQueue();
        RefreshDiffentDayData();
        LoadPushUtil();

        yield return Wait.RealSeconds(HandOverDelay);
        LoadingGameView(null);
        FinishInit = true;

        // The serialiser takes far longer over the player's state the first time than ever after. This copy costs a frame
        // behind the bar instead of the one that opens the map, and is the first of the saves made during play.
        KeltoUserDataController.Instance.SaveProgress();
    }

    // Each popup takes the next from the queue when it closes.
    private void PopViewQueue()
    {
        // First, as it tells why the player finds a new game, and before the tutorial, which waits for it to close.
        if (EasyDataHelper.Instance.GetSaveFileHelper().IsLost)
        {
            KeltoActionQueue.Enqueue(() => KeltoMessageBoxManager.ShowMessage(Kit.Localize(SaveLostTitle),
                Kit.Localize(SaveLostTip), Kit.Localize(SaveLostButton), KeltoActionQueue.Dequeue));
        }

        var day = KeltoGameDayManager.Instance;
        if (day.IsDiffentDay && PlayerState.Account.SubscribeModel.IsSubscription)
            KeltoActionQueue.Enqueue(() => KeltoSubscribeManager.Instance.GetSubscriptionReward(KeltoActionQueue.Dequeue));
        ShowOfflineReward();
        if (day.IsDiffentDay && KeltoDeliveryManager.Instance.CheckToShowDelivery())
            KeltoActionQueue.Enqueue(() => KeltoDeliveryManager.Instance.ShowDelivery(day.CurLogTime, KeltoActionQueue.Dequeue));
        if (KeltoDailyRewardManager.Instance.CheckDailyReward()
            && KeltoUserDataController.Instance.GetWorkerLayerCount(1) >= KeltoDailyRewardManager.FloorsNeeded)
        {
            KeltoActionQueue.Enqueue(() => KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_DAILY_REWARD_VIEW));
        }

        KeltoActionQueue.Dequeue();
    }
}

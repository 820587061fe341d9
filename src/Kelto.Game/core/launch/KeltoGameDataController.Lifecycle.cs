namespace KeltoGameData;

public partial class KeltoGameDataController
{
    // A desktop process can die without the pause a phone gives an app before it kills it.
    private const double SavingInterval = 60;

    private bool hasLeft;
    private Routine? pendingSave;

    /// <summary>Gives true when the app is paused and false when it resumes.</summary>
    public event Action<bool>? OnPauseChanged;

    protected override void OnAppPause(bool paused)
    {
        if (KeltoLoadingView.Existing is not { FinishInit: true })
            return;

        // A rewarded video pauses the game too, but the player has not left.
        hasLeft = paused && !KeltoAdsShowController.Instance.IsVideoShow;
        if (hasLeft)
        {
            EventLogger.Instance.LogEvent("play_game", "action", "exit");
            KeltoVexBehaviorTrackHelper.Instance.Offline();
            KeltoUserDataController.Instance.Offline();
        }
        else if (paused)
        {
            KeltoUserDataController.Instance.Save();
        }

        OnPauseChanged?.Invoke(paused);
    }

    /// <summary>Saves at the end of this frame, once what the player has just paid for or won is theirs.</summary>
    public void SaveSoon()
    {
        if (pendingSave is not { IsRunning: true })
            pendingSave = StartRoutine(SaveAtEndOfFrame());
    }

    private IEnumerator<Wait> SaveAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        SaveWhilePlaying();
    }

    private void StartSavingWhilePlaying() =>
        StartRoutine(CoroutineUtil.LoopActionRealTime(-1, SavingInterval, SaveWhilePlaying));

    // As a pause saves, but the player has not left: no exit is logged and the play time runs on. A rewarded video pauses
    // the game and an away pause has stamped the time already; neither is moved on.
    private void SaveWhilePlaying()
    {
        if (KeltoLoadingView.Existing is { FinishInit: true } && !hasLeft && !KeltoAdsShowController.Instance.IsVideoShow)
            KeltoUserDataController.Instance.SaveProgress();
    }

    protected override void OnAppQuit()
    {
        var player = KeltoUserDataController.Instance;
        if (!player.IsLoaded)
            return;

        // Time away counts from the pause: a new stamp would lose all of it.
        if (hasLeft)
            player.Save();
        else
            player.Offline();
    }
}

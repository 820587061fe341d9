namespace KeltoGameData;

partial class KeltoGameDataController
{
    private bool hasLeft;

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

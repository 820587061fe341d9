/*
 * Shows the ship on the map as open or locked, with a plate that tells how long the running
 * expedition still needs. Init takes the enabled state once and subscribes to the manager's shared
 * countdown; each tick, the finish and CheckEntranceStatus then redraw the plate, until
 * OnDestroyed takes the handlers off. Apart from that, CheckHint keeps calling itself after a
 * delay, and brings the arrow back while something waits to be collected or started.
 */
namespace KeltoView;

/// <summary>The ship on the world map. It leads to the expeditions, and counts down the one under way.</summary>
public sealed class KeltoExplorEntrance : FeatureEntrance
{
    private const double HintInterval = 180;

    internal Label m_ExploringTimeText = null!;
    private Box m_TimeBgTra = null!;
    private bool mIsEnabled;
    private Routine? mHintRoutine;

    /// <summary>Runs after every tap, whether or not it opened anything.</summary>
    public Action? OnClickBtn { get; set; }

    private static KeltoExplorManager Manager => KeltoExplorManager.Instance;

    public void Init()
    {
        // Read once, so a later change reaches neither the picture nor what a tap does. The second
        // check, which also saves progress, runs only if the guide has started.
        mIsEnabled = KeltoGuideEventController.Instance.IsStarted(KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR)
            && Manager.CanShowExplorFunction();
        m_EntranceImg.Sprite =
            Kit.Sprite(mIsEnabled ? "kt_explor_icon" : "kt_explor_icon_disable", SpriteLoadHelper.Atl_ExplorView);
        m_EntranceBtn.Clicked += OnClick;
        UpdateLabel();
        Manager.CheckEntranceStatus += UpdateLabel;
        Manager.ExplorCountDown.OnCountDown += ShowTime;
        Manager.ExplorCountDown.OnCountDownFinish += OnFinished;
    }

    protected override Node Build() =>
        // As large as the name, so that the capped plate still shows it at a readable size when the map is zoomed out.
        Building("Base_Expedition", Kit.Label(MapKit.Name).As(out m_ExploringTimeText), out m_TimeBgTra, hintAt: HintOverTop);

    protected override void OnStarted() => CheckHint();

    protected override void OnDestroyed()
    {
        // The manager may be gone before the entrance is, and then there is nothing to unsubscribe
        // from.
        if (KeltoExplorManager.Existing is not { } manager)
            return;

        manager.CheckEntranceStatus -= UpdateLabel;
        manager.ExplorCountDown.OnCountDown -= ShowTime;
        manager.ExplorCountDown.OnCountDownFinish -= OnFinished;
    }

    private void OnClick()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        if (mIsEnabled)
            KeltoExplorManager.OpenScreen();
        else
            ShowTip("Base_Tip_8");
        OnClickBtn?.Invoke();
    }

    private void UpdateLabel() => ShowTime(Manager.ExplorCountDown.GetRemainTime());

    private void ShowTime(long seconds)
    {
        // An end time of 0 means that no expedition is under way, and hides the plate. With an end
        // time set, 0 seconds or less reads as finished.
        var isSet = PlayerState.Account.ExplorDataModel.ExploringTime != 0;
        m_TimeBgTra.Node.IsActive = isSet;
        m_ExploringTimeText.Text = !isSet ? ""
            : seconds > 0 ? $"{Kit.Localize("Base_EndsIn")} <color=#ffd711>{NumberUnit.TimeFormat((int)seconds)}</color>"
            : $"<color=#79f3ff>{Kit.Localize("Base_Finish")}</color>";
    }

    private void OnFinished()
    {
        CheckHint();
        UpdateLabel();
    }

    private void CheckHint()
    {
        // Ends the chain of checks; the next finish starts it again through OnFinished.
        if (!Manager.IsWaitingForPlayer)
            return;

        m_UnforceGuideView.ShowArrowOnly();
        // A finish can arrive between two checks, and without this stop two chains would run side
        // by side.
        mHintRoutine?.Stop();
        mHintRoutine = StartRoutine(CoroutineUtil.DelayActionRealtime(HintInterval, CheckHint));
    }
}

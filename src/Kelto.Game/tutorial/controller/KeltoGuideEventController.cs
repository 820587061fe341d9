using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoGameData;

/// <summary>
/// Decides when each tutorial step starts and ends, and keeps the steps' saved keys, which belong to the player
/// whichever market is current, so every step runs once per player. Views report what the player does; the controller
/// moves the step's key and hands the step to the overlay through an event.
/// </summary>
/// <remarks>
/// Where the player does what a step asks inside a view, that view ends the step itself with
/// <see cref="GuideStepOver"/> or moves its key with <see cref="SetGuidState"/>: the floor's cover, work and merge
/// buttons, the elevator, the shop, their upgrade views, the bottom bar, the merge board, the map, the expeditions, the
/// store and its props, the tapping hands and the overlay. The old per-market keys are not the controller's: the floors,
/// the tapping hands and the prestige button keep them in the market's <see cref="KeltoGuideDataModel"/>.
/// </remarks>
public partial class KeltoGuideEventController : Singleton<KeltoGuideEventController>
{
    public const string OverlayPath = KeltoViewPrefabName.KELTO_MAIN_GUIDEVIEW;
    public const string IdleHintsPath = KeltoViewPrefabName.KELTO_MAIN_UNFORCE_GUIDEVIEW;

    private static readonly string[] FinalKeys =
    [
        KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND,
        KELTO_GUIDE_ONCE_KEY_CAN_UNLOCK_NEW_MARKET,
        KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE,
        KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE,
    ];

    /// <summary>True while the overlay shows a step.</summary>
    public bool IsGuiding { get; private set; }

    public bool IsStarted(string key) => StateOf(key) != GuideState.NotStart;

    public bool IsUnderWay(string key) => StateOf(key) == GuideState.Guiding;

    public bool IsComplete(string key) => StateOf(key) == GuideState.Complete;

    /// <summary>For a view that moves its own step's key where the player does what the step asks.</summary>
    public void SetGuidState(string key, GuideState state) => SetState(key, state);

    public bool HasForceGuide() => KeltoWindowManager.GetView(OverlayPath) is not null;

    /// <summary>Opens the overlay over a newly built game view, for as long as the tutorial has steps left.</summary>
    public void ShowForceGuide()
    {
        if (FinalKeys.All(IsComplete))
            return;

        KeltoWindowManager.ShowLoadingView(OverlayPath);
        ResumeManagerSteps();
        WithdrawNewMarketStep();
        WithdrawNewLandStep();
    }

    public void CloseForceGuide()
    {
        if (FinalKeys.All(IsComplete))
            KeltoWindowManager.CloseView(OverlayPath);
    }

    /// <summary>Starts the idle hints, at the back of the top layer, once the player has learnt the three taps.</summary>
    public void ShowUnforceGuide()
    {
        if (IsComplete(KELTO_GUIDE_KEY_THIRD_CLICK_CUSTOMER))
            KeltoWindowManager.ShowLoadingView(IdleHintsPath)?.SiblingIndex = 0;
    }

    /// <summary>The overlay reports that it shows a step, for which the game view may have to scroll, or has let go.</summary>
    public void Guiding(bool isGuiding, float offset, bool froceMove)
    {
        IsGuiding = isGuiding;
        OnGuiding?.Invoke(isGuiding && froceMove, offset);
        if (isGuiding)
            DismissUnforceGuide(true);
        else
            After(ShortPause, ShowWaitingPopup);
    }

    public void DismissUnforceGuide(bool isGuiding)
    {
        KeltoUserDataController.Instance.CancelQuestArrow();
        OnDismissUnforceGuide?.Invoke(isGuiding);
    }

    /// <summary>The player has done what a step asks.</summary>
    public void GuideStepOver(string? key)
    {
        if (!HasForceGuide())
            return;

        if (!string.IsNullOrEmpty(key))
            Complete(key);
        OnGuideStepOver?.Invoke(key);
    }

    /// <summary>A view that opens in the middle of a step hands the overlay its next target.</summary>
    public void NextStep(string? key, Node? clickArea, Node? showArea, bool changeArrow)
    {
        if (string.IsNullOrEmpty(key) || !IsRunning(key))
            return;

        if (changeArrow)
            OnPreShowDialog?.Invoke();
        OnGuideNextStep?.Invoke(showArea, clickArea);
    }

    /// <summary>Has the overlay clear the screen until the step's next target comes.</summary>
    public void PreShowDialog() => OnPreShowDialog?.Invoke();

    public void GuideNextStepNull() => OnGuideNextStep?.Invoke(null, null);

    public void SetBottomButtonRTF(Node storeButton, Node propButton, Node boostButton, Node mapButton) =>
        PrepareBottomButtonRTF?.Invoke(storeButton, propButton, boostButton, mapButton);

    public void SetBuyMergeItemButtonRTF(Node buyMergeItemButton, Node mergeContent, Node exchangeMergeItemContent,
        Vector2[] pos) =>
        PrepareBuyMergeItemButtonRTF?.Invoke(buyMergeItemButton, mergeContent, exchangeMergeItemContent, pos);

    private static GuideState StateOf(string key) => PlayerState.Account.GuideOnceDataModel.GetGuidState(key);

    private static void SetState(string key, GuideState state) => PlayerState.Account.GuideOnceDataModel.SetGuidState(key, state);

    private static void Begin(string key) => SetState(key, GuideState.Guiding);

    private static void Complete(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            SetState(key, GuideState.Complete);
    }

    /// <summary>Whether a step may start, or start again: the overlay is open and only the step before it is complete.</summary>
    private bool IsDue(string key, string? after = null) =>
        HasForceGuide() && (after is null || IsComplete(after)) && !IsComplete(key);

    private bool IsRunning(string key) => HasForceGuide() && IsUnderWay(key);

    private void EndIfUnderWay(string key)
    {
        if (IsUnderWay(key))
            GuideStepOver(key);
    }

    private static void ReportFunnel(string? finish = null, string? start = null)
    {
        if (finish is not null)
            EventLogger.Instance.OnFinishGameLevel(finish);
        if (start is not null)
            EventLogger.Instance.OnStartGameLevel(start);
    }
}

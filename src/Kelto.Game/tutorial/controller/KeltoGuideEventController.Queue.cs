namespace KeltoGameData;

public partial class KeltoGuideEventController
{
    // Real seconds, like every wait of the tutorial: the overlay stops the game's clock.
    private const float ShortPause = 0.25f;
    private const float LongPause = 0.5f;

    private readonly Queue<Guide> GuideQueue = new();
    private readonly Queue<Action> PopupQueue = new();
    private Guide? CommonForceGuide;

    public bool CanShowGuide() => !KeltoWindowManager.HasPopupView() && !IsGuiding;

    /// <summary>
    /// Keeps the guide while a popup or a step is up. Otherwise runs one guide: the common one, else the oldest waiting, else
    /// this one. A new guide that loses its turn is dropped, which is what lets a paused step resume exactly once.
    /// </summary>
    public void ShowGuide(Action? guide, bool isCommon = false)
    {
        Show(new Guide(guide), isCommon);
        ShowWaitingPopup();
    }

    /// <summary>
    /// Opens a popup that the game offers on its own, now or once no popup is open and no step is under way, after the
    /// steps waiting for the same moment; popups that wait open one at a time, in turn.
    /// </summary>
    public void ShowPopupInTurn(Action popup)
    {
        PopupQueue.Enqueue(popup);
        ShowWaitingPopup();
    }

    /// <summary>Call before clearing the views, or each close would start a waiting step on an overlay about to go.</summary>
    public void ClearWaitingGuides()
    {
        GuideQueue.Clear();
        CommonForceGuide = null;
    }

    private void Show(Guide guide, bool isCommon = false)
    {
        if (!CanShowGuide())
        {
            Keep(guide, isCommon);
            return;
        }

        while (TakeWaiting() is { } waiting)
        {
            if (!TryRun(waiting))
                continue;

            if (guide.Run is not null && guide != waiting)
                guide.IfDropped?.Invoke();
            return;
        }

        TryRun(guide);
    }

    private void Keep(Guide guide, bool isCommon)
    {
        if (guide.Run is null || guide == CommonForceGuide || GuideQueue.Contains(guide))
            return;

        if (isCommon && CommonForceGuide is null)
            CommonForceGuide = guide;
        else
            GuideQueue.Enqueue(guide);
    }

    private Guide? TakeWaiting()
    {
        if (CommonForceGuide is not { } common)
            return GuideQueue.TryDequeue(out var oldest) ? oldest : null;

        CommonForceGuide = null;
        return common;
    }

    // A step freezes the game until the player does what it asks, so it must not show once that is done or out of reach.
    private bool TryRun(Guide guide)
    {
        if (guide.Run is null)
            return false;

        if ((guide.Key is not null && IsComplete(guide.Key)) || guide.IsAffordable?.Invoke() == false)
        {
            guide.IfDropped?.Invoke();
            return false;
        }

        guide.Run();
        return true;
    }

    private void ShowWaitingPopup()
    {
        if (CanShowGuide() && PopupQueue.TryDequeue(out var popup))
            popup();
    }

    private static void After(float seconds, Action action) => DelayInvokeUtils.DelayInvoke(action, seconds, true);

    /// <summary>Marks a step as under way and shows it after a pause, to whoever has subscribed to its event by then.</summary>
    private void BeginAfter(float seconds, string key, Func<Action?> stepEvent)
    {
        Begin(key);
        After(seconds, () => Show(new(stepEvent(), key)));
    }

    /// <summary>Points a running step at a dialog that has just opened: not through the queue, which the dialog blocks.</summary>
    private void PointAtDialog(Node? showArea, Node? clickArea)
    {
        OnPreShowDialog?.Invoke();
        After(ShortPause, () => OnGuideNextStep?.Invoke(showArea, clickArea));
    }

    /// <summary>A step, or the rest of a paused one. Two guides made of the same methods and key are the same guide.</summary>
    private sealed record Guide(Action? Run, string? Key = null, Func<bool>? IsAffordable = null, Action? IfDropped = null);
}

namespace GameUtil;

/// <summary>Passes frames and changes of the app's state on to code that is not a component.</summary>
public sealed class FrameEventCenter : MonoSingleton<FrameEventCenter>
{
    public event Action? Updated;
    public event Action? FixedStepped;
    public event Action? LateUpdated;
    public event Action<bool>? AppPaused;
    public event Action<bool>? AppFocused;
    public event Action? AppQuit;

    protected override void OnUpdate() => Updated?.Invoke();

    protected override void OnFixedStep() => FixedStepped?.Invoke();

    protected override void OnLateUpdate() => LateUpdated?.Invoke();

    protected override void OnAppPause(bool paused) => AppPaused?.Invoke(paused);

    protected override void OnAppFocus(bool focused) => AppFocused?.Invoke(focused);

    protected override void OnAppQuit() => AppQuit?.Invoke();
}

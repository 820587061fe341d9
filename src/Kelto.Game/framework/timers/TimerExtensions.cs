/*
 * Passes the component it is called on to Timer as the owner. Such a timer counts as done once the
 * owner is no longer alive, so Step returns before either callback and the manager drops it. As
 * with Timer.Register, the result is null when both callbacks are null.
 */
namespace GameUtil;

/// <summary>Timers that end when the component that started them is destroyed.</summary>
public static class TimerExtensions
{
    public static Timer? AttachTimer(this Component owner, float duration, Action? onComplete, Action<float>? onUpdate = null,
        bool isLooped = false, bool useRealTime = false, bool executeOnStart = false) =>
        Timer.Register(duration, onComplete, onUpdate, isLooped, useRealTime, executeOnStart, owner);

    public static Timer? DelayAction(this Component owner, float duration, Action? onComplete, Action<float>? onUpdate = null,
        bool useRealTime = false) =>
        Timer.DelayAction(duration, onComplete, onUpdate, useRealTime, owner);

    public static Timer? LoopAction(this Component owner, float duration, Action? onComplete, Action<float>? onUpdate = null,
        bool useRealTime = false, bool executeOnStart = false) =>
        Timer.LoopAction(duration, onComplete, onUpdate, useRealTime, executeOnStart, owner);
}

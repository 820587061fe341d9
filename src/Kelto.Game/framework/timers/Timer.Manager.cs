/*
 * Holds the run's timers in one component, which Init finds or adds on first use and again once
 * the known one has been destroyed. Registered timers wait in a second list; the update appends
 * them, steps the whole list and then drops those that are done. The static calls for all timers
 * do nothing while there is no manager.
 */
namespace GameUtil;

public partial class Timer
{
    private static readonly RunLocal<TimerManager?> _manager = new();

    public static void CancelAllRegisteredTimers() => _manager.Value?.CancelAllTimers();

    public static void PauseAllRegisteredTimers() => _manager.Value?.ForEach(Pause);

    public static void ResumeAllRegisteredTimers() => _manager.Value?.ForEach(Resume);

    public static TimerManager Init()
    {
        if (_manager.Value is { } known && known.IsAlive())
            return known;

        return _manager.Value = Scene.Keep(Scene.Find<TimerManager>() ?? Scene.Add(new TimerManager()));
    }

    /// <summary>Steps every timer once a frame, in the order they were registered.</summary>
    public class TimerManager : Component
    {
        private List<Timer> _timers = [];
        private List<Timer> _timersToAdd = [];

        /// <summary>
        /// List.ForEach throws if its list changes while it runs, so a timer started from a
        /// callback waits here until the next frame.
        /// </summary>
        public void RegisterTimer(Timer timer) => _timersToAdd.Add(timer);

        internal void ForEach(Action<Timer> action) => _timers.ForEach(action);

        // New lists, because a callback may ask for this while the old one is being stepped.
        internal void CancelAllTimers()
        {
            ForEach(Cancel);
            _timers = [];
            _timersToAdd = [];
        }

        protected override void OnUpdate() => UpdateAllTimers();

        private void UpdateAllTimers()
        {
            _timers.AddRange(_timersToAdd);
            _timersToAdd.Clear();
            ForEach(timer => timer.Step());
            _timers.RemoveAll(timer => timer.isDone);
        }
    }
}

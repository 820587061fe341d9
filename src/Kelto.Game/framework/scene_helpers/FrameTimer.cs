namespace GameUtil;

/// <summary>Runs actions every so many frames.</summary>
public sealed class FrameTimer : MonoSingleton<FrameTimer>
{
    private readonly List<ActionUnit> mActionList = [];

    /// <summary>The unit counts only once it is started. Null when there is nothing to repeat.</summary>
    /// <param name="loopTime">How often to run; negative for ever.</param>
    public ActionUnit? Add(Action? action, int interval, int loopTime, bool executeOnAdd = false)
    {
        if (executeOnAdd)
            action?.Invoke();
        if (action == null || loopTime == 0)
            return null;
        var unit = new ActionUnit(action, interval, loopTime);
        mActionList.Add(unit);
        return unit;
    }

    protected override void OnUpdate()
    {
        // By index, because an action may add units.
        for (var i = 0; i < mActionList.Count; i++)
        {
            if (mActionList[i] is { LoopTime: 0 } or { IsDestroy: true })
                mActionList.RemoveAt(i--);
            else
                mActionList[i].CountFrame();
        }
    }

    /// <summary>One repeated action.</summary>
    public sealed class ActionUnit(Action action, int interval, int loopTime)
    {
        public int Interval { get; set; } = interval;
        public int LoopTime { get; private set; } = loopTime;
        public int ActionTimer { get; private set; }
        public bool IsStart { get; private set; }
        public bool IsDestroy { get; private set; }

        public void Start() => IsStart = true;

        public void Stop() => IsStart = false;

        public void Destroy() => IsDestroy = true;

        internal void CountFrame()
        {
            if (!IsStart || ++ActionTimer < Interval)
                return;
            if (LoopTime > 0)
                LoopTime--;
            Log.Guard(action);
            ActionTimer = 0;
        }
    }
}

namespace GameUtil;

/// <summary>Plays one list of steps when its object becomes active, and another when the view closes.</summary>
public sealed class UIViewTween : Component
{
    public SingleTween[] StartSingleTweens = [];
    public SingleTween[] EndSingleTweens = [];
    public bool playOnEnable = true;
    public bool IsExecuteStartAction = true;

    /// <summary>A view closes when the first of its tweens with this flag has ended; with none, it never does.</summary>
    public bool IsExecuteCloseAction = true;

    private Tween? mTweener;
    private Routine? mCoroutine;

    private SingleTween? FirstMove => Array.Find(StartSingleTweens, step => step.mode == TweenType.MoveTween);

    /// <summary>An empty opening list never calls back.</summary>
    public void DoStartTween(Action? action = null)
    {
        Cancel();
        RecoverStatus();
        if (StartSingleTweens.Length > 0)
            Play(StartSingleTweens, 0, IsExecuteStartAction ? action : null);
    }

    public void DoCloseTween(Action? action = null)
    {
        Cancel();
        Play(EndSingleTweens, 0, IsExecuteCloseAction ? action : null);
    }

    /// <summary>Puts the object back as it was when it was created.</summary>
    public void RecoverStatus()
    {
        foreach (var step in EndSingleTweens.Concat(StartSingleTweens))
            step.RecoverStatus();
    }

    /// <summary>Puts the object where its opening move starts.</summary>
    public void CopyToRect() => Node.LocalPosition = FirstMove?.startPos ?? Node.LocalPosition;

    /// <summary>Lets the opening move start where the object is.</summary>
    public void RecttoStartPos() => FirstMove?.startPos = Node.LocalPosition;

    protected override void OnCreated()
    {
        foreach (var step in StartSingleTweens.Concat(EndSingleTweens))
            step.Init(Node);
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
            DoStartTween();
    }

    private void Cancel()
    {
        mTweener?.Kill();
        mCoroutine?.Stop();
    }

    private void Play(SingleTween[] steps, int index, Action? atEnd)
    {
        if (index == steps.Length)
            atEnd?.Invoke();
        else if (steps[index].delay > 0)
            mCoroutine = StartRoutine(CoroutineUtil.DelayActionRealtime(steps[index].delay, Begin));
        else
            Begin();

        void Begin()
        {
            // A step without a target is passed over, or the view could never close.
            mTweener = steps[index].BuildTween()?.OnComplete(Next);
            if (mTweener == null)
                Next();
        }

        void Next() => Play(steps, index + 1, atEnd);
    }
}

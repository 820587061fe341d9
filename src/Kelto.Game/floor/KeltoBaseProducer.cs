namespace KeltoView;

/// <summary>Whatever moves goods: a worker, the elevator or a customer. It works in cycles, which a manager repeats.</summary>
public abstract class KeltoBaseProducer : Component
{
    public float MoveTime;
    public double LoadAmountPerSecond;
    public double Capacity;
    public double CurrentAmountCarried;
    public bool IsAuto;
    public bool IsWorking;

    protected internal Node m_progressTra = null!;
    protected internal Node m_progressObj = null!;

    protected static KeltoUserDataController User => KeltoUserDataController.Instance;

    public void DoWorking() => CurrentWorkflow(DetermineIsAuto);

    /// <summary>The end of a cycle.</summary>
    public virtual void DetermineIsAuto()
    {
        if (IsAuto)
            DoWorking();
    }

    public abstract void CurrentWorkflow(Action afterFinished);

    public Sequence Move(Vector2 targetPos, double moveTime, Action? afterFinished) =>
        Tween.Sequence(this).OnFixedStep().Append(Node.MoveTo(targetPos, moveTime).Eased(Ease.Linear))
            .AppendCallback(afterFinished);

    public Sequence AnimateLoadingOrUnloading(
        double loadTime, Action? afterFinished, float startValue = 0, Action? onUpdate = null, float elevatorIntervalTime = 0)
    {
        m_progressObj.IsActive = loadTime > 0;
        m_progressTra.Scale = new(startValue, 1);
        return Tween.Sequence(this).OnFixedStep().OnUpdate(onUpdate)
            .Append(m_progressTra.ScaleTo(1, Math.Max(loadTime, 0) + elevatorIntervalTime).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                m_progressObj.IsActive = false;
                afterFinished?.Invoke();
            });
    }

    /// <summary>How much faster a figure moves while its manager's skill has that effect.</summary>
    protected static float AnimRate(KeltoManagerData? manager, ManagerEffectName effect) => 1f.With(manager, effect);
}

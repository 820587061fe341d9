namespace GameUtil;

/// <summary>Squeezes a button while it is held, and springs it back when it is let go.</summary>
public sealed class ButtonAnimation : Component, IPointerHandler
{
    public Ease EaseType = Ease.OutQuart;
    public Node? ScaleTransform;

    /// <summary>A factor of the scale at creation.</summary>
    public Vector2 DownScale = new(0.94f);

    /// <summary>An absolute scale, so a button should not be scaled in its template.</summary>
    public Vector2 UpScale = new(1.08f);

    public float UpDuration = 0.15f;
    public float DownDuration = 0.15f;

    private Control? mBtn;
    private Vector2 mStartScale;
    private Tween? mTween;
    private bool isOnButton;

    public PointerPhase Phases => PointerPhase.Down | PointerPhase.Up | PointerPhase.Exit;

    private Node Scaled => ScaleTransform ?? Node;

    public void OnPointer(PointerPhase phase, PointerEvent pointer)
    {
        if (phase == PointerPhase.Down ? mBtn?.Interactable == false : !isOnButton)
            return;

        mTween?.Kill();
        isOnButton = phase == PointerPhase.Down;
        if (isOnButton)
        {
            Scaled.Scale = mStartScale;
            mTween = Scaled.ScaleTo(DownScale * mStartScale, DownDuration).InRealTime();
        }
        else
        {
            mTween = Tween.Sequence(this).InRealTime()
                .Append(Scaled.ScaleTo(UpScale, UpDuration).Eased(EaseType))
                .Append(Scaled.ScaleTo(mStartScale, UpDuration).Eased(EaseType));
        }
    }

    protected override void OnCreated() => (mBtn, mStartScale) = (Node.Find<Control>(), Scaled.Scale);

    // A button that hides itself in its own click never hears the release.
    protected override void OnDisabled()
    {
        if (!isOnButton)
            return;
        mTween?.Kill();
        (Scaled.Scale, isOnButton) = (mStartScale, false);
    }
}

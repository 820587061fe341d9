namespace KeltoView;

/// <summary>The tapping hand as a popup: only its target can be touched, through a click area laid over it.</summary>
[View(KeltoViewPrefabName.KELTO_GUIDEVIEW)]
public sealed class KeltoGuideView : KeltoGuideBase
{
    private const float mEndScale = 0.7f;
    private const PointerPhase Forwarded = PointerPhase.Press | PointerPhase.Exit;

    private Node m_TransClickArea = null!;
    private Node m_TransContent = null!;
    private Node? m_ObjTarget;

    public override void Init(string key, Node rectTrans, bool isOnce, Vector2 offset, int rotation)
    {
        this.Node.IsActive = true;
        (GuideItemKey, mIsOnce, m_ObjTarget) = (key, isOnce, rectTrans);
        m_TransContent.WorldPosition = rectTrans.WorldPosition + offset;

        // The size and not the anchors: they would span the screen here, and only the target's parent there.
        m_TransClickArea.Pivoted(rectTrans.Pivot).Sized(rectTrans.Size).WorldPosition = rectTrans.WorldPosition;
        LoopTap(mEndScale, seconds: 1, hold: 0, Ease.InQuart, Ease.OutQuart);
    }

    public override void SetState(GuideState state)
    {
        KeltoGuideEventController.Instance.SetGuidState(GuideItemKey, state);
        PlayerState.Market.GuideDataModel.SetGuidState(GuideItemKey, state);
    }

    public override void SetComplete()
    {
        SetState(GuideState.Complete);
        mSequence?.Kill();
        this.Node.IsActive = false;
        KeltoWindowManager.CloseView(KeltoViewPrefabName.KELTO_GUIDEVIEW);
    }

    public override void SetEventTriggerObj(Node go) => m_ObjTarget = go;

    protected override Node Build() => new Node(
        new Node().With(new PointerListener(Forwarded, Forward)).As(out m_TransClickArea),
        HandAndRing().As(out m_TransContent)).Stretched().Blocking();

    private void Forward(PointerPhase phase, PointerEvent pointer)
    {
        if (m_ObjTarget.IsAlive())
            Pointer.Send(m_ObjTarget, phase, pointer);
    }
}

/*
 * Init hangs the hand on its target and records the key and store choice that SetState and
 * SetComplete rely on, so it must run first.
 */
namespace KeltoView;

/// <summary>The tapping hand, placed inside a view.</summary>
[View(KeltoViewPrefabName.KELTO_GUIDEVIEW_GUIDEICON)]
public sealed class KeltoGuideIcon : KeltoGuideBase
{
    private const float mEndScale = 0.8f;

    public override void Init(string key, Node rectTrans, bool isOnce, Vector2 offset, int rotation)
    {
        (GuideItemKey, mIsOnce) = (key, isOnce);
        Node.SetParent(rectTrans);
        // Offset and rotation add to the placement the node has under its new parent; zeros leave
        // it unchanged.
        Node.LocalPosition += offset;
        Node.Rotation += rotation;
        // One cycle takes 1.6 seconds: 0.7 shrinking, 0.2 held, 0.7 growing back.
        LoopTap(mEndScale, seconds: 0.7f, hold: 0.2f, Ease.Linear, Ease.Linear);
    }

    public override void SetState(GuideState state)
    {
        if (mIsOnce)
            KeltoGuideEventController.Instance.SetGuidState(GuideItemKey, state);
        else
            PlayerState.Market.GuideDataModel.SetGuidState(GuideItemKey, state);
    }

    public override void SetComplete()
    {
        SetState(GuideState.Complete);
        mSequence?.Kill();
        Node.Destroy();
    }

    protected override Node Build() => HandAndRing();
}

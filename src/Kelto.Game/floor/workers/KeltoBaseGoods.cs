/*
 * Plays one box through two clips, looping "goods" while a worker fills it and then "box" as it
 * closes, and slides its node along the belt. Init must come first, because it stores the floor
 * index from which ThrowGoods picks the closed box's picture. KeltoWorker chains the rest through
 * callbacks: MoveGoods starts when ThrowGoods' time is up.
 */
namespace KeltoView;

/// <summary>One box of goods: filled at a worker's place, closed, and carried along the belt.</summary>
[Template(KeltoAreaResLoadHelper.TemplateRoot + "Goods")]
public sealed class KeltoBaseGoods : Component
{
    /// <summary>The length of the clip that closes the box.</summary>
    private const float BoxingSeconds = 0.67815006f;

    private int mCurFloorIndex;
    private AtlasRegionAttacher m_AtlasRegionAttacher = null!;
    private Figure m_SkeletonGraphic = null!;

    public void Init(int curFloorIndex, float workAnimRate)
    {
        mCurFloorIndex = curFloorIndex;
        m_SkeletonGraphic.Alpha = 0;
        StartRoutine(CoroutineUtil.DelayFrameAction(1, () => m_SkeletonGraphic.Alpha = 1));
        m_SkeletonGraphic.Play("goods", loop: true, workAnimRate);
        m_AtlasRegionAttacher.SetSlot(
        [
            new("kt_woker_goods_00", KeltoGoodsManager.GetGoodsImgName(curFloorIndex)),
            new("empty_box", KeltoGoodsManager.GetEmptyBoxName(curFloorIndex)),
        ]);
    }

    public void ThrowGoods(float moveTime, Action? afterFinished)
    {
        m_SkeletonGraphic.SetToSetupPose();
        // The time scale makes the clip last moveTime seconds, which must be above 0: 1.3563
        // seconds plays it at half speed.
        m_SkeletonGraphic.Play("box", timeScale: BoxingSeconds / moveTime);
        m_AtlasRegionAttacher.SetSlot([new("kt_woker_goods_box_00", KeltoGoodsManager.GetGoodsBoxImgName(mCurFloorIndex))]);
        StartRoutine(CoroutineUtil.DelayAction(moveTime, afterFinished));
    }

    /// <summary>
    /// Linear easing holds the speed constant; KeltoWorker relies on this when it scales moveTime
    /// with the distance.
    /// </summary>
    public void MoveGoods(float moveTime, Vector2 localPos, Action? afterFinished) =>
        Node.MoveTo(localPos, moveTime).Eased(Ease.Linear).OnComplete(afterFinished);

    protected override Node Build() =>
        new Figure("Goods").As(out m_SkeletonGraphic).With(new AtlasRegionAttacher(), out m_AtlasRegionAttacher).Node;
}

namespace KeltoView;

/// <summary>One slot of a merge board with the item in it. Without a board it is just the icon of an item.</summary>
public sealed partial class KeltoMergeGridItem(bool mIsActive = false) : Component, IPointerHandler
{
    public const string GridTag = "MergeGrid";

    private const float DimAlpha = 0.6f;
    private const float FlyBackSeconds = 0.15f;

    public int MAX_LEVEL;
    public int ProductIndex;
    public bool CanDrag = true;

    /// <summary>Whether an item may be dropped here.</summary>
    public bool CanMerge = true;

    private KeltoMergeView? mView;
    private int mIndex;
    private CanvasGroup? mDragClone;

    /// <summary>
    /// The item lifted may not be moved, as in a lesson that asks for another: it follows the finger and flies home, so
    /// that the press reads as taken and the move as refused.
    /// </summary>
    private bool mHeldOnly;

    /// <summary>The level shown, which lags behind the board's during a merge. 0 is empty.</summary>
    public int Level { get; private set; } = -1;

    // An icon leaves drags to the list it is in.
    public PointerPhase Phases => mView == null ? default : PointerPhase.Dragging;

    private KeltoMergeView Board => mView ?? throw new InvalidOperationException("An item's icon is on no board.");

    private bool HoldsMovableItem => CanDrag && Level > 0;

    public void Init(int productIndex, int level, bool showBg, KeltoMergeView? view = null, int index = -1, int maxLevel = 0)
    {
        (ProductIndex, mView, mIndex, MAX_LEVEL) = (productIndex, view, index, maxLevel);
        Node.CatchesPointer = view != null;
        m_Bg.IsActive = showBg;
        m_Content.ShowGoods(productIndex);
        SetLevel(level);
    }

    public void SetLevel(int level)
    {
        if (level == Level)
            return;
        Level = level;
        m_Content.Node.IsActive = level > 0;
        if (mIsActive)
            m_Bg.IsActive = level <= 0;
        if (level > 0)
            m_Content.ShowLevel(level);
    }

    public void SetLight(bool isOn) => m_Light.IsActive = isOn;

    public void SetAlpha(float alpha) => m_Content.Group.Alpha = alpha;

    public void OnPointer(PointerPhase phase, PointerEvent pointer)
    {
        if (phase == PointerPhase.BeginDrag)
            OnBeginDrag();
        else if (phase == PointerPhase.Drag)
            OnDrag(pointer);
        else if (phase == PointerPhase.EndDrag)
            OnEndDrag(pointer);
    }

    /// <summary>Swaps this slot's item, if it has one, with the dragged one.</summary>
    public void Exchange(KeltoMergeGridItem gridItem)
    {
        if (!CanMerge || !gridItem.CanDrag)
            return;
        Board.OnExchange(gridItem.mIndex, mIndex);
        if (Level <= 0 || gridItem.Level <= 0)
            return;
        TweenPos(gridItem.Node.WorldPosition, FlightSeconds);
        gridItem.TweenPos(Node.WorldPosition, FlightSeconds);
    }

    /// <summary>Merges the dragged item into this one. Two items of the top level stay as they are.</summary>
    public void Merge(KeltoMergeGridItem gridItem)
    {
        if (!CanMerge || !gridItem.HoldsMovableItem || gridItem.Level != Level || Level >= MAX_LEVEL)
            return;
        var record = MergeItems.Record(ProductIndex);
        PlayMergeAnimation(gridItem, Level + 1, record, Board.OnMerge(gridItem.mIndex, mIndex, Level + 1));
    }

    /// <summary>Whether the item went at once.</summary>
    public bool Delete() => HoldsMovableItem && Board.OnDelete(mIndex);

    private void OnBeginDrag()
    {
        if (Level <= 0 || Board.IsDragging || mDragClone != null)
            return;
        StopTween();
        mHeldOnly = !CanDrag;
        if (!mHeldOnly)
            Board.OnBeginDrag(mIndex);
        mDragClone = CloneContent();
        SetAlpha(DimAlpha);
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (mDragClone == null)
            return;
        mDragClone.Node.WorldPosition = Screen.ToWorld(pointer.Position);
        if (!mHeldOnly)
            Board.OnEnterGrid(TargetUnder(pointer));
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        if (mDragClone is not { } clone)
            return;
        mDragClone = null;
        if (!mHeldOnly)
            Board.OnEndDrag();
        SetAlpha(1);
        if (!mHeldOnly && DropAt(pointer))
        {
            clone.Node.Destroy();
            return;
        }

        Tween.Sequence(this).InRealTime()
            .Append(clone.Node.MoveWorldTo(Node.WorldPosition, FlyBackSeconds))
            .Join(clone.FadeTo(0, FlyBackSeconds))
            .OnComplete(clone.Node.Destroy);
    }

    /// <summary>Whether a slot or the trash can took the item.</summary>
    private bool DropAt(PointerEvent pointer)
    {
        var target = TargetUnder(pointer);
        if (target == null && pointer.Hovered?.Name != KeltoMergeView.TrashcanTag)
            return false;

        m_MergeParticle.Stop();
        if (target == null)
            return Delete();
        if (target.Level == Level)
            target.Merge(this);
        else
            target.Exchange(this);
        return true;
    }

    private KeltoMergeGridItem? TargetUnder(PointerEvent pointer) =>
        pointer.Hovered?.Find<KeltoMergeGridItem>() is { CanMerge: true } grid && grid != this ? grid : null;
}

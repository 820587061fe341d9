using static KeltoModel.KeltoWorkerDataModel;

namespace KeltoView;

// Dragging items, and what a drop does to the board.
public partial class KeltoMergeView
{
    public const string TrashcanTag = "MergeTrashcan";

    private const int NoSlot = -1;
    private const float IdleTrashcanAlpha = 0.5f;

    /// <summary>The trash can takes nothing from a board with fewer items.</summary>
    private const int FewestItemsToDelete = 4;

    private readonly List<KeltoMergeGridItem> mTipGrids = [];
    private int mDraggingIndex = NoSlot;
    private KeltoMergeGridItem? m_LightGrid;

    public bool IsDragging => mDraggingIndex != NoSlot;

    public void OnBeginDrag(int index)
    {
        if (mCurrentGuide == null)
            m_ImgTrashcan.Alpha = 1;
        mDraggingIndex = index;
        for (var slot = MergeActiveSlot; slot < MergeSlotCount; slot++)
            TryAddToTip(slot);
    }

    /// <summary>Makes the slot pulse if its item matches the one being dragged.</summary>
    public void TryAddToTip(int index)
    {
        if (!IsDragging || index == mDraggingIndex || mLevels[index] != mLevels[mDraggingIndex] || GridAt(index).IsDrop)
            return;
        GridAt(index).StartTip();
        mTipGrids.Add(GridAt(index));
    }

    /// <summary>Lights the slot that the item would land in, or none.</summary>
    public void OnEnterGrid(KeltoMergeGridItem? item)
    {
        m_LightGrid?.SetLight(false);
        m_LightGrid = item;
        m_LightGrid?.SetLight(true);
    }

    public void OnEndDrag()
    {
        m_ImgTrashcan.Alpha = IdleTrashcanAlpha;
        mDraggingIndex = NoSlot;
        mTipGrids.ForEach(grid => grid.StopTween());
        mTipGrids.Clear();
        OnEnterGrid(null);
    }

    public void OnExchange(int from, int to)
    {
        var level = mLevels[from];
        SetSlot(from, mLevels[to]);
        SetSlot(to, level);
        if (mCurrentGuide == ActivateLesson)
            FinishActivateLesson();
    }

    /// <summary>Changes the levels and leaves drawing them to the merge animation. Returns what is to follow it.</summary>
    public Action? OnMerge(int from, int to, int level)
    {
        LogItem("merge", level);
        User.ChangeMergeItemLevel(mIndex, from, 0, canSetLevel: false);
        if (!User.ChangeMergeItemLevel(mIndex, to, level, canSetLevel: false))
            return null;

        KeltoVexBehaviorTrackHelper.Instance.TrackMerge(level, mIndex + 1);
        if (mCurrentGuide != MergeLesson)
            return () => ShowRecord(level, () => Activate(to));
        Tutorial.GuideStepOver(MergeLesson);
        return null;
    }

    /// <summary>
    /// Over the bin that refused the item, on the board's empty squares rather than on the workers and the best seller: with
    /// so few items most squares are empty. It stands as low as it can, at the right, the middle or the left of the board.
    /// </summary>
    private void ShowBinRefusal(KeltoLabelTipsView tip)
    {
        const float Gap = 12, Step = 20, Margin = 24;
        var (bin, table, size) = (m_TrashcanArea.ScreenRect, MarketLayout.OnScreen(MergeLayout.Table), tip.Node.ScreenRect.Size);
        var keepClear = mGrids.Where(grid => grid.Level > 0).Select(grid => grid.Node)
            .Concat([m_BtnShop.Node, m_BtnAdd.Node, m_BtnSpeedUp.Node]).Select(node => node.ScreenRect).ToList();
        float[] xs = [Screen.Width - Margin - size.X / 2, table.Center.X, table.X + size.X / 2];
        for (var y = bin.Top + Gap + size.Y / 2; y + size.Y / 2 <= table.Top; y += Step)
        {
            foreach (var x in xs)
            {
                if (!keepClear.Exists(Rect.Around(new(x, y), size).Overlaps))
                {
                    tip.Node.WorldPosition = Screen.ToWorld(new(x, y));
                    return;
                }
            }
        }

        tip.Over(bin, keepClear);
    }

    /// <summary>Whether the item went at once. An item of the record level waits for the player's consent.</summary>
    public bool OnDelete(int index)
    {
        var items = mLevels.Skip(MergeActiveSlot).Count(level => level > 0);
        if (items < FewestItemsToDelete)
        {
            var word = Kit.Localize(items < 2 ? "Base_Tip_22" : "Base_Tip_21");
            ShowBinRefusal(KeltoMessageBoxManager.ShowLabelTips(Kit.Localize("Base_Tip_19", items, word), m_LabelTipsTra));
            return false;
        }

        if (mLevels[index] == mLevels[MergeRecordSlot])
        {
            KeltoMessageBoxManager.ShowConfirmView(
                Kit.Localize("View_Static_Confirm_Delete_Tip1"), Kit.Localize("View_Static_Confirm_Delete_Tip2"),
                Kit.Localize("View_Static_Base_Tip1"), Kit.Localize("View_Static_Base_Tip4"), Discard);
            KeltoWindowManager.GetView(KeltoCommonConfirmView.Path)?.Get<KeltoCommonConfirmView>()
                .ShowSubject(new KeltoMergeGridItem()).Init(mIndex, mLevels[index], showBg: false);
            return false;
        }

        Discard();
        return true;

        void Discard()
        {
            var level = mLevels[index];
            SetSlot(index, 0);
            OnDeleteSuccess(level);
        }
    }

    public void OnDeleteSuccess(int level)
    {
        LogItem("delete", level);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_CHECKOUT);
        RefreshAddBtnStatus();
    }

    private void ShowRecord(int level, Action afterClosed) =>
        KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_MERGE_ITEM_UNLOCKED_VIEW)?.Get<KeltoMergeItemUnlockedView>()
            .Init(mIndex, level, () =>
            {
                // The popup also goes when everything is closed at once.
                if (IsRunning && !IsClosing)
                    afterClosed();
            });

    private void Activate(int slot)
    {
        if (slot != MergeActiveSlot)
            GridAt(slot).MoveToActive(m_ActiveGrid, () => OnExchange(slot, MergeActiveSlot));
    }

    private void LogItem(string action, int level) => MergeItems.Log(action, $"{KeltoGoodsManager.GetGoodsName(mIndex)}_{level}");
}

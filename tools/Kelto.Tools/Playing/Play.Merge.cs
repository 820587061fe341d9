namespace Kelto.Tools;

// Slot 1 of a merge board is the active slot, 2 to 10 are the cells.
partial class Play
{
    /// <summary>Taps the merge button of a floor, which has one from level 150.</summary>
    public KeltoMergeView OpenMergeBoard(int layer = 1)
    {
        TapWhenReady(ScrollToFloor(layer).m_BtnMerge);
        return WaitFor<KeltoMergeView>();
    }

    /// <summary>Drags an item to another slot, and waits for the animation that follows.</summary>
    public void DragItem(KeltoMergeView board, int from, int to)
    {
        const double SettlingSeconds = 0.5;
        RunUntil(() => CanTap(board.GridAt(from)) && CanTap(board.GridAt(to)), 10, $"slots {from} and {to} to take a drag");
        Drag(board.GridAt(from), board.GridAt(to), seconds: 0.1);
        Run(SettlingSeconds);
    }

    public KeltoMergeStoreItem[] OpenMergeShop(KeltoMergeView board)
    {
        TapWhenReady(board.m_BtnShop);
        return [.. WaitFor<KeltoMergeStoreView>().Node.AllInTree<KeltoMergeStoreItem>()];
    }
}

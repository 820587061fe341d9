namespace Kelto.Tools;

// Slot 1 of a merge board is the active slot, 2 to 10 are the cells.
public partial class Play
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

    /// <summary>Follows the overlay through some of the three merge lessons: the box, the merge and the active slot.</summary>
    /// <param name="atScreen">Called with a name for each screen, before the player answers it.</param>
    public void PlayMergeLessons(KeltoMergeView board, Range lessons, Action<string>? atScreen = null)
    {
        Action[] all =
        [
            () => Answer("box", () => TapWhenReady(board.m_BtnAdd)),
            () =>
            {
                Answer("merge", () => DragItem(board, 5, 6));
                TapWhenReady(WaitFor<KeltoMergeItemUnlockedView>().BackButton);
            },
            () =>
            {
                Answer("activate", () => DragItem(board, 6, 1));
                Answer("profit", TapNext);
                Answer("drops", TapNext);
            },
        ];
        foreach (var lesson in all[lessons])
            lesson();
        Run(0.5);

        void TapNext() => TapWhenReady(Find<KeltoMainGuideView>()!.m_BtnNext);

        void Answer(string screen, Action answer)
        {
            Run(1.2);
            atScreen?.Invoke(screen);
            answer();
        }
    }
}

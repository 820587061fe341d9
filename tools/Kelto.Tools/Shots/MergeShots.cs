/*
 * Shoots the merge board, its shop and its lessons. Every method starts from the shared Market
 * save, adds the board or tutorial state it needs, opens the board and then works it by taps,
 * drags or raw pointer input.
 */
namespace Kelto.Tools;

internal static class MergeShots
{
    /// <summary>
    /// Both floors stand at the merge level, and the cash is enough that only the no-cash shot has
    /// to lower it.
    /// </summary>
    private static readonly PreparedSave Market = Saves.Market(floors: 2, level: KeltoWorkerView.MergeLevel).WithCash(4e9);

    [Shots]
    private static void Board(Camera camera)
    {
        using var game = Play.From(Market.WithMergeBoard(1, active: 7, 7, 3, 4, 3, 5, 0, 6));
        var board = game.OpenMergeBoard();
        game.Run(2);
        camera.Take(game, "KeltoMergeView");

        // The save must hold a pair here whose merge gives a new item, as the next line waits for
        // the view that announces it.
        game.DragItem(board, 2, 1);
        var record = game.WaitFor<KeltoMergeItemUnlockedView>();
        game.Run(1);
        camera.Take(game, "KeltoMergeItemUnlockedView");

        game.Tap(record.BackButton);
        game.OpenMergeShop(board);
        camera.Take(game, "KeltoMergeStoreView");

        game.Tap(game.Find<KeltoMergeStoreView>()!.BackButton);
        game.TapWhenReady(board.m_BtnSpeedUp);
        game.WatchVideo();
        // Between two boxes: each falls from above the screen through the scenery, across the banner, into its cell.
        game.Run(1.6);
        camera.Take(game, "KeltoMergeView-speed-up");
    }

    // The shop's refusals, for a full board and for too little cash, lie clear of its rows, their prices and its buttons.
    [Shots]
    private static void ShopRefusals(Camera camera)
    {
        // Each save leaves one reason to refuse: the first has cash but ten items, the second has
        // free cells but 1e6 in cash.
        foreach (var (save, name) in new[]
        {
            (Market.WithMergeBoard(1, active: 7, 7, 3, 4, 3, 5, 2, 6, 1, 2), "full"),
            (Market.WithCash(1e6).WithMergeBoard(1, active: 7, 7, 3), "no-cash"),
        })
        {
            using var game = Play.From(save);
            var rows = game.OpenMergeShop(game.OpenMergeBoard());
            game.TapWhenReady(rows[0].m_BtnCash);
            game.Run(0.5);
            camera.Take(game, $"KeltoMergeStoreView-{name}");
        }
    }

    [Shots]
    private static void FullBoard(Camera camera)
    {
        // The list counts from zero, so index 1 belongs to floor 2, whose board is opened below.
        using var game = Play.From(Market.WithMergeBoard(2, active: 0, 1, 2, 9, 10, 14, 8, 9, 16, 20)
            .With(() => PlayerState.Market.WorkerDataModle.MergeSpeedTimeList[1] = -100));
        var board = game.OpenMergeBoard(2);
        game.Run(3.5);
        camera.Take(game, "KeltoMergeView-full");

        game.Input.PointerDown(Play.CenterOf(board.GridAt(8)));
        // The pointer is never released, so the item stays in hand, up and left of cell 4's
        // centre.
        game.Input.PointerMove(Play.CenterOf(board.GridAt(4)) + new Vector2(-70, -70));
        game.Run(0.2);
        camera.Take(game, "KeltoMergeView-dragging");
    }

    [Shots]
    private static void Lessons(Camera camera)
    {
        using var game = Play.From(Market.BeforeMergeTutorial());
        game.PlayMergeLessons(game.OpenMergeBoard(), .., screen => camera.Take(game, $"KeltoMergeView-lesson-{screen}"));
    }

    // The lesson asks for the left item on the centre one; the centre one, pressed, still follows the finger.
    [Shots]
    private static void LessonHeld(Camera camera)
    {
        using var game = Play.From(Market.BeforeMergeTutorial());
        var board = game.OpenMergeBoard();
        // Plays only the first lesson, so that the board is left waiting for the next.
        game.PlayMergeLessons(board, ..1);
        game.Run(1.2);
        var (from, to) = (Play.CenterOf(board.GridAt(6)), Play.CenterOf(board.GridAt(5)));
        game.Input.PointerDown(from);
        // Stops at 60 percent of the way: between x 100 and 200 that would be 160.
        game.Input.PointerMove(Vector2.Lerp(from, to, 0.6f));
        game.Run(0.2);
        camera.Take(game, "KeltoMergeView-lesson-held");
    }
}

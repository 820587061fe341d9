namespace GameUtil;

/// <summary>
/// Keeps the developer's strip where it lies on none of the controls, texts and signs that the screen shows: at its home under
/// the top bar while that is clear, else at the first clear place down the screen's left side, beside the left column's
/// buttons or at the edge, then down its right. It looks twice a second, and leaves a clear place only to go home.
/// </summary>
internal sealed class DeveloperStrip : Component
{
    private const double LookSeconds = 0.5;
    private const float Step = 20;
    private const float EdgeLeft = 16;

    private Vector2 mAt = DeveloperTools.Home;
    private double mNextLook;

    /// <summary>Looks again in this frame, or the next if it has looked in this one already.</summary>
    public void LookNow() => mNextLook = 0;

    protected override void OnUpdate()
    {
        if (Time.Real < mNextLook)
            return;
        mNextLook = Time.Real + LookSeconds;

        // Those shown close up in their order, so that a button a scene leaves out leaves no hole.
        var rows = Scene.FindAll<StripRow>().Where(row => row.Node.IsActiveInScene).OrderBy(row => row.Row).ToList();
        // The market and its popups, then what stands over them: the tips, and the loading screen or the tutorial.
        var taken = ScreenContent.Shown(WindowLayer.All.Where(layer => layer < WindowLayer.Tips), except: null, market: true, signs: true)
            .Concat(ScreenContent.Shown([WindowLayer.Tips], except: null))
            .Concat(ScreenContent.Shown([WindowLayer.Loading], except: null, signs: true)).ToList();
        bool IsClear(Vector2 at) => !rows.Where((row, rank) => taken.Exists(Moved(row, rank, at).Overlaps)).Any();
        mAt = IsClear(DeveloperTools.Home) ? DeveloperTools.Home : IsClear(mAt) ? mAt : Places().FirstOrDefault(IsClear, mAt);
        for (var rank = 0; rank < rows.Count; rank++)
            rows[rank].Node.AnchoredPosition = DeveloperTools.Place(rank, mAt);
    }

    // Where the row would lie in that place of the strip, with the strip at that place.
    private static Rect Moved(StripRow row, int rank, Vector2 at)
    {
        var by = DeveloperTools.Place(rank, at) - row.Node.AnchoredPosition;
        return row.Node.ScreenRect.Moved(by.X, by.Y);
    }

    // From the top down, between the top bar and the tab bar; down to the screen's foot while the map or a popup stands
    // over the tab bar, as a popup that fills the screen between leaves the strip no room above it.
    private static IEnumerable<Vector2> Places()
    {
        float[] lefts = [DeveloperTools.Home.X, EdgeLeft, Screen.Width - DeveloperTools.Width - EdgeLeft];
        var covered = WindowLayer.All.Any(layer => layer is >= WindowLayer.Map and < WindowLayer.Tips
            && KeltoWindowManager.HasViewInWindow(layer));
        var foot = covered ? Screen.Height : Screen.Height - Kit.BottomBarHeight;
        for (var down = Kit.TopBarHeight; down + DeveloperTools.Height <= foot; down += Step)
        {
            foreach (var left in lefts)
                yield return new(left, -down);
        }
    }
}

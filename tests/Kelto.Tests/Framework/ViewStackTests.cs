/*
 * Checks how views stack within a layer and across layers, through WindowManagerV2 and
 * WindowManagerV3. The constructor registers page templates that write their lifecycle calls into
 * one shared list, so the order between different views can be compared. Where order is not the
 * question, a hit test at the screen's centre tells which view is on top and reachable.
 */
namespace Kelto.Tests.Framework;

public sealed class ViewStackTests : IDisposable
{
    private const int Layer = WindowManagerV2.NormalWindowDistance;

    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    public ViewStackTests()
    {
        foreach (var name in (string[])["a", "b", "c", "glass"])
            Templates.Add(AssetUtils.DEFAULT_PREFAB_ROOT_PATH + name, () => new Page(name, heard));
    }

    /// <summary>
    /// Null means that nothing at the centre takes the pointer, which is how a deafened layer shows
    /// itself.
    /// </summary>
    private static string? Tapped => Pointer.HitTest(Screen.Size / 2)?.Name;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Only_an_opaque_view_makes_the_one_below_disappear_and_appear()
    {
        Open("a", "b", "glass");
        WindowManagerV2.CloseAllViews(Layer);

        // Under the see-through glass, b is covered but does not disappear. Closing goes from the
        // top down, and a view below is uncovered, and appears again if it had been hidden, before
        // its own close.
        Assert.Equal(
        [
            "a appears", "a covered by b", "a disappears", "b appears", "b covered by glass", "glass appears",
            "glass closes", "b uncovered by glass", "b closes", "a uncovered by b", "a appears", "a closes",
        ], heard);
    }

    [Fact]
    public void Closing_a_view_that_hid_another_shows_that_one_again_in_its_place()
    {
        var a = WindowManagerV3.ShowView("a")!;
        var b = WindowManagerV3.ShowView("b")!;
        // Since c hides nothing, b alone keeps a hidden; closing b from the middle must therefore
        // bring a back while c stays on top.
        WindowManagerV3.ShowView("c", Layer, hidePreviousView: false);
        Assert.False(a.Get<Canvas>().Enabled);

        WindowManagerV3.CloseView(b, Layer);
        host.Frame();
        Assert.True(a.Get<Canvas>().Enabled);
        Assert.Equal("c", Tapped);

        WindowManagerV3.CloseView(Layer);
        host.Frame();
        Assert.Equal("a", Tapped);
    }

    [Fact]
    public void Closing_back_to_a_name_stops_at_its_topmost_view()
    {
        Open("a", "b", "a", "glass", "c");
        heard.Clear();

        WindowManagerV2.CloseToView("a", Layer);
        host.Frame();

        // Glass is told of its close but not that c uncovered it; that call goes to the view where
        // the closing stops.
        Assert.Equal(["c closes", "glass closes", "a uncovered by glass"], heard);
        // Counted from 0 at the bottom, a stands at 0 and 2, and the index found is the topmost.
        Assert.Equal(2, WindowManagerV2.GetViewIndex("a", Layer));
        Assert.Same(WindowManagerV2.GetView("a", Layer), WindowManagerV2.GetViewByReverseIndex(2, Layer));
        Assert.Same(WindowManagerV2.GetTopView(Layer), Pointer.HitTest(Screen.Size / 2));
    }

    [Fact]
    public void Pop_ups_deafen_the_other_layers_only_while_one_is_open()
    {
        Open("a");
        WindowManagerV2.ShowView("c", WindowManagerV2.BackgroundWindowDistance);
        // A pop-up that fails to open must not leave the other layers deaf.
        Assert.Null(WindowManagerV2.ShowPopUpView("missing"));
        Assert.Equal("a", Tapped);

        // The pop-up itself lets the pointer through, so a null hit proves that the layers below
        // are deaf.
        WindowManagerV2.ShowPopUpView("b")!.CatchesPointer = false;
        Assert.Null(Tapped);

        WindowManagerV2.CloseWindow(WindowManagerV2.PopUpWindowDistance);
        Assert.Equal("a", Tapped);
    }

    [Fact]
    public void Scaling_is_fixed_once_a_layer_exists()
    {
        (WindowManagerV3.DesignResolution, WindowManagerV3.MatchWidthOrHeight) = (new(100, 960), 1);
        WindowManagerV3.PreCreateWindowCanvas(Layer, 5);
        (WindowManagerV3.DesignResolution, WindowManagerV3.MatchWidthOrHeight) = (new(10, 10), 0);

        // Matching the height gives 960, and the width of 540 follows the screen's shape, not the
        // 100 asked for. The later 10 by 10 has no effect.
        Assert.Equal(new(540, 960), WindowManagerV3.CreateOrGetWindowCanvas(Layer + 1).Node.Size);
    }

    private static void Open(params string[] names) => Array.ForEach(names, name => WindowManagerV2.ShowView(name));

    private sealed class Page(string name, List<string> heard) : WindowViewController
    {
        public override bool IsOpaque() => name != "glass";

        public override void ViewDidAppear(WindowViewInfo? previousView) => heard.Add($"{name} appears");

        public override void ViewDidDisappear(WindowViewInfo topView) => heard.Add($"{name} disappears");

        public override void ViewIsCovered(WindowViewInfo topView) => heard.Add($"{name} covered by {topView.Name}");

        public override void ViewIsUncovered(WindowViewInfo closedView) => heard.Add($"{name} uncovered by {closedView.Name}");

        public override void ViewWillClose() => heard.Add($"{name} closes");

        /// <summary>
        /// Filling the screen and blocking makes a page answer the hit test at the centre.
        /// </summary>
        protected override Node Build() => new Node().Stretched().Blocking();
    }
}

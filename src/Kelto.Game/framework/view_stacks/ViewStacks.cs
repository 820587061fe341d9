namespace GameUtil;

/// <summary>A canvas and a stack of views per layer: what the two stacking window managers have in common.</summary>
internal sealed partial class ViewStacks
{
    public const int PopUp = -1;
    public const int Normal = 10;
    public const int Background = 100;

    // The pop-up layer has the highest order there is, so its views start lower to leave room for stacking.
    private const int HighestStartingOrder = int.MaxValue / 2;

    private readonly Dictionary<int, Canvas> windows = [];
    private readonly Dictionary<int, List<WindowViewInfo>> viewStacks = [];

    public Vector2 DesignResolution { get; set; } = new(414, 736);
    public Node? UICamera { get; set; }
    public bool HasWindows => windows.Values.Any(window => window.IsAlive());

    /// <summary>Whether a view that is raised above another also rises by its layer's own order.</summary>
    public bool RaisesByLayerOrder { get; init; }

    public Canvas? FindWindow(int distance) => windows.GetValueOrDefault(distance).OrNull();

    /// <summary>Makes the layer's canvas if need be, and gives it that scaling and order.</summary>
    /// <param name="matchHeight">From 0, to fit the design's width to the screen, to 1, to fit its height.</param>
    public Canvas SetUpWindow(int distance, float matchHeight, int sortingOrder)
    {
        var window = FindWindow(distance) ?? (windows[distance] = CreateWindow(distance));
        var fit = Screen.Size / DesignResolution;
        var scale = MathF.Pow(fit.X, 1 - matchHeight) * MathF.Pow(fit.Y, matchHeight);
        window.SortOrder = distance == PopUp ? int.MaxValue : sortingOrder;
        return window.Sized(Screen.Size / scale).Scaled(scale * Screen.WorldUnitsPerPixel);
    }

    public void SetLowerLayersTappable(bool tappable)
    {
        foreach (var distance in windows.Keys.Where(distance => distance != PopUp))
            FindWindow(distance)?.Node.Get<CanvasGroup>().CatchesPointer = tappable;
    }

    public Node? GetViewByReverseIndex(int reverseIndex, int distance) =>
        Enumerable.Reverse(StackOf(distance)).ElementAtOrDefault(reverseIndex)?.View;

    public int GetViewIndex(string name, int distance) => StackOf(distance).FindLastIndex(entry => entry.Name == name);

    public Node? GetView(string name, int distance) => StackOf(distance).Find(entry => entry.Name == name)?.View;

    public Node? Show(string name, Canvas window, bool hidesPrevious, bool previousStaysTappable)
    {
        if (AssetUtils.GetPrefabView(name)?.Instantiate(window.Node).Named(name) is not { } view)
            return null;
        var canvas = view.Find<Canvas>() ?? view.Add(new Canvas(Math.Min(window.SortOrder, HighestStartingOrder)));
        canvas.Distance = window.Distance;
        view.GetOrAdd<WindowViewController>();

        var entry = new WindowViewInfo(name, view, hidesPrevious);
        var stack = StackOf(window.Distance);
        if (stack is [.., var previous])
        {
            Announce(entry, previous);
            if (hidesPrevious)
                previous.SetShown(false);
            previous.SetTappable(previousStaysTappable);
            Raise(entry, previous, RaisesByLayerOrder && window.Distance != PopUp ? window.SortOrder : 0);
            if (stack is [.., var below, _] && (previous.HidePreviousView || hidesPrevious))
                below.SetShown(false);
        }
        else
        {
            entry.Controller.ViewDidAppear(null);
        }

        stack.Add(entry);
        return view;
    }

    private static Canvas CreateWindow(int distance)
    {
        var name = distance switch { PopUp => "Pop", Normal => "Normal", Background => "Background", _ => $"{distance}" };
        return Scene.Add(new Canvas { Distance = distance }.Named($"Window({name})").With(new CanvasGroup()));
    }

    private static void Announce(WindowViewInfo entry, WindowViewInfo previous)
    {
        previous.Controller.ViewIsCovered(entry);
        if (entry.Controller.IsOpaque())
            previous.Controller.ViewDidDisappear(entry);
        entry.Controller.ViewDidAppear(previous);
    }

    private static void Raise(WindowViewInfo entry, WindowViewInfo previous, int extra)
    {
        long highest = Math.Max(0, previous.Canvases.Max(canvas => canvas.SortOrder));
        long lowest = entry.Canvases.Min(canvas => canvas.SortOrder);
        if (highest < lowest)
            return;
        foreach (var canvas in entry.Canvases)
            canvas.SortOrder = int.CreateSaturating(canvas.SortOrder + highest + extra - lowest + 1);
    }

    private List<WindowViewInfo> StackOf(int distance)
    {
        if (!viewStacks.TryGetValue(distance, out var stack))
            viewStacks[distance] = stack = [];

        // A scene load destroys views without closing them.
        stack.RemoveAll(entry => !entry.View.IsAlive());
        return stack;
    }
}

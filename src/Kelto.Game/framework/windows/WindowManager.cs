/*
 * Keeps two registries, canvases by layer number and open views by path. ShowView closes the
 * path's old view, instantiates the template under the canvas that GetWindow finds or creates, and
 * records the result. Closing a view drops its record and ends in DestroyView, which also lifts
 * the input lock that ShowPopUpView sets. The design resolution must be set before a layer is
 * first used, as its canvas is sized only when created.
 */
namespace GameUtil;

/// <summary>The registry of layers and views: one canvas per layer number, one live view per path.</summary>
public static class WindowManager
{
    public const int PopUpWindowDistance = -1;
    public const int NormalWindowDistance = 10;

    private static readonly RunLocal<Dictionary<int, Node>> windows = new(() => []);
    private static readonly RunLocal<Dictionary<string, Node>> views = new(() => []);
    private static readonly RunLocal<Vector2> designResolution = new(() => new(414, 736));

    /// <summary>The size, in its own units, of every layer made from now on.</summary>
    public static void SetDesignResolution(Vector2 resolution) => designResolution.Value = resolution;

    public static Vector2 GetDesignResolution() => designResolution.Value;

    /// <summary>Opens the view on top of its layer. One already open under that path goes at once, without ceremony.</summary>
    public static Node? ShowView(string path, int distance)
    {
        // Without this, the new entry would replace the old view's, and the old view would stay on
        // its layer with no path to close it by.
        CloseView(path);
        if (GetPrefab(path) is { } template)
            return views.Value[path] = template.Instantiate(GetWindow(distance));
        Log.Error($"There is no view \"{path}\".");
        return null;
    }

    /// <summary>Opens the view above everything, and lets no other layer take input until it has closed.</summary>
    public static Node? ShowPopUpView(string path)
    {
        userInteractionEnabled(false);
        return ShowView(path, PopUpWindowDistance);
    }

    public static Node? ShowWindow(string path, int distance) => ShowView(path, distance);

    public static Node? ShowPopUpWindow(string path) => ShowPopUpView(path);

    public static Template? GetPrefab(string path) => AssetUtils.GetPrefabView(path);

    public static Node? GetView(string path) => views.Value.GetValueOrDefault(path).OrNull();

    public static Node GetWindow(int distance) =>
        windows.Value.GetValueOrDefault(distance).OrNull() ?? (windows.Value[distance] = CreateCanvas(distance));

    public static Node CreateCanvas(int distance)
    {
        var name = distance switch { PopUpWindowDistance => "Pop", NormalWindowDistance => "Normal", _ => $"{distance}" };
        var resolution = GetDesignResolution();
        // The pop-up layer's number is -1, so it sorts at int.MaxValue instead to stay in front.
        // The scale fits the width: 414 units on a screen 828 pixels wide give 2 pixels a unit.
        return Scene.Add(new Canvas(distance == PopUpWindowDistance ? int.MaxValue : distance)
            .Named($"Window({name})")
            .Sized(resolution)
            .Scaled(Screen.WorldUnitsPerPixel * Screen.Width / resolution.X)
            .With(new CanvasGroup())
            .Node);
    }

    public static void CloseView(string path)
    {
        if (views.Value.Remove(path, out var view) && view.IsAlive())
            DestroyView(view);
    }

    public static void CloseView(Node? view)
    {
        if (!view.IsAlive())
            return;
        // A node that is not registered yields the default entry, whose key is null, and is just
        // destroyed.
        if (views.Value.FirstOrDefault(entry => entry.Value == view).Key is { } path)
            views.Value.Remove(path);
        DestroyView(view);
    }

    public static void CloseWindow(string path) => CloseView(path);

    public static void CloseWindow(Node? view) => CloseView(view);

    public static void DestroyView(Node view)
    {
        view.Destroy();
        // Input comes back only with the last pop-up: while another is on the layer, the others
        // stay locked.
        if (windows.Value.GetValueOrDefault(PopUpWindowDistance).OrNull()?.Children is [var last] && last == view)
            userInteractionEnabled(true);
    }

    public static void userInteractionEnabled(bool enabled)
    {
        foreach (var (distance, window) in windows.Value)
        {
            if (distance != PopUpWindowDistance && window.Find<CanvasGroup>() is { } group)
                group.CatchesPointer = group.Interactable = enabled;
        }
    }

    /// <summary>Closes everything on the layer, and the layer's canvas with it.</summary>
    public static void CloseAllViews(int distance)
    {
        // The array is taken first because closing nodes changes the tree being walked.
        foreach (var node in GetWindow(distance).SelfAndDescendants(includeInactive: true).ToArray())
            CloseView(node);
    }

    public static void Clear()
    {
        // The keys are copied because CloseView removes entries from this dictionary.
        foreach (var path in views.Value.Keys.ToArray())
            CloseView(path);
        foreach (var window in windows.Value.Values)
            window.Destroy();
        windows.Value.Clear();
    }
}

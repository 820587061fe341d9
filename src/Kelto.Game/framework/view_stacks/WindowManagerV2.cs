namespace GameUtil;

/// <summary>A window manager with a stack of views per layer, whose caller chooses scaling and order at each opening.</summary>
public sealed class WindowManagerV2 : StackedWindowManager<WindowManagerV2>, IStackingRule
{
    private WindowManagerV2() { }

    static bool IStackingRule.RaisesByLayerOrder => false;

    /// <summary>Null stands for the main camera. A layer fills the screen whichever camera it belongs to.</summary>
    public static Node? UICamera
    {
        get => Stacks.UICamera;
        set => Stacks.UICamera = value;
    }

    public static void SetDesignResolution(Vector2 resolution) => Stacks.DesignResolution = resolution;

    public static Vector2 GetDesignResolution() => Stacks.DesignResolution;

    public static Node GetWindow(int distance, bool isScreenMatchWidth = true, int orderLayer = 0) =>
        Stacks.SetUpWindow(distance, isScreenMatchWidth ? 0 : 1, orderLayer).Node;

    /// <param name="needScreenLastWindowClick">Screens the view below from taps.</param>
    public static Node? ShowView(string? viewName, int distance = NormalWindowDistance, bool hidePreviousView = true,
        bool isScreenMatchWidth = true, bool needScreenLastWindowClick = true, int orderLayer = 0)
    {
        if (string.IsNullOrEmpty(viewName))
            return null;
        var window = GetWindow(distance, isScreenMatchWidth, orderLayer).Get<Canvas>();
        return Stacks.Show(viewName, window, hidePreviousView, previousStaysTappable: !needScreenLastWindowClick);
    }

    /// <summary>Opens the view above everything; no other layer takes taps until the last pop-up has closed.</summary>
    public static Node? ShowPopUpView(string? viewName)
    {
        Stacks.SetLowerLayersTappable(false);
        var view = ShowView(viewName, PopUpWindowDistance);
        Stacks.ReleaseLowerLayers();
        return view;
    }

    /// <summary>Builds the view once and throws it away, so that its first real opening is quick.</summary>
    public static IEnumerator<Wait> PreloadView(string viewName)
    {
        if (AssetUtils.GetPrefabView(viewName)?.Instantiate(null) is not { } copy)
            yield break;
        foreach (var component in copy.AllInTree<Component>().ToArray())
            component.Enabled = false;
        yield return Wait.EndOfFrame;
        copy.Destroy();
    }

    public static void CloseWindow(int distance) => CloseView(distance);
}

namespace GameUtil;

/// <summary>A window manager with a stack of views per layer, whose caller chooses scaling and order at each opening.</summary>
public static class WindowManagerV2
{
    public const int PopUpWindowDistance = ViewStacks.PopUp;
    public const int NormalWindowDistance = ViewStacks.Normal;
    public const int BackgroundWindowDistance = ViewStacks.Background;

    private static readonly RunLocal<ViewStacks> stacks = new(() => new());

    /// <summary>Null stands for the main camera. A layer fills the screen whichever camera it belongs to.</summary>
    public static Node? UICamera
    {
        get => Stacks.UICamera;
        set => Stacks.UICamera = value;
    }

    private static ViewStacks Stacks => stacks.Value;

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

    public static Canvas? GetWindowCanvas(int distance) => Stacks.FindWindow(distance);

    public static void CloseView(int distance) => Stacks.CloseView(distance);

    public static void CloseView(Node view, int distance) => Stacks.CloseView(view, distance);

    public static void CloseTopView(int distance) => Stacks.CloseTopView(distance);

    public static void CloseToView(string name, int distance) => Stacks.CloseToView(name, distance);

    public static void CloseAllViews(int distance) => Stacks.CloseAllViews(distance);

    public static Node? GetTopView(int distance) => GetViewByReverseIndex(0, distance);

    public static Node? GetViewByReverseIndex(int reverseIndex, int distance) =>
        Stacks.GetViewByReverseIndex(reverseIndex, distance);

    public static int GetViewIndex(string name, int distance) => Stacks.GetViewIndex(name, distance);

    public static Node? GetView(string viewName, int distance) => Stacks.GetView(viewName, distance);

    public static bool IsAlienScreenIphone() => false;
}

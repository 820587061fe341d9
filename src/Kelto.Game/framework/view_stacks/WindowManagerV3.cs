namespace GameUtil;

/// <summary>A window manager with a stack of views per layer, whose scaling is fixed when its first layer is made.</summary>
public static class WindowManagerV3
{
    public const int PopUpWindowDistance = ViewStacks.PopUp;
    public const int NormalWindowDistance = ViewStacks.Normal;
    public const int BackgroundWindowDistance = ViewStacks.Background;

    private static readonly RunLocal<ViewStacks> stacks = new(() => new() { RaisesByLayerOrder = true });
    private static readonly RunLocal<float> m_MatchWidthOrHeight = new();

    public static Vector2 DesignResolution
    {
        get => Stacks.DesignResolution;
        set => Stacks.DesignResolution = Stacks.HasWindows ? DesignResolution : value;
    }

    /// <summary>From 0, to fit the design's width to the screen, to 1, to fit its height.</summary>
    public static float MatchWidthOrHeight
    {
        get => m_MatchWidthOrHeight.Value;
        set => m_MatchWidthOrHeight.Value = Stacks.HasWindows ? MatchWidthOrHeight : value;
    }

    /// <summary>Null, for the main camera, until another is set.</summary>
    public static Node? UICamera
    {
        get => Stacks.UICamera;
        set => Stacks.UICamera = value ?? UICamera;
    }

    private static ViewStacks Stacks => stacks.Value;

    public static Canvas CreateOrGetWindowCanvas(int distance) => PreCreateWindowCanvas(distance, 0);

    public static Canvas PreCreateWindowCanvas(int distance, int sortingOrder) =>
        Stacks.FindWindow(distance) ?? Stacks.SetUpWindow(distance, MatchWidthOrHeight, sortingOrder);

    public static Node? ShowView(string? viewName, int distance = NormalWindowDistance, bool hidePreviousView = true) =>
        ShowView(new ViewCreateInfo(viewName, distance, hidePreviousView));

    public static Node? ShowView(ViewCreateInfo info) => string.IsNullOrEmpty(info.viewName)
        ? null
        : Stacks.Show(info.viewName, CreateOrGetWindowCanvas(info.windowDistance), info.hidePreviousView,
            previousStaysTappable: !info.hidePreviousView && !info.disablePreviousViewRaycaster);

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

    /// <summary>What to open, and what becomes of the view below it.</summary>
    public sealed record ViewCreateInfo(
        string? viewName, int windowDistance, bool hidePreviousView, bool disablePreviousViewRaycaster = false);
}

namespace GameUtil;

/// <summary>A window manager with a stack of views per layer, whose scaling is fixed when its first layer is made.</summary>
public sealed class WindowManagerV3 : StackedWindowManager<WindowManagerV3>, IStackingRule
{
    private WindowManagerV3() { }

    static bool IStackingRule.RaisesByLayerOrder => true;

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

    public static Canvas CreateOrGetWindowCanvas(int distance) => PreCreateWindowCanvas(distance, 0);

    public static Canvas PreCreateWindowCanvas(int distance, int sortingOrder) =>
        Stacks.FindWindow(distance) ?? Stacks.SetUpWindow(distance, MatchWidthOrHeight, sortingOrder);

    public static Node? ShowView(string? viewName, int distance = NormalWindowDistance, bool hidePreviousView = true) =>
        ShowView(new ViewCreateInfo(viewName, distance, hidePreviousView));

    public static Node? ShowView(ViewCreateInfo info) => string.IsNullOrEmpty(info.viewName)
        ? null
        : Stacks.Show(info.viewName, CreateOrGetWindowCanvas(info.windowDistance), info.hidePreviousView,
            previousStaysTappable: !info.hidePreviousView && !info.disablePreviousViewRaycaster);

    /// <summary>What to open, and what becomes of the view below it.</summary>
    public sealed record ViewCreateInfo(
        string? viewName, int windowDistance, bool hidePreviousView, bool disablePreviousViewRaycaster = false);
}

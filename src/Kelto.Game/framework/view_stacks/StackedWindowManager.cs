/*
 * Forwards static calls to a ViewStacks, which does the work. The stacks sit in a static field of
 * a generic class, and such a field exists once per type argument, so managers that pass
 * themselves as TSelf share no canvases or views. Calls pick a layer by its distance number.
 */
namespace GameUtil;

/// <summary>
/// What both stacking window managers answer alike: the layers' numbers, and the finding and closing of views. Each
/// manager keeps stacks of its own for the run.
/// </summary>
public abstract class StackedWindowManager<TSelf> where TSelf : IStackingRule
{
    public const int PopUpWindowDistance = ViewStacks.PopUp;
    public const int NormalWindowDistance = ViewStacks.Normal;
    public const int BackgroundWindowDistance = ViewStacks.Background;

    private static readonly RunLocal<ViewStacks> stacks = new(() => new() { RaisesByLayerOrder = TSelf.RaisesByLayerOrder });

    private protected StackedWindowManager() { }

    private protected static ViewStacks Stacks => stacks.Value;

    public static Canvas? GetWindowCanvas(int distance) => Stacks.FindWindow(distance);

    public static void CloseView(int distance) => Stacks.CloseView(distance);

    public static void CloseView(Node view, int distance) => Stacks.CloseView(view, distance);

    public static void CloseTopView(int distance) => Stacks.CloseTopView(distance);

    public static void CloseToView(string name, int distance) => Stacks.CloseToView(name, distance);

    public static void CloseAllViews(int distance) => Stacks.CloseAllViews(distance);

    public static Node? GetTopView(int distance) => GetViewByReverseIndex(0, distance);

    /// <summary>
    /// Counts from the top, with 0 for the uppermost view, and gives null past the bottom.
    /// </summary>
    public static Node? GetViewByReverseIndex(int reverseIndex, int distance) =>
        Stacks.GetViewByReverseIndex(reverseIndex, distance);

    /// <summary>
    /// Counts from the bottom, takes the uppermost view of that name, and gives -1 if there is
    /// none.
    /// </summary>
    public static int GetViewIndex(string name, int distance) => Stacks.GetViewIndex(name, distance);

    public static Node? GetView(string viewName, int distance) => Stacks.GetView(viewName, distance);

    public static bool IsAlienScreenIphone() => false;
}

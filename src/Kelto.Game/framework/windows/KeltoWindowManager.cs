namespace KeltoView;

/// <summary>Opens views on the game's layers, and closes them with their tweens.</summary>
public static class KeltoWindowManager
{
    public static void Init()
    {
        foreach (var layer in WindowLayer.All)
            GetWindow(layer).Get<Canvas>().SortOrder = layer;
    }

    /// <param name="clearAll">Whether to close the other in-game popups.</param>
    public static Node? ShowGamePopupView(string path, bool clearAll = false)
    {
        // The new one opens first: with the layer empty in between, a waiting tutorial step would start under it.
        Node[] others = clearAll ? [.. GetWindow(WindowLayer.GamePopup).Children] : [];
        var view = WindowManager.ShowView(path, WindowLayer.GamePopup);
        Array.ForEach(others, CloseView);
        return view;
    }

    public static Node? ShowGameUiBottomView(string path) => WindowManager.ShowView(path, WindowLayer.BottomBar);

    public static Node? ShowGameUpgradeView(string path) => WindowManager.ShowView(path, WindowLayer.Upgrade);

    public static Node? ShowGameUiView(string path) => WindowManager.ShowView(path, WindowLayer.GameUi);

    public static Node? ShowGameMergeView(string path) => WindowManager.ShowView(path, WindowLayer.Merge);

    public static Node? ShowMapView(string path) => WindowManager.ShowView(path, WindowLayer.Map);

    public static Node? ShowPopupView(string path) => WindowManager.ShowView(path, WindowLayer.Popup);

    public static Node? ShowLoadingView(string path) => WindowManager.ShowView(path, WindowLayer.Loading);

    public static Node? GetView(string path) => WindowManager.GetView(path);

    /// <summary>While the view is open, the open view at that path, which is as large as it, is hidden.</summary>
    public static Node? InPlaceOf(this Node? view, string path)
    {
        if (view != null && GetView(path) is { } below && below != view)
            view.Add(new PopupCover(below));
        return view;
    }

    public static Node GetWindow(int layer) => WindowManager.GetWindow(layer);

    /// <summary>Closes the view and then runs the action; when no such view is open, nothing happens at all.</summary>
    public static void CloseView(string path, Action? closeAction = null)
    {
        if (GetView(path) is { } view)
            Close(view, closeAction, isStillWanted: () => GetView(path) == view);
    }

    public static void CloseView(Node? view)
    {
        if (view.IsAlive())
            Close(view, null, isStillWanted: () => true);
    }

    /// <summary>The view has begun to close, and takes no more presses.</summary>
    public static bool IsClosing(Node view) => view.Find<ClosingMark>() != null;

    public static void ClearViewInWindow(int layer)
    {
        foreach (var view in GetWindow(layer).Children.ToArray())
            CloseView(view);
    }

    public static void ClearAllWindow()
    {
        KeltoGuideEventController.Instance.ClearWaitingGuides();
        foreach (var layer in WindowLayer.All)
            ClearViewInWindow(layer);
    }

    public static bool HasViewInWindow(int layer) => GetWindow(layer).Children.Count > 0;

    /// <summary>A closing popup counts until its tweens have ended.</summary>
    public static bool HasPopupView() => WindowLayer.Popups.Any(HasViewInWindow);

    private static void Close(Node view, Action? closeAction, Func<bool> isStillWanted)
    {
        view.GetOrAdd<ClosingMark>();
        var closed = false;
        var tweens = view.IsActiveInScene ? view.AllInTree<UIViewTween>().ToArray() : [];
        foreach (var tween in tweens)
            tween.DoCloseTween(Finish);
        if (tweens.Length == 0)
            Finish();

        void Finish()
        {
            if (closed || !isStillWanted())
                return;
            closed = true;
            WindowManager.CloseView(view);

            // Off its layer now, so that the close action and the tutorial no longer count it as open.
            view.SetParent(null, keepWorldPlacement: true);
            closeAction?.Invoke();
            KeltoGuideEventController.Instance.ShowGuide(null, false);
        }
    }

    private sealed class ClosingMark : Component
    {
        protected override void OnAttached() => Node.GetOrAdd<CanvasGroup>().Interactable = false;
    }
}

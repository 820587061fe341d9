namespace KeltoView;

/// <summary>What the player sees of the views on the game's layers: what a thing that floats over them keeps clear of.</summary>
internal static class ScreenContent
{
    // What stands larger than this is a panel, a page or a tap area across a station, not a control.
    internal const float ControlSize = 400;

    /// <summary>
    /// The controls and texts that show on those layers, but for what lies within <paramref name="except"/>: those of the
    /// map or the popups on top, where one is open, as they cover the screen; else those of all of them, and with
    /// <paramref name="market"/> the market's page, which lies behind them all. With <paramref name="signs"/> the pictures
    /// that carry words, as a popup's ribbon with its title, count whole.
    /// </summary>
    public static List<Rect> Shown(IEnumerable<int> layers, Node? except, bool market = false, bool signs = false)
    {
        var open = layers.Where(layer => KeltoWindowManager.GetWindow(layer).Children.Any(view => view.IsActiveInScene)).ToList();
        var covering = open.Where(layer => layer >= WindowLayer.Map).DefaultIfEmpty(int.MinValue).Max();
        var roots = open.Where(layer => layer >= covering).Select(KeltoWindowManager.GetWindow).ToList();
        if (market && covering == int.MinValue && KeltoGameWindowController.Existing is { } page)
            roots.Add(page.Node);
        bool Counts(Node node) => node.IsActiveInScene && (except == null || !node.IsWithin(except));
        var controls = roots.SelectMany(root => root.AllInTree<Control>())
            .Where(control => Counts(control.Node) && control.IsOperable
                && control.Node.ScreenRect.Size is { X: < ControlSize, Y: < ControlSize })
            .Select(control => KeltoMainGuideView.Within(control.Node, control.Node.ScreenRect));
        var texts = roots.SelectMany(root => root.AllInTree<Label>())
            .Where(label => Counts(label.Node) && label.Alpha > 0 && !string.IsNullOrWhiteSpace(label.Text))
            .Select(label => KeltoMainGuideView.Within(label.Node, KeltoMainGuideView.TextOf(label)));
        var pictures = !signs ? [] : roots.SelectMany(root => root.AllInTree<Graphic>())
            .Where(sign => sign is not Label && Counts(sign.Node) && sign.Node.Children.Any(child => child.IsActive
                && child.Find<Label>() is { } words && !string.IsNullOrWhiteSpace(words.Text)))
            .Select(sign => KeltoMainGuideView.Within(sign.Node, sign.Node.ScreenRect));
        return [.. controls.Concat(texts).Concat(pictures).Where(rect => rect.Width > 0 && rect.Height > 0)];
    }
}

namespace Kelto.Tools;

/// <summary>The tutorial's arrow points at what is to be tapped; it must not hide a text that the player is meant to read.</summary>
internal static class ArrowCheck
{
    // The arrow's picture leaves a little air around its shape.
    private const float Air = 8;

    /// <summary>Texts that are lit and in front, under the arrow anywhere on its bounce.</summary>
    public static IEnumerable<string> CoveredTexts()
    {
        if (KeltoMainGuideView.Existing is not { CurrentScreen.ArrowRTF: not null } overlay)
            return [];
        var arrow = Enum.GetValues<Direction>().Select(overlay.ArrowOf).FirstOrDefault(arrow => arrow.IsActiveInScene);
        if (arrow == null)
            return [];

        var now = arrow.ScreenRect.Grow(-Air);
        var rest = now.Moved(overlay.ArrowRest.X - arrow.LocalPosition.X, overlay.ArrowRest.Y - arrow.LocalPosition.Y);
        var swept = rest.Union(rest.Moved(overlay.ArrowSwing.X, overlay.ArrowSwing.Y));
        var hole = overlay.m_Mask.Node.IsActive && overlay.m_Mask.Target.IsAlive() ? overlay.m_Mask.Target.ScreenRect : (Rect?)null;
        var ownLayer = LayerOf(overlay.Node);
        var covers = Scene.FindAll<Graphic>()
            .Where(graphic => graphic.Node.IsActiveInScene && graphic.Alpha > 0 && graphic.Color.A > 0)
            .Select(graphic => (rect: graphic.Node.ScreenRect, layer: LayerOf(graphic.Node)))
            .Where(cover => cover.layer != ownLayer)
            .ToList();

        return Scene.FindAll<Label>()
            .Where(label => label.Node.IsActiveInScene && label.Alpha > 0 && label.Text.Trim() != "")
            .Select(label => (label, text: TextRect(label), layer: LayerOf(label.Node)))
            .Where(found => found.layer != ownLayer && found.text.Overlaps(swept))
            .Where(found => hole == null || found.text.Overlaps(hole.Value))
            .Where(found => !covers.Exists(cover => cover.layer > found.layer && cover.rect.Contains(found.text.Center)))
            .Select(found => $"the tutorial's arrow covers \"{found.label.Text}\" on {found.label.Node}");
    }

    /// <summary>The part of the screen that the label's words take.</summary>
    internal static Rect TextRect(Label label)
    {
        var box = label.Node.ScreenRect;
        var scale = label.Node.Size.X > 0 ? box.Width / label.Node.Size.X : 1;
        var size = label.TextSize * scale;
        return new Rect(box.Min + (box.Size - size) * label.Style.Alignment, size);
    }

    /// <summary>The drawing order of the window that the node is drawn in.</summary>
    private static int LayerOf(Node node) => node.FindInParents<Canvas>()?.SortOrder ?? int.MinValue;
}

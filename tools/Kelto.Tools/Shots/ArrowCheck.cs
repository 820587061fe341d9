namespace Kelto.Tools;

/// <summary>
/// The tutorial's arrow points at what is to be tapped; it must not hide a text that the player is meant to read, nor lie in
/// the dark on anything else that could be read, tapped or taken for what it points at.
/// </summary>
internal static class ArrowCheck
{
    // The arrow's picture leaves a little air around its shape.
    private const float Air = 8;

    // An overlap this thin is only the arrow's edge brushing a round corner.
    private const float Touch = 8;

    // A control this large both ways is a tap area over a whole station or the scene, not a button.
    private const float Button = 400;

    /// <summary>Texts that are lit and in front, under the arrow anywhere on its bounce.</summary>
    public static IEnumerable<string> CoveredTexts()
    {
        if (KeltoMainGuideView.Existing is not { CurrentScreen.ArrowRTF: not null } overlay)
            return [];
        if (ShownArrow(overlay) is not { } arrow)
            return [];

        var swept = Swept(overlay, arrow);
        var hole = overlay.m_Mask.Node.IsActive && overlay.m_Mask.Target.IsAlive() ? overlay.m_Mask.Target.ScreenRect : (Rect?)null;
        var ownLayer = LayerOf(overlay.Node);
        var covers = Covers(ownLayer);

        return Scene.FindAll<Label>()
            .Where(label => label.Node.IsActiveInScene && label.Alpha > 0 && label.Text.Trim() != "")
            .Select(label => (label, text: TextRect(label), layer: LayerOf(label.Node)))
            .Where(found => found.layer != ownLayer && found.text.Overlaps(swept))
            .Where(found => hole == null || found.text.Overlaps(hole.Value))
            .Where(found => !covers.Exists(cover => cover.layer > found.layer && cover.rect.Contains(found.text.Center)))
            .Select(found => $"the tutorial's arrow covers \"{found.label.Text}\" on {found.label.Node}");
    }

    /// <summary>
    /// Texts, buttons and figures in the dark that the arrow lies on anywhere on its bounce: in the dark it may cross only
    /// empty scene, as a wall or a floor.
    /// </summary>
    public static IEnumerable<string> DarkThingsUnder()
    {
        if (KeltoMainGuideView.Existing is not { CurrentScreen.ArrowRTF: not null } overlay || !overlay.m_Mask.Node.IsActive
            || overlay.m_Mask.Target is not { } target || !target.IsAlive())
        {
            return [];
        }

        if (ShownArrow(overlay) is not { } arrow)
            return [];

        var swept = Swept(overlay, arrow);
        var mask = overlay.m_Mask.Node;
        var (box, room) = (mask.ScreenRect, mask.Rect);
        var hole = mask.Get<Spotlight>().HoleIn(room).Moved(box.X - room.X, box.Y - room.Y).Grow(Air);
        var tap = overlay.CurrentScreen.TargetClickRTF?.ScreenRect.Grow(Air);
        var ownLayer = LayerOf(overlay.Node);
        var covers = Covers(ownLayer);

        // What the target's own tree shows is where the arrow points, and what a window in front hides is not seen; a band
        // across the thing, as the tab bar, hides its part.
        return Scene.FindAll<Graphic>()
            .Where(graphic => graphic.Node.IsActiveInScene && graphic.Alpha > 0 && graphic.Color.A > 0 && IsThing(graphic))
            .Where(graphic => tap is not { } area || !area.Contains(graphic.Node.ScreenRect.Center))
            .Select(graphic => (graphic, layer: LayerOf(graphic.Node),
                rect: graphic is Label label ? TextRect(label) : graphic.Node.ScreenRect))
            .Where(found => found.layer != ownLayer)
            .Select(found => found with { rect = Uncovered(found.rect, covers.Where(cover => cover.layer > found.layer)) })
            .Where(found => found.rect.Height > 0 && found.rect.Intersection(swept) is { Width: >= Touch, Height: >= Touch } shared
                && !Holds(hole, shared))
            .Where(found => !covers.Exists(cover => cover.layer > found.layer && cover.rect.Contains(found.rect.Center)))
            .Select(found => $"the tutorial's arrow at {swept} lies in the dark on {Describe(found.graphic)}");
    }

    // The part of the rect that is left above or below the bands in front that run across it.
    private static Rect Uncovered(Rect rect, IEnumerable<(Rect rect, int layer)> covers)
    {
        foreach (var (band, _) in covers.Where(cover => cover.rect.X <= rect.X && cover.rect.Right >= rect.Right))
        {
            if (band.Y <= rect.Y && band.Top > rect.Y)
                rect = new Rect(rect.X, band.Top, rect.Width, Math.Max(0, rect.Top - band.Top));
            else if (band.Top >= rect.Top && band.Y < rect.Top)
                rect = new Rect(rect.X, rect.Y, rect.Width, Math.Max(0, band.Y - rect.Y));
        }

        return rect;
    }

    private static Node? ShownArrow(KeltoMainGuideView overlay) =>
        Enum.GetValues<Direction>().Select(overlay.ArrowOf).FirstOrDefault(arrow => arrow.IsActiveInScene);

    // What is drawn, in the windows other than the overlay's own, with the window's drawing order.
    private static List<(Rect rect, int layer)> Covers(int ownLayer) => Scene.FindAll<Graphic>()
        .Where(graphic => graphic.Node.IsActiveInScene && graphic.Alpha > 0 && graphic.Color.A > 0)
        .Select(graphic => (rect: graphic.Node.ScreenRect, layer: LayerOf(graphic.Node)))
        .Where(cover => cover.layer != ownLayer)
        .ToList();

    // A text, a figure, a picture of a button small enough to be one, or a sign: a picture with words on it.
    private static bool IsThing(Graphic graphic) => graphic switch
    {
        Label label => label.Text.Trim() != "",
        Figure => true,
        Image { Sprite: not null } => graphic.Node.FindInParents<Control>() is { } control
            && (control.Node.Size.X < Button || control.Node.Size.Y < Button)
            || graphic.Node.Children.Any(child => child.IsActive && child.Find<Label>() is { } words && words.Text.Trim() != ""),
        _ => false,
    };

    private static string Describe(Graphic graphic) =>
        graphic is Label label ? $"\"{label.Text.ReplaceLineEndings(" ")}\" on {label.Node}" : graphic.Node.ToString();

    // Where the arrow rests and how far it swings from there: the whole of its bounce.
    private static Rect Swept(KeltoMainGuideView overlay, Node arrow)
    {
        var now = arrow.ScreenRect.Grow(-Air);
        var rest = now.Moved(overlay.ArrowRest.X - arrow.LocalPosition.X, overlay.ArrowRest.Y - arrow.LocalPosition.Y);
        return rest.Union(rest.Moved(overlay.ArrowSwing.X, overlay.ArrowSwing.Y));
    }

    private static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Top >= inner.Top;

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

namespace Kelto.Tools;

/// <summary>
/// A control that the player may tap must be seen whole: nothing that is drawn after it may lie on it, and no text may
/// lie on another. What stands behind a popup or the tutorial's overlay is covered on purpose, and is left alone.
/// </summary>
internal static class CoverCheck
{
    // Rects are larger than the round shapes drawn in them: an overlap this thin is only corners touching.
    private const float Touch = 14;

    // Of the control's own face; less than this is an edge brushed, not a control hidden.
    private const float Share = 0.1f;

    private const float Opaque = 0.99f;

    /// <summary>
    /// Every control that the player could tap now, with each thing drawn over it; and every text with each text drawn
    /// over it.
    /// </summary>
    public static IEnumerable<string> Covered()
    {
        var drawn = InDrawingOrder();
        var front = drawn.FindLastIndex(item => item.IsWall);
        var meant = OnPurpose().ToList();
        var order = new Dictionary<Node, int>();
        for (var i = 0; i < drawn.Count; i++)
            order.TryAdd(drawn[i].Node, i);

        var controls = Tappable().ToList();
        foreach (var control in controls)
        {
            if (!order.TryGetValue(control, out var at) || at < front)
                continue;
            if (Face(drawn, at, control) is { } face)
            {
                foreach (var cover in Over(drawn, at, control, face, meant, item => !PointsInto(item.Node, control), textOnly: false))
                    yield return $"{Describe(cover)} lies on the control {control}";
                if (IsCutByMap(control, Face(drawn, at, control, uncut: true)))
                    yield return $"the map's edge cuts the control {control}";
            }
            else if (PictureUnder(drawn, control) is { } picture)
            {
                var map = Scroller(control)!;
                var buttons = controls.Where(button => !button.IsWithin(map)).ToList();
                foreach (var cover in Over(drawn, at, control, picture, meant, item => buttons.Exists(item.Node.IsWithin), textOnly: false))
                    yield return $"{Describe(cover)} lies on the picture that answers {control}";
                foreach (var complaint in PlatesCut(drawn, order, control, meant))
                    yield return complaint;
            }
        }

        for (var at = Math.Max(front, 0); at < drawn.Count; at++)
        {
            if (drawn[at] is { Graphic: Label label, Shows: true } text)
            {
                foreach (var cover in Over(drawn, at, text.Node, text.Rect, meant, item => item.Graphic is Label, textOnly: true))
                    yield return $"{Describe(cover)} lies on the text \"{label.Text.ReplaceLineEndings(" ")}\" on {text.Node}";
            }
        }
    }

    // What is drawn after the item at that place, hides enough of its face, and is not meant to. A text that is no control,
    // in a list scrolled away from its top, comes out again from under whatever stands still over the list.
    private static IEnumerable<Drawn> Over(List<Drawn> drawn, int at, Node target, Rect face, List<Node> meant,
        Func<Drawn, bool> counts, bool textOnly)
    {
        var scroller = Scroller(target);
        foreach (var cover in drawn.Skip(at + 1).Where(item => item.IsCover && !item.Node.IsWithin(target) && counts(item)))
        {
            var passesUnder = scroller != null
                && (IsBarOf(scroller, cover, drawn, textOnly) || (textOnly && IsScrolled(scroller) && !cover.Node.IsWithin(scroller)));
            if (meant.Exists(cover.Node.IsWithin) || passesUnder)
                continue;
            var shared = face.Intersection(cover.Rect);
            if (shared.Width >= Touch && shared.Height >= Touch && shared.Width * shared.Height >= Share * Area(face))
                yield return cover;
        }
    }

    // On a map that the player may leave, what answers a tap shows whole or not at all: half a plate at the screen's edge
    // reads as broken, and the map settles where it cuts none.
    private static bool IsCutByMap(Node control, Rect? whole) =>
        Scroller(control) is { } scroller && scroller.Find<PinchableScrollRect>() != null
        && scroller.FindInParents<KeltoBasePopupUIView>() is { BackButton.Node.IsActiveInScene: true }
        && whole is { } face && face.Intersection(scroller.ScreenRect.Grow(2)) != face;

    // The plate that names the market whose picture answers a tap shows whole and clear, as a control's face does, or not
    // at all.
    private static IEnumerable<string> PlatesCut(List<Drawn> drawn, Dictionary<Node, int> order, Node control, List<Node> meant)
    {
        if (control.Find<Control>() is not { } tapped || KeltoMapView.NamePlateOf(tapped) is not { } plate || !order.TryGetValue(plate, out var at)
            || Face(drawn, at, plate) is not { } face)
        {
            yield break;
        }

        foreach (var cover in Over(drawn, at, plate, face, meant, _ => true, textOnly: false))
            yield return $"{Describe(cover)} lies on the name plate {plate} of {control}";
        if (IsCutByMap(plate, Face(drawn, at, plate, uncut: true)))
            yield return $"the map's edge cuts the name plate {plate} of {control}";
    }

    // A bare tap area of no colour on the map, as over a market's building, stands for all that shows of what holds it. The
    // land and its pictures run off the screen's edge and under the counters' band, but no button over the map may lie on
    // them.
    private static Rect? PictureUnder(List<Drawn> drawn, Node control)
    {
        if (control.Parent is not { } parent || control.Children.Count > 0 || Scroller(control)?.Find<PinchableScrollRect>() == null)
            return null;
        Rect? seen = null;
        var start = drawn.FindIndex(item => item.Node.IsWithin(parent));
        for (var i = start; i >= 0 && i < drawn.Count && drawn[i].Node.IsWithin(parent); i++)
        {
            if (drawn[i].Shows)
                seen = seen is { } shown ? shown.Union(drawn[i].Rect) : drawn[i].Rect;
        }

        return seen;
    }

    /// <summary>
    /// What is drawn over controls on purpose: the top layer's overlays (the tutorial, its hints, the screen's transition),
    /// the board's pointing hand and the item being dragged, the cover that hides a floor not yet open, and the time of a
    /// manager's skill, which rides on the portrait's lower edge as a badge does.
    /// </summary>
    private static IEnumerable<Node> OnPurpose()
    {
        foreach (var canvas in Scene.FindAll<Canvas>().Where(canvas => canvas.SortOrder >= WindowLayer.Loading))
            yield return canvas.Node;
        foreach (var board in Scene.FindAll<KeltoMergeView>())
        {
            yield return board.m_Hand;
            yield return board.m_FlightLayer;
        }

        foreach (var floor in Scene.FindAll<KeltoWorkerView>())
        {
            yield return floor._WorkerLockView.Node;
            yield return floor.m_WorkerBarrierView.Node;
        }

        foreach (var skill in Scene.FindAll<KeltoManagerSkillButton>())
            yield return skill.m_TxtTime.Node.Parent!;
    }

    // A hint's arrow whose tip reaches into a control lies on it on purpose, as the board's pointing hand does: it shows
    // where to tap, on a button that has no free side to point from.
    private static bool PointsInto(Node cover, Node control) =>
        cover.FindInParents<KeltoUnforceGuideView>() is { } hint && cover.IsWithin(hint.m_TFDownArrow)
        && control.ScreenRect.Contains(Screen.FromWorld(hint.m_TFDownArrow.WorldPosition));

    /// <summary>The list or map that the node scrolls in, if any.</summary>
    private static Node? Scroller(Node node)
    {
        for (var at = node.Parent; at != null; at = at.Parent)
        {
            if (at.Find<ScrollView>() != null || at.Find<PinchableScrollRect>() != null)
                return at;
        }

        return null;
    }

    private static bool IsScrolled(Node scroller) => scroller.Find<ScrollView>() is { VerticalPosition: < 0.999f };

    // A bar across the top or the foot of a list, outside it, or a strip that hangs from one: what scrolls under it comes
    // out again as the list moves. A bar hides what passes under it only where it shows a backing across the list, so a
    // card in a bar that shows none lies on what it covers. A map comes to rest with what answers a tap clear of whatever
    // stands over it; its other texts pass under that, as the map moves every way, but not once it fills the screen's width
    // or height: then whatever stands over it always lies across the same band of it.
    private static bool IsBarOf(Node scroller, Drawn cover, List<Drawn> drawn, bool textOnly)
    {
        if (cover.Node.IsWithin(scroller))
            return false;
        var view = scroller.ScreenRect;
        if (scroller.Find<PinchableScrollRect>() is { } map)
        {
            return textOnly && map.Content.ScreenRect is var content && content.Width > view.Width + 1
                && content.Height > view.Height + 1;
        }

        for (var at = cover.Node; at != null && !scroller.IsWithin(at); at = at.Parent)
        {
            var bar = at.ScreenRect;
            var isBar = bar.Width >= view.Width * 0.9f && bar.Height <= view.Height / 2;
            if (isBar && (bar.Top >= view.Top - 1 || bar.Y <= view.Y + 1)
                && (bar.Grow(1).Intersection(cover.Rect) == cover.Rect || cover.Rect.Width >= view.Width * 0.9f)
                && HasBacking(at, cover, view, drawn))
            {
                return true;
            }
        }

        return false;
    }

    // A backing that lets the list show through it, faded in or of a see-through colour, hides nothing: whatever passes
    // under it is seen dimmed, and reads as covered. A backing reaches across the list: one that hangs lower at one side
    // is a box lying on the list, and what passes under its lower part is covered by it, not by the bar.
    private static bool HasBacking(Node bar, Drawn cover, Rect view, List<Drawn> drawn) => drawn.Exists(item =>
        item.Shows && item.Graphic is not (null or Label) && item.Alpha * item.Graphic.Alpha >= Opaque
        && item.Node.IsWithin(bar) && item.Rect.Width >= view.Width * 0.9f
        && item.Rect.Grow(1).Intersection(cover.Rect) == cover.Rect);

    /// <summary>The buttons, switches and tabs that answer a tap now, and the merge board's cells that hold an item.</summary>
    private static IEnumerable<Node> Tappable() =>
        Scene.FindAll<Control>().Where(control => control.IsRunning && control.IsOperable && KeltoMapView.Answers(control))
            .Select(control => control.Node)
            .Concat(Scene.FindAll<KeltoMergeGridItem>().Where(cell => cell.IsRunning && cell.Level > 0 && cell.Phases != default)
                .Select(cell => cell.Node))
            .Where(node => node.IsActiveInScene && Alpha(node) > 0 && Allows(node))
            .Distinct();

    // What the control's own tree shows, leaving out tap areas of no colour, or with uncut where it would paint were no
    // mask to cut it; null when it shows nothing.
    private static Rect? Face(List<Drawn> drawn, int at, Node control, bool uncut = false)
    {
        Rect? face = null;
        for (var i = at; i < drawn.Count && drawn[i].Node.IsWithin(control); i++)
        {
            if (uncut ? drawn[i].Paints : drawn[i].Shows)
            {
                var rect = uncut ? drawn[i].Unclipped : drawn[i].Rect;
                face = face is { } known ? known.Union(rect) : rect;
            }
        }

        return face;
    }

    private static string Describe(Drawn cover) => cover.Graphic is Label label
        ? $"\"{label.Text.ReplaceLineEndings(" ")}\" on {cover.Node}"
        : cover.Node.ToString();

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>What is drawn, back to front, with the part of the screen that each covers.</summary>
    private static List<Drawn> InDrawingOrder()
    {
        var graphics = Scene.FindAll<Graphic>().ToLookup(graphic => graphic.Node);
        var canvases = Scene.FindAll<Canvas>()
            .Select((canvas, index) => (canvas, index))
            .OrderBy(found => found.canvas.SortOrder)
            .ThenByDescending(found => found.canvas.Distance)
            .ThenBy(found => found.index);
        List<Drawn> drawn = [];
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var (canvas, _) in canvases)
            Walk(canvas.Node, screen, Alpha(canvas.Node.Parent), graphics, drawn);
        return drawn;
    }

    private static void Walk(Node node, Rect clip, float alpha, ILookup<Node, Graphic> graphics, List<Drawn> drawn)
    {
        alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var rect = node.ScreenRect;
        var seen = rect.Intersection(clip);
        var count = drawn.Count;
        foreach (var graphic in graphics[node].Where(graphic => graphic.IsRunning))
        {
            var painted = DrawnRect(graphic, rect);
            drawn.Add(new Drawn(node, graphic, painted.Intersection(clip), alpha, painted));
        }

        if (drawn.Count == count)
            drawn.Add(new Drawn(node, null, seen, alpha, rect));
        if (node.Find<Mask>() is { IsRunning: true })
            clip = seen;
        foreach (var child in node.Children)
        {
            if (child.IsActive && child.Find<Canvas>() == null)
                Walk(child, clip, alpha, graphics, drawn);
        }
    }

    // The part of its rect that the graphic paints: a picture keeps its shape, and a text is as large as its words.
    private static Rect DrawnRect(Graphic graphic, Rect rect)
    {
        switch (graphic)
        {
            case Label label:
                var scale = label.Node.Size.X > 0 ? rect.Width / label.Node.Size.X : 1;
                var size = label.TextSize * scale;
                return new Rect(rect.Min + (rect.Size - size) * label.Style.Alignment, size);
            case Image { Sprite: { } sprite, Fit: ImageFit.Contain } when sprite.Border == default && sprite.Size.X > 0:
                var ratio = rect.Size / sprite.Size;
                return Rect.Around(rect.Center, sprite.Size * Math.Min(ratio.X, ratio.Y));
            default:
                return rect;
        }
    }

    private static float Alpha(Node? node) =>
        node == null ? 1 : (node.Find<CanvasGroup>()?.Alpha ?? 1) * Alpha(node.Parent);

    private static bool Allows(Node? node) =>
        node == null || (node.Find<CanvasGroup>()?.CatchesPointer != false && Allows(node.Parent));

    /// <param name="Unclipped">Where it would paint with no mask cutting it.</param>
    private readonly record struct Drawn(Node Node, Graphic? Graphic, Rect Rect, float Alpha, Rect Unclipped)
    {
        /// <summary>Whether anything of it is seen.</summary>
        public bool Shows => Paints && Rect.Width > 0 && Rect.Height > 0;

        /// <summary>Whether anything of it would be seen were no mask to cut it.</summary>
        public bool Paints => Graphic switch
        {
            null => false,
            Label label => label.Text.Trim() != "" && label.Alpha * Alpha > 0,
            Image image => image.Sprite != null && image.Fill > 0 && image.Alpha * Alpha > 0,
            Box box => (box.Alpha > 0 || box.OutlineWidth > 0) && Alpha > 0,
            _ => Graphic.Alpha * Alpha > 0,
        } && Unclipped.Width > 0 && Unclipped.Height > 0;

        /// <summary>
        /// Whether it hides what is under it. Particles and figures come and go over the market, and a popup's shade or
        /// the tutorial's overlay hides what is behind it on purpose.
        /// </summary>
        public bool IsCover => Shows && Graphic is not (Particles or Figure or Spotlight) && !IsWall;

        /// <summary>A shade or a panel as large as the screen: what lies behind it is not to be tapped now.</summary>
        public bool IsWall =>
            Graphic is not null and not Label && Graphic.Alpha * Alpha > 0
            && Rect.Width >= Screen.Width - 1 && Rect.Height >= Screen.Height * 0.9f;
    }
}

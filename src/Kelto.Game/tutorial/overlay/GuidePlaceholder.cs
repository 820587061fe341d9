namespace KeltoView;

/// <summary>A rect of the overlay that lies over part of another view, which may still be opening or scrolling.</summary>
internal sealed class GuidePlaceholder : Component
{
    private Node? source;

    /// <summary>What it lies over.</summary>
    internal Node? Source => source;

    /// <summary>How much larger than its source it is, on every side.</summary>
    public float Margin { get; init; }

    /// <summary>How far a spotlight that holds it reaches past it.</summary>
    public float LightPadding { get; init; } = KeltoGuideMask.Padding;

    /// <summary>
    /// Whether a spotlight that holds it takes the outline of its source, a dialog's panel or a card: its round corners,
    /// and what stands over its edge, such as a heading, a close button or a badge, each whole, with nothing of the screen
    /// around them.
    /// </summary>
    public bool Outline { get; init; }

    /// <summary>
    /// More of what its step is about, each lit as its own shape with corners that round, as the rect itself, a whole shape
    /// leaves in the light: the profit beside the best seller's card, without the machine between the two.
    /// </summary>
    public IReadOnlyList<(Node Node, float Radius)> LitBeside { get; init; } = [];

    /// <summary>
    /// Whether it lies over what its source shows, its pictures and words, rather than over the whole of it: a tab's icon
    /// and name, without the bar's band around them. It keeps within its source's height, less its light's padding.
    /// </summary>
    public bool Face { get; init; }

    /// <summary>How round the corners of its source's panel are, on the screen; none unless it takes the outline.</summary>
    internal float OutlineRadius => Outline && source.IsAlive() && source.Find<Slab>() is { } panel && source.Size.X > 0
        ? panel.Radius * source.ScreenRect.Width / source.Size.X
        : 0;

    /// <summary>
    /// Those of its source's shapes that stand over its edge, on the screen, with their round corners, each as it stands
    /// before it is turned that many degrees about its centre.
    /// </summary>
    internal IReadOnlyList<(Rect Rect, float Radius, float Degrees)> OutlineParts()
    {
        if (LitBeside.Count > 0)
            return [.. LitBeside.Select(part => (part.Node.ScreenRect, part.Radius, 0f))];
        if (!Outline || !source.IsAlive() || source.Size.X <= 0)
            return [];
        List<(Rect Rect, float Radius, float Degrees)> parts = [];
        Gather(source, source.ScreenRect, source.ScreenRect.Width / source.Size.X, 0, parts);
        return parts;
    }

    // What a list's mask cuts off is not shown, and stays in the dark.
    private static void Gather(Node node, Rect panel, float scale, float degrees, List<(Rect, float, float)> parts)
    {
        foreach (var part in node.Children.Where(part => part.IsActive && part.Find<Mask>() == null))
        {
            var turned = degrees + part.Rotation;
            if (part.Find<Slab>() is { } slab && !Holds(panel, part.ScreenRect))
                parts.Add((Rect.Around(part.ScreenRect.Center, part.Size * scale), slab.Radius * scale, turned));
            Gather(part, panel, scale, turned, parts);
        }
    }

    private static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Top >= inner.Top;

    /// <param name="node">With null, it stays with what it covers.</param>
    public void Cover(Node? node)
    {
        source = node ?? source;
        Follow();
    }

    // Anchored to the top, as the spotlight expects.
    protected override Node Build() => new Node().Anchored(Anchor.Top);

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        if (!source.IsAlive())
            return;
        // A glow around an icon may reach past the tab's edge: the light keeps within the tab's height, its padding and all.
        var whole = source.ScreenRect;
        var band = whole with { Y = whole.Y + LightPadding, Height = whole.Height - 2 * LightPadding };
        if (Face && FaceOf(source)?.Intersection(band) is { Width: > 0, Height: > 0 } face)
        {
            Node.Size = face.Grow(Margin).Size;
            Node.WorldPosition = Screen.ToWorld(face.Center);
            return;
        }

        Node.Size = source.ScreenRect.Grow(Margin).Size;
        Node.WorldPosition = source.WorldRect.Center;
    }

    /// <summary>Where the node's pictures and words show, on the screen; null where it shows none.</summary>
    private static Rect? FaceOf(Node node) => node.AllInTree<Image>()
        .Where(image => image.Node.IsActiveInScene && image.Sprite != null && image.Alpha > 0)
        .Select(image => image.Node.ScreenRect)
        .Concat(node.AllInTree<Label>().Where(label => label.Node.IsActiveInScene && label.Text.Trim() != "")
            .Select(KeltoMainGuideView.TextOf))
        .Aggregate((Rect?)null, (all, rect) => all is { } known ? known.Union(rect) : rect);
}

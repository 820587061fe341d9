namespace Kelto.Engine;

/// <summary>Places the active children of its node, at the sizes they have, whenever they change.</summary>
public abstract class Layout : Component
{
    private readonly List<Node> members = [];
    private bool stale;

    public Insets Padding { get; set; }

    /// <summary>Where the children lie in a rect that is larger than they need.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the rect takes the width that the children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The size that the children need, without the padding.</summary>
    protected abstract Vector2 Measure(List<Node> children);

    protected abstract void Arrange(List<Node> children, Rect block);

    /// <summary>The scale at which children that need <paramref name="needed"/> along the line fit the room, or 1.</summary>
    protected static float ShrinkFor(bool shrinks, float needed, float room) =>
        shrinks && needed > room && room > 0 ? room / needed : 1;

    /// <summary>Scales a child down, and returns the size it shows at.</summary>
    protected static Vector2 Shrunk(Node child, float shrink)
    {
        child.Scale = new(shrink, shrink);
        return child.Size * shrink;
    }

    /// <summary>Puts a child in a cell of the layout's own space.</summary>
    protected static void Place(Node child, Rect cell, Vector2 alignment) =>
        child.LocalPosition = cell.Min + (cell.Size - child.Size) * alignment + child.Size * child.Pivot;

    protected override void OnCreated() => Invalidate();

    internal void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        Node.Runtime.Stage.LayOutLater(this);
    }

    internal void ApplyIfStale()
    {
        if (stale && this.IsAlive())
            Apply();
    }

    internal void Apply()
    {
        if (Enabled)
        {
            members.Clear();
            foreach (var child in Node.ChildList)
            {
                if (child is { IsActive: true, IgnoresLayout: false })
                    members.Add(child);
            }

            var needed = Measure(members);
            var fitted = needed + Padding.Size;
            if (FitsWidth || FitsHeight)
                Node.Size = new(FitsWidth ? fitted.X : Node.Size.X, FitsHeight ? fitted.Y : Node.Size.Y);
            var room = Node.Rect.Shrink(Padding);
            Arrange(members, new Rect(room.Min + (room.Size - needed) * Alignment, needed));
        }

        stale = false;
    }
}

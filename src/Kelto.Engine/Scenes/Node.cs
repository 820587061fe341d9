namespace Kelto.Engine;

/// <summary>
/// An object of the scene: a rect with children and components. A tree is built apart from the scene, where nothing
/// runs, and comes to life as a whole when it is instantiated under a node that is in it.
/// </summary>
public sealed partial class Node : IElement
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;

    public Node(string name = "Node", params ReadOnlySpan<IElement> children) : this(Runtime.Current, name)
    {
        foreach (var child in children)
            Instantiate(child);
    }

    public Node(params ReadOnlySpan<IElement> children) : this("Node", children) { }

    private Node(Runtime runtime, string name) => (Runtime, Name) = (runtime, name);

    public string Name { get; set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>Null for a root of the scene, and for the top of a tree that is still being built.</summary>
    public Node? Parent => parent == Runtime.Stage.Root ? null : parent;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Touch();
            parent?.InvalidateLayout();
            SettleActivity();
        }
    } = true;

    /// <summary>The node is in the scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among its siblings; later ones draw on top. Out-of-range values mean first or last.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent == null)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.Touch();
            parent.InvalidateLayout();
        }
    }

    Node IElement.Node => this;
    internal Runtime Runtime { get; }
    internal List<Node> ChildList => children;
    internal List<Component> Components => components;
    internal bool OutlivesScene { get; set; }

    // Kept at hand, because drawing and hit-testing ask every node for them.
    internal Canvas? Canvas { get => field.OrNull(); set; }
    internal CanvasGroup? Group { get => field.OrNull(); set; }
    internal Mask? Mask { get => field.OrNull(); set; }

    /// <summary>When anything that this node or one under it draws last changed, as the stage counts it.</summary>
    internal int Stamp { get; private set; }

    /// <summary>When the node itself, its components or its list of children last changed.</summary>
    internal int OwnStamp { get; private set; }

    /// <summary>What the renderer recorded of this node and all under it in the last frame.</summary>
    internal KeptStrokes? Kept { get; set; }

    /// <summary>Makes the element this node's last child. In the scene, created and enabled run inside this call.</summary>
    public T Instantiate<T>(T element) where T : IElement
    {
        element.Node.MoveUnder(this);
        return element;
    }

    /// <summary>Puts a component on this node. Its own template, if it has one, is not built.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        if (IsActiveInScene)
            component.SettleActivity();
        return component;
    }

    /// <summary>Moves the node under another parent, or with null to the root of the scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPlacement = false)
    {
        var (position, scale, size) = (WorldPosition, WorldScale, Size);
        MoveUnder(newParent ?? Runtime.Stage.Root);
        if (!keepWorldPlacement)
            return;

        Size = size;
        WorldPosition = position;
        if (parent!.WorldScale is { X: not 0, Y: not 0 } inherited)
            Scale = scale / inherited;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the node and all under it at the end of the frame.</summary>
    public void Destroy() => Runtime.Stage.DestroyLater(this);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsActive = false;
        foreach (var node in SelfAndDescendants(includeInactive: true).ToArray())
        {
            foreach (var component in node.components.ToArray())
                component.End();
        }

        MarkDestroyed();
        parent?.Touch();
        parent?.children.Remove(this);
        parent = null;
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>
    /// Tells the renderer that what this node draws has changed, so that neither it nor any node above it is drawn from
    /// what was recorded of it before.
    /// </summary>
    internal void Touch()
    {
        // Every node above one stamped in this round is stamped too, so the climb stops at the first.
        var now = Runtime.Stage.Changes;
        OwnStamp = now;
        for (var node = this; node != null && node.Stamp != now; node = node.parent)
            node.Stamp = now;
    }

    // Sets what changes how the node is drawn, and says so where it changes.
    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Touch();
    }

    internal static Node CreateRoot(Runtime runtime) => new(runtime, "Scene") { IsActiveInScene = true };

    private void MoveUnder(Node newParent)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        ObjectDisposedException.ThrowIf(newParent.IsDestroyed, newParent);
        parent?.children.Remove(this);
        parent?.Touch();
        parent?.InvalidateLayout();
        parent = newParent;
        newParent.children.Add(this);
        newParent.Touch();
        Touch();
        newParent.InvalidateLayout();
        SettleActivity();
    }

    private void SettleActivity()
    {
        var active = IsActive && parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
            return;

        // The whole tree is switched and laid out before any callback sees it.
        var affected = new List<Component>();
        Switch(active, affected);
        if (active)
        {
            RebuildLayout();
            Runtime.Stage.Arrivals++;
        }

        foreach (var component in affected)
            component.SettleActivity();
    }

    // Children come first, so that a view finds its widgets ready when it is created.
    private void Switch(bool active, List<Component> affected)
    {
        IsActiveInScene = active;
        foreach (var child in children)
        {
            if (child.IsActive)
                child.Switch(active, affected);
        }

        foreach (var component in components)
        {
            if (!active)
                component.StopAllRoutines();
            affected.Add(component);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}

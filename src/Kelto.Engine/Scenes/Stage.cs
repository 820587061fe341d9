namespace Kelto.Engine;

/// <summary>The scene of a run, and the lists that take its objects through a frame.</summary>
internal sealed class Stage(Runtime runtime)
{
    private readonly List<Component> listed = [];
    private readonly Queue<Node> doomed = [];
    private readonly Queue<Layout> staleLayouts = [];

    public Node Root { get; } = Node.CreateRoot(runtime);
    public string SceneName { get; set; } = "";

    /// <summary>How many times a tree has come into the scene, to tell a frame that shows something new.</summary>
    public int Arrivals { get; set; }
    public Action? PendingLoad { get; set; }

    /// <summary>
    /// The round of changes that <see cref="Node.Touch"/> stamps nodes with. A renderer moves it on as it records a frame,
    /// so what changes after that carries a later stamp.
    /// </summary>
    public int Changes { get; set; } = 1;

    public void Enlist(Component component)
    {
        if (component.Hooks == Hooks.None || component.IsListed)
            return;
        component.IsListed = true;
        listed.Add(component);
    }

    public void DestroyLater(Node node) => doomed.Enqueue(node);

    public void LayOutLater(Layout layout) => staleLayouts.Enqueue(layout);

    public void StartNewcomers()
    {
        // The list grows under the loop: what a started callback instantiates starts in this frame too.
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i] is { HasStarted: false, IsRunning: true } component)
                component.Start();
        }
    }

    public void Run(Hooks hook)
    {
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i] is { HasStarted: true, IsRunning: true } component && (component.Hooks & hook) != 0)
                component.Run(hook);
        }
    }

    public void EndFrame()
    {
        var load = PendingLoad;
        PendingLoad = null;
        Log.Guard(load);

        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
        listed.RemoveAll(static component => !(component.IsListed = NeedsFrames(component)));
        while (staleLayouts.TryDequeue(out var layout))
            layout.ApplyIfStale();
    }

    public void Broadcast(Action<Component> send)
    {
        foreach (var component in Root.AllInTree<Component>().ToArray())
        {
            if (component.IsRunning)
                Log.Guard(component, send);
        }
    }

    private static bool NeedsFrames(Component component) =>
        component.IsRunning && (!component.HasStarted || component.Hooks != Hooks.Started);
}

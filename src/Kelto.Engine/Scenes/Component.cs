namespace Kelto.Engine;

/// <summary>
/// Behaviour on a node. A component made with <c>new</c> and not added to a node brings its own, from
/// <see cref="Build"/>: that is how a view carries its template.
/// </summary>
public abstract class Component : IElement
{
    private Node? node;
    private bool building;
    private bool created;
    private bool ending;
    private List<Action>? unsubscribes;

    public Node Node => node ?? BuildNode();

    /// <summary>A disabled component gets no frame callbacks and draws nothing; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node != null)
                SettleActivity();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get => field || node is { IsDestroyed: true }; private set; }

    internal Hooks Hooks { get; private set; }
    internal bool HasStarted { get; private set; }
    internal bool IsListed { get; set; }

    /// <summary>Counts up whenever the routines started so far must end.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine's first step inside this call. On an inactive or destroyed node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Node.Runtime.Routines.Start(this, steps, Node.Runtime.Clock);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>
    /// Subscribes now and unsubscribes when the component is destroyed, before <see cref="OnDestroyed"/>, so that what
    /// outlives it stops calling it. Subscribing in this call keeps handlers in the order they were added. Once
    /// destruction has begun it subscribes nothing.
    /// </summary>
    protected void Listen(Action subscribe, Action unsubscribe)
    {
        if (ending)
            return;
        subscribe();
        (unsubscribes ??= []).Add(unsubscribe);
    }

    /// <summary>Destroys this component at once and leaves its node.</summary>
    public void Remove()
    {
        Enabled = false;
        End();
        IsDestroyed = true;
        Node.Components.Remove(this);
        Node.Touch();
    }

    /// <summary>The template: builds the component's node with all under it, and wires the fields.</summary>
    protected virtual Node Build() => new(GetType().Name);

    /// <summary>When the component gets its node, which may not be in the scene yet.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, when the node is first active in the scene; children before their parents.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame, so that whoever made it could set it up in between.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Tells the renderer that what the component's node draws has changed.</summary>
    internal void Touch() => node?.Touch();

    /// <summary>Sets a setting that changes how the node is drawn, and tells the renderer where it changes.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Touch();
    }

    internal void AttachTo(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {node}.");
        node = owner;
        Hooks = HookFinder.Of(GetType());
        owner.Components.Add(this);
        OnAttached();
        owner.Touch();
    }

    internal void SettleActivity()
    {
        if (!created && !ending && Node.IsActiveInScene)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        var running = Enabled && !ending && Node.IsActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        Node.Touch();
        if (running)
        {
            Node.Runtime.Stage.Enlist(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void End()
    {
        if (ending)
            return;
        ending = true;
        foreach (var unsubscribe in unsubscribes ?? [])
            Log.Guard(unsubscribe);
        unsubscribes = null;
        if (created)
            Log.Guard(this, static component => component.OnDestroyed());
        StopAllRoutines();
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static component => component.OnStarted());
    }

    internal void Run(Hooks hook) => Log.Guard(this, hook switch
    {
        Hooks.FixedStep => static component => component.OnFixedStep(),
        Hooks.Update => static component => component.OnUpdate(),
        _ => static (Component component) => component.OnLateUpdate(),
    });

    internal void SendAppPause(bool paused) => OnAppPause(paused);

    internal void SendAppFocus(bool focused) => OnAppFocus(focused);

    internal void SendAppQuit() => OnAppQuit();

    private Node BuildNode()
    {
        if (building)
            throw new InvalidOperationException($"{GetType().Name} uses its node while it is still building it.");
        building = true;
        var built = Build();
        if (built.Name == nameof(Engine.Node))
            built.Name = GetType().Name;
        AttachTo(built);
        return built;
    }
}

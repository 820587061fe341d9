namespace Kelto.Engine;

/// <summary>A window onto a larger content, moved by drag and wheel. It coasts, and springs back from its edges.</summary>
public class ScrollView(IElement content) : Component, IPointerHandler
{
    private const float SpeedKeptPerSecond = 0.06f;
    private const float SpringRate = 14;
    private const float RestingSpeed = 12;
    private const float UnitsPerNotch = 190;
    private const float WheelRate = 18;

    private bool dragging;
    private Vector2 grabbedAt;
    private Vector2 contentWhenGrabbed;
    private Vector2 lastPosition;
    private Vector2 wheelLeft;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>The child that moves. Another child may take its place.</summary>
    public Node Content { get; set; } = content.Node;

    /// <summary>Whether the player may move the content on that axis.</summary>
    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its edges.</summary>
    public bool IsElastic { get; set; } = true;

    public Vector2 Velocity { get; private set; }

    /// <summary>How much of the content's foot stays below the window at the end of the scroll.</summary>
    public float FootHidden { get; private set; }

    public PointerPhase Phases => PointerPhase.Dragging | PointerPhase.Scroll;

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition => new(Normalized(axis: 0), Normalized(axis: 1));

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Normalized(axis: 1);
        set => SetNormalized(value, axis: 1);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Rect ContentBounds => Bounds(FootHidden);

    // How far the content has been pulled past its edges.
    private Vector2 Overshoot
    {
        get
        {
            var (bounds, window) = (ContentBounds, Node.Rect);
            return Vector2.Max(bounds.Min - window.Min, Vector2.Zero) + Vector2.Min(bounds.Max - window.Max, Vector2.Zero);
        }
    }

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    /// <summary>
    /// Lets up to that much of the content's foot stay below the window at the end of the scroll, as when what stands over
    /// the window's top has grown and the content has made way for it: the end then comes sooner, so what showed under
    /// the top at the end before still shows. It never grows past what already lies below the window, so the content
    /// never jumps.
    /// </summary>
    public void HideFoot(float most)
    {
        var below = Node.Rect.Y - Bounds(0).Y;
        FootHidden = Math.Max(Math.Min(most, Math.Max(FootHidden, below)), 0);
    }

    /// <summary>The vertical position at which the content's top stands that far above the window's top.</summary>
    public float PositionScrolled(float distance) => VerticalTravel > 0.01f ? 1 - distance / VerticalTravel : 1;

    // How far the content can move up and down in the window.
    private float VerticalTravel => ContentBounds.Height - Node.Rect.Height;

    /// <summary>
    /// Moves the content by that much within its edges, as when what stands over the window grows or shrinks and the
    /// content makes way: a drag in progress carries on from there, and the move adds nothing to the content's speed.
    /// </summary>
    /// <returns>How far it moved.</returns>
    public Vector2 Shift(Vector2 by)
    {
        var from = Content.AnchoredPosition;
        Content.AnchoredPosition += by * Axes;
        Content.AnchoredPosition -= Overshoot * Axes;
        var moved = Content.AnchoredPosition - from;
        if (moved == Vector2.Zero)
            return moved;
        (contentWhenGrabbed, lastPosition) = (contentWhenGrabbed + moved, lastPosition + moved);
        Scrolled?.Invoke(NormalizedPosition);
        return moved;
    }

    /// <summary>
    /// Glides to that vertical position, as far below the content's top as the position stands for now: the content's foot
    /// may come to be hidden or shown on the way, which changes what a position stands for, but not where the glide ends.
    /// </summary>
    public ValueTween<float> ScrollVerticalTo(float position, double seconds)
    {
        var to = BelowTop(position);
        return new(this, seconds, () => BelowTop(VerticalPosition),
            (from, t) => VerticalPosition = PositionScrolled(float.Lerp(from, to, t)));
    }

    // How far the content's top stands above the window's top at that vertical position.
    private float BelowTop(float position) => (1 - position) * Math.Max(VerticalTravel, 0);

    public virtual void OnPointer(PointerPhase phase, PointerEvent pointer)
    {
        switch (phase)
        {
            case PointerPhase.Grab:
                StopMovement();
                break;
            case PointerPhase.BeginDrag:
                (dragging, grabbedAt, contentWhenGrabbed) = (true, Node.FromScreen(pointer.Position), Content.AnchoredPosition);
                break;
            case PointerPhase.Drag when dragging:
                DragTo(contentWhenGrabbed + Node.FromScreen(pointer.Position) - grabbedAt);
                break;
            case PointerPhase.EndDrag:
                dragging = false;
                break;
            case PointerPhase.Scroll:
                Velocity = Vector2.Zero;
                wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.ScrollDelta * UnitsPerNotch;
                break;
        }
    }

    protected override Node Build() => new Node(Content).Blocking().With(new Mask());

    protected override void OnDisabled()
    {
        dragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.RealDelta;
        if (dragging && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, Math.Min(seconds * 20, 1));
        else
            Coast(seconds);

        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void DragTo(Vector2 position)
    {
        Content.AnchoredPosition += (position - Content.AnchoredPosition) * Axes;
        var pulled = Overshoot;
        var given = IsElastic ? pulled * 0.4f / (Vector2.One + Vector2.Abs(pulled) / Node.Size) : Vector2.Zero;
        Content.AnchoredPosition -= (pulled - given) * Axes;
    }

    private void Coast(float seconds)
    {
        var wheelStep = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * Share(WheelRate, seconds);
        wheelLeft -= wheelStep;
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * Axes * MathF.Pow(SpeedKeptPerSecond, seconds);
        Content.AnchoredPosition += (Velocity * seconds + wheelStep) * Axes;

        var pulled = Overshoot * Axes;
        if (pulled == Vector2.Zero)
            return;
        var springs = IsElastic && wheelStep == Vector2.Zero && pulled.Length() > 0.5f;
        Content.AnchoredPosition -= springs ? pulled * Share(SpringRate, seconds) : pulled;
        var braked = springs ? 1 - Share(2 * SpringRate, seconds) : 0;
        Velocity *= new Vector2(pulled.X == 0 ? 1 : braked, pulled.Y == 0 ? 1 : braked);
    }

    // Content smaller than the window counts as filling it, and keeps to the side of its pivot; the hidden foot counts as
    // no part of it.
    private Rect Bounds(float foot)
    {
        var bounds = Content.Rect.Transformed(Content.MatrixIn(Node.Rect));
        bounds = bounds with { Y = bounds.Y + foot, Height = bounds.Height - foot };
        var lack = Vector2.Max(Node.Size - bounds.Size, Vector2.Zero);
        return new Rect(bounds.Min - lack * Content.Pivot, bounds.Size + lack);
    }

    private float Normalized(int axis)
    {
        var (bounds, window) = (ContentBounds, Node.Rect);
        var travel = bounds.Size[axis] - window.Size[axis];
        return travel > 0.01f ? (window.Min[axis] - bounds.Min[axis]) / travel : axis;
    }

    private void SetNormalized(float value, int axis)
    {
        var (bounds, window, position) = (ContentBounds, Node.Rect, Content.AnchoredPosition);
        position[axis] += window.Min[axis] - value * (bounds.Size[axis] - window.Size[axis]) - bounds.Min[axis];
        Content.AnchoredPosition = position;
        StopMovement();
    }
}

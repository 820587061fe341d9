namespace GameUtil;

// Where the content lies in the viewport.
public partial class PinchableScrollRect
{
    private const float Slack = 0.01f;

    private Vector2 m_PrevPosition;
    private Rect m_PrevContentBounds, m_PrevViewBounds;

    /// <summary>Raised with <see cref="normalizedPosition"/> in each frame in which anything has moved or changed size.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set => (horizontalNormalizedPosition, verticalNormalizedPosition) = (value.X, value.Y);
    }

    public float horizontalNormalizedPosition
    {
        get => Normalized(axis: 0);
        set => SetHorizontalNormalizedPosition(value);
    }

    public float verticalNormalizedPosition
    {
        get => Normalized(axis: 1);
        set => SetVerticalNormalizedPosition(value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    // Content smaller than the viewport counts as filling it.
    private Rect ContentBounds
    {
        get
        {
            var size = Content.Size * Content.Scale;
            var filled = Vector2.Max(size, Node.Size);
            return new Rect(Content.LocalPosition - filled * Content.Pivot, filled);
        }
    }

    public void SetHorizontalNormalizedPosition(float value) => SetNormalizedPosition(value, axis: 0);

    public void SetVerticalNormalizedPosition(float value) => SetNormalizedPosition(value, axis: 1);

    public void SetNormalizedPosition(float value, int axis)
    {
        var (bounds, view) = (ContentBounds, Node.Rect);
        var move = view.Min[axis] - value * (bounds.Size[axis] - view.Size[axis]) - bounds.Min[axis];
        if (Math.Abs(move) <= Slack)
            return;
        Content.LocalPosition += Vector2.Zero.WithElement(axis, move);
        Velocity = Velocity.WithElement(axis, 0);
    }

    /// <summary>From the start of a pinch until the last finger is lifted, this does nothing.</summary>
    public void SetContentAnchoredPosition(Vector2 position)
    {
        if (!_isPinching && !_blockPan)
            Content.AnchoredPosition += (position - Content.AnchoredPosition) * Axes;
    }

    private float Normalized(int axis)
    {
        var (bounds, view) = (ContentBounds, Node.Rect);
        var (scrolled, hidden) = (view.Min[axis] - bounds.Min[axis], bounds.Size[axis] - view.Size[axis]);
        return hidden > 0 ? scrolled / hidden : scrolled > 0 ? 1 : 0;
    }

    /// <summary>The move that would bring the content back from that position, so that it leaves no gap.</summary>
    private Vector2 CalculateOffset(Vector2 position) =>
        Movement == MovementType.Unrestricted ? Vector2.Zero : GapAfter(position - Content.AnchoredPosition) * Axes;

    private Vector2 GapAfter(Vector2 move)
    {
        var (bounds, view) = (ContentBounds.Moved(move.X, move.Y), Node.Rect);
        return Vector2.Min(view.Min - bounds.Min, Vector2.Zero) + Vector2.Max(view.Max - bounds.Max, Vector2.Zero);
    }

    private void RefixPosition() => Content.LocalPosition += GapAfter(Vector2.Zero);

    private void UpdatePrevData() =>
        (m_PrevPosition, m_PrevContentBounds, m_PrevViewBounds) = (Content.AnchoredPosition, ContentBounds, Node.Rect);
}

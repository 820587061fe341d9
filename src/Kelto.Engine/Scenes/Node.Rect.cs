namespace Kelto.Engine;

public partial class Node
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's rect that this one follows, from 0 to 1.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of its own rect that is the node's origin, from 0 to 1.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rect is than the span of its anchors; its size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Touch();
            InvalidateLayout();
            parent?.InvalidateLayout();
        }
    }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer stops at this rect instead of reaching what lies behind it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether a row, column or grid leaves this child where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Promises that the children stay near this rect, so they need no look while it is off screen.</summary>
    public bool CullsChildren { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : SizeIn(ParentRect);
        set => SizeDelta += value - Size;
    }

    /// <summary>The rect in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The bottom-left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's position in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPointIn(ParentRect);
    }

    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = parent?.FromWorld(value) ?? value;
    }

    public Vector2 WorldScale => parent == null ? Scale : Scale * parent.WorldScale;
    public Rect WorldRect => Rect.Transformed(WorldMatrix);
    public Rect ScreenRect => Rect.Between(Screen.FromWorld(WorldRect.Min), Screen.FromWorld(WorldRect.Max));

    internal Matrix3x2 WorldMatrix => parent == null ? MatrixIn(default) : MatrixIn(parent.Rect) * parent.WorldMatrix;
    private Rect ParentRect => parent?.Rect ?? default;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 FromWorld(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public Vector2 FromScreen(Vector2 screenPoint) => FromWorld(Screen.ToWorld(screenPoint));

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        WorldScale is { X: not 0, Y: not 0 } && Rect.Contains(FromScreen(screenPoint));

    /// <summary>Lays out this node and all under it now, instead of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        foreach (var child in children)
        {
            if (child.IsActive)
                child.RebuildLayout();
        }

        Find<Label>()?.Fit();
        Find<Layout>()?.Apply();
    }

    internal Rect RectIn(in Rect parentRect) => RectOfSize(SizeIn(parentRect));

    internal Matrix3x2 MatrixIn(in Rect parentRect)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPointIn(parentRect) + AnchoredPosition;
        return matrix;
    }

    internal void InvalidateLayout()
    {
        if (IsActiveInScene)
            Find<Layout>()?.Invalidate();
    }

    private Rect RectOfSize(Vector2 size) => new(-Pivot * size, size);

    private Vector2 SizeIn(in Rect parentRect) => (AnchorMax - AnchorMin) * parentRect.Size + SizeDelta;

    private Vector2 AnchorPointIn(in Rect parentRect) =>
        parentRect.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parentRect.Size;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}

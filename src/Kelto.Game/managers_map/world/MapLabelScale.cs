namespace KeltoView;

/// <summary>Keeps a label on the map readable: it grows as the map shrinks.</summary>
public sealed class MapLabelScale(float largest = float.PositiveInfinity) : Component
{
    private PinchableScrollRect m_SRMain = null!;

    /// <summary>An entrance's plates grow less than a market's; their texts are large enough to read at the cap.</summary>
    public static MapLabelScale ForEntrance() => new(largest: 1.15f);

    protected override void OnCreated()
    {
        m_SRMain = Node.FindInParents<PinchableScrollRect>()!;
        m_SRMain.OnScaleChanged += Follow;
        Follow(m_SRMain.Content.Scale);
    }

    protected override void OnDestroyed() => m_SRMain.OnScaleChanged -= Follow;

    private void Follow(Vector2 zoom) => Node.Scale = new(Math.Min(0.642f / zoom.X + 0.708f, largest));
}

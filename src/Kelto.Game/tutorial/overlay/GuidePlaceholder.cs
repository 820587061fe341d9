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
        Node.Size = source.ScreenRect.Grow(Margin).Size;
        Node.WorldPosition = source.WorldRect.Center;
    }
}

namespace GameUtil;

/// <summary>
/// One of the developer's buttons or labels, by its place in the order of their strip, which <see cref="DeveloperStrip"/> moves.
/// </summary>
internal sealed class StripRow(int row) : Component
{
    public int Row => row;

    // The others close up or make room at once, so that two never lie on each other until the strip's next look.
    protected override void OnEnabled() => Scene.Find<DeveloperStrip>()?.LookNow();

    protected override void OnDisabled() => Scene.Find<DeveloperStrip>()?.LookNow();
}

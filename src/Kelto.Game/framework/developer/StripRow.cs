namespace GameUtil;

/// <summary>One of the developer's buttons or labels, by its row in their strip, which <see cref="DeveloperStrip"/> moves.</summary>
internal sealed class StripRow(int row) : Component
{
    public int Row => row;
}

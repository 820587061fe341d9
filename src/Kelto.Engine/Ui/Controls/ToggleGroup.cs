namespace Kelto.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}

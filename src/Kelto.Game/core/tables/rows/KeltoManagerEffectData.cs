namespace KeltoModel;

/// <summary>The working name of a manager skill effect.</summary>
public sealed record KeltoManagerEffectData
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
}

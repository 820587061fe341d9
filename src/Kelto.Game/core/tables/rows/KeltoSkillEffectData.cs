namespace KeltoModel;

/// <summary>The working name of a research effect.</summary>
public sealed record KeltoSkillEffectData
{
    public int SkillId { get; init; }
    public string Effect { get; init; } = "";
}

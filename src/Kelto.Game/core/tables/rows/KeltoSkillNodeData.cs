namespace KeltoModel;

/// <summary>A node of a research tree.</summary>
public sealed record KeltoSkillNodeData
{
    public int SkillId { get; init; }

    /// <summary>The node it grows from; for a root, the bitwise complement of its tab.</summary>
    public int ParentId { get; init; }

    public int GrowDirection { get; init; }

    /// <summary>The node's <see cref="SkillType"/>.</summary>
    public int EffectId { get; init; }

    public int SkillPathId { get; init; }
}

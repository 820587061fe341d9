namespace KeltoModel;

/// <summary>A node of a research tree.</summary>
public sealed class KeltoSkillNodeData
{
    public int SkillId;

    /// <summary>The node it grows from; for a root, the bitwise complement of its tab.</summary>
    public int ParentId;

    public int GrowDirection;

    /// <summary>The node's <see cref="SkillType"/>.</summary>
    public int EffectId;

    public int SkillPathId;
}

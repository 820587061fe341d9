namespace KeltoModel;

/// <summary>The working name of a research effect.</summary>
public sealed class KeltoSkillEffectData
{
    public int SkillId;
    public string Effect = "";
}

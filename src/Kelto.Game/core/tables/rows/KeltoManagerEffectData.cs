namespace KeltoModel;

/// <summary>The working name of a manager skill effect.</summary>
public sealed class KeltoManagerEffectData
{
    public int Id;
    public string Name = "";
}

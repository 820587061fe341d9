namespace KeltoModel;

/// <summary>The multiplier of a prop.</summary>
public sealed class KeltoToolBuffData() : KeltoBuffBaseData(BuffType.Tools, BuffStatus.Active)
{
    public TypeOfProp ToolsType;

    public override float GetFactor() => (int)ToolsType;
}

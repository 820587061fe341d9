/*
 * Looks its factor up once, in the constructor, through KeltoBuffDataController, which gives 1
 * when there is no row; changing Index or PrestigeLevel later leaves Factor as it was.
 */
namespace KeltoModel;

/// <summary>The factor of a market at one prestige level.</summary>
public sealed class KeltoPrestigeBuffData : KeltoBuffBaseData
{
    public int Index;
    public int PrestigeLevel;

    public KeltoPrestigeBuffData(int index, int prestigeLevel) : base(BuffType.Prestige, BuffStatus.Passiv)
    {
        Index = index;
        PrestigeLevel = prestigeLevel;
        Factor = KeltoBuffDataController.Instance.GetIncomeFactor(index, prestigeLevel);
    }

    public override float GetFactor() => Factor;
}

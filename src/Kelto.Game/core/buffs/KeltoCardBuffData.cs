/*
 * Reads both multipliers from CardBaseData, so setting the inherited Factor changes neither of
 * them.
 */
namespace KeltoModel;

/// <summary>The multipliers of a collected card.</summary>
public sealed class KeltoCardBuffData() : KeltoBuffBaseData(BuffType.Card, BuffStatus.Passiv)
{
    public KeltoCardBaseData CardBaseData = new();

    public override float GetFactor() => CardBaseData.Factor;

    public float GetIncomeFactor() => CardBaseData.IncomeFactor;
}

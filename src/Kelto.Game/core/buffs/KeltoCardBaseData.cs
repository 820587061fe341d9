/*
 * Holds the values that KeltoCardBuffData returns, with Type deciding which sum they join.
 */
namespace KeltoModel;

/// <summary>What a card does.</summary>
public sealed class KeltoCardBaseData
{
    public EffectType Type;
    public RarityLevel MRarityLevel;
    public float Factor;
    public float IncomeFactor;
}

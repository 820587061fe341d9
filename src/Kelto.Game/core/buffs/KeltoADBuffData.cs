namespace KeltoModel;

/// <summary>The multiplier of the video boost, before research.</summary>
public sealed class KeltoADBuffData : KeltoBuffBaseData
{
    public const float BaseBoost = 2;

    public KeltoADBuffData() : base(BuffType.AdBoost, BuffStatus.Active) => Factor = BaseBoost;

    public override float GetFactor() => Factor;
}

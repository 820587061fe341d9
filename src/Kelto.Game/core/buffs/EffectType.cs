namespace KeltoModel;

/// <summary>The station a card applies to.</summary>
public enum EffectType
{
    Customer,
    Elevator,
    Worker,
}

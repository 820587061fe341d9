namespace NimbaClient;

/// <summary>The limits of one ad place. The cooldown is in seconds.</summary>
public sealed class NimbaAdDisplayPlaceConfig
{
    public bool enable;
    public EffectRequirementConfig? effect_requirement;
    public string? display_order;
    public int times;
    public int customer_count;
    public int cooldown;
    public int diamond_cost;
    public int rate;
}

namespace KeltoModel;

/// <summary>The rarity of a card.</summary>
public enum RarityLevel
{
    Common,
    Rare,
    Epic,
    Legendary,
}

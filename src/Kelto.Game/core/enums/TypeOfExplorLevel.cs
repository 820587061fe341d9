namespace KeltoModel;

/// <summary>The rarity of an expedition.</summary>
public enum TypeOfExplorLevel
{
    Common,
    Rare,
    Epic,
    Legendary,
}

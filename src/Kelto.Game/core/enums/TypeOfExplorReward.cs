namespace KeltoModel;

/// <summary>What an expedition brings home.</summary>
public enum TypeOfExplorReward
{
    InstantCash,
    Boost,
    Diamonds,
}

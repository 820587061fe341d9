namespace KeltoModel;

/// <summary>The currency that a quest names for its reward.</summary>
public enum RewardType
{
    SuperCash,
    Cash,
}

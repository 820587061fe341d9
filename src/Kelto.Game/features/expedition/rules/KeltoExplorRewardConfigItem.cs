namespace KeltoModel;

/// <summary>A reward that an expedition may draw.</summary>
/// <param name="DiamondsLimit">The least and the most diamonds.</param>
public sealed record KeltoExplorRewardConfigItem(
    TypeOfExplorReward RewardType, Vector2 DiamondsLimit = default, int BoostFactor = 0, int RewardTime = 0);

namespace KeltoModel;

/// <summary>The quest chain that every market runs through.</summary>
public sealed record KeltoRewardTaskDataConfig(IReadOnlyList<KeltoRewardTaskData> RewardTaskDataConfig);

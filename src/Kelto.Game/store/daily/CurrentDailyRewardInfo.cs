namespace KeltoModel;

/// <summary>The one or two rewards of a day.</summary>
public sealed record CurrentDailyRewardInfo(IReadOnlyList<SingleDailyRewardInfo> CurrentDailyReward);
